using System.Text;

namespace Skarnwardens.Platform.Text;

/// <summary>Where a line may end: between words, and between Chinese or Japanese characters.</summary>
static class LineBreaks
{
    const string Spaces = " \u3000\u200B";
    const string Dashes = "-‐–—";

    const string NeverFirst =
        ",.:;!?%)]}»”’…‥—、。，．：；！？％）］｝〉》」』】〕〗・·ー～〜々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";

    const string NeverLast = "([{«“‘（［｛〈《「『【〔〖¿¡";

    /// <summary>French sets these off with a space, which must not part them from their word.</summary>
    const string SpacedClosers = ":;!?%»", SpacedOpeners = "«";

    /// <summary>A space that takes no room at the end of a line. The no-break spaces are not among them.</summary>
    public static bool IsSpace(Rune rune) => IsIn(rune, Spaces);

    public static bool IsNewLine(Rune rune) => rune.Value == '\n';

    public static bool AllowedBefore(ReadOnlySpan<Letter> letters, int index, string language)
    {
        if (index == 0)
            return false;
        Rune next = letters[index].Rune, last = letters[index - 1].Rune;
        Rune beforeLast = index > 1 ? letters[index - 2].Rune : default;

        if (IsSpace(next) || IsNewLine(next))
            return false;
        if (IsSpace(last))
            return !IsIn(next, SpacedClosers) && !IsIn(beforeLast, SpacedOpeners);
        if (IsIn(next, NeverFirst) || IsIn(last, NeverLast))
            return false;
        // Only a dash between letters: a minus stays with its number, and a range stays whole.
        if (IsIn(last, Dashes) && Rune.IsLetter(beforeLast) && Rune.IsLetter(next))
            return true;
        return Scripts.OfLanguage(language) != Script.Hangul && (IsUnspaced(last) || IsUnspaced(next));
    }

    static bool IsUnspaced(Rune rune) => Scripts.Of(rune) is Script.Han or Script.Kana;

    static bool IsIn(Rune rune, string set) => rune.IsBmp && set.Contains((char)rune.Value);
}
