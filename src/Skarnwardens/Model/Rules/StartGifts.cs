namespace Skarnwardens.Model;

/// <summary>What every run is given once: the pets of the solved keys, the support packs and the gold packs.</summary>
static class StartGifts
{
    const int FlyingPetKey = 3;
    const int PetKey = 8;
    const int DragonKey = 13;
    const ItemQuality KeyRewardQuality = ItemQuality.Blue;

    // The rows of both tables are in the order of their marks on the hero's sheet.
    static readonly (Func<int> Owned, int GearModel, ItemQuality Quality, IReadOnlyList<Monster> Pets)[] SupportPacks =
    [
        (() => GSave.gameHelp_2, 1, ItemQuality.Normal, GD.petsByDay),
        (() => GSave.gameHelp_3, 3, ItemQuality.Green, GD.petsByDay),
        (() => GSave.gameHelp_4, 6, ItemQuality.Blue, GD.petsByDay),
        (() => GSave.gameHelp_5, 8, ItemQuality.Purple, GD.petsByDay),
        (() => GSave.gameHelp_6, 9, ItemQuality.Gold, GD.dragonByDay),
        (() => GSave.gameHelp_7, 9, ItemQuality.Gold, GD.dragonByDay),
    ];

    static readonly (Func<int> Owned, int Gold)[] GoldPacks =
    [
        (() => GSave.constGold_1, 500_000),
        (() => GSave.constGold_2, 1_500_000),
        (() => GSave.constGold_3, 3_000_000),
        (() => GSave.constGold_5, 5_000_000),
    ];

    public static void GiveKeyRewards()
    {
        if (GSave.keysData[FlyingPetKey] == KeyState.Solved)
            GiveFlyingPet(KeyRewardQuality);
        if (GSave.keysData[PetKey] == KeyState.Solved)
            GivePet(GD.petsByDay, KeyRewardQuality);
        if (GSave.keysData[DragonKey] == KeyState.Solved)
            GivePet(GD.dragonByDay, KeyRewardQuality);
    }

    /// <summary>Puts the support packs that this run has not had yet into the inventory.</summary>
    public static void GiveSupportPacks()
    {
        for (var i = 0; i < SupportPacks.Length; i++)
        {
            var (owned, gearModel, quality, pets) = SupportPacks[i];
            if (!Claim(owned(), ref GSave.persData.gearPackDelivered[i]))
                continue;
            for (var type = ItemType.Weapon; type.IsGear; type++)
                Give(SC.generateItem(type, gearModel, quality));
            GivePet(pets, quality);
            GiveFlyingPet(quality);
        }
    }

    /// <summary>Marks a gold pack that this run has not had yet, and returns its gold; null if there is none.</summary>
    public static int? TakeGoldPack()
    {
        for (var i = 0; i < GoldPacks.Length; i++)
        {
            if (Claim(GoldPacks[i].Owned(), ref GSave.persData.goldPackDelivered[i]))
                return GoldPacks[i].Gold;
        }
        return null;
    }

    static bool Claim(int owned, ref float delivered)
    {
        if (owned != 1 || delivered != 0)
            return false;
        delivered = 1;
        return true;
    }

    static void GivePet(IReadOnlyList<Monster> choice, ItemQuality quality) =>
        Give(SC.generateItem(ItemType.Pet, (int)Rng.Pick(choice), quality, GSave.persData.level));

    static void GiveFlyingPet(ItemQuality quality) =>
        Give(SC.generateItem(ItemType.FlyingPet, (int)Rng.Pick(GD.flyPetsByDay), quality, GSave.persData.level));

    static void Give(ItemRecord item)
    {
        GSave.inventoryItems.Insert(0, item);
        SC.InventoryChange = true;
    }
}
