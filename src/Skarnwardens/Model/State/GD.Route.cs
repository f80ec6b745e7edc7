namespace Skarnwardens.Model;

/// <summary>A square of the route puzzle's grid: its column, its row and its index, column + 10 × row.</summary>
readonly record struct RouteSpot(int x, int y, int index)
{
    public const int Columns = 10, Rows = 5;

    public static RouteSpot At(int x, int y) => new(x, y, x + Columns * y);

    public bool OnGrid => x is >= 0 and < Columns && y is >= 0 and < Rows;
}

static partial class GD
{
    /// <summary>The route puzzle's road from the start to the exit, in order; rebuilt by each new grid.</summary>
    public static readonly List<RouteSpot> RGPathData = [];
}
