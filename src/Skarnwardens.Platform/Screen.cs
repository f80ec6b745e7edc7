namespace Skarnwardens.Platform;

/// <summary>
/// Maps world units to pixels. The world has its origin in the middle, y downward, and is always 540 units high. Its
/// width follows the window's shape (4:3 to 21:9) as of the last scene load; any other shape gets bars.
/// </summary>
public sealed class Screen
{
    public const int WorldHeight = 540;
    public const int NarrowestWorld = 720;
    public const int WidestWorld = 1260;

    internal Screen(int pixelWidth, int pixelHeight)
    {
        Resize(pixelWidth, pixelHeight);
        FitWorld();
    }

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    public int WorldWidth { get; private set; }

    public Vector2 WorldSize => new(WorldWidth, WorldHeight);

    /// <summary>Pixels to the world unit.</summary>
    public float PixelScale
    {
        get
        {
            // The world's width is rounded up; cropping that sliver is better than a hairline of a bar.
            var byHeight = (float)PixelHeight / WorldHeight;
            return (WorldWidth - 1) * byHeight < PixelWidth ? byHeight : (float)PixelWidth / WorldWidth;
        }
    }

    Vector2 PixelCentre => new(PixelWidth / 2f, PixelHeight / 2f);

    internal Matrix3x2 WorldToPixels => Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(PixelCentre);

    public Vector2 ToPixels(Vector2 world) => world * PixelScale + PixelCentre;

    public Vector2 ToWorld(Vector2 pixels) => (pixels - PixelCentre) / PixelScale;

    public bool Shows(Vector2 world) => new Rect(-WorldSize / 2, WorldSize).Contains(world);

    internal void Resize(int pixelWidth, int pixelHeight) =>
        (PixelWidth, PixelHeight) = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));

    internal void FitWorld() => WorldWidth =
        Math.Clamp((PixelWidth * WorldHeight + PixelHeight - 1) / PixelHeight, NarrowestWorld, WidestWorld);
}
