namespace Skarnwardens.Model;

/// <summary>How the cell of a fight scales its monster.</summary>
/// <param name="LeastMagicChance">Set for a champion, which has armour and casts magic.</param>
sealed record CellScaling(float Health, float Power, float? LeastMagicChance = null)
{
    static readonly CellScaling Unscaled = new(1, 1) { GrowsWithHero = false, MindsPotions = false };

    static readonly Dictionary<CellType, CellScaling> Table = new()
    {
        [CellType.Town] = new(1, 1.5f),
        [CellType.EasyFight] = new(1, 0.9f),
        [CellType.MediumFight] = new(1, 1.1f),
        [CellType.HardFight] = new(1, 1.3f),
        [CellType.Chest] = new(0.5f, 1.3f),
        [CellType.Captain] = new(1.2f, 1.3f, LeastMagicChance: 1) { IsSetPiece = true },
        [CellType.Leprechaun] = new(0.9f, 0.6f) { IsSetPiece = true, MindsPotions = false },
        [CellType.Castle] = new(1, 1.2f),
        [CellType.GoldMine] = new(1, 1.3f),
        [CellType.AggressivePet] = new(1.6f, 1.3f) { IsSetPiece = true },
        [CellType.Boss] = new(1.6f, 1.3f, LeastMagicChance: 5) { IsSetPiece = true, EasesRematch = true },
        [CellType.TreasureKeeper] = new(1.6f, 1.3f, LeastMagicChance: 5) { IsSetPiece = true, EasesRematch = true },
    };

    /// <summary>The health grows with the hero's level.</summary>
    public bool GrowsWithHero { get; init; } = true;

    /// <summary>The power grows with the potions of a hero who has come some way.</summary>
    public bool MindsPotions { get; init; } = true;

    /// <summary>The difficulty correction neither applies nor moves.</summary>
    public bool IsSetPiece { get; init; }

    /// <summary>It is weaker when it has just killed the hero.</summary>
    public bool EasesRematch { get; init; }

    public static CellScaling Of(CellType cell) => Table.GetValueOrDefault(cell, Unscaled);
}
