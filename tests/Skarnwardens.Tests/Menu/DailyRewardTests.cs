/*
 * Checks the daily reward: how days are counted, what they pay, how untaken rewards pile up and
 * where they go when taken. The tests share the pattern of setting a manual clock, restarting the
 * game through ComeBack and opening the window. A day is counted at program start, so moving the
 * clock has no effect until the restart. Waiting rewards sit in GSave.dayRGold and GSave.dayRChest
 * until the take button moves them to the gold for new runs and the saved chests.
 */
using Skarnwardens.Menu;
using Skarnwardens.Platform.Services;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Menu;

public class DailyRewardTests
{
    /// <summary>
    /// The tests reach other weekdays by adding days to this Monday, so its weekday matters and not
    /// just its date.
    /// </summary>
    static readonly DateTime Monday = new(2026, 6, 1, 9, 0, 0);

    /// <summary>
    /// The game holds this same object as its device, so changing Now here changes the time the
    /// game sees.
    /// </summary>
    readonly ManualDevice clock = new() { Now = Monday };

    Player Start() => new Player(new Stage(new HostSettings { Device = clock })).AcceptConsent();

    /// <summary>Quits and comes back on another day, as a person does.</summary>
    static void ComeBack(Player player, ManualDevice clock, DateTime day)
    {
        // The clock moves before the restart, because the new start is what compares the days.
        clock.Now = day;
        player.QuitAndRestart();
        player.AcceptConsent();
    }

    static DailyView Open(Player player)
    {
        player.Tap(player.Menu.obj.Front.Daily);
        return player.Menu.obj.Daily;
    }

    [Fact]
    public void A_fresh_install_counts_its_first_day_and_marks_the_button()
    {
        using var player = Start();

        Assert.Equal((1, 5000, 0), (GSave.dayPlayed, GSave.dayRGold, GSave.dayRChest));
        Assert.True(player.Menu.obj.Front.DailyBadge.ActiveInHierarchy);
        var window = Open(player);
        Assert.True(player.CanTap(window.TakeButton));
        Assert.True(window.Gold.Active);
        Assert.False(window.Chests.Active || window.BothGold.Active);
        Assert.Equal("5,000", window.Gold.Value.Text);
    }

    [Fact]
    public void Only_a_change_of_weekday_counts_a_day()
    {
        using var player = Start();
        ComeBack(player, clock, Monday.AddDays(1));
        // Ten hours later it is 19:00 on the same Tuesday, so nothing is counted.
        ComeBack(player, clock, Monday.AddDays(1).AddHours(10));
        Assert.Equal(2, GSave.dayPlayed);

        // Eight days after Monday is a Tuesday again. The weekday equals the last one counted, so
        // the week that went by adds nothing.
        ComeBack(player, clock, Monday.AddDays(8));
        Assert.Equal(2, GSave.dayPlayed);

        // 37 days after Monday is a Wednesday, since 37 = 5 × 7 + 2. The weekday differs, and the
        // long gap still counts as a single day.
        ComeBack(player, clock, Monday.AddDays(9 + 28));
        Assert.Equal(3, GSave.dayPlayed);
    }

    [Fact]
    public void Days_left_untaken_add_up_and_show_together()
    {
        using var player = Start();
        ComeBack(player, clock, Monday.AddDays(1));
        ComeBack(player, clock, Monday.AddDays(2));

        var window = Open(player);

        // Day 1 pays 5,000 gold, day 2 pays 15,000 and day 3 pays one chest. Gold and chests wait
        // together, so the window uses its combined pair of displays.
        Assert.Equal((20_000, 1), (GSave.dayRGold, GSave.dayRChest));
        Assert.True(window.BothGold.Active && window.BothChests.Active);
        Assert.False(window.Gold.Active || window.Chests.Active || window.Calendar.Active);
        Assert.Equal(("20,000", "x1"), (window.BothGold.Value.Text, window.BothChests.Value.Text));
    }

    [Fact]
    public void Taking_banks_gold_for_new_runs_and_chests_for_the_road()
    {
        using var player = Start();
        ComeBack(player, clock, Monday.AddDays(1));
        ComeBack(player, clock, Monday.AddDays(2));
        var window = Open(player);

        player.Tap(window.TakeButton);

        Assert.Equal((20_000f, 1), (GSave.globalData.startGold, GSave.chestSaved));
        // Taking empties what waits, so the same reward cannot be taken twice.
        Assert.Equal((0, 0), (GSave.dayRGold, GSave.dayRChest));
        Assert.True(window.Calendar.Active);
        Assert.False(window.Take.Active);
        Assert.False(player.Menu.obj.Front.DailyBadge.Active);
        // Three days have been played, so the first three days of the calendar are ticked.
        Assert.Equal(3, window.Days.Count(day => day.Tick.Active));

        player.Tap(window.Close);
        Assert.Equal(20_000, SC.StartGold);
        Assert.Equal(1, Prefs.GetInt("chestSaved"));
    }

    [Fact]
    public void The_eighth_day_pays_like_the_first_and_starts_the_week_again()
    {
        using var player = Start();
        // Seven rounds take the rewards of days 1 to 7. The last round comes back on day 8, whose
        // reward is still waiting when the loop ends.
        for (var day = 1; day < 8; day++)
        {
            player.Tap(Open(player).TakeButton);
            player.Back();
            ComeBack(player, clock, Monday.AddDays(day));
        }

        var window = Open(player);

        Assert.Equal((8, 5000, 0), (GSave.dayPlayed, GSave.dayRGold, GSave.dayRChest));
        player.Tap(window.TakeButton);
        // Day 8 is the first of a new week, so the ticks start over with one.
        Assert.Equal(1, window.Days.Count(day => day.Tick.Active));
        // Four days of the week pay gold, and day 8 adds another 5,000, giving 105,000. The other
        // three days pay the 6 chests.
        Assert.Equal(5000f + 15000 + 30000 + 50000 + 5000, GSave.globalData.startGold);
        Assert.Equal(6, GSave.chestSaved);
    }

    [Fact]
    public void What_waits_is_in_the_store_before_any_global_save()
    {
        using var player = Start();
        ComeBack(player, clock, Monday.AddDays(1));

        // Read straight from Prefs after the restart, with nothing taken: the weekday last
        // counted, two days played, and 5,000 + 15,000 gold waiting.
        Assert.Equal(((int)DayOfWeek.Tuesday, 2, 20_000, 0), (Prefs.GetInt("dayReward"), Prefs.GetInt("dayPlayed"),
            Prefs.GetInt("dayRGold"), Prefs.GetInt("dayRChest")));
    }

    [Fact]
    public void Every_cycle_day_pays_gold_or_chests()
    {
        // The comparisons bind tighter than the exclusive or, so a day that pays both or neither
        // fails.
        for (var day = 0; day < DayReward.CycleDays; day++)
            Assert.True(DayReward.goldReward[day] > 0 ^ DayReward.chestReward[day] > 0);
        // Days are counted from 1 and the index from 0: day 7 gives 6, and day 8 wraps round to 0.
        Assert.Equal((0, 6, 0), (DayReward.CycleIndex(1), DayReward.CycleIndex(7), DayReward.CycleIndex(8)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_closes_onto_the_first_screen(bool byBackKey)
    {
        using var player = Start();
        var window = Open(player);
        Assert.Equal(MenuState.Day, player.Menu.curPlayerPos);
        Assert.False(player.CanTap(player.Menu.obj.Front.Daily));

        if (byBackKey)
            player.Back();
        else
            player.Tap(window.Close);

        Assert.Equal(MenuState.Menu, player.Menu.curPlayerPos);
        Assert.True(player.CanTap(player.Menu.obj.Front.Daily));
        Assert.False(window.Active);
    }
}
