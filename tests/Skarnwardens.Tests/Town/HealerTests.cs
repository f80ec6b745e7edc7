/*
 * Checks the healer: healing, potions, blessings, curses and the gift, with their prices and
 * limits. Visit walks to the place and opens the window, and Reopen closes and opens it within the
 * same visit, which tells what lasts for a visit from what is worked out at each opening. Level,
 * gold and effects lie in the shared GSave data and are set before the window opens, since the
 * rows and prices are drawn from them. AssertOffered and AssertRefused describe the two states of
 * a row. The last tests cover closing the window and saving.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;
using Skarnwardens.Towns;

namespace Skarnwardens.Tests.Towns;

public class HealerTests
{
    /// <summary>Walks into a town, or onto a healer's cell, and taps the healer's button.</summary>
    static HealerView Visit(Player player, CellType cell = CellType.Town, Action? onArrival = null)
    {
        // Keeps travellers off the road, so that the walk ends at the healer and not in a meeting.
        GD.canShowCustomMeet = 10;
        player.WalkOnto(cell);
        // Runs between the arrival and the opening, for effects with a time limit: laid on any
        // earlier, they would run down during the walk.
        onArrival?.Invoke();
        player.Choose(LocationButton.Healer);
        player.Stage.Settle();
        Assert.Equal(WindowState.Healer, player.Game.curPlayerPos);
        return player.Game.obj.healer;
    }

    /// <summary>A second look at the same visit: the window is closed and opened again.</summary>
    static HealerView Reopen(Player player)
    {
        player.Tap(player.Game.obj.healer.Close);
        player.Choose(LocationButton.Healer);
        player.Stage.Settle();
        return player.Game.obj.healer;
    }

    /// <summary>
    /// A row shows either its button or its status text, never both, so each helper checks the two
    /// together.
    /// </summary>
    static void AssertOffered(ServiceRow row, string caption) =>
        Assert.Equal((true, false, caption), (row.Action.Active, row.Status.Active, row.Action.Text));

    static void AssertRefused(ServiceRow row, string status) =>
        Assert.Equal((false, true, status), (row.Action.Active, row.Status.Active, row.Status.Text));

    /// <summary>
    /// Potions cost 300 and blessings 1,000 for each level counted from one: at level 9 that is 10
    /// × 300 = 3,000. The gift moves in steps instead, with 5,000 still at level 9 and 10,000 from
    /// level 10.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 1000, 5000)]
    [InlineData(9, 3000, 10000, 5000)]
    [InlineData(10, 3300, 11000, 10000)]
    public void Prices_and_the_gift_follow_the_level(int level, int potion, int blessing, int gift)
    {
        using var player = Player.NewRun();
        GSave.persData.level = level;
        GSave.persData.gold = 1000000;

        Visit(player);

        var healer = player.Game.healerScr;
        Assert.Equal((potion, blessing, gift), (healer.bottlePrice, healer.bufPrice[0], healer.Bonus.numGoldReward));
        Assert.Equal(SC.GoldTextShow(potion), player.Game.obj.healer.Potions.Price.Text);
    }

    [Fact]
    public void Healing_costs_the_share_of_health_that_is_missing()
    {
        using var player = Player.NewRun();
        var persData = GSave.persData;
        // HealPrice reads the hero's data directly, so round figures are put in for one check and
        // the real ones restored afterwards. Without that, the visit below would start with a
        // made-up health.
        var hero = (persData.level, persData.maxHp, persData.hp);
        (persData.level, persData.maxHp, persData.hp) = (4, 1000, 500);
        // Half of the health is missing at level 4, which makes 500.
        Assert.Equal(500, HealerScr.HealPrice);
        (persData.level, persData.maxHp, persData.hp) = hero;

        GSave.persData.gold = 1000000;
        var window = Visit(player);
        // A new hero is unhurt, so the first opening has nothing to heal and shows no price.
        Assert.Equal(player.Game.pSpriteScr.maxHp, GSave.persData.hp);
        AssertRefused(window.Healing, GameText.HeroHealthy);
        Assert.False(window.Healing.Price.Active);

        // Damage is passed as a negative number.
        player.Game.pSpriteScr.takeDamage(-(int)(player.Game.pSpriteScr.maxHp / 2));
        // The damage was done behind the open window, so the offer has to be worked out anew by
        // opening it again.
        window = Reopen(player);
        AssertOffered(window.Healing, GameText.Cure);
        var gold = GSave.persData.gold;
        // Read before the tap, because a healed hero has nothing left to pay for.
        var price = player.Game.healerScr.healPrice;
        Assert.True(price > 0);

        player.Tap(window.Healing.Action);

        Assert.Equal(player.Game.pSpriteScr.maxHp, player.Game.pSpriteScr.hp);
        Assert.Equal((gold - price, price), (GSave.persData.gold, GSave.statisticData.healerSpending));
        AssertRefused(window.Healing, GameText.HeroHealthy);
    }

    /// <summary>
    /// A minute costs 100 for each level counted from one: 1.5 minutes at level 2 give 1.5 × 300 =
    /// 450, and half a minute at level 0 gives 50. Twenty seconds come to 33.3 and are cut to 33.
    /// </summary>
    [Theory]
    [InlineData(2, 90, 450)]
    [InlineData(0, 30, 50)]
    [InlineData(0, 20, 33)]
    public void A_curse_costs_by_the_minute_that_it_has_left(int level, float seconds, int price)
    {
        using var player = Player.NewRun();
        GSave.persData.level = level;
        GSave.persData.gold = 1000;

        Assert.Equal(price, HealerScr.CursePrice(seconds));

        var window = Visit(player, onArrival: () => SC.ExtendBuff(BuffId.LuckDown, seconds, 50));

        // The curse ran on for the moment of the tap, and stands still while the window is open.
        var left = GSave.persBuffs.Single(buff => buff.id == BuffId.LuckDown).secondsLeft;
        Assert.InRange(left, seconds - 0.1f, seconds);
        // Compared with the time that is really left and not with the starting time, since a few
        // hundredths of a second can already lower the price by a coin.
        Assert.Equal(HealerScr.CursePrice(left), player.Game.healerScr.bufPrice[(int)MainStat.Luck]);
        AssertOffered(window.StatRows[(int)MainStat.Luck], GameText.RemoveCurse);
    }

    [Fact]
    public void Two_potions_a_visit_and_no_more_until_the_next_town()
    {
        using var player = Player.NewRun();
        GSave.persData.level = 0;
        GSave.persData.gold = 10000;
        var window = Visit(player);

        player.Tap(window.Potions.Action);
        player.Tap(window.Potions.Action);

        Assert.Equal((2, 10000 - 2 * 300), (GSave.persData.potions, (int)GSave.persData.gold));
        AssertRefused(window.Potions, GameText.PotionsSoldOut);
        Assert.False(window.Potions.Price.Active);
        // The stock belongs to the visit, so closing and opening the window doesn't fill it up.
        AssertRefused(Reopen(player).Potions, GameText.PotionsSoldOut);

        // The window has to be closed before the hero can walk on to the next healer.
        player.Back();
        Visit(player, CellType.Healer);
        // The view is the same object on every visit, so the variable from the first one shows the
        // second.
        AssertOffered(window.Potions, GameText.BuyPotion);
    }

    [Fact]
    public void The_exact_price_is_enough_and_one_coin_less_is_not()
    {
        using var player = Player.NewRun();
        GSave.persData.level = 0;
        GSave.persData.gold = 1000;
        var window = Visit(player);
        AssertOffered(window.StatRows[0], GameText.ActivateBlessing);

        // Changed while the window is open, so Reopen is needed before the row can answer to it.
        GSave.persData.gold = 999;
        window = Reopen(player);

        AssertRefused(window.StatRows[0], GameText.HealerCannotAfford);
        Assert.Equal((true, false), (window.StatRows[0].Price.Active, window.StatRows[0].Price.Affordable));
        // Each row is judged by its own price: 999 is too little for the blessing at 1,000 but
        // plenty for a potion at 300.
        AssertOffered(window.Potions, GameText.BuyPotion);
    }

    [Fact]
    public void A_curse_is_lifted_before_a_blessing_of_the_same_stat_shows_as_active()
    {
        using var player = Player.NewRun();
        GSave.persData.gold = 1000000;
        // Both effects on one stat at once. The curse must win the row, or the player could not
        // get rid of it while the blessing lasts.
        SC.AddStatEffect(BuffId.StrengthUp);
        SC.AddStatEffect(BuffId.StrengthDown);
        var row = Visit(player).StatRows[(int)MainStat.Strength];
        AssertOffered(row, GameText.RemoveCurse);

        player.Tap(row.Action);

        // One tap lifts the curse and nothing else; the older blessing comes to light and the row
        // refuses a second one.
        AssertRefused(row, GameText.BlessingActive);
        Assert.Equal(0, GSave.buffsData.statDown[MainStat.Strength]);
        Assert.DoesNotContain(GSave.persBuffs, buff => buff.id == BuffId.StrengthDown);
        Assert.True(GSave.buffsData.statUp[MainStat.Strength] > 0);
    }

    [Fact]
    public void A_blessing_lasts_five_minutes_at_half_again_the_stat()
    {
        using var player = Player.NewRun();
        GSave.persData.gold = 1000000;
        var row = Visit(player).StatRows[(int)MainStat.Luck];

        player.Tap(row.Action);

        // The strength of the effect is a percentage, so 50 stands for half of the stat on top.
        Assert.Equal(50, GSave.buffsData.statUp[MainStat.Luck]);
        // 300 seconds are the base, scaled by positiveBuffTime as a percentage: 100 leaves them at
        // 300 and 120 would make 360. The hero's trait is applied after that, in the same order as
        // the game has to.
        var seconds = (GSave.pasiveSkillParam.positiveBuffTime / 100 * 300).WithTrait(HeroTrait.EffectTime, 20);
        Assert.Equal(seconds, GSave.persBuffs.Single(buff => buff.id == BuffId.LuckUp).secondsLeft);
        AssertRefused(row, GameText.BlessingActive);
    }

    /// <summary>
    /// The same button lifts a curse in one case and gives a blessing in the other; both raise
    /// endurance and with it the maximum.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Treating_endurance_shows_the_new_most_health_at_once(bool cursed)
    {
        using var player = Player.NewRun();
        GSave.persData.endurance = 20;
        if (cursed)
            SC.AddStatEffect(BuffId.EnduranceDown);
        player.Game.pSpriteScr.takeDamage(-10);
        GSave.persData.gold = 1000000;
        var window = Visit(player);
        // Read after the visit has begun, so that it already includes the curse and the tap alone
        // explains the difference.
        var before = GSave.persData.maxHp;

        player.Tap(window.StatRows[(int)MainStat.Endurance].Action);

        var after = GSave.persData.maxHp;
        Assert.True(after > before, $"{after} > {before}");
        // The healing row must be redrawn as well, although the tap was on another row. The health
        // is shown without its fraction.
        Assert.EndsWith($" / {after.Truncate()}", window.Healing.Detail.Text);
    }

    [Fact]
    public void The_gift_is_paid_in_the_frame_after_the_tap_and_only_once_a_visit()
    {
        using var player = Player.NewRun();
        GSave.persData.level = 0;
        var window = Visit(player);
        Assert.True(player.CanTap(window.Offer.Take));
        Assert.Contains("5000", window.Offer.OfferText.Text);
        var gold = GSave.persData.gold;

        player.Tap(window.Offer.Take);
        // Nothing is paid during the tap itself; the following step brings the gold.
        Assert.Equal(gold, GSave.persData.gold);
        player.Stage.Step();

        Assert.Equal(gold + 5000, GSave.persData.gold);
        var offer = window.Offer;
        Assert.Equal((false, true, GameText.GiftTaken), (offer.Ads.Active, offer.NoAds.Active, offer.NoAds.Text));
        Assert.Equal(SC.GroupedGoldText(gold + 5000), window.Gold.Text);
        // Waiting must not bring the offer back, and neither must opening the window again below.
        player.Play(30);
        Assert.False(window.Offer.Ads.Active);

        window = Reopen(player);
        player.Play(5);
        Assert.False(window.Offer.Ads.Active);
        Assert.Equal(gold + 5000, GSave.persData.gold);
    }

    [Fact]
    public void The_town_button_opens_the_healer_over_a_still_game_and_the_button_or_back_key_closes_it()
    {
        using var player = Player.NewRun();
        var game = player.Game;
        var window = Visit(player);
        Assert.Equal(0, Time.Scale);
        // The place's buttons are hidden under the window and must return with its closing, or the
        // hero could not enter again.
        Assert.False(game.obj.locationButtons.Active);
        Assert.Equal(GameText.HealerTitle, window.Title);

        player.Tap(window.Close);
        Assert.Equal((WindowState.Game, 1f, false), (game.curPlayerPos, Time.Scale, window.Active));
        Assert.True(game.obj.locationButtons.Active);
        Assert.True(player.CanRoll);

        player.Choose(LocationButton.Healer);
        player.Back();
        Assert.Equal((WindowState.Game, 1f, false), (game.curPlayerPos, Time.Scale, window.Active));
        // The back key is used up by the healer's window; the same press must not go on to open
        // the pause menu.
        Assert.False(game.obj.pauseMenu.Active);
    }

    [Fact]
    public void Closing_asks_for_a_run_save_even_while_the_dice_roll_by_themselves()
    {
        using var player = Player.NewRun();
        GSave.persData.gold = 100000;
        GD.canShowCustomMeet = 10;
        // The road is laid first and the dice then roll by themselves, so the hero gets to the
        // town without a roll by hand.
        player.LayRoadTo(CellType.Town);
        player.EnableAutostart();
        player.WaitForArrival();
        player.Choose(LocationButton.Healer);
        player.Tap(player.Game.obj.healer.Potions.Action);

        // Closing is the moment that asks for the save. The potion found after the restart shows
        // that automatic rolling doesn't prevent it.
        player.Back();
        player.QuitAndRestart();
        player.Continue();

        Assert.Equal(1, GSave.persData.potions);
    }
}
