using SkiaSharp;

namespace Skarnwardens.Platform.Drawing;

/// <summary>A box by its upper left corner and its size.</summary>
public readonly record struct Rect(Vector2 Corner, Vector2 Size)
{
    public Rect(float left, float top, float width, float height) : this(new(left, top), new(width, height)) { }

    public float Left => Corner.X;

    public float Top => Corner.Y;

    public float Right => Corner.X + Size.X;

    public float Bottom => Corner.Y + Size.Y;

    public Vector2 Centre => Corner + Size / 2;

    /// <summary>The point at a share of the size, such as <see cref="Side.TopRight"/>.</summary>
    public Vector2 At(Vector2 share) => Corner + Size * share;

    public Rect Inset(float margin) => new(Corner + new Vector2(margin), Size - new Vector2(2 * margin));

    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    internal SKRect ToSkia() => new(Left, Top, Right, Bottom);
}
