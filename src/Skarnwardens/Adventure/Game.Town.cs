using Skarnwardens.Towns;

namespace Skarnwardens.Adventure;

// The healer and the forge, which a town offers, and each of them a cell of its own.
sealed partial class Game
{
    public HealerScr healerScr { get; private set; } = null!;
    public BlackSmithScr blackSmithScr { get; private set; } = null!;

    /// <summary>Arriving where they live renews the healer's potions and each one's gift of gold.</summary>
    public void NewTownVisit(CellType cell)
    {
        if (cell is CellType.Town or CellType.Healer)
            healerScr.NewVisit();
        if (cell is CellType.Town or CellType.Forge)
            blackSmithScr.NewVisit();
    }

    /// <summary>The stop panel's healer button. The dice wait until the window closes.</summary>
    public void OpenHealer()
    {
        healerScr.ShowItems();
        ShowOver(WindowState.Game, obj.healer, WindowState.Healer, true);
        dControll.setDiceTimer(true);
    }

    /// <summary>The stop panel's forge button. The dice wait until the window closes.</summary>
    public void OpenForge()
    {
        blackSmithScr.ShowItems();
        ShowOver(WindowState.Game, obj.forge, WindowState.BlackSmith, true);
        dControll.setDiceTimer(true);
    }

    /// <summary>
    /// Closes the healer or the forge back to the stop panel, and asks for a run save, which keeps what was bought
    /// even if the dice roll by themselves and no roll asks for one.
    /// </summary>
    public void CloseTownWindow(GameWindow window, WindowState state)
    {
        obj.locationButtons.Active = true;
        SC.RequestRunSave();
        dControll.setDiceTimer(false);
        Click();
        ShowPausing(window, state, false);
    }

    void WireTown()
    {
        healerScr = new HealerScr(this, obj.healer);
        blackSmithScr = new BlackSmithScr(this, obj.forge);
    }

    /// <summary>The gifts of gold count real time, since the game stands still under their windows.</summary>
    void UpdateTown()
    {
        healerScr.Update();
        blackSmithScr.Update();
    }
}
