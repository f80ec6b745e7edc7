namespace Skarnwardens.Platform.Widgets;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Clockwise,
}

/// <summary>Shows a picture. A nine-slice picture stretches over the box; any other keeps its shape inside it.</summary>
public class Image : Node
{
    /// <summary>The image starts with the picture's own size.</summary>
    public Image(Picture? picture = null)
    {
        Picture = picture;
        Size = picture?.Size ?? Vector2.Zero;
    }

    /// <param name="path">See <see cref="ArtLibrary.Picture"/>.</param>
    public Image(string path) : this(Engine.Art.Picture(path)) { }

    public Picture? Picture { get; set; }

    /// <summary>When set, the pose's frame picks the picture from these, so that a clip can flip through them.</summary>
    public IReadOnlyList<Picture>? Frames { get; set; }

    /// <summary>Stretches a plain picture over the whole box.</summary>
    public bool Stretches { get; set; }

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>An image whose origin is the point 0,0 of its SVG: the foot of a tree, the hub of a wheel.</summary>
    public static Image OnOrigin(Picture picture) => new(picture) { Pivot = -picture.Sheet.Box.Corner / picture.Size };

    internal override void Draw(Painter painter)
    {
        var picture = Frames is null ? Picture : Frames[Math.Clamp((int)Pose.Frame, 0, Frames.Count - 1)];
        if (picture is null || !(FillAmount > 0))
            return;
        if (FillAmount < 1)
            ClipToFill(painter);
        if (picture.Slice is not null)
            painter.DrawSliced(picture, Box);
        else
            painter.Draw(picture, Stretches ? Box : Fitted(picture.Size));
        if (FillAmount < 1)
            painter.PopClip();
    }

    Rect Fitted(Vector2 natural)
    {
        var size = natural * Math.Min(Width / natural.X, Height / natural.Y);
        return new Rect(Box.Centre - size / 2, size);
    }

    void ClipToFill(Painter painter)
    {
        if (FillDirection == FillDirection.Clockwise)
        {
            painter.PushSweepClip(Box, FillAmount);
            return;
        }
        var size = Size * (FillDirection == FillDirection.Upward ? new Vector2(1, FillAmount) : new(FillAmount, 1));
        painter.PushClip(new Rect(Box.Corner + (FillDirection == FillDirection.Rightward ? default : Size - size), size));
    }
}
