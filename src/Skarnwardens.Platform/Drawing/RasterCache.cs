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

    /// <summary>Begun in the background; one that has not started when it is needed is made there and then.</summary>
    readonly Dictionary<Picture, Lazy<Raster>> preparing = [];
    long frame;
    long bytes;

    public Raster Get(Picture picture, float density)
    {
        if (Find(picture, density) is null && preparing.Remove(picture, out var job))
            Keep(job.Value);
        return Find(picture, density) ?? Keep(picture.Rasterise(density));
    }

    /// <summary>Starts on a picture in the background, so that it costs no frame when it scrolls into view.</summary>
    public void Prepare(Picture picture, float density)
    {
        if (Find(picture, density) is null && !preparing.ContainsKey(picture))
            preparing[picture] = Start(picture, density);
    }

    public void EndFrame()
    {
        foreach (var (picture, job) in preparing)
        {
            if (job.IsValueCreated && preparing.Remove(picture))
                Keep(job.Value);
        }
        while (bytes > Budget && all.MinBy(static raster => raster.LastUsed) is { } oldest && oldest.LastUsed < frame)
        {
            all.Remove(oldest);
            oldest.Picture.Rasters.Remove(oldest);
            oldest.Image?.Dispose();
            bytes -= oldest.Bytes;
        }
        frame++;
    }

    // The frame that needs a picture may come while the pool is still busy with other work, and then makes it itself.
    static Lazy<Raster> Start(Picture picture, float density)
    {
        var job = new Lazy<Raster>(() => picture.Rasterise(density));
        Task.Run(() => job.Value);
        return job;
    }

    Raster Keep(Raster raster)
    {
        raster.LastUsed = frame;
        raster.Picture.Rasters.Add(raster);
        all.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    Raster? Find(Picture picture, float density)
    {
        foreach (var raster in picture.Rasters)
        {
            if (raster.Density < density * 0.999f || raster.Density > density * Tolerance)
                continue;
            raster.LastUsed = frame;
            return raster;
        }
        return null;
    }
}
