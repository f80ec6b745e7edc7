/*
 * Applies each change of health to the hero or the monster. calculateDamage takes a signed amount,
 * lets HitHero or HitMonster adjust it and its colour by reference and apply it, and then shows
 * the number, refreshes the health panel, rolls for coins and draws the flash. A reflected blow
 * re-enters calculateDamage with the monster as target before the hero's own loss is applied.
 * Damage worth counting gathers in tempDps until CalculateDps, meant to run once a second, folds
 * it into the saved averages.
 */
namespace Skarnwardens.Combat;

// The road that every hit and every heal takes.
sealed partial class FightScr
{
    const int ArmourDivisor = 3;

    // With both fighters nearly dead, a plain hit may become a critical one.
    const float DesperateShare = 0.1f;
    const float DesperateChance = 20;
    const int CritFactor = 2;

    /// <summary>A hit that leaves no more than this, such as an instant kill, would distort the averages.</summary>
    const int FinishingMargin = 10;
    const float ArmourTraitPercent = 30;

    /// <summary>
    /// In percentage points: each point of luck adds 0.1.
    /// </summary>
    const float CoinChancePerHundredLuck = 10;
    const float CoinChanceShift = 20;
    const float BestTapCoinChance = 30;
    const float CoinTraitChance = 10;
    const int NoviceLevel = 5, ApprenticeLevel = 10;
    const float NoviceCoinChance = 20, ApprenticeCoinChance = 10;

    /// <summary>The damage of the running second.</summary>
    public readonly DpsData tempDps = new();

    /// <param name="damage">Negative for a hit, positive for a heal.</param>
    public void calculateDamage(DamageTarget target, int damage, DamageSource from, DamageColor color)
    {
        // Read once, so the coin checks below concern the monster that stood there when the call
        // began, whatever the hit does to game.tempMC.
        var monster = game.tempMC;
        if (target == DamageTarget.Pers)
            HitHero(ref damage, from, ref color);
        else if (game.fightStart && monster is not null)
            HitMonster(monster, ref damage, from, ref color);
        else
            return;

        // Fast taps would flood the screen, so their numbers are spaced out in time. Other sources
        // neither wait for that timer nor reset it.
        if (from != DamageSource.Player || IsDue(ref plNumsTimer, plDamFix))
            generateDamageText(target, damage, color);
        game.hpPanel.changeHPNums();
        // A monster target with no monster has already returned above, so the reference is not
        // null here.
        if (target == DamageTarget.Mob && SC.ChanceFunc(CoinChance(from)) && monster!.runDir == 0)
            createCoins(CoinSource.Monster);
        else if (target == DamageTarget.Pers && monster is { IsLeprechaun: true })
            createCoins(CoinSource.Hero);
        ShowBlow(target, from);
    }

    /// <summary>Closes the running second. Each second halves the weight of those before it.</summary>
    public void CalculateDps()
    {
        for (var source = 0; source < tempDps.Count; source++)
        {
            // With 100 saved and 300 dealt this second the average becomes 200, and a quiet second
            // then makes it 100. The sum is taken as long because two large ints could overflow.
            GSave.dpsData[source] = (int)(((long)tempDps[source] + GSave.dpsData[source]) / 2);
            tempDps[source] = 0;
        }
    }

    static float CoinChance(DamageSource from)
    {
        var chance = GSave.pasiveSkillParam.coinChance + GSave.extItemParam.coinChance
            + SC.MainParamWithGear(MainStat.Luck) * CoinChancePerHundredLuck / 100;
        chance = chance.AddPercent(GSave.buffsData.luck);
        // A chance of 45 becomes 25 for a tap and 65 for any other source; a tap is also capped at
        // 30, before trait and level are added.
        chance = from == DamageSource.Player
            ? Math.Min(chance - CoinChanceShift, BestTapCoinChance)
            : chance + CoinChanceShift;
        // The switch applies to the level alone, not to the sum: levels up to 5 add 20, 6 to 10
        // add 10, and higher ones nothing.
        return chance + HeroTrait.Coins.Sign * CoinTraitChance + GSave.persData.level switch
        {
            <= NoviceLevel => NoviceCoinChance,
            <= ApprenticeLevel => ApprenticeCoinChance,
            _ => 0,
        };
    }

    void HitMonster(MobControll monster, ref int damage, DamageSource from, ref DamageColor color)
    {
        // Armour leaves a third, rounded toward zero, but at least one point: -10 becomes -3, and
        // -2 becomes -1.
        if (monster.def > 0)
            damage = Math.Min(damage / ArmourDivisor, -1);
        var hero = game.pSpriteScr;
        // Only white hits qualify, so one that is already critical or coloured is not doubled
        // again.
        if (color == DamageColor.White && hero.hp / hero.maxHp <= DesperateShare
            && monster.hp / monster.maxHp <= DesperateShare && SC.ChanceFunc(DesperateChance))
        {
            (damage, color) = (damage.SaturatingAdd(damage), DamageColor.Red);
        }
        // Must run before takeDamage, as it compares with the health before the hit: at 50 health,
        // 39 is counted and 40 is not. Red hits count at half, so that critical luck does not
        // inflate the average.
        if (-(long)damage < monster.hp - FinishingMargin)
            CountDamage(from, color == DamageColor.Red ? -damage / CritFactor : -damage);
        monster.takeDamage(damage, from);
    }

    /// <summary>
    /// Other sources, such as reflected damage, which comes as Magic, are left out of the averages.
    /// </summary>
    void CountDamage(DamageSource from, int amount)
    {
        if (from == DamageSource.Pers)
            tempDps.hero += amount;
        else if (from is DamageSource.Pet or DamageSource.FlyPet)
            tempDps.pets += amount;
        else if (from == DamageSource.Player)
            tempDps.taps += amount;
    }

    void HitHero(ref int damage, DamageSource from, ref DamageColor color)
    {
        var buffs = GSave.buffsData;
        // Damage from Lock, Magic and Fly is no blow: it is neither reflected, lessened by defence
        // nor absorbed. Lock and Magic can still be warded off below, but Fly cannot.
        var isBlow = damage < 0 && from is not (DamageSource.Lock or DamageSource.Magic or DamageSource.Fly);
        var canBeWarded = isBlow || (damage <= 0 && from is DamageSource.Lock or DamageSource.Magic);
        // Reflection is measured on the full blow, and defence on what is left of it. Both come
        // before the ward, so an invulnerable hero still reflects.
        if (isBlow)
            damage = Defend(Reflect(damage));
        if (canBeWarded && buffs.invulnerability > 0)
            (damage, color) = (0, DamageColor.Yellow);
        // What remains becomes a heal of the same size, -12 turning into 12; a blow already
        // brought to 0 gives none.
        if (isBlow && damage < 0 && buffs.absorption > 0)
            (damage, color) = (-damage, DamageColor.Green);
        game.pSpriteScr.takeDamage(damage);
    }

    /// <summary>Throws a part of a blow back at the monster, and gives the rest.</summary>
    int Reflect(int damage)
    {
        if (GSave.buffsData.reflection <= 0 || game.tempMC is not { } monster)
            return damage;
        // Rounded up: a blow of 50 at 25 percent reflects 13, and the hero faces 37. The monster's
        // armour may lessen what it takes, but not what the hero is spared.
        var reflected = MathF.Ceiling(-damage / 100f * GSave.buffsData.reflection).Truncate();
        // Yellow keeps the reflected part from becoming a desperate critical hit, which only white
        // ones can.
        calculateDamage(DamageTarget.Mob, -reflected, DamageSource.Magic, DamageColor.Yellow);
        createHitEffect(HitEffectNum.Reflection, ReflectionOnMonster.On(monster));
        return damage + reflected;
    }

    /// <summary>Defence lessens a blow, and never turns it into a heal.</summary>
    static int Defend(int damage)
    {
        var defence = (-damage / 100f * (GSave.pasiveSkillParam.armorPercent + GSave.extItemParam.armor)).Truncate();
        // A blow of -80 against 25 percent, with no trait at work, becomes -60. The inner limit
        // stops negative defence from worsening the blow, the outer one stops defence above 100
        // percent from healing.
        return Math.Min(damage + Math.Max(0, defence.WithTraitTruncated(HeroTrait.Armor, ArmourTraitPercent)), 0);
    }
}
