/*
 * Works out the hero's own blow and the range shown for it. The rolling persTotalDamage takes its
 * base from level and strength, adds a weapon roll if one is worn, applies a critical hit, then
 * tries for an instant kill; both outcomes leave through WithBlowBonuses. The RangeEnd overload
 * reads the same range helpers without drawing. Stats, skills, gear and buffs are read from GSave
 * and SC at each call.
 */
namespace Skarnwardens.Model;

static partial class BD
{
    const float DamagePerLevel = 6;
    const float DamagePerStrength = 3;
    const float HeroDamageTraitPercent = 20;

    // Strength and luck lift the low end of a weapon's roll; with both at this much it meets the weapon's best.
    const float WeaponMasteryStat = 100;

    /// <summary>
    /// Luck of 100 adds 5 points of chance, before the luck buff.
    /// </summary>
    const float CritChancePerLuck = 0.05f;
    const float HeroCritTraitPercent = 20;

    /// <summary>
    /// Luck of 100 adds 2 points of chance, before the luck buff and the cap.
    /// </summary>
    const float LuckPerKillPercent = 50;
    const float MaxKillChance = 5;
    const int KillsInHundred = 50;

    static float HeroStrength => SC.MainParamWithGear(MainStat.Strength);

    static float HeroLuck => SC.MainParamWithGear(MainStat.Luck);

    /// <summary>One blow of the hero, which may be critical or fell the monster outright.</summary>
    public static int persTotalDamage(IAttacker hero)
    {
        var damage = WeaponRange() is { } weapon ? BaseDamage() + Roll(weapon) : Roll(BareHandsRange());
        // The three shares are summed before multiplying, so 100 luck and 100 strength together
        // add 2 to the factor.
        if (RollCrit(hero, HeroCritChance()))
            damage *= GSave.pasiveSkillParam.heroCritDamage / 100 + HeroLuck / 100 + HeroStrength / 100;

        // Both draws must succeed, and without a running adventure there is no monster to fell.
        if (SC.adventure is { } adventure && SC.ChanceFunc(KillChance(adventure.FightCell))
            && SC.TimesInHundred(KillsInHundred))
        {
            hero.useCrit = true;
            adventure.ShowInstantKill();
            // Neither a curse nor a weak arm may leave the monster standing.
            return Math.Max(adventure.MonsterHp, WithBlowBonuses(adventure.MonsterHp));
        }
        return WithBlowBonuses(damage);
    }

    public static int persTotalDamage(RangeEnd end)
    {
        var hands = BareHandsRange();
        // An empty weapon slot becomes a range of 0 to 0, which leaves the bare hands alone.
        var weapon = WeaponRange().GetValueOrDefault();
        return WithDamageBuff(end == RangeEnd.Low ? hands.Low + weapon.Low : hands.High + weapon.High);
    }

    static int WithBlowBonuses(float damage) =>
        WithDamageBuff(damage).WithTraitTruncated(HeroTrait.HeroDamage, HeroDamageTraitPercent);

    static float BaseDamage() => (GSave.persData.level * DamagePerLevel + HeroStrength * DamagePerStrength)
        .AddPercent(GSave.pasiveSkillParam.heroDamagePercent);

    static (float Low, float High) BareHandsRange()
    {
        // Level 2 and strength 4 with no skill bonus give 2 * 6 + 4 * 3 = 24, so a range of 12 to
        // 25.
        var damage = BaseDamage();
        return (MathF.Max(damage / 2, 1), damage + 1);
    }

    static (float Low, float High)? WeaponRange()
    {
        var weapon = GSave.persesEquip[ItemType.Weapon];
        if (weapon.IsEmpty)
            return null;

        // Each stat is capped by itself, so a surplus of one can't replace the other. With
        // strength 40, luck 60 and no buff, mastery is 100, half of the full 200, and a weapon of
        // 10 to 30 gets a low end of 20.
        var mastery = WithLuckBuff(MathF.Min(HeroStrength, WeaponMasteryStat) + MathF.Min(HeroLuck, WeaponMasteryStat));
        var low = weapon.mainValue + mastery / (2 * WeaponMasteryStat) * (weapon.maxDamage - weapon.mainValue);
        return (low.Truncate(), weapon.maxDamage + 1);
    }

    static float Roll((float Low, float High) range) => Rng.Range(range.Low, range.High);

    static float HeroCritChance()
    {
        var learned = GSave.pasiveSkillParam.heroCritChance + GSave.extItemParam.critChance;
        return WithLuckBuff(learned + HeroLuck * CritChancePerLuck)
            .WithTrait(HeroTrait.HeroCritChance, HeroCritTraitPercent);
    }

    /// <summary>Gear and luck help only against the plain monsters of the road.</summary>
    static float KillChance(CellType cell) => cell > CellType.HardFight
        ? 0
        : MathF.Min(WithLuckBuff(GSave.extItemParam.killChance + HeroLuck / LuckPerKillPercent), MaxKillChance);
}
