using SkiaSharp;

namespace Skarnwardens.Platform.Drawing;

sealed partial class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Draws a picture with its view box stretched over <paramref name="box"/>.</summary>
    public void Draw(Picture picture, Rect box)
    {
        var stretch = box.Size / picture.Size;
        if (stretch.X <= 0 || stretch.Y <= 0)
            return;
        var raster = picture.RasterAt(Density * Math.Max(stretch.X, stretch.Y), inView: !preparing && !IsOffScreen(box));
        if (raster?.Image is not { } image)
            return;
        var pixel = stretch / raster.Density;
        var corner = box.Corner + new Vector2(raster.Pixels.Left, raster.Pixels.Top) * pixel;
        var (toned, paint) = Toned(raster, image);
        Draw(toned, new Rect(corner, new Vector2(raster.Pixels.Width, raster.Pixels.Height) * pixel), paint);
    }

    /// <summary>Draws pixels over <paramref name="box"/> with the inherited tint.</summary>
    public void Draw(SKImage image, Rect box) => Draw(image, box, SolidPaint(Color.White));

    void Draw(SKImage image, Rect box, SKPaint paint)
    {
        var toPixels = Matrix3x2.CreateScale(box.Size.X / image.Width, box.Size.Y / image.Height)
            * Matrix3x2.CreateTranslation(box.Corner) * state.Matrix;
        var pixelForPixel = !state.Moving && toPixels.M12 == 0 && toPixels.M21 == 0
            && Math.Abs(toPixels.M11 - 1) * image.Width < 0.5f && Math.Abs(toPixels.M22 - 1) * image.Height < 0.5f;
        if (pixelForPixel)
            toPixels = Matrix3x2.CreateTranslation(MathF.Floor(toPixels.M31 + 0.5f), MathF.Floor(toPixels.M32 + 0.5f));
        CanvasAt(toPixels).DrawImage(image, 0, 0, pixelForPixel ? Exact : Smooth, paint);
    }

    public void DrawSliced(Picture picture, Rect box)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0)
            return;
        var raster = picture.RasterAt(Density, inView: !preparing && !IsOffScreen(box));
        if (raster?.Image is not { } image)
            return;
        var density = raster.Density;
        var toPixels = Matrix3x2.CreateScale(1 / density) * Matrix3x2.CreateTranslation(box.Corner) * state.Matrix;
        var size = box.Size * density;
        if (!state.Moving)
            (toPixels.Translation, size) = (Vector2.Round(toPixels.Translation), Vector2.Round(size));
        var pixels = new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        var (stretched, paint) = Toned(raster, picture.Sheet.Rasters.Stretched(raster, image, pixels));
        var pixelForPixel = !state.Moving && toPixels.M12 == 0 && toPixels.M21 == 0
            && Math.Abs(toPixels.M11 - 1) * size.X < 0.5f && Math.Abs(toPixels.M22 - 1) * size.Y < 0.5f;
        if (pixelForPixel)
            toPixels = Matrix3x2.CreateTranslation(toPixels.Translation);

        // The edges stay as hard as those of the nine pieces, which would show seams between them if smoothed.
        paint.IsAntialias = false;
        CanvasAt(toPixels).DrawImage(stretched, SKRect.Create(size.X, size.Y), pixelForPixel ? Exact : Smooth, paint);
        paint.IsAntialias = true;
    }

    /// <summary>
    /// A raster's pixels, plain or stretched, with a lasting tint or grey already applied, and the paint to draw them
    /// with. A flash passes too quickly to keep, and a moving picture is still filtered as it is drawn: filtered before
    /// smoothing, its edges would change.
    /// </summary>
    (SKImage Image, SKPaint Paint) Toned(Raster raster, SKImage image)
    {
        if (state.Flash > 0 || state.Moving || filters.For(state.Tint, state.Greyed, 0, out var tone) is not { } filter)
            return (image, SolidPaint(Color.White));
        var toned = raster.Picture.Sheet.Rasters.Toned(raster, image, tone, filter);
        return (toned, SolidPaint(Color.White, filtered: false));
    }

    public bool IsOffScreen(Rect box) => Canvas.QuickReject(box.ToSkia());
}
