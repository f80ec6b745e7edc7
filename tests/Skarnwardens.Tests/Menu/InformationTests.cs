/*
 * Drives the menu's information window and the credits, gift and history behind it with simulated
 * taps and the back key. The tests check three things: which windows are active, which buttons can
 * be tapped, and what GSave holds afterwards. OpenInformation is the usual way in; from there a
 * test follows one branch and sees where closing it leads. The branches differ: the gift returns
 * to the information window, while the credits and the history return to the first screen. A gift
 * accepted here also becomes the saved chests that the first screen offers behind their own
 * button.
 */
using Skarnwardens.Menu;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Menu;

public class InformationTests
{
    /// <summary>
    /// Accepts the consent first, since the buttons of the first screen lie behind it. One test
    /// calls this twice for the same player, so AcceptConsent has to cope with a consent that is
    /// already given.
    /// </summary>
    static InformationView OpenInformation(Player player)
    {
        player.AcceptConsent().Tap(player.Menu.obj.Front.Information);
        return player.Menu.obj.Information;
    }

    [Fact]
    public void The_information_window_hides_the_first_screen_and_gives_it_back()
    {
        using var player = Player.Start();
        var hub = OpenInformation(player);
        var front = player.Menu.obj.Front;
        Assert.False(player.CanTap(front.Play));
        // The information window has no state of its own: curPlayerPos stays at Menu while it is
        // open, so its Active flag must be asked instead.
        Assert.Equal(MenuState.Menu, player.Menu.curPlayerPos);

        player.Tap(hub.Close);

        Assert.False(hub.Active);
        Assert.True(player.CanTap(front.Play));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_credits_close_onto_the_first_screen(bool byBackKey)
    {
        using var player = Player.Start();
        player.Tap(OpenInformation(player).Credits);
        var menu = player.Menu;
        Assert.Equal(MenuState.Credits, menu.curPlayerPos);
        Assert.Contains(MenuText.CreditsTeam, menu.obj.Credits.Body.Text);
        // Opening the credits closes the information window, which is why closing them leads to
        // the first screen and not back here.
        Assert.False(menu.obj.Information.Active);

        if (byBackKey)
            player.Back();
        else
            player.Tap(menu.obj.Credits.Close);

        Assert.Equal(MenuState.Menu, menu.curPlayerPos);
        Assert.False(menu.obj.Credits.Active);
        Assert.True(player.CanTap(menu.obj.Front.Play));
    }

    [Fact]
    public void The_gift_is_given_once_at_its_first_closing()
    {
        using var player = Player.Start();
        var hub = OpenInformation(player);
        var gift = player.Menu.obj.Gift;

        player.Tap(hub.Gift);
        Assert.Equal(MenuText.GiftWaiting, gift.Status.Text);
        // Opening the gift pays nothing yet. The chests arrive with the tap on Ok, which also sets
        // gift_added, and that mark keeps a second visit from paying again.
        Assert.Equal(0, GSave.chestSaved);
        Assert.False(hub.Active);
        player.Tap(gift.Ok);
        Assert.Equal(30, GSave.chestSaved);
        Assert.Equal(1, GSave.gift_added);
        Assert.True(hub.Active);
        // The save requested by the gift is served within one frame, after which the switch is
        // back at Idle.
        player.Stage.Step();
        Assert.Equal(SaveRequest.Idle, GD.globalSaveGameSwitch);

        player.Tap(hub.Gift);
        Assert.Equal(MenuText.GiftTaken, gift.Status.Text);
        player.Tap(gift.Close);
        // Still 30 and not 60: the second closing added nothing.
        Assert.Equal(30, GSave.chestSaved);
    }

    [Fact]
    public void The_gift_survives_a_restart()
    {
        using var player = Player.Start();
        player.Tap(OpenInformation(player).Gift);
        player.Tap(player.Menu.obj.Gift.Ok);
        // Gives the save requested by the gift its frame before the game is quit.
        player.Stage.Step();

        player.QuitAndRestart();

        Assert.Equal(30, GSave.chestSaved);
        Assert.Equal(1, GSave.gift_added);
    }

    [Fact]
    public void Closing_the_history_brings_back_the_first_screen()
    {
        using var player = Player.Start();
        player.Tap(OpenInformation(player).History);
        var history = player.Menu.obj.History;

        // Next is tapped once per page, so the tap on the last page is the one that closes the
        // history. Active is therefore checked before the tap.
        for (var page = 0; page < GameText.HistoryPages; page++)
        {
            Assert.True(history.Active);
            Assert.Equal(GameText.HistoryPage(page), history.Body.Text);
            Assert.False(player.CanTap(player.Menu.obj.Front.Play));
            player.Tap(history.Next);
        }

        Assert.False(history.Active);
        Assert.True(player.CanTap(player.Menu.obj.Front.Play));
        // Both buttons answer, so the history closed onto the first screen and not onto the
        // information window.
        Assert.True(player.CanTap(player.Menu.obj.Front.Information));
    }

    [Fact]
    public void Every_picture_of_the_history_can_be_enlarged_and_put_back()
    {
        using var player = Player.Start();
        player.Tap(OpenInformation(player).History);
        var history = player.Menu.obj.History;
        // Collects thumb positions, not taps. A picture shown on two pages counts once, and the
        // total matches only if each of them was active on some page.
        var seen = new HashSet<int>();

        for (var page = 0; page < GameText.HistoryPages; page++)
        {
            // Index pairs each thumb with its position. The filter runs lazily, so Active is read
            // when the loop reaches a thumb, after the previous picture was put back.
            foreach (var (picture, thumb) in history.Thumbs.Index().Where(entry => entry.Item.Active))
            {
                player.Tap(thumb);
                Assert.True(history.Enlarged.Active);
                player.Tap(history.Enlarged);
                Assert.False(history.Enlarged.Active);
                seen.Add(picture);
            }

            player.Tap(history.Next);
            Assert.False(history.Enlarged.Active);
            if (!history.Active)
                break;
        }

        Assert.Equal(HistoryView.Pictures, seen.Count);
    }

    [Fact]
    public void Each_opening_of_the_history_starts_at_its_first_page()
    {
        using var player = Player.Start();
        var hub = OpenInformation(player);
        player.Tap(hub.History);
        player.Tap(player.Menu.obj.History.Next);
        // One tap above and HistoryPages - 1 here make HistoryPages taps, just enough to leave the
        // last page and close the window. The reopening below thus follows a complete reading.
        for (var page = 1; page < GameText.HistoryPages; page++)
            player.Tap(player.Menu.obj.History.Next);

        player.Tap(OpenInformation(player).History);

        Assert.Equal(GameText.HistoryPage(0), player.Menu.obj.History.Body.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gifted_chests_wait_behind_a_button_of_the_first_screen(bool byBackKey)
    {
        using var player = Player.Start();
        var front = player.Menu.obj.Front;
        var hub = OpenInformation(player);
        // No chests are saved before the gift is accepted, so the button is hidden at first.
        Assert.False(front.Chests.Active);
        player.Tap(hub.Gift);
        player.Tap(player.Menu.obj.Gift.Ok);
        player.Tap(hub.Close);

        player.Tap(front.Chests);
        var window = player.Menu.obj.SavedChests;
        Assert.Equal(MenuState.Chest, player.Menu.curPlayerPos);
        // The 30 chests of the gift are what this window counts.
        Assert.Equal($"{MenuText.SavedChestsCount} 30", window.Count.Text);
        Assert.False(player.CanTap(front.Play));

        if (byBackKey)
            player.Back();
        else
            player.Tap(window.Ok);

        Assert.Equal(MenuState.Menu, player.Menu.curPlayerPos);
        Assert.True(player.CanTap(front.Chests));
        Assert.True(player.CanTap(front.Play));
    }

    [Fact]
    public void Without_saved_chests_their_button_stays_hidden()
    {
        using var player = Player.Start().AcceptConsent();
        var front = player.Menu.obj.Front;
        // Going into the settings and back makes the first screen return once, so the hidden
        // button is checked after a return and not just at the start.
        player.Tap(front.Settings);
        player.Back();

        Assert.True(player.CanTap(front.Play));
        Assert.False(front.Chests.Active);
    }
}
