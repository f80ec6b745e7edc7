using System.Diagnostics.CodeAnalysis;
using Skarnwardens.Adventure;
using Skarnwardens.Menu;
using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Tools.Monkey;

/// <summary>
/// Plays the game with random input from a seeded generator: mostly taps on what can be tapped, and also taps
/// anywhere, long presses, drags, back keys, stalls, lost focus, and now and then the program closed or killed and
/// started again on the same save folder. It fails where the game throws, cannot go on, or cannot load its save.
/// </summary>
sealed class MonkeyRun : IDisposable
{
    const float FrameSeconds = 1f / 60;
    const int RecentMoves = 24;
    const int FramesPerSaveCheck = 5000;
    const int FramesPerDrawing = 1500;
    const int StartFrames = 900;
    const int ContinueAttempts = 200;
    const int FramesPerAttempt = 10;

    // The window sizes of a player's machines: the usual, the narrowest and the widest world, and a large one.
    static readonly (int Width, int Height)[] WindowSizes = [(960, 540), (720, 540), (1260, 540), (1920, 1080)];

    readonly Random random;
    readonly string folder;
    readonly ManualDevice device = new();
    readonly Watchdog watchdog = new();
    readonly Queue<string> recent = new();
    Preferences prefs;
    Stage stage;
    Node? observedRoot;
    Game? game;
    MainMenu? menu;
    bool quitAsked;
    int nextSaveCheck = FramesPerSaveCheck;
    int nextDrawing = FramesPerDrawing;

    public MonkeyRun(int seed)
    {
        Seed = seed;
        random = new Random(seed);
        folder = Directory.CreateTempSubdirectory("skarnwardens-monkey-").FullName;
        Launch();
    }

    public int Seed { get; }

    public int Frames { get; private set; }

    public MonkeyTally Tally { get; } = new();

    Host Host => stage.Host;

    /// <summary>Where the game stands, in a line.</summary>
    public string Whereabouts
    {
        get
        {
            Observe();
            if (game is not null)
            {
                var foe = game.tempMC is null ? "" : $", the monster's health {game.MonsterHp}";
                return $"adventure ({GSave.levelData.gameType}), window {game.curPlayerPos}, cell {game.topLine.currCell} of "
                    + $"{GSave.gamePath.Count}, {(game.fightStart ? "in a" : "no")} fight, health {game.pSpriteScr.hp}{foe}, "
                    + $"time scale {Time.Scale}";
            }
            return menu is not null ? $"menu, window {menu.curPlayerPos}" : $"scene {Host.Scenes.Index}";
        }
    }

    /// <summary>The last moves, oldest first, each with the frame it began in.</summary>
    public IEnumerable<string> Recent => recent;

    /// <summary>Plays until so many frames have passed in all, across restarts.</summary>
    public void Play(int frames)
    {
        while (Frames < frames)
            Move();
    }

    public void Dispose()
    {
        stage.Dispose();
        prefs.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void Move()
    {
        if (quitAsked)
        {
            Restart(clean: true, "the game asked to end");
            return;
        }
        Observe();
        Tally.Moves[game is null ? 0 : game.curPlayerPos == WindowState.Game ? 1 : 2]++;
        var tappable = Reach.Tappable(Host);
        if (watchdog.Check(Host, game, menu, tappable) is { } stuck)
            throw new MonkeyFault(stuck);
        CheckStoredRun();

        // A window of the adventure stops the road, so it is closed more often than it is explored.
        var roll = random.NextDouble();
        var underWindow = game is { curPlayerPos: not WindowState.Game };
        if (roll < 0.001)
            Restart(clean: random.Next(3) == 0, "chance");
        else if (roll < 0.08 || (underWindow || tappable.Count == 0) && random.Next(4) == 0)
            Back();
        else if (roll < 0.16)
            TapAnywhere();
        else if (roll < 0.20 && tappable.Count > 0)
            Tap(Pick(tappable), hold: random.Next(30, 150));
        else if (roll < 0.26)
            Drag();
        else if (roll < 0.33)
            Wait(random.Next(30, 600));
        else if (roll < 0.36)
            Stall();
        else if (roll < 0.37)
            LoseFocus();
        else if (tappable.Count > 0)
            Tap(PickOnward(tappable), hold: random.Next(10) switch { < 2 => 0, < 9 => 1, _ => random.Next(2, 8) });
        else
            TapAnywhere();
        Wait(random.Next(1, 10), note: false);
    }

    T Pick<T>(List<T> items) => items[random.Next(items.Count)];

    /// <summary>Any control, but on the open road the dice often, so that the runs get somewhere.</summary>
    Control PickOnward(List<Control> tappable) =>
        game is { curPlayerPos: WindowState.Game } && tappable.Contains(game.obj.dicePanel.Roll) && random.Next(3) == 0
            ? game.obj.dicePanel.Roll
            : Pick(tappable);

    void Tap(Control control, int hold)
    {
        Note(hold > 20 ? $"long press on {Reach.Describe(control)}" : $"tap on {Reach.Describe(control)}");
        if (hold > 20)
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
        var to = from + new Vector2(random.Next(-400, 400), random.Next(-400, 400)) * screen.PixelScale;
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
            Step(0.5f + random.NextSingle() * 4.5f);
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

    void Step(float seconds = FrameSeconds)
    {
        Frames++;
        device.Now = device.Now.AddSeconds(Math.Min(seconds, FrameClock.LongestDelta));
        Host.Step(seconds);
        quitAsked |= Host.QuitRequested;

        // Drawing changes nothing that the rules see, but it has to work too.
        if (Frames >= nextDrawing)
        {
            nextDrawing = Frames + FramesPerDrawing;
            Host.Capture().Dispose();
        }
    }

    void Note(string move)
    {
        if (recent.Count == RecentMoves)
            recent.Dequeue();
        recent.Enqueue($"{Frames}: {move}");
    }

    /// <summary>Finds the running scene's controller, and counts windows and runs.</summary>
    void Observe()
    {
        var root = Host.Scenes.Root;
        if (root != observedRoot)
            (observedRoot, game, menu) = (root, root.GetComponent<Game>(), root.GetComponent<MainMenu>());
        if (menu is not null)
            Tally.Windows.Add($"menu.{menu.curPlayerPos}");
        if (game is null)
            return;
        Tally.Windows.Add($"adventure.{game.curPlayerPos}");
        if (game.afterInitGame && Tally.Adventure != game)
        {
            Tally.Adventure = game;
            Tally.Mode = GSave.levelData.gameType;
            if (GSave.levelData.runTime < 5)
                Tally.RunsStarted++;
            else
                Tally.RunsResumed++;
        }
    }

    /// <summary>The run in play must be one that a load would accept.</summary>
    void CheckStoredRun()
    {
        if (Frames < nextSaveCheck)
            return;
        nextSaveCheck = Frames + FramesPerSaveCheck;
        var slot = GSave.levelData.gameType;
        if (game is not null && RunSlots.HoldsRun(slot) && RunSlots.Read(slot) is null)
            throw new MonkeyFault($"the stored {slot} run would be refused");
    }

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

/// <summary>What a monkey run did, for its summary.</summary>
sealed class MonkeyTally
{
    public int Taps, TapsAnywhere, LongPresses, Drags, BackKeys, LongFrames;
    public int CleanRestarts, Kills, ContinuesTried, ContinuesDone, RunsStarted, RunsResumed;

    public SortedSet<string> Windows { get; } = new(StringComparer.Ordinal);

    /// <summary>Moves made in the menu, on the open road, and under a window of the adventure.</summary>
    public int[] Moves { get; } = new int[3];

    /// <summary>The adventure that was counted last, and its mode.</summary>
    public Game? Adventure;
    public GameMode? Mode;
}

/// <summary>The game cannot go on, or cannot load what it stored.</summary>
sealed class MonkeyFault(string message) : Exception(message);
