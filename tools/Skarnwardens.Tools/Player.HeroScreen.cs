using Skarnwardens.Adventure;
using Skarnwardens.Towns;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    public HeroScreenView HeroScreen => Game.obj.heroScreen;

    public ItemsPanelView Items => Game.obj.heroScreen.Items;

    public ItemInfoView ItemInfo => Game.obj.itemInfo;

    /// <summary>Opens the hero screen at the inventory by the button on the road.</summary>
    public void OpenHeroScreen()
    {
        Tap(Game.obj.heroButton);
        Stage.Settle();
    }

    /// <summary>Opens the shop of the town or shop cell that the hero stands on, by its stop button.</summary>
    public void OpenShop()
    {
        Tap(Game.obj.locationButtons[LocationButton.Shop]);
        Stage.Settle();
    }

    /// <summary>Chooses a page of the open hero screen by its tab.</summary>
    public void TapTab(InvScreen screen)
    {
        Tap(HeroScreen.TabOf(screen));
        Stage.Settle();
    }

    /// <summary>Opens the information window of the item in a cell of the grid, turning the wheel until it is seen.</summary>
    public void TapItem(int cell)
    {
        const int MostWheelTurns = 200;
        var slot = Items.Slots[cell].Cell;
        for (var turn = 0; turn < MostWheelTurns && !InSight(slot); turn++)
            Wheel(Items.Scroll, Items.Scroll.ToLocal(slot.WorldCentre).Y > Items.Scroll.Box.Centre.Y ? -1 : 1);
        Tap(slot);
        Stage.Settle();
    }

    bool InSight(Node cell)
    {
        Stage.Host.Scenes.Layout();
        return Items.Scroll.Box.Inset(ItemSlot.Size / 2).Contains(Items.Scroll.ToLocal(cell.WorldCentre));
    }

    /// <summary>Opens the information window of a record that the grid shows.</summary>
    public void TapItem(ItemRecord item)
    {
        var cell = Game.invShop.ShownItems.Index().First(entry => entry.Item == item).Index;
        TapItem(cell);
    }

    public void TapWorn(ItemType slot)
    {
        Tap(Items.Equipment[(int)slot]);
        Stage.Settle();
    }

    public void TapFilter(ItemType? filter)
    {
        Tap(Items.FilterButtons[Array.IndexOf(ItemsPanelView.Filters, filter)]);
        Stage.Settle();
    }
}
