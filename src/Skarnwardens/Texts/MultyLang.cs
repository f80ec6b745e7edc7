using System.Runtime.CompilerServices;
using Skarnwardens.Platform.Text;

namespace Skarnwardens.Texts;

/// <summary>The language switch: it decides which language's texts the lists of <c>GD</c> hold.</summary>
static class MultyLang
{
    /// <summary>The key under which the save holds the language's code.</summary>
    public const string StoredKey = "lang";

    static readonly ConditionalWeakTable<ContentFolder, Dictionary<LangCode, LanguageTexts>> Parsed = [];

    static LanguageTexts? current;

    /// <summary>
    /// The texts on show. A notice may need them before the menu has chosen a language, and then gets the one that the
    /// menu is about to choose.
    /// </summary>
    public static LanguageTexts Current => current ?? SwitchTo(LangCode.StoredOrSystem(Prefs.GetString(StoredKey)));

    /// <summary>Replaces all texts with those of a language. An unknown code changes nothing.</summary>
    /// <exception cref="ContentException">The language's file is missing or malformed; nothing changes.</exception>
    public static void ChangeTexts(string? lang)
    {
        if (LangCode.Find(lang) is { } language)
            SwitchTo(language);
    }

    /// <summary>The texts of any language. Its file is read the first time that they are asked for.</summary>
    public static LanguageTexts TextsOf(LangCode language)
    {
        var content = Host.Current.Content;
        var parsed = Parsed.GetOrCreateValue(content);
        if (!parsed.TryGetValue(language, out var texts))
            parsed[language] = texts = LanguageFile.Read(content, language) ?? TextsOf(LangCode.English);
        return texts;
    }

    public static void Reset() => (current, Fonts.Language) = (null, LangCode.English.FontTag);

    static LanguageTexts SwitchTo(LangCode language)
    {
        current = TextsOf(language);
        Fonts.Language = language.FontTag;
        return current;
    }
}
