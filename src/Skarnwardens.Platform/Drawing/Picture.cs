using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Skarnwardens.Platform.Drawing;

/// <summary>A vector picture. Nothing is rasterised until it is drawn, and then once for each size it is seen at.</summary>
public sealed class Picture
{
    /// <summary>The longer side, in pixels, of the trial drawing that finds where a group's ink lies.</summary>
    const float TrialSide = 160;

    /// <summary>No texture may have a longer side, whatever the window's size.</summary>
    const float LongestSide = 8000;

    /// <summary>A picture may be rasterised on several threads at once, and it is read only once.</summary>
    readonly Lock parsing = new();

    SKSvg[]? drawings;
    SKRect? ink;

    internal Picture(Sheet sheet, string name, XElement element, Slice? slice) =>
        (Sheet, Name, Element, Slice) = (sheet, name, element, slice);

    public Sheet Sheet { get; }

    /// <summary>The group's id; empty for a whole file.</summary>
    public string Name { get; }

    public Vector2 Size => Sheet.Box.Size;

    public Slice? Slice { get; }

    internal XElement Element { get; }

    internal List<Raster> Rasters { get; } = [];

    /// <summary>The whole view box as a bitmap of a given width.</summary>
    public SKBitmap Render(int pixelWidth)
    {
        var density = pixelWidth / Size.X;
        return Paint(new SKRectI(0, 0, pixelWidth, Math.Max(1, (int)MathF.Round(Size.Y * density))), density);
    }

    public override string ToString() => Name == "" ? Sheet.File : $"{Sheet.File}#{Name}";

    /// <summary>The pixels to draw; for a picture that is not in view yet, none, and it is prepared instead.</summary>
    internal Raster? RasterAt(float density, bool inView)
    {
        density = Math.Min(density, LongestSide / Math.Max(Size.X, Size.Y));
        if (inView)
            return Sheet.Rasters.Get(this, density);
        Sheet.Rasters.Prepare(this, density);
        return null;
    }

    /// <summary>Starts rasterising in the background what is about to be seen, so that its first frame costs nothing.</summary>
    public void Prepare(float density) => RasterAt(density, inView: false);

    internal Raster Rasterise(float density)
    {
        var area = ink ??= Slice is null ? FindInk() : SKRect.Create(Size.X, Size.Y);
        var pixels = new SKRectI(
            (int)(area.Left * density), (int)(area.Top * density),
            (int)MathF.Ceiling(area.Right * density - 0.01f), (int)MathF.Ceiling(area.Bottom * density - 0.01f));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return new Raster(this, null, density, pixels);
        using var bitmap = Paint(pixels, density);
        bitmap.SetImmutable();
        return new Raster(this, SKImage.FromBitmap(bitmap), density, pixels);
    }

    /// <summary>
    /// The nine-slice picture's pixels stretched over a box of so many pixels. Drawn pixel for pixel, a large panel
    /// costs a tenth of stretching it anew in every frame.
    /// </summary>
    internal SKImage Stretch(SKImage image, float density, SKSizeI size)
    {
        var slice = Slice ?? default;
        var middle = new SKRectI(
            (int)(slice.Left * density), (int)(slice.Top * density),
            (int)MathF.Ceiling((Size.X - slice.Right) * density),
            (int)MathF.Ceiling((Size.Y - slice.Bottom) * density));
        middle.Intersect(image.Info.Rect);
        return Drawn(size, canvas =>
            canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.Width, size.Height), SKFilterMode.Linear));
    }

    /// <summary>
    /// Pixels with a colour filter applied once. Skia filters colours at a fraction of the speed of a plain copy, and
    /// a greyed or tinted picture may stay so for many frames.
    /// </summary>
    internal static SKImage Tint(SKImage image, SKColorFilter filter) =>
        Drawn(new SKSizeI(image.Width, image.Height), canvas =>
        {
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        });

    /// <summary>Pixels drawn once on a clear bitmap, which the image then shares.</summary>
    static SKImage Drawn(SKSizeI size, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A limb fills little of its figure's view box; cropping to it saves memory and drawing time.</summary>
    SKRect FindInk()
    {
        var density = Math.Min(1, TrialSide / Math.Max(Size.X, Size.Y));
        var (width, height) = ((int)MathF.Ceiling(Size.X * density), (int)MathF.Ceiling(Size.Y * density));
        using var trial = Paint(new SKRectI(0, 0, width, height), density);
        var bytes = trial.GetPixelSpan();
        int left = width, top = height, right = 0, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (bytes[(y * width + x) * 4 + 3] != 0)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
            }
        }
        if (right == 0)
            return SKRect.Empty;
        var found = new SKRect((left - 2) / density, (top - 2) / density, (right + 2) / density, (bottom + 2) / density);
        return SKRect.Intersect(found, SKRect.Create(Size.X, Size.Y));
    }

    SKBitmap Paint(SKRectI pixels, float density)
    {
        lock (parsing)
            drawings ??= Read(Sheet.Isolate(Element));
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(density);
        foreach (var drawing in drawings)
            canvas.DrawPicture(drawing.Picture ?? throw new ContentException(Sheet.File, "cannot be drawn"));
        return bitmap;
    }

    /// <summary>The pieces of a large group are read side by side; drawn in turn, they paint as the whole.</summary>
    static SKSvg[] Read(IReadOnlyList<string> pieces)
    {
        var drawings = new SKSvg[pieces.Count];
        Parallel.For(0, pieces.Count, piece => drawings[piece] = SKSvg.CreateFromSvg(pieces[piece]));
        return drawings;
    }
}
