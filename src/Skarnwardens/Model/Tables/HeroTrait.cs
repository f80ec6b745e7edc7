namespace Skarnwardens.Model;

/// <summary>What a hero can be strong or weak in, in the order of the traits' labels.</summary>
enum HeroTrait
{
    Coins,
    Items,
    Magic,
    Experience,
    Health,
    HeroDamage,
    PetDamage,
    TapDamage,
    Regeneration,
    EffectTime,
    SkillPrice,
    StrengthPerLevel,
    EndurancePerLevel,
    LuckPerLevel,
    Armor,
    Dodge,
    HeroCritChance,
    TapCritChance,
}
