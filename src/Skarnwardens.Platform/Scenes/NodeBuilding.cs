namespace Skarnwardens.Platform.Scenes;

/// <summary>Points of a box as shares of its size, for anchors, pivots and alignment.</summary>
public static class Side
{
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);
}

/// <summary>Chainable set-up, so that a view reads as one expression.</summary>
public static class NodeBuilding
{
    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.Position = new Vector2(x, y);
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : Node
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Lays the node's <paramref name="side"/> on the same side of its parent, moved by an offset.</summary>
    public static T Docked<T>(this T node, Vector2 side, float x = 0, float y = 0) where T : Node
    {
        node.Anchor = node.Pivot = side;
        return node.At(x, y);
    }

    /// <inheritdoc cref="Node.FillMargin"/>
    public static T Filling<T>(this T node, float margin = 0) where T : Node
    {
        node.FillMargin = margin;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        node.Add(children);
        return node;
    }
}
