/*
 * Opens and closes the windows of the adventure and checks what each does to the game beneath it.
 * The Ways table says how to reach a window, which control closes it, what state it returns to and
 * whether time stops; one theory runs through the whole table. The other tests follow single
 * windows, such as the story, settings, rest stop, treasure map and roadside messages, and the
 * banners that must wait for them. Many results are read from Prefs, to tell a stored value from
 * one that is only live.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Adventure;

public class WindowTests
{
    /// <summary>
    /// To bring another window under the common test, add its state here. Windows opened from the
    /// pause menu return to it, so they go through FromMenu.
    /// </summary>
    static readonly Dictionary<WindowState, Way> Ways = new()
    {
        [WindowState.Prop] = new(Taps(v => [v.menuButton]), v => v.pauseMenu.Resume),
        [WindowState.MenuHelp] = FromMenu(m => m.Help, v => v.help.Close),
        [WindowState.HelpDev] = FromMenu(m => m.Support, v => v.support.Close),
        [WindowState.Endless] = FromMenu(m => m.EndlessPotion, v => v.endlessPotion.Close),
        [WindowState.Helm] = FromMenu(m => m.Helmet, v => v.helmet.Close),
        [WindowState.ToMainMenu] = FromMenu(m => m.Quit, v => v.leaveQuestion.No),
        [WindowState.DeathHelp] = new(
            Taps(v => [v.menuButton, v.pauseMenu.Help, v.help.Tabs[(int)HelpPage.Fighting], v.help.Death]),
            v => v.deathHelp.Ok,
            WindowState.MenuHelp),
        [WindowState.AutoClicker] = new(Taps(v => [v.autoClickButton]), v => v.autoClickInfo.Close),
        [WindowState.SpeedGame] = new(Taps(v => [v.speedButton]), v => v.speedInfo.Close),
        [WindowState.Treasure] = new(Taps(v => [v.treasureButton]), v => v.treasureMap.Close),
        [WindowState.BuffInfo] = new(Taps(v => [v.buffBar]), v => v.buffInfo.Close, Stops: false),
        [WindowState.Message] = new(
            p => p.Game.CreateMessageWind(RoadsideObject.Well), v => v.messageWindow.Ok, Stops: false),
        [WindowState.Rate] = new(p => p.Game.ShowRateWind(true), v => v.rate.Close),
        [WindowState.Relax] = new(p => p.Game.ShowRelaxWind(true), v => v.restStop.Continue),
        [WindowState.ClickHelp] = new(p => p.Game.ShowClickHelp(true), v => v.tapHelp.Ok),
        [WindowState.TreasureHelp] = new(p => p.Game.ShowTreasureHelpWind(true), v => v.treasureHelp.Ok),
    };

    /// <summary>
    /// States are passed as text and parsed again in the test, which gives each case a readable
    /// name.
    /// </summary>
    public static TheoryData<string> Windows => [.. Ways.Keys.Select(state => state.ToString())];

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_closes_by_its_button_and_by_the_back_key(string window)
    {
        var state = Enum.Parse<WindowState>(window);
        var way = Ways[state];
        // The treasure mode provides the treasure button, and the stat effect below gives the buff
        // bar something to tap.
        using var player = Player.NewRun(GameMode.Treasure);
        SC.AddStatEffect(BuffId.LuckUp);
        var button = way.Closer(player.Game.obj);

        // Both ways of closing run in the same session, so the second pass also proves that a
        // window can be opened again.
        foreach (var close in new Action[] { () => player.Tap(button), player.Back })
        {
            player.Stage.Settle();
            way.Open(player);
            player.Stage.Settle();
            Assert.Equal((state, way.Stops ? 0f : 1f), (player.Game.curPlayerPos, Time.Scale));

            close();
            // The rest stop is followed by the tap help, which must go before the state is back to
            // Game.
            if (state == WindowState.Relax)
                player.CloseTapHelp();

            Assert.False(button.ActiveInHierarchy);
            Assert.Equal(way.Beneath, player.Game.curPlayerPos);
            // Time stays stopped when another window lies beneath, and runs only on return to the
            // game.
            Assert.Equal(way.Beneath == WindowState.Game ? 1 : 0, Time.Scale);
            Assert.Equal(way.Beneath == WindowState.Prop, player.CanTap(player.Game.obj.pauseMenu.Resume));
            // Clears what is still open for the next pass: the death help leads back to the help,
            // then the pause menu, then the game.
            while (player.Game.curPlayerPos != WindowState.Game)
                player.Back();
        }
    }

    [Fact]
    public void The_story_holds_the_back_key_and_its_last_page_saves_the_run()
    {
        using var player = Player.Start().OpenRun();
        var story = player.Game.obj.startText;
        player.Back();
        Assert.False(player.Game.obj.pauseMenu.Active);

        foreach (var page in StoryText.OpeningPages(GameMode.Story, HeroId.Corwin))
        {
            Assert.Equal(page, story.Page.Text);
            // Checked on each page before its tap, so only the tap on the last page can have
            // stored the run.
            Assert.False(RunSlots.HoldsRun(GameMode.Story));
            player.TapInTurn(story.Next);
        }

        Assert.True(RunSlots.HoldsRun(GameMode.Story));
        player.Back();
        Assert.True(player.Game.obj.pauseMenu.Active);
    }

    [Fact]
    public void Confirmed_settings_are_stored_at_once_and_unconfirmed_ones_are_dropped()
    {
        using var player = Player.NewRun();
        var view = player.Game.obj;
        var (menu, potion, helmet) = (view.pauseMenu, view.endlessPotion, view.helmet);

        // Confirming returns to the pause menu, which is why the next sequence can tap its entries
        // directly.
        player.TapInTurn(view.menuButton, menu.EndlessPotion, potion.Choices[2], potion.Confirm);
        Assert.Equal((2, 50), (Stored(nameof(GSave.endlessSwitch)), GSave.persData.potions));

        // Choice 3 is closed without confirming, so on reopening choice 2 is in force again, and
        // tapping it leaves it as the only one on.
        player.TapInTurn(menu.EndlessPotion, potion.Choices[3], potion.Close, menu.EndlessPotion, potion.Choices[2]);
        Assert.Equal([false, false, true, false], potion.Choices.Select(choice => choice.IsOn));
        Assert.Equal(2, GSave.endlessSwitch);

        player.TapInTurn(potion.Close, menu.Helmet, helmet.Choices[0], helmet.Confirm);
        Assert.Equal(0, Stored(nameof(GSave.helmSwitch)));

        player.TapInTurn(menu.Music);
        // Music is stored by the tap itself, with no confirming, and sound is not affected.
        Assert.Equal((0, false, true), (Stored(nameof(GSave.musOn)), menu.Music.IsOn, menu.Sound.IsOn));
    }

    [Fact]
    public void Backing_out_of_the_rate_window_keeps_it_away_unsaved_and_a_wish_to_be_reminded_is_stored()
    {
        using var player = Player.NewRun();
        // Lets any save still pending finish, so that Idle below shows that backing out requested
        // none.
        player.Stage.Settle();

        player.Game.ShowRateWind(true);
        player.Back();
        Assert.Equal((-1, SaveRequest.Idle), (GSave.rateGame, GD.globalSaveGameSwitch));

        player.Game.ShowRateWind(true);
        player.TapInTurn(player.Game.obj.rate.Later);
        Assert.Equal(0, Stored(nameof(GSave.rateGame)));
    }

    [Fact]
    public void Double_speed_begins_when_its_window_closes()
    {
        using var player = Player.NewRun();
        player.TapInTurn(player.Game.obj.speedButton, player.Game.obj.speedInfo.Switch);
        // The switch has been tapped, but the open window still holds time at 0; the new speed
        // applies on closing.
        Assert.Equal(0, Time.Scale);

        player.Back();

        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void The_rest_stop_offers_its_reward_after_the_save_and_only_once()
    {
        using var player = Player.NewRun(GameMode.Cave);
        var (reward, potions) = (player.Game.obj.restStop.Reward, GSave.persData.potions);

        player.Game.ShowRelaxWind(true);
        // The reward is locked while the save is under way, and settling lets the save finish.
        Assert.False(player.CanTap(reward));
        player.Stage.Settle();
        player.TapInTurn(reward);

        Assert.Equal(potions + 1, GSave.persData.potions);
        Assert.False(player.CanTap(reward));
    }

    [Fact]
    public void The_map_gains_a_piece_for_each_one_found_and_keeps_those_it_has()
    {
        using var player = Player.NewRun(GameMode.Treasure);
        var map = player.Game.obj.treasureMap;
        HashSet<Image> shown = [];

        // The repeated 7 shows that reopening keeps the same pieces, and 50 completes the map.
        foreach (var found in new[] { 0, 7, 7, 49, 50 })
        {
            GSave.levelData.treasurePieces = found;
            player.TapInTurn(player.Game.obj.treasureButton, map.Close);

            var before = shown;
            // A found piece appears where its gap is hidden, so the inactive gaps are the pieces
            // shown.
            shown = [.. map.Gaps.Where(gap => !gap.Active)];
            Assert.Equal(found, shown.Count);
            // Pieces shown earlier must be among those shown now; an equal count alone would not
            // reveal a reshuffle.
            Assert.Superset(before, shown);
        }
        Assert.Equal(GameText.MapComplete, map.Status.Text);
    }

    /// <summary>
    /// Each row is the highest roll of its outcome: 1500 still gives outcome 0 and 1501 gives 1, up
    /// to 9501, which gives 4.
    /// </summary>
    [Theory]
    [InlineData(1500, 0)]
    [InlineData(4000, 1)]
    [InlineData(6500, 2)]
    [InlineData(9500, 3)]
    public void A_roadside_outcome_ends_at_its_last_roll(int roll, int outcome)
    {
        Assert.Equal(outcome, (int)Game.RoadsideOutcomeOf(roll));
        Assert.Equal(outcome + 1, (int)Game.RoadsideOutcomeOf(roll + 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_roadside_object_does_what_its_text_tells_and_nothing_in_the_cave(bool inCave)
    {
        using var player = Player.NewRun(inCave ? GameMode.Cave : GameMode.Story);
        var window = player.Game.obj.messageWindow;
        // The outcome is not returned, so it is worked out by matching the shown text against all
        // variants for that outcome.
        bool Tells(RoadsideOutcome outcome) => Enumerable.Range(0, RoadsideText.Variants)
            .Any(variant => RoadsideText.Of(RoadsideObject.Tree, outcome, variant) == window.Message.Text);

        for (var visit = 0; visit < 30; visit++)
        {
            // Effects of earlier visits are removed, so whatever is found after the tap comes from
            // this visit.
            GSave.persBuffs.Clear();
            player.Game.CreateMessageWind(RoadsideObject.Tree);
            // Showing the message must not change anything yet; the effect comes with the tap on
            // Ok.
            Assert.Empty(GSave.persBuffs);
            player.Tap(window.Ok);

            // In the cave the text is the barren one on every visit, so neither a blessing nor a
            // curse may appear.
            Assert.Equal(inCave, window.Message.Text == GameText.RoadsideBarren);
            Assert.Equal(Tells(RoadsideOutcome.Blessing), GSave.persBuffs.Any(buff => !buff.id.IsCurse));
            Assert.Equal(Tells(RoadsideOutcome.Curse), GSave.persBuffs.Any(buff => buff.id.IsCurse));
        }
    }

    [Fact]
    public void Banners_play_in_turn_and_wait_under_the_pause_menu()
    {
        using var player = Player.NewRun();
        var (game, banner) = (player.Game, player.Game.obj.banner);
        // Banners from the start of the run must be over, or they would mix with the two added
        // here.
        player.WaitUntil(() => game.messageList.Count == 0 && !banner.Active);

        game.messageList.AddRange(BannerText.NewLevel, BannerText.NewRank);
        player.TapInTurn(game.obj.menuButton);
        // Three seconds under the pause menu must not move on from the first banner; the second
        // comes only after the menu closes.
        player.Play(3);
        Assert.Equal(BannerText.NewLevel, banner.Text);

        player.Back();
        player.WaitUntil(() => banner.Text == BannerText.NewRank);
        player.WaitUntil(() => !banner.Active);
    }

    [Fact]
    public void Banners_wait_while_the_card_game_is_open_and_then_play()
    {
        using var player = Player.NewRun();
        var (game, banner) = (player.Game, player.Game.obj.banner);
        var cards = player.OpenCards();
        player.WaitUntil(() => game.messageList.Count == 0 && !banner.Active);

        game.messageList.Add(BannerText.NewLevel);
        player.Play(3);
        // Time runs at normal speed here, so it is the open card game and not a stopped clock that
        // holds the banner back.
        Assert.Equal((1f, false), (Time.Scale, banner.Active));
        Assert.Equal([BannerText.NewLevel], game.messageList);

        player.Tap(cards.Close);
        player.WaitUntil(() => banner.Active && banner.Text == BannerText.NewLevel);
        // A message leaves the list when its banner begins to play.
        Assert.Empty(game.messageList);
    }

    /// <summary>
    /// Reads the stored value and not the live field. The default differs from all values expected
    /// here, so a missing key fails the comparison.
    /// </summary>
    static int Stored(string key) => Prefs.GetInt(key, int.MinValue);

    /// <summary>
    /// The controls are looked up only when the window is opened, because the static table is built
    /// without a player or a view.
    /// </summary>
    static Action<Player> Taps(Func<AdventureView, Node[]> controls) =>
        player => player.TapInTurn(controls(player.Game.obj));

    /// <summary>
    /// Opens the pause menu first and then one of its entries; closing returns to the menu, where
    /// time still stands.
    /// </summary>
    static Way FromMenu(Func<PauseMenuView, Node> entry, Func<AdventureView, Node> closer) =>
        new(Taps(view => [view.menuButton, entry(view.pauseMenu)]), closer, WindowState.Prop);

    /// <summary>How a window is opened and closed, what it closes to, and whether the game stops under it.</summary>
    sealed record Way(
        Action<Player> Open,
        Func<AdventureView, Node> Closer,
        WindowState Beneath = WindowState.Game,
        bool Stops = true);
}
