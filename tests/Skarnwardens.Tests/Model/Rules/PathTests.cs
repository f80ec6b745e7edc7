/*
 * Checks the cells that BD.pathGen lays out for each kind of run, the dice that lead along them
 * and the progress they give. Begin starts a run, and Generate then refills GSave.gamePath for a
 * given starting cell. Calls to Generate carry on within the same run, so a later one can lay out
 * a later land. Layouts and rolls differ from draw to draw, so the tests repeat them many times.
 */
using static Skarnwardens.Model.CellType;

namespace Skarnwardens.Tests.Model.Rules;

public sealed class PathTests : ModelTest
{
    const int Paths = 40;

    static List<CellType> Path => GSave.gamePath;

    [Theory]
    [InlineData((int)GameMode.Story)]
    [InlineData((int)GameMode.Treasure)]
    [InlineData((int)GameMode.Survival)]
    [InlineData((int)GameMode.Endless)]
    public void A_land_has_its_services_in_their_parts(int slot)
    {
        var mode = (GameMode)slot;
        for (var i = 0; i < Paths; i++)
        {
            Begin(mode);
            Generate(Town);
            // A path that starts from Town has 31 extra cells. The other 164 are ten parts of 16
            // with two cells at either end.
            Assert.Equal(2 + 31 + 160 + 2, Path.Count);
            Assert.True(Path is [Blank, Town, EasyFight, .., >= EasyFight and <= HardFight, LocationGate]);

            Generate(LocationGate);
            Assert.True(SC.GPChange);
            // PartsWith gives one entry per matching cell, so [2, 6] means exactly two healers,
            // one in each of those parts.
            Assert.Equal([2, 6], PartsWith(Healer));
            Assert.Equal([2, 5], PartsWith(Forge));
            Assert.Equal([3, 6], PartsWith(Shop));
            Assert.Equal([8], PartsWith(Boss));
            Assert.Equal([9], PartsWith(Town));
            Assert.Equal(Enumerable.Range(0, 10), PartsWith(CellType.RoadsideObject));
            Assert.Equal(Enumerable.Range(0, 10), PartsWith(GoldMine, AggressivePet, FlyingPetCage, Well));
            Assert.Equal(50, PartsWith(Chest, Leprechaun, Castle).Length);
            Assert.Equal(mode == GameMode.Treasure ? [4, 6] : [], PartsWith(Captain));
            Assert.Equal(mode == GameMode.Survival ? [] : [5], PartsWith(MidPathGate));
        }
    }

    [Fact]
    public void An_interlude_has_no_services_and_a_whole_map_brings_the_keeper()
    {
        Begin(GameMode.Treasure);
        (GSave.levelData.location, GSave.levelData.pathBaseLength) = (LocationKind.Barrows, 32);
        GSave.levelData.treasurePieces = 57;
        Generate(LocationGate);

        Assert.Equal(164, Path.Count);
        Assert.Empty(PartsWith(Town, Well, Castle, Shop, GoldMine, Healer, Forge, MidPathGate, Boss));
        Assert.Equal([8], PartsWith(TreasureKeeper));
        // Laying out the path with the keeper brings the 57 pieces down to 50.
        Assert.Equal((50, 99), (GSave.levelData.treasurePieces, BD.RunProgress(1)));
    }

    [Theory]
    [InlineData((int)GameMode.Cave, (int)Castle)]
    [InlineData((int)GameMode.Tournament, (int)Boss)]
    public void The_short_paths_are_fixed(int mode, int trial)
    {
        Begin((GameMode)mode);
        Generate(Town);
        Assert.Equal(
            [Blank, Town, Blank, Town, Blank, CellType.RoadsideObject, Blank, (CellType)trial, Blank, LocationGate],
            Path);
        // Cell 7 is the trial itself, and progress still reads 0 there.
        Assert.Equal(0, BD.RunProgress(7));
    }

    /// <summary>
    /// A run has rank + 1 lands but no more than 6, so rank 20 also ends at the sixth. Town appears
    /// only in the last land.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(20, 6)]
    public void The_rank_sets_the_land_that_ends_a_survival_run(int rank, int land)
    {
        Begin(GameMode.Survival);
        GSave.globalData.rank = rank;
        for (var i = 1; i <= land; i++)
        {
            Generate(LocationGate);
            Assert.Equal(i == land, Path.Contains(Town));
        }
    }

    [Fact]
    public void Rolls_end_on_every_boss_and_town_and_at_last_on_the_gate()
    {
        Begin(GameMode.Story);
        for (var i = 0; i < 10 * Paths; i++)
        {
            Generate(LocationGate);

            // Side by side, the second of two stops is too near for two dice; the first must still be met.
            var boss = Path.IndexOf(Boss);
            if (i % 2 == 0)
                Path[boss + 1] = Town;
            List<int> visited = [1];
            // Each roll depends on the cell reached by the one before, as in play, starting from
            // cell 1.
            while (visited[^1] < Path.Count - 1)
                visited.Add(visited[^1] + Checked(BD.whatNextLoc(visited[^1])).Sum);

            // Equality also rules out a roll that overshoots the gate.
            Assert.Equal(Path.Count - 1, visited[^1]);
            Assert.Contains(boss, visited);
            // The test looks at the path and not at i, so it also holds if the boss in part 8 and
            // the town in part 9 happen to touch.
            if (Path[boss + 1] != Town)
                Assert.Contains(Path.IndexOf(Town), visited);
        }
    }

    [Fact]
    public void Any_cell_and_any_chosen_sum_give_real_faces()
    {
        Begin(GameMode.Story);
        Generate(Town);
        for (var i = 0; i < Paths; i++)
        {
            // This goes up to the gate itself, so the faces must be real even where few cells or
            // none are left ahead.
            for (var cell = 1; cell < Path.Count; cell++)
                Checked(BD.whatNextLoc(cell));
            for (var sum = 2; sum <= 12; sum++)
                Assert.Equal(sum, Checked(BD.diceNumsGen(sum)).Sum);
        }
    }

    /// <summary>
    /// Rank 2 gives three lands with two interludes between them, five shares of 20 percent. Cell
    /// 82 of 164 is half a share, so the first land shows 10 and the interlude after it 20 + 10 =
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 82, 10)]
    [InlineData(true, 82, 30)]
    public void Survival_progress_gives_each_location_an_equal_share(bool interlude, int cell, int percent)
    {
        Begin(GameMode.Survival);
        GSave.globalData.rank = 2;
        Generate(LocationGate);
        // The location changes only after the path is laid out, so both cases are measured on the
        // same kind of path.
        GSave.levelData.location = interlude ? LocationKind.Barrows : LocationKind.Greenwold;
        Assert.Equal(percent, BD.RunProgress(cell));
    }

    [Fact]
    public void The_last_stage_of_a_story_has_no_short_cut_and_its_progress_ends_at_the_boss()
    {
        Begin(GameMode.Story);
        GSave.levelData.storyStage = GD.storyLocs[HeroId.Corwin].Count - 1;
        Generate(LocationGate);

        Assert.DoesNotContain(MidPathGate, Path);
        Assert.Equal(99, BD.RunProgress(Path.IndexOf(Boss)));
        Assert.Equal(100, BD.RunProgress(Path.Count - 1));
    }

    static void Begin(GameMode mode) => SC.CreatePersData(mode, HeroId.Corwin, loadLvl: false, sMode: false);

    static void Generate(CellType start)
    {
        Path.Clear();
        // Lowered first, so that a test can tell that pathGen raised it.
        SC.GPChange = false;
        BD.pathGen(start);
    }

    /// <summary>
    /// Leaves out the two cells at the start and numbers the parts from 0: path index 34 becomes
    /// 32, and 32 / 16 is part 2.
    /// </summary>
    static int[] PartsWith(params CellType[] wanted) =>
        [.. Path.Skip(2).Index().Where(cell => wanted.Contains(cell.Item)).Select(cell => cell.Index / 16)];

    static DiceRoll Checked(DiceRoll roll)
    {
        Assert.True(roll is { First: >= 1 and <= 6, Second: >= 1 and <= 6 }, $"{roll}");
        return roll;
    }
}
