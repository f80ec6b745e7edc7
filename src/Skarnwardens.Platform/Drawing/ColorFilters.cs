using SkiaSharp;

namespace Skarnwardens.Platform.Drawing;

/// <summary>What a colour filter does: the tint without its alpha, whether it greys, and the flash in steps.</summary>
readonly record struct Tone(uint Tint, bool Greyed, float Flash);

/// <summary>The colour filters for tint, grey and flash, kept so that drawing makes no garbage.</summary>
sealed class ColorFilters : IDisposable
{
    const int MostKept = 256;
    const float FlashSteps = 16;
    static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    readonly Dictionary<Tone, SKColorFilter> kept = [];

    public SKColorFilter? For(Color tint, bool greyed, float flash) => For(tint, greyed, flash, out _);

    /// <param name="tone">What the filter does; the same tone always gets the same filter.</param>
    public SKColorFilter? For(Color tint, bool greyed, float flash, out Tone tone)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        flash = MathF.Round(Math.Clamp(flash, 0, 1) * FlashSteps) / FlashSteps;
        tone = new Tone((uint)opaque, greyed, flash);
        if (opaque == SKColors.White && !greyed && flash == 0)
            return null;
        if (!kept.TryGetValue(tone, out var filter))
        {
            if (kept.Count >= MostKept)
                Dispose();
            kept[tone] = filter = Make(tint, greyed, flash);
        }
        return filter;
    }

    public void Dispose()
    {
        foreach (var filter in kept.Values)
            filter.Dispose();
        kept.Clear();
    }

    static SKColorFilter Make(Color tint, bool greyed, float flash)
    {
        var r = (greyed ? Luma : Vector3.UnitX) * tint.R * (1 - flash);
        var g = (greyed ? Luma : Vector3.UnitY) * tint.G * (1 - flash);
        var b = (greyed ? Luma : Vector3.UnitZ) * tint.B * (1 - flash);
        float[] matrix =
        [
            r.X, r.Y, r.Z, 0, flash,
            g.X, g.Y, g.Z, 0, flash,
            b.X, b.Y, b.Z, 0, flash,
            0, 0, 0, 1, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
