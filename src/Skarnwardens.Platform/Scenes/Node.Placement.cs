namespace Skarnwardens.Platform.Scenes;

public partial class Node
{
    static readonly Pose AtRest = new();

    /// <summary>Where the pivot lies, measured from the anchor. y grows downward.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The object's origin as a share of its size; it turns and scales about it.</summary>
    public Vector2 Pivot { get; set; } = Side.Centre;

    /// <summary>The point of the parent's box that the position is measured from; without one, the parent's origin.</summary>
    public Vector2? Anchor { get; set; }

    /// <summary>When set, the object takes its parent's box, less this margin on every side.</summary>
    public float? FillMargin { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The lasting scale, at which pictures are rasterised. Animate <see cref="Pose"/> instead of this.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The passing motion on top of position, rotation and scale.</summary>
    public Pose Pose { get; } = new();

    /// <summary>The object's box in its own coordinates.</summary>
    public Rect Box => new(-Pivot * Size, Size);

    /// <summary>Where the pivot lies in the world, without the object's own pose.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(AnchoredPosition) ?? Position;
        set => Position += (Parent?.ToLocal(value) ?? value) - AnchoredPosition;
    }

    /// <summary>The middle of the box as it is seen now.</summary>
    public Vector2 WorldCentre => ToWorld(Box.Centre);

    internal bool IsLayoutEntry => Active && FillMargin is null;

    internal Vector2 ScaledSize => Size * Vector2.Abs(Scale);

    Vector2 AnchoredPosition => Anchor is { } anchor && Parent is not null ? Parent.Box.At(anchor) + Position : Position;

    Matrix3x2 LocalMatrix => Pose.Matrix(AnchoredPosition, Rotation, Scale);

    Matrix3x2 RestMatrix => AtRest.Matrix(AnchoredPosition, Rotation, Scale);

    Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>
    /// Settles the sizes and places of all that is active from here down. The host does so before it draws or
    /// hit-tests; call it yourself to read a place that a row or column decides.
    /// </summary>
    public void Layout()
    {
        foreach (var child in children)
        {
            if (child.IsLayoutEntry)
                child.Layout();
        }
        Arrange();
        foreach (var child in children)
        {
            if (!child.Active || child.FillMargin is not { } margin)
                continue;
            child.Size = Vector2.Max(Vector2.Zero, Size - new Vector2(2 * margin));
            child.PlaceIn(Box.Inset(margin));
            child.Layout();
        }
    }

    /// <summary>Sizes this object and places its children, which already know their own sizes.</summary>
    protected virtual void Arrange() { }

    /// <summary>Moves the object so that its box starts where <paramref name="area"/> of its parent does.</summary>
    internal void PlaceIn(Rect area)
    {
        Anchor = null;
        Position = area.Corner + Pivot * area.Size;
    }
}
