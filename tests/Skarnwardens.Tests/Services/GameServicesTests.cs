/*
 * Checks sign-in, achievements, leaderboards, the automatic cloud backup and the store review.
 * Most tests build a CloudRig, which supplies a player, the menu and a scratch folder holding the
 * profiles and the cloud. GPS keeps its state in static members, while sign-ins and backups also
 * reach the disk, so tests open a new ProfileStore or CloudFolder on the same path to see what was
 * really stored. Scores and backups depend on elapsed time, which the tests move on by playing the
 * stage.
 */
using System.Globalization;
using Skarnwardens.Platform.Services;
using Skarnwardens.Services;
using Skarnwardens.Tests.Menu;

namespace Skarnwardens.Tests.Services;

public class GameServicesTests
{
    [Fact]
    public void Every_achievement_and_board_has_a_platform_name_of_its_own()
    {
        // A name used twice would make the distinct count fall short of the number of ids. The
        // samples below pin the order, as both lists are indexed by the enum's value.
        Assert.Equal(Enum.GetValues<AchievementId>().Length, GPS.achiList.Distinct().Count());
        Assert.Equal(Enum.GetValues<LeaderboardId>().Length, GPS.liderList.Distinct().Count());
        Assert.Equal(
            ["achievement_always_on_the_road_v", "achievement_whats_inside", "achievement_1st_chest"],
            new[] { AchievementId.DiceRolls5, AchievementId.ChestsOpened, AchievementId.FirstBonusChest }
                .Select(id => GPS.achiList[(int)id]));
        Assert.Equal("leaderboard_endless_way", GPS.liderList[(int)LeaderboardId.EndlessWay]);
    }

    [Fact]
    public void The_menu_button_signs_in_and_out_and_is_remembered()
    {
        using var rig = new CloudRig(signedIn: false);
        rig.Player.Tap(rig.View.Front.SignIn);
        Assert.True(GPS.CheckStatus());
        Assert.Equal(OwnText.SignOut, rig.View.Front.SignIn.Text);
        // A new store on the same folder has only the file to go by, so this shows that the
        // sign-in was written and not just held in memory.
        Assert.True(new ProfileStore(rig.Folder.File("profiles"), "tester").SignedIn);

        rig.Player.Tap(rig.View.Front.SignIn);
        Assert.False(GPS.CheckStatus());
        Assert.False(new ProfileStore(rig.Folder.File("profiles"), "tester").SignedIn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Signed_out_a_screen_button_signs_in_shows_nothing_and_leaves_the_way_to_sign_out(bool achievements)
    {
        using var rig = new CloudRig(signedIn: false);
        var front = rig.View.Front;
        rig.Player.Tap(achievements ? front.Achievements : front.Leaderboards);

        Assert.True(GPS.CheckStatus());
        // The first tap is spent on signing in: the asked-for screen stays closed, and the sign-in
        // button has changed to signing out.
        Assert.False(rig.View.Achievements.ActiveInHierarchy || rig.View.Leaderboards.ActiveInHierarchy);
        Assert.Equal(OwnText.SignOut, front.SignIn.Text);
        rig.Player.Tap(front.SignIn);
        Assert.False(GPS.CheckStatus());
        Assert.Equal(OwnText.SignIn, front.SignIn.Text);
    }

    [Fact]
    public void The_achievements_screen_shows_what_was_reported()
    {
        using var rig = new CloudRig();
        AchiScr.Cheack(AchievementId.FirstStory);
        rig.Player.Tap(rig.View.Front.Achievements);

        var rows = rig.View.Achievements.Rows;
        Assert.True(rig.View.Achievements.ActiveInHierarchy);
        // Rows are indexed by the achievement's value; gold marks a reported one and the muted
        // colour one still open.
        Assert.Equal(Theme.Gold, rows[(int)AchievementId.FirstStory].Caption.Color);
        Assert.Equal(Theme.Muted, rows[(int)AchievementId.DiceRolls1].Caption.Color);
        rig.Player.Back();
        Assert.True(rig.Player.CanTap(rig.View.Front.Play));
    }

    [Fact]
    public void An_unlock_while_signed_out_reaches_the_profile_when_the_achievements_open()
    {
        using var rig = new CloudRig(signedIn: false);
        AchiScr.Cheack(AchievementId.FirstStory);
        // Signing in does not send what was unlocked before it. That happens only when the
        // achievements screen is opened.
        GPS.ButLogin();

        Assert.False(GPS.IsReported(AchievementId.FirstStory));
        rig.Player.Tap(rig.View.Front.Achievements);
        Assert.True(GPS.IsReported(AchievementId.FirstStory));
    }

    [Fact]
    public void Scores_go_out_at_most_once_in_five_minutes_and_lose_their_fraction()
    {
        using var rig = new CloudRig();
        // One second more than five minutes, so the first AddScore goes out. The second comes in
        // the same moment and is dropped, which leaves 1234 on the board: 1234.9 is cut, not
        // rounded up to 1235.
        rig.Player.Stage.Play(301);
        GSave.globalData.deaths = 1234.9f;
        GPS.AddScore();
        GSave.globalData.deaths = 2000;
        GPS.AddScore();

        Assert.Equal(1234, GPS.BestScore(LeaderboardId.Deaths));
        rig.Player.Stage.Play(301);
        GPS.AddScore();
        Assert.Equal(2000, GPS.BestScore(LeaderboardId.Deaths));

        rig.Player.Tap(rig.View.Front.Leaderboards);
        // Formatted with the current culture, as the screen does it, so the test holds whatever
        // group separator the machine uses.
        Assert.Equal(2000.ToString("N0", CultureInfo.CurrentCulture), rig.View.Leaderboards.Boards[(int)LeaderboardId.Deaths].Score.Text);
        Assert.Equal("0", rig.View.Leaderboards.Boards[(int)LeaderboardId.EndlessWay].Score.Text);
    }

    [Fact]
    public void A_second_activation_changes_nothing()
    {
        using var rig = new CloudRig();
        GPS.LoginGPS();
        var (start, save) = (GPS.startDateTime, GPS.saveTime);
        // Without these seconds, a second activation that took the times anew might go unnoticed.
        rig.Player.Stage.Play(5);
        GPS.LoginGPS();

        Assert.Equal((start, save), (GPS.startDateTime, GPS.saveTime));
    }

    [Fact]
    public void The_automatic_backup_is_requested_after_the_global_load()
    {
        using var rig = new CloudRig();
        new CloudFolder(rig.Folder.File("cloud")).Commit(GPS.fName, new CloudSave("d_0_Vagrant_50", TimeSpan.Zero, [1]));
        Prefs.SetFloat("totalPlayTime", 500);
        Prefs.Flush();
        // The stored time is 500 and the one in memory 0, so 500 can reach the cloud only if the
        // backup waits for the scene's global load. A backup requested earlier would not carry
        // that time.
        GSave.totalPlayTime = 0;
        rig.Player.Stage.Play(101);

        Host.Current.Scenes.Load(0);
        rig.Player.Stage.Step();
        rig.Player.Stage.Step();
        rig.Player.Stage.Step();

        new CloudFolder(rig.Folder.File("cloud")).Open(GPS.fName, out var stored);
        Assert.Equal(500, GPS.Description.PlayTime(stored.Description));
    }

    [Fact]
    public void No_backup_where_the_cloud_has_as_much_play_time()
    {
        using var rig = new CloudRig();
        // Both sides stand at 500 seconds, the limiting case: the backup needs more play time than
        // the cloud has, not just as much. A previous file is looked for as the trace that a
        // second commit would leave.
        new CloudFolder(rig.Folder.File("cloud")).Commit(GPS.fName, new CloudSave("d_0_Vagrant_500", TimeSpan.Zero, [1]));
        Prefs.SetFloat("totalPlayTime", 500);
        rig.Player.Stage.Play(101);
        Host.Current.Scenes.Load(0);
        rig.Player.Stage.Play(1);

        Assert.False(File.Exists(new CloudFolder(rig.Folder.File("cloud")).PreviousFile(GPS.fName)));
    }

    /// <summary>
    /// The time is the fourth part between underscores. A text without any underscore counts as 0
    /// seconds, whereas one that is split but has no readable number in that place gives null.
    /// </summary>
    [Theory]
    [InlineData("d_10_Vagrant_12.5", 12.5f)]
    [InlineData("d_10_Vagrant_12,5", 12.5f)]
    [InlineData("only the date", 0f)]
    [InlineData("", 0f)]
    [InlineData("d_10", null)]
    [InlineData("d_10_Vagrant_x", null)]
    public void The_play_time_is_read_with_either_separator(string description, float? seconds) =>
        Assert.Equal(seconds, GPS.Description.PlayTime(description));

    [Fact]
    public void The_play_time_is_written_with_a_point_whatever_the_culture()
    {
        using var rig = new CloudRig();
        var culture = CultureInfo.CurrentCulture;
        // German writes 12,5, so a time formatted with the current culture would fail here. The
        // culture is put back in the finally block because it belongs to the thread and not to the
        // test.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            GSave.totalPlayTime = 12.5f;
            var parts = GPS.Description.Split(GPS.Description.Write(new DateTime(2026, 3, 4, 5, 6, 0)));
            Assert.Equal("12.5", parts[3]);
            Assert.Equal(4, parts.Length);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Missing_parts_show_as_a_dash()
    {
        Assert.Equal(["a", "b", "-", "-"], GPS.Description.Split("a_b"));
        // A text without underscores gets "0" as its last part and not a dash, which agrees with
        // the play time of 0 read from such a text.
        Assert.Equal(["whole", "-", "-", "0"], GPS.Description.Split("whole"));
    }

    [Fact]
    public void A_late_result_whose_menu_is_gone_is_dropped()
    {
        using var rig = new CloudRig();
        var window = rig.OpenWindow();
        // The menu is declared gone while the window is still waiting for the cloud; the result
        // must then leave the window's text alone.
        GD.isMainMenu = false;
        rig.Player.Stage.Step();

        Assert.Equal(MenuText.CloudOpening, window.Status.Text);
    }

    [Fact]
    public void The_review_opens_the_store_page_or_nothing()
    {
        using var rig = new CloudRig();
        var device = (ManualDevice)Host.Current.Device;
        IARew.ShowReviews();
        // The expected count follows the configuration: one opened link where an address is set,
        // none where it is not.
        Assert.Equal(Config.Address(Link.StorePage) == "" ? 0 : 1, device.OpenedLinks.Count);
    }
}
