/*
 * Runs the draw callback once, inside the constructor, on a temporary canvas over an in-memory
 * bitmap; pixel reads and the PNG export then use that bitmap until disposal.
 */
using SkiaSharp;

namespace Skarnwardens.Platform.Drawing;

/// <summary>A frame drawn on the processor. The same scene gives the same bytes every time.</summary>
public sealed class Screenshot : IDisposable
{
    readonly SKBitmap bitmap;

    internal Screenshot(int width, int height, Action<SKCanvas> draw)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
    }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public Color this[int x, int y] => Color.Hex((uint)bitmap.GetPixel(x, y));

    public void SavePng(string path)
    {
        // A view of the bitmap's own memory, not a copy, so the bitmap must stay undisposed until
        // encoding ends.
        using var pixels = bitmap.PeekPixels();
        // Overwrites an existing file at this path.
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose() => bitmap.Dispose();
}
