namespace Skarnwardens.Adventure;

/// <summary>Fills the shelves of the shop that the hero has come to.</summary>
static class ShopStock
{
    const int FewestItems = 10;
    const int MostItems = 29;
    const float TownLuck = 50;
    const float ShopLuck = 60;

    // A cave or tournament run has one town to equip the hero for all that follows.
    const int OutfitterItems = 32;
    const float OutfitterLuck = 100;

    public static void Renew(bool inTown)
    {
        var (count, luck) = inTown && GSave.levelData.gameType.IsCaveOrTournament
            ? (OutfitterItems, OutfitterLuck)
            : (Rng.Range(FewestItems, MostItems + 1), inTown ? TownLuck : ShopLuck);

        GD.storeItems.Clear();
        for (var i = 0; i < count; i++)
        {
            var item = SC.generateItem(addChance: luck, from: ItemSource.Shop);
            (item.listPos, item.mark) = (i, ItemMark.None);
            GD.storeItems.Add(item);
        }
    }
}
