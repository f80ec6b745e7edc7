namespace Skarnwardens.Model;

/// <summary>What the menu shows of a saved run.</summary>
readonly record struct RunSummary(HeroId Hero, int Level);

/// <summary>The run slots of the store, seen without loading them into <see cref="GSave"/>.</summary>
static class RunSlots
{
    /// <summary>Whether the slot is taken, even by a run that cannot be loaded.</summary>
    public static bool HoldsRun(GameMode mode) => StoredKeys.IsSaved(StoredKeys.RunMarker(mode));

    /// <summary>The slot's hero and level; null if it holds no run, or one that a load would refuse.</summary>
    public static RunSummary? Summary(GameMode mode) => HoldsRun(mode) && Read(mode) is { } run
        ? new RunSummary((HeroId)run.Scalar(StoredKeys.Run.curPersNum), RunCheck.SheetOf(run).level)
        : null;

    /// <summary>Marks the slot as free. Its keys stay, and the mark reaches the disk with the next flush.</summary>
    public static void MarkEmpty(GameMode mode) => Prefs.SetString(StoredKeys.RunMarker(mode), StoredKeys.NotSaved);

    /// <summary>The slot's keys, whatever its marker says; null if they are no possible run.</summary>
    public static Snapshot? Read(GameMode mode)
    {
        var run = new Snapshot();
        StoredKeys.Run.levelData.Read(run, mode.Slot, StoredKeys.Run.levelData.Length);
        var level = RunCheck.LevelOf(run);
        foreach (var field in StoredKeys.Run.All)
        {
            // Each entry was saved under a key, so the store's size bounds a true count and no inventory is too large.
            var count = field.Count(level);
            if (count < 0 || count > Prefs.Keys.Count)
                return null;
            field.Read(run, mode.Slot, count);
        }
        return RunCheck.Accepts(run, mode) ? run : null;
    }
}
