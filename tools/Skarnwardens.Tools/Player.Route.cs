using Skarnwardens.MiniGames;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>One more quarter turn would bring a piece back as it was.</summary>
    const int MostQuarterTurns = RouteSides.Count - 1;

    /// <summary>Taps the route puzzle's road tiles until the start reaches the exit.</summary>
    public void SolveRoute()
    {
        var route = Game.routeGame;
        var solution = RouteSolution(route.Board)
            ?? throw new InvalidOperationException("The route puzzle has no way from the start to the exit.");
        foreach (var (index, turns) in solution)
        {
            for (var i = 0; i < turns; i++)
                Tap(Game.obj.routeGame.Tiles[index]);
        }
    }

    /// <summary>
    /// How many quarter turns each square needs for the start to reach the exit, from the start onward, or null if no
    /// turns do. It walks from the start through each way that a piece could be turned, and never enters a square
    /// twice.
    /// </summary>
    public static List<(int Index, int Turns)>? RouteSolution(RouteBoard board)
    {
        var turns = new int?[RouteBoard.CellCount];
        var way = new List<int>();
        var start = board.StartCell;
        turns[start.numInList] = 0;
        foreach (var side in Sides)
        {
            if (start.IsOpen(side) && Walk(board, start.Spot.Beyond(side), side.Opposite(), turns, way))
                return [.. way.Select(index => (index, turns[index] ?? 0)).Where(step => step.Item2 > 0)];
        }
        return null;
    }

    static readonly RouteSide[] Sides = Enum.GetValues<RouteSide>();

    /// <summary>Whether the exit can be reached from a square entered through one of its sides.</summary>
    static bool Walk(RouteBoard board, RouteSpot spot, RouteSide entry, int?[] turns, List<int> way)
    {
        if (!spot.OnGrid || turns[spot.index] is not null)
            return false;
        var cell = board[spot];
        if (cell.type == RouteCellType.Exit)
            return cell.IsOpen(entry);
        if (cell.type != RouteCellType.Road)
            return false;
        for (var turn = 0; turn <= MostQuarterTurns; turn++)
        {
            if (!OpenAfter(cell, turn, entry))
                continue;
            turns[spot.index] = turn;
            way.Add(spot.index);
            foreach (var side in Sides)
            {
                if (side != entry && OpenAfter(cell, turn, side)
                    && Walk(board, spot.Beyond(side), side.Opposite(), turns, way))
                    return true;
            }
            way.RemoveAt(way.Count - 1);
        }
        turns[spot.index] = null;
        return false;
    }

    /// <summary>A clockwise quarter turn moves each side's state on to the next side.</summary>
    static bool OpenAfter(RGMove cell, int turns, RouteSide side) =>
        cell.IsOpen((RouteSide)(((int)side - turns + RouteSides.Count) % RouteSides.Count));
}
