using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Skarnwardens.Platform.Text;

/// <summary>How a glyph is tied to the one before it.</summary>
enum Joint
{
    /// <summary>A line may break here.</summary>
    Loose,

    /// <summary>Within a word: split only as a last resort.</summary>
    Word,

    /// <summary>Within a character, such as before its accent: never split.</summary>
    Fused,
}

/// <summary>A glyph of a face, measured in units at its letter's size.</summary>
readonly record struct Glyph(ushort Id, FontFace Face, Letter Letter, float Advance, Vector2 Offset, Joint Joint)
{
    public bool IsNewLine => LineBreaks.IsNewLine(Letter.Rune);

    public bool IsBlank => IsNewLine || LineBreaks.IsSpace(Letter.Rune);
}

/// <summary>Turns letters into kerned glyphs, one run of a face and style at a time.</summary>
static class Shaper
{
    public static Glyph[] Shape(List<Letter> text, string language)
    {
        var letters = CollectionsMarshal.AsSpan(text);
        var glyphs = new List<Glyph>(letters.Length);
        using var buffer = new HarfBuzzSharp.Buffer();
        for (int start = 0, end; start < letters.Length; start = end)
        {
            var face = FaceOf(letters[start], language);
            buffer.ClearContents();
            buffer.ContentType = HarfBuzzSharp.ContentType.Unicode;
            for (end = start; end < letters.Length && Continues(letters[start], face, letters[end], language); end++)
                buffer.Add(letters[end].Rune.Value, end);

            // Left unset, the language would be the machine's, and with it the forms of some glyphs.
            buffer.Language = new HarfBuzzSharp.Language(language);
            buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            face.Shape(buffer);
            Collect(buffer, face, letters, language, glyphs);
        }
        return [.. glyphs];
    }

    static FontFace FaceOf(Letter letter, string language) =>
        Fonts.Library.Choose(letter.Rune, language, letter.Style.Bold);

    static bool Continues(Letter first, FontFace face, Letter letter, string language) =>
        letter.Style == first.Style
        && (Rune.GetUnicodeCategory(letter.Rune) == UnicodeCategory.NonSpacingMark || FaceOf(letter, language) == face);

    static void Collect(
        HarfBuzzSharp.Buffer buffer, FontFace face, ReadOnlySpan<Letter> letters, string language, List<Glyph> glyphs)
    {
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int index = (int)infos[i].Cluster;
            float scale = letters[index].Style.Size / face.UnitsPerEm;
            var joint = i > 0 && infos[i - 1].Cluster == index ? Joint.Fused
                : LineBreaks.AllowedBefore(letters, index, language) ? Joint.Loose
                : Joint.Word;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * scale;
            glyphs.Add(new Glyph(
                (ushort)infos[i].Codepoint, face, letters[index], positions[i].XAdvance * scale, offset, joint));
        }
    }
}
