/*
 * Checks how the grid of learnable skills is written to Prefs and read back. NewRunWithGrid
 * creates a run, fills the grid and saves it, in that order; the tests then look at or change the
 * single keys, named by cell and position, before Load restores the grid.
 */
namespace Skarnwardens.Tests.Model;

public sealed class LearnGridSaveTests : SavingTest
{
    const int Portrait = LearnGrid.PortraitCell;

    static List<LearnCell> Grid => GSave.skillLearnData;

    static void NewRunWithGrid()
    {
        SC.CreatePersData(GameMode.Story, HeroId.Corwin, loadLvl: false, sMode: false);
        LearnGrid.Generate(HeroId.Corwin);
        SC.SaveSteps(cell: 0);
    }

    static bool Load() => SC.LoadGame(loadL: false, afterDeath: false, money: 0, GameMode.Story);

    [Fact]
    public void Skill_cells_and_the_portrait_keep_three_positions_and_the_others_eight()
    {
        NewRunWithGrid();
        // The cells are copied as plain arrays, so that loading cannot change what it is compared
        // with.
        var saved = Grid.Select(cell => cell.ToArray()).ToList();

        Assert.True(Prefs.HasKey($"skillLearnData_0_{Portrait}_2"));
        // Keys count from 0, so a cell with three positions ends at _2 and one with eight ends at
        // _7.
        Assert.False(Prefs.HasKey($"skillLearnData_0_{Portrait}_3"));
        Assert.False(Prefs.HasKey($"skillLearnData_0_{Portrait + 1}_3"));
        Assert.True(Prefs.HasKey($"skillLearnData_0_{Portrait - 2}_7"));
        var reward = Grid.FindIndex(cell => cell.kind == LearnCellKind.Reward);
        Assert.True(Prefs.HasKey($"skillLearnData_0_{reward}_7"));

        SC.GlobalSaveSteps();
        Reopen();
        Assert.True(Load());
        Assert.Equal(saved, Grid.Select(cell => cell.ToArray()));
    }

    [Fact]
    public void A_skill_cell_stored_with_eight_positions_is_accepted_and_keeps_only_its_own()
    {
        NewRunWithGrid();
        for (var position = 3; position < LearnCell.Width; position++)
            Prefs.SetInt($"skillLearnData_0_{Portrait + 1}_{position}", 9);

        // The load must not refuse the surplus positions 3 to 7. The nines in them are dropped,
        // and the cell shows zeros there.
        Assert.True(Load());

        Assert.Equal([(int)LearnCellState.Open, (int)LearnCellKind.PassiveSkill, (int)SkillId.Click, 0, 0, 0, 0, 0],
            Grid[Portrait + 1]);
    }
}
