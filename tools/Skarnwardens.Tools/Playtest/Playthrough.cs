using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Playtest;

/// <summary>One run of the scripted player, who looks at the screen and makes a move five times a second.</summary>
sealed class Playthrough(Plan plan) : IDisposable
{
    const int FramesPerMove = 12;
    const int FramesPerSaveCheck = 50 * FramesPerMove;

    /// <summary>Ten minutes without a step, a kill, a death or a potion: a boss that heals can take long.</summary>
    const int StuckFrames = 10 * 60 * 60;

    readonly ISituation[] situations =
    [
        .. Implementations.Of<ISituation>()
            .OrderBy(situation => situation.Urgency)
            .ThenBy(situation => situation.GetType().Name, StringComparer.Ordinal),
    ];

    (float Stops, float Kills, float Deaths, float Potions) progress;
    int lastAdvance;
    int lastSaveCheck;
    ISituation? lastHandled;
    Game? watched;

    public Plan Plan => plan;

    public Player Player { get; } = Player.Start(plan.Seed);

    public Game Game => Player.Game;

    public AdventureView View => Game.obj;

    public int Frames => Player.Stage.Frames;

    public FightLog Fights { get; } = new();

    /// <summary>Set by the situation that ends the run.</summary>
    public Outcome? Outcome { get; set; }

    /// <summary>On the open road, with no window and no fight: where the hero can see to his chores.</summary>
    public bool IsBetweenFights => Game.curPlayerPos == WindowState.Game && !Game.fightStart;

    public string Whereabouts => Player.Stage.Host.Scenes.Find<Game>() is { } game
        ? $"{GSave.levelData.location}, cell {game.topLine.currCell} of {GSave.gamePath.Count} "
            + $"({game.dControll.nextCellType}), window {game.curPlayerPos}, "
            + $"{(game.fightStart ? "in a" : "no")} fight, health {game.pSpriteScr.hp} of {game.pSpriteScr.maxHp}, "
            + (game.tempMC is { } foe ? $"the monster's {foe.hp} of {foe.maxHp}, " : "")
            + $"{progress.Kills:0} kills, {progress.Deaths:0} deaths, {GSave.persData.potions:0} potions, "
            + $"last move by {lastHandled?.GetType().Name}"
        : "the menu";

    /// <summary>Goes from the first screen into the run.</summary>
    public void Start()
    {
        // As if an earlier victory had opened the later modes.
        if (plan.Mode >= GameMode.Cave)
            GSave.firstModeComplete = 1;
        Player.StartFromMenu(plan.Mode, plan.Hero);
    }

    /// <summary>Plays until the run ends or the frames are used up.</summary>
    public Outcome Play()
    {
        while (Outcome is null && Frames < plan.Frames)
        {
            Move();
            Watch();
        }
        return Outcome ?? Playtest.Outcome.Limit;
    }

    /// <summary>Taps the control if a person could.</summary>
    public bool TryTap(Node? control)
    {
        if (control is not { ActiveInHierarchy: true } || !Player.CanTap(control))
            return false;
        Player.Stage.Tap(control);
        return true;
    }

    /// <summary>Presses the back key, which is always a move.</summary>
    public bool PressBack()
    {
        Player.Back();
        return true;
    }

    public void Dispose() => Player.Dispose();

    void Move()
    {
        var nextMove = Frames + FramesPerMove;
        if (Game.afterInitGame)
            lastHandled = situations.FirstOrDefault(situation => situation.Handle(this)) ?? lastHandled;
        while (Frames < nextMove)
        {
            Player.Stage.Step();
            if (watched is not { Node.IsDestroyed: false })
                watched = Player.Stage.Host.Scenes.Find<Game>();
            if (watched is not null)
                Fights.Watch(watched);
        }
    }

    void Watch()
    {
        var (run, total) = (GSave.statisticData, GSave.globalData);
        var now = (run.locationsVisited, total.monstersKilled, total.deaths, run.potionsUsed);
        if (now != progress)
            (progress, lastAdvance) = (now, Frames);
        else if (Frames - lastAdvance > StuckFrames)
            throw new TimeoutException($"Play has not advanced since frame {lastAdvance}: {Whereabouts}.");

        if (lastAdvance != Frames && Frames - lastSaveCheck < FramesPerSaveCheck)
            return;
        lastSaveCheck = Frames;
        var slot = GSave.levelData.gameType;
        if (RunSlots.HoldsRun(slot) && RunSlots.Read(slot) is null)
            throw new InvalidDataException($"The stored run would be refused: {Whereabouts}.");
    }
}
