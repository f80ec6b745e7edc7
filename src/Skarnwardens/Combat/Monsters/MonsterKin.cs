/*
 * Gives the order in which to look for a monster's picture: the monster, its family, then every
 * Monster value. One without a family goes straight to the full list. Entries repeat, since the
 * family and the full list contain the monster again, so the result suits a search for the first
 * match, not a count.
 */
using static Skarnwardens.Model.Monster;

namespace Skarnwardens.Combat;

/// <summary>Who can stand in for a monster that has no picture of its own.</summary>
static class MonsterKin
{
    /// <summary>
    /// Order within a row is the order of preference. The first row that holds a monster decides
    /// its kin, so a second row naming it would be ignored.
    /// </summary>
    static readonly Monster[][] Families =
    [
        [DirtyRat, DespicableRat, FerociousRat, NastyRat, OldRat],
        [ForestSpider, PoisonSpider, ToxicSpider],
        [HungryWolf, NightWolf, Wolf],
        [Asp, Snake],
        [CursedMushroom, MagicMushroom, InfectedMushroom],
        [BloodySlug, Slug],
        [ShipboySkeleton, Captain, Skeleton, SkeletonWarrior, CryptSkeleton],
        [Cursed, Ghoul, RottingGhoul, Zombie],
        [Spirit, Ghost, Specter],
        [Troll, Thresher, Cyclops, Ogre, Crusher, SwampOgre],
        [Sinister, Nightmare, EvilEye],
        [
            Necrodragon, ObsidianDragon, CrystalDragon, GoldenDragon, ForestDragon, DragonOfEmptiness,
            MagicDragon, SwampDragon, CoralDragon, SeaDragon, MountainDragon, IceDragon, FlameDragon, MetalDragon,
        ],
    ];

    /// <summary>The monster itself, then its kin, then anybody.</summary>
    public static IEnumerable<Monster> StandIns(Monster monster) =>
        [monster, .. Families.FirstOrDefault(kin => kin.Contains(monster)) ?? [], .. Enum.GetValues<Monster>()];
}
