/*
 * Tests the puzzle of turning tiles to join a road from the left edge to an exit, on two levels.
 * The board tests build grids without a game and prove that they can be solved and that angles
 * match open sides. The play tests stop at a roadside object, open the puzzle and work it by taps
 * and the back key, checking what finishing pays, what leaving costs and whether the hero rolls
 * on. Both rely on Player.RouteSolution or SolveRoute to find the turns, and on GD.RGPathData,
 * which holds the path of the grid generated last.
 */
using Skarnwardens.Adventure;
using Skarnwardens.MiniGames;
using Skarnwardens.Tests.Model;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.MiniGames;

/// <summary>The grids themselves, without a game around them.</summary>
public class RouteBoardTests : ModelTest
{
    [Fact]
    public void Every_grid_of_two_hundred_seeds_can_be_solved_by_turning_tiles()
    {
        for (var seed = 1; seed <= 200; seed++)
        {
            // Restarting with the seed before each grid makes a failure repeatable from the number
            // in its message.
            Restart(new HostSettings { Seed = seed });
            var board = new RouteBoard();
            board.generateMiniGame();

            var path = GD.RGPathData;
            // The path must run from the first column to the last, or the grid would have no way
            // across.
            Assert.Equal((0, RouteSpot.Columns - 1), (path[0].x, path[^1].x));
            Assert.Equal(board.numEnd, board.gameCell.Count(cell => cell.picNum == RoutePicture.DeadEnd));
            Assert.All(board.gameCell, cell => Assert.NotEqual(RouteCellType.Unassigned, cell.type));

            var solution = Player.RouteSolution(board);
            Assert.True(solution is not null, $"seed {seed} has no solution");
            // Each entry names a tile and how many quarter turns it needs.
            foreach (var (index, turns) in solution)
            {
                // Each turn must be accepted; a tile that cannot turn would answer otherwise and
                // make the solution worthless.
                for (var i = 0; i < turns; i++)
                    Assert.Equal(RouteTap.Turned, board.rotateCell(index));
            }
            Assert.True(board.ExitCell.flag == RouteCellFlag.ExitLit, $"seed {seed} is not solved by its turns");
        }
    }

    [Fact]
    public void A_piece_shows_the_sides_that_it_has()
    {
        var cell = new RGMove(0);
        cell.addData(
            RouteCellType.Filler, RoutePicture.Corner,
            [SideState.Closed, SideState.Joined, SideState.Joined, SideState.Closed]);
        // Sides 1 and 2 of the list are joined, which gives 270. One clockwise turn moves each
        // side one place on, so 2 and 3 are joined, and takes 90 off the angle, leaving 180.
        Assert.Equal(270, cell.angle);

        cell.TurnClockwise();

        Assert.Equal([SideState.Closed, SideState.Closed, SideState.Joined, SideState.Joined], cell.dirList);
        Assert.Equal(180, cell.angle);
    }
}

/// <summary>The puzzle as it is played, by the pointer and the back key.</summary>
public class RouteTests
{
    /// <summary>Stops at a roadside object and taps its second button.</summary>
    /// <param name="autostart">The dice roll by themselves: the hero is on his way as the test begins.</param>
    static Player OpenPuzzle(int seed = 0, bool autostart = false)
    {
        var player = Player.NewRun(seed: seed);
        GD.canShowCustomMeet = 10;
        if (autostart)
        {
            // The road is laid before the dice start by themselves, so that the first automatic
            // roll already leads to the object.
            player.LayRoadTo(CellType.RoadsideObject);
            player.EnableAutostart();
            player.WaitForArrival();
        }
        else
        {
            player.WalkOnto(CellType.RoadsideObject);
        }
        player.Choose(LocationButton.Route);
        // Lets the window come to rest, so that later taps meet it in its final place.
        player.Stage.Settle();
        Assert.Equal(WindowState.Route, player.Game.curPlayerPos);
        Assert.Equal(0, Time.Scale);
        return player;
    }

    static RouteGameView Window(Player player) => player.Game.obj.routeGame;

    /// <summary>
    /// The tiles lie in the same order as the cells, so a cell's number in the list finds its tile.
    /// </summary>
    static RouteTile ExitTile(Player player) => Window(player).Tiles[player.Game.routeGame.Board.ExitCell.numInList];

    [Fact]
    public void Solving_lights_the_exit_and_finishing_pays_what_was_found_and_an_item()
    {
        using var player = OpenPuzzle(seed: 3);
        var route = player.Game.routeGame;
        Assert.False(ExitTile(player).Reward.Active);

        player.SolveRoute();

        Assert.True(ExitTile(player).Reward.Active);
        player.Tap(ExitTile(player));
        Assert.True(player.Game.obj.routeReward.Active);
        // The item is only noted at this point and reaches the inventory when the puzzle is
        // finished.
        Assert.Equal(1, route.numItem);
        player.Tap(player.Game.obj.routeReward.Ok);
        Assert.True(ExitTile(player).Taken.Active);

        var (gold, items) = (GSave.persData.gold, GSave.inventoryItems.Count);
        player.Tap(Window(player).Finish);

        Assert.True(route.ShowsResult);
        // With the exit taken, finishing does not search the dead ends: gold and potions stay at
        // zero, and the item is the whole gain.
        Assert.Equal((0, 0), (route.numGold, route.numPotion));
        Assert.Equal((gold, items + 1), (GSave.persData.gold, GSave.inventoryItems.Count));
        player.Tap(Window(player).Continue);
        Assert.False(Window(player).Active);
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
        Assert.Equal(GD.gameSpeedChange, Time.Scale);
    }

    [Fact]
    public void Finishing_without_the_exit_searches_every_dead_end_again_even_those_taken()
    {
        using var player = OpenPuzzle(seed: 5);
        var route = player.Game.routeGame;
        player.SolveRoute();
        // Takes each lit dead end by hand but leaves the exit, whose reward would change what
        // finishing does.
        foreach (var tile in Window(player).Tiles.Where(tile => tile.Reward.Active && tile != ExitTile(player)))
        {
            player.Tap(tile);
            player.Tap(player.Game.obj.routeReward.Ok);
        }
        // What was found by hand is noted so that it can be told apart from what finishing adds.
        var (byHand, potionsByHand) = (route.numGold, route.numPotion);
        var (gold, potions, interShow) = (GSave.persData.gold, GSave.persData.potions, GSave.interShowSearch);
        Assert.True(route.numEnd > 0);

        player.Tap(Window(player).Finish);

        var found = route.numPotion - potionsByHand;
        // Each dead end gives either one potion or gold, so those without a potion must have given
        // gold.
        var goldEnds = route.numEnd - found;
        // The gold grows with the level: at level 0 the step is 1 and a dead end gives 500 to
        // 1499, at level 5 it is 2 and gives 1000 to 2998.
        var step = (GSave.persData.level + 5) / 5;
        Assert.InRange(route.numGold - byHand, 500 * step * goldEnds, 1499 * step * goldEnds);
        // The payment covers both rounds, the finds by hand and those of the second search.
        Assert.Equal(gold + route.numGold, GSave.persData.gold);
        Assert.Equal(potions + route.numPotion, GSave.persData.potions);
        // The value switches between 0 and 1 with each finished search of this sort.
        Assert.Equal(1 - interShow, GSave.interShowSearch);
    }

    [Fact]
    public void The_back_key_closes_a_reward_before_anything_beneath_it()
    {
        using var player = OpenPuzzle(seed: 3);
        player.SolveRoute();
        player.Tap(ExitTile(player));

        player.Back();

        Assert.False(player.Game.obj.routeReward.Active);
        Assert.False(player.Game.obj.routeCancel.Active);
        Assert.True(Window(player).Active);
        Assert.Equal(WindowState.Route, player.Game.curPlayerPos);
    }

    [Fact]
    public void The_back_key_on_the_result_closes_it_at_no_cost()
    {
        using var player = OpenPuzzle();
        // Finishing at once, with nothing solved, is enough to bring up the result.
        player.Tap(Window(player).Finish);
        var hp = player.Game.pSpriteScr.hp;

        player.Back();

        Assert.False(Window(player).Active);
        Assert.False(player.Game.obj.routeCancel.Active);
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
        Assert.Equal(hp, player.Game.pSpriteScr.hp);
    }

    [Fact]
    public void Leaving_asks_first_and_costs_a_fifth_of_the_health()
    {
        using var player = OpenPuzzle();
        player.Back();
        Assert.Equal(WindowState.RouteCancel, player.Game.curPlayerPos);
        // A second press answers the question with no and returns to the puzzle at no cost.
        player.Back();
        Assert.Equal(WindowState.Route, player.Game.curPlayerPos);
        Assert.False(player.Game.obj.routeCancel.Active);

        player.Tap(Window(player).Close);
        var hero = player.Game.pSpriteScr;
        var (hp, gold) = (hero.hp, GSave.persData.gold);
        player.Tap(player.Game.obj.routeCancel.Yes);

        // The hero goes on healing slowly while the tap is under way.
        var lost = (int)(hero.maxHp / 100 * RouteGameScr.LeavePercent);
        // The lower bound is the full penalty, and the upper one adds a hundredth of the health
        // for the healing.
        Assert.InRange(hero.hp, hp - lost, hp - lost + hero.maxHp / 100);
        Assert.Equal(gold, GSave.persData.gold);
        Assert.False(Window(player).Active);
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
        Assert.True(player.CanRoll);
    }

    [Fact]
    public void A_penalty_that_kills_leaves_the_dice_alone()
    {
        using var player = OpenPuzzle(autostart: true);
        GSave.persData.potions = 0;
        var hero = player.Game.pSpriteScr;
        // Damage is passed as a negative number. The cast drops the fraction, so 80.5 health loses
        // 79 and keeps 1.5, far less than the penalty takes.
        hero.takeDamage(-(int)(hero.hp - 1));
        var cell = player.Cell;

        player.Back();
        player.Tap(player.Game.obj.routeCancel.Yes);
        // Three seconds give the automatic dice time to roll, so an unchanged cell means that they
        // did not.
        player.Play(3);

        Assert.Equal(0, hero.hp);
        Assert.Equal(cell, player.Cell);
        Assert.False(player.IsWalking);
    }

    [Fact]
    public void With_automatic_rolling_a_living_hero_rolls_on_after_leaving()
    {
        using var player = OpenPuzzle(autostart: true);
        player.Back();
        player.Tap(player.Game.obj.routeCancel.Yes);

        // The counterpart of the deadly penalty: the same way out, but the hero survives it and
        // sets off without a tap.
        player.WaitUntil(() => player.IsWalking);
    }

    [Fact]
    public void A_lit_dead_end_goes_dark_when_a_turn_breaks_its_road_and_the_exit_cannot_turn()
    {
        using var player = OpenPuzzle(seed: 5);
        var board = player.Game.routeGame.Board;
        var exit = board.ExitCell;
        var angle = exit.angle;
        // The exit is tapped while still dark, and neither its angle nor its flag may change, nor
        // may a reward open.
        player.Tap(ExitTile(player));
        Assert.Equal((angle, RouteCellFlag.Exit), (exit.angle, exit.flag));
        Assert.False(player.Game.obj.routeReward.Active);

        player.SolveRoute();

        // The square beside the start is on every way out; only a cross keeps its road whichever way it turns.
        var road = GD.RGPathData[1];
        Assert.NotEqual(RoutePicture.Cross, board[road].picNum);
        // Three taps cover the other positions of the tile, and a fourth would bring it back to
        // the solved one. The loop stops as soon as the exit goes dark.
        for (var taps = 0; taps < 3 && exit.flag == RouteCellFlag.ExitLit; taps++)
            player.Tap(Window(player).Tiles[road.index]);

        Assert.Equal(RouteCellFlag.Exit, exit.flag);
        Assert.False(ExitTile(player).Reward.Active);
    }
}
