using SkiaSharp;

namespace Skarnwardens.Platform.Drawing;

/// <summary>A picture as pixels: <paramref name="Pixels"/> is the part of its view box that has ink.</summary>
sealed record Raster(Picture Picture, SKImage? Image, float Density, SKRectI Pixels)
{
    public long LastUsed { get; set; }

    public long Bytes => Image is null ? 0 : 4L * Pixels.Width * Pixels.Height;
}

/// <summary>Keeps rasterised pictures within a memory budget; those unseen for longest go first.</summary>
sealed class RasterCache
{
    const long Budget = 96L << 20;

    /// <summary>How much finer than asked a raster may be and still look right.</summary>
    const float Tolerance = 1.04f;

    readonly List<Raster> all = [];
    long frame;
    long bytes;

    public Raster Get(Picture picture, float density)
    {
        var raster = Find(picture, density);
        if (raster is null)
        {
            raster = picture.Rasterise(density);
            picture.Rasters.Add(raster);
            all.Add(raster);
            bytes += raster.Bytes;
        }
        raster.LastUsed = frame;
        return raster;
    }

    public void EndFrame()
    {
        while (bytes > Budget && all.MinBy(static raster => raster.LastUsed) is { } oldest && oldest.LastUsed < frame)
        {
            all.Remove(oldest);
            oldest.Picture.Rasters.Remove(oldest);
            oldest.Image?.Dispose();
            bytes -= oldest.Bytes;
        }
        frame++;
    }

    static Raster? Find(Picture picture, float density)
    {
        foreach (var raster in picture.Rasters)
        {
            if (raster.Density >= density * 0.999f && raster.Density <= density * Tolerance)
                return raster;
        }
        return null;
    }
}
