using System.Text;
using SkiaSharp;

namespace Skarnwardens.Platform.Text;

/// <summary>Finds the face for each character and keeps the faces for the life of the process.</summary>
sealed class FontLibrary(FontLibrary.Matcher matchSystemFont)
{
    public delegate SKTypeface? Matcher(Rune rune, string language, bool bold);

    /// <summary>Inter has these marks too, but Chinese and Japanese set them full-width.</summary>
    const string WideMarks = "“”‘’…—";

    /// <summary>For each script, the tag that font matching understands and a character any such font has.</summary>
    static readonly Dictionary<Script, (string Language, Rune Sample)> Probes = new()
    {
        [Script.Han] = ("zh-CN", new Rune('这')),
        [Script.Kana] = ("ja", new Rune('あ')),
        [Script.Hangul] = ("ko", new Rune('한')),
    };

    static readonly FontFace InterPlain = FontFace.Embedded("Inter-Medium.ttf");
    static readonly FontFace InterBold = FontFace.Embedded("Inter-Bold.ttf");

    readonly Dictionary<(Rune, string, bool), FontFace?> matches = [];
    readonly Dictionary<(string Family, int Weight), FontFace> faces = [];

    // Whether the advice on fonts for East Asian text, and on fonts for the rest, has been given.
    readonly HashSet<bool> adviceGiven = [];

    public static SKTypeface? MatchSystemFont(Rune rune, string language, bool bold) =>
        SKFontManager.Default.MatchCharacter(
            "sans-serif", bold ? SKFontStyle.Bold : SKFontStyle.Normal, [language], rune.Value);

    /// <summary>The face to draw with. Where no font has the character, Inter shows its empty box.</summary>
    public FontFace Choose(Rune rune, string language, bool bold)
    {
        if (Rune.IsControl(rune))
            return Inter(bold);
        if (Find(rune, language, bold) is { } face)
            return face;

        var eastAsian = Scripts.Of(rune) != Script.Other;
        if (adviceGiven.Add(eastAsian))
            Log.Line(eastAsian ? PlatformText.Current.EastAsianFontsMissing : PlatformText.Current.FontsMissing);
        return Inter(bold);
    }

    public FontFace? Find(Rune rune, string language, bool bold)
    {
        // Asking the system is slow, so one face answers for a whole script wherever it can.
        if (Probes.TryGetValue(FontScript(rune, language), out var probe)
            && Match(probe.Sample, probe.Language, bold) is { } face && face.Has(rune))
            return face;
        return Inter(bold).Has(rune) ? Inter(bold) : Match(rune, language, bold);
    }

    static FontFace Inter(bool bold) => bold ? InterBold : InterPlain;

    static Script FontScript(Rune rune, string language)
    {
        Script own = Scripts.Of(rune), spoken = Scripts.OfLanguage(language);
        if (own == Script.Han && spoken != Script.Other)
            return spoken;
        return (spoken is Script.Han or Script.Kana) && rune.IsBmp && WideMarks.Contains((char)rune.Value)
            ? spoken
            : own;
    }

    FontFace? Match(Rune rune, string language, bool bold)
    {
        if (matches.TryGetValue((rune, language, bold), out var face))
            return face;

        if (matchSystemFont(rune, language, bold) is { } typeface)
        {
            var name = (typeface.FamilyName, typeface.FontWeight);
            if (!faces.TryGetValue(name, out face))
                faces[name] = face = new FontFace(typeface);
        }
        return matches[(rune, language, bold)] = face;
    }
}
