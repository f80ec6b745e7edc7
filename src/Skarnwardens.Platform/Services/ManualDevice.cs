namespace Skarnwardens.Platform.Services;

/// <summary>The machine of a run without a window: its date is set by hand, and it only records what it is asked.</summary>
public sealed class ManualDevice : IDevice
{
    public DateTime Now { get; set; } = new(2026, 6, 1, 12, 0, 0);

    public string SystemLanguage { get; set; } = "en";

    public string Clipboard { get; private set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    public void SetClipboard(string text) => Clipboard = text;

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
