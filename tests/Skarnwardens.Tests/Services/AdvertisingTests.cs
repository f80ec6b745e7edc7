/*
 * Drives the video adverts of a running game through SC.AdsCheack, which tells whether an offer
 * can be made, and SC.AdsRedirect, which starts the network or shows a video. Tests with videos
 * mostly begin in RunWithVideos, which puts a network into a new stage, starts a run and sends
 * Init. The network then reports how the video ended to its listener, and the two nested networks
 * provide the endings other than a watched video. Results are read from static state in GSave and
 * AdsInit or from the windows, often some frames later, so many tests step the stage before they
 * assert.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Platform.Services;
using Skarnwardens.Services;
using Skarnwardens.Tools;
using Skarnwardens.Towns;

namespace Skarnwardens.Tests.Services;

public class AdvertisingTests
{
    /// <summary>
    /// Craft is missing here because the test that uses this list expects it to be refused while
    /// the listed tags are offered.
    /// </summary>
    static readonly AdRewardTag[] Offered =
        [AdRewardTag.Price, AdRewardTag.Gold, AdRewardTag.Bonus, AdRewardTag.Death, AdRewardTag.Relax, AdRewardTag.Wheel];

    /// <summary>A network that is ready at once, but cannot show the video when asked.</summary>
    sealed class BrokenNetwork : IAdNetwork
    {
        /// <summary>
        /// Null until Start, so it doubles as the started flag: IsStarted and IsVideoReady turn
        /// true in the same call.
        /// </summary>
        IAdListener? listener;

        public int Shows { get; private set; }

        public bool IsStarted => listener is not null;

        public bool IsVideoReady => IsStarted;

        /// <summary>
        /// The first listener is kept and a second Start has no effect. The parameter hides the
        /// field of the same name, hence the "this.".
        /// </summary>
        public void Start(string appKey, bool consent, IAdListener listener) => this.listener ??= listener;

        public void Show()
        {
            // Counted before the callback, so that a test can tell a single attempt from a retry.
            // The failure is reported inside the call, before Show returns, and Start must have
            // come first or the listener is still null.
            Shows++;
            listener!.OnShowFailed();
        }
    }

    /// <summary>A network that is ready at once, and whose videos are always closed before their end.</summary>
    sealed class LeftEarlyNetwork : IAdNetwork
    {
        IAdListener? listener;

        public bool IsStarted => listener is not null;

        public bool IsVideoReady => IsStarted;

        public void Start(string appKey, bool consent, IAdListener listener) => this.listener ??= listener;

        /// <summary>
        /// Raises OnClosed with no other callback before it, and does so before Show returns. It
        /// needs an earlier Start, as above.
        /// </summary>
        public void Show() => listener!.OnClosed();
    }

    /// <summary>
    /// The switch goes to 0, which turns videos on, before Init is sent. Init comes last so that
    /// the network is already started when a test asks for its first offer; otherwise that first
    /// question would be answered with no.
    /// </summary>
    static Player RunWithVideos(IAdNetwork? network = null, GameMode mode = GameMode.Story)
    {
        var player = new Player(new Stage(new HostSettings { Ads = network ?? new StandInAdNetwork() })).StartRun(mode);
        GSave.noVideoAds = 0;
        SC.AdsRedirect(AdCommand.Init);
        return player;
    }

    [Fact]
    public void In_the_menu_nothing_is_offered_but_the_network_can_start()
    {
        using var player = Player.Start();
        player.Stage.Settle();

        Assert.All(Enum.GetValues<AdRewardTag>(), tag => Assert.False(SC.AdsCheack(tag)));
        // The same command adds a spin during a run, so a count still at 0 shows that the menu
        // ignores it.
        SC.AdsRedirect(AdCommand.Show, AdRewardTag.Wheel, AdRewardTag.Wheel);
        Assert.Equal(0, GSave.wheelNum);

        // Accepting the consent is what starts the network here, with no run and no Init command
        // needed.
        player.AcceptConsent();
        Assert.True(player.Stage.Host.Ads.IsStarted);
        Assert.Equal(1, GSave.noAds);
    }

    [Fact]
    public void Without_videos_every_offer_but_the_craft_gift_is_made_and_the_network_is_not_asked()
    {
        using var player = Player.NewRun();

        Assert.All(Offered, tag => Assert.True(SC.AdsCheack(tag)));
        Assert.False(SC.AdsCheack(AdRewardTag.Craft));
        // Asking for an offer starts the network only while videos are on; here all the questions
        // above have left it untouched.
        Assert.False(player.Stage.Host.Ads.IsStarted);
    }

    [Fact]
    public void With_videos_a_network_not_started_is_started_and_the_offer_waits()
    {
        using var player = Player.NewRun();
        GSave.noVideoAds = 0;

        // The first question starts the network as a side effect but still answers no. The same
        // question is answered with yes right after it, without a frame in between.
        Assert.False(SC.AdsCheack(AdRewardTag.Bonus));
        Assert.True(player.Stage.Host.Ads.IsStarted);
        Assert.True(SC.AdsCheack(AdRewardTag.Bonus));
    }

    [Fact]
    public void The_network_is_reported_ready_once_about_a_second_after_it_started()
    {
        var ready = 0;
        // The hook is static and outlives the player, so the finally block clears it; otherwise
        // later tests would go on counting into this variable.
        AdsInit.NetworkReady = () => ready++;
        try
        {
            using var player = RunWithVideos();
            player.Play(2.5f);
            // A second Init after the report must not cause another one. Both waits of 2.5 seconds
            // are well over the second or so that a report takes, so a repeated one would be
            // counted.
            SC.AdsRedirect(AdCommand.Init);
            player.Play(2.5f);
            Assert.Equal(1, ready);
        }
        finally
        {
            AdsInit.NetworkReady = null;
        }
    }

    [Fact]
    public void A_watched_video_gives_the_reward_window_its_extra_on_the_third_frame()
    {
        using var player = RunWithVideos();
        var window = player.OpenReward();

        player.Tap(window.Offer);
        // Tag and reward flag are set as soon as the tap is handled, and the game is not left
        // paused. The window picks the reward up later, hence the wait of up to three frames.
        Assert.Equal((AdRewardTag.Bonus, true), (AdsInit.ApIn.curVid, AdsInit.ApIn.addReward));
        Assert.False(player.Game.globalPause);
        player.WaitUntil(() => window.ShowsExtra, frames: 3);
    }

    [Fact]
    public void A_watched_video_readies_the_special_offer_and_hides_its_button()
    {
        using var player = RunWithVideos();
        var window = player.OpenSpecialOffer();

        // The Action button serves twice: it starts the video for the chosen option, and one frame
        // later it carries the text for taking the offer.
        player.TapInTurn(window.GoldOption, window.Action);
        player.Stage.Step();

        Assert.True(player.Game.specOffer.IsTakeStage);
        Assert.Equal(GameText.SpecialOfferTake, window.Action.Text);
    }

    [Fact]
    public void A_video_that_fails_to_show_pauses_nothing_and_grants_nothing()
    {
        var network = new BrokenNetwork();
        using var player = RunWithVideos(network);
        var window = player.OpenReward();

        player.Tap(window.Offer);
        player.Stage.Settle();

        // One attempt only: a failed video is not tried again by itself, but the offer stays open
        // for another tap.
        Assert.Equal(1, network.Shows);
        Assert.False(player.Game.globalPause);
        Assert.False(window.ShowsExtra);
        Assert.True(player.CanTap(window.Take) && player.CanTap(window.Offer));
        // Read just before the tap, so that the difference is the plain reward alone. Had the
        // failed video granted its extra, the sum would be higher.
        var gold = GSave.persData.gold;
        player.Tap(window.Take);
        Assert.Equal(gold + player.Game.rewardBonus.reward, GSave.persData.gold);
        player.Play(1);
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
        Assert.True(player.CanRoll);
    }

    [Fact]
    public void The_rest_stop_heals_through_a_watched_video_and_not_through_a_failed_one()
    {
        // Each pass has a player of its own, disposed at the end of the pass, so the broken
        // network's run does not inherit the potion won in the first.
        foreach (var broken in new[] { false, true })
        {
            using var player = RunWithVideos(broken ? new BrokenNetwork() : null, GameMode.Cave);
            var potions = GSave.persData.potions;
            player.Game.ShowRelaxWind(true);
            player.Stage.Settle();

            player.TapInTurn(player.Game.obj.restStop.Reward);
            player.Play(0.2f);

            Assert.Equal(potions + (broken ? 0 : 1), GSave.persData.potions);
            Assert.False(player.Game.globalPause);
        }
    }

    [Fact]
    public void A_revive_through_a_watched_video_goes_back_with_two_potions()
    {
        using var player = RunWithVideos();
        player.WalkOnto(CellType.Shop);
        // Noted after the shop and before the potions are set to 0 in the fight. The expected
        // count is this value plus two, so the revive has to bring back the earlier state and not
        // just add to the present one: with 3 noted it must end at 5, not at 2.
        var savedPotions = GSave.persData.potions;
        GSave.globalData.tapHintCount = 1;
        player.WalkOnto(CellType.HardFight);
        GSave.persData.potions = 0;
        // The amount is passed as a negative number, one point short of the present health: at 50
        // it is -49. The fight then runs on to its end screen.
        player.Game.pSpriteScr.takeDamage(1 - (int)player.Game.pSpriteScr.hp);
        var window = player.WaitForEndScreen().Defeat!;

        player.Tap(window.Revive);
        player.WaitForAdventure();

        Assert.Equal((savedPotions + 2, GSave.persData.maxHp), (GSave.persData.potions, GSave.persData.hp));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_revive_that_cannot_be_offered_is_locked_until_the_network_is_ready()
    {
        using var player = Player.NewRun();
        GSave.globalData.tapHintCount = 1;
        player.WalkOnto(CellType.HardFight);
        // Videos are turned on only now and no Init is sent, so the network is still not started
        // when the end screen asks for the first time.
        GSave.noVideoAds = 0;
        player.Game.pSpriteScr.takeDamage(1 - (int)player.Game.pSpriteScr.hp);
        var window = player.WaitForEndScreen().Defeat!;

        // Asking started the network, which is ready from then on; the question comes again a second later.
        Assert.False(player.CanTap(window.Revive));
        Assert.Equal(Icons.Lock, window.Revive.Icon);
        // The two waits enclose the one-second mark: after 0.9 seconds the button is still locked
        // although the network is ready, and after 1.1 it can be tapped.
        player.Play(0.9f);
        Assert.False(player.CanTap(window.Revive));
        player.Play(0.2f);

        player.Tap(window.Revive);
        player.WaitForAdventure();
        Assert.Equal(GSave.persData.maxHp, GSave.persData.hp);
    }

    [Fact]
    public void A_watched_video_halves_a_travellers_prices()
    {
        using var player = RunWithVideos();
        GSave.persData.gold = 120000;
        player.Game.ShowCustomWind(true);
        player.Game.custom.CalculateChances(EncounterKind.Merchant);
        player.Stage.Settle();

        player.Tap(player.Game.obj.encounterWindow.Haggle);
        player.Play(0.2f);

        Assert.True(player.Game.custom.sale);
    }

    [Fact]
    public void A_haggling_video_left_early_rebuilds_the_travellers_window_at_full_prices()
    {
        using var player = RunWithVideos(new LeftEarlyNetwork());
        GSave.persData.gold = 120000;
        player.Game.ShowCustomWind(true);
        player.Game.custom.CalculateChances(EncounterKind.Merchant);
        player.Stage.Settle();
        var window = player.Game.obj.encounterWindow;

        player.Tap(window.Haggle);
        // Changed behind the window's back after the tap. The window can show 130000 only if it
        // was built again when the video closed; otherwise it would still show the amount it
        // opened with.
        GSave.persData.gold = 130000;
        player.Stage.Settle();

        Assert.False(player.Game.custom.sale);
        Assert.Equal(GameCustom.ChangePriceText(130000), window.Gold.Text);
        Assert.True(player.CanTap(window.Haggle));
    }

    [Fact]
    public void A_gift_video_with_neither_town_window_open_grants_nothing_but_hides_the_offer_button()
    {
        using var player = RunWithVideos();
        player.AwaitSpecialOffer();
        var gold = GSave.persData.gold;

        // The command names Gold and Craft while no town window is there to receive either, so the
        // gold must stay as it was.
        SC.AdsRedirect(AdCommand.Show, AdRewardTag.Gold, AdRewardTag.Craft);
        player.Stage.Step();
        player.Stage.Step();
        // The result is acted upon in the third frame: after two steps the button is still there,
        // and after the third it is gone.
        Assert.True(player.Game.obj.specialOfferButton.Active);
        player.Stage.Step();

        Assert.False(player.Game.obj.specialOfferButton.Active);
        Assert.Equal(gold, GSave.persData.gold);
    }

    [Fact]
    public void The_wheel_gains_a_spin_however_its_video_ends()
    {
        foreach (var broken in new[] { false, true })
        {
            using var player = RunWithVideos(broken ? new BrokenNetwork() : null);
            var spins = GSave.wheelNum;

            SC.AdsRedirect(AdCommand.Show, AdRewardTag.Wheel, AdRewardTag.Wheel);

            // Checked without a step, so the spin is granted within the call itself. It does not
            // pass through addReward, which stays false whether the video was watched or failed.
            Assert.Equal(spins + 1, GSave.wheelNum);
            Assert.False(AdsInit.ApIn.addReward);
        }
    }
}
