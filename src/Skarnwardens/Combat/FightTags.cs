namespace Skarnwardens.Combat;

/// <summary>Who takes a hit or a heal.</summary>
enum DamageTarget
{
    Mob,
    Pers,
}

/// <summary>Who or what deals a hit.</summary>
enum DamageSource
{
    /// <summary>A tap, by hand or automatic.</summary>
    Player,
    Pers,

    /// <summary>The hero's walking pet against the monster, or the enemy's against the hero.</summary>
    Pet,
    FlyPet,
    Magic,
    Mob,

    /// <summary>The penalty of a failed mini-game.</summary>
    Lock,

    /// <summary>The chest creature.</summary>
    Fly,
}

/// <summary>The colour of a damage number.</summary>
enum DamageColor
{
    White,

    /// <summary>A critical hit.</summary>
    Red,

    /// <summary>Magic, a combo tap, or a hit that was dodged or blocked.</summary>
    Yellow,

    /// <summary>Healing.</summary>
    Green,
}

/// <summary>How a fight ends.</summary>
enum FightEnd
{
    MonsterKilled,
    LeprechaunKilled,
    LeprechaunEscaped,
    HeroDied,
}
