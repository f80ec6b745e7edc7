namespace Skarnwardens.Model;

/// <summary>What a won run has paid.</summary>
sealed record RunReward
{
    /// <summary>What every later run starts with in addition.</summary>
    public int? StartGold { get; init; }

    public int? Rank { get; init; }

    /// <summary>The mode has no higher rank to give.</summary>
    public bool RankIsHighest { get; init; }

    /// <summary>The quality in which the story's dragon joins its hero.</summary>
    public ItemQuality? Pet { get; init; }

    public HeroId? UnlockedHero { get; init; }

    /// <summary>The number of the secret key that was revealed.</summary>
    public int? Key { get; init; }

    public bool BonusChest { get; init; }
}

/// <summary>What the end of a run does to the progress that outlives it.</summary>
static class RunEnding
{
    const int TreasureGold = 100_000;
    const int SurvivedTreasureGold = 250_000;
    const int CaveGoldStep = 15;
    const int CaveBonusStep = 1000;
    const int GoldPerTournamentStage = 1000;
    const int MostTournamentGold = 10_000;

    /// <summary>The top rank is the tournament's alone.</summary>
    const int TopSurvivalRank = SC.TopRank - 1;

    /// <summary>Each of these that the cave's level reaches adds a bonus step.</summary>
    static readonly int[] CaveBonusLevels = [2, 6, 11, 21, 31, 41, 51];

    public static bool IsLastTournamentStage => GSave.curTournament + 1 == GD.tournamentMobs.Count;

    public static bool HasSurvivalOption => GSave.levelData.survivalFlag == 1;

    static GameMode Mode => GSave.levelData.gameType;

    /// <summary>Pays the mode's reward and closes the run.</summary>
    public static RunReward Win()
    {
        GSave.firstModeComplete = 1;
        var reward = Mode switch
        {
            GameMode.Story => WinStory(),
            GameMode.Treasure => PayGold(HasSurvivalOption ? SurvivedTreasureGold : TreasureGold),
            GameMode.Survival => WinSurvival(),
            GameMode.Cave => PayGold(CaveGold(GSave.curCaveModeMobLvl)),
            GameMode.Tournament => WinTournamentStage(),
            _ => new RunReward(),
        };
        reward = reward with
        {
            Key = Mode <= GameMode.Survival ? RevealKey() : null,
            BonusChest = !Mode.IsCaveOrTournament,
        };
        if (reward.BonusChest)
            GSave.chestSaved++;
        Close();
        return reward;
    }

    /// <summary>Frees the run's slot, and keeps its unopened chests for later runs.</summary>
    public static void Close()
    {
        GSave.chestSaved += Math.Max(0, (int)GSave.persData.chests);
        GSave.persData.chests = 0;
        RunSlots.MarkEmpty(Mode);
        SC.GOtherCheck = true;
        SC.RequestGlobalSave();
    }

    static RunReward WinStory()
    {
        var states = GSave.globalData.heroState;
        var survived = HasSurvivalOption || states[GSave.curPersNum] == HeroState.StorySurvived;
        states[GSave.curPersNum] = survived ? HeroState.StorySurvived : HeroState.StoryCompleted;
        return new RunReward { Pet = survived ? ItemQuality.Purple : ItemQuality.Green, UnlockedHero = UnlockHero() };
    }

    static HeroId? UnlockHero()
    {
        var states = GSave.globalData.heroState;
        foreach (var hero in Enum.GetValues<HeroId>())
        {
            if (states[hero] != HeroState.Locked)
                continue;
            states[hero] = HeroState.Available;
            return hero;
        }
        return null;
    }

    static RunReward WinSurvival()
    {
        var data = GSave.globalData;
        // A tournament champion stands above the top survival rank, and a survival win does not take that away.
        if (data.rank < TopSurvivalRank)
            data.rank++;
        return new RunReward { Rank = data.rank, RankIsHighest = data.rank == TopSurvivalRank };
    }

    static RunReward WinTournamentStage()
    {
        if (!IsLastTournamentStage)
            return PayGold(Math.Min(MostTournamentGold, GoldPerTournamentStage * ++GSave.curTournament));
        GSave.globalData.rank = SC.TopRank;
        return new RunReward { Rank = SC.TopRank, RankIsHighest = true };
    }

    static int CaveGold(int level) =>
        CaveGoldStep * (level + 1) * (level + 2) / 2 + CaveBonusStep * CaveBonusLevels.Count(bonus => level >= bonus);

    static RunReward PayGold(int amount)
    {
        GSave.globalData.startGold += amount;
        return new RunReward { StartGold = amount };
    }

    static int? RevealKey()
    {
        for (var key = 0; key < GSave.keysData.Count; key++)
        {
            if (GSave.keysData[key] != KeyState.NotFound)
                continue;
            GSave.keysData[key] = KeyState.Found;
            return key;
        }
        return null;
    }
}
