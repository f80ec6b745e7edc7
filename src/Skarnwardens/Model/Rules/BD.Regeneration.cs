/*
 * Sums the regeneration of skills, endurance and gear into one rate, then adds the buff's share
 * and the trait's.
 */
namespace Skarnwardens.Model;

static partial class BD
{
    const float RegenPercentPerEndurance = 10;
    const float RegenTraitPercent = 30;

    /// <summary>The health that one tick of regeneration restores.</summary>
    public static int Regeneration(float maxHp)
    {
        var gear = GSave.extItemParam;
        var endurance = SC.CalculateMainParam(MainStat.Endurance) + gear.strength;
        var rate = GSave.pasiveSkillParam.regenPercent + endurance / 100 * RegenPercentPerEndurance + gear.regeneration;
        // The rate counts hundredths of a percent: 10000 health at rate 50 restores 50.
        var health = maxHp / 100 * (rate / 100) + (maxHp / 100 * GSave.buffsData.regeneration / 100).Truncate();
        return (health + HeroTrait.Regeneration.Sign * (health / 100 * RegenTraitPercent).Truncate()).Truncate();
    }
}
