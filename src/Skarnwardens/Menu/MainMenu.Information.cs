using Skarnwardens.Services;

namespace Skarnwardens.Menu;

// The information window, which leads to the credits, the history and the gift; and the credits with their links.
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

        var credits = obj.Credits;
        On(credits.Close, () => ShowCredits(false));
        WireLink(credits.Rate, Link.StorePage);
        WireLink(credits.Site, Link.WebSite);
        WireLink(credits.Social, Link.SocialPage);
        WireLink(credits.SecondSocial, Link.SecondSocialPage);
        WireLink(credits.MakerSocial, Link.MakerSocialPage);
        WireLink(credits.DesktopStore, Link.DesktopStorePage);
        credits.Links.Active = credits.Links.Children.Any(link => link.Active);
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

    void ShowCredits(bool show)
    {
        var window = obj.Credits;

        // The credits stand in for the settings, so that closing them leads back to the first screen.
        obj.Settings.Active = false;
        window.Title = MenuText.CreditsTitle;
        window.Body.Text = string.Join("\n\n",
            $"{GameText.GameIsFree}\n{MenuText.CreditsTeam}", MenuText.CreditsLibraries, MenuText.CreditsFonts,
            MenuText.CreditsThanks);
        (window.Rate.Text, window.Site.Text, window.Social.Text) =
            (MenuText.RateGame, MenuText.WebSite, MenuText.SocialPage);
        (window.SecondSocial.Text, window.MakerSocial.Text, window.DesktopStore.Text) =
            (MenuText.SecondSocialPage, MenuText.MakerSocialPage, MenuText.DesktopStorePage);
        ShowWindow(window, show, MenuState.Credits);
    }
}
