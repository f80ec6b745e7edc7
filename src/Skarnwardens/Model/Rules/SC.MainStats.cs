namespace Skarnwardens.Model;

static partial class SC
{
    /// <summary>A trained stat under its blessing and its curse, without gear: a whole number of at least 1.</summary>
    public static float CalculateMainParam(MainStat stat)
    {
        var trained = GSave.persData.mainStats[stat];
        var value = trained.AddPercent(GSave.buffsData.statUp[stat]) - trained / 100 * GSave.buffsData.statDown[stat];
        return value <= 0 ? 1 : MathF.Ceiling(value);
    }

    /// <summary>The stat as fights use it: <see cref="CalculateMainParam"/> plus what the worn gear adds.</summary>
    public static float MainParamWithGear(MainStat stat) =>
        CalculateMainParam(stat) + GSave.extItemParam[ItemParam.Strength + (int)stat];
}
