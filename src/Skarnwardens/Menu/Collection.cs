namespace Skarnwardens.Menu;

/// <summary>The four shelves of the collection, in the order of their tabs.</summary>
enum CollectionFilter
{
    Achievements,
    Equipment,
    Pets,
    Trophies,
}

/// <summary>What a cell of the collection stands for. The pets' shelf holds both kinds of pet.</summary>
enum CollectionKind
{
    Achievement,
    Gear,
    Pet,
    FlyingPet,
    Trophy,
}

/// <summary>One cell of the collection: what it stands for, its number in its list, and whether it was found.</summary>
readonly record struct CollectionEntry(CollectionKind Kind, int Number, bool Found)
{
    // Below this length a trophy's description is a placeholder, and the trophy has nothing to tell.
    const int ShortestTrophyStory = 5;

    public ItemType GearType => (ItemType)(Number / GearPerType);

    public int GearModel => Number % GearPerType / GD.GearVariants;

    public int GearVariant => Number % GD.GearVariants;

    public string Name => Kind switch
    {
        CollectionKind.Achievement => ContentText.AchievementName((AchievementId)Number),
        CollectionKind.Gear => ItemText.Name(GearType, GearModel, GearVariant),
        CollectionKind.Pet => ItemText.Name(ItemType.Pet, Number),
        CollectionKind.FlyingPet => ItemText.Name(ItemType.FlyingPet, Number),
        _ => ContentText.TrophyName((Monster)Number),
    };

    public string Description => Kind switch
    {
        CollectionKind.Achievement => ContentText.AchievementDescription((AchievementId)Number),
        CollectionKind.Gear => ItemText.Description(GearType, GearModel, GearVariant),
        CollectionKind.Pet => ItemText.Description(ItemType.Pet, Number),
        CollectionKind.FlyingPet => ItemText.Description(ItemType.FlyingPet, Number),
        _ => ContentText.TrophyDescription((Monster)Number),
    };

    /// <summary>Only what was found tells of itself, and a trophy only when it has something to say.</summary>
    public bool HasInformation => Found && (Kind != CollectionKind.Trophy || Description.Length >= ShortestTrophyStory);

    /// <summary>The three variants of a model share a picture; each has its own name.</summary>
    public Picture Picture => Kind switch
    {
        CollectionKind.Achievement => AchievementArt.Of((AchievementId)Number),
        CollectionKind.Gear => ItemArt.Of(GearType, GearModel),
        CollectionKind.Pet => ItemArt.Of(ItemType.Pet, Number),
        CollectionKind.FlyingPet => ItemArt.Of(ItemType.FlyingPet, Number),
        _ => ItemArt.Trophy((Monster)Number),
    };

    static int GearPerType => GD.GearModels * GD.GearVariants;
}

/// <summary>Reads what the player has gathered across all runs. It changes nothing.</summary>
static class Collection
{
    public const int PageSize = 18;

    public static IReadOnlyList<CollectionEntry> Of(CollectionFilter filter) => filter switch
    {
        CollectionFilter.Achievements => Entries(CollectionKind.Achievement, GSave.globalAchi.Count, n => GSave.globalAchi[n]),
        CollectionFilter.Equipment => Entries(CollectionKind.Gear, GSave.globalWeapon.Count, n => GSave.globalWeapon[n]),
        CollectionFilter.Pets => Pets(),
        _ => Entries(CollectionKind.Trophy, GSave.globalTrophy.Count, n => GSave.globalTrophy[n]),
    };

    /// <summary>The pages that a shelf fills, and never fewer than one.</summary>
    public static int Pages(int entries) => Math.Max(1, (entries + PageSize - 1) / PageSize);

    static CollectionEntry[] Entries(CollectionKind kind, int count, Func<int, int> state) =>
        [.. Enumerable.Range(0, count).Select(n => new CollectionEntry(kind, n, state(n) == 1))];

    // A monster that is never a pet takes no cell, so the pets close up and the flying pets follow them.
    static CollectionEntry[] Pets() =>
    [
        .. Enumerable.Range(0, GSave.globalPet.Count)
            .Where(n => GSave.globalPet[n] != PetCollection.NotCollectible)
            .Select(n => new CollectionEntry(CollectionKind.Pet, n, GSave.globalPet[n] == PetCollection.Found)),
        .. Entries(CollectionKind.FlyingPet, GSave.globalFlyPet.Count, n => GSave.globalFlyPet[n]),
    ];
}
