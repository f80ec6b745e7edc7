namespace Skarnwardens.Model;

/// <summary>Why the store is flushed.</summary>
enum FlushReason
{
    /// <summary>The end of a global save, which also brings the leaderboards up to date.</summary>
    Update,
    Reward,
    Custom,
}

static partial class SC
{
    public const int TopRank = 24;
    const float LegendPointsPerRank = 1000;
    const float GoldPerLegendPoint = 1000;

    /// <summary>Reports the leaderboards after a global save; the game services set it.</summary>
    public static Action? ReportScores { get; set; }

    /// <summary>Writes what outlives a run, and flushes.</summary>
    public static void GlobalSaveSteps()
    {
        // At every save, and not only with the settings: a visit that changed none would lose its play time at a quit.
        GSave.totalPlayTime += GD.totalPlayTime;
        GD.totalPlayTime = 0;

        Prefs.SetString(StoredKeys.GlobalMarker, StoredKeys.Saved);
        foreach (var field in StoredKeys.Global)
            field.Save(StoredField.Global);
        SetGlobalFlags(dirty: false);
        SaveToDisk(FlushReason.Update);
    }

    public static void SaveToDisk(FlushReason reason)
    {
        Prefs.Flush();
        if (reason != FlushReason.Update)
            return;
        var data = GSave.globalData;
        data.legendScore = data.rank * LegendPointsPerRank + MathF.Round(data.startGold / GoldPerLegendPoint);
        ReportScores?.Invoke();
    }

    /// <summary>Reads what outlives a run, or starts afresh. An impossible value takes the nearest one.</summary>
    public static void GlobalLoad()
    {
        if (StoredKeys.IsSaved(StoredKeys.GlobalMarker))
        {
            var stored = new Snapshot();
            foreach (var field in StoredKeys.Global)
            {
                field.Read(stored, StoredField.Global, field.Length);
                field.Apply(stored);
            }
            LimitProgress(GSave.globalData);
            foreach (var quest in (QuestRecord[])[GSave.quest1, GSave.quest2, GSave.quest3])
                LimitQuest(quest);
        }
        else
        {
            // All of it, not only the collections: after a cloud copy without this section, nothing of the progress
            // that the copy replaced may stay behind in memory.
            GSave.ResetGlobal();
            SetGlobalFlags(dirty: true);
        }

        GSave.lang = LangCode.StoredOrSystem(GSave.lang).Code;
    }

    static void LimitProgress(GlobalData data)
    {
        data.rank = Math.Clamp(data.rank, 0, TopRank);
        data.deathCell = Nearest(data.deathCell, CellType.Blank, CellType.RoadsideObject);
        data.startGold = Math.Max(data.startGold, 0);
        data.inventoryHint = Nearest(data.inventoryHint, HintState.None, HintState.Seen);
        data.keySolved = Math.Clamp(data.keySolved, 0, 1);
        foreach (var hero in Enum.GetValues<HeroId>())
            data.heroState[hero] = Nearest(data.heroState[hero], HeroState.Locked, HeroState.StorySurvived);
    }

    static void LimitQuest(QuestRecord quest)
    {
        if (quest.kind <= QuestKind.None)
        {
            quest.Reset();
            return;
        }
        quest.kind = Nearest(quest.kind, QuestKind.WinFights, QuestKind.RollDice);
        quest.target = Math.Max(quest.target, 1);
        quest.rewardType = Nearest(quest.rewardType, RewardType.Gold, RewardType.Chests);
        quest.rewardAmount = Math.Max(quest.rewardAmount, 0);
        quest.progress = Math.Max(quest.progress, QuestRecord.NotTaken);
    }

    static TCode Nearest<TCode>(TCode code, TCode first, TCode last) where TCode : struct, Enum =>
        code.CompareTo(first) < 0 ? first : code.CompareTo(last) > 0 ? last : code;
}
