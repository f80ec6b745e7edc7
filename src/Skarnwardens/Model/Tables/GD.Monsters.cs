/*
 * Holds the base numbers of the monsters in one table keyed by monster, and derives from it a
 * second table with just the attack of each. Rows are stored by key, so their order in the source
 * does not matter, and a key written twice keeps the later row. The table is as long as the
 * highest Monster value requires, and a monster left out gets the default row. Monster and attack
 * names are imported from two enums without qualification, so a name used here must not exist in
 * both.
 */
using static Skarnwardens.Model.HitEffectNum;
using static Skarnwardens.Model.Monster;

namespace Skarnwardens.Model;

#pragma warning disable format // The columns are aligned by hand.

static partial class GD
{
    /// <summary>Health, attack, and power from the lowest quality to the highest.</summary>
    public static readonly EnumTable<Monster, MonsterRow> baseMobsData = new()
    {
        [Troll]             = new(180, Sword, [( 9, 18), (12, 24), (16, 30), (24, 42), (32, 54)]),
        [Necrodragon]       = new(230, Bite,  [(16, 29), (20, 37), (25, 46), (36, 63), (49, 80)]),
        [Sinister]          = new(100, Bite,  [( 3,  5), ( 4,  7), ( 5,  9), ( 7, 12), ( 9, 15)]),
        [DirtyRat]          = new(190, Punch, [(10, 20), (14, 27), (17, 33), (25, 45), (34, 57)]),
        [Thresher]          = new(210, Sword, [(12, 23), (15, 30), (20, 37), (29, 51), (39, 65)]),
        [VoodooShaman]      = new(140, Sword, [( 6, 12), ( 8, 15), (10, 19), (15, 26), (19, 32)]),
        [Cursed]            = new(120, Sword, [( 5,  9), ( 6, 12), ( 7, 14), (11, 19), (14, 24)]),
        [Sharpbeak]         = new(150, Punch, [( 7, 14), ( 9, 17), (11, 21), (16, 29), (22, 36)]),
        [BloodySlug]        = new(180, Punch, [( 9, 18), (12, 23), (14, 27), (21, 37), (28, 46)]),
        [DespicableRat]     = new(220, Punch, [(13, 25), (16, 32), (20, 38), (29, 51), (38, 64)]),
        [Leproboar]         = new(200, Punch, [(11, 22), (14, 27), (17, 33), (25, 44), (29, 49)]),
        [Slug]              = new(120, Punch, [( 4,  8), ( 6, 11), ( 9, 17), (13, 23), (16, 26)]),
        [CursedMushroom]    = new(140, Punch, [( 6, 12), ( 8, 16), (13, 25), (18, 33), (22, 37)]),
        [ShipboySkeleton]   = new(140, Punch, [( 6, 12), ( 8, 16), (13, 24), (18, 32), (22, 36)]),
        [Nightmare]         = new(180, Bite,  [( 9, 18), (12, 24), (19, 36), (26, 47), (32, 53)]),
        [Captain]           = new(240, Punch, [(14, 28), (18, 36), (28, 53), (39, 69), (46, 77)]),
        [FerociousRat]      = new(220, Punch, [(13, 25), (16, 32), (24, 46), (34, 60), (40, 67)]),
        [Leprechaun]        = new(250, Sword, [(15, 30), (19, 38), (29, 55), (40, 72), (48, 80)]),
        [ObsidianDragon]    = new(260, Bite,  [(18, 33), (22, 42), (32, 59), (42, 76), (52, 85)]),
        [Cyclops]           = new(200, Sword, [(11, 22), (14, 28), (21, 40), (29, 51), (34, 57)]),
        [NastyRat]          = new(250, Punch, [(15, 29), (18, 36), (28, 52), (38, 67), (44, 74)]),
        [CrystalDragon]     = new(260, Bite,  [(17, 32), (21, 40), (31, 56), (41, 71), (43, 75)]),
        [GoldenDragon]      = new(200, Bite,  [(15, 25), (19, 33), (23, 40), (32, 54), (43, 69)]),
        [ForestDragon]      = new(190, Bite,  [(16, 26), (20, 33), (24, 40), (32, 53), (43, 67)]),
        [DragonOfEmptiness] = new(220, Bite,  [(17, 29), (21, 37), (26, 45), (36, 61), (48, 77)]),
        [MagicMushroom]     = new(110, Punch, [( 4,  7), ( 5,  9), ( 6, 11), ( 8, 15), (12, 20)]),
        [EvilEye]           = new(130, Punch, [( 5, 10), ( 7, 13), ( 8, 16), (12, 22), (17, 28)]),
        [Ogre]              = new(210, Sword, [(12, 24), (15, 30), (20, 37), (29, 51), (39, 65)]),
        [Crusher]           = new(240, Sword, [(14, 28), (18, 36), (23, 43), (33, 59), (45, 75)]),
        [InfectedMushroom]  = new(160, Punch, [( 8, 16), (10, 20), (13, 24), (18, 33), (25, 42)]),
        [Asp]               = new(140, Bite,  [( 6, 12), ( 8, 15), (10, 18), (13, 24), (19, 31)]),
        [OldRat]            = new(260, Punch, [(16, 31), (20, 39), (25, 47), (35, 63), (48, 80)]),
        [Ghoul]             = new(180, Sword, [( 9, 18), (11, 22), (14, 27), (20, 36), (24, 40)]),
        [SwampOgre]         = new(200, Sword, [(11, 22), (15, 29), (24, 45), (33, 59), (40, 66)]),
        [Spirit]            = new(110, Sword, [( 4,  7), ( 5,  9), ( 7, 14), (10, 18), (13, 21)]),
        [Skeleton]          = new(160, Punch, [( 8, 15), (10, 19), (15, 29), (21, 38), (26, 43)]),
        [Ghost]             = new(130, Sword, [( 6, 11), ( 7, 14), (11, 21), (15, 27), (19, 31)]),
        [ForestSpider]      = new(120, Bite,  [( 5,  9), ( 6, 12), ( 9, 17), (13, 23), (16, 26)]),
        [Snake]             = new(120, Bite,  [( 4,  8), ( 6, 11), ( 8, 16), (12, 21), (14, 23)]),
        [SkeletonWarrior]   = new(180, Punch, [(10, 19), (12, 24), (19, 36), (26, 46), (31, 51)]),
        [PoisonSpider]      = new(100, Bite,  [( 3,  6), ( 4,  7), ( 5, 10), ( 7, 13), ( 9, 15)]),
        [HungryWolf]        = new(110, Bite,  [( 4,  7), ( 5,  9), ( 6, 12), ( 9, 16), (11, 18)]),
        [Chest]             = new(220, Bite,  [(13, 25), (16, 31), (23, 44), (32, 57), (38, 63)]),
        [ToxicSpider]       = new(170, Bite,  [( 9, 17), (11, 21), (15, 29), (21, 38), (22, 37)]),
        [RottingGhoul]      = new(100, Sword, [( 3,  6), ( 4,  8), ( 5, 10), ( 8, 14), (11, 18)]),
        [Zombie]            = new(130, Sword, [( 6, 11), ( 8, 15), (10, 18), (14, 25), (20, 33)]),
        [NightWolf]         = new(160, Bite,  [( 8, 16), (10, 20), (13, 25), (20, 35), (27, 45)]),
        [Specter]           = new(190, Sword, [(10, 19), (13, 25), (16, 31), (24, 43), (33, 55)]),
        [CryptSkeleton]     = new(170, Punch, [( 9, 17), (11, 22), (14, 27), (21, 37), (29, 48)]),
        [Wolf]              = new(180, Bite,  [( 9, 18), (12, 23), (15, 28), (22, 39), (30, 50)]),
        [MagicDragon]       = new(240, Bite,  [(16, 29), (19, 36), (24, 44), (34, 59), (45, 74)]),
        [SwampDragon]       = new(200, Bite,  [(15, 27), (18, 34), (22, 40), (31, 54), (42, 68)]),
        [CoralDragon]       = new(210, Bite,  [(17, 30), (21, 37), (25, 44), (34, 58), (45, 72)]),
        [SeaDragon]         = new(250, Bite,  [(16, 31), (20, 39), (25, 47), (35, 62), (47, 78)]),
        [MountainDragon]    = new(220, Bite,  [(18, 32), (22, 39), (26, 46), (35, 60), (42, 67)]),
        [IceDragon]         = new(260, Bite,  [(17, 29), (21, 37), (31, 54), (41, 70), (49, 78)]),
        [FlameDragon]       = new(230, Bite,  [(15, 26), (18, 33), (27, 48), (37, 63), (43, 70)]),
        [MetalDragon]       = new(270, Bite,  [(16, 29), (20, 37), (30, 54), (41, 71), (49, 79)]),
    };

    /// <summary>
    /// Projects the rows in position order, from 0 up, so each attack lands at the number of its
    /// own monster: Troll's row holds Sword, hence enemyAttackType[Troll] is Sword. Filtering or
    /// sorting inside the query would shift the attacks onto other monsters. The result is built
    /// once, when the class is initialised, and it has to stay below baseMobsData in this same part
    /// of the class. Static fields are filled in textual order, so placed above it the query would
    /// start from null and throw, and the order between parts of a partial class is not defined.
    /// </summary>
    public static readonly EnumTable<Monster, HitEffectNum> enemyAttackType =
        [.. baseMobsData.Select(monster => monster.Attack)];
}
