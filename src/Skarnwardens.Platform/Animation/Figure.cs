namespace Skarnwardens.Platform.Animation;

/// <summary>
/// A cut-out figure. Each top-level group of its sheet is a part, drawn in the file's order; <c>data-pivot</c> is its
/// joint and <c>data-parent</c> the part that carries it. The sheet's point 0,0 is the figure's origin.
/// </summary>
public class Figure : Node
{
    /// <summary>How far beyond the view box, as a share of its longer side, a fading figure's limbs may swing.</summary>
    const float Reach = 0.5f;

    readonly Part[] parts;

    public Figure(Sheet sheet)
    {
        Size = sheet.Box.Size;
        Pivot = -sheet.Box.Corner / Size;
        parts = [.. sheet.Groups.Select(group => new Part(group))];
        foreach (var part in parts)
        {
            if (part.Picture!.Element.Attribute("data-parent")?.Value is not { } carrier)
                continue;
            var parent = FindPart(carrier);
            if (parent is null || parent.HangsOn(part))
                throw new ContentException(sheet.File, $"cannot hang \"{part.Name}\" on \"{carrier}\"");
            part.Parent = parent;
        }
    }

    public IReadOnlyList<Part> Parts => parts;

    public Part this[string name] => FindPart(name) ?? throw new KeyNotFoundException($"No part is named \"{name}\".");

    public Part? FindPart(string name)
    {
        foreach (var part in parts)
        {
            if (part.Name == name)
                return part;
        }
        return null;
    }

    /// <summary>Rasterises every part in the background, hidden ones too, at a number of pixels to the unit.</summary>
    public void Prepare(float density)
    {
        foreach (var part in parts)
            part.Picture?.Prepare(density * Math.Max(Math.Abs(Scale.X), Math.Abs(Scale.Y)));
    }

    internal override void Draw(Painter painter)
    {
        var group = painter.PushGroup(Box.Inset(-Reach * Math.Max(Width, Height)));
        foreach (var part in parts)
        {
            if (part.Picture is not { } picture || part.Pose.Alpha <= 0)
                continue;
            var outer = painter.Enter(part.Matrix, Vector2.One, Color.White.WithAlpha(part.CarrierAlpha), false, part.Pose);
            painter.Draw(picture, picture.Sheet.Box);
            painter.Leave(outer);
        }
        painter.PopGroup(group);
    }
}

/// <summary>One piece of a <see cref="Figure"/>.</summary>
public sealed class Part
{
    readonly Vector2 joint;

    internal Part(Picture group)
    {
        Name = group.Name;
        Picture = group;
        joint = group.Sheet.Numbers(group.Element, "data-pivot") is [var x, var y] ? new(x, y) : Vector2.Zero;
        Pose = new Pose(group.Sheet.Numbers(group.Element, "data-alpha") is [var alpha] ? alpha : 1);
    }

    public string Name { get; }

    /// <summary>What the part shows: any picture drawn in the figure's coordinates, or nothing.</summary>
    public Picture? Picture { get; set; }

    public Pose Pose { get; }

    internal Part? Parent { get; set; }

    internal float CarrierAlpha => Parent is null ? 1 : Math.Clamp(Parent.Pose.Alpha, 0, 1) * Parent.CarrierAlpha;

    internal Matrix3x2 Matrix => Matrix3x2.CreateTranslation(-joint) * Pose.Matrix(joint, 0, Vector2.One)
        * (Parent?.Matrix ?? Matrix3x2.Identity);

    internal bool HangsOn(Part other) => this == other || (Parent?.HangsOn(other) ?? false);
}
