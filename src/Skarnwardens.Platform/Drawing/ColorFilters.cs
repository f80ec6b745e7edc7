using SkiaSharp;

namespace Skarnwardens.Platform.Drawing;

/// <summary>The colour filters for tint, grey and flash, kept so that drawing makes no garbage.</summary>
sealed class ColorFilters : IDisposable
{
    const int MostKept = 256;
    const float FlashSteps = 16;
    static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    readonly Dictionary<(uint Tint, bool Greyed, float Flash), SKColorFilter> kept = [];

    public SKColorFilter? For(Color tint, bool greyed, float flash)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        flash = MathF.Round(Math.Clamp(flash, 0, 1) * FlashSteps) / FlashSteps;
        if (opaque == SKColors.White && !greyed && flash == 0)
            return null;
        var key = ((uint)opaque, greyed, flash);
        if (!kept.TryGetValue(key, out var filter))
        {
            if (kept.Count >= MostKept)
                Dispose();
            kept[key] = filter = Make(tint, greyed, flash);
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
