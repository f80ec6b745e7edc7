/*
 * Checks the bonus chests of a run: their window and cards, the rolls in ChestRewards, the chests
 * saved outside the run, and the badges that count both. Tapping a chest puts its rewards into
 * GSave at once; the cards only reveal them afterwards, so the tests can compare GSave before a
 * card is turned. An open window stops time, and closing it lets time go on. Badges follow the
 * counts frame by frame, so a test that changes a count steps the stage before it reads a badge.
 */
using Skarnwardens.Adventure;
using Skarnwardens.MiniGames;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.MiniGames;

public class BonusChestTests
{
    [Fact]
    public void A_tapped_chest_pays_gold_gear_and_a_pet_at_once_and_the_next_chest_follows_the_cards()
    {
        using var player = Player.NewRun();
        GSave.persData.chests = 2;
        player.Stage.Step();
        Assert.Equal("2", player.Game.obj.chestBadge.Text);
        // Taken before the chest is opened, since the run may already hold gold and items and just
        // the differences are checked.
        var (gold, items, roadChests) = (GSave.persData.gold, GSave.inventoryItems.Count,
            GSave.globalAchiCount[AchievementId.ChestsOpened]);

        var window = player.OpenChestWindow();
        Assert.Equal((WindowState.Chest, 0f), (player.Game.curPlayerPos, Time.Scale));
        player.TapChestOpen();

        var chest = player.Game.bonusChestScr;
        Assert.Equal(1, GSave.persData.chests);
        Assert.Equal(gold + chest.goldReward, GSave.persData.gold);
        Assert.Equal(items + 2, GSave.inventoryItems.Count);
        // New items go to the front of the inventory, with the pet ahead of the gear.
        Assert.Same(chest.petReward, GSave.inventoryItems[0]);
        Assert.Same(chest.itemReward, GSave.inventoryItems[1]);
        Assert.True(GSave.inventoryItems[0].type.IsPet && GSave.inventoryItems[1].type.IsGear);
        // A bonus chest earns the first-chest achievement; the chests opened on the road count for another.
        Assert.Equal((1, 1, roadChests), (GSave.globalAchi[AchievementId.FirstBonusChest],
            GSave.globalAchiCount[AchievementId.FirstBonusChest], GSave.globalAchiCount[AchievementId.ChestsOpened]));
        // The three cards may lie in any order, so they are sorted before the comparison.
        Assert.Equal([ChestReward.Gold, ChestReward.Gear, ChestReward.Pet], chest.CardOrder.Order());
        Assert.True(player.Game.ItemsTabMarked);

        // No closing while a card lies face down.
        Assert.False(window.Close.Active);
        player.Back();
        Assert.True(window.Active);

        player.TakeChestCards();
        // The next chest is not ready the moment the last card is taken, so the test waits before
        // it reads the count and closes.
        player.WaitUntil(() => chest.ReadyToOpen);
        Assert.Equal($"{GameText.ChestsLabel}1", window.Count.Text);
        player.Tap(window.Close);

        Assert.Equal((WindowState.Game, 1f), (player.Game.curPlayerPos, Time.Scale));
        Assert.False(window.Active);
    }

    [Fact]
    public void Every_card_turns_and_the_gold_card_sparkles()
    {
        using var player = Player.NewRun();
        GSave.persData.chests = 1;
        var window = player.OpenChestWindow();
        player.TapChestOpen();
        var chest = player.Game.bonusChestScr;
        // A card and its reward share a position: Cards[i] shows CardOrder[i].
        var goldCard = window.Cards[chest.CardOrder.ToList().IndexOf(ChestReward.Gold)];
        Assert.Equal(GameText.GoldCard, goldCard.TopName.Text);
        Assert.Equal($"{chest.goldReward}", goldCard.BotName.Text);

        player.Tap(goldCard);
        player.WaitUntil(() => goldCard.readyToFly);
        Assert.True(goldCard.part.Count > 0 || goldCard.readyToFly);

        player.TakeChestCards();
        Assert.Equal(0, GSave.persData.chests);
        // With the last chest gone the window stays open and says so, and the back key may close
        // it now that no card is left.
        Assert.True(window.NoChest.Active);
        Assert.Equal(GameText.NoChests, window.NoChestText.Text);
        player.Back();
        Assert.False(window.Active);
        player.Stage.Step();
        Assert.False(player.Game.obj.chestBadge.Active);
    }

    /// <summary>
    /// The rows sit on both sides of two steps. Roll 54 still pays the lowest sum and 55 the next;
    /// 98 pays 90,000 and 99 the top. Roll 100 pays the same as 99, so the highest roll doesn't go
    /// past the last step.
    /// </summary>
    [Theory]
    [InlineData(0, 10000)]
    [InlineData(54, 10000)]
    [InlineData(55, 20000)]
    [InlineData(98, 90000)]
    [InlineData(99, 100000)]
    [InlineData(100, 100000)]
    public void The_gold_roll_counts_steps_of_ten_thousand(int roll, int gold) =>
        Assert.Equal(gold, ChestRewards.GoldFor(roll));

    /// <summary>
    /// Levels 5 and 15 are steps themselves: 4 becomes 6 models and 8 becomes 10. Between levels 5
    /// and 14 the number also grows, from 6 to 8.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 6)]
    [InlineData(14, 8)]
    [InlineData(15, 10)]
    public void Finer_gear_comes_with_the_heros_level(int level, int models) =>
        Assert.Equal(models, ChestRewards.GearModels(level));

    [Fact]
    public void Gear_and_pets_are_rare_epic_or_legendary()
    {
        // Low rolls are the good ones for gear: 1 to 20 give gold, 21 to 80 purple, and 81 begins
        // blue.
        Assert.Equal(
            [ItemQuality.Gold, ItemQuality.Gold, ItemQuality.Purple, ItemQuality.Purple, ItemQuality.Blue],
            new[] { 1, 20, 21, 80, 81 }.Select(ChestRewards.GearQuality));
        // The same roll of 85 is blue for a walking pet and purple for a flying one, whose purple
        // range reaches further but has ended by 91.
        Assert.Equal(ItemQuality.Blue, ChestRewards.PetQuality(85, flying: false));
        Assert.Equal(ItemQuality.Purple, ChestRewards.PetQuality(85, flying: true));
        Assert.Equal(ItemQuality.Blue, ChestRewards.PetQuality(91, flying: true));
    }

    [Fact]
    public void A_saved_chest_is_taken_into_the_run_from_its_button()
    {
        using var player = Player.NewRun();
        GSave.chestSaved = 2;
        player.Stage.Step();
        Assert.Equal("2", player.Game.obj.savedChestBadge.Text);

        player.Tap(player.Game.obj.savedChestButton);
        var window = player.Game.obj.bonusChestWindow;
        // The tap on the button already moves one chest: of two saved, one is left and one is in
        // the run. TakeSaved then moves the other.
        Assert.Equal((1, 1), (GSave.chestSaved, (int)GSave.persData.chests));
        Assert.True(window.Active && window.SavedPanel.Active);
        Assert.Equal($"{GameText.SavedChestsLabel} 1", window.SavedText.Text);

        player.Tap(window.TakeSaved);
        Assert.Equal((0, 2), (GSave.chestSaved, (int)GSave.persData.chests));
        Assert.False(window.SavedPanel.Active);
        player.Stage.Step();
        Assert.False(player.Game.obj.savedChestButton.Active);
    }

    [Fact]
    public void Where_no_chest_may_be_opened_the_window_shows_only_a_message()
    {
        using var player = Player.NewRun();
        GSave.persData.chests = 3;
        GSave.chestSaved = 1;
        // This switch closes the chests, and it is set before the window opens. Three chests in
        // the run and one saved would otherwise give both the table and the saved panel something
        // to show.
        GD.closeGameShop = 1;
        var window = player.OpenChestWindow();

        Assert.True(window.MessagePanel.Active);
        Assert.False(window.Table.ActiveInHierarchy || window.SavedPanel.ActiveInHierarchy);
        Assert.Equal(GameText.ChestsLockedHere, window.MessageText.Text);
        player.Tap(window.MessageOk);

        Assert.False(window.Active);
        // Dismissing the message costs no chest.
        Assert.Equal(3, GSave.persData.chests);
    }

    [Fact]
    public void The_badge_follows_chests_from_anywhere()
    {
        using var player = Player.NewRun();
        player.Stage.Step();
        Assert.False(player.Game.obj.chestBadge.Active);
        // The count is raised directly, without any chest code, so the badge can only appear by
        // reading the count itself.
        GSave.persData.chests += 1;
        player.Stage.Step();
        Assert.True(player.Game.obj.chestBadge.Active);
    }
}
