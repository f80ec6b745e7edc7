/*
 * Drives the pause menu of a run against the game services that CloudRig provides, both signed in
 * and signed out. Paused starts a run and opens the menu, and the tests then tap buttons and
 * compare the window state, the time scale and the screens' text. A screen opened from the menu
 * has to return to it, and the run stays stopped until the menu itself closes.
 */
using System.Globalization;
using Skarnwardens.Adventure;
using Skarnwardens.Services;
using Skarnwardens.Tests.Menu;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Services;

/// <summary>The game-services buttons of a run's pause menu, and the two screens that they open over it.</summary>
public class AdventureServicesTests
{
    [Fact]
    public void Signed_out_the_achievements_sign_in_first_and_then_show_what_was_reported()
    {
        using var rig = new CloudRig(signedIn: false);
        var (player, view) = Paused(rig);
        // Unlocked while signed out: it reaches the profile only at the menu's re-report.
        AchiScr.Cheack(AchievementId.FirstStory);

        // The first tap only signs in and leaves the pause menu open; it takes a second one to
        // show the list.
        player.Tap(view.pauseMenu.Achievements);
        Assert.True(GPS.CheckStatus());
        Assert.False(view.achievements.ActiveInHierarchy);
        Assert.Equal(WindowState.Prop, player.Game.curPlayerPos);

        GPS.AddAchi(AchievementId.DiceRolls1);
        player.Tap(view.pauseMenu.Achievements);
        var rows = view.achievements.Rows;
        Assert.Equal((WindowState.Achievements, 0f), (player.Game.curPlayerPos, Time.Scale));
        Assert.True(player.CanTap(view.achievements.Close));
        Assert.False(view.pauseMenu.ActiveInHierarchy);
        Assert.Equal(Theme.Gold, rows[(int)AchievementId.DiceRolls1].Caption.Color);
        // Still muted, because this one was unlocked before the sign-in and has not been reported
        // yet. That also makes the count 1 and not 2.
        Assert.Equal(Theme.Muted, rows[(int)AchievementId.FirstStory].Caption.Color);
        Assert.StartsWith(OwnText.AchievementsReported + "1 / ", view.achievements.Count.Text);

        player.Back();
        Assert.False(view.achievements.ActiveInHierarchy);
        // Back closes just the list, so time must still stand still under the pause menu.
        Assert.Equal((WindowState.Prop, 0f), (player.Game.curPlayerPos, Time.Scale));
        Assert.True(player.CanTap(view.pauseMenu.Resume));
    }

    [Fact]
    public void The_leaderboards_show_the_best_score_reported_and_close_to_the_pause_menu()
    {
        using var rig = new CloudRig();
        // The menu's start reported the boards already; the next report may come five minutes later.
        rig.Player.Stage.Play(301);
        // The fraction tells cutting from rounding: the board must show 1234, not 1235.
        GSave.globalData.deaths = 1234.9f;
        GPS.AddScore();
        var (player, view) = Paused(rig);

        player.Tap(view.pauseMenu.Leaderboards);
        var boards = view.leaderboards.Boards;
        Assert.Equal(WindowState.Leaderboards, player.Game.curPlayerPos);
        Assert.Equal(1234.ToString("N0", CultureInfo.CurrentCulture), boards[(int)LeaderboardId.Deaths].Score.Text);
        Assert.Equal(OwnText.Board(LeaderboardId.Deaths), boards[(int)LeaderboardId.Deaths].Name.Text);

        player.Tap(view.leaderboards.Close);
        Assert.Equal(WindowState.Prop, player.Game.curPlayerPos);
        player.Back();
        Assert.Equal((WindowState.Game, 1f), (player.Game.curPlayerPos, Time.Scale));
    }

    [Fact]
    public void The_sign_in_hides_once_signed_in_and_a_run_never_signs_out()
    {
        using var rig = new CloudRig(signedIn: false);
        var (player, view) = Paused(rig);
        Assert.True(player.CanTap(view.pauseMenu.SignIn));

        player.Tap(view.pauseMenu.SignIn);
        Assert.True(GPS.CheckStatus());
        Assert.False(view.pauseMenu.SignIn.ActiveInHierarchy);
        Assert.Equal(WindowState.Prop, player.Game.curPlayerPos);

        // Asking to log in while already signed in must not work as a switch that signs out.
        player.Game.LoginServices();
        Assert.True(GPS.CheckStatus());
        player.Back();
        // Opens the menu afresh, since the button could otherwise return when the menu is shown
        // again.
        player.Tap(view.menuButton);
        Assert.False(view.pauseMenu.SignIn.ActiveInHierarchy);
    }

    static (Player Player, AdventureView View) Paused(CloudRig rig)
    {
        var player = rig.Player.StartRun();
        player.Tap(player.Game.obj.menuButton);
        // Lets the menu finish opening before a test taps its buttons.
        player.Stage.Settle();
        return (player, player.Game.obj);
    }
}
