/*
 * Shows either the reward that waits or the calendar of the reward cycle. CheckDayReward sets the
 * badge from DayReward.Waiting; opening the window fills the calendar and the take panel, while
 * taking the reward refills only the panel. The amounts to take come from GSave, the calendar's
 * from the tables in DayReward.
 */
namespace Skarnwardens.Menu;

// The daily reward's window, and the mark on its button while something waits.
sealed partial class MainMenu
{
    void WireDaily()
    {
        On(obj.Front.Daily, () => OpenDayWind(true));
        On(obj.Daily.Close, () => OpenDayWind(false));
        On(obj.Daily.TakeButton, TakeDayReward);
    }

    /// <summary>Counts a new day as the menu starts, and marks the button.</summary>
    void CheckDayReward()
    {
        DayReward.CheackReward();
        obj.Front.DailyBadge.Active = DayReward.Waiting;
    }

    void OpenDayWind(bool show)
    {
        ShowWindow(obj.Daily, show, MenuState.Day);
        if (show)
            ReloadRewardWind();
    }

    void ReloadRewardWind()
    {
        var window = obj.Daily;
        window.Title = MenuText.DailyTitle;
        (window.Line.Text, window.DaysLabel.Text) = (MenuText.DailyLine, MenuText.DaysCounted);
        window.DaysCount.Text = GSave.dayPlayed.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SC.GRewardCheck = true;

        var counted = DayReward.CountedInCycle;
        foreach (var cell in window.Days)
        {
            // A cell's place in Days is its day, from 0, and picks its entry in both reward
            // tables. With 3 days counted, cells 0 to 2 are marked.
            var day = Array.IndexOf(window.Days, cell);
            cell.Counted = day < counted;
            var (gold, chests) = (DayReward.goldReward[day], DayReward.chestReward[day]);
            // Gold wins: a day's chests are named only where its gold is 0.
            cell.Prize.Picture = gold > 0 ? Icons.Coin : Icons.Chest;
            cell.Amount.Text = gold > 0
                ? gold.ToString(System.Globalization.CultureInfo.InvariantCulture)
                : chests == 1 ? MenuText.DailyChest : $"{MenuText.DailyChest} x{chests}";
        }

        (window.Welcome.Text, window.TakeHint.Text) = (MenuText.DailyWelcome, MenuText.DailyTakeHint);
        window.TakeButton.Text = MenuText.DailyTake;
        FillTakePanel(window);
    }

    static void FillTakePanel(DailyView window)
    {
        var (gold, chests) = (GSave.dayRGold, GSave.dayRChest);
        (window.Take.Active, window.Calendar.Active) = (DayReward.Waiting, !DayReward.Waiting);
        // Gold and chests together use the paired views, one alone its single view; with neither,
        // all four are hidden.
        var both = gold > 0 && chests > 0;
        window.Gold.Active = gold > 0 && !both;
        window.Chests.Active = chests > 0 && !both;
        window.BothGold.Active = window.BothChests.Active = both;
        window.Gold.Value.Text = window.BothGold.Value.Text = SC.GroupedGoldText(gold);
        window.Chests.Value.Text = window.BothChests.Value.Text = $"x{chests}";
    }

    void TakeDayReward()
    {
        // Taken before the panel is filled, because FillTakePanel reads Waiting again to choose
        // between the reward and the calendar.
        DayReward.TakeReward();
        obj.Front.DailyBadge.Active = false;
        FillTakePanel(obj.Daily);
    }
}
