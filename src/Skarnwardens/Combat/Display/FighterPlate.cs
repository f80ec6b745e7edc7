namespace Skarnwardens.Combat;

/// <summary>One side of the health panel: the level on a medallion, the health bar, and a thin line under it.</summary>
sealed class FighterPlate : Node
{
    const float PlateWidth = 326;
    const float MedallionSize = 48;
    const float BarHeight = 28;
    const float Rim = 5;
    const float LineHeight = 12;
    const float LevelFontSize = 19;

    public readonly Bar Health = new(BarKind.Health, PlateWidth - MedallionSize - Rim, BarHeight) { ShowsLoss = true };

    /// <summary>The hero's experience, or the monster's armour.</summary>
    public readonly Bar Line;

    public readonly Label Level = Theme.Outlined(LevelFontSize).Coloured(Theme.Cream);

    /// <param name="side">Where the medallion is: left or right.</param>
    public FighterPlate(Vector2 side, BarKind line)
    {
        Size = new Vector2(PlateWidth, MedallionSize);
        var inward = side == Side.Left ? 1 : -1;
        var frame = Theme.Panel().Sized(PlateWidth - MedallionSize / 2, BarHeight + 2 * Rim);
        Line = new Bar(line, Health.Width - 2 * Rim, LineHeight);
        Add(
            Line.Docked(side, inward * (MedallionSize + Rim), (frame.Height + LineHeight) / 2 - 1),
            frame.Docked(side, inward * MedallionSize / 2),
            Health.Docked(side, inward * MedallionSize),
            Theme.Medallion(Level, MedallionSize).Docked(side));
    }
}
