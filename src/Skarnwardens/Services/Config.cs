using System.Text.Json;

namespace Skarnwardens.Services;

/// <summary>The web pages that the game can open. Each stands in the configuration under its name.</summary>
enum Link
{
    StorePage,
    EnginePrivacyPolicy,
    AdvertisingPrivacyPolicy,
}

/// <summary>Reads <c>content/config.json</c>, which holds what a publisher may want to set.</summary>
static class Config
{
    const string FileName = "config.json";
    const string LinksSection = "links";

    /// <summary>The page's address. Where it is empty, the control that would open it is not shown.</summary>
    public static string Address(Link link)
    {
        try
        {
            using var config = JsonDocument.Parse(Host.Current.Content.ReadText(FileName));
            var name = JsonNamingPolicy.CamelCase.ConvertName(link.ToString());
            return config.RootElement.TryGetProperty(LinksSection, out var links)
                && links.TryGetProperty(name, out var address) ? address.GetString() ?? "" : "";
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new ContentException(FileName, error.Message, error);
        }
    }
}
