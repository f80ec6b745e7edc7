/*
 * Holds a snapshot between each question and its answer: opening a window fills throwing or
 * selling, and the Yes handlers hooked up in WireActions work from that instead of the current
 * selection. Both answers remove records through Take, which refuses one that has left its place,
 * so no item is handled twice. A sale moves records to the shop's stock and pays gold, while a
 * throw raises itemDropped. Either way ChangeScreen then redraws the page from the changed lists.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Towns;

// The windows that ask before an item is thrown away or the inventory sold, and the note on the inventory's limit.
// Each question keeps what it showed, and its answer acts on exactly that.
sealed partial class GameInvShop
{
    (ItemRecord Item, bool Worn)? throwing;
    List<(ItemRecord Item, int Price)> selling = [];

    public void DropItemWind(bool show)
    {
        var window = windows.ThrowConfirm;
        throwing = show && infoItemData is { } item ? (item, equipedInfo) : null;
        if (throwing is var (shown, _))
        {
            window.Title = GameText.ThrowTitle;
            (window.Item.Quality, window.Item.Picture) = ((int)shown.quality, ItemArt.Of(shown));
            (window.ItemName.Text, window.ItemName.Color) = (ItemText.Name(shown), Theme.Qualities[(int)shown.quality]);
            window.Message.Text = GameText.ThrowQuestion;
            (window.Yes.Text, window.No.Text) = (GameText.ThrowConfirm, GameText.ThrowKeep);
        }
        // Depends on the snapshot, not on show, so asking with no item selected opens nothing.
        game.ShowOver(WindowState.ItemInfo, window, WindowState.ThrowConfirm, throwing is not null);
    }

    /// <summary>The item is gone: no gold, and no place in the shop.</summary>
    public void DropItemComplete()
    {
        windows.ThrowConfirm.Active = false;
        if (throwing is not var (item, worn) || !Take(item, worn))
        {
            CloseItemInfo();
            return;
        }
        throwing = null;
        CloseItemInfo();
        ShowChange();
        // Reached only once Take has succeeded; three items thrown add 15.
        itemDropped += CursePercentPerThrow;
    }

    public void ShowAutoSellWind(bool show)
    {
        var window = windows.SellAll;
        // Copied with its prices, because AutoSellAll removes from the inventory as it loops, and
        // so that the sum paid matches the total shown.
        selling = show ? [.. GSave.inventoryItems.Select(item => (item, ItemPrices.Sell(item)))] : [];
        if (show)
        {
            window.Title = GameText.SellAllTitle;
            window.Message.Text = GameText.SellAllQuestion;
            window.TotalLabel.Text = GameText.SellAllTotal;
            window.Total.Text = SC.GroupedGoldText(selling.Sum(sale => sale.Price));
            (window.Yes.Text, window.No.Text) = (GameText.SellAllConfirm, GameText.Cancel);
        }
        game.ShowOver(WindowState.Inventory, window, WindowState.SellAll, show);
    }

    /// <summary>Sells what the window counted, newest first; what is worn is kept.</summary>
    public void AutoSellAll()
    {
        var total = 0;
        foreach (var (item, price) in selling)
        {
            // A record no longer in the bag earns nothing: of two priced 30 and 20, losing the
            // first leaves a total of 20.
            if (!Take(item, worn: false))
                continue;
            item.mark = ItemMark.Sold;
            GD.storeItems.Add(item);
            total += price;
        }
        // Closing also empties selling, so this has to follow the loop.
        ShowAutoSellWind(false);
        game.hpPanel.ChangeGold(total);
        GSave.statisticData.coinsFromSales += total;
        game.pSpriteScr.changeEquip();
        ChangeScreen(InvScreen.Selling, changeFilter: true);
        AchiScr.Cheack(AchievementId.GoldFromSales, total);
    }

    public void ShowItemMaxInfo(bool show)
    {
        var window = windows.Limit;
        window.Title = GameText.MessageTitle;
        window.Message.Text = GameText.InventoryLimitNote;
        window.Ok.Text = GameText.Ok;
        game.ShowOver(WindowState.Inventory, window, WindowState.ItemMax, show);
    }
}
