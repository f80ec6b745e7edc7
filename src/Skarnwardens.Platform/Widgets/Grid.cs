namespace Skarnwardens.Platform.Widgets;

/// <summary>Lays its active children out row by row, each in the middle of a cell, and takes the size of the rows.</summary>
public class Grid(int columns, Vector2 cell) : Node
{
    public float Spacing { get; set; } = 8;

    public float Padding { get; set; }

    protected override void Arrange()
    {
        var entries = 0;
        for (var i = 0; i < Children.Count; i++)
            entries += Children[i].IsLayoutEntry ? 1 : 0;
        var pitch = cell + new Vector2(Spacing);
        var rows = (entries + columns - 1) / columns;
        Size = Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch + new Vector2(2 * Padding - Spacing));

        var place = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].IsLayoutEntry)
                continue;
            var corner = Box.Inset(Padding).Corner + new Vector2(place % columns, place / columns) * pitch;
            var size = Children[i].ScaledSize;
            Children[i].PlaceIn(new Rect(corner + (cell - size) / 2, size));
            place++;
        }
    }
}
