/*
 * Checks what winning a run adds to the data that outlasts it. Win creates a run, lets the caller
 * adjust it and ends it with RunEnding.Win. Heroes, pets, keys and saved chests carry over from
 * one win to the next, so in the tests with several wins their order matters.
 */
namespace Skarnwardens.Tests.Model.Rules;

public sealed class RunEndingTests : SavingTest
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 15)]
    [InlineData(1, 45)]
    [InlineData(2, 1090)]
    [InlineData(6, 2420)]
    [InlineData(50, 25_890)]
    [InlineData(51, 27_670)]
    public void The_cave_pays_by_its_level(int level, int gold)
    {
        Win(GameMode.Cave, () => GSave.curCaveModeMobLvl = level);

        Assert.Equal(gold, GSave.globalData.startGold);
    }

    [Theory]
    [InlineData(0, 100_000)]
    [InlineData(1, 250_000)]
    public void A_treasure_is_larger_with_the_survival_option(int option, int gold)
    {
        Win(GameMode.Treasure, () => GSave.levelData.survivalFlag = option);

        Assert.Equal(gold, GSave.globalData.startGold);
    }

    /// <summary>
    /// Stage 49 is the last: the stage stays where it is, no gold is paid and the rank goes
    /// straight to 24.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1000, 0)]
    [InlineData(10, 11, 10_000, 0)]
    [InlineData(49, 49, 0, 24)]
    public void A_tournament_stage_pays_gold_and_the_last_the_top_rank(int stage, int next, int gold, int rank)
    {
        Win(GameMode.Tournament, () => GSave.curTournament = stage);

        Assert.Equal((next, gold, rank), (GSave.curTournament, (int)GSave.globalData.startGold, GSave.globalData.rank));
    }

    /// <summary>
    /// Survival stops at 23, so rank 24 is kept when already held but not reached this way.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(23, 23)]
    [InlineData(24, 24)]
    public void Survival_raises_the_rank_short_of_the_top_and_never_lowers_it(int before, int after)
    {
        Win(GameMode.Survival, () => GSave.globalData.rank = before);

        Assert.Equal(after, GSave.globalData.rank);
    }

    [Fact]
    public void Stories_unlock_one_hero_each_and_never_take_back_the_better_pet()
    {
        var states = GSave.globalData.heroState;
        states[HeroId.Wren] = states[HeroId.Yuna] = HeroState.Locked;

        RunReward[] wins =
            [Win(GameMode.Story), Win(GameMode.Story, () => GSave.levelData.survivalFlag = 1), Win(GameMode.Story)];

        // The survival option earns the better pet in the second win, and the third still gives
        // Purple without it. Two heroes were locked, so the third win has none to unlock.
        Assert.Equal([ItemQuality.Green, ItemQuality.Purple, ItemQuality.Purple], wins.Select(win => win.Pet));
        Assert.Equal([HeroId.Wren, HeroId.Yuna, null], wins.Select(win => win.UnlockedHero));
        Assert.Equal(HeroState.StorySurvived, states[HeroId.Corwin]);
    }

    [Fact]
    public void Only_the_long_modes_add_a_chest_and_reveal_the_next_key()
    {
        GSave.keysData[0] = KeyState.Solved;

        Assert.Null(Win(GameMode.Cave, () => GSave.persData.chests = 2).Key);
        Assert.Equal(2, GSave.chestSaved);
        Assert.Equal(1, Win(GameMode.Treasure, () => GSave.persData.chests = 2).Key);
        // The cave saved just its 2 chests, and the treasure run adds its own 2 and one more: 2 +
        // 2 + 1 = 5.
        Assert.Equal(5, GSave.chestSaved);

        // Key 0 was solved at the start and key 1 came with the treasure run, so the stories
        // continue from 2 until no key is left.
        for (var key = 2; key < GSave.keysData.Count; key++)
            Assert.Equal(key, Win(GameMode.Story).Key);
        Assert.Null(Win(GameMode.Story).Key);
    }

    static RunReward Win(GameMode mode, Action? prepare = null)
    {
        SC.CreatePersData(mode, HeroId.Corwin, loadLvl: false, sMode: false);
        // Comes after CreatePersData, so that the changes apply to the new run.
        prepare?.Invoke();
        return RunEnding.Win();
    }
}
