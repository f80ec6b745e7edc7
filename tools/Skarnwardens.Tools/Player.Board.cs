using Skarnwardens.Adventure;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>The hero's place on the path.</summary>
    public int Cell => Game.topLine.currCell;

    public bool CanRoll => CanTap(Game.obj.dicePanel.Roll);

    public bool IsWalking => Game.gFon.totalDistance > 0;

    /// <summary>Taps the roll button, and waits until the hero sets off or the dice skill makes an offer.</summary>
    public void Roll()
    {
        Tap(Game.obj.dicePanel.Roll);
        WaitUntil(() => IsWalking || Game.obj.diceOffer.Active);
    }

    /// <summary>
    /// Rolls, keeps the roll, and walks until the hero arrives or a window stops him on the way. Travellers met on the
    /// way are left behind.
    /// </summary>
    public void RollAndWalk()
    {
        SetOff();
        WaitForArrival();
        while (Game.curPlayerPos == WindowState.Meet)
        {
            Tap(Game.obj.encounterQuestion.Active ? Game.obj.encounterQuestion.WalkOn : Game.obj.encounterWindow.Close);
            WaitForArrival();
        }
    }

    /// <summary>Waits for the move that is under way, or about to begin, unless a window interrupts it.</summary>
    public void WaitForArrival()
    {
        WaitUntil(() => IsWalking);
        WaitUntil(() => !IsWalking || Game.curPlayerPos != WindowState.Game);

        // The cell acts in the frame after the road has come to rest.
        stage.Step();
    }

    /// <summary>Starts a story on a path of these cells, between the start and the gate.</summary>
    public Player StartRunOn(IEnumerable<CellType> cells) => StartRun(prepare: () =>
        GSave.gamePath.AddRange([CellType.Blank, CellType.Town, .. cells, CellType.LocationGate]));

    /// <summary>Makes the dice skill certain to make this offer wherever it may, or to make none.</summary>
    public Player WithDiceOffer(DiceOffer? offer)
    {
        var skill = GSave.pasiveSkillParam;
        (skill.diceReroll, skill.dicePlusMinus, skill.diceChoice) =
            (Chance(DiceOffer.Reroll), Chance(DiceOffer.PlusMinus), Chance(DiceOffer.Choice));
        return this;

        float Chance(DiceOffer kind) => kind == offer ? 100 : 0;
    }

    public void EnableAutostart()
    {
        Tap(Game.obj.autostartToggle);
        Tap(Game.obj.autostartDialog.Yes);
    }
}
