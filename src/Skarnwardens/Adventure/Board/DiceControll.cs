using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

/// <summary>
/// Rolls the dice and starts the hero's moves. Between moves the board is ready for a roll, counts down to an
/// automatic one, or is blocked by what happens on the cell.
/// </summary>
sealed partial class DiceControll
{
    const float SecondDieDelay = 0.12f;
    const float MarkerStepSeconds = 0.005f;

    /// <summary>The last stop before the castle or the boss, on the short path of a cave or a tournament.</summary>
    const int LastStopBeforeTrial = 5;

    readonly Game game;
    readonly AdventureView obj;
    Phase phase;
    float phaseTimer;
    int diceLanded;
    int markerDistance;

    public DiceControll(Game game)
    {
        (this.game, obj) = (game, game.obj);
        obj.dicePanel.Roll.Clicked += clickControll;
        obj.dicePanel.First.Landed += finishDice;
        obj.dicePanel.Second.Landed += finishDice;
        WireOffers();
        WireAutostart();
    }

    enum Phase
    {
        Idle,
        FirstDie,
        SecondDie,
        Marking,
    }

    /// <summary>True from a roll until the board is ready again, and while it is blocked.</summary>
    public bool dropDice { get; private set; }

    /// <summary>Decided before the dice are thrown; they only reveal it.</summary>
    public DiceRoll targetDiceNum { get; private set; }

    /// <summary>The cell that the hero walks to, or has walked to.</summary>
    public CellType nextCellType { get; set; } = CellType.Blank;

    /// <summary>Makes the board ready for a roll; with automatic rolling, that roll follows at once.</summary>
    public void canMove()
    {
        if (game.RunIsOver)
            return;
        obj.dicePanel.ShowRollButton();
        dropDice = timerPause = game.cellOwed = false;
        game.topLine.ChangeProgress();
        if (autoStart)
            clickControll();
        else
            SC.RequestRunSave();
    }

    /// <summary>Blocks rolling while something else happens on the cell.</summary>
    public void CancelCanMove()
    {
        obj.dicePanel.ShowDice();
        (dropDice, timerPause) = (true, false);
    }

    public void clickControll()
    {
        if (game.RunIsOver)
            return;
        if (timerPause)
        {
            canMove();
            return;
        }
        game.petScr?.petStartMove(PetPlace.Away);
        dropDice = true;
        if (!autoStart)
        {
            SC.learnPassiveSkill(SkillId.Dice);
            GSave.statisticData.diceThrown++;
            AchiScr.Cheack(AchievementId.ManualRolls);
        }
        rollDice();
        game.Click();
        SC.RequestRunSave();
    }

    /// <summary>Throws the dice, to land as given or else as the path allows.</summary>
    public void rollDice(DiceRoll? diceTNums = null)
    {
        var cell = game.topLine.currCell;
        targetDiceNum = diceTNums ?? BD.whatNextLoc(cell);
        if (GSave.levelData.gameType.IsCaveOrTournament)
        {
            targetDiceNum = new DiceRoll(1, 1);
            if (cell == LastStopBeforeTrial)
                GD.closeGameShop = 1;
        }
        obj.dicePanel.ShowEmptyTray();
        obj.locationButtons.Active = false;
        if (obj.firstRollHint.Active)
            (obj.firstRollHint.Active, GSave.globalData.firstRollDone) = (false, 1);
        game.agrPetRun();
        game.audioM.PlaySnd(SoundId.diceRoll);
        game.ReportQuestProgress(QuestKind.RollDice);
        (phase, diceLanded) = (Phase.FirstDie, 0);
    }

    /// <summary>Throws the dice one after the other, then walks the marker to the cell that they name.</summary>
    public void UpdateDC()
    {
        switch (phase)
        {
            case Phase.FirstDie:
                obj.dicePanel.First.Throw(targetDiceNum.First);
                (phase, phaseTimer) = (Phase.SecondDie, SecondDieDelay);
                break;
            case Phase.SecondDie or Phase.Marking when phaseTimer > 0:
                phaseTimer -= Time.Delta;
                break;
            case Phase.SecondDie:
                obj.dicePanel.Second.Throw(targetDiceNum.Second);
                phase = Phase.Idle;
                break;
            case Phase.Marking:
                AdvanceMarker();
                break;
        }
    }

    void finishDice()
    {
        if (++diceLanded < 2)
            return;
        GSave.statisticData.travel += targetDiceNum.Sum;
        if (GSave.levelData.gameType.IsEndless)
            GSave.globalData.endlessWay = GSave.statisticData.travel;
        AchiScr.CheackTiers(AchievementId.DiceRolls1);
        GSave.globalData.distanceTraveled += targetDiceNum.Sum;
        (phase, phaseTimer, markerDistance) = (Phase.Marking, 0, 0);
    }

    void AdvanceMarker()
    {
        game.topLine.MarkAhead(++markerDistance);
        phaseTimer = MarkerStepSeconds;
        if (markerDistance < targetDiceNum.Sum)
            return;
        phase = Phase.Idle;
        if (DrawOffer() is { } offer)
            obj.diceOffer.Show(offer);
        else
            StartMove();
    }

    void StartMove()
    {
        game.topLine.startMoveParam(targetDiceNum.Sum);
        nextCellType = GSave.gamePath[game.topLine.currCell];
        canUseSkill = true;
        (game.cellOwed, game.bossOverlay) = (true, false);
        game.locs.createNextLevelObj();
        game.gFon.totalDistance = GD.sW;
        game.pSpriteScr.changeAnim(HeroAnim.Walk);
    }
}
