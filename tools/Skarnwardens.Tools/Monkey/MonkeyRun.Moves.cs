using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Monkey;

// The moves of a hand and of a machine: taps, long presses, drags, the back key, stalls and lost focus.
sealed partial class MonkeyRun
{
    /// <summary>A press held for more frames than this is a long press.</summary>
    const int LongPressFrames = 20;

    /// <summary>How far a drag reaches each way, in world units.</summary>
    const int LongestDrag = 400;

    /// <summary>The length of a frame that stalls, in seconds.</summary>
    const float ShortestStall = 0.5f, LongestStall = 5;

    T Pick<T>(List<T> items) => items[random.Next(items.Count)];

    /// <summary>Any control, but on the open road the dice often, so that the runs get somewhere.</summary>
    Control PickOnward(List<Control> tappable) =>
        game is { curPlayerPos: WindowState.Game } && tappable.Contains(game.obj.dicePanel.Roll) && random.Next(3) == 0
            ? game.obj.dicePanel.Roll
            : Pick(tappable);

    void Tap(Control control, int hold)
    {
        var longPress = hold > LongPressFrames;
        Note(longPress ? $"long press on {Reach.Describe(control)}" : $"tap on {Reach.Describe(control)}");
        if (longPress)
            Tally.LongPresses++;
        else
            Tally.Taps++;
        Press(Host.Screen.ToPixels(control.WorldCentre), hold);
    }

    void TapAnywhere()
    {
        var at = new Vector2(random.NextSingle() * Host.Screen.PixelWidth, random.NextSingle() * Host.Screen.PixelHeight);
        var hit = Host.Scenes.HitTest(Host.Screen.ToWorld(at));
        Note($"tap at ({at.X:0}, {at.Y:0}) on {(hit is null ? "nothing" : Reach.Describe(hit))}");
        Tally.TapsAnywhere++;
        Press(at, hold: random.Next(3));
    }

    void Press(Vector2 pixels, int hold)
    {
        var input = Host.Input;
        input.PointerMove(pixels);
        input.PointerDown(pixels);
        for (var frame = 0; frame < hold; frame++)
            Step();
        input.PointerUp(pixels);
        Step();
    }

    /// <summary>Drags a scroll view most of the time, else from anywhere to anywhere.</summary>
    void Drag()
    {
        var screen = Host.Screen;
        var views = Reach.Scrollable(Host);
        var from = views.Count > 0 && random.Next(3) > 0
            ? screen.ToPixels(Pick(views).WorldCentre)
            : new Vector2(random.NextSingle() * screen.PixelWidth, random.NextSingle() * screen.PixelHeight);
        var to = from + new Vector2(random.Next(-LongestDrag, LongestDrag), random.Next(-LongestDrag, LongestDrag)) * screen.PixelScale;
        Note($"drag from ({from.X:0}, {from.Y:0}) to ({to.X:0}, {to.Y:0})");
        Tally.Drags++;
        var input = Host.Input;
        input.PointerMove(from);
        input.PointerDown(from);
        Step();
        var steps = random.Next(2, 12);
        for (var step = 1; step <= steps; step++)
        {
            input.PointerMove(Vector2.Lerp(from, to, (float)step / steps));
            Step();
        }
        input.PointerUp(to);
        Step();
    }

    void Back()
    {
        Note("back key");
        Tally.BackKeys++;
        watchdog.BackPressed();
        Host.Input.Back();
        Step();
    }

    /// <summary>A few frames that each took long, as when the machine is busy or the window is dragged.</summary>
    void Stall()
    {
        var frames = random.Next(1, 8);
        Note($"{frames} long frames");
        Tally.LongFrames += frames;
        for (var frame = 0; frame < frames; frame++)
            Step(ShortestStall + random.NextSingle() * (LongestStall - ShortestStall));
    }

    /// <summary>The window loses focus, or is minimised, for a while.</summary>
    void LoseFocus()
    {
        var minimise = random.Next(2) == 0;
        Note(minimise ? "minimised" : "focus lost");
        if (minimise)
            Host.SetPaused(true);
        Host.SetFocused(false);
        Wait(random.Next(1, 300), note: false);
        Host.SetFocused(true);
        if (minimise)
            Host.SetPaused(false);
    }

    void Wait(int frames, bool note = true)
    {
        if (note)
            Note($"wait {frames} frames");
        for (var frame = 0; frame < frames && !quitAsked; frame++)
            Step();
    }
}
