namespace Skarnwardens.Texts;

/// <summary>One of the game's languages.</summary>
/// <param name="Code">What the save stores, and the name of the language's file in <c>content/texts</c>.</param>
/// <param name="Badge">The two letters on the menu's language button.</param>
/// <param name="OwnName">What the language's speakers call it.</param>
/// <param name="FontTag">The tag that chooses its fonts and its rules for breaking lines.</param>
/// <param name="FollowsSystem">Whether a system set to the language starts the game in it.</param>
sealed record LangCode(string Code, string Badge, string OwnName, string FontTag, bool FollowsSystem = true)
{
    public static LangCode English { get; } = new("eng", "EN", "English", "en");

    /// <summary>In the order of the language panel.</summary>
    public static IReadOnlyList<LangCode> All { get; } =
    [
        new("ru", "RU", "Русский", "ru"),
        English,
        new("fr", "FR", "Français", "fr"),
        new("es", "ES", "Español", "es"),
        new("de", "DE", "Deutsch", "de"),
        new("it", "IT", "Italiano", "it"),
        new("pt", "PT", "Português", "pt"),
        new("pl", "PL", "Polski", "pl"),
        new("tr", "TR", "Türkçe", "tr"),
        new("zh", "ZH", "简体中文", "zh-CN"),
        new("ko", "KO", "한국어", "ko"),
        new("ja", "JA", "日本語", "ja"),
        new("nl", "NL", "Nederlands", "nl", FollowsSystem: false),
    ];

    /// <summary>The language with exactly this code, if there is one.</summary>
    public static LangCode? Find(string? code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>The language for a system tag such as <c>pt-BR</c>, whatever its region; English by default.</summary>
    public static LangCode OfSystem(string tag) =>
        All.FirstOrDefault(language => language.FollowsSystem && language.IsNamedBy(tag)) ?? English;

    /// <summary>The language of a stored code, or the system's where the code is empty or unknown.</summary>
    public static LangCode StoredOrSystem(string? code) => Find(code) ?? OfSystem(Device.SystemLanguage);

    bool IsNamedBy(string tag) => WithoutRegion(tag).Equals(WithoutRegion(FontTag), StringComparison.OrdinalIgnoreCase);

    static string WithoutRegion(string tag) => tag.Split('-', '_')[0];
}
