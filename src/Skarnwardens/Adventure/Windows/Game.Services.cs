using Skarnwardens.Services;

namespace Skarnwardens.Adventure;

// The game-services buttons of the pause menu. The two screens are the menu's own, and sit in the pause menu's place.
sealed partial class Game
{
    /// <summary>Signs in while signed out; otherwise nothing, since a run offers no signing out.</summary>
    public void LoginServices()
    {
        if (!GPS.CheckStatus())
            GPS.ButLogin();
        FillSignIn();
    }

    /// <summary>The leaderboards, or the sign-in while signed out.</summary>
    public void ShowServicesRating()
    {
        GPS.ShowRating(() => ShowLeaderboardsWind(true));
        FillSignIn();
    }

    /// <summary>The achievements, or the sign-in while signed out.</summary>
    public void ShowServicesAchi()
    {
        GPS.ShowAchi(() => ShowAchievementsWind(true));
        FillSignIn();
    }

    public void ShowAchievementsWind(bool show)
    {
        if (show)
            obj.achievements.Fill();
        ShowInPlaceOfMenu(obj.achievements, WindowState.Achievements, show);
    }

    public void ShowLeaderboardsWind(bool show)
    {
        if (show)
            obj.leaderboards.Fill();
        ShowInPlaceOfMenu(obj.leaderboards, WindowState.Leaderboards, show);
    }

    void WireServices()
    {
        var menu = obj.pauseMenu;
        // The screens click as they open, like the pause menu's other windows.
        menu.Leaderboards.Clicked += ShowServicesRating;
        menu.Achievements.Clicked += ShowServicesAchi;
        OnClick(menu.SignIn, LoginServices);
        ClosedBy(obj.achievements, ShowAchievementsWind);
        ClosedBy(obj.leaderboards, ShowLeaderboardsWind);
    }

    void FillSignIn() => obj.pauseMenu.SignIn.Active = !GPS.CheckStatus();
}
