namespace Skarnwardens.Model;

/// <summary>What a value on an item does. Lightning to Explosion are chances that a hit casts that effect.</summary>
enum ItemParam
{
    None = -1,
    Level,
    Damage,
    Hp,
    Lightning,
    Healing,
    Meteorite,
    Freezing,
    Invulnerability,
    Vampirism,
    Ray,
    Explosion,
    CritChance,
    CoinChance,
    Cost,
    KillChance,
    Strength,
    Endurance,
    Luck,
    Armor,
    Dodge,
    FindItem,
    Regeneration,
}
