using System.Globalization;

namespace Skarnwardens.Model;

static partial class SC
{
    const int Thousand = 1_000;
    const int Million = 1_000_000;
    const int LargestUngroupedGold = 10;

    /// <summary>Minutes and seconds, rounded up, so that a countdown shows 00:00 only when it is over.</summary>
    public static string secToTimeMS(float seconds)
    {
        var (minutes, rest) = Math.DivRem(MathF.Ceiling(seconds).Truncate(), 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
    }

    /// <summary>A short amount for a price tag, rounded down: 950, 1.5k, 2.5m.</summary>
    public static string GoldTextShow(int gold) => gold switch
    {
        > Million => $"{ToOneDecimal(gold, Million)}m",
        > Thousand => $"{ToOneDecimal(gold, Thousand)}k",
        _ => $"{gold}",
    };

    /// <summary>A whole amount with its thousands grouped as the player's locale does it.</summary>
    public static string GroupedGoldText(double gold) => gold > LargestUngroupedGold ? $"{gold:0,0}" : $"{gold:0}";

    static double ToOneDecimal(int amount, int unit) => amount / (unit / 10) / 10.0;
}
