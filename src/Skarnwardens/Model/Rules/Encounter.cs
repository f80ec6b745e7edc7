namespace Skarnwardens.Model;

/// <summary>Everything that decides how strong a monster is; <see cref="MonsterStats.Of"/> does the sums.</summary>
sealed record Encounter
{
    const int TournamentFirstLevel = 12, TournamentLevelsPerRound = 2;
    const float FightSeconds = 10, AutoClickFightSeconds = 14;
    const float TapWeight = 1.5f;
    const int DpsSmoothing = 5;
    const float MostCorrection = 50, LeastCorrection = -25, CorrectionPerSecond = 0.5f;

    // On the open road a monster whose table power is above the limit draws a gentler one.
    const int RoadPowerLimit = 12, LeastRoadPower = 4, RoadPowerCeiling = 18;

    public GameMode Mode { get; init; }

    public CellType Cell { get; init; }

    public int Level { get; init; }

    /// <summary>The monster's health for each of its levels.</summary>
    public float BaseHp { get; init; }

    public (int Min, int Max) BasePower { get; init; }

    public int HeroLevel { get; init; }

    public float HeroMaxHp { get; init; }

    public int Potions { get; init; }

    public float Travel { get; init; }

    /// <summary>The hero last died on a cell of this type.</summary>
    public bool IsRematch { get; init; }

    /// <summary>What the player's recent damage would clear in the time that a fight should take.</summary>
    public float PacedHp { get; init; }

    /// <summary>Percent of health that is added because fights were short, or taken because they were long.</summary>
    public float Correction { get; init; }

    /// <summary>Sizes up the run for its next monster, and moves on the difficulty that carries over.</summary>
    public static Encounter Next(Monster monster, CellType cell, float heroMaxHp)
    {
        var mode = GSave.levelData.gameType;
        var seconds = GSave.autoClickUsed == 1 && cell != CellType.Leprechaun ? AutoClickFightSeconds : FightSeconds;
        var row = GD.baseMobsData[monster];
        var (powerMin, powerMax) = row.Power(ItemQuality.Normal);
        return new Encounter
        {
            Mode = mode,
            Cell = cell,
            Level = LevelOn(mode, cell),
            BaseHp = row.Health,
            BasePower = mode.IsCaveOrTournament || powerMin <= RoadPowerLimit ? (powerMin, powerMax) : RollRoadPower(),
            HeroLevel = GSave.persData.level,
            HeroMaxHp = heroMaxHp,
            Potions = GSave.persData.potions,
            Travel = GSave.statisticData.travel,
            IsRematch = GSave.globalData.deathCell == cell,
            PacedHp = seconds * SmoothDps(),
            Correction = CellScaling.Of(cell).IsSetPiece ? 0 : AdvanceCorrection(seconds),
        };
    }

    static int LevelOn(GameMode mode, CellType cell) => mode switch
    {
        GameMode.Tournament => GSave.curTournament * TournamentLevelsPerRound + TournamentFirstLevel,
        GameMode.Cave => GSave.curCaveModeMobLvl,
        _ => BD.mobLevelSelect(cell),
    };

    static (int Min, int Max) RollRoadPower()
    {
        var min = Rng.Range(LeastRoadPower, RoadPowerLimit);
        return (min, Rng.Range(min, RoadPowerCeiling));
    }

    static float SmoothDps()
    {
        var smooth = GD.tempDpsData;
        for (var source = 0; source < smooth.Count; source++)
            smooth[source] += (GSave.dpsData[source] - smooth[source]) / DpsSmoothing;
        return smooth.taps * TapWeight + smooth.hero + smooth.pets;
    }

    static float AdvanceCorrection(float seconds)
    {
        var mean = GSave.statisticData.fightDuration;
        return GD.fixHPPer = mean == 0
            ? 0
            : Math.Clamp(GD.fixHPPer + (seconds - mean) * CorrectionPerSecond, LeastCorrection, MostCorrection);
    }
}
