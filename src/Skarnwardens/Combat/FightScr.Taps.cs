using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

// What a tap on the landscape does: in a fight, at the mine and at the well.
sealed partial class FightScr : IAttacker
{
    const float ComboWindowSeconds = 1;
    const float ComboStep = 0.1f;

    /// <summary>At double speed the combo's second is half as long, so each tap counts for more.</summary>
    const float FastComboWeight = 1.3f;
    const float TapDamageTraitPercent = 10;
    const int TapsToLearn = 10;
    const float MineCurseChance = 0.5f;

    /// <summary>The game times of the taps of the last second, oldest first.</summary>
    readonly Queue<double> clickList = [];

    /// <summary>How much of the combo's bonus has built up; 0 after a tap that was no combo.</summary>
    float clickComboCoef;
    double plEffTimer;

    public bool useCrit { private get; set; }

    bool HeroIsLeaving => game.dControll is { dropDice: true, timerPause: false };

    public void playerClickDamage()
    {
        if (game.fightStart && game.tempMC is { } monster)
            TapMonster(monster);
        else if (game.FightCell == CellType.GoldMine)
            TapMine();
        else if (game.FightCell == CellType.Well && !HeroIsLeaving)
            TapWell();
    }

    void TapMonster(MobControll monster)
    {
        var damage = BD.clickTotalDamage(this);
        if (GD.gameSpeedChange == Game.DoubleSpeed)
            damage *= Game.DoubleSpeed;
        var color = useCrit ? DamageColor.Red : DamageColor.White;
        if (CountTowardCombo())
        {
            SC.learnPassiveSkill(SkillId.Combo);
            damage += (damage / 100f * (GSave.pasiveSkillParam.comboDamage * clickComboCoef)).Truncate();
            color = DamageColor.Yellow;
            game.obj.Shake();
        }
        damage = damage.WithTraitTruncated(HeroTrait.TapDamage, TapDamageTraitPercent);
        calculateDamage(DamageTarget.Mob, -damage, DamageSource.Player, color);
        if (IsDue(ref plEffTimer, 2 * plDamFix))
            ShowTapEffect(monster, TapOnMonster);

        if (GSave.globalData.tapHintCount < TapsToLearn && ++GSave.globalData.tapHintCount == TapsToLearn)
            game.obj.tapHint.Active = false;
    }

    /// <summary>Records a tap, and tells whether the taps now come fast enough for a combo.</summary>
    bool CountTowardCombo()
    {
        clickList.Enqueue(Time.Now);
        while (clickList.Peek() + ComboWindowSeconds < Time.Now)
            clickList.Dequeue();
        var weight = Time.Scale == Game.DoubleSpeed ? FastComboWeight : 1;
        var isCombo = clickList.Count * weight >= GSave.pasiveSkillParam.comboClicks;
        clickComboCoef = isCombo ? Math.Min(clickComboCoef + ComboStep, 1) : 0;
        return isCombo;
    }

    void TapMine()
    {
        game.obj.Shake();
        if (HeroIsLeaving)
            return;
        HoldCountdown();
        if (SC.ChanceFunc(GSave.pasiveSkillParam.mineCoinChance))
        {
            SC.learnPassiveSkill(SkillId.MineGold);
            createCoins(CoinSource.House);
            if (SC.ChanceFunc(GSave.pasiveSkillParam.mineNoise))
            {
                game.createCastleMob(true);
                game.dControll.CancelCanMove();
            }
        }
        if (SC.ChanceFunc(MineCurseChance))
            SC.AddRandomCurse();
    }

    void TapWell()
    {
        game.topLine.RoadWellClick();
        HoldCountdown();
    }

    /// <summary>Automatic rolling waits for as long as the player keeps tapping.</summary>
    void HoldCountdown()
    {
        if (game.dControll.autoStart)
            game.dControll.setDiceTimer(false);
    }
}
