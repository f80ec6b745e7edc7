/*
 * Keeps one number per monster, telling monsters that cannot be pets from those whose pet is still
 * missing or already found. The starting numbers are worked out once from the list of exclusions,
 * and the base class copies them into each new collection and back again on Reset. Positions are
 * monster numbers, so the Monster enum has to count from 0 without gaps.
 */
namespace Skarnwardens.Model;

/// <summary>By monster number, whether its pet was ever found in gold quality.</summary>
sealed class PetCollection() : StoredList<int>(Defaults)
{
    public const int NotCollectible = -1;
    public const int NotFound = 0;
    public const int Found = 1;

    /// <summary>
    /// Must stay above Defaults: static fields are filled in textual order, and building Defaults
    /// reads this list through IsCollectible.
    /// </summary>
    static readonly Monster[] NeverPets =
    [
        Monster.Troll, Monster.DirtyRat, Monster.Thresher, Monster.VoodooShaman, Monster.Cursed, Monster.Sharpbeak,
        Monster.DespicableRat, Monster.ShipboySkeleton, Monster.Captain, Monster.FerociousRat, Monster.Leprechaun,
        Monster.Cyclops, Monster.NastyRat, Monster.Ogre, Monster.Crusher, Monster.OldRat, Monster.Ghoul,
        Monster.SwampOgre, Monster.Skeleton, Monster.SkeletonWarrior, Monster.Chest, Monster.RottingGhoul,
        Monster.Zombie, Monster.CryptSkeleton
    ];

    /// <summary>
    /// Enum.GetValues returns ascending values, so an entry's position matches its monster number.
    /// Troll is excluded and starts at -1, while Wolf starts at 0.
    /// </summary>
    static readonly int[] Defaults =
        [.. Enum.GetValues<Monster>().Select(monster => IsCollectible((int)monster) ? NotFound : NotCollectible)];

    /// <summary>
    /// Tests for exclusion alone, so a number that belongs to no monster also counts as
    /// collectible.
    /// </summary>
    public static bool IsCollectible(int monster) => !NeverPets.Contains((Monster)monster);
}
