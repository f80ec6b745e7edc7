namespace Skarnwardens.Platform.Scenes;

public partial class Node
{
    /// <summary>The opacity of the object and all below it. A clear object still takes taps.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the object and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws the object and all below it without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>Whether the pointer stops at this object instead of reaching what lies beneath.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>Whether children are seen and hit only inside the box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// When set, a pose that moves the object draws it and all below it as they rest, into one layer that reaches this
    /// far beyond the box, and moves the layer: a window that pops smooths one picture instead of each of its pieces.
    /// </summary>
    public float? MovesAsOne { get; set; }

    /// <summary>Draws the object itself, in its own coordinates.</summary>
    internal virtual void Draw(Painter painter) { }

    internal virtual bool Covers(Vector2 local) => Box.Contains(local);

    internal void Render(Painter painter)
    {
        if (!Active || Alpha * Pose.Alpha <= 0)
            return;
        var layer = Pose.IsMoved ? MovesAsOne : null;
        if (layer is { } reach)
            painter.PushMoved(RestMatrix, LocalMatrix, Box.Inset(-reach));
        var local = layer is null ? LocalMatrix : RestMatrix;
        var outer = painter.Enter(local, Scale, Tint.WithAlpha(Tint.A * Alpha), Greyed, Pose, atRest: layer is not null);
        Draw(painter);
        if (ClipsChildren)
            painter.PushClip(Box);
        foreach (var child in children)
            child.Render(painter);
        if (ClipsChildren)
            painter.PopClip();
        painter.Leave(outer);
        if (layer is not null)
            painter.PopMoved();
    }

    /// <summary>The topmost object that stops the pointer at a point in the parent's coordinates.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Active || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        var local = Vector2.Transform(point, inverse);
        if (ClipsChildren && !Box.Contains(local))
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }
        return BlocksTaps && Covers(local) ? this : null;
    }
}
