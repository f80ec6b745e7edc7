namespace Skarnwardens.MiniGames;

/// <summary>One square of the route puzzle: its piece, which way the piece's sides face, and its reward.</summary>
sealed class RGMove
{
    const int QuarterTurn = 90, FullTurn = 360;

    public RGMove(int index) => clearData(index);

    public RouteCellType type { get; private set; }

    public RoutePicture picNum { get; private set; }

    /// <summary>Up, right, down and left. The picture is always turned to agree with it.</summary>
    public SideState[] dirList { get; } = new SideState[RouteSides.Count];

    public int numInList { get; private set; }

    public RouteSpot Spot => RouteSpot.At(numInList % RouteSpot.Columns, numInList / RouteSpot.Columns);

    public RouteCellFlag flag { get; private set; }

    /// <summary>How far the picture is turned, in degrees counter-clockwise: 0, 90, 180 or 270.</summary>
    public int angle { get; private set; }

    /// <summary>Reached from the start along open sides, at the last check.</summary>
    public bool Connected { get; set; }

    /// <summary>Road pieces turn under a tap; a lit exit gives up its reward. Start and fillers take no taps.</summary>
    public bool Tappable => type is RouteCellType.Road or RouteCellType.Exit;

    public bool IsOpen(RouteSide side) => dirList[(int)side] > SideState.Closed;

    public int OpenSides => dirList.Count(side => side > SideState.Closed);

    public void clearData(int index)
    {
        (numInList, type, picNum, flag, angle, Connected) =
            (index, RouteCellType.Unassigned, RoutePicture.None, RouteCellFlag.None, 0, false);
        Array.Fill(dirList, SideState.Open);
    }

    /// <summary>Gives the square its piece. A road piece is then turned a random number of times.</summary>
    /// <param name="newFlag">Without one, a dead end waits to be reached and anything else has no reward.</param>
    public void addData(
        RouteCellType newType, RoutePicture picture, ReadOnlySpan<SideState> sides, RouteCellFlag? newFlag = null)
    {
        (type, picNum) = (newType, picture);
        sides.CopyTo(dirList);
        flag = newFlag ?? (picture == RoutePicture.DeadEnd ? RouteCellFlag.DeadEnd : RouteCellFlag.None);
        rotateRight();
        if (type == RouteCellType.Road)
            randomizeAngle();
    }

    /// <summary>Claims the square for the road or a branch while the grid is built; its piece comes later.</summary>
    public void MarkRoad() => type = RouteCellType.Road;

    public void SetSide(RouteSide side, SideState state) => dirList[(int)side] = state;

    /// <summary>Turns the picture so that its open sides are where <see cref="dirList"/> has them.</summary>
    void rotateRight()
    {
        bool Open(RouteSide side) => IsOpen(side);
        angle = picNum switch
        {
            RoutePicture.Straight => Open(RouteSide.Up) ? 90 : 0,
            RoutePicture.DeadEnd =>
                Open(RouteSide.Up) ? 90 : Open(RouteSide.Right) ? 0 : Open(RouteSide.Down) ? 270 : 180,
            RoutePicture.Tee =>
                !Open(RouteSide.Up) ? 0 : !Open(RouteSide.Right) ? 270 : !Open(RouteSide.Down) ? 180 : 90,
            RoutePicture.Corner => (Open(RouteSide.Up), Open(RouteSide.Right), Open(RouteSide.Down)) switch
            {
                (true, true, _) => 0,
                (_, true, true) => 270,
                (false, false, true) => 180,
                _ => 90,
            },
            _ => 0,
        };
    }

    /// <summary>Scrambles the piece by up to three quarter turns, its sides with it.</summary>
    int randomizeAngle()
    {
        var turns = Rng.Range(0, RouteSides.Count);
        for (var i = 0; i < turns; i++)
            TurnClockwise();
        return angle;
    }

    /// <summary>A quarter turn clockwise: each side's state moves on to the next side.</summary>
    public void TurnClockwise()
    {
        var last = dirList[^1];
        for (var side = RouteSides.Count - 1; side > 0; side--)
            dirList[side] = dirList[side - 1];
        dirList[0] = last;
        angle = (angle - QuarterTurn + FullTurn) % FullTurn;
    }

    public void changeFlag(RouteCellFlag newFlag) => flag = newFlag;
}
