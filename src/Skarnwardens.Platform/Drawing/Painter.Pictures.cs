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
        var density = Density * Math.Max(stretch.X, stretch.Y);
        var raster = picture.RasterAt(density, inView: !preparing && !IsOffScreen(box));
        if (raster?.Image is null)
            return;
        var pixel = stretch / raster.Density;
        var corner = box.Corner + new Vector2(raster.Pixels.Left, raster.Pixels.Top) * pixel;
        Draw(raster.Image, new Rect(corner, new Vector2(raster.Pixels.Width, raster.Pixels.Height) * pixel));
    }

    /// <summary>Draws pixels over <paramref name="box"/> with the inherited tint.</summary>
    public void Draw(SKImage image, Rect box)
    {
        var toPixels = Matrix3x2.CreateScale(box.Size.X / image.Width, box.Size.Y / image.Height)
            * Matrix3x2.CreateTranslation(box.Corner) * state.Matrix;
        var pixelForPixel = !state.Moving && toPixels.M12 == 0 && toPixels.M21 == 0
            && Math.Abs(toPixels.M11 - 1) * image.Width < 0.5f && Math.Abs(toPixels.M22 - 1) * image.Height < 0.5f;
        if (pixelForPixel)
            toPixels = Matrix3x2.CreateTranslation(MathF.Floor(toPixels.M31 + 0.5f), MathF.Floor(toPixels.M32 + 0.5f));
        CanvasAt(toPixels).DrawImage(image, 0, 0, pixelForPixel ? Exact : Smooth, SolidPaint(Color.White));
    }

    public void DrawSliced(Picture picture, Slice slice, Rect box)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0)
            return;
        var raster = picture.RasterAt(Density, inView: !preparing && !IsOffScreen(box));
        if (raster?.Image is not { } image)
            return;
        var density = raster.Density;
        var middle = new SKRectI(
            (int)(slice.Left * density), (int)(slice.Top * density),
            (int)MathF.Ceiling((picture.Size.X - slice.Right) * density),
            (int)MathF.Ceiling((picture.Size.Y - slice.Bottom) * density));
        middle.Intersect(image.Info.Rect);
        var toPixels = Matrix3x2.CreateScale(1 / density) * Matrix3x2.CreateTranslation(box.Corner) * state.Matrix;
        var size = box.Size * density;
        if (!state.Moving)
            (toPixels.Translation, size) = (Vector2.Round(toPixels.Translation), Vector2.Round(size));

        // Smoothed edges would show as seams between the nine pieces.
        paint.IsAntialias = false;
        CanvasAt(toPixels).DrawImageNinePatch(
            image, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, SolidPaint(Color.White));
        paint.IsAntialias = true;
    }

    public bool IsOffScreen(Rect box) => Canvas.QuickReject(box.ToSkia());
}
