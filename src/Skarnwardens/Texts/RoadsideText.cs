namespace Skarnwardens.Texts;

/// <summary>What the player reads after exploring a roadside object.</summary>
static class RoadsideText
{
    /// <summary>In how many ways each outcome is told.</summary>
    public const int Variants = 3;

    public static string Of(RoadsideObject place, RoadsideOutcome outcome, int variant) =>
        GD.objTexts[(int)place][(int)outcome * Variants + variant];
}
