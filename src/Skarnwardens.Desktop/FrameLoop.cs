/*
 * Sets the icon and shows the window, then repeats one order until something asks to quit: wait,
 * pump events, resize, step, draw. The size kept here goes to both Resize and BeginFrame, so
 * layout and canvas change together. The game still steps while the window is out of sight; only
 * resizing and drawing stop.
 */
using Skarnwardens.Desktop.Sdl;
using Skarnwardens.Platform;

namespace Skarnwardens.Desktop;

/// <summary>Runs the game in its window until it is asked to end, or crashes.</summary>
sealed class FrameLoop(Host host, NativeWindow window, QuitSignals signals, CrashGuard guard)
{
    const string IconPicture = "icon";
    const int IconPixels = 128;

    public void Run()
    {
        using (var icon = host.Art.Picture(IconPicture).Render(IconPixels))
            window.SetIcon(icon);
        var size = window.PixelSize;
        window.Show();

        var events = new EventPump(host, window);
        var pacer = new FramePacer(SdlSystem.Now, SdlSystem.Sleep);
        while (!events.CloseRequested && !signals.Received && !host.QuitRequested)
        {
            var seconds = pacer.WaitForFrame();
            events.Pump();
            if (window.IsVisible && window.PixelSize != size)
            {
                size = window.PixelSize;
                host.Resize(size.Width, size.Height);
            }

            // Another thread can report a crash during the wait, so this check comes just before
            // the state advances.
            if (guard.Crashed)
                return;
            host.Step(seconds);

            if (window.IsVisible)
            {
                host.Draw(window.BeginFrame(size));
                window.Present();
            }
        }
    }
}
