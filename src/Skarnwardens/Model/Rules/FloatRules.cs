namespace Skarnwardens.Model;

/// <summary>The arithmetic that every rule shares. It is single precision, and its order matters.</summary>
static class FloatRules
{
    /// <summary>The value raised by <paramref name="percent"/> of itself; a negative percentage lowers it.</summary>
    public static float AddPercent(this float value, float percent) => value + value / 100 * percent;

    /// <summary>Drops the fraction. Stops at the ends of the integer range; not-a-number gives 0.</summary>
    public static int Truncate(this float value) => float.ConvertToInteger<int>(value);

    /// <summary>A sum that stops at the ends of the integer range instead of wrapping round.</summary>
    public static int SaturatingAdd(this int value, int amount) => int.CreateSaturating((long)value + amount);
}
