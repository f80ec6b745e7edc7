namespace Skarnwardens.Model;

static partial class BD
{
    /// <summary>The percentage of the run behind this cell; 0 in the modes that do not measure it.</summary>
    public static int RunProgress(int cell)
    {
        var percent = GSave.levelData.gameType switch
        {
            GameMode.Story => StoryProgress(cell),
            GameMode.Survival => SurvivalProgress(cell),

            // The last percent is the keeper's.
            GameMode.Treasure => MathF.Min(99, 100f / PiecesOfWholeMap * GSave.levelData.treasurePieces),
            _ => 0,
        };
        return Math.Clamp(percent.Truncate(), 0, 100);
    }

    static float StoryProgress(int cell)
    {
        var (level, path) = (GSave.levelData, GSave.gamePath);
        var isLast = level.storyStage == LastStoryStage;
        var behind = 2 * level.storyStage + (level.location.IsInterlude && !isLast ? 1 : 0);

        // The story ends at its boss, not at the gate behind him.
        var length = isLast && path.LastIndexOf(CellType.Boss) is >= 0 and var boss ? boss + 1 : path.Count;
        return ProgressThrough(2 * LastStoryStage + 1, behind, (float)cell / length);
    }

    static float SurvivalProgress(int cell)
    {
        var level = GSave.levelData;
        var lands = Math.Min(level.survivalLocations - 1, GD.maxLocsInSurvival);
        var behind = 2 * lands + (level.location.IsInterlude ? 1 : 0);
        return ProgressThrough(2 * SurvivalLocationsBeforeLast + 1, behind, (float)cell / GSave.gamePath.Count);
    }

    /// <summary>Lands and the interludes between them weigh the same.</summary>
    static float ProgressThrough(int locations, int behind, float shareOfCurrent)
    {
        var each = 100f / locations;
        return each * behind + each * shareOfCurrent;
    }
}
