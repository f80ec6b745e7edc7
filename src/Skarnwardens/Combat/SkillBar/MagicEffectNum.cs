namespace Skarnwardens.Combat;

/// <summary>The visuals of magic. Each is the figure of the same name in <c>content/art/magic</c>.</summary>
enum MagicEffectNum
{
    Lightning,
    Healing,

    /// <summary>The cast, which also deals the first tick.</summary>
    Poison,
    PoisonTick,
    Meteorite,
    Freezing,
    DamageIncrease,
    IncreaseLuck,
    Regeneration,
    Invulnerability,

    /// <summary>Life leaves the monster.</summary>
    VampirismDrain,

    /// <summary>Life reaches the hero.</summary>
    Vampirism,
    Reflection,
    Ray,
    Explosion,
    Absorption,
    Potion,
    LevelUp,
    InstantKill,
}
