/*
 * Opens and closes the help windows, each by one call that pairs a window with its WindowState.
 * The main help takes the pause menu's place, some hints lie over the window they explain, and the
 * tap and treasure hints pause the road. WireHelp ties the buttons to these same methods.
 */
namespace Skarnwardens.Adventure;

sealed partial class Game
{
    /// <summary>
    /// Also runs on a change of tab while the help is open; the menu then simply stays hidden.
    /// </summary>
    public void ShowHelp(HelpPage page)
    {
        obj.help.Show(page);
        ShowInPlaceOfMenu(obj.help, WindowState.MenuHelp, true);
    }

    public void CloseHelp() => ShowInPlaceOfMenu(obj.help, WindowState.MenuHelp, false);

    /// <summary>
    /// The first state is that of the window beneath, here the help itself rather than the pause
    /// menu.
    /// </summary>
    public void ShowDeathHelpWind(bool show) =>
        ShowOver(WindowState.MenuHelp, obj.deathHelp, WindowState.DeathHelp, show);

    public void ShowSkillHelp(bool show) => ShowOver(WindowState.Inventory, obj.skillHelp, WindowState.SkillHelp, show);

    public void ShowMiniGameHelp(bool show) => ShowOver(WindowState.Card, obj.cardHelp, WindowState.CardHelp, show);

    public void ShowClickHelp(bool show) => ShowPausing(obj.tapHelp, WindowState.ClickHelp, show);

    public void ShowTreasureHelpWind(bool show) => ShowPausing(obj.treasureHelp, WindowState.TreasureHelp, show);

    void WireHelp()
    {
        // The tab's number is cast straight to HelpPage, so the tabs must stand in the order of
        // that enum.
        obj.help.Tabs.Chosen += page => ShowHelp((HelpPage)page);
        obj.help.Close.Clicked += CloseHelp;
        OnClick(obj.help.Death, () => ShowDeathHelpWind(true));
        ClosedBy(obj.deathHelp, ShowDeathHelpWind);
        ClosedBy(obj.skillHelp, ShowSkillHelp);
        ClosedBy(obj.cardHelp, ShowMiniGameHelp);
        ClosedBy(obj.tapHelp, ShowClickHelp);
        ClosedBy(obj.treasureHelp, ShowTreasureHelpWind);
    }
}
