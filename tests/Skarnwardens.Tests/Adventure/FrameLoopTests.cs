/*
 * Checks work that is spread over many frames: recovery, the expiry of buffs, fight timing, the
 * traveller's count and memory use. Each test gets a new run, sets a value, plays some seconds and
 * compares the result.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Adventure;

public sealed class FrameLoopTests : IDisposable
{
    readonly Player player = Player.NewRun();

    Game Game => player.Game;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Under_a_window_the_hero_recovers_but_buffs_stand_still()
    {
        SC.ExtendBuff(BuffId.Damage, seconds: 10, strength: 5);
        player.Back();
        player.Stage.Step();
        // The negative amount takes away half of the health, which leaves room to recover.
        Game.pSpriteScr.takeDamage(-(int)Game.pSpriteScr.hp / 2);
        var (hp, secondsLeft) = (Game.pSpriteScr.hp, GSave.persBuffs[0].secondsLeft);

        // Ticks fall on the first frame and about fifty frames later.
        player.Play(1.5f);

        Assert.True(Game.pSpriteScr.hp > hp);
        // Two ticks fall within the 1.5 seconds, each adding one regeneration step, although the
        // open window stops game time.
        Assert.Equal(hp + 2 * BD.Regeneration(Game.pSpriteScr.maxHp), Game.pSpriteScr.hp);
        Assert.Equal(secondsLeft, GSave.persBuffs[0].secondsLeft);
    }

    [Fact]
    public void A_buff_beyond_the_bar_expires_like_the_others()
    {
        var maxHp = Game.pSpriteScr.maxHp;
        // All other buffs are added first to push the last one past the end of the bar. Their
        // strength of 0 leaves the maximum health alone.
        foreach (var buff in Enum.GetValues<BuffId>().Where(buff => buff != BuffId.EnduranceUp))
            SC.ExtendBuff(buff, seconds: 60, strength: 0);
        SC.AddBuff(BuffId.EnduranceUp, seconds: 1, strength: 50);
        Assert.True(Game.pSpriteScr.maxHp > maxHp);

        player.Play(2);

        Assert.Equal((Buffs.Count - 1, 0), (GSave.persBuffs.Count, GSave.buffsData[BuffId.EnduranceUp]));
        Assert.Equal(maxHp, Game.pSpriteScr.maxHp);
        player.Tap(Game.obj.buffBar);
        Assert.Equal(WindowState.BuffInfo, Game.curPlayerPos);
    }

    [Fact]
    public void A_finished_fight_is_folded_into_the_mean_duration()
    {
        (GSave.statisticData.fightDuration, Game.fightStart) = (20, true);
        player.Play(10);
        Game.fightStart = false;
        // The duration is folded in by the frame loop after the flag has dropped, so frames must
        // still run: (20 + 10) / 2 gives 15.
        player.Play(1);

        Assert.Equal(15, GSave.statisticData.fightDuration, tolerance: 0.05);
    }

    [Fact]
    public void A_traveller_comes_on_the_thirteenth_move()
    {
        for (var move = 0; move < 12; move++)
            player.RollAndWin();
        Assert.Equal(0, GD.canShowCustomMeet);

        player.SetOff();
        player.WaitForArrival();
        Assert.Equal(WindowState.Meet, Game.curPlayerPos);
        player.Back();
        player.WaitForArrival();

        // The move that met the traveller already counts towards the next wait of twelve.
        Assert.Equal(11, GD.canShowCustomMeet);
    }

    [Fact]
    public void A_price_above_the_gold_empties_the_purse_and_counts_in_full()
    {
        GSave.persData.gold = 30;

        Game.hpPanel.ChangeGold(-100);

        // Gold stops at 0, but the statistic takes the full price of 100 and not the 30 that were
        // there.
        Assert.Equal((0, 100), (GSave.persData.gold, GSave.statisticData.coinsSpent));
        Assert.Equal("0", Game.obj.goldCounter.Amount.Text);
    }

    [Fact]
    public void Standing_on_the_road_allocates_nothing()
    {
        // Lets first-time work, such as start-up effects and lazily created objects, finish before
        // the measurement.
        player.Play(30);

        // Counts this thread only, so allocations elsewhere in the test process do not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        player.Play(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
