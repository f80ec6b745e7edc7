/*
 * Plays the learning grid tab: tapping a cell opens its information window, and learning there
 * spends a point, applies what the cell holds and reveals its neighbours. AtTheGrid starts a run
 * with points and opens the tab, and Put replaces single cells so that a test knows what they
 * hold. Cells live in the static list GSave.skillLearnData, and LearnCellsFulling has to follow a
 * direct write to it. Other tests cover fast learning, the one-time help, scrolling and the
 * refresh of the character panel.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;
using Skarnwardens.Towns;

namespace Skarnwardens.Tests.Towns;

public class LearningGridTests
{
    const int Portrait = LearnGrid.PortraitCell;
    /// <summary>
    /// The grid is one flat list of rows, so one less or more is the cell beside the portrait, and
    /// a row's length less is the cell over it.
    /// </summary>
    const int CoinsCell = Portrait - 1, ClickCell = Portrait + 1, Above = Portrait - LearnGrid.Columns;

    /// <summary>
    /// Read afresh on each use, so after a restart it gives the loaded grid and not the old list.
    /// </summary>
    static List<LearnCell> Grid => GSave.skillLearnData;

    /// <summary>A run whose hero has points to spend, at the learning grid, with the skill help already seen.</summary>
    static Player AtTheGrid(int points = 5)
    {
        var player = Player.NewRun();
        GSave.persData.skillPoints = points;
        // Both values are set before the grid opens. With points and nothing learned, the help
        // window would otherwise come up and take the first taps.
        GD.showSkillHelp = false;
        player.OpenLearningGrid();
        return player;
    }

    /// <summary>Makes a cell open and gives it what a test needs.</summary>
    static void Put(Player player, int num, LearnCellKind kind, int value)
    {
        // Replaces the whole cell, so fields not named here fall back to their defaults.
        Grid[num] = new LearnCell { state = LearnCellState.Open, kind = kind, value = value };
        player.Game.learningGrid.LearnCellsFulling();
    }

    [Fact]
    public void A_new_run_gets_its_grid_as_it_starts_and_a_continued_run_keeps_its_own()
    {
        using var player = Player.NewRun(hero: HeroId.Wren);
        Assert.Equal(LearnGrid.Size, Grid.Count);
        // The portrait cell carries the hero's number as its value.
        Assert.Equal(HeroId.Wren, (HeroId)Grid[Portrait].value);
        GSave.persData.skillPoints = 1;
        GD.showSkillHelp = false;
        player.OpenLearningGrid();
        player.TapLearnCell(ClickCell);
        player.Tap(player.LearnInfo.Learn);
        // Copies the numbers of each cell at once, so later changes to the cells cannot alter the
        // expected grid.
        var grid = Grid.Select(cell => cell.ToArray()).ToList();
        // The first press closes the cell window, the second the hero screen.
        player.Back();
        player.Back();
        player.Play(0.5f);

        player.QuitAndRestart();
        player.Continue();

        Assert.Equal(grid, Grid.Select(cell => cell.ToArray()));
    }

    [Fact]
    public void Learning_a_cell_spends_a_point_shows_what_it_gave_and_opens_its_neighbours()
    {
        using var player = AtTheGrid(points: 2);
        var game = player.Game;
        // A stats cell with the value 2 raises endurance, as the checks below show.
        Put(player, Above, LearnCellKind.Stats, 2);
        var endurance = GSave.persData.endurance;

        player.TapLearnCell(Above);
        Assert.Equal(WindowState.LearnInfo, game.curPlayerPos);
        var info = player.LearnInfo;
        Assert.Equal((SkillText.Of(Grid[Above]).Name, SkillText.StateOpen), (info.Title, info.Status.Text));
        player.Tap(info.Learn);
        player.Stage.Settle();

        var cell = Grid[Above];
        Assert.Equal(LearnCellState.Learned, cell.state);
        // The amount gained is drawn on learning, from 3 to 4, and stored in the cell. The test
        // therefore reads it from there instead of expecting a fixed number.
        Assert.Equal(endurance + cell.endurance, GSave.persData.endurance);
        Assert.InRange(cell.endurance, 3, 4);
        Assert.Equal(1, GSave.persData.skillPoints);
        // The window stays open after learning and switches to showing the result.
        Assert.Equal((WindowState.LearnInfo, SkillText.StateLearned), (game.curPlayerPos, info.Status.Text));
        Assert.Contains($"{cell.endurance}", info.Text.Text);
        Assert.False(info.Learn.Active);
        Assert.All(LearnGrid.Neighbours(Above), next => Assert.NotEqual(LearnCellState.Hidden, Grid[next].state));
        Assert.Equal("1", player.LearningPanel.Points.Text);
        Assert.Contains("1/154", player.LearningPanel.Learned.Text);
        Assert.Equal(LearnCellLook.Learned, player.LearningPanel.Cells[Above].Look);

        player.Back();
        Assert.Equal(WindowState.Inventory, game.curPlayerPos);
        Assert.False(info.Active);
        Assert.True(SC.SLDChange);
    }

    [Fact]
    public void The_health_shown_beside_the_grid_already_counts_a_learned_endurance_cell()
    {
        using var player = AtTheGrid(points: 1);
        var panel = new RecordingPanel();
        // Put in place after the grid has opened, so the list holds only refreshes that come
        // later.
        player.Game.learningGrid.CharacterPanel = panel;
        Put(player, Above, LearnCellKind.Stats, 2);
        var before = GSave.persData.maxHp;

        player.TapLearnCell(Above);
        player.Tap(player.LearnInfo.Learn);

        Assert.True(GSave.persData.maxHp > before);
        // The last refresh must already see the new maximum, so health has to be recalculated
        // before the panel is told to redraw.
        Assert.Equal(GSave.persData.maxHp, panel.MostHealthShown[^1]);
    }

    [Fact]
    public void Without_points_a_cell_only_tells_what_it_holds()
    {
        using var player = AtTheGrid(points: 0);

        player.TapLearnCell(ClickCell);
        // The cell is open, yet without points the learn button is gone, while the description can
        // still be read.
        Assert.Equal((SkillText.StateNoPoints, false), (player.LearnInfo.Status.Text, player.LearnInfo.Learn.Active));
        Assert.Equal(SkillText.Of(SkillId.Click).Description, player.LearnInfo.Text.Text);
        player.Tap(player.LearnInfo.Close);

        player.TapLearnCell(Above);
        Assert.Equal(SkillText.UnrevealedCell.Name, player.LearnInfo.Title);
        player.Back();

        player.TapLearnCell(0);
        // A far corner cell gives away less than the unrevealed one next to the portrait, and it
        // has a title of its own.
        Assert.Equal(SkillText.HiddenCell.Name, player.LearnInfo.Title);
        Assert.Equal(SkillText.StateHidden, player.LearnInfo.Status.Text);
        // Looking at a cell leaves its state alone.
        Assert.Equal(LearnCellLook.Open, player.LearningPanel.Cells[ClickCell].Look);
        Assert.False(player.CanTap(player.LearningPanel.Cells[Portrait]));
    }

    [Fact]
    public void Cells_give_skills_for_the_skill_bar_gold_and_chests()
    {
        using var player = AtTheGrid(points: 3);
        // The level is fixed before the gold cell is learned; at level 4 that cell gives 2000.
        GSave.persData.level = 4;
        var gold = GSave.persData.gold;
        Put(player, Above, LearnCellKind.ActiveSkill, (int)SkillId.Meteorite);
        Put(player, CoinsCell, LearnCellKind.Reward, LearnGrid.GoldReward);
        Put(player, ClickCell, LearnCellKind.Reward, LearnGrid.ChestReward);

        // Three cells for three points. Each window is closed before the next cell is tapped.
        foreach (var cell in (int[])[Above, CoinsCell, ClickCell])
        {
            player.TapLearnCell(cell);
            player.Tap(player.LearnInfo.Learn);
            player.Back();
        }

        Assert.Equal(SkillId.Meteorite, Assert.Single(GSave.skillListInGame).id);
        Assert.True(player.Game.SkillsTabMarked);
        Assert.Equal(gold + 2000, GSave.persData.gold);
        Assert.Equal(1, GSave.persData.chests);
    }

    [Fact]
    public void Fast_learning_learns_an_open_cell_with_one_tap_and_switches_off_without_asking()
    {
        using var player = AtTheGrid(points: 1);
        var (game, panel) = (player.Game, player.LearningPanel);

        player.Tap(panel.FastLearn);
        Assert.Equal(WindowState.FastLearn, game.curPlayerPos);
        // The switch stays off while the question is open, and only Yes turns it on.
        Assert.False(panel.FastLearn.IsOn);
        player.Back();
        Assert.Equal((WindowState.Inventory, 0), (game.curPlayerPos, GD.fastLern));

        player.Tap(panel.FastLearn);
        player.Tap(game.obj.fastLearnWindow.Yes);
        Assert.Equal((WindowState.Inventory, 1, true), (game.curPlayerPos, GD.fastLern, panel.FastLearn.IsOn));

        player.TapLearnCell(ClickCell);
        // One tap learned the cell without opening the window, and it spent the only point.
        Assert.Equal((LearnCellState.Learned, false), (Grid[ClickCell].state, player.LearnInfo.Active));
        Assert.Equal(WindowState.Inventory, game.curPlayerPos);

        // Without points, and on a cell that is not open, the window still comes.
        player.TapLearnCell(CoinsCell);
        Assert.Equal(WindowState.LearnInfo, game.curPlayerPos);
        player.Back();
        // Two steps from the portrait, so learning the cell on the other side has not opened it.
        player.TapLearnCell(Portrait - 2);
        Assert.True(player.LearnInfo.Active);
        player.Back();

        // Switching off takes effect at once and asks nothing.
        player.Tap(panel.FastLearn);
        Assert.Equal((WindowState.Inventory, 0, false), (game.curPlayerPos, GD.fastLern, panel.FastLearn.IsOn));
        Assert.False(game.obj.fastLearnWindow.Active);
    }

    [Fact]
    public void The_skill_help_comes_once_when_there_are_points_and_nothing_is_learned()
    {
        // Starts the run directly, because AtTheGrid turns the help off.
        using var player = Player.NewRun();
        GSave.persData.skillPoints = 1;

        player.OpenLearningGrid();
        Assert.Equal(WindowState.SkillHelp, player.Game.curPlayerPos);
        player.Back();
        Assert.Equal(WindowState.Inventory, player.Game.curPlayerPos);

        // Leaving the tab and coming back meets the same conditions again, but the help has been
        // shown.
        player.TapTab(InvScreen.Skills);
        player.TapTab(InvScreen.Learning);
        Assert.Equal(WindowState.Inventory, player.Game.curPlayerPos);
    }

    [Fact]
    public void The_grid_opens_on_the_portrait_and_scrolls_by_drag_and_wheel_without_a_tap()
    {
        using var player = AtTheGrid(points: 3);
        var scroll = player.LearningPanel.Scroll;
        // The rows over and under the portrait can both be tapped, which shows that the view opens
        // around it.
        Assert.True(player.CanTap(player.LearningPanel.Cells[Above]));
        Assert.True(player.CanTap(player.LearningPanel.Cells[Portrait + LearnGrid.Columns]));
        var start = scroll.Offset.Y;

        player.Drag(player.LearningPanel.Cells[ClickCell], new Vector2(0, -200));
        player.Play(1);

        // The drag covers 200, and the check asks for a little less, so it does not depend on the
        // exact distance.
        Assert.True(scroll.Offset.Y > start + 150);
        // The drag began on an open cell with points to spend, so a drag taken for a tap would
        // have opened its window.
        Assert.Equal((WindowState.Inventory, LearnCellState.Open), (player.Game.curPlayerPos, Grid[ClickCell].state));

        var dragged = scroll.Offset.Y;
        player.Wheel(player.LearningPanel.Cells[Portrait + 2 * LearnGrid.Columns], 2);
        Assert.True(scroll.Offset.Y < dragged);

        player.TapTab(InvScreen.Skills);
        player.TapTab(InvScreen.Learning);
        // Coming back to the tab drops the scrolled position and returns exactly to the start.
        Assert.Equal(start, scroll.Offset.Y);
    }

    sealed class RecordingPanel : ICharacterPanel
    {
        public List<float> MostHealthShown { get; } = [];

        public Node View { get; } = new();

        /// <summary>
        /// Notes the maximum health at the moment of the call, so a refresh that comes too early
        /// leaves the old number in the list.
        /// </summary>
        public void ChangeCharacterPanel(CharacterRefresh typeChange) => MostHealthShown.Add(GSave.persData.maxHp);
    }
}
