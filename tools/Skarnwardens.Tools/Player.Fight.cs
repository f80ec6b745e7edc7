using Skarnwardens.Adventure;
using Skarnwardens.Combat;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>About six taps a second.</summary>
    const float TapPause = 0.13f;
    const int MostTapsInFight = 3000;

    /// <summary>The monster on the hero's cell.</summary>
    public MobControll Foe => Game.tempMC ?? throw new InvalidOperationException("There is no monster.");

    /// <summary>A monster is faced, whether or not its banner has played yet.</summary>
    public bool IsInFight => Game.obj.hpPanel.ShowsMonster && Game.pSpriteScr.hp > 0;

    public void TapLandscape() => Tap(Game.obj.tapArea);

    /// <summary>Walks onto a cell and takes up its fight, up to the first moment at which a tap would hit.</summary>
    public void StartFightOn(CellType cell)
    {
        WalkOnto(cell);
        if (cell is CellType.Captain or CellType.AggressivePet)
            Choose(LocationButton.Attack);
        else if (cell == CellType.Castle && !IsInFight)
            Choose(LocationButton.ExploreCastle);
        CloseTapHelp();
        WaitUntil(() => Game.fightStart);
    }

    /// <summary>Taps at a person's pace until this monster or the hero has fallen, or a window opens.</summary>
    public void Fight()
    {
        CloseTapHelp();
        var foe = Foe;
        for (var taps = 0; IsInFight && Game.tempMC == foe && Game.curPlayerPos == WindowState.Game; taps++)
        {
            if (taps == MostTapsInFight)
                throw new TimeoutException($"The fight has outlasted {taps} taps.");
            TapLandscape();
            Play(TapPause);
        }
    }

    /// <summary>Wins the fight at once, as the debug overlay can, and stops in the frame in which it ends.</summary>
    public void WinQuickly()
    {
        CloseTapHelp();
        WaitUntil(() => Game.fightStart);
        var foe = Foe;
        Game.KillEnemy();
        while (foe.hp > 0)
            TapLandscape();
        WaitUntil(() => !Game.fightStart || Game.tempMC != foe);
    }

    /// <summary>Rolls, walks, wins any fight that the arrival starts, and closes its reward's window.</summary>
    public void RollAndWin()
    {
        RollAndWalk();
        if (!IsInFight)
            return;
        WinQuickly();
        if (Game.curPlayerPos != WindowState.Game)
            Back();
    }

    public void CloseTapHelp()
    {
        if (Game.obj.tapHelp.Active)
            Back();
    }
}
