/*
 * Plays runs to their end, by victory or by death, and checks what remains afterwards. The usual
 * path is to reach a cell, bring about the end, press a button of the end screen and then quit and
 * restart, so that the final checks see stored data and not what was left in memory. Hero sheet,
 * level data and totals are static in GSave, and RunSlots tells whether a mode still holds a run.
 * DieInAFight supplies the death for the tests that need its defeat window.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Combat;
using Skarnwardens.Tools;
using Skarnwardens.Tools.Playtest;

namespace Skarnwardens.Tests.Combat;

public sealed class EndingTests
{
    [Fact]
    public void The_last_land_of_a_story_is_played_to_the_reward_page()
    {
        using var run = new Playthrough(new Plan(GameMode.Story, Seed: 1) { DoubleSpeed = true, AutoClick = true });
        run.Start();
        // Jumping to the last index leaves a single land to play before the story is complete.
        GSave.levelData.storyStage = GD.storyLocs[HeroId.Corwin].Count - 1;

        Assert.Equal(Outcome.Win, run.Play());
        run.Player.Tap(run.View.deathScreen.Reward!.Exit);
        run.Player.WaitForScene(SceneIndex.MainMenu);
        run.Player.QuitAndRestart();

        Assert.Equal(HeroState.StoryCompleted, GSave.globalData.heroState[HeroId.Corwin]);
        Assert.False(RunSlots.HoldsRun(GameMode.Story));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void After_a_death_the_run_goes_back_to_its_last_save_with_the_gold_in_hand(bool revive, int potions)
    {
        using var player = Player.NewRun();
        player.WalkOnto(CellType.Shop);
        // Noted at the shop, where the run is saved; the death has to lead back to this cell and
        // this number of potions.
        var (cell, savedPotions) = (player.Cell, GSave.persData.potions);

        var window = DieInAFight(player);
        // Changed while the end screen is open, so the save cannot contain it. Finding 777 later
        // shows that gold is carried over, while potions come from the save, plus 2 for a revive.
        GSave.persData.gold = 777;
        player.Tap(revive ? window.Revive : window.Continue);
        player.WaitForAdventure();
        Assert.True(player.CanRoll);
        // The restart proves that the restored state was itself written to the slot.
        player.QuitAndRestart();
        player.Continue();

        var sheet = GSave.persData;
        Assert.Equal((cell, sheet.maxHp, 777f), (player.Cell, sheet.hp, sheet.gold));
        Assert.Equal(savedPotions + potions, sheet.potions);
        Assert.Equal((1f, 1f), (GSave.statisticData.deaths, GSave.globalData.deaths));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_revive_without_a_sound_save_goes_on_and_stores_the_run_afresh(bool damaged)
    {
        using var player = Player.NewRun();
        var window = DieInAFight(player);
        // A hero number of -1 spoils a stored run, and the other branch leaves no run at all. Both
        // must give no summary, or the revive would simply load the save.
        if (damaged)
            StoredKeys.Run.curPersNum.Set(GameMode.Story.Slot, -1);
        else
            RunSlots.MarkEmpty(GameMode.Story);
        Assert.Null(RunSlots.Summary(GameMode.Story));

        player.Tap(window.Revive);
        player.WaitForAdventure();

        Assert.True(player.CanRoll);
        Assert.NotNull(RunSlots.Summary(GameMode.Story));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_hero_neither_rolls_nor_pauses_nor_is_saved(bool autostart)
    {
        using var player = Player.NewRun();
        if (autostart)
        {
            // A leprechaun that gets away readies the dice once it is out of sight, and they would roll by themselves.
            GSave.globalData.tapHintCount = 1;
            player.LayRoadTo(CellType.Leprechaun);
            player.EnableAutostart();
            player.WaitUntil(() => player.Game.fightStart);
            // A hero whose animation stands still lands no blows, so the leprechaun lives long
            // enough to run.
            player.Game.pSpriteScr.Figure.Animator.Speed = 0;
            player.WaitUntil(() => player.Foe.runDir > 0);
            SC.RequestRunSave();
            // The requested save is written during a frame, so one has to pass before the gold is
            // changed.
            player.Stage.Step();
        }
        // The tuple takes the gold before the increment. From here the live sheet holds one coin
        // more than the stored one, which gives away a save made after the death.
        var (travel, savedGold) = (GSave.statisticData.travel, GSave.persData.gold++);
        // Without potions nothing can catch the fatal hit.
        GSave.persData.potions = 0;
        player.Game.pSpriteScr.takeDamage(-1_000_000);

        player.Stage.Tap(player.Game.obj.dicePanel.Roll);
        player.Back();
        // Long enough for an automatic roll to show up, if one were still pending.
        player.Play(seconds: 12);
        Assert.Equal((travel, WindowState.Game), (GSave.statisticData.travel, player.Game.curPlayerPos));

        SC.RequestRunSave();
        player.QuitAndRestart();
        player.Continue();
        // The extra coin is gone, so the save requested after the death was not carried out.
        Assert.Equal(savedGold, GSave.persData.gold);
    }

    [Fact]
    public void A_town_wins_a_survival_run_which_never_comes_back()
    {
        using var player = Player.NewRun(GameMode.Survival);
        player.LayRoadTo(CellType.Town);
        player.EnableAutostart();
        player.WaitForEndScreen();
        Assert.False(player.Game.dControll.autoStart);

        // The dice release, the save and the back button are tried by hand after the victory; none
        // of them may reopen the run.
        player.Game.dControll.canMove();
        SC.RequestRunSave();
        player.Back();
        Assert.False(player.Game.obj.dicePanel.Roll.ActiveInHierarchy || player.Game.obj.pauseMenu.Active);
        player.QuitAndRestart();

        Assert.False(RunSlots.HoldsRun(GameMode.Survival));
        Assert.Equal((1, 1, KeyState.Found), (GSave.globalData.rank, GSave.chestSaved, GSave.keysData[0]));
    }

    [Fact]
    public void A_lost_tournament_can_only_be_ended_and_keeps_its_chests()
    {
        using var player = Player.NewRun(GameMode.Tournament);
        GSave.persData.chests = 3;
        var window = player.EndRunAs(EndKind.Death).Defeat!;
        Assert.False(player.CanTap(window.Revive) || player.CanTap(window.Continue));

        player.Tap(window.End);
        player.WaitForScene(SceneIndex.MainMenu);
        player.QuitAndRestart();

        // The run is gone, but the 3 chests have moved from its sheet to the store that outlives
        // it.
        Assert.Equal((false, 3), (RunSlots.HoldsRun(GameMode.Tournament), GSave.chestSaved));
    }

    static DefeatView DieInAFight(Player player)
    {
        // With a tap already counted, the fight runs without the tapping help, which nothing here
        // would close.
        GSave.globalData.tapHintCount = 1;
        player.WalkOnto(CellType.HardFight);
        GSave.persData.potions = 0;
        // Leaves about 1 health, since 700 would take a hit of 699. The monster's next blow then
        // kills, so the death comes out of the fight itself.
        player.Game.pSpriteScr.takeDamage(1 - (int)player.Game.pSpriteScr.hp);
        return player.WaitForEndScreen().Defeat!;
    }
}
