namespace Skarnwardens.Model;

/// <summary>The run and its board. The counts are those of the last save, and tell the load how much to read.</summary>
sealed class LevelData() : StoredList<float>([0, 1, 0, 200, -1, .. new float[19]])
{
    public LocationKind location { get => (LocationKind)values[0]; set => values[0] = (int)value; }
    public LocationKind nextLocation { get => (LocationKind)values[1]; set => values[1] = (int)value; }

    /// <summary>Grows while fights drop nothing.</summary>
    public ref float dropPity => ref values[2];

    public int pathBaseLength { get => (int)values[3]; set => values[3] = value; }

    /// <summary>A random item type equal to this one is rolled again.</summary>
    public ItemType lastItemType { get => (ItemType)values[4]; set => values[4] = (int)value; }

    /// <summary>Unscaled seconds played.</summary>
    public ref float runTime => ref values[5];

    public ref float runTimeCopy => ref values[6];
    public GameMode gameType { get => (GameMode)values[7]; set => values[7] = (int)value; }
    public ref float fightHeat => ref values[8];
    public int gamePathCount { get => (int)values[9]; set => values[9] = value; }
    public int persDataCount { get => (int)values[10]; set => values[10] = value; }
    public int pasiveSkillParamCount { get => (int)values[11]; set => values[11] = value; }
    public int skillListInGameCount { get => (int)values[12]; set => values[12] = value; }
    public int inventoryItemsCount { get => (int)values[13]; set => values[13] = value; }
    public int persSkillsCount { get => (int)values[14]; set => values[14] = value; }
    public int skillLearnDataCount { get => (int)values[15]; set => values[15] = value; }
    public int persBuffsCount { get => (int)values[16]; set => values[16] = value; }
    public int currentCell { get => (int)values[17]; set => values[17] = value; }

    /// <summary>The place of the current location in the hero's story.</summary>
    public int storyStage { get => (int)values[18]; set => values[18] = value; }

    /// <summary>1 when the run was started with the survival option.</summary>
    public int survivalFlag { get => (int)values[19]; set => values[19] = value; }

    public int treasurePieces { get => (int)values[20]; set => values[20] = value; }
    public int randomBossCount { get => (int)values[21]; set => values[21] = value; }
    public int survivalLocations { get => (int)values[22]; set => values[22] = value; }

    /// <summary>0 until the adventure has started once.</summary>
    public int runStarted { get => (int)values[23]; set => values[23] = value; }
}
