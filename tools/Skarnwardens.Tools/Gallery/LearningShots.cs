/*
 * Stages the learning grid, its cell windows and the skill rows for heroes of chosen level and
 * points. Grown starts the run and writes both numbers into the static save data. LearnOutward
 * then learns cells of the grid, and RaiseTo lifts single skills, each by repeating the game's own
 * step. This state is prepared before the grid or the rows open, and taps on cells or buttons come
 * last.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>The learning grid at several stages and its cell windows, and the skills tab empty and full.</summary>
sealed class LearningShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hero-learning-new", stage =>
        {
            var player = Grown(stage, level: 3, points: 3);
            // Cleared after the run has started and before the grid opens, to keep the help off
            // the picture. The hero-learning-help shot leaves the flag alone.
            GD.showSkillHelp = false;
            player.OpenLearningGrid();
        }),
        new("hero-learning-half", stage =>
        {
            var player = Grown(stage, level: 60, points: 80);
            GD.showSkillHelp = false;
            LearnOutward(70);
            player.OpenLearningGrid();
            player.LearningPanel.CentreOnRow(11);
        }),
        new("hero-learning-no-points", stage =>
        {
            var player = Grown(stage, level: 30, points: 20);
            GD.showSkillHelp = false;
            LearnOutward(20);
            player.OpenLearningGrid();
        }),
        new("hero-learning-info", stage =>
        {
            var player = Grown(stage, level: 3, points: 3);
            GD.showSkillHelp = false;
            player.OpenLearningGrid();
            // Cells are numbered row by row, so adding 1 gives the portrait's neighbour in the
            // same row, and subtracting LearnGrid.Columns gives the cell in the row before.
            player.TapLearnCell(LearnGrid.PortraitCell + 1);
        }),
        new("hero-learning-info-unknown", stage =>
        {
            var player = Grown(stage, level: 3, points: 0);
            GD.showSkillHelp = false;
            player.OpenLearningGrid();
            player.TapLearnCell(LearnGrid.PortraitCell - LearnGrid.Columns);
        }),
        new("hero-learning-info-gained", stage =>
        {
            var player = Grown(stage, level: 12, points: 4);
            GD.showSkillHelp = false;
            // Overwrites the cell with an open one of known kind and value before the grid opens,
            // so that what the tap on Learn yields does not hang on what the run put there.
            GSave.skillLearnData[LearnGrid.PortraitCell - 1] = new LearnCell
            {
                state = LearnCellState.Open, kind = LearnCellKind.Stats, value = 7,
            };
            player.OpenLearningGrid();
            player.TapLearnCell(LearnGrid.PortraitCell - 1);
            player.Tap(player.LearnInfo.Learn);
        }),
        new("hero-learning-fast", stage =>
        {
            var player = Grown(stage, level: 3, points: 3);
            GD.showSkillHelp = false;
            player.OpenLearningGrid();
            player.Tap(player.LearningPanel.FastLearn);
        }),
        new("hero-learning-help", stage =>
        {
            var player = Grown(stage, level: 1, points: 1);
            player.OpenLearningGrid();
        }),
        new("hero-skills-empty", stage => new Player(stage).StartRun().OpenSkillRows()),
        new("hero-skills-full", stage =>
        {
            var player = Grown(stage, level: 40, points: 0);
            GSave.persData.gold = 6000;
            // Learning comes before raising, since RaiseTo takes it for granted that FindSkill
            // finds the skill. A skill added to the calls below has to be in this list too.
            foreach (var skill in (SkillId[])[SkillId.Healing, SkillId.Hp, SkillId.Lightning, SkillId.Trade,
                SkillId.CoinsInBattle, SkillId.Click, SkillId.Poison, SkillId.Dice])
            {
                SC.LearnSkill(skill);
            }
            RaiseTo(SkillId.Lightning, 12);
            RaiseTo(SkillId.Click, 30);
            // Takes the target from the skill's own table entry, so the row still shows a skill at
            // its top level if that limit is changed.
            RaiseTo(SkillId.Hp, GD.baseSkills[SkillId.Hp].MaxLevel);
            RaiseTo(SkillId.Trade, 45);
            player.OpenSkillRows();
        }),
    ];

    static Player Grown(Stage stage, int level, int points)
    {
        var player = new Player(stage).StartRun(hero: HeroId.Isolde);
        (GSave.persData.level, GSave.persData.skillPoints) = (level, points);
        return player;
    }

    /// <summary>Learns open cells, nearest to the portrait first, as a player working outward would.</summary>
    static void LearnOutward(int cells)
    {
        // The search starts afresh on every pass, because learning a cell can change which others
        // may be learned.
        for (var learned = 0; learned < cells; learned++)
        {
            // A row of distance weighs as much as three columns: a cell two columns away scores 2
            // and one a row away scores 3, so learning spreads sideways first. On a tie the lowest
            // index wins. MinBy throws when no cell can be learned, so a caller must not ask for
            // more cells than the grid can give.
            var next = Enumerable.Range(0, LearnGrid.Size)
                .Where(cell => LearnGrid.CanBeLearned(GSave.skillLearnData[cell]))
                .MinBy(cell => 3 * Math.Abs(cell / LearnGrid.Columns - LearnGrid.PortraitRow)
                    + Math.Abs(cell % LearnGrid.Columns - LearnGrid.Columns / 2));
            LearnGrid.Learn(next);
        }
    }

    static void RaiseTo(SkillId id, int level)
    {
        var skill = SC.FindSkill(id)!;
        // The condition does the raising, so the body is empty. The level is compared first, which
        // keeps the skill from being raised once it has reached the target, and a refusal by
        // RaiseSkill ends the loop below it.
        while (skill.level < level && SC.RaiseSkill(skill))
        {
        }
    }
}
