/*
 * Plays real frames through a Player and taps the special offer as a user would, then compares
 * GSave, the GD timer fields and the window's controls. The cycle under test is timer, button,
 * choice of prize, one tap on the action to haggle, a second to take, and the timer again from the
 * moment the window closes. GD and GSave are static, so every test starts with a new run.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.MiniGames;

public class SpecialOfferTests
{
    /// <summary>The timer starts again as the window closes, and runs on in the rest of that frame.</summary>
    const float OneFrame = 1 / 59f;

    [Fact]
    public void The_first_offer_comes_after_150_seconds_of_play_and_the_next_210_after_it_closed()
    {
        using var player = Player.NewRun();
        var button = player.Game.obj.specialOfferButton;
        Assert.Equal(150, GD.timerSpecOfferMax);
        // Starting 0.1 s short of the limit lets 0.2 s of play cross it, in place of 150 s.
        GD.timerSpecOffer = 149.9f;
        player.Play(0.2f);

        Assert.True(player.CanTap(button));
        Assert.Equal(GameText.SpecialOffer, button.Text);
        Assert.Equal((0f, 210f), (GD.timerSpecOffer, GD.timerSpecOfferMax));

        // The timer rests at exactly 0 while the button waits to be tapped, so these 5 s do not
        // count towards the 210.
        player.Play(5);
        Assert.Equal(0, GD.timerSpecOffer);
        player.Tap(button);
        player.Back();
        Assert.False(player.CanTap(button));
        player.Play(1);
        Assert.InRange(GD.timerSpecOffer, 0.9f, 1.1f);
    }

    [Fact]
    public void The_time_stands_still_under_a_window_that_stops_the_game()
    {
        using var player = Player.NewRun();
        player.Tap(player.Game.obj.menuButton);
        // Read only once the menu is open, so the two readings can be compared exactly.
        var timer = GD.timerSpecOffer;

        player.Play(3);

        Assert.Equal(timer, GD.timerSpecOffer);
    }

    /// <summary>
    /// Levels 9 and 10 lie on either side of the step from 5,000 to 10,000 gold.
    /// </summary>
    [Theory]
    [InlineData(0, 5000)]
    [InlineData(9, 5000)]
    [InlineData(10, 10000)]
    [InlineData(19, 10000)]
    public void Gold_is_chosen_haggled_for_and_taken(int level, int gold)
    {
        using var player = Player.NewRun();
        GSave.persData.level = level;
        var before = GSave.persData.gold;

        var window = player.OpenSpecialOffer();
        Assert.Equal((WindowState.SpecialWind, 0f), (player.Game.curPlayerPos, Time.Scale));
        Assert.Equal(gold.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), window.GoldOption.Amount.Text);
        Assert.False(player.Game.obj.specialOfferButton.Active);
        player.TapInTurn(window.GoldOption, window.Action);
        Assert.Equal(GameText.SpecialOfferTake, window.Action.Text);
        // The first tap on the action only haggles; gold moves on the second.
        Assert.Equal(before, GSave.persData.gold);
        player.Tap(window.Action);

        Assert.Equal(before + gold, GSave.persData.gold);
        Assert.Equal((WindowState.Game, 1f), (player.Game.curPlayerPos, Time.Scale));
        Assert.InRange(GD.timerSpecOffer, 0, OneFrame);
        Assert.False(window.Active);
    }

    [Fact]
    public void The_prize_is_read_as_it_is_taken_and_the_choice_stands_for_the_next_offer()
    {
        using var player = Player.NewRun();
        var (gold, potions) = (GSave.persData.gold, GSave.persData.potions);

        var window = player.OpenSpecialOffer();
        // Gold is haggled for, but potions are chosen before the second tap, so one potion is paid
        // and no gold.
        player.TapInTurn(window.GoldOption, window.Action, window.PotionOption, window.Action);

        Assert.Equal((gold, potions + 1), (GSave.persData.gold, GSave.persData.potions));

        window = player.OpenSpecialOffer();
        Assert.Equal(RewardType.Potions, player.Game.specOffer.selectedReward);
        Assert.Equal((1f, 0.3f), (window.PotionOption.Picture.Tint.A, window.GoldOption.Picture.Tint.A));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Closing_forfeits_an_offer_not_yet_haggled_for_and_pays_one_that_was(bool haggled, bool byButton)
    {
        using var player = Player.NewRun();
        var potions = GSave.persData.potions;
        var window = player.OpenSpecialOffer();
        player.Tap(window.PotionOption);
        if (haggled)
            player.Tap(window.Action);

        if (byButton)
            player.Tap(window.Close);
        else
            player.Back();

        Assert.False(window.Active);

        // A tap lasts a frame or two longer than the back key.
        Assert.InRange(GD.timerSpecOffer, 0, 3 * OneFrame);
        // This extra back comes after the window has gone, so the count below also shows that a
        // haggled prize is paid once, not twice.
        player.Back();
        Assert.Equal(potions + (haggled ? 1 : 0), GSave.persData.potions);
    }
}
