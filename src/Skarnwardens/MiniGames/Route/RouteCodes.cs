namespace Skarnwardens.MiniGames;

/// <summary>What a square of the route puzzle holds.</summary>
enum RouteCellType
{
    Unassigned = -1,
    Filler,
    Road,
    Start,
    Exit,
}

/// <summary>The reward of a dead end or of the exit, and how far the player has got with it.</summary>
enum RouteCellFlag
{
    None,
    DeadEnd,
    DeadEndLit,
    DeadEndCollected,
    Exit,
    ExitLit,
    ExitCollected,
}

/// <summary>The pictures of the pieces, with their open sides when unturned.</summary>
enum RoutePicture
{
    None = -1,

    /// <summary>Open to the right.</summary>
    Start,

    /// <summary>Open to the left and the right.</summary>
    Straight,

    /// <summary>Open to the right.</summary>
    DeadEnd,

    /// <summary>Closed at the top.</summary>
    Tee,

    /// <summary>Open upward and to the right.</summary>
    Corner,
    Cross,

    /// <summary>Open to the left.</summary>
    Exit,

    /// <summary>The first of four pictures without a road; also the blank of a grid being built.</summary>
    Filler,
}

/// <summary>One side of a piece: closed, open but not yet joined while a grid is built, or joined.</summary>
enum SideState
{
    Closed,
    Open,
    Joined,
}

/// <summary>The four sides of a square, clockwise from the top.</summary>
enum RouteSide
{
    Up,
    Right,
    Down,
    Left,
}

/// <summary>The count of the sides, and the way from a square across one of them.</summary>
static class RouteSides
{
    public const int Count = 4;

    public static RouteSide Opposite(this RouteSide side) => (RouteSide)(((int)side + 2) % Count);

    /// <summary>The square beyond a side, which may be off the grid.</summary>
    public static RouteSpot Beyond(this RouteSpot spot, RouteSide side) => side switch
    {
        RouteSide.Up => RouteSpot.At(spot.x, spot.y - 1),
        RouteSide.Right => RouteSpot.At(spot.x + 1, spot.y),
        RouteSide.Down => RouteSpot.At(spot.x, spot.y + 1),
        _ => RouteSpot.At(spot.x - 1, spot.y),
    };
}
