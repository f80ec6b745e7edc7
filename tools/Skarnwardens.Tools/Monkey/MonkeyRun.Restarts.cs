using System.Diagnostics.CodeAnalysis;
using Skarnwardens.Menu;
using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Tools.Monkey;

// The program ended and started again on the same folder, and the way back into the stored run.
sealed partial class MonkeyRun
{
    const int StartFrames = 900;
    const int ContinueAttempts = 200;
    const int FramesPerAttempt = 10;

    // The window sizes of a player's machines: the usual, the narrowest and the widest world, and a large one.
    static readonly (int Width, int Height)[] WindowSizes = [(960, 540), (720, 540), (1260, 540), (1920, 1080)];

    /// <summary>Ends the program, cleanly or as if killed, and starts it again on the same folder some time later.</summary>
    public void Restart(bool clean, string why)
    {
        Note(clean ? $"quit and start again ({why})" : "killed and started again");
        if (clean)
        {
            Tally.CleanRestarts++;
            Host.Quit();
        }
        else
        {
            Tally.Kills++;
        }
        stage.Dispose();
        prefs.Dispose();

        // The player comes back minutes or a day later, and now and then after setting the clock back.
        device.Now += random.Next(20) == 0
            ? -TimeSpan.FromHours(random.Next(1, 48))
            : TimeSpan.FromMinutes(random.Next(1, 36 * 60));
        Launch();
        CheckStart();
    }

    [MemberNotNull(nameof(prefs), nameof(stage))]
    void Launch()
    {
        quitAsked = false;
        watchdog.Reset();
        var cloud = Path.Combine(folder, "cloud");
        Directory.CreateDirectory(cloud);
        prefs = Preferences.Open(folder);
        var (width, height) = Pick([.. WindowSizes]);
        stage = new Stage(new HostSettings
        {
            Prefs = prefs,
            Device = device,
            GameServices = new GameServices(new ProfileStore(Path.Combine(folder, "profiles"), "Player"), new CloudFolder(cloud)),
            Seed = random.Next(),
            Width = width,
            Height = height,
        });
        Frames++;
        observedRoot = null;
    }

    /// <summary>The game must come up, every stored run must be loadable, and the one played last must continue.</summary>
    void CheckStart()
    {
        for (var frame = 0; !(Host.Scenes is { IsLoading: false, Index: 0 } && MenuShown()); frame++)
        {
            if (frame == StartFrames)
                throw new MonkeyFault($"the menu did not come up after a restart: {Whereabouts}");
            Step();
        }
        foreach (var slot in GameModes.All)
        {
            if (RunSlots.HoldsRun(slot) && RunSlots.Read(slot) is null)
                throw new MonkeyFault($"after a restart, the stored {slot} run would be refused");
        }
        var stored = GameModes.All.Where(slot => !slot.IsEndless && RunSlots.HoldsRun(slot)).ToList();
        if (stored.Count == 0 || random.Next(8) == 0)
            return;
        var mode = Tally.Mode is { } last && stored.Contains(last) ? last : Pick(stored);
        Continue(mode);
    }

    bool MenuShown()
    {
        Observe();
        return menu is not null;
    }

    /// <summary>Goes from the menu into a stored run as a player would: past what shows first, to its Continue.</summary>
    void Continue(GameMode mode)
    {
        Note($"continue the {mode} run from the menu");
        Tally.ContinuesTried++;
        for (var attempt = 0; attempt < ContinueAttempts; attempt++)
        {
            Observe();
            if (game is not null)
            {
                if (game.afterInitGame && !game.obj.fade.Active)
                {
                    Tally.ContinuesDone++;
                    return;
                }
            }
            else if (menu is not null && !Host.Scenes.IsLoading && !menu.obj.Fader.BlocksTaps)
            {
                if (menu.curPlayerPos == MenuState.Refused)
                    throw new MonkeyFault($"the stored {mode} run was refused by the menu after a restart");
                var view = menu.obj;
                var card = view.Modes[mode];
                Node? next = view.Consent.Accept is var accept && Reach.IsReachable(Host, accept) ? accept
                    : view.Modes.Active && Reach.IsReachable(Host, card.Continue) ? card.Continue
                    : menu.curPlayerPos == MenuState.Menu && Reach.IsReachable(Host, view.Front.Play) ? view.Front.Play
                    : null;
                if (next is null)
                    Back();
                else
                    Press(Host.Screen.ToPixels(next.WorldCentre), hold: 1);
            }
            Wait(FramesPerAttempt, note: false);
        }
        var play = menu is null ? "" : $", the Play button is {Reach.Obstacle(Host, menu.obj.Front.Play) ?? "free"}, "
            + $"the Continue is {Reach.Obstacle(Host, menu.obj.Modes[mode].Continue) ?? "free"}";
        throw new MonkeyFault($"the stored {mode} run could not be continued from the menu: {Whereabouts}{play}");
    }
}
