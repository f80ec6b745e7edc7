namespace Skarnwardens.Model;

static partial class SC
{
    const float SecondsToFullHealth = 300;

    static readonly DateTime StampOrigin = new(2019, 1, 1);

    /// <summary>The local time, in whole seconds since 2019.</summary>
    public static int GetCurDateSec() => (int)(Device.Now - StampOrigin).TotalSeconds;

    /// <summary>Writes the run to its slot and asks for the global save, which flushes.</summary>
    /// <param name="cell">The hero's cell; null in mid-move or mid-fight, which keeps the one stored.</param>
    public static void SaveSteps(int? cell)
    {
        var level = GSave.levelData;
        FlagResizedLists();
        StoreCounts(level);
        level.currentCell = cell ?? level.currentCell;

        Prefs.SetString(StoredKeys.RunMarker(level.gameType), StoredKeys.Saved);
        foreach (var field in StoredKeys.Run.All)
            field.Save(level.gameType.Slot);
        SetRunFlags(dirty: false);
        RequestGlobalSave();
    }

    /// <summary>Writes the next statistic in turn, so that a revive keeps what was counted meanwhile.</summary>
    public static void SaveStatistic()
    {
        // Until a new run's first save, the slot still belongs to the run before it.
        if (startSave)
            return;
        StoredKeys.Run.statisticData.Set(GSave.levelData.gameType.Slot, GSave.statisticData[statisticI], statisticI);
        statisticI = (statisticI + 1) % GSave.statisticData.Count;
    }

    /// <summary>Loads the run of a slot; after a death, at full health with the gold given.</summary>
    /// <returns>False if the slot holds impossible values. Nothing has changed then, and no scene is started.</returns>
    public static bool LoadGame(bool loadL, bool afterDeath, float money, GameMode num)
    {
        if (RunSlots.Read(num) is not { } run)
            return false;
        foreach (var field in StoredKeys.Run.All)
            field.Apply(run);
        GSave.levelData.persDataCount = StoredKeys.Run.persData.Count(GSave.levelData);

        // Flags that an abandoned run left behind say nothing about this one.
        SetRunFlags(dirty: false);
        PassTimeAway(Math.Max(0, (long)GetCurDateSec() - GSave.sTimeIntSec));
        if (afterDeath)
        {
            GSave.persData.hp = GSave.persData.maxHp;
            GSave.persData.gold = money;
        }
        if (loadL)
            Host.Current.Scenes.Load((int)SceneIndex.Adventure);
        return true;
    }

    // A new count stored beside the old rows would be a slot that no load accepts.
    static void FlagResizedLists()
    {
        foreach (var field in StoredKeys.Run.All)
        {
            if (field.Flag is { } flag && field.Count(GSave.levelData) != field.CountInMemory)
                flag() = true;
        }
    }

    static void StoreCounts(LevelData level)
    {
        level.gamePathCount = GSave.gamePath.Count;
        level.persDataCount = GSave.persData.Count;
        level.pasiveSkillParamCount = GSave.pasiveSkillParam.Count;
        level.skillListInGameCount = GSave.skillListInGame.Count;
        level.inventoryItemsCount = GSave.inventoryItems.Count;
        level.persSkillsCount = GSave.persSkills.Count;
        level.skillLearnDataCount = GSave.skillLearnData.Count;
        level.persBuffsCount = GSave.persBuffs.Count;
        level.randomBossCount = GSave.saveRandomBossNums.Count;
    }

    static void PassTimeAway(float seconds)
    {
        var sheet = GSave.persData;
        sheet.hp += sheet.maxHp / SecondsToFullHealth * seconds;
        if (sheet.hp > sheet.maxHp || sheet.hp <= 0)
            sheet.hp = sheet.maxHp;
        foreach (var button in GSave.skillListInGame)
            button.cooldown = Math.Max(0, button.cooldown - seconds);
        foreach (var buff in GSave.persBuffs)
            buff.secondsLeft = Math.Max(0, buff.secondsLeft - seconds);
    }
}
