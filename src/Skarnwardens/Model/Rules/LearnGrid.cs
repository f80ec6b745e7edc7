namespace Skarnwardens.Model;

/// <summary>
/// The learning grid of a run, 31 rows of 5 cells around the hero's portrait. Skill points buy cells one at a time,
/// and each learned cell opens its neighbours, so the player works outward from the portrait.
/// </summary>
static partial class LearnGrid
{
    public const int Columns = LearnCell.GridColumns;
    public const int Rows = LearnCell.GridRows;
    public const int Size = LearnCell.GridSize;
    public const int PortraitRow = 15;
    public const int PortraitCell = PortraitRow * Columns + Columns / 2;

    /// <summary>Every cell but the portrait can be learned.</summary>
    public const int LearnableCells = Size - 1;

    /// <summary>The rows of the hero's first two active skills, just above and below the portrait's.</summary>
    public const int FirstActiveRow = 13, SecondActiveRow = 17;

    /// <summary>The rows that hold a skill, one bit a row.</summary>
    const uint SkillRowMask = 0x2EBA2EBA;

    const int NoColumn = -1;
    const int CentreColumn = Columns / 2;

    /// <summary>How many times each combination of stats lies in a grid, by its value 1 to 7.</summary>
    static readonly int[] StatCounts = [17, 17, 17, 12, 12, 12, 19];

    static readonly SkillId[] PassivePool =
    [
        SkillId.Hp, SkillId.CharacterDamage, SkillId.CharacterCrit, SkillId.FindItem, SkillId.PetDamage,
        SkillId.PetCrit, SkillId.ClickCrit, SkillId.Dodge, SkillId.Armor, SkillId.PassiveRegeneration, SkillId.Trade,
        SkillId.BuffDuration,
    ];

    /// <summary>The gold and the chest: the chest is the twentieth of the rewards.</summary>
    const int RewardCount = 28, ChestPlace = 19;

    /// <summary>The portrait's row: a stat, the two skills every hero starts with, the portrait, a stat.</summary>
    static readonly SkillId[] BesideThePortrait = [SkillId.CoinsInBattle, SkillId.Click];

    public static bool HasSkill(int row) => (SkillRowMask >> row & 1) != 0;

    public static bool HasReward(int row) => Math.Abs(row - PortraitRow) > 1;

    /// <summary>Replaces the grid with a new one for the hero; only the cells around the portrait show.</summary>
    public static void Generate(HeroId hero)
    {
        GSave.skillLearnData.Clear();
        GSave.skillLearnData.AddRange(Build(hero));
        SC.SLDChange = true;
    }

    /// <summary>Deals the pools out row by row; each pool is used up exactly.</summary>
    public static List<LearnCell> Build(HeroId hero)
    {
        var stats = new List<int>();
        foreach (var (index, count) in StatCounts.Index())
            stats.AddRange(Enumerable.Repeat(index + 1, count));
        var skills = new List<SkillId>(PassivePool);
        skills.AddRange(GD.activeSkillsForPers[hero].Skip(2));
        var rewards = Enumerable.Repeat(GoldReward, RewardCount).ToList();
        rewards[ChestPlace] = ChestReward;

        var cells = new List<LearnCell>(Size);
        for (var row = 0; row < Rows; row++)
        {
            if (row == PortraitRow)
            {
                cells.Add(Stat(Draw(stats)));
                cells.Add(Skill(BesideThePortrait[0], LearnCellState.Open));
                cells.Add(new LearnCell
                {
                    state = LearnCellState.Learned,
                    kind = LearnCellKind.Portrait,
                    value = (int)hero,
                });
                cells.Add(Skill(BesideThePortrait[1], LearnCellState.Open));
                cells.Add(Stat(Draw(stats)));
                continue;
            }
            var rewardColumn = HasReward(row) ? Rng.Range(0, Columns) : NoColumn;
            var skillColumn = NoColumn;
            if (HasSkill(row))
            {
                do
                    skillColumn = Rng.Range(0, Columns);
                while (skillColumn == rewardColumn);
            }
            for (var column = 0; column < Columns; column++)
            {
                if (column == rewardColumn)
                    cells.Add(new LearnCell { kind = LearnCellKind.Reward, value = Draw(rewards) });
                else if (column == skillColumn)
                    cells.Add(Skill(row switch
                    {
                        FirstActiveRow => GD.activeSkillsForPers[hero][0],
                        SecondActiveRow => GD.activeSkillsForPers[hero][1],
                        _ => Draw(skills),
                    }, LearnCellState.Hidden));
                else
                    cells.Add(Stat(Draw(stats)));

                // Just above and below the portrait lies something whose content is a surprise.
                if (column == CentreColumn && Math.Abs(row - PortraitRow) == 1)
                    cells[^1].state = LearnCellState.Unrevealed;
            }
        }
        return cells;
    }

    /// <summary>The cells beside, above and below a cell, in that order; a row does not run on into the next.</summary>
    public static IEnumerable<int> Neighbours(int cell)
    {
        if (cell % Columns > 0)
            yield return cell - 1;
        if (cell % Columns < Columns - 1 && cell + 1 < Size)
            yield return cell + 1;
        if (cell - Columns >= 0)
            yield return cell - Columns;
        if (cell + Columns < Size)
            yield return cell + Columns;
    }

    /// <summary>The learned cells, without the portrait.</summary>
    public static int LearnedCount => GSave.skillLearnData.Count(cell => cell.state == LearnCellState.Learned) - 1;

    static T Draw<T>(List<T> pool)
    {
        var index = Rng.Range(0, pool.Count);
        var entry = pool[index];
        pool.RemoveAt(index);
        return entry;
    }

    static LearnCell Stat(int value) => new() { kind = LearnCellKind.Stats, value = value };

    static LearnCell Skill(SkillId skill, LearnCellState state) => new()
    {
        state = state,
        kind = skill.IsPassive ? LearnCellKind.PassiveSkill : LearnCellKind.ActiveSkill,
        skill = skill,
    };
}
