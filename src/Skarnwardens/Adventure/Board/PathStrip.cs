namespace Skarnwardens.Adventure;

/// <summary>The row of cells along the top of the screen, from the one behind the hero onward.</summary>
sealed class PathStrip : Node
{
    /// <summary>The tile on which a hero at rest stands.</summary>
    public const int HeroTile = 1;

    const int TileCount = 21;
    const float StripHeight = 52;
    const float Pitch = 49;
    const float TileSize = 44;
    const float FirstTileX = 26.5f;
    const float TileY = 24;
    const float PointerY = 49;
    const float PointerSize = 20;

    readonly CellTile[] tiles = [.. Enumerable.Range(0, TileCount).Select(_ => new CellTile(TileSize))];
    readonly Node row = new();

    public PathStrip()
    {
        Size = new Vector2(GD.scW, StripHeight);
        for (var i = 0; i < TileCount; i++)
            row.Add(tiles[i].At(FirstTileX + i * Pitch, TileY));
        var pointer = Theme.Icon(Art.Picture("board/tiles#pointer"), PointerSize).At(tiles[HeroTile].X, PointerY);
        pointer.Anchor = Side.TopLeft;
        Add(new Image("board/strip").Filling(), row.Docked(Side.TopLeft), pointer);
    }

    public IReadOnlyList<CellTile> Tiles => tiles;

    /// <summary>Lays the strip out anew from the path, so that no length of frame can put it out of step.</summary>
    /// <param name="position">The hero's place on the path; between two cells while he walks.</param>
    /// <param name="markedCell">The place on the path that carries the marker, if any does.</param>
    public void Show(IReadOnlyList<CellType> path, float position, int? markedCell)
    {
        var passed = (int)MathF.Floor(position);
        row.X = (passed - position) * Pitch;
        for (var i = 0; i < TileCount; i++)
        {
            var cell = passed - HeroTile + i;
            tiles[i].Cell = cell >= 0 && cell < path.Count ? path[cell] : null;
            tiles[i].Marked = cell == markedCell;
        }
    }
}
