/*
 * Stages the hero screen's item views from two prepared states. Loaded starts a run and fills the
 * bag and the worn slots, and InTown builds on it by walking onto a town, setting the gold and
 * opening the shop. The shots add the few taps that lead to their view. Bag, gear and gold live in
 * the static GSave, and changes to them are made before the screen opens, so that it is built from
 * them.
 */
using Skarnwardens.Towns;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The hero screen's items: the bag, its filter and limit, the shop, selling, and an item's window.</summary>
sealed class HeroScreenShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hero-inventory-empty", stage =>
        {
            var player = new Player(stage).StartRun();
            GSave.inventoryItems.Clear();
            player.OpenHeroScreen();
        }),
        new("hero-inventory-full", stage => Loaded(stage).OpenHeroScreen()),
        new("hero-inventory-filtered", stage =>
        {
            var player = Loaded(stage);
            player.OpenHeroScreen();
            player.TapFilter(ItemType.Pet);
        }),
        new("hero-selling", stage =>
        {
            // InTown already leaves the shop open, so one tap on a tab is enough to reach the
            // selling view.
            var player = InTown(stage);
            player.TapTab(InvScreen.Selling);
        }),
        new("hero-shop", stage => InTown(stage, gold: 6000)),
        new("hero-item-compared", stage =>
        {
            var player = Loaded(stage);
            player.OpenHeroScreen();
            // First throws when nothing matches, so this relies on Loaded having put a weapon into
            // the bag.
            player.TapItem(GSave.inventoryItems.First(item => item.type == ItemType.Weapon));
        }),
        new("hero-item-alone", stage =>
        {
            var player = Loaded(stage);
            // Replaces the boots that Loaded put on with a blank record, so that the boots tapped
            // in the bag have no worn pair to be compared with.
            GSave.persesEquip[ItemType.Boots] = new ItemRecord();
            player.OpenHeroScreen();
            player.TapItem(GSave.inventoryItems.First(item => item.type == ItemType.Boots));
        }),
        new("hero-item-pet", stage =>
        {
            var player = Loaded(stage);
            player.OpenHeroScreen();
            player.TapWorn(ItemType.Pet);
        }),
        new("hero-item-unaffordable", stage =>
        {
            var player = InTown(stage, gold: 0);
            player.TapItem(0);
        }),
        new("hero-throw-confirm", stage =>
        {
            var player = Loaded(stage);
            player.OpenHeroScreen();
            player.TapItem(0);
            player.Tap(player.ItemInfo.Left);
        }),
        new("hero-sell-all", stage =>
        {
            var player = InTown(stage);
            player.TapTab(InvScreen.Selling);
            player.Tap(player.Items.SellAll);
        }),
        new("hero-inventory-limit", stage =>
        {
            var player = Loaded(stage);
            player.OpenHeroScreen();
            player.Tap(player.Items.Counter);
        }),
    ];

    /// <summary>A hero with a full bag of every kind and quality, dressed in a little of it.</summary>
    static Player Loaded(Stage stage)
    {
        var player = new Player(stage).StartRun();
        GSave.persData.level = 14;
        GSave.inventoryItems.Clear();
        for (var i = 0; i < ItemPrices.InventoryLimit; i++)
        {
            // The type changes with every item and the quality with every third, starting again
            // after five: items 0 to 2 get quality 0, items 3 to 5 quality 1, and item 16 gets 16
            // / 3 = 5, then 5 % 5 = 0.
            var item = SC.generateItem((ItemType)(i % ItemTypes.Count), quality: (ItemQuality)(i / 3 % 5));
            // Items 0 to 5 carry the mark for new ones, so both marked and unmarked items are in
            // the bag.
            item.mark = i < 6 ? ItemMark.New : ItemMark.None;
            GSave.inventoryItems.Add(item);
        }
        Dress(ItemType.Weapon, ItemQuality.Blue);
        Dress(ItemType.Helmet, ItemQuality.Green);
        Dress(ItemType.Armour, ItemQuality.Purple);
        Dress(ItemType.Boots, ItemQuality.Normal);
        Dress(ItemType.Pet, ItemQuality.Gold);
        // Dress writes only to the save data, so the hero's sprite is told of the change once,
        // after the last slot.
        player.Game.pSpriteScr.changeEquip();
        return player;
    }

    static void Dress(ItemType slot, ItemQuality quality) =>
        GSave.persesEquip[slot] = SC.generateItem(slot, quality: quality);

    /// <summary>A loaded hero at the shop of a town.</summary>
    static Player InTown(Stage stage, int gold = 60000)
    {
        var player = Loaded(stage);
        player.WalkOnto(CellType.Town);
        // Needs at least two items in the store. The mark is set before the shop opens, so that
        // the view has a sold item among the others.
        GD.storeItems[1].mark = ItemMark.Sold;
        // Set after the walk and before the shop opens, so the shop starts from exactly this sum
        // whatever happened on the way.
        GSave.persData.gold = gold;
        player.OpenShop();
        return player;
    }
}
