using Skarnwardens.Adventure;
using Skarnwardens.Towns;

namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>
/// Looks into the bag after a find, and into the shop of each town, and puts on whatever beats what the hero wears:
/// it filters the grid to the kind, opens the item and taps the button that puts it on.
/// </summary>
sealed class Outfitting : ISituation
{
    /// <summary>The grid's cells that can be seen without scrolling: four rows.</summary>
    const int VisibleCells = ItemsPanelView.Columns * 4;

    /// <summary>Items that could not be put on, so that they are not tried again and again.</summary>
    readonly HashSet<ItemRecord> tried = [];

    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var (game, shop, info) = (run.Game, run.Game.invShop, run.View.itemInfo);
        switch (game.curPlayerPos)
        {
            case WindowState.ItemInfo:
                var target = shop.infoItemData is { } item && IsUpgrade(item, shop.Screen) ? item : null;
                tried.Add(shop.infoItemData!);
                if (target is null || !run.TryTap(info.Right))
                    run.Player.Back();
                return true;
            case WindowState.Inventory when run.View.heroScreen.Active:
                return Choose(run) || run.PressBack();
            default:
                return false;
        }
    }

    /// <summary>Whether the shop of this stop has something worth buying.</summary>
    public static bool ShopTempts() => GD.storeItems.Any(item => IsUpgrade(item, InvScreen.Shop));

    static bool IsUpgrade(ItemRecord item, InvScreen screen)
    {
        var worn = GSave.persesEquip[item.type];
        var better = worn.IsEmpty || item.mainValue > worn.mainValue;
        return better && (screen != InvScreen.Shop || ItemPrices.CanAfford(item));
    }

    bool Choose(Playthrough run)
    {
        var shop = run.Game.invShop;
        if (!shop.Screen.ShowsItems)
            return false;
        var wanted = (shop.Screen == InvScreen.Shop ? GD.storeItems : GSave.inventoryItems)
            .Where(item => !tried.Contains(item) && IsUpgrade(item, shop.Screen))
            .MaxBy(item => item.mainValue);
        if (wanted is null)
            return false;
        var filter = wanted.type.IsPet ? ItemType.Pet : wanted.type;
        if (shop.Filter != filter)
            return run.TryTap(run.View.heroScreen.Items.FilterButtons[Array.IndexOf(ItemsPanelView.Filters, filter)]);
        var cell = shop.ShownItems.Index().First(entry => entry.Item == wanted).Index;
        if (cell < VisibleCells && run.TryTap(run.View.heroScreen.Items.Slots[cell].Cell))
            return true;
        tried.Add(wanted);
        return true;
    }
}

/// <summary>Opens the bag when a find is marked on its button, and the shop of a town that has something better.</summary>
sealed class GoOutfitting : ISituation
{
    float lastShop = -1;

    public Urgency Urgency => Urgency.Chore;

    public bool Handle(Playthrough run)
    {
        var (game, view) = (run.Game, run.View);
        if (!run.IsBetweenFights)
            return false;
        if (view.newItemMark.Active && run.TryTap(view.heroButton))
            return true;
        var stop = GSave.statisticData.locationsVisited;
        if (stop == lastShop || !view.locationButtons.Offered.Contains(LocationButton.Shop) || !Outfitting.ShopTempts())
            return false;
        lastShop = stop;
        return run.TryTap(view.locationButtons[LocationButton.Shop]);
    }
}
