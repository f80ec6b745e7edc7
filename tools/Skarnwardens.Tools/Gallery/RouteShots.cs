using Skarnwardens.Adventure;
using Skarnwardens.MiniGames;

namespace Skarnwardens.Tools.Gallery;

/// <summary>
/// The route puzzle at a roadside object: as it opens, half solved, solved with its reward and result, and leaving it.
/// </summary>
sealed class RouteShots : IShotList
{
    /// <summary>A way that keeps the exit outranks any number of lit dead ends.</summary>
    const int SolvedWeight = 1000;

    public IEnumerable<Shot> Shots =>
    [
        new("mini-route-fresh", stage => Open(stage)),
        new("mini-route-half-solved", stage =>
        {
            var player = Open(stage);
            var solution = Player.RouteSolution(player.Game.routeGame.Board)!;
            foreach (var (index, turns) in solution.Take(solution.Count / 2))
            {
                for (var i = 0; i < turns; i++)
                    player.Tap(player.Game.obj.routeGame.Tiles[index]);
            }
        }),
        new("mini-route-solved", stage =>
        {
            var player = Open(stage);
            player.SolveRoute();
            LightBranches(player);
            var (window, popup) = (player.Game.obj.routeGame, player.Game.obj.routeReward);
            if (window.Tiles.FirstOrDefault(tile => tile.Reward.Active && tile != ExitTile(player)) is { } chest)
                player.TapInTurn(chest, popup.Ok);
        }),
        new("mini-route-reward", stage =>
        {
            var player = Open(stage);
            player.SolveRoute();
            var exit = player.Game.routeGame.Board.ExitCell.numInList;
            player.Tap(player.Game.obj.routeGame.Tiles[exit]);
        }),
        new("mini-route-result", stage =>
        {
            var player = Open(stage);
            player.SolveRoute();
            LightBranches(player);
            CollectLitDeadEnds(player);

            // Finishing before the exit is taken sends the guide to every dead end, so the list is full.
            player.Tap(player.Game.obj.routeGame.Finish);
        }),
        new("mini-route-leave-question", stage =>
        {
            var player = Open(stage);
            player.Tap(player.Game.obj.routeGame.Close);
        }),
    ];

    static Player Open(Stage stage)
    {
        var player = new Player(stage).StartRun();
        GSave.persData.level = 12;
        GD.canShowCustomMeet = 10;
        player.WalkOnto(CellType.RoadsideObject);
        player.Choose(LocationButton.Route);
        player.Stage.Settle();
        return player;
    }

    static RouteTile ExitTile(Player player) =>
        player.Game.obj.routeGame.Tiles[player.Game.routeGame.Board.ExitCell.numInList];

    /// <summary>
    /// Turns the pieces off the road, one at a time and by the pointer, to whichever way lights the most dead ends
    /// without losing the exit, as a player who explores would.
    /// </summary>
    static void LightBranches(Player player)
    {
        var board = player.Game.routeGame.Board;
        var tiles = player.Game.obj.routeGame.Tiles;
        int Lit() => (board.Solved ? SolvedWeight : 0)
            + board.gameCell.Count(cell => cell.flag == RouteCellFlag.DeadEndLit);
        foreach (var cell in board.gameCell.Where(cell => cell.type == RouteCellType.Road))
        {
            if (cell.flag == RouteCellFlag.DeadEnd)
            {
                for (var turn = 0; turn < RouteSides.Count - 1 && cell.flag == RouteCellFlag.DeadEnd; turn++)
                    player.Tap(tiles[cell.numInList]);
                continue;
            }
            if (cell.flag != RouteCellFlag.None)
                continue;
            var (best, most) = (0, Lit());

            // A whole round of quarter turns brings the piece back to where it began.
            for (var turn = 1; turn <= RouteSides.Count; turn++)
            {
                player.Tap(tiles[cell.numInList]);
                if (turn < RouteSides.Count && Lit() > most)
                    (best, most) = (turn, Lit());
            }
            for (var turn = 0; turn < best; turn++)
                player.Tap(tiles[cell.numInList]);
        }
    }

    static void CollectLitDeadEnds(Player player)
    {
        var (window, popup) = (player.Game.obj.routeGame, player.Game.obj.routeReward);
        var exit = player.Game.routeGame.Board.ExitCell.numInList;
        foreach (var tile in window.Tiles.Where((tile, index) => tile.Reward.Active && index != exit))
            player.TapInTurn(tile, popup.Ok);
    }
}
