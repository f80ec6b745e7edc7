/*
 * Checks the periodic reward: when its button appears, what its window pays and how the count of
 * fights starts over. The count in GD.rewardBonusTimer drives it all, and tests set it directly
 * and step a frame so that the button catches up. In the window the player either takes the gold
 * alone, or taps the offer first and then takes the gold together with a drawn extra.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.MiniGames;

public class RewardTests
{
    [Fact]
    public void The_reward_button_comes_with_the_sixteenth_fight_survived()
    {
        using var player = Player.NewRun();
        // One fight short of the reward, so the next one survived brings the button.
        GD.rewardBonusTimer = Game.FightsPerReward - 1;
        player.Stage.Step();
        Assert.False(player.CanTap(player.Game.obj.rewardButton));

        player.RollAndWin();
        player.WaitUntil(() => player.CanTap(player.Game.obj.rewardButton));

        Assert.Equal(Game.FightsPerReward, GD.rewardBonusTimer);
    }

    [Fact]
    public void The_reward_button_follows_the_count_of_fights_under_a_window_that_stops_the_game()
    {
        using var player = Player.NewRun();
        // An open menu stops the clock, so the button has to follow the count by frames and not by
        // game time.
        player.Tap(player.Game.obj.menuButton);
        Assert.Equal(0f, Time.Scale);

        GD.rewardBonusTimer = Game.FightsPerReward;
        player.Stage.Step();
        Assert.True(player.Game.obj.rewardButton.Active);

        GD.rewardBonusTimer = 0;
        player.Stage.Step();
        Assert.False(player.Game.obj.rewardButton.Active);
    }

    /// <summary>
    /// Both cases fit 500 gold times level plus one: level 0 gives 500 and level 9 gives 5000.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(9, 5000)]
    public void Taking_pays_the_gold_of_the_level_and_starts_the_count_anew(int level, int gold)
    {
        using var player = Player.NewRun();
        GSave.persData.level = level;
        var before = GSave.persData.gold;

        var window = player.OpenReward();
        Assert.Equal((WindowState.Reward, 0f), (player.Game.curPlayerPos, Time.Scale));
        Assert.Equal($"{gold}", window.BaseReward.Amount.Text);
        // Until the offer is tapped there is no extra to show and nothing to take along with the
        // gold.
        Assert.False(window.ShowsExtra || player.CanTap(window.TakeAll) || window.NoOffer.Active);
        player.Tap(window.Take);

        Assert.Equal(before + gold, GSave.persData.gold);
        Assert.Equal((WindowState.Game, 1f, 0f), (player.Game.curPlayerPos, Time.Scale, GD.rewardBonusTimer));
        // The button needs a frame to notice that the count is back at zero.
        player.Stage.Step();
        Assert.False(window.Active || player.Game.obj.rewardButton.Active);
    }

    [Fact]
    public void The_back_key_leaves_the_reward_open()
    {
        using var player = Player.NewRun();
        var window = player.OpenReward();

        player.Back();

        Assert.True(window.Active);
        Assert.Equal(WindowState.Reward, player.Game.curPlayerPos);
    }

    [Fact]
    public void The_extra_is_gold_potions_or_a_chest_and_is_paid_with_the_gold()
    {
        using var player = Player.NewRun();
        GSave.persData.level = 0;
        var seen = new HashSet<RewardType>();
        // Repeats until gold, potions and a chest have each been drawn; the limit of 400 keeps a
        // missing kind from looping forever, and the last check reports it.
        for (var opening = 0; opening < 400 && seen.Count < 3; opening++)
        {
            var window = player.OpenReward();
            player.Tap(window.Offer);
            // Read after the offer is tapped, since that is when the extra is settled, and before
            // it is paid.
            var extra = player.Game.rewardBonus;
            Assert.True(window.ShowsExtra && player.CanTap(window.TakeAll));
            Assert.False(window.Take.Active || window.Offer.Active || window.Notice.Active);

            var sheet = GSave.persData;
            // Balances are noted before paying, while sheet goes on pointing to the live data and
            // shows the new ones afterwards.
            var (gold, potions, chests) = (sheet.gold, sheet.potions, sheet.chests);
            player.Tap(window.TakeAll);
            seen.Add(extra.ExtraType);
            switch (extra.ExtraType)
            {
                case RewardType.Gold:
                    // At level 0 the base is 500, so extra gold lies between one and a half and
                    // two and a half times that.
                    Assert.InRange(extra.itemNum, 750, 1250);
                    Assert.Equal(gold + 500 + extra.itemNum, sheet.gold);
                    break;
                case RewardType.Potions:
                    Assert.InRange(extra.itemNum, 1, 2);
                    Assert.Equal((gold + 500, potions + extra.itemNum), (sheet.gold, sheet.potions));
                    break;
                // What remains is the chest, of which there is exactly one, with the base gold
                // paid as well.
                default:
                    Assert.Equal((1, chests + 1, gold + 500), (extra.itemNum, sheet.chests, sheet.gold));
                    break;
            }
            Assert.Equal((0f, WindowState.Game), (GD.rewardBonusTimer, player.Game.curPlayerPos));
        }
        Assert.Equal(3, seen.Count);
    }
}
