using SkiaSharp;

namespace Skarnwardens.Platform.Drawing;

/// <summary>A picture as pixels: <paramref name="Pixels"/> is the part of its view box that has ink.</summary>
sealed record Raster(Picture Picture, SKImage? Image, float Density, SKRectI Pixels)
{
    public long LastUsed { get; set; }

    /// <summary>For a nine-slice picture stretched once over a box: the box's size in pixels.</summary>
    public SKSizeI? Stretched { get; init; }

    /// <summary>For pixels that a lasting colour filter has been applied to: what it does.</summary>
    public Tone? Tone { get; init; }

    /// <summary>For pixels that a lasting colour filter has been applied to: the pixels it was applied to.</summary>
    public SKImage? TonedFrom { get; init; }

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

    /// <summary>A nine-slice picture's pixels stretched over a box, made the first time they are asked for.</summary>
    public SKImage Stretched(Raster source, SKImage image, SKSizeI size)
    {
        foreach (var raster in source.Picture.Rasters)
        {
            if (raster is { Image: { } found } && raster.Stretched == size && raster.Density == source.Density)
            {
                raster.LastUsed = frame;
                return found;
            }
        }
        var stretched = source.Picture.Stretch(image, source.Density, size);
        Keep(source with { Image = stretched, Pixels = new SKRectI(0, 0, size.Width, size.Height), Stretched = size });
        return stretched;
    }

    /// <summary>A raster's pixels, plain or stretched, with a colour filter applied; made when first asked for.</summary>
    public SKImage Toned(Raster source, SKImage image, Tone tone, SKColorFilter filter)
    {
        foreach (var raster in source.Picture.Rasters)
        {
            if (raster is { Image: { } found } && raster.Tone == tone && raster.TonedFrom == image)
            {
                raster.LastUsed = frame;
                return found;
            }
        }
        var toned = Picture.Tint(image, filter);
        Keep(new Raster(source.Picture, toned, source.Density, new SKRectI(0, 0, image.Width, image.Height))
        {
            Tone = tone,
            TonedFrom = image,
        });
        return toned;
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
            if (raster.Stretched is not null || raster.Tone is not null
                || raster.Density < density * 0.999f || raster.Density > density * Tolerance)
                continue;
            raster.LastUsed = frame;
            return raster;
        }
        return null;
    }
}
