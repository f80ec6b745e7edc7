namespace Skarnwardens.Towns;

// The item grid, its filter, and the equipment.
sealed partial class GameInvShop
{
    List<ItemRecord> tempItemList = [];

    /// <summary>The kind of item that the grid shows; null for all, and a pet for both kinds of pet.</summary>
    public ItemType? Filter { get; private set; }

    /// <summary>The records in the grid, in its order: the source list's own records, not copies.</summary>
    public IReadOnlyList<ItemRecord> ShownItems => tempItemList;

    /// <summary>The list that the page shows: the shop's stock, or the inventory.</summary>
    List<ItemRecord> SourceList => Screen == InvScreen.Shop ? GD.storeItems : GSave.inventoryItems;

    void WireItems()
    {
        var items = view.Items;
        for (var i = 0; i < ItemsPanelView.Filters.Length; i++)
        {
            var filter = ItemsPanelView.Filters[i];
            items.FilterButtons[i].Clicked += () => ChangeItemFilter(filter);
        }
        for (var slot = 0; slot < items.Equipment.Length; slot++)
        {
            var type = (ItemType)slot;
            items.Equipment[slot].Clicked += () => ShowItemInfo(GSave.persesEquip[type], equipped: true);
        }
        items.SlotTapped += n => ShowItemInfo(tempItemList[n], equipped: false);
        items.Counter.Clicked += () => ShowItemMaxInfo(true);
        items.SellAll.Clicked += () => ShowAutoSellWind(true);
        items.SellAll.Text = GameText.SellAllButton;
    }

    void ChangeItemFilter(ItemType? filter)
    {
        (Filter, view.Items.Scroll.Offset) = (filter, Vector2.Zero);
        ChangeScreen(Screen, changeFilter: true);
        game.Click();
    }

    void ShowItems()
    {
        var items = view.Items;
        items.ShowFilter(Filter);
        if (Screen.ShowsInventory)
            KeepInventoryLimit();
        items.Counter.Text = $"{GSave.inventoryItems.Count}\n({ItemPrices.InventoryLimit})";
        items.SellAll.Active = Screen == InvScreen.Selling && GSave.inventoryItems.Count > 0;
        if (Screen.ShowsInventory)
            game.ItemsTabMarked = false;
        CreateTempItemList(SourceList);
        var pages = Math.Max(
            ItemsPanelView.FewestPages,
            (tempItemList.Count + ItemsPanelView.CellsPerPage - 1) / ItemsPanelView.CellsPerPage);
        items.ShowPages(pages);
        ChangeItemsCell();
        ChangeEquipItemCell();
    }

    /// <summary>The oldest items, which stand last, give way to the newest.</summary>
    static void KeepInventoryLimit()
    {
        var inventory = GSave.inventoryItems;
        if (inventory.Count <= ItemPrices.InventoryLimit)
            return;
        inventory.RemoveRange(ItemPrices.InventoryLimit, inventory.Count - ItemPrices.InventoryLimit);
        SC.InventoryChange = true;
    }

    /// <summary>Every record learns its place in its list, whether the filter shows it or not.</summary>
    void CreateTempItemList(List<ItemRecord> source)
    {
        tempItemList = [];
        for (var i = 0; i < source.Count; i++)
        {
            var item = source[i];
            item.listPos = i;
            if (Filter is not { } kind || item.type == kind || (kind.IsPet && item.type.IsPet))
                tempItemList.Add(item);
        }
    }

    void ChangeItemsCell()
    {
        var slots = view.Items.Slots;
        var inShop = Screen == InvScreen.Shop;
        for (var n = 0; n < slots.Count; n++)
        {
            if (n >= tempItemList.Count)
            {
                slots[n].Clear();
                continue;
            }
            var item = tempItemList[n];
            slots[n].Show(item, inShop ? ItemPrices.Buy(item) : null, !inShop || ItemPrices.CanAfford(item));
        }
    }

    void ChangeEquipItemCell()
    {
        for (var slot = ItemType.Weapon; slot <= ItemType.FlyingPet; slot++)
            view.Items.ShowEquipped(slot, GSave.persesEquip[slot]);
    }
}
