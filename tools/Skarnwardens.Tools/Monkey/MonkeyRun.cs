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
sealed partial class MonkeyRun : IDisposable
{
    const int RecentMoves = 24;
    const int FramesPerSaveCheck = 5000;
    const int FramesPerDrawing = 1500;

    /// <summary>A run with less play than this was begun in this program, not resumed.</summary>
    const float NewRunSeconds = 5;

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
        if (game is null)
            Tally.MovesInMenu++;
        else if (game.curPlayerPos == WindowState.Game)
            Tally.MovesOnRoad++;
        else
            Tally.MovesUnderWindow++;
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

    void Step(float seconds = Stage.FrameSeconds)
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
            if (GSave.levelData.runTime < NewRunSeconds)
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
}
