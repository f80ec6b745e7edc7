/*
 * Checks how a run starts or continues from prepared data: repairs to the path and the map pieces,
 * gifts that come once, and windows that were open. The prepare step writes to GSave before the
 * run starts, and the test then reads what start-up has made of it. Continuing after a restart
 * shows whether a step is wrongly repeated.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Adventure;

public class StartUpTests
{
    /// <summary>
    /// Number of items that stand in the inventory ahead of the key rewards.
    /// </summary>
    const int PackItems = 42;
    const float PackGold = 10_000_000;

    [Fact]
    public void A_scene_that_is_entered_under_an_open_window_still_runs()
    {
        using var player = Player.Start().StartRunOn(Enumerable.Repeat(CellType.Blank, 30));
        player.Tap(player.Game.obj.menuButton);
        // Continue is called while time stands still, so the new scene must set the scale back or
        // the walk would never end.
        Assert.Equal(0, Time.Scale);

        player.Continue();
        player.RollAndWalk();
        player.LeaveToMenu();

        Assert.Equal(1, Time.Scale);
        Assert.Null(SC.adventure);
    }

    /// <summary>
    /// With the flag at 0 the count is converted, 120 to 40 and 4 to 2. With the flag at 1 it is
    /// only limited to 50, so 30 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 40)]
    [InlineData(0, 4, 2)]
    [InlineData(1, 160, 50)]
    [InlineData(1, 30, 30)]
    public void Map_pieces_are_converted_once_and_limited(int converted, int stored, int expected)
    {
        using var player = Player.Start().StartRun(
            prepare: () => (GSave.treasureFix, GSave.levelData.treasurePieces) = (converted, stored));

        Assert.Equal((1, expected), (GSave.treasureFix, GSave.levelData.treasurePieces));
    }

    [Fact]
    public void A_path_without_a_gate_is_given_one()
    {
        using var player = Player.Start().StartRun(
            prepare: () => GSave.gamePath.AddRange(CellType.Blank, CellType.Town, CellType.Chest));

        // The last stored cell is kept, and a fight and the gate are added behind it.
        Assert.Equal([CellType.Chest, CellType.EasyFight, CellType.LocationGate], GSave.gamePath[2..]);
    }

    [Fact]
    public void The_story_the_key_rewards_and_the_packs_come_once_a_run()
    {
        using var player = Player.Start().StartRun(
            prepare: () => GSave.keysData[3] = GSave.keysData[8] = GSave.keysData[13] = KeyState.Solved);
        player.QuitAndRestart();
        player.Continue();

        Assert.False(player.Game.obj.startText.Active);
        // A second grant on continuing would double the gold and also lengthen the list of rewards
        // below.
        Assert.Equal(PackGold, GSave.persData.gold);
        var rewards = GSave.inventoryItems[PackItems..];
        Assert.Equal([ItemType.Pet, ItemType.Pet, ItemType.FlyingPet], rewards.Select(item => item.type));
        Assert.Contains((Monster)rewards[0].model, GD.dragonByDay);
    }

    [Fact]
    public void A_cave_run_that_was_saved_at_a_rest_stop_waits_behind_its_window()
    {
        using var player = Player.NewRun(GameMode.Cave);
        // In a cave path the castle cell is the rest stop, so the run is stored as standing there.
        SC.SaveSteps(GSave.gamePath.IndexOf(CellType.Castle));
        player.QuitAndRestart();
        player.Continue(GameMode.Cave);
        var game = player.Game;
        Assert.Equal(WindowState.ContRuin, game.curPlayerPos);
        Assert.True(game.dControll.dropDice);

        // Closing the window brings up the tap help, and the fight begins once that is closed too.
        player.Back();
        player.CloseTapHelp();

        Assert.True(game.fightStart);
        Assert.False(game.obj.caveContinueWindow.Active);
        Assert.Equal((WindowState.Game, 1), (game.curPlayerPos, GD.closeGameShop));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_overlays_button_is_there_only_when_asked_for(bool debug)
    {
        using var player = new Player(new Stage(debug: debug)).StartRun();

        Assert.Equal(debug, player.CanTap(player.Game.obj.debugButton));
    }
}
