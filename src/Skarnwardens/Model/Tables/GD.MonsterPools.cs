using static Skarnwardens.Model.Monster;

namespace Skarnwardens.Model;

static partial class GD
{
    /// <summary>The monsters of the road fights.</summary>
    public static readonly EnumTable<LocationKind, IReadOnlyList<Monster>> roadMobList = new()
    {
        [LocationKind.Greenwold] =
        [
            PoisonSpider, HungryWolf, MagicMushroom, Snake, ForestSpider, Asp, VoodooShaman, Sharpbeak,
            CursedMushroom, InfectedMushroom, NightWolf, Wolf, SkeletonWarrior, Leproboar, Cyclops,
        ],
        [LocationKind.Emberwood] =
        [
            PoisonSpider, HungryWolf, Snake, VoodooShaman, Asp, EvilEye, Sharpbeak, Ghost, ToxicSpider, Skeleton,
            Wolf, CursedMushroom, NightWolf, Leproboar, Nightmare,
        ],
        [LocationKind.DrownedCoast] =
        [
            Sinister, ForestSpider, Spirit, MagicMushroom, Cursed, Sharpbeak, EvilEye, ShipboySkeleton, ToxicSpider,
            Ghoul, InfectedMushroom, Wolf, Leproboar, Nightmare, Cyclops,
        ],
        [LocationKind.Glimmerdeep] =
        [
            PoisonSpider, HungryWolf, Snake, Sinister, MagicMushroom, Slug, VoodooShaman, EvilEye, Asp, ToxicSpider,
            BloodySlug, CursedMushroom, InfectedMushroom, NightWolf, Cyclops,
        ],
        [LocationKind.Barrows] =
        [
            Spirit, RottingGhoul, ForestSpider, Cursed, Slug, Ghost, Zombie, EvilEye, ShipboySkeleton, Ghoul,
            CryptSkeleton, Skeleton, SkeletonWarrior, BloodySlug, Specter,
        ],
    };

    /// <summary>The monsters of the castles.</summary>
    public static readonly IReadOnlyList<Monster> ruinMobList =
    [
        Spirit, RottingGhoul, Sinister, Slug, Cursed, Ghost, Zombie, ShipboySkeleton, Ghoul, CryptSkeleton,
        BloodySlug, Skeleton, SkeletonWarrior, Specter, Nightmare,
    ];

    /// <summary>The monsters of the cave mode.</summary>
    public static readonly IReadOnlyList<Monster> ruinModeMobList =
    [
        PoisonSpider, Sinister, HungryWolf, RottingGhoul, Spirit, Cursed, ForestSpider, Slug, EvilEye, Asp, Ghost,
        VoodooShaman, Zombie, Sharpbeak, ShipboySkeleton, CursedMushroom, ToxicSpider, Ghoul, Skeleton, BloodySlug,
        CryptSkeleton, Wolf, SkeletonWarrior, Leproboar, Nightmare, Cyclops, Specter, Troll, DirtyRat, Thresher,
        FerociousRat, SwampOgre, NastyRat, Crusher, Captain,
    ];

    /// <summary>The tournament's opponents, one a stage.</summary>
    public static readonly IReadOnlyList<Monster> tournamentMobs =
    [
        PoisonSpider, Sinister, HungryWolf, RottingGhoul, Spirit, Cursed, ForestSpider, SwampDragon, Slug, EvilEye,
        ForestDragon, Asp, Ghost, CoralDragon, VoodooShaman, Zombie, MountainDragon, Sharpbeak, ShipboySkeleton,
        GoldenDragon, CursedMushroom, ToxicSpider, FlameDragon, Ghoul, Skeleton, MagicDragon, BloodySlug,
        CryptSkeleton, CrystalDragon, Wolf, SkeletonWarrior, SeaDragon, Leproboar, Nightmare, DragonOfEmptiness,
        Cyclops, Specter, IceDragon, Troll, DirtyRat, MetalDragon, Thresher, FerociousRat, ObsidianDragon,
        SwampOgre, NastyRat, Necrodragon, Crusher, Captain, Leprechaun,
    ];

    /// <summary>The monsters that can turn up as a random boss.</summary>
    public static readonly IReadOnlyList<Monster> baseRandomBossNums =
    [
        Troll, Sinister, DirtyRat, Thresher, VoodooShaman, Cursed, Sharpbeak, BloodySlug, DespicableRat, Leproboar,
        Slug, CursedMushroom, ShipboySkeleton, Nightmare, FerociousRat, Cyclops, NastyRat, MagicMushroom, EvilEye,
        Ogre, Crusher, InfectedMushroom, Asp, OldRat, Ghoul, SwampOgre, Spirit, Skeleton, Ghost, ForestSpider,
        Snake, SkeletonWarrior, PoisonSpider, HungryWolf, ToxicSpider, RottingGhoul, Zombie, NightWolf, Specter,
        CryptSkeleton, Wolf,
    ];

    /// <summary>The ground pets that can be found, in the order in which they become available.</summary>
    public static readonly IReadOnlyList<Monster> petsNums =
    [
        Sinister, Leproboar, Slug, CursedMushroom, Nightmare, MagicMushroom, EvilEye, InfectedMushroom, Asp, Spirit,
        Ghost, ForestSpider, Snake, PoisonSpider, HungryWolf, ToxicSpider, NightWolf, Specter, Wolf,
    ];

    /// <summary>The pets that come as gifts.</summary>
    public static readonly IReadOnlyList<Monster> petsByDay =
    [
        Ghost, Leproboar, InfectedMushroom, Nightmare, ToxicSpider, NightWolf, EvilEye, Slug,
    ];

    /// <summary>The dragons that come as gifts.</summary>
    public static readonly IReadOnlyList<Monster> dragonByDay =
    [
        ObsidianDragon, CrystalDragon, GoldenDragon, ForestDragon, Necrodragon, SeaDragon, MountainDragon,
        FlameDragon,
    ];

    /// <summary>The flying pets that come as gifts; the owls are twice as likely.</summary>
    public static readonly IReadOnlyList<FlyingPet> flyPetsByDay =
    [
        FlyingPet.Bat, FlyingPet.NightBat, FlyingPet.EagleOwl, FlyingPet.Owl, FlyingPet.Parrot,
        FlyingPet.Mockingbird, FlyingPet.EagleOwl, FlyingPet.Owl,
    ];

    /// <summary>The hero levels above which more of a pool opens. At the last one all of it is open.</summary>
    public static readonly IReadOnlyList<int> PersLevelShowMob = [10, 12, 15, 17, 20];

    /// <summary>Picks from the front of a pool: from half of it at first, and from more as the hero grows.</summary>
    public static Monster PickByLevel(IReadOnlyList<Monster> pool, float heroLevel)
    {
        var last = PersLevelShowMob[^1];
        var threshold = PersLevelShowMob.FirstOrDefault(level => heroLevel <= level, last);
        return pool[Rng.Range(0, (int)MathF.Ceiling((float)threshold * pool.Count / last))];
    }
}
