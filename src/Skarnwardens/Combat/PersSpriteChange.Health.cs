namespace Skarnwardens.Combat;

sealed partial class PersSpriteChange
{
    const float HpPerEndurance = 200;
    const float HpPerLevel = 100;
    const float HealthTraitPercent = 10;

    public float hp { get; private set; } = 100;

    public float maxHp { get; private set; } = 100;

    /// <summary>Works out the maximum health anew. The health keeps its share, and a living hero at least 1.</summary>
    public void ChangeMaxHP()
    {
        var most = GD.basePersesData[GSave.curPersNum].Hp + SC.MainParamWithGear(MainStat.Endurance) * HpPerEndurance
            + (GSave.persData.level + 1) * HpPerLevel;
        most = most.AddPercent(GSave.pasiveSkillParam.hpPercent) + GSave.extItemParam.hpBonus;
        most = most.WithTraitTruncated(HeroTrait.Health, HealthTraitPercent);
        GSave.persData.maxHp = most;
        // The share is taken in single precision and may fall just short of the whole number, so an unchanged
        // maximum keeps the health as it is: every redraw of the hero screen recomputes it.
        if (most.Truncate() != maxHp)
            GSave.persData.hp = hp = hp > 0 ? Math.Max(1, (hp / maxHp * most).Truncate()) : 0;
        maxHp = most.Truncate();
    }

    /// <param name="change">Negative for a hit, positive for a heal. The dead are not healed.</param>
    public void takeDamage(int change)
    {
        if (hp > 0)
            ChangeHealth(change);
        // He falls once: the end that his death asked for stands, and a second fall would only jerk the body.
        if (hp <= 0 && animType != HeroAction.Die)
            Die();
        GSave.persData.maxHp = maxHp;
        GSave.persData.hp = hp;
        if (change < 0)
            GSave.statisticData.damageTaken -= change;
    }

    void ChangeHealth(int change)
    {
        hp = Math.Clamp(hp + change, 0, maxHp);
        if (change < 0)
            flinch.Hit(heavy: true);
        if (hp > 0 || GSave.autoPotion != 1 || GSave.persData.potions <= 0)
            return;
        hp = maxHp;
        game.skillPanelScr.UsePotion();
        AchiScr.Cheack(AchievementId.AutoPotions);
        game.QueueBanner(BannerText.AutoPotion);
    }

    void Die()
    {
        if (Time.Scale > 1)
            Time.Scale = GD.gameSpeedChange = 1;
        changeAnim(HeroAnim.Die);
        game.fightScr.FixEndFight(FightEnd.HeroDied);
    }
}
