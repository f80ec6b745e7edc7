using System.Drawing;
using System.Globalization;
using System.Text.RegularExpressions;
using Skarnwardens.Platform;
using Skarnwardens.Platform.Scenes;

namespace Skarnwardens.Desktop.Tests.Driver;

/// <summary>
/// The real program in a real window, played from outside. Positions are in the game's design units, and the
/// window is taken to have the design's proportions.
/// </summary>
sealed class RunningGame : IDisposable
{
    static readonly Rectangle Design = new(0, 0, 960, 540);

    /// <summary>A frame reaches the screen from the top down, so it is whole once these are there.</summary>
    static readonly Rectangle LastLines = new(0, Design.Height - 2, Design.Width, 2);
    const double Unlit = 0.02;

    readonly VirtualDisplay display;
    readonly Child program;
    string window = "";
    Rectangle bounds;

    /// <summary>Starts the game, and waits until it has drawn something.</summary>
    public RunningGame(VirtualDisplay display, string dataFolder, params IEnumerable<(string, string?)> environment)
    {
        this.display = display;
        program = Launch(display, dataFolder, environment);
        try
        {
            WaitUntil("the window opens", () => (window = display.Xdotool(FindWindow)) != "");
            display.Xdotool($"windowfocus {window}");
            ReadBounds();
            WaitUntil("the first frame is drawn", () => Brightness(LastLines) > Unlit);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    string FindWindow => $"search --all --onlyvisible --pid {program.Id} --name {Product.Name}";

    /// <summary>Starts the program, cut off from the real desktop and its speakers, and waits for nothing.</summary>
    public static Child Launch(
        VirtualDisplay? display, string dataFolder, params IEnumerable<(string, string?)> environment) =>
        new(
            "dotnet",
            [typeof(Product).Assembly.Location, "--data-dir", dataFolder, "--size", "1280x720", "--seed", "1"],
            [("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]);

    /// <summary>Where a control of a game without a window lies, laid out, in the design units that clicks take.</summary>
    public static Point DesignPlace(Host host, Node control)
    {
        host.Scenes.Layout();
        var place = control.WorldCentre + host.Screen.WorldSize / 2;
        return new Point((int)place.X, (int)place.Y);
    }

    /// <summary>A click that is over long before the frame is.</summary>
    public void Click(Point place)
    {
        var pixel = OnScreen(place.X, place.Y);
        display.Xdotool($"mousemove {pixel.X} {pixel.Y} mousedown 1 mouseup 1");
    }

    public void PressEscape() => display.Xdotool("key Escape");

    public void Resize(WindowSize size)
    {
        display.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {size.Width} {size.Height}");
        ReadBounds();
    }

    /// <summary>The brightness of an area in a new screenshot, from 0 to 1.</summary>
    public double Brightness(Rectangle area)
    {
        var (first, last) = (OnScreen(area.Left, area.Top), OnScreen(area.Right, area.Bottom));
        return display.Capture().Brightness(Rectangle.FromLTRB(first.X, first.Y, last.X, last.Y));
    }

    /// <summary>Fails at once, with the program's own words, if it ends in the meantime.</summary>
    public void WaitUntil(string what, Func<bool> condition) => Wait.Until(what, () =>
        program.HasExited
            ? throw new InvalidOperationException($"The game ended before {what}: {program.WaitForExit()}")
            : condition());

    public Outcome Terminate()
    {
        program.Terminate();
        return program.WaitForExit();
    }

    /// <summary>Waits for a message box to take the window's place, and closes it.</summary>
    public Outcome DismissMessageBox()
    {
        // A box opens in the middle of the screen, a third of the way down.
        var box = new Rectangle(VirtualDisplay.Width / 2, VirtualDisplay.Height / 3, 16, 16);
        WaitUntil("the window is gone", () => display.Xdotool(FindWindow) == "");
        WaitUntil("a message box opens", () => display.Capture().Brightness(box) > Unlit);
        return RepeatUntilExit(() => display.Xdotool($"mousemove {box.X} {box.Y} key Return"));
    }

    /// <summary>For input that ends the program, aimed at something that may still be moving into place.</summary>
    public Outcome RepeatUntilExit(Action input)
    {
        Wait.Until("the program ends", () =>
        {
            input();
            return program.HasExited;
        });
        return program.WaitForExit();
    }

    public void Dispose() => program.Dispose();

    Point OnScreen(int x, int y) =>
        new(bounds.X + x * bounds.Width / Design.Width, bounds.Y + y * bounds.Height / Design.Height);

    void ReadBounds()
    {
        var geometry = display.Xdotool($"getwindowgeometry --shell {window}");
        bounds = new Rectangle(Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));

        int Read(string name) =>
            int.Parse(Regex.Match(geometry, $"(?m)^{name}=(.*)$").Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
