namespace Skarnwardens.Menu;

// The welcome gift: two bundles of saved chests, chosen at the first opening and given at the first closing after.
// Like the information window beneath it, it keeps no state of its own.
sealed partial class MainMenu
{
    const int FirstGift = 4;
    const int SecondGift = 3;

    static readonly Dictionary<int, int> ChestsOfGift = new() { [FirstGift] = 10, [SecondGift] = 20 };

    void WireGift()
    {
        On(obj.Front.Chests, () => OpenChestWind(true));
        On(obj.SavedChests.Ok, () => OpenChestWind(false));

        var window = obj.Gift;
        On(window.Close, () => ShowGiftWind(false));
        On(window.Ok, () => ShowGiftWind(false));
    }

    /// <summary>The saved chests are taken into a run from the adventure; here they are only counted.</summary>
    void OpenChestWind(bool show)
    {
        var window = obj.SavedChests;
        (window.Title, window.Message.Text) = (MenuText.SavedChestsTitle, MenuText.SavedChestsHelp);
        (window.Count.Text, window.Ok.Text) = ($"{MenuText.SavedChestsCount} {GSave.chestSaved}", GameText.Ok);
        ShowWindow(window, show, MenuState.Chest);
    }

    void ShowGiftWind(bool show)
    {
        var window = obj.Gift;
        if (show)
        {
            if (GSave.gift_1 == 0)
                GSave.gift_1 = FirstGift;
            if (GSave.gift_2 == 0)
                GSave.gift_2 = SecondGift;
            window.Title = GameText.GiftTitle;
            window.Status.Text = GSave.gift_added == 1 ? MenuText.GiftTaken : MenuText.GiftWaiting;
            window.First.Text = GameText.ChestsLabel + ChestsOfGift.GetValueOrDefault(GSave.gift_1);
            window.Second.Text = GameText.ChestsLabel + ChestsOfGift.GetValueOrDefault(GSave.gift_2);
            (window.Note.Text, window.Ok.Text) = (GameText.GiftNote, GameText.Ok);
        }
        else if (GSave.gift_added == 0)
        {
            GSave.gift_added = 1;
            GSave.chestSaved += ChestsOfGift.GetValueOrDefault(GSave.gift_1) + ChestsOfGift.GetValueOrDefault(GSave.gift_2);
            SC.GOtherCheck = true;
            SC.RequestGlobalSave();
        }

        window.Active = show;
        obj.Information.Active = !show;
    }
}
