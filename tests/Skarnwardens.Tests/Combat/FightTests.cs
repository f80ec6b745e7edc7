/*
 * Follows fights from the first blow to the moment the dice come back, for each kind of cell with
 * rules of its own. A test walks onto a cell or starts its fight at once, then taps, waits or
 * wins, and reads CanRoll and fightStart to see who has control. WalkOnto stops at whatever help
 * or banner the cell opens, whereas StartFightOn leads straight into the fighting. Some tests
 * change GSave values after the run has begun, to force a chance or to rule out a rescue.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Combat;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Combat;

public sealed class FightTests
{
    [Fact]
    public void The_first_fight_teaches_tapping_and_gives_the_dice_back()
    {
        using var player = Player.NewRun();
        var obj = player.Game.obj;
        player.WalkOnto(CellType.EasyFight);
        Assert.True(obj.tapHelp.Active && obj.tapHint.Active);
        player.CloseTapHelp();
        // Closing the help starts the fight but does not release the dice; that waits for the
        // monster's death.
        Assert.False(player.CanRoll);
        // The plate still carries the name here and turns to numbers after about two seconds.
        Assert.Equal(player.Foe.mobName, obj.hpPanel.Monster.Health.Text);

        player.Stage.Press(obj.tapArea);
        Assert.True(player.Foe.hp < player.Foe.maxHp);
        player.Play(2.1f);
        Assert.Matches(@"^\d+/\d+$", obj.hpPanel.Hero.Health.Text);
        player.Fight();

        Assert.True(player.CanRoll);
        Assert.False(obj.tapHint.Active || obj.vsBanner.Active);
        Assert.Equal(ContentText.RankName(GSave.globalData.rank), obj.hpPanel.Hero.Health.Text);
        Assert.True(GSave.statisticData.fightDuration > 0);
    }

    // Armour absorbs a whole hit, so the overlay's button strips it as well as the health.
    [Theory]
    [InlineData("EasyFight")]
    [InlineData("Captain")]
    [InlineData("Boss")]
    public void The_overlays_kill_button_leaves_the_monster_to_the_next_tap(string cell)
    {
        // The overlay and its button are there only on a stage built for debugging.
        using var player = new Player(new Stage(debug: true)).StartRun();
        player.StartFightOn(Enum.Parse<CellType>(cell));
        var foe = player.Foe;

        player.Tap(player.Game.obj.debugButton);
        player.Tap(player.Game.obj.fpsPanel.Kill);
        // One health is left on purpose, so that the death still goes through an ordinary tap with
        // all that follows from it.
        Assert.Equal((1, 0f), (foe.hp, foe.def));
        player.TapLandscape();

        Assert.Equal(0, foe.hp);
    }

    // The bar would hide a NaN as 0 but show infinity as full, so the rule is checked where the share is made.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 0, 0)]
    [InlineData(30, 40, 0.75f)]
    public void A_bar_whose_maximum_is_0_is_empty(float value, float most, float share) =>
        Assert.Equal(share, gameHPPanel.Share(value, most));

    // Whichever comes first in the frame, the death stands: a fallen hero is neither paid nor let go on.
    [Theory]
    [InlineData((int)CellType.MediumFight, (int)FightEnd.MonsterKilled, true)]
    [InlineData((int)CellType.MediumFight, (int)FightEnd.MonsterKilled, false)]
    [InlineData((int)CellType.Leprechaun, (int)FightEnd.LeprechaunEscaped, true)]
    [InlineData((int)CellType.Leprechaun, (int)FightEnd.LeprechaunEscaped, false)]
    public void An_end_in_the_frame_of_the_heros_death_does_not_undo_it(int fightCell, int end, bool deathFirst)
    {
        var (cell, other) = ((CellType)fightCell, (FightEnd)end);
        using var player = Player.NewRun();
        player.StartFightOn(cell);
        // An automatic potion could save the hero and spoil the case.
        GSave.autoPotion = 0;
        var fight = player.Game.fightScr;

        // No frame passes between the two ends; only the order of the calls differs between the
        // cases.
        if (deathFirst)
            Die(fight);
        if (other == FightEnd.MonsterKilled)
            fight.calculateDamage(DamageTarget.Mob, -1_000_000, DamageSource.Magic, DamageColor.Yellow);
        else
            fight.FixEndFight(other);
        if (!deathFirst)
            Die(fight);

        Assert.NotNull(player.WaitForEndScreen().Defeat);
        Assert.Equal(cell, GSave.globalData.deathCell);
        // A win that had counted would have brought experience.
        Assert.Equal(0, GSave.persData.exp);
        Assert.False(player.CanRoll);

        static void Die(FightScr fight) =>
            fight.calculateDamage(DamageTarget.Pers, -1_000_000, DamageSource.Magic, DamageColor.Yellow);
    }

    [Fact]
    public void A_boss_waits_for_its_banner()
    {
        using var player = Player.NewRun();
        player.WalkOnto(CellType.Boss);
        player.CloseTapHelp();
        player.TapLandscape();
        // The tap was made while the banner was still playing, and the untouched armour shows that
        // it did not land.
        Assert.Equal(player.Foe.maxDef, player.Foe.def);
        Assert.True(player.Game.obj.hpPanel.BossMark.Active);

        player.WaitUntil(() => !player.Game.messageScr.playAnim);

        Assert.True(player.Game.fightStart);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_leprechaun_stays_for_ten_seconds(bool killed)
    {
        using var player = Player.NewRun();
        player.StartFightOn(CellType.Leprechaun);
        var clock = player.Game.obj.clock;
        player.Game.pSpriteScr.changeAnim(HeroAnim.Idle);
        Assert.Equal("10", clock.Text);
        player.Play(9.5f);
        // The clock rounds up: with half a second left it shows 1, not 0.
        Assert.Equal(("1", true), (clock.Text, player.Game.fightStart));

        if (killed)
            player.WinQuickly();
        // The half second that remains and the run out of sight both have to fit into these
        // frames.
        player.WaitUntil(() => player.CanRoll, frames: 120);

        Assert.False(clock.Active);
        // A killed leprechaun stays on the stage as a body, while one that escaped is switched
        // off.
        Assert.Equal(killed, player.Foe.Active);
    }

    [Fact]
    public void A_castle_sends_its_monsters_one_after_another()
    {
        using var player = Player.NewRun();
        player.StartFightOn(CellType.Castle);

        for (var fight = 0; fight < GD.numFightInCastle.total; fight++)
        {
            // Checked before each win, so the dice must stay locked between two monsters and not
            // only during a fight.
            Assert.False(player.CanRoll);
            player.WinQuickly();
        }

        Assert.True(player.CanRoll);
    }

    [Fact]
    public void The_cave_rests_after_ten_kills_and_goes_on_from_there_after_a_restart()
    {
        using var player = Player.NewRun(GameMode.Cave);
        player.StartFightOn(CellType.Castle);
        for (var kill = 0; kill < 10; kill++)
        {
            player.WinQuickly();
            // A kill may bring a trophy, whose window would block the next fight until it is
            // confirmed.
            if (player.Game.obj.trophy.Active)
                player.Tap(player.Game.obj.trophy.Ok);
        }
        Assert.Equal(WindowState.Relax, player.Game.curPlayerPos);
        player.Stage.Settle();
        player.Tap(player.Game.obj.restStop.Continue);
        Assert.True(player.Game.fightStart);

        player.QuitAndRestart();
        player.Continue(GameMode.Cave);
        player.Tap(player.Game.obj.caveContinueWindow.Ok);
        player.WinQuickly();

        // The rest began a new count: the kill after the restart is number 1, and the next monster
        // is already there.
        Assert.Equal((true, 1), (player.Game.fightStart, GD.numKillAtRuin));
    }

    [Fact]
    public void Noise_at_the_mine_draws_a_monster()
    {
        using var player = Player.NewRun();
        // At 100 percent a single tap is sure to make the noise.
        player.WalkOnto(CellType.GoldMine);
        (GSave.pasiveSkillParam.mineCoinChance, GSave.pasiveSkillParam.mineNoise) = (100, 100);

        player.TapLandscape();
        // The drawn monster is the first fight of this run, so it opens the tapping help.
        player.CloseTapHelp();
        Assert.False(player.CanRoll);
        player.WinQuickly();

        Assert.True(player.CanRoll);
    }

    [Fact]
    public void Taps_on_a_well_hold_automatic_rolling_back()
    {
        using var player = Player.NewRun();
        player.LayRoadTo(CellType.Well);
        player.EnableAutostart();
        // Waits until the pause before the automatic roll has begun, as this is what the taps must
        // prolong.
        player.WaitUntil(() => player.Game.FightCell == CellType.Well && player.Game.dControll.timerPause);

        for (var tap = 0; tap < 20; tap++)
        {
            player.TapLandscape();
            player.Play(0.5f);
        }

        // The taps take ten seconds in all. Had the hero rolled on in between, the later ones
        // would not have counted for this well.
        Assert.Equal(20, player.Game.topLine.roadWellNumClick);
    }

    [Fact]
    public void The_auto_click_taps_about_fifteen_times_a_second()
    {
        using var player = Player.NewRun();
        player.StartFightOn(CellType.HardFight);
        GSave.autoClickUsed = 1;

        player.Play(0.5f);

        // Fifteen a second makes 7.5 in half a second; the range leaves room for where the frames
        // fall.
        Assert.InRange(GSave.globalData.tapHintCount, 7, 9);
    }
}
