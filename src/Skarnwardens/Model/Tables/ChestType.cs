namespace Skarnwardens.Model;

/// <summary>What a chest on the road turns out to be.</summary>
enum ChestType
{
    /// <summary>The chest is itself a monster, and fights.</summary>
    Monster,

    /// <summary>An ordinary chest, opened with the lock pick.</summary>
    Plain,

    /// <summary>A locked chest that may let a flying creature out.</summary>
    Creature,
}
