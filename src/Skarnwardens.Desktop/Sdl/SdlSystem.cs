using SDL;
using Skarnwardens.Texts;
using static SDL.SDL3;

namespace Skarnwardens.Desktop.Sdl;

/// <summary>The connection to the display, which must outlive the window and the speaker.</summary>
sealed unsafe class SdlSystem : IDisposable
{
    /// <exception cref="StartUpException">There is no display.</exception>
    public SdlSystem()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, Product.Name.ToLowerInvariant());
        // QuitSignals takes Ctrl+C and the kill signals, so that the game saves before it ends.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Through XInput 2, a very short click arrives twice under window managers that grab and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // An idle game is left running for hours.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Looking for a Wayland display that is not there makes its library print errors of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartUpException(ProgramText.NoDisplay(SDL_GetError() ?? ""));
    }

    public static TimeSpan Now() => TimeSpan.FromTicks((long)(SDL_GetTicksNS() / TimeSpan.NanosecondsPerTick));

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)(time.Ticks * TimeSpan.NanosecondsPerTick));

    /// <summary>Shows a message box and waits for it to be closed. It needs no instance, and no window.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, message, null);

    public WindowSize DefaultWindowSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect bounds;
        var screen = SDL_GetDisplayUsableBounds(display, &bounds) ? new(bounds.w, bounds.h) : WindowSize.Largest;
        return WindowSize.DefaultFor(screen, Math.Max(1, SDL_GetDisplayContentScale(display)));
    }

    public void Dispose() => SDL_Quit();
}
