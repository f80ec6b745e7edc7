using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

// What drops is booked at once; the picture that hops out and flies to the bag is only for show.
sealed partial class FightScr
{
    /// <summary>An item that was more likely than this to drop is at least green, and a certain one blue.</summary>
    const float ChanceOfGoodItem = 80;

    /// <summary>Gives the hero a new item. A type that is left open is some piece of gear.</summary>
    /// <param name="addChance">Raises the item's quality.</param>
    public void createDropItems(ItemType? type = null, int? model = null, float addChance = 0)
    {
        GSave.goldItemFound += 1;
        QualityChoice? quality = addChance switch
        {
            >= Certain => QualityChoice.AtLeast(ItemQuality.Blue),
            > ChanceOfGoodItem => QualityChoice.AtLeast(ItemQuality.Green),
            _ => null,
        };
        var item = SC.generateItem(type, model, quality, addChance: addChance);
        GSave.inventoryItems.Insert(0, item);
        SC.InventoryChange = true;
        game.ItemsTabMarked = true;
        if (item.quality == ItemQuality.Gold && AddToCollection(item))
            game.QueueBanner(BannerText.Legendary(item.type));

        var statistics = GSave.statisticData;
        statistics.itemsByQuality[item.quality] += 1;
        (item.type.IsPet ? ref statistics.petsFound : ref statistics.gearFound) += 1;
        AchiScr.CheackTiers(item.type.IsPet ? AchievementId.PetDrops1 : AchievementId.GearDrops1);
        game.ReportQuestProgress(QuestKind.FindItems);
        ShowDrop(ItemArt.Of(item), Theme.Qualities[(int)item.quality]);
    }

    public void DropPotion()
    {
        GSave.persData.potions += 1;
        game.skillPanelScr.cheackBottle();
        ShowDrop(ItemArt.Potion, Theme.Bad);
    }

    /// <summary>A piece of the treasure map, unless the map is whole.</summary>
    public void DropMapPiece()
    {
        var wholeMap = GSave.treasureData.Count;
        if (GSave.levelData.treasurePieces >= wholeMap)
            return;
        if (++GSave.levelData.treasurePieces == wholeMap)
            game.ShowTreasureHelpWind(true);
        ShowDrop(ItemArt.MapPiece, Theme.Cream);
    }

    /// <returns>Whether the collection lacked the item.</returns>
    public static bool AddToCollection(ItemRecord item)
    {
        switch (item.type)
        {
            case ItemType.Pet when GSave.globalPet[item.model] == PetCollection.NotFound:
                (GSave.globalPet[item.model], SC.GPetCheck) = (PetCollection.Found, true);
                return true;
            case ItemType.FlyingPet when GSave.globalFlyPet[item.model] == 0:
                (GSave.globalFlyPet[item.model], SC.GFPetCheck) = (1, true);
                return true;
            case { IsGear: true } when GSave.globalWeapon[item.type, item.model, item.variant] == 0:
                (GSave.globalWeapon[item.type, item.model, item.variant], SC.GWeaponCheck) = (1, true);
                return true;
            default:
                return false;
        }
    }

    void ShowDrop(Picture picture, Color glow) => game.dropItemPull.Take().startAnim(LootSpot, picture, glow);

    /// <summary>Loot falls from what the hero faces, and from the hero if there is nothing.</summary>
    Vector2 LootSpot => game.mob is { } source && MathF.Abs(source.X) < GD.sW / 2f
        ? new Vector2(source.X, Road.Feet)
        : Road.HeroSpot;
}
