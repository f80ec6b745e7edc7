/*
 * Turns a label's marked-up string into a flat list of letters, each carrying its full style.
 * Parse walks the text from the front and offers each bracketed piece to Apply, which pushes or
 * pops one of four stacks, one per kind of tag. Every letter then takes a snapshot of the stack
 * tops through Style. An instance lives for one Parse call, since the stacks hold that text's open
 * tags.
 */
using System.Globalization;
using System.Text;

namespace Skarnwardens.Platform.Text;

/// <summary>What the tags around a character ask for. Without a colour it takes the label's own.</summary>
readonly record struct LetterStyle(float Size, bool Bold, Color? Color = null, float LineHeight = 1);

readonly record struct Letter(Rune Rune, LetterStyle Style);

/// <summary>
/// Reads the tags <c>color</c>, <c>size</c>, <c>b</c> and <c>line-height</c>. Each kind nests on its own, an unclosed
/// tag holds to the end, a stray closing tag does nothing, and anything else in angle brackets is ordinary text.
/// </summary>
sealed class RichText
{
    const float SmallestSize = 1, LargestNumber = 1000;

    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xFF0000),
        ["green"] = Color.Hex(0x00FF00),
        ["yellow"] = Color.Hex(0xFFEB04),
        ["grey"] = Color.Hex(0x808080),
        ["gray"] = Color.Hex(0x808080),
    };

    readonly LetterStyle plain;
    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [], lineHeights = [];
    readonly Stack<bool> weights = [];

    RichText(LetterStyle plain) => this.plain = plain;

    /// <summary>
    /// Each property falls back to plain on its own when its stack is empty, so closing a colour
    /// leaves an open bold in force.
    /// </summary>
    LetterStyle Style => new(
        sizes.TryPeek(out float size) ? size : plain.Size,
        weights.TryPeek(out bool bold) ? bold : plain.Bold,
        colors.TryPeek(out var color) ? color : plain.Color,
        lineHeights.TryPeek(out float lineHeight) ? lineHeight : plain.LineHeight);

    public static List<Letter> Parse(ReadOnlySpan<char> text, LetterStyle plain)
    {
        var tags = new RichText(plain);
        var letters = new List<Letter>(text.Length);
        while (!text.IsEmpty)
        {
            // When Apply refuses, only the '<' becomes a letter and reading resumes one character
            // on: "<<b>" gives a literal '<' and then opens bold.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and int end && tags.Apply(text[1..end].ToString()))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            // A tab is a control character, so it must become a space before the filter below
            // would drop it.
            if (rune.Value == '\t')
                rune = new Rune(' ');
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                letters.Add(new Letter(rune, tags.Style));
        }
        return letters;
    }

    bool Apply(string tag) => tag.ToLowerInvariant().Split('=') switch
    {
        ["b"] => Open(weights, true),
        ["color", var value] => Open(colors, ReadColor(value)),
        ["size", var value] => Open(sizes, ReadSize(value)),
        ["line-height", [.. var percent, '%']] => Open(lineHeights, ReadNumber(percent) / 100),
        ["/b"] => Close(weights),
        ["/color"] => Close(colors),
        ["/size"] => Close(sizes),
        ["/line-height"] => Close(lineHeights),
        _ => false,
    };

    /// <summary>
    /// A null value pushes nothing and returns false, which makes Parse keep the unreadable tag as
    /// visible text.
    /// </summary>
    static bool Open<T>(Stack<T> open, T? value) where T : struct
    {
        if (value is { } valid)
            open.Push(valid);
        return value is not null;
    }

    static bool Close<T>(Stack<T> open)
    {
        open.TryPop(out _);
        return true;
    }

    static Color? ReadColor(string value)
    {
        if (value is not ['#', .. { Length: 6 or 8 } digits])
            return NamedColors.TryGetValue(value, out var named) ? named : null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint hex))
            return null;
        // Eight digits end in the alpha: #FF000080 gives the colour FF0000 with alpha 128 / 255,
        // about 0.5.
        return digits.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8).WithAlpha((hex & 0xFF) / 255f);
    }

    /// <summary>Relative sizes count from the label's size, not from an enclosing tag's.</summary>
    float? ReadSize(string value)
    {
        // With a label size of 18, "+4" gives 22, "150%" gives 27, and "-30" gives -12, which is
        // raised to 1.
        float? size = value switch
        {
            ['+', .. var more] => plain.Size + ReadNumber(more),
            ['-', .. var less] => plain.Size - ReadNumber(less),
            [.. var percent, '%'] => plain.Size * ReadNumber(percent) / 100,
            _ => ReadNumber(value),
        };
        // Comparing null with a number is false, so an unreadable size stays null and its tag is
        // refused.
        return size < SmallestSize ? SmallestSize : size;
    }

    /// <summary>
    /// Signs, spaces and exponents do not parse; ReadSize strips a leading sign first.
    /// </summary>
    static float? ReadNumber(string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)
        && number is >= 0 and <= LargestNumber
            ? number
            : null;
}
