/*
 * Bends a roll once the marker has walked to its cell: AdvanceMarker asks DrawOffer for an offer,
 * then shows the panel or starts the move. An answer starts that move, opens the cell choice or
 * throws the dice again, and a new throw comes back through the marker to DrawOffer. The shared
 * canUseSkill ends that loop, since DrawOffer clears it and only StartMove sets it again.
 */
namespace Skarnwardens.Adventure;

sealed partial class DiceControll
{
    const int DrawsPerPercent = 100;

    /// <summary>Each move gets one chance of an offer, so a bent roll stands.</summary>
    bool canUseSkill = true;

    /// <summary>Leaves the cell choice without choosing; the offer still stands.</summary>
    public void CloseCellChoice()
    {
        ShowCellChoice(false);
        obj.diceOffer.Show(DiceOffer.Choice);
        game.Click();
    }

    void WireOffers()
    {
        Answer(obj.diceOffer.Keep, StartMove);
        Answer(obj.diceOffer.Reroll, () => RollAgain(null));
        Answer(obj.diceOffer.Plus, () => RollAgain(BD.diceNumsGen(targetDiceNum.Sum + 1)));
        Answer(obj.diceOffer.Minus, () => RollAgain(BD.diceNumsGen(targetDiceNum.Sum - 1)));
        Answer(obj.diceOffer.Choose, ChooseRoll);
        Answer(obj.cellChoice.Ok, OkSelect);
        obj.cellChoice.Picked += game.Click;
        obj.cellChoice.Close.Clicked += CloseCellChoice;

        void Answer(Button button, Action action) => button.Clicked += () =>
        {
            obj.diceOffer.Active = false;
            action();
            game.Click();
        };
    }

    DiceOffer? DrawOffer()
    {
        if (autoStart || !canUseSkill || !BD.IsRoadClear(game.topLine.currCell))
            return null;
        // Spent before the draw, so a draw that wins nothing also uses up the move's chance.
        canUseSkill = false;
        var skill = GSave.pasiveSkillParam;
        var draw = Rng.Range(0, 100 * DrawsPerPercent);
        // The skills share one scale. With 5, 3 and 2 percent, a draw below 500 offers a reroll,
        // 500 to 799 plus or minus, 800 to 999 a choice, and 1000 or more nothing.
        if (draw >= DrawsPerPercent * (skill.diceReroll + skill.dicePlusMinus + skill.diceChoice))
            return null;

        GSave.statisticData.diceControl++;
        if (draw < DrawsPerPercent * skill.diceReroll)
            return DiceOffer.Reroll;
        // A sum at either limit can be bent only one way, so it gets no offer and stands.
        if (draw < DrawsPerPercent * (skill.diceReroll + skill.dicePlusMinus))
            return targetDiceNum.Sum is DiceRoll.Least or DiceRoll.Most ? null : DiceOffer.PlusMinus;
        return DiceOffer.Choice;
    }

    void RollAgain(DiceRoll? dice)
    {
        // Takes the marker back to the hero's cell, or it would stay on the old target while the
        // new dice roll.
        game.topLine.MarkAhead(0);
        rollDice(dice);
    }

    void ChooseRoll()
    {
        obj.cellChoice.Fill(GSave.gamePath, game.topLine.currCell);
        // The choice opens on the rolled sum; OkSelect reads the same property back as the new
        // one.
        obj.cellChoice.Distance = targetDiceNum.Sum;
        ShowCellChoice(true);
    }

    void OkSelect()
    {
        ShowCellChoice(false);
        RollAgain(BD.diceNumsGen(obj.cellChoice.Distance));
    }

    void ShowCellChoice(bool show) => game.ShowPausing(obj.cellChoice, WindowState.CellChoice, show);
}
