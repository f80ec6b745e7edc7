namespace Skarnwardens.Model;

/// <summary>The quality asked of a new item. A plain <see cref="ItemQuality"/> asks for exactly that one.</summary>
readonly record struct QualityChoice(ItemQuality Quality, bool MayRise)
{
    /// <summary>This quality or, one time in eight, the next.</summary>
    public static QualityChoice AtLeast(ItemQuality quality) => new(quality, MayRise: quality < ItemQuality.Gold);

    public static implicit operator QualityChoice(ItemQuality quality) => new(quality, MayRise: false);
}
