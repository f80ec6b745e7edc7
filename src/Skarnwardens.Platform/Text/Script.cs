using System.Text;

namespace Skarnwardens.Platform.Text;

/// <summary>The kinds of writing that differ in their font or in where a line may break.</summary>
enum Script
{
    Other,

    /// <summary>Chinese characters, and the full-width punctuation that goes with them.</summary>
    Han,
    Kana,
    Hangul,
}

static class Scripts
{
    public static Script Of(Rune rune) => rune.Value switch
    {
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7FF) => Script.Hangul,
        0x30FB => Script.Han, // The middle dot lies among the kana, but Chinese uses it too.
        (>= 0x3040 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Kana,
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) => Script.Han,
        >= 0x20000 and <= 0x3FFFF => Script.Han,
        _ => Script.Other,
    };

    /// <summary>The script that sets a language apart from the others.</summary>
    public static Script OfLanguage(string tag) => tag switch
    {
        ['z', 'h'] or ['z', 'h', '-', ..] => Script.Han,
        ['j', 'a'] or ['j', 'a', '-', ..] => Script.Kana,
        ['k', 'o'] or ['k', 'o', '-', ..] => Script.Hangul,
        _ => Script.Other,
    };
}
