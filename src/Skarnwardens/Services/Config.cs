using System.Text.Json;

namespace Skarnwardens.Services;

/// <summary>The web pages that the game can open. Each stands in the configuration under its name.</summary>
enum Link
{
    StorePage,
    EnginePrivacyPolicy,
    AdvertisingPrivacyPolicy,
    WebSite,
    SocialPage,
    SecondSocialPage,
    MakerSocialPage,
    DesktopStorePage,
}

/// <summary>Reads <c>content/config.json</c>, which holds what a publisher may want to set.</summary>
static class Config
{
    const string FileName = "config.json";
    const string LinksSection = "links";
    const string AdvertisingSection = "advertising";
    const string AppKeyName = "appKey";

    /// <summary>The page's address. Where it is empty, the control that would open it is not shown.</summary>
    public static string Address(Link link) =>
        Setting(LinksSection, JsonNamingPolicy.CamelCase.ConvertName(link.ToString()));

    /// <summary>Names the game's account with the advertising network; it is passed only when the network starts.</summary>
    public static string AdAppKey => Setting(AdvertisingSection, AppKeyName);

    static string Setting(string section, string name)
    {
        try
        {
            using var config = JsonDocument.Parse(Host.Current.Content.ReadText(FileName));
            return config.RootElement.TryGetProperty(section, out var values)
                && values.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new ContentException(FileName, error.Message, error);
        }
    }
}
