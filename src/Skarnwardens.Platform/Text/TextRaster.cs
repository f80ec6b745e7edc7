using SkiaSharp;

namespace Skarnwardens.Platform.Text;

/// <summary>Everything beyond the layout that decides how a text looks. The outline's width lies outside it.</summary>
readonly record struct TextLook(Vector2 Box, Vector2 Alignment, Color Color, Color OutlineColor, float OutlineWidth);

/// <summary>
/// A text painted once, at a number of pixels to the unit. Being one picture, it costs little in a frame, and it
/// fades as a whole, without its outline showing through.
/// </summary>
sealed class TextRaster : IDisposable
{
    readonly record struct Run(SKTextBlob Blob, Color Color);

    public TextRaster(TextLayout layout, TextLook look, float density)
    {
        (Layout, Look, Density) = (layout, look, density);
        var runs = BuildRuns();
        if (runs.Count == 0)
            return;

        var pixels = InkBounds();
        Area = new Rect(pixels.Left / density, pixels.Top / density, pixels.Width / density, pixels.Height / density);
        if (pixels.Width > 0 && pixels.Height > 0)
            Image = Rasterise(pixels, runs);
        foreach (var run in runs)
            run.Blob.Dispose();
    }

    public TextLayout Layout { get; }

    public TextLook Look { get; }

    public float Density { get; }

    /// <summary>Null when there is nothing to see.</summary>
    public SKImage? Image { get; }

    /// <summary>Where the image lies, in units from the top left corner of the box.</summary>
    public Rect Area { get; }

    public void Dispose() => Image?.Dispose();

    /// <summary>Lines start on whole pixels, which keeps the feet of the letters sharp.</summary>
    Vector2 PixelOrigin(TextLine line) => Vector2.Round(Layout.Origin(line, Look.Box, Look.Alignment) * Density);

    SKRectI InkBounds()
    {
        // As parts of the font size: room for accents above, tails below and overhangs at the sides.
        const float Above = 1.1f, Below = 0.35f, Beside = 0.2f;

        // Loops rather than queries: a text that changes with every hit is painted anew each time.
        float size = 0;
        foreach (ref readonly var glyph in Layout.Glyphs.AsSpan())
            size = Math.Max(size, glyph.Letter.Style.Size);
        size = size * Layout.Scale * Density;
        var all = LineInk(Layout.Lines[0]);
        for (int i = 1; i < Layout.Lines.Count; i++)
            all = SKRect.Union(all, LineInk(Layout.Lines[i]));
        all.Inflate(Look.OutlineWidth * Density, Look.OutlineWidth * Density);
        return SKRectI.Ceiling(all, outwards: true);

        SKRect LineInk(TextLine line)
        {
            var origin = PixelOrigin(line);
            return new SKRect(
                origin.X - size * Beside, origin.Y - size * Above,
                origin.X + line.Width * Density + size * Beside, origin.Y + size * Below);
        }
    }

    List<Run> BuildRuns()
    {
        var runs = new List<Run>();
        float scale = Layout.Scale * Density;
        var glyphs = Layout.Glyphs;
        using var builder = new SKTextBlobBuilder();
        foreach (var line in Layout.Lines)
        {
            var pen = PixelOrigin(line);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var (face, style) = (glyphs[start].Face, glyphs[start].Letter.Style);
                end = start + 1;
                while (end < line.End && glyphs[end].Face == face && glyphs[end].Letter.Style == style)
                    end++;

                var buffer = builder.AllocateRawPositionedRun(face.Sized(style.Size * scale), end - start);
                for (int i = start; i < end; i++)
                {
                    var place = pen + glyphs[i].Offset * scale;
                    buffer.Glyphs[i - start] = glyphs[i].Id;
                    buffer.Positions[i - start] = new SKPoint(place.X, place.Y);
                    pen.X += glyphs[i].Advance * scale;
                }
                if (builder.Build() is { } blob)
                    runs.Add(new Run(blob, style.Color ?? Look.Color));
            }
        }
        return runs;
    }

    SKImage Rasterise(SKRectI pixels, List<Run> runs)
    {
        // A bitmap and its canvas make far less garbage than a surface, whose canvas brings a table of its own.
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-pixels.Left, -pixels.Top);
            Paint(canvas, runs);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    void Paint(SKCanvas canvas, List<Run> runs)
    {
        // Replacing instead of blending keeps the outline from showing through a translucent colour.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Src };
        if (Look.OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = Look.OutlineWidth * 2 * Density;
            foreach (var run in runs)
            {
                paint.Color = Look.OutlineColor.WithAlpha(Look.OutlineColor.A * run.Color.A).ToSkia();
                canvas.DrawText(run.Blob, 0, 0, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var run in runs)
        {
            paint.Color = run.Color.ToSkia();
            canvas.DrawText(run.Blob, 0, 0, paint);
        }
    }
}
