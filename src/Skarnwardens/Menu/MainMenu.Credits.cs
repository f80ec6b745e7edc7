using Skarnwardens.Services;

namespace Skarnwardens.Menu;

// The credits, their four smaller windows and the pages they link to; and the first help of the first screen.
// Each smaller window lies over the credits and closes back onto them, and leaves the first screen's buttons alone.
sealed partial class MainMenu
{
    void WireCredits()
    {
        var credits = obj.Credits;
        On(obj.Settings.Credits, () => ShowCredits(true));
        On(credits.Close, () => ShowCredits(false));
        On(credits.History, OpenHistoryFromCredits);
        On(credits.Errors, () => ShowErrorsWind(true));
        On(credits.ToDo, () => ShowToListWind(true));
        On(credits.Rate, () => ShowRankWind(true));
        On(credits.Links, () => ShowLinksWind(true));
        On(obj.Errors.Close, () => ShowErrorsWind(false));
        On(obj.ToDo.Close, () => ShowToListWind(false));
        On(obj.Rate.Close, () => ShowRankWind(false));
        On(obj.Links.Close, () => ShowLinksWind(false));

        var links = obj.Links;
        WireLink(obj.Rate.StorePage, Link.StorePage);
        WireLink(links.StorePage, Link.StorePage);
        WireLink(links.WebSite, Link.WebSite);
        WireLink(links.SocialPage, Link.SocialPage);
        WireLink(links.SecondSocialPage, Link.SecondSocialPage);
        WireLink(links.MakerSocialPage, Link.MakerSocialPage);
        WireLink(links.DesktopStorePage, Link.DesktopStorePage);
        credits.Links.Active = links.Rows.Any(link => link.Active);

        On(obj.Front.Help, () => ShowHideRTFirstHelp(true));
        On(obj.FirstHelp.Ok, () => ShowHideRTFirstHelp(false));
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
        (window.History.Text, window.Errors.Text, window.ToDo.Text) =
            (GameText.HistoryTitle, MenuText.ErrorsTitle, MenuText.ToDoTitle);
        (window.Rate.Text, window.Links.Text) = (MenuText.RateTitle, MenuText.LinksTitle);
        ShowWindow(window, show, MenuState.Credits);
    }

    // The history keeps no state and ends on the first screen, so the credits give way to it as the information
    // window does.
    void OpenHistoryFromCredits()
    {
        ShowCredits(false);
        ShowHistoryPage(0);
    }

    void ShowErrorsWind(bool show)
    {
        var window = obj.Errors;
        (window.Title, window.Body.Text) = (MenuText.ErrorsTitle, MenuText.ErrorsHelp);
        ShowWindow(window, show, MenuState.Errors, beneath: MenuState.Credits);
    }

    void ShowToListWind(bool show)
    {
        var window = obj.ToDo;
        (window.Title, window.Body.Text) = (MenuText.ToDoTitle, MenuText.ToDoList);
        ShowWindow(window, show, MenuState.List, beneath: MenuState.Credits);
    }

    /// <summary>Without a store page the window is a plain thank-you, and asks for nothing.</summary>
    void ShowRankWind(bool show)
    {
        var window = obj.Rate;
        (window.Title, window.Thanks.Text) = (MenuText.RateTitle, MenuText.RateThanks);
        (window.Invitation.Text, window.StorePage.Text) = (MenuText.RateInvitation, MenuText.RateGame);
        window.Invitation.Active = window.StorePage.Active;
        ShowWindow(window, show, MenuState.Rate, beneath: MenuState.Credits);
    }

    void ShowLinksWind(bool show)
    {
        var window = obj.Links;
        (window.Title, window.Introduction.Text) = (MenuText.LinksTitle, MenuText.LinksIntroduction);
        (window.StorePage.Text, window.WebSite.Text, window.SocialPage.Text) =
            (MenuText.RateGame, MenuText.WebSite, MenuText.SocialPage);
        (window.SecondSocialPage.Text, window.MakerSocialPage.Text, window.DesktopStorePage.Text) =
            (MenuText.SecondSocialPage, MenuText.MakerSocialPage, MenuText.DesktopStorePage);
        ShowWindow(window, show, MenuState.Links, beneath: MenuState.Credits);
    }

    /// <summary>Has no state of its own: while it is open, the back key acts as on the first screen.</summary>
    void ShowHideRTFirstHelp(bool show)
    {
        var window = obj.FirstHelp;
        if (show)
            (window.Title, window.Message.Text, window.Ok.Text) = (GameText.NoticeTitle, MenuText.FirstHelp, GameText.Ok);
        window.Active = show;
    }
}
