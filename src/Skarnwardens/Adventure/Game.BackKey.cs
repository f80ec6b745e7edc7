using Skarnwardens.Towns;

namespace Skarnwardens.Adventure;

sealed partial class Game
{
    /// <summary>What the back key does in each state. A state that is not listed ignores it.</summary>
    static readonly Dictionary<WindowState, Action<Game>> Closers = new()
    {
        // The pause menu and what opens from it.
        [WindowState.Game] = game => game.PauseUnlessInStory(),
        [WindowState.Prop] = game => game.ShowMenu(false),
        [WindowState.MenuHelp] = game => game.CloseHelp(),
        [WindowState.DeathHelp] = game => game.ShowDeathHelpWind(false),
        [WindowState.Helm] = game => game.HelmWindProp(false),
        [WindowState.Endless] = game => game.EndlessWindProp(false),
        [WindowState.HelpDev] = game => game.ShowHelpDev(false),
        [WindowState.ToMainMenu] = game => game.ToMainMenu(false),
        [WindowState.Achievements] = game => game.ShowAchievementsWind(false),
        [WindowState.Leaderboards] = game => game.ShowLeaderboardsWind(false),

        // The hero screen and what opens from it.
        [WindowState.Inventory] = game => game.showInvScreen(InvScreen.Closed),
        [WindowState.ItemInfo] = game => game.invShop.CloseItemInfo(),
        [WindowState.ItemMax] = game => game.invShop.ShowItemMaxInfo(false),
        [WindowState.ThrowConfirm] = game => game.invShop.DropItemWind(false),
        [WindowState.SellAll] = game => game.invShop.ShowAutoSellWind(false),

        // The dice.
        [WindowState.Autostart] = game => game.dControll.ClickCancelAutoStart(),
        [WindowState.CellChoice] = game => game.dControll.CloseCellChoice(),

        // Stops and meetings on the road.
        [WindowState.ContRuin] = game => game.ShowContinueRuinWind(false),
        [WindowState.Message] = game => game.CloseMessageWind(),
        [WindowState.Relax] = game => game.ShowRelaxWind(false),
        [WindowState.Meet] = game => game.ShowCustomWind(false),
        [WindowState.Healer] = game => game.healerScr.CloseHealer(),
        [WindowState.BlackSmith] = game => game.blackSmithScr.CloseBS(),
        [WindowState.Card] = game => game.cardFiveGameScr.CloseCG(),
        [WindowState.CardHelp] = game => game.ShowMiniGameHelp(false),
        [WindowState.Route] = game => game.routeGame.BackKey(),
        [WindowState.RouteCancel] = game => game.routeGame.ShowCancelRoutGame(false),

        // Finds, offers and information.
        [WindowState.SkillHelp] = game => game.ShowSkillHelp(false),
        [WindowState.LearnInfo] = game => game.learningGrid.CloseInfo(),
        [WindowState.FastLearn] = game => game.learningGrid.OpenFastLearnWind(false),
        [WindowState.Quest] = game => game.ShowQuestWind(false),
        [WindowState.Chest] = game => game.bonusChestScr.CloseWind(),
        [WindowState.Fortune] = game => game.ShowFortuneWind(false),
        [WindowState.Trophy] = game => game.ShowTrophyWind(false),
        [WindowState.TreasureHelp] = game => game.ShowTreasureHelpWind(false),
        [WindowState.Treasure] = game => game.ShowTreasurePanel(false),
        [WindowState.ClickHelp] = game => game.ShowClickHelp(false),
        [WindowState.AutoClicker] = game => game.ShowAutoClickInfo(false),
        [WindowState.SpeedGame] = game => game.ShowSpeedGameInfo(false),
        [WindowState.Rate] = game => game.ShowRateWind(false),
        [WindowState.BuffInfo] = game => game.ShowBuffInfo(false),

        // The reward window closes only by taking, so that the count of fights starts anew.
        [WindowState.SpecialWind] = game => game.ShowSpecialWind(false),

        // The windows of the hero's sheet.
        [WindowState.Statistic] = game => game.characterInfo.ShowStatistic(false),
        [WindowState.ParamInfo] = game => game.characterInfo.ShowParamInfo(false),
    };

    public WindowState curPlayerPos { get; set; }

    /// <summary>Lets the game run again at the speed that the player chose.</summary>
    public static void RestoreSpeed() => Time.Scale = GD.gameSpeedChange;

    /// <summary>Opens or closes a window over the road; the game stands still while it is open.</summary>
    public void ShowPausing(Node window, WindowState state, bool show)
    {
        ShowOver(WindowState.Game, window, state, show);
        Time.Scale = show ? 0 : GD.gameSpeedChange;
    }

    /// <summary>Opens a window on top of all others, or closes it back to <paramref name="beneath"/>.</summary>
    public void ShowOver(WindowState beneath, Node window, WindowState state, bool show)
    {
        window.Active = show;
        curPlayerPos = show ? state : beneath;
        if (show)
            window.BringToFront();
    }

    /// <summary>The lock writes no state, so the back key waits for it rather than open the pause menu beneath.</summary>
    public void BackButtonFunc()
    {
        if (!obj.lockPick.Active)
            Closers.GetValueOrDefault(curPlayerPos)?.Invoke(this);
    }
}
