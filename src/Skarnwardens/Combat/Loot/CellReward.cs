namespace Skarnwardens.Combat;

/// <summary>What a fight is worth by the cell that it was fought on. The chances are in percent.</summary>
/// <param name="Coins">The least number of coins, and the first that is too many.</param>
readonly record struct CellReward(int Exp, (int Min, int Limit)? Coins, float Trophy, float Item, float MapPiece)
{
    /// <summary>A boss that is beaten within so many seconds always leaves its trophy.</summary>
    const float QuickBossSeconds = 300;

    const float SlowBossTrophy = 30;

    static readonly Dictionary<CellType, CellReward> ByCell = new()
    {
        [CellType.EasyFight] = new(Exp: 10, Coins: (1, 6), Trophy: 0.1f, Item: 5, MapPiece: 4),
        [CellType.MediumFight] = new(Exp: 20, Coins: (1, 11), Trophy: 0.2f, Item: 7, MapPiece: 6),
        [CellType.HardFight] = new(Exp: 30, Coins: (1, 16), Trophy: 0.3f, Item: 10, MapPiece: 8),
        [CellType.Chest] = new(Exp: 40, Coins: (20, 30), Trophy: 0.2f, Item: 15, MapPiece: 25),
        [CellType.Captain] = new(Exp: 100, Coins: (5, 21), Trophy: 1, Item: 17, MapPiece: 100),
        [CellType.Leprechaun] = new(Exp: 50, Coins: (30, 40), Trophy: 1, Item: 90, MapPiece: 40),
        [CellType.Castle] = new(Exp: 30, Coins: (10, 21), Trophy: 0.2f, Item: 12, MapPiece: 25),
        [CellType.GoldMine] = new(Exp: 10, Coins: (1, 5), Trophy: 0, Item: 5, MapPiece: 4),
        [CellType.AggressivePet] = new(Exp: 70, Coins: (5, 16), Trophy: 1, Item: 10, MapPiece: 25),
        [CellType.Boss] = new(Exp: 200, Coins: (20, 30), Trophy: 100, Item: 100, MapPiece: 100),
        [CellType.TreasureKeeper] = new(Exp: 200, Coins: (20, 30), Trophy: 100, Item: 50, MapPiece: 0),
    };

    static readonly CellReward CastleGuard = new(Exp: 10, Coins: null, Trophy: 0.2f, Item: 5, MapPiece: 4);
    static readonly CellReward CaveMouth = new(Exp: 10, Coins: null, Trophy: 0, Item: 0, MapPiece: 0);

    public static bool CastleIsCleared => GD.numFightInCastle.left < 1;

    public static CellReward Of(CellType cell, bool escaped, float bossSeconds = 0) => cell switch
    {
        CellType.Leprechaun when escaped => default,
        CellType.Castle when !CastleIsCleared => CastleGuard,
        CellType.Boss when bossSeconds >= QuickBossSeconds => ByCell[cell] with { Trophy = SlowBossTrophy },
        <= CellType.Town when GSave.levelData.gameType == GameMode.Cave => CaveMouth,
        _ => ByCell.GetValueOrDefault(cell),
    };
}
