using System.Runtime.CompilerServices;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Platform.Text;

namespace Skarnwardens.Texts;

/// <summary>
/// The language switch: it decides which language's texts the lists of <c>GD</c> hold, and the platform's messages
/// follow it.
/// </summary>
static class MultyLang
{
    /// <summary>The key under which the save holds the language's code.</summary>
    public const string StoredKey = "lang";

    static readonly ConditionalWeakTable<ContentFolder, Dictionary<LangCode, LanguageTexts>> Parsed = [];

    static LanguageTexts? current;

    // What the program chose before any host ran, for the platform's messages until the game has switched.
    static PlatformText beforeStart = PlatformText.English;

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
    public static LanguageTexts TextsOf(LangCode language) => TextsOf(Host.Current.Content, language);

    /// <summary>
    /// Puts the platform's messages in the language that the game will start in, while no host runs yet: the one that
    /// <paramref name="prefs"/> hold, or else the system's. They are English where its texts cannot be read.
    /// </summary>
    public static void ChooseBeforeStart(ContentFolder content, Preferences? prefs, string systemLanguage)
    {
        var language = LangCode.Find(prefs?.GetString(StoredKey)) ?? LangCode.OfSystem(systemLanguage);
        try
        {
            beforeStart = new PlatformText(TextsOf(content, language).FindOwn);
        }
        catch (ContentException)
        {
            beforeStart = PlatformText.English;
        }
        PlatformText.Current = beforeStart;
    }

    public static void Reset() =>
        (current, Fonts.Language, PlatformText.Current) = (null, LangCode.English.FontTag, beforeStart);

    static LanguageTexts TextsOf(ContentFolder content, LangCode language)
    {
        var parsed = Parsed.GetOrCreateValue(content);
        if (!parsed.TryGetValue(language, out var texts))
            parsed[language] = texts = LanguageFile.Read(content, language) ?? TextsOf(content, LangCode.English);
        return texts;
    }

    static LanguageTexts SwitchTo(LangCode language)
    {
        current = TextsOf(language);
        Fonts.Language = language.FontTag;
        PlatformText.Current = new PlatformText(current.FindOwn);
        return current;
    }
}
