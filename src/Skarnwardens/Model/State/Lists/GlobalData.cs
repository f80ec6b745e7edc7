namespace Skarnwardens.Model;

/// <summary>Progress that outlives a run.</summary>
sealed class GlobalData() : StoredList<float>(Defaults)
{
    /// <summary>A position without a meaning, which is saved but always loads as 0.</summary>
    public const int ClearedOnLoad = 2;

    static readonly float[] Defaults =
        [0, 0, 0, -1, .. Enumerable.Repeat((float)HeroState.Available, Heroes.Count), 0, 0, 0, 0, 1, .. new float[10]];

    public int rank { get => (int)values[0]; set => values[0] = value; }

    /// <summary>Where the hero last died; blank after a fight that ended otherwise.</summary>
    public CellType deathCell { get => (CellType)values[3]; set => values[3] = (int)value; }

    /// <summary>The bank that every new run starts with.</summary>
    public ref float startGold => ref values[16];

    public int firstRollDone { get => (int)values[17]; set => values[17] = value; }
    public int tapHintCount { get => (int)values[18]; set => values[18] = value; }
    public HintState inventoryHint { get => (HintState)values[19]; set => values[19] = (int)value; }
    public int longFightTarget { get => (int)values[20]; set => values[20] = value; }

    /// <summary>1 once any secret key is solved.</summary>
    public int keySolved { get => (int)values[22]; set => values[22] = value; }

    /// <summary>1 gives every new run a flying pet.</summary>
    public int flyPetBonus { get => (int)values[23]; set => values[23] = value; }

    public ref float distanceTraveled => ref values[24];
    public ref float coinsCollected => ref values[25];
    public ref float deaths => ref values[26];
    public ref float monstersKilled => ref values[27];
    public ref float caveLevel => ref values[28];
    public ref float legendScore => ref values[29];
    public ref float endlessWay => ref values[30];

    /// <summary>The seven scores above by their code.</summary>
    public Section<LeaderboardId> leaderboards => field ??= new(values, start: 24, count: 7);

    public HeroStates heroState => field ??= new(new(values, start: 4, count: Heroes.Count));

    public sealed class HeroStates(Section<HeroId> states)
    {
        public HeroState this[HeroId hero] { get => (HeroState)states[hero]; set => states[hero] = (int)value; }
    }
}
