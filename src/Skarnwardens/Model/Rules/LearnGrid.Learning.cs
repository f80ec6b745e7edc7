namespace Skarnwardens.Model;

static partial class LearnGrid
{
    /// <summary>From this level on, the hero has a point for every cell that is left.</summary>
    public const int LevelOfAllPoints = 98;

    /// <summary>The values of a reward cell.</summary>
    public const int GoldReward = 1, ChestReward = 2;

    const int GoldPerLevel = 500;
    const int SingleStatGain = 3;
    const int FirstOfTwoGain = 2;

    /// <summary>Each luck point counts 50: the bonus point is certain from a total luck of 2.</summary>
    const float BonusPerLuck = 50, BonusBase = 30;

    const float RevealPerLuck = 0.5f, RevealBase = 10;

    /// <summary>The percentage with which a stat cell gives one point more.</summary>
    public static float BonusChance => (SC.MainParamWithGear(MainStat.Luck) * BonusPerLuck + BonusBase)
        .AddPercent(GSave.buffsData.luck);

    /// <summary>The percentage with which a cell that a learned one opens shows what it holds.</summary>
    public static float RevealChance => (SC.MainParamWithGear(MainStat.Luck) * RevealPerLuck + RevealBase)
        .AddPercent(GSave.buffsData.luck);

    public static bool CanBeLearned(LearnCell cell) => cell.state is LearnCellState.Open or LearnCellState.Unrevealed;

    /// <summary>
    /// Spends a point on an open cell and gives what it holds, then opens its hidden neighbours. The caller pays the
    /// gold of a gold cell and puts an active skill on the skill bar; the cell keeps what it gave.
    /// </summary>
    public static LearnCell Learn(int index)
    {
        var cell = GSave.skillLearnData[index];
        GSave.persData.skillPoints--;
        switch (cell.kind)
        {
            case LearnCellKind.ActiveSkill or LearnCellKind.PassiveSkill:
                SC.LearnSkill(cell.skill);
                break;
            case LearnCellKind.Stats:
                GainStats(cell);
                break;
            case LearnCellKind.Reward when cell.value == GoldReward:
                cell.gold = GSave.persData.level * GoldPerLevel;
                break;
            case LearnCellKind.Reward:
                cell.chests = 1;
                GSave.persData.chests++;
                break;
        }
        cell.state = LearnCellState.Learned;
        RevealAround(index);
        SC.SLDChange = true;
        return cell;
    }

    /// <summary>The stats that a cell of this value raises, the one that gains most first.</summary>
    public static MainStat[] StatsOf(int value) => value switch
    {
        >= 1 and <= 3 => [(MainStat)(value - 1)],
        >= 4 and <= 6 => [(MainStat)(value - 4), (MainStat)((value - 3) % 3)],
        _ => [MainStat.Strength, MainStat.Endurance, MainStat.Luck],
    };

    /// <summary>From level 98 on the points left are as many as the cells left, whatever they were.</summary>
    public static void GrantPointsAtTopLevel()
    {
        var sheet = GSave.persData;
        var learned = LearnedCount;
        if (sheet.level >= LevelOfAllPoints && sheet.skillPoints + learned != LearnableCells)
            sheet.skillPoints = LearnableCells - learned;
    }

    /// <summary>One stat gains 3, two stats 2 and 1, three stats 1 each; a bonus roll adds a point to one.</summary>
    static void GainStats(LearnCell cell)
    {
        var bonus = SC.ChanceFunc(BonusChance) ? 1 : 0;
        var stats = StatsOf(cell.value);
        Span<int> gains = stackalloc int[3];
        switch (stats.Length)
        {
            case 1:
                gains[(int)stats[0]] = SingleStatGain + bonus;
                break;
            case 2:
                var luckier = Rng.Range(0, 2);
                gains[(int)stats[0]] = FirstOfTwoGain + (luckier == 0 ? bonus : 0);
                gains[(int)stats[1]] = 1 + (luckier == 1 ? bonus : 0);
                break;
            default:
                var lucky = Rng.Range(0, 3);
                for (var stat = 0; stat < 3; stat++)
                    gains[stat] = 1 + (lucky == stat ? bonus : 0);
                break;
        }
        (cell.strength, cell.endurance, cell.luck) = (gains[0], gains[1], gains[2]);
        foreach (var stat in Enum.GetValues<MainStat>())
            GSave.persData.mainStats[stat] += gains[(int)stat];
    }

    static void RevealAround(int index)
    {
        var chance = RevealChance;
        foreach (var neighbour in Neighbours(index))
        {
            var cell = GSave.skillLearnData[neighbour];
            if (cell.state == LearnCellState.Hidden)
                cell.state = SC.ChanceFunc(chance) ? LearnCellState.Open : LearnCellState.Unrevealed;
        }
    }
}
