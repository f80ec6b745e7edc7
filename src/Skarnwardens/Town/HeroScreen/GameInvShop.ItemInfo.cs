using Skarnwardens.Adventure;

namespace Skarnwardens.Towns;

// The information window of one item, and its two buttons.
sealed partial class GameInvShop
{
    /// <summary>The record in the information window is worn.</summary>
    public bool equipedInfo { get; private set; }

    /// <summary>The record that the information window shows, or showed last; the actions work on it.</summary>
    public ItemRecord? infoItemData { get; private set; }

    /// <summary>The record in the window lies in the shop.</summary>
    bool InfoInShop => !equipedInfo && Screen == InvScreen.Shop;

    ItemInfoView Info => windows.Info;

    void WireItemInfo()
    {
        Info.Left.Clicked += PressLeftInfoBut;
        Info.Right.Clicked += PressRightInfoBut;
        Info.Close.Clicked += () =>
        {
            CloseItemInfo();
            game.Click();
        };
    }

    public void ShowItemInfo(ItemRecord item, bool equipped)
    {
        game.ShowOver(WindowState.Inventory, Info, WindowState.ItemInfo, true);
        (equipedInfo, infoItemData) = (equipped, item);
        var inShop = InfoInShop;
        var affordable = !inShop || ItemPrices.CanAfford(item);
        var worn = GSave.persesEquip[item.type];
        var compared = !equipped && !worn.IsEmpty;
        var price = inShop ? ItemPrices.Buy(item) : ItemPrices.Sell(item);
        Info.Main.Show(item, Status(), price, affordable, compared ? worn : null);
        var (left, right) = Buttons();
        ShowButton(Info.Left, left, affordable);
        ShowButton(Info.Right, right, affordable);
        Info.CannotAfford.Active = !affordable;
        Info.CannotAfford.Text = GameText.CannotAfford;

        // Opening a found item is taking note of it.
        if (!equipped && Screen.ShowsInventory && item.mark != ItemMark.None)
        {
            item.mark = ItemMark.None;
            SC.InventoryChange = true;
            view.Items.Slots.FirstOrDefault(slot => slot.Item == item)?.ShowTag(ItemMark.None);
        }

        if (compared)
            Info.Worn.Show(worn, GameText.Equipped, ItemPrices.Sell(worn), affordable: true);
        Info.ShowComparison(compared);
        game.Click();
    }

    /// <summary>Closes the window without acting, as the back key does.</summary>
    public void CloseItemInfo()
    {
        Info.Active = false;
        game.curPlayerPos = WindowState.Inventory;
    }

    void PressLeftInfoBut()
    {
        if (InfoInShop)
            BuyItem();
        else if (Screen == InvScreen.Inventory)
            DropItemWind(true);
        else
            SellItem();
        game.Click();
    }

    void PressRightInfoBut()
    {
        if (equipedInfo)
            UnEquipItem();
        else if (InfoInShop)
            BuyAndEquipItem();
        else
            EquipItem();
        game.Click();
    }

    string Status() => equipedInfo ? GameText.Equipped : InfoInShop ? GameText.InStore : GameText.InInventory;

    (InfoAction Left, InfoAction Right) Buttons() => (
        InfoInShop ? InfoAction.Buy : Screen == InvScreen.Inventory ? InfoAction.Throw : InfoAction.Sell,
        equipedInfo ? InfoAction.Remove : InfoInShop ? InfoAction.BuyAndEquip : InfoAction.Equip);

    /// <summary>What the hero cannot pay for has no buttons at all.</summary>
    static void ShowButton(TextButton button, InfoAction action, bool affordable)
    {
        button.Active = affordable;
        (button.Text, button.Tone) = action switch
        {
            InfoAction.Throw => (GameText.ThrowAway, Tone.Danger),
            InfoAction.Sell => (GameText.Sell, Tone.Gold),
            InfoAction.Buy => (GameText.Buy, Tone.Gold),
            InfoAction.Equip => (GameText.Equip, Tone.Confirm),
            InfoAction.BuyAndEquip => (GameText.BuyAndEquip, Tone.Confirm),
            _ => (GameText.Unequip, Tone.Wood),
        };
    }

    enum InfoAction
    {
        Throw,
        Sell,
        Buy,
        Equip,
        BuyAndEquip,
        Remove,
    }
}
