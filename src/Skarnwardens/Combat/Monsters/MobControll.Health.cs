/*
 * Applies hits and heals to the monster and deals with its death. takeDamage is the centre: it
 * changes armour or health, books the amount by source, then either calls Die or lets a hit from
 * the hero start the monster's attack. Die updates the records, releases the monster from skill
 * effects and reports the end of the fight to FightScr.
 */
namespace Skarnwardens.Combat;

sealed partial class MobControll
{
    /// <summary>A monster dies once: nothing touches it afterwards.</summary>
    /// <param name="change">Negative for a hit, positive for a heal.</param>
    public void takeDamage(int change, DamageSource from)
    {
        if (hp <= 0)
            return;
        // Armour swallows the whole hit that breaks it: with 5 left, a hit of 100 brings it to 0
        // and leaves health untouched.
        if (change < 0 && def > 0)
            def = Math.Max(def + change, 0);
        else
            hp = Math.Clamp(hp.SaturatingAdd(change), 0, maxHp.Truncate());
        if (change < 0)
            flinch.Hit(heavy: from == DamageSource.Pers);
        Count(change, from);

        if (hp <= 0)
        {
            Die();
        }
        else if (!fight && from == DamageSource.Pers)
        {
            // Keeps the hero's later hits from restarting the attack clip in mid-swing.
            fight = true;
            Figure.Play(MonsterAnim.Attack);
        }
    }

    /// <summary>Nothing stands in the way of an instant kill.</summary>
    public void ShatterArmour() => def = 0;

    /// <summary>Leaves it one hit from death.</summary>
    public void Cripple() => (hp, def) = (Math.Min(hp, 1), 0);

    static void Count(int change, DamageSource from)
    {
        var statistics = GSave.statisticData;
        statistics.totalDamage += change;
        switch (from)
        {
            case DamageSource.Pers:
                statistics.heroDamage += change;
                break;
            case DamageSource.Pet or DamageSource.FlyPet:
                statistics.petDamage += change;
                break;
            case DamageSource.Player:
                statistics.clickDamage += change;
                AchiScr.CheackTiers(AchievementId.TapDamage1, change);
                break;
            case DamageSource.Magic:
                statistics.magicDamage += change;
                break;
        }
    }

    void Die()
    {
        GSave.statisticData.monstersDefeated++;
        GSave.globalData.monstersKilled++;
        AchiScr.CheackTiers(AchievementId.MonstersKilled1);
        if (GSave.levelData.gameType == GameMode.Cave)
            GSave.globalData.caveLevel = GSave.curCaveModeMobLvl + 1;
        // With the timers at zero, UpdateMob thaws the monster at once. A freeze holds the
        // animator at speed 0, so the death clip below would otherwise stand still.
        poisonEffectTimer = freezeEffectTimer = thousantEffectTimer = 0;
        UpdateMob();
        game.fightScr.FixEndFight(IsLeprechaun ? FightEnd.LeprechaunKilled : FightEnd.MonsterKilled);
        Figure.Play(MonsterAnim.Death);
    }
}
