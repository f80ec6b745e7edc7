namespace Skarnwardens.Adventure;

/// <summary>One picture repeated across the screen, which can slide left for ever.</summary>
sealed class TileStrip : Node
{
    /// <summary>Neighbours overlap by this much, so that no hairline opens between them.</summary>
    const float widthFix = 3;

    float period;

    /// <summary>Just beyond the screen, since a tile's outermost pixels are not wholly opaque.</summary>
    static float Start => -GD.sW / 2 - widthFix;

    /// <summary>Lays the tiles with the top of each at <paramref name="top"/>.</summary>
    public void Lay(Picture tile, float top)
    {
        DestroyChildren();
        period = tile.Size.X - widthFix;
        Position = new Vector2(Start, top);
        for (var x = 0f; x < GD.sW + period + widthFix; x += period)
            Add(new Image(tile) { Pivot = Side.TopLeft, X = x });
    }

    public void Slide(float distance) => X = Start - (Start - X + distance) % period;
}
