namespace Skarnwardens.Platform.Widgets;

/// <summary>Lines up its active children and takes their size. A child that fills it is a background, not an entry.</summary>
public abstract class Stack(Vector2 axis) : Node
{
    public float Spacing { get; set; } = 8;

    public float Padding { get; set; }

    /// <summary>Where entries lie across the line: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>The stack is never smaller than this; the entries start at its beginning.</summary>
    public Vector2 MinSize { get; set; }

    protected override void Arrange()
    {
        var across = Vector2.One - axis;
        var (length, breadth) = (-Spacing, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsLayoutEntry)
            {
                length += Vector2.Dot(Children[i].ScaledSize, axis) + Spacing;
                breadth = Vector2.Max(breadth, Children[i].ScaledSize * across);
            }
        }
        Size = Vector2.Max(MinSize, axis * Math.Max(0, length) + breadth + new Vector2(2 * Padding));

        var inner = Box.Inset(Padding);
        var cursor = inner.Corner;
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].IsLayoutEntry)
                continue;
            var size = Children[i].ScaledSize;
            Children[i].PlaceIn(new Rect(cursor + (inner.Size - size) * across * Alignment, size));
            cursor += axis * (size + new Vector2(Spacing));
        }
    }
}

/// <summary>Entries side by side.</summary>
public class Row() : Stack(Vector2.UnitX)
{
    public static Row Of(params ReadOnlySpan<Node> entries) => new Row().With(entries);
}

/// <summary>Entries one below the other.</summary>
public class Column() : Stack(Vector2.UnitY)
{
    public static Column Of(params ReadOnlySpan<Node> entries) => new Column().With(entries);
}
