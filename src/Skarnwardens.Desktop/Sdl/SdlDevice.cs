/*
 * Gives the game its device services through .NET and SDL; a failed clipboard or browser call is
 * logged and the game goes on.
 */
using System.Globalization;
using Skarnwardens.Platform;
using Skarnwardens.Platform.Services;
using Skarnwardens.Texts;
using static SDL.SDL3;

namespace Skarnwardens.Desktop.Sdl;

/// <summary>The real computer's clock, language, clipboard and browser.</summary>
sealed class SdlDevice : IDevice
{
    const string FallbackLanguage = "en";

    public DateTime Now => DateTime.Now;

    /// <summary>
    /// Read once, at construction. The invariant culture has an empty name, and then the fallback
    /// is used.
    /// </summary>
    public string SystemLanguage { get; } =
        CultureInfo.CurrentUICulture.Name is { Length: > 0 } tag ? tag : FallbackLanguage;

    public void SetClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Line(ProgramText.ClipboardFailed(SDL_GetError() ?? ""));
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Line(ProgramText.LinkFailed(link.AbsoluteUri, SDL_GetError() ?? ""));
    }
}
