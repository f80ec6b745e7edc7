/*
 * Checks the grid on which a hero learns skills, stats and rewards: how LearnGrid.Generate lays it
 * out, what Learn spends, gives and uncovers, and how luck sets the chances. The grid is a flat
 * list in GSave.skillLearnData, row after row, 31 rows of 5 cells with the portrait in the middle
 * at index 77. Tests that learn a cell generate a grid or build one, open the cell by hand where
 * needed, call Learn and then read the cell and GSave.
 */
namespace Skarnwardens.Tests.Model.Rules;

public class LearnGridTests : RulesTest
{
    static List<LearnCell> Grid => GSave.skillLearnData;

    /// <summary>
    /// Cuts one row out of the flat list: row 15, for example, is cells 75 to 79.
    /// </summary>
    static LearnCell[] Row(int row) => [.. Grid.Skip(row * LearnGrid.Columns).Take(LearnGrid.Columns)];

    static bool IsSkill(LearnCell cell) => cell.kind is LearnCellKind.ActiveSkill or LearnCellKind.PassiveSkill;

    /// <summary>
    /// Single throws unless the row has exactly one active skill, so calling this also checks the
    /// layout.
    /// </summary>
    static SkillId ActiveSkillIn(int row) => Row(row).Single(cell => cell.kind == LearnCellKind.ActiveSkill).skill;

    [Theory]
    [InlineData((int)HeroId.Corwin)]
    [InlineData((int)HeroId.Isolde)]
    [InlineData((int)HeroId.Yuna)]
    public void A_new_grid_deals_out_every_pool_exactly(int heroNumber)
    {
        var hero = (HeroId)heroNumber;
        GSave.curPersNum = hero;
        LearnGrid.Generate(hero);

        Assert.True(SC.SLDChange);
        Assert.Equal(LearnGrid.Size, Grid.Count);
        var rewards = Grid.Where(cell => cell.kind == LearnCellKind.Reward).ToList();
        // One reward for each of the 31 rows except 14, 15 and 16.
        Assert.Equal(28, rewards.Count);
        Assert.Single(rewards, cell => cell.value == LearnGrid.ChestReward);
        var stats = Grid.Where(cell => cell.kind == LearnCellKind.Stats).ToList();
        Assert.Equal(106, stats.Count);
        // The counts for values 1 to 7 add up to the 106 above. With 28 rewards, 20 skills and the
        // portrait they fill the 155 cells.
        var perValue = Enumerable.Range(1, 7).Select(value => stats.Count(cell => cell.value == value));
        Assert.Equal([17, 17, 17, 12, 12, 12, 19], perValue);

        var skills = Grid.Where(IsSkill).ToList();
        Assert.Equal(20, skills.Count);
        Assert.Equal(skills.Count, skills.Select(cell => cell.skill).Distinct().Count());
        var actives = skills.Select(cell => cell.skill).Where(id => !id.IsPassive);
        // Both sides are sorted, so this compares only which skills are there; the row checks
        // below deal with their places.
        Assert.Equal(GD.activeSkillsForPers[hero].Order(), actives.Order());
        Assert.All(skills, cell => Assert.Equal(cell.skill.IsPassive, cell.kind == LearnCellKind.PassiveSkill));

        // Eighteen in the skill rows, and the two beside the portrait.
        var skillRows = Enumerable.Range(0, LearnGrid.Rows).Where(LearnGrid.HasSkill).ToArray();
        Assert.Equal(18, skillRows.Length);
        Assert.All(skillRows, row => Assert.Single(Row(row), IsSkill));
        Assert.Equal(GD.activeSkillsForPers[hero][0], ActiveSkillIn(LearnGrid.FirstActiveRow));
        Assert.Equal(GD.activeSkillsForPers[hero][1], ActiveSkillIn(LearnGrid.SecondActiveRow));
        // The stat cells at both ends are masked with -1, because this check does not fix their
        // values.
        Assert.Equal(
            [
                (LearnCellKind.Stats, -1), (LearnCellKind.PassiveSkill, (int)SkillId.CoinsInBattle),
                (LearnCellKind.Portrait, (int)hero), (LearnCellKind.PassiveSkill, (int)SkillId.Click),
                (LearnCellKind.Stats, -1),
            ],
            Row(LearnGrid.PortraitRow).Select(cell => (cell.kind, cell.kind == LearnCellKind.Stats ? -1 : cell.value)));

        // So no row has its reward and its skill in one cell.
        foreach (var row in Enumerable.Range(0, LearnGrid.Rows).Where(row => row != LearnGrid.PortraitRow))
        {
            var cells = Row(row);
            var expected = (LearnGrid.HasReward(row) ? 1 : 0, LearnGrid.HasSkill(row) ? 1 : 0);
            Assert.Equal(expected, (cells.Count(cell => cell.kind == LearnCellKind.Reward), cells.Count(IsSkill)));
        }
        Assert.All([14, 15, 16], row => Assert.DoesNotContain(Row(row), cell => cell.kind == LearnCellKind.Reward));
    }

    [Fact]
    public void A_new_grid_shows_only_what_lies_around_the_portrait()
    {
        LearnGrid.Generate(HeroId.Corwin);
        var shown = Grid.Index().Where(entry => entry.Item.state != LearnCellState.Hidden)
            .ToDictionary(entry => entry.Index, entry => entry.Item.state);

        // Cells 76 and 78 lie beside the portrait at 77, and 72 and 82 directly above and below
        // it, one row of 5 away.
        Assert.Equal(new Dictionary<int, LearnCellState>
        {
            [72] = LearnCellState.Unrevealed,
            [76] = LearnCellState.Open,
            [77] = LearnCellState.Learned,
            [78] = LearnCellState.Open,
            [82] = LearnCellState.Unrevealed,
        }, shown);
        // The portrait is Learned from the start but is not counted.
        Assert.Equal(0, LearnGrid.LearnedCount);
        // The first three values of a cell are passed over; the other five must stay zero until
        // the cell is learned.
        Assert.All(Grid.Where(cell => cell.kind is LearnCellKind.Stats or LearnCellKind.Reward), cell =>
            Assert.Equal([0, 0, 0, 0, 0], cell.Skip(3)));
    }

    /// <summary>
    /// Neighbours come in a fixed order: beside the cell, then above, then below. Cell 74 ends row
    /// 14, so 75 is not its neighbour although it comes next in the list. Cells 0 and 154 leave out
    /// whatever would fall outside the grid.
    /// </summary>
    [Theory]
    [InlineData(70, new[] { 71, 65, 75 })]
    [InlineData(74, new[] { 73, 69, 79 })]
    [InlineData(0, new[] { 1, 5 })]
    [InlineData(154, new[] { 153, 149 })]
    public void A_row_does_not_run_on_into_the_next(int cell, int[] neighbours) =>
        Assert.Equal(neighbours, LearnGrid.Neighbours(cell));

    [Fact]
    public void Learning_the_right_end_of_a_row_leaves_the_next_row_hidden()
    {
        LearnGrid.Generate(HeroId.Corwin);
        // One point pays for one cell. Generate leaves cell 74 hidden, so it is opened by hand.
        GSave.persData.skillPoints = 1;
        Grid[74].state = LearnCellState.Open;

        LearnGrid.Learn(74);

        Assert.Equal(LearnCellState.Hidden, Grid[75].state);
        Assert.All(new[] { 73, 69, 79 }, cell => Assert.NotEqual(LearnCellState.Hidden, Grid[cell].state));
        Assert.Equal((0, 1), (GSave.persData.skillPoints, LearnGrid.LearnedCount));
    }

    /// <summary>
    /// A cell has three points to give however many stats share them, and a bonus may add one, so
    /// the totals run from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 4)]
    [InlineData(4, 3, 4)]
    [InlineData(6, 3, 4)]
    [InlineData(2, 3, 4)]
    public void A_stat_cell_gives_its_points_and_at_most_one_more(int value, int least, int most)
    {
        var spread = Sample(() =>
        {
            var cell = new LearnCell { state = LearnCellState.Open, kind = LearnCellKind.Stats, value = value };
            Grid.Clear();
            // Learning also uncovers neighbours, so the list needs its full size even though only
            // cell 0 matters.
            Grid.AddRange(Enumerable.Range(0, LearnGrid.Size).Select(_ => new LearnCell()));
            Grid[0] = cell;
            // Learning can raise the hero's luck, and from a total of 2 the bonus is certain.
            // Without this reset later rounds would hardly ever show the lower total.
            GSave.persData.luck = 0;
            LearnGrid.Learn(0);
            var stats = LearnGrid.StatsOf(value);
            // The order must match the numbers of MainStat, because (int)stat is the index below.
            int[] gains = [cell.strength, cell.endurance, cell.luck];
            Assert.All(Enum.GetValues<MainStat>().Except(stats), stat => Assert.Equal(0, gains[(int)stat]));
            Assert.All(stats.Skip(1), stat => Assert.InRange(gains[(int)stat], 1, 2));
            return gains.Sum();
        }, count: 400);

        Assert.Equal((least, most), (spread.Min(), spread.Max()));
    }

    [Fact]
    public void Each_gain_goes_to_the_hero()
    {
        LearnGrid.Generate(HeroId.Corwin);
        var cell = Grid[75] = new LearnCell { state = LearnCellState.Open, kind = LearnCellKind.Stats, value = 5 };
        (GSave.persData.strength, GSave.persData.endurance, GSave.persData.luck) = (10, 20, 30);

        LearnGrid.Learn(75);

        // The three starting values differ, so a gain added to the wrong stat would show.
        var sheet = GSave.persData;
        Assert.Equal((10, 20 + cell.endurance, 30 + cell.luck), (sheet.strength, sheet.endurance, sheet.luck));
        // Value 5 covers endurance and luck, which get 2 and 1 of the three points before any
        // bonus.
        Assert.True(cell.endurance >= 2 && cell.luck >= 1);
    }

    /// <summary>
    /// The chance is 10 + luck / 2, and the buff then scales the whole: (10 + 10 / 2) * 1.5 = 22.5.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 15)]
    [InlineData(1, 0, 10.5f)]
    [InlineData(10, 50, 22.5f)]
    public void Luck_shows_more_of_the_grid(float luck, float luckBuff, float percent)
    {
        (GSave.persData.luck, GSave.buffsData.luck) = (luck, luckBuff);
        Assert.Equal(percent, LearnGrid.RevealChance);
    }

    /// <summary>
    /// A point of luck adds 50, from 80 to 130. The figure is not capped at 100.
    /// </summary>
    [Theory]
    [InlineData(1, 80)]
    [InlineData(2, 130)]
    public void From_a_total_luck_of_2_the_bonus_point_is_certain(float luck, float percent)
    {
        GSave.persData.luck = luck;
        Assert.Equal(percent, LearnGrid.BonusChance);
    }

    [Fact]
    public void Gear_luck_counts_toward_the_bonus()
    {
        (GSave.persData.luck, GSave.extItemParam.luck) = (1, 1);
        Assert.Equal(130, LearnGrid.BonusChance);
    }

    /// <summary>
    /// Points are set, not added: 155 cells less the portrait and the ten learned ones make 144,
    /// whether the hero had 3 or 500. At level 97 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(98, 3, 144)]
    [InlineData(120, 500, 144)]
    [InlineData(97, 3, 3)]
    public void From_level_98_there_is_a_point_for_every_cell_left(int level, int points, int expected)
    {
        LearnGrid.Generate(HeroId.Corwin);
        foreach (var cell in Grid.Where(cell => cell.kind == LearnCellKind.Stats).Take(10))
            cell.state = LearnCellState.Learned;
        (GSave.persData.level, GSave.persData.skillPoints) = (level, points);

        LearnGrid.GrantPointsAtTopLevel();

        Assert.Equal(expected, GSave.persData.skillPoints);
    }

    [Fact]
    public void A_skill_cell_teaches_its_skill_and_a_reward_cell_keeps_what_it_gave()
    {
        LearnGrid.Generate(HeroId.Corwin);
        GSave.persData.level = 7;
        GSave.persData.skillPoints = 3;
        var gold = Grid.FindIndex(cell => cell.kind == LearnCellKind.Reward && cell.value == LearnGrid.GoldReward);
        var chest = Grid.FindIndex(cell => cell.kind == LearnCellKind.Reward && cell.value == LearnGrid.ChestReward);
        Grid[gold].state = Grid[chest].state = LearnCellState.Open;

        // The cell right of the portrait is already Open after Generate, so only the two reward
        // cells had to be opened. The three points pay for the three cells.
        LearnGrid.Learn(LearnGrid.PortraitCell + 1);
        LearnGrid.Learn(gold);
        LearnGrid.Learn(chest);

        var skill = Assert.Single(GSave.persSkills);
        Assert.Equal((SkillId.Click, 1), (skill.id, skill.level));
        Assert.True(Adventure.SkillsTabMarked);
        Assert.Equal((3500, 1, 1), (Grid[gold].gold, Grid[chest].chests, GSave.persData.chests));
    }
}
