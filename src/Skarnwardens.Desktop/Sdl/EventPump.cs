/*
 * Empties SDL's event queue once a frame and translates each event into a call on the game's input
 * or its focus and pause state. The frame loop calls Pump before it steps the game, so a step sees
 * the input that arrived during the wait. A request to close is only noted here, in a flag that
 * the loop reads before it starts another frame.
 */
using SDL;
using Skarnwardens.Platform;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Skarnwardens.Desktop.Sdl;

/// <summary>
/// Hands the window's events to the game. Reading the queue, and not the button's state, is what keeps a click
/// that is shorter than a frame.
/// </summary>
sealed class EventPump(Host host, NativeWindow window)
{
    /// <summary>
    /// The last state passed to the host, so that SetMinimised can tell a change from a repeat.
    /// </summary>
    bool minimised;

    /// <summary>
    /// Once true it stays true, because nothing resets it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        // Drains the whole queue, so a press and its release within one frame are both handed
        // over, in order.
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                host.Input.PointerMove(ToPixels(e.motion.x, e.motion.y));
                break;
            // Other buttons match no case and are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                host.Input.PointerDown(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                host.Input.PointerUp(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                host.Input.PointerLeave();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                host.Input.Wheel(e.wheel.y);
                break;
            // Holding the key down sends repeats; without this test, one long press would go back
            // several times.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                host.Input.Back();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                host.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A window that was maximised comes back as maximised, not as restored.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
        }
    }

    /// <summary>
    /// Passes on changes only. A restore followed by a maximise gives false twice, and the host
    /// hears of it once.
    /// </summary>
    void SetMinimised(bool value)
    {
        if (value == minimised)
            return;
        minimised = value;
        host.SetPaused(value);
    }

    /// <summary>
    /// Events come in window units, but the game is laid out in pixels: at a density of 2, the
    /// point (100, 50) becomes (200, 100).
    /// </summary>
    Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
