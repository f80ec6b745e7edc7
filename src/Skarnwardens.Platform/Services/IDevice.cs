namespace Skarnwardens.Platform.Services;

/// <summary>What the game asks of the machine around it.</summary>
public interface IDevice
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The user's language as a tag, such as <c>pt-BR</c>.</summary>
    string SystemLanguage { get; }

    void SetClipboard(string text);

    /// <summary>Reached only through <see cref="Host.OpenLink"/>, which checks the address.</summary>
    void OpenLink(Uri link);
}
