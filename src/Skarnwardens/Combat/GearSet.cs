namespace Skarnwardens.Combat;

/// <summary>
/// The ten kinds of gear, by <see cref="ItemRecord.model"/>. Each has one sheet of what shows on the hero
/// (<c>gear/NAME</c>) and one of the five icons (<c>gear/NAMEIcons</c>).
/// </summary>
enum GearSet
{
    Kitchen,
    Rescue,
    Steel,
    Viking,
    Bandit,
    Legion,
    Gladiator,
    Knight,
    Demon,
    Crystal,
}

static class GearSets
{
    public const int Count = 10;

    /// <summary>The parts of the hero's rig that each type of gear covers. A sheet may leave out any but the first.</summary>
    static readonly EnumTable<ItemType, string[]> Parts = new()
    {
        [ItemType.Weapon] = ["weapon"],
        [ItemType.Shield] = ["shield"],
        [ItemType.Helmet] = ["helmet", "helmetBack"],
        [ItemType.Armour] = ["torsoGear", "nearArmGear", "farArmGear"],
        [ItemType.Boots] =
            ["nearShinGear", "farShinGear", "nearFootGear", "farFootGear", "nearThighGear", "farThighGear"],
    };

    /// <summary>The name of each type's icon in an icon sheet.</summary>
    static readonly EnumTable<ItemType, string> IconNames = new()
    {
        [ItemType.Weapon] = "weapon",
        [ItemType.Shield] = "shield",
        [ItemType.Helmet] = "helmet",
        [ItemType.Armour] = "armour",
        [ItemType.Boots] = "boots",
    };

    public static IReadOnlyList<string> PartsOf(ItemType type) => Parts[type];

    public static Sheet Figure(this GearSet set) => Art.Sheet($"gear/{ArtName(set)}");

    public static Picture Icon(this GearSet set, ItemType type) => Art.Sheet($"gear/{ArtName(set)}Icons")[IconNames[type]];

    static string ArtName(GearSet set) => set.ToString().ToLowerInvariant();
}
