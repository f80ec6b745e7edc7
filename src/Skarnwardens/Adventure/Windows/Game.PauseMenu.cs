/*
 * Runs the pause menu and the windows that open from it. Those windows go through
 * ShowInPlaceOfMenu, which hides the menu while they are open and brings it back when they close.
 * Sound and music share ChangeSwitch, which can flip a setting or merely apply it again, and
 * WirePauseMenu connects the buttons.
 */
namespace Skarnwardens.Adventure;

sealed partial class Game
{
    public void ShowMenu(bool show)
    {
        ShowPausing(obj.pauseMenu, WindowState.Prop, show);
        // Signing in may have changed since the menu was last open, so the button is set afresh.
        FillSignIn();
        Click();
    }

    public void ToMainMenu(bool show) => ShowInPlaceOfMenu(obj.leaveQuestion, WindowState.ToMainMenu, show);

    public void ShowHelpDev(bool show) => ShowInPlaceOfMenu(obj.support, WindowState.HelpDev, show);

    /// <summary>Flips the sound if <paramref name="change"/> is set, and applies and shows it as it stands.</summary>
    public void ChangeVol(bool change) => ChangeSwitch(SoundSwitch.Effects, change);

    /// <summary>Flips the music if <paramref name="change"/> is set, and applies and shows it as it stands.</summary>
    public void ChangeVolMus(bool change) => ChangeSwitch(SoundSwitch.Music, change);

    protected override void OnPause(bool paused)
    {
        // Acts only on going into pause, and only once the game is set up. Passing false below
        // applies the saved settings again without flipping them.
        if (!paused || !afterInitGame)
            return;
        ChangeVol(false);
        ChangeVolMus(false);
    }

    void WirePauseMenu()
    {
        var menu = obj.pauseMenu;
        ClosedBy(menu, ShowMenu);
        // The menu's handlers call Click themselves, directly or through ShowInPlaceOfMenu or
        // ChangeSwitch, so they are added to Clicked as they are.
        menu.Resume.Clicked += () => ShowMenu(false);
        menu.Help.Clicked += () => ShowHelp(HelpPage.Movement);
        menu.Support.Clicked += () => ShowHelpDev(true);
        menu.EndlessPotion.Clicked += () => EndlessWindProp(true);
        menu.Helmet.Clicked += () => HelmWindProp(true);
        menu.Quit.Clicked += () => ToMainMenu(true);
        menu.Sound.Clicked += () => ChangeVol(true);
        menu.Music.Clicked += () => ChangeVolMus(true);
        obj.leaveQuestion.Yes.Clicked += ExitGame;
        obj.leaveQuestion.No.Clicked += () => ToMainMenu(false);
        ClosedBy(obj.support, ShowHelpDev);
        WireServices();
    }

    void PauseUnlessInStory()
    {
        // The menu stays shut during the opening story and after the run has ended.
        if (!obj.startText.Active && !RunIsOver)
            ShowMenu(true);
    }

    void ShowInPlaceOfMenu(Node window, WindowState state, bool show)
    {
        // The menu is only hidden, while Prop is still passed as the state beneath the window.
        obj.pauseMenu.Active = !show;
        ShowOver(WindowState.Prop, window, state, show);
        Click();
    }

    void ChangeSwitch(SoundSwitch kind, bool change)
    {
        // The click is asked for before the setting changes, and not at all when the setting is
        // merely applied again.
        if (change)
            Click();
        audioM.ChangeVol(change, kind);
        (obj.pauseMenu.Sound.IsOn, obj.pauseMenu.Music.IsOn) = (GSave.sndOn == 1, GSave.musOn == 1);
    }
}
