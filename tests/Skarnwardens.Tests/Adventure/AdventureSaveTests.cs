/*
 * Checks which parts of a run reach storage when it is saved, left or quit. A test changes the
 * live values in GSave, ends the session, then continues the run and compares the cell, the
 * potions and the achievements that come back. Since GSave, GD and SC are static, values are set
 * only after the run has started.
 */
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Adventure;

public class AdventureSaveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_in_mid_move_or_mid_fight_keeps_the_stored_cell(bool fighting)
    {
        using var player = Player.Start().StartRunOn(Enumerable.Repeat(CellType.Blank, 30));
        player.RollAndWalk();
        // Read after the walk and before the next one sets off, so this is the cell a save must
        // name in both cases.
        var settled = player.Cell;
        player.SetOff();
        if (fighting)
        {
            player.Game.fightStart = true;
            player.WaitForArrival();
        }
        // Changed after setting off: the save must take the new potion count although it keeps the
        // old cell.
        GSave.persData.potions = 7;

        player.Game.SaveRunNow();
        player.QuitAndRestart();
        player.Continue();

        Assert.Equal((settled, 7), (player.Cell, GSave.persData.potions));
    }

    [Fact]
    public void The_rest_stop_stores_the_cell_of_its_fights()
    {
        using var player = Player.NewRun(GameMode.Cave);
        player.SetOff();
        var cell = player.Cell;

        player.Game.ShowRelaxWind(true);
        player.QuitAndRestart();
        player.Continue(GameMode.Cave);

        Assert.Equal(cell, player.Cell);
    }

    [Fact]
    public void Nothing_of_a_new_run_is_stored_until_its_story_has_closed()
    {
        using var player = Player.Start().OpenRun();
        player.Play(2);
        player.QuitAndRestart();
        Assert.False(RunSlots.HoldsRun(GameMode.Story));
        Assert.DoesNotContain(Prefs.Keys, key => key.StartsWith("statisticData", StringComparison.Ordinal));

        player.StartRun();

        Assert.True(RunSlots.HoldsRun(GameMode.Story));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Leaving_and_quitting_keep_achievements_and_only_a_run_save_that_was_asked_for(bool quit, bool asked)
    {
        using var folder = new ScratchFolder();
        // The player is disposed before the preferences, and both before the folder is reopened
        // below, so the second half sees only what was written to disk.
        using (var prefs = Preferences.Open(folder.Path))
        using (var player = new Player(new Stage(new HostSettings { Prefs = prefs })).StartRun())
        {
            player.Play(1);
            AchiScr.Cheack(AchievementId.ChestsOpened, 3);
            GSave.persData.potions = 7;
            if (asked)
                SC.RequestRunSave();
            if (quit)
                player.Stage.Host.Quit();
            else
                player.LeaveToMenu();
        }

        using var reopened = Preferences.Open(folder.Path);
        using var stage = new Stage(new HostSettings { Prefs = reopened });
        SC.GlobalLoad();
        new Player(stage).Continue();
        Assert.Equal(3, GSave.globalAchiCount[AchievementId.ChestsOpened]);
        // Without a request the 7 potions are lost and the stored 0 returns, while the achievement
        // count of 3 survives either way.
        Assert.Equal(asked ? 7 : 0, GSave.persData.potions);
    }
}
