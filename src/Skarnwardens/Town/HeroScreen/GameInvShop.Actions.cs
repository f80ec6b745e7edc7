namespace Skarnwardens.Towns;

// What the buttons of the information window do to one item. An item moves between the lists as the same record, and
// is looked up as itself: it cannot be doubled, and no other item can be taken in its place.
sealed partial class GameInvShop
{
    /// <summary>Each item thrown away adds this to the chance of a curse as the screen closes.</summary>
    const int CursePercentPerThrow = 5;

    /// <summary>The curse chance in percent from items thrown away since a page was last opened by a tab.</summary>
    public int itemDropped { get; set; }

    void WireActions()
    {
        windows.ThrowConfirm.Yes.Clicked += DropItemComplete;
        windows.ThrowConfirm.No.Clicked += () => DropItemWind(false);
        windows.SellAll.Yes.Clicked += AutoSellAll;
        windows.SellAll.No.Clicked += () => ShowAutoSellWind(false);
        windows.Limit.Ok.Clicked += () => ShowItemMaxInfo(false);
        foreach (var button in (ReadOnlySpan<Button>)
            [windows.ThrowConfirm.Yes, windows.ThrowConfirm.No, windows.SellAll.Yes, windows.SellAll.No, windows.Limit.Ok])
            button.Clicked += game.Click;
    }

    public void SellItem()
    {
        if (infoItemData is not { } item || !Take(item, equipedInfo))
            return;
        var price = ItemPrices.Sell(item);
        item.mark = ItemMark.Sold;
        GD.storeItems.Add(item);
        CloseItemInfo();
        game.hpPanel.ChangeGold(price);
        GSave.statisticData.coinsFromSales += price;
        ShowChange();
        AchiScr.Cheack(AchievementId.GoldFromSales, price);
    }

    public void BuyItem()
    {
        if (infoItemData is not { } item || !ItemPrices.CanAfford(item) || !GD.storeItems.Remove(item))
            return;
        item.mark = ItemMark.New;
        GSave.inventoryItems.Insert(0, item);
        SC.InventoryChange = true;
        CloseItemInfo();
        game.hpPanel.ChangeGold(-ItemPrices.Buy(item));
        ChangeScreen(Screen, changeFilter: true);
        game.audioM.PlaySnd(SoundId.purchase);
    }

    /// <summary>The item put on keeps its tag from the shop; the one that it replaces goes to the end of the bag.</summary>
    public void BuyAndEquipItem()
    {
        if (infoItemData is not { } item || !ItemPrices.CanAfford(item) || !GD.storeItems.Remove(item))
            return;
        PutOn(item);
        CloseItemInfo();
        game.hpPanel.ChangeGold(-ItemPrices.Buy(item));
        ShowChange();
    }

    public void EquipItem()
    {
        if (infoItemData is not { } item || !Take(item, worn: false))
            return;
        PutOn(item);
        CloseItemInfo();
        ShowChange();
    }

    /// <summary>What is taken off goes to the front of the bag, with the newest finds.</summary>
    public void UnEquipItem()
    {
        if (infoItemData is not { } item || !Take(item, worn: true))
            return;
        GSave.inventoryItems.Insert(0, item);
        SC.InventoryChange = true;
        CloseItemInfo();
        ShowChange();
    }

    /// <summary>Takes a record out of the equipment or the inventory; false if it is no longer there.</summary>
    static bool Take(ItemRecord item, bool worn)
    {
        if (worn)
        {
            if (GSave.persesEquip[item.type] != item)
                return false;
            GSave.persesEquip[item.type] = new ItemRecord();
            SC.PSEChange = true;
            return true;
        }
        if (!GSave.inventoryItems.Remove(item))
            return false;
        SC.InventoryChange = true;
        return true;
    }

    static void PutOn(ItemRecord item)
    {
        var old = GSave.persesEquip[item.type];
        GSave.persesEquip[item.type] = item;
        SC.PSEChange = true;
        if (old.IsEmpty)
            return;
        GSave.inventoryItems.Add(old);
        SC.InventoryChange = true;
    }

    /// <summary>The hero's figure and pets follow what is worn, and the page shows the lists as they now are.</summary>
    void ShowChange()
    {
        game.pSpriteScr.changeEquip();
        ChangeScreen(Screen, changeFilter: true);
    }
}
