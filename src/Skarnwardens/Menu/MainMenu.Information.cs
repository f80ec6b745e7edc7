namespace Skarnwardens.Menu;

// The information window, which leads to the credits, the history and the gift.
// The information window keeps no state of its own, so the back key acts beneath it as on the first screen.
sealed partial class MainMenu
{
    /// <summary>The choices of the information window, in the order of its buttons.</summary>
    enum InformationChoice
    {
        Credits,
        History,
        Gift,
    }

    void WireInformation()
    {
        var hub = obj.Information;
        On(obj.Front.Information, () => ShowDRWind(true));
        On(hub.Close, () => ShowDRWind(false));
        On(hub.Credits, () => DRToWind(InformationChoice.Credits));
        On(hub.History, () => DRToWind(InformationChoice.History));
        On(hub.Gift, () => DRToWind(InformationChoice.Gift));
    }

    void ShowDRWind(bool show)
    {
        var hub = obj.Information;
        (hub.Title, hub.Message.Text) = (GameText.InformationTitle, GameText.InformationMessage);
        (hub.Credits.Text, hub.History.Text, hub.Gift.Text) =
            (MenuText.CreditsTitle, GameText.HistoryTitle, GameText.GiftTitle);
        hub.Active = show;
        HideShowMainButs(!show);
    }

    void DRToWind(InformationChoice choice)
    {
        obj.Information.Active = false;
        switch (choice)
        {
            case InformationChoice.Credits:
                ShowCredits(true);
                break;
            case InformationChoice.History:
                ShowHistoryPage(0);
                break;
            case InformationChoice.Gift:
                ShowGiftWind(true);
                break;
        }
    }
}
