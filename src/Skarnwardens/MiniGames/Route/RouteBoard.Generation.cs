namespace Skarnwardens.MiniGames;

// A new grid. The draws come in a fixed order, so that a seed gives the same grid every time.
sealed partial class RouteBoard
{
    /// <summary>A side of the road stays open for a branch when a draw from 0 to 100 is above this.</summary>
    const int BranchChance = 50;

    /// <summary>A branch grows on into a free square when a draw from 0 to 100 is at most this.</summary>
    const float GrowChance = 50;

    const int CandidateScale = 100;
    const int FillerPictures = 4;

    static readonly SideState[] StartSides = [SideState.Closed, SideState.Open, SideState.Closed, SideState.Closed];
    static readonly SideState[] ExitSides = [SideState.Closed, SideState.Closed, SideState.Closed, SideState.Open];
    static readonly SideState[] JoinedExitSides =
        [SideState.Closed, SideState.Closed, SideState.Closed, SideState.Joined];
    static readonly SideState[] NoSides = [SideState.Closed, SideState.Closed, SideState.Closed, SideState.Closed];

    public void generateMiniGame()
    {
        foreach (var cell in gameCell)
            cell.clearData(cell.numInList);
        numEnd = 0;
        Generation++;
        var path = GD.RGPathData;
        path.Clear();

        var start = RouteSpot.At(0, Rng.Range(0, RouteSpot.Rows));
        path.Add(start);
        this[start].addData(RouteCellType.Start, RoutePicture.Start, StartSides, RouteCellFlag.None);
        var exit = RouteSpot.At(RouteSpot.Columns - 1, Rng.Range(0, RouteSpot.Rows));
        this[exit].addData(RouteCellType.Exit, RoutePicture.Exit, ExitSides, RouteCellFlag.Exit);
        var target = RouteSpot.At(exit.x - 1, exit.y);

        LayRoad(target);
        this[target].SetSide(RouteSide.Right, SideState.Joined);
        path.Add(exit);
        JoinedExitSides.CopyTo(this[exit].dirList);

        foreach (var spot in path.ToArray())
        {
            var cell = this[spot];
            if (cell.type is RouteCellType.Start or RouteCellType.Exit)
                continue;
            var open = changeFirstPath(spot, cell);
            cell.addData(RouteCellType.Road, PictureFor(cell, open), cell.dirList);
            if (open >= 3)
                generateSecondWays(spot);
        }

        foreach (var cell in gameCell)
        {
            if (cell.type == RouteCellType.Unassigned)
            {
                var filler = RoutePicture.Filler + Rng.Range(0, FillerPictures);
                cell.addData(RouteCellType.Filler, filler, NoSides, RouteCellFlag.None);
            }
        }
        cheackPathAfterTurn();
    }

    /// <summary>
    /// Steps from the start toward the exit, each step onto a square from which the exit can still be reached.
    /// </summary>
    void LayRoad(RouteSpot target)
    {
        var path = GD.RGPathData;
        var candidates = new List<(RouteSpot Spot, RouteSide Side)>(RouteSides.Count);
        while (path[^1] != target)
        {
            var last = this[path[^1]];
            candidates.Clear();
            for (var side = RouteSide.Up; side <= RouteSide.Left; side++)
            {
                if (last.dirList[(int)side] != SideState.Open)
                    continue;
                var next = createSecondPathCell(path[^1], side);
                if (miniGameFindPath(next, target))
                    candidates.Add((next, side));
            }
            var (spot, way) = candidates[Rng.Range(0, CandidateScale * candidates.Count) / CandidateScale];
            path.Add(spot);
            last.SetSide(way, SideState.Joined);
            setWayCompleteToNewCell(this[spot], way);
            this[spot].MarkRoad();
        }
    }

    /// <summary>Whether the target can be reached from a square without crossing the road or the exit.</summary>
    bool miniGameFindPath(RouteSpot from, RouteSpot target)
    {
        var blocked = GD.RGPathData;
        if (blocked.Contains(from) || IsExit(from))
            return false;
        if (from == target)
            return true;
        if (!from.OnGrid)
            return false;
        var visited = new bool[CellCount];
        var queue = new Queue<RouteSpot>([from]);
        while (queue.TryDequeue(out var spot))
        {
            if (visited[spot.index])
                continue;
            for (var side = RouteSide.Up; side <= RouteSide.Left; side++)
            {
                var next = createSecondPathCell(spot, side);
                switch (cheackCell(blocked, next, target))
                {
                    case 2:
                        return true;
                    case 1 when !visited[next.index]:
                        queue.Enqueue(next);
                        break;
                }
            }
            visited[spot.index] = true;
        }
        return false;
    }

    /// <returns>
    /// 0 for a square that is off the grid, on the road or the exit; 2 for the target; 1 for a free one.
    /// </returns>
    int cheackCell(List<RouteSpot> blocked, RouteSpot spot, RouteSpot target)
    {
        if (!spot.OnGrid || blocked.Contains(spot) || IsExit(spot))
            return 0;
        return spot == target ? 2 : 1;
    }

    /// <summary>
    /// Closes the road square's sides that lead nowhere, and by chance some that lead to free squares.
    /// </summary>
    /// <returns>The sides left open.</returns>
    int changeFirstPath(RouteSpot spot, RGMove cell)
    {
        for (var side = RouteSide.Up; side <= RouteSide.Left; side++)
        {
            if (cell.dirList[(int)side] != SideState.Open)
                continue;
            var beyond = createSecondPathCell(spot, side);
            if (!beyond.OnGrid || this[beyond].type != RouteCellType.Unassigned || Rng.Range(0, 101) <= BranchChance)
                cell.SetSide(side, SideState.Closed);
        }
        return cell.OpenSides;
    }

    /// <summary>
    /// Grows branches from a road square: every open side of the square itself into a free square, and then each
    /// new square on by chance. A square with one open side is a dead end.
    /// </summary>
    void generateSecondWays(RouteSpot road)
    {
        var queue = new Queue<RouteSpot>([road]);
        while (queue.TryDequeue(out var spot))
        {
            var cell = this[spot];
            for (var side = RouteSide.Up; side <= RouteSide.Left; side++)
            {
                if (cell.dirList[(int)side] != SideState.Open)
                    continue;
                var beyond = createSecondPathCell(spot, side);
                var free = beyond.OnGrid && this[beyond].type == RouteCellType.Unassigned;
                if (free && (spot == road || Rng.Range(0f, 100f) <= GrowChance))
                {
                    cell.SetSide(side, SideState.Joined);
                    var next = this[beyond];
                    setWayCompleteToNewCell(next, side);
                    next.MarkRoad();
                    queue.Enqueue(beyond);
                }
                else
                {
                    cell.SetSide(side, SideState.Closed);
                }
            }
            var picture = PictureFor(cell, cell.OpenSides);
            if (picture == RoutePicture.DeadEnd)
                numEnd++;
            cell.addData(RouteCellType.Road, picture, cell.dirList);
        }
    }

    /// <summary>Joins the side of a square that faces back the way the road or branch came.</summary>
    static void setWayCompleteToNewCell(RGMove cell, RouteSide way) =>
        cell.SetSide(way.Opposite(), SideState.Joined);

    bool IsExit(RouteSpot spot) => spot.OnGrid && this[spot].type == RouteCellType.Exit;

    static RoutePicture PictureFor(RGMove cell, int open) => open switch
    {
        4 => RoutePicture.Cross,
        3 => RoutePicture.Tee,
        2 when cell.IsOpen(RouteSide.Up) == cell.IsOpen(RouteSide.Down) => RoutePicture.Straight,
        2 => RoutePicture.Corner,
        _ => RoutePicture.DeadEnd,
    };
}
