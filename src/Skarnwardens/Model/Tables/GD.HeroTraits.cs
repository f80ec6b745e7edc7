using static Skarnwardens.Model.HeroTrait;

namespace Skarnwardens.Model;

static partial class GD
{
    /// <summary>Each hero's three strengths, then the three weaknesses.</summary>
    public static readonly EnumTable<HeroId, HeroTraits> persBonus = new()
    {
        [HeroId.Corwin] = new([EffectTime, LuckPerLevel, Dodge], [PetDamage, Regeneration, HeroCritChance]),
        [HeroId.Maribel] = new([Coins, Items, TapDamage], [HeroDamage, Armor, TapCritChance]),
        [HeroId.Ragnar] = new([HeroDamage, Regeneration, StrengthPerLevel], [Coins, Magic, Dodge]),
        [HeroId.Isolde] = new([Magic, PetDamage, Dodge], [Experience, TapDamage, EffectTime]),
        [HeroId.Fenwick] = new([Experience, SkillPrice, TapCritChance], [Items, Magic, Health]),
        [HeroId.Brunhild] = new([Health, EndurancePerLevel, Armor], [Coins, Regeneration, SkillPrice]),
        [HeroId.Aldous] = new([Magic, EffectTime, HeroCritChance], [Experience, Health, TapCritChance]),
        [HeroId.Wren] = new([Coins, PetDamage, Regeneration], [EffectTime, Armor, Dodge]),
        [HeroId.Torvald] = new([Health, HeroDamage, StrengthPerLevel], [Coins, Magic, Experience]),
        [HeroId.Sable] = new([Items, TapDamage, HeroCritChance], [Health, SkillPrice, Armor]),
        [HeroId.Osric] = new([SkillPrice, EndurancePerLevel, Armor], [Items, PetDamage, TapDamage]),
        [HeroId.Yuna] = new([Experience, LuckPerLevel, TapCritChance], [HeroDamage, EffectTime, HeroCritChance]),
    };
}
