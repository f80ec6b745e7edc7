namespace Skarnwardens.MiniGames;

/// <summary>What a tap on a square did.</summary>
enum RouteTap
{
    /// <summary>Only the click: the start, a filler, or the exit before it is reached.</summary>
    Nothing,
    Turned,
    DeadEndCollected,
    ExitCollected,
}

/// <summary>
/// The grid of the route puzzle and its rules: one scrambled road from the start on the left edge to the exit on the
/// right, branches off it that end in dead ends, and which of those the start reaches as the pieces are turned.
/// </summary>
sealed partial class RouteBoard
{
    public const int CellCount = RouteSpot.Columns * RouteSpot.Rows;

    public RGMove[] gameCell { get; } = [.. Enumerable.Range(0, CellCount).Select(index => new RGMove(index))];

    /// <summary>Counts the grids made, so that whoever plans a solution knows when it is out of date.</summary>
    public int Generation { get; private set; }

    /// <summary>Dead ends in this grid.</summary>
    public int numEnd { get; private set; }

    public RGMove this[RouteSpot spot] => gameCell[spot.index];

    public RGMove StartCell => this[GD.RGPathData[0]];

    public RGMove ExitCell => this[GD.RGPathData[^1]];

    /// <summary>The exit is lit or already collected.</summary>
    public bool Solved => ExitCell.flag is RouteCellFlag.ExitLit or RouteCellFlag.ExitCollected;

    /// <summary>A square's answer to a tap.</summary>
    public RouteTap rotateCell(int index)
    {
        var cell = gameCell[index];
        switch (cell.flag)
        {
            case RouteCellFlag.DeadEndLit:
                cell.changeFlag(RouteCellFlag.DeadEndCollected);
                return RouteTap.DeadEndCollected;
            case RouteCellFlag.ExitLit:
                cell.changeFlag(RouteCellFlag.ExitCollected);
                return RouteTap.ExitCollected;
        }
        if (cell.type != RouteCellType.Road)
            return RouteTap.Nothing;
        cell.TurnClockwise();
        cheackPathAfterTurn();
        return RouteTap.Turned;
    }

    /// <summary>Puts out every light, then lights what the start reaches along open sides that meet.</summary>
    public void cheackPathAfterTurn()
    {
        foreach (var cell in gameCell)
        {
            cell.Connected = false;
            if (cell.flag == RouteCellFlag.ExitLit)
                cell.changeFlag(RouteCellFlag.Exit);
            else if (cell.flag == RouteCellFlag.DeadEndLit)
                cell.changeFlag(RouteCellFlag.DeadEnd);
        }
        var visited = new bool[CellCount];
        var queue = new Queue<RGMove>([StartCell]);
        StartCell.Connected = true;
        while (queue.TryDequeue(out var cell))
        {
            for (var side = RouteSide.Up; side <= RouteSide.Left; side++)
            {
                var beyond = createSecondPathCell(cell.Spot, side);
                if (!cell.IsOpen(side) || !beyond.OnGrid || !this[beyond].IsOpen(side.Opposite()))
                    continue;
                var next = this[beyond];
                next.Connected = true;
                if (next.flag == RouteCellFlag.DeadEnd)
                    next.changeFlag(RouteCellFlag.DeadEndLit);
                else if (next.flag == RouteCellFlag.Exit)
                    next.changeFlag(RouteCellFlag.ExitLit);
                if (!visited[beyond.index])
                    queue.Enqueue(next);
            }
            visited[cell.numInList] = true;
        }
    }

    /// <summary>The square across a side of another, which may lie off the grid.</summary>
    static RouteSpot createSecondPathCell(RouteSpot spot, RouteSide side) => spot.Beyond(side);
}
