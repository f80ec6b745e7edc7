using System.Text;

namespace Skarnwardens.Platform.Text;

/// <summary>The fonts that labels use: Inter for Latin and Cyrillic, the system's own for the rest.</summary>
public static class Fonts
{
    /// <summary>
    /// The tag of the language on screen, such as <c>zh-CN</c>, <c>ja</c> or <c>ko</c>. Chinese and Japanese share
    /// characters but draw them differently, so the characters alone cannot choose the font.
    /// </summary>
    public static string Language { get; set; } = "en";

    internal static FontLibrary Library { get; } = new(FontLibrary.MatchSystemFont);

    /// <summary>Whether a label can show the character in the current language.</summary>
    public static bool HasGlyph(Rune rune) =>
        Rune.IsControl(rune) || Library.Find(rune, Language, bold: false) is not null;
}
