using Skarnwardens.Adventure;
using Skarnwardens.Towns;

namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>
/// Spends skill points on the learning grid, scrolling it by the wheel to the next cell that can be learned, and
/// raises skills with gold while a good reserve is left for the healer.
/// </summary>
sealed class Learning : ISituation
{
    /// <summary>A level is bought only with a quarter of the gold held.</summary>
    const int GoldPerPrice = 4;

    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var (game, view) = (run.Game, run.View);
        if (game.curPlayerPos == WindowState.LearnInfo)
            return run.TryTap(view.learnInfo.Learn) || run.PressBack();
        if (game.curPlayerPos != WindowState.Inventory || !view.heroScreen.Active)
            return false;
        return game.invShop.Screen switch
        {
            InvScreen.Learning => LearnOne(run) || run.TryTap(view.heroScreen.TabOf(InvScreen.Skills)),
            InvScreen.Skills => UpgradeOne(run) || run.PressBack(),
            InvScreen.Inventory when GSave.persData.skillPoints > 0 =>
                run.TryTap(view.heroScreen.TabOf(InvScreen.Learning)),
            InvScreen.Inventory when CanUpgrade() => run.TryTap(view.heroScreen.TabOf(InvScreen.Skills)),
            _ => false,
        };
    }

    public static bool CanUpgrade() => GSave.persSkills.Any(IsWorthRaising);

    /// <summary>Whether a cell can be learned: any open one, while points are left.</summary>
    public static bool CanLearn() => GSave.persData.skillPoints > 0 && GSave.skillLearnData.Any(IsOpen);

    static bool IsWorthRaising(SkillRecord skill) =>
        !skill.IsAtTopLevel && skill.price * GoldPerPrice <= GSave.persData.gold;

    static bool IsOpen(LearnCell cell) => cell.state is LearnCellState.Open or LearnCellState.Unrevealed;

    static bool LearnOne(Playthrough run)
    {
        if (!CanLearn())
            return false;
        var panel = run.Game.learningGrid.Panel;
        var open = Enumerable.Range(0, GSave.skillLearnData.Count)
            .Where(index => IsOpen(GSave.skillLearnData[index]))
            .ToList();
        if (open.FirstOrDefault(index => run.Player.CanTap(panel.Cells[index]), -1) is var seen and >= 0)
            return run.TryTap(panel.Cells[seen]);

        // None is in sight: turn the wheel toward the nearest.
        var middle = panel.Scroll.WorldCentre.Y;
        var nearest = open.MinBy(index => Math.Abs(panel.Cells[index].WorldCentre.Y - middle));
        run.Player.Wheel(panel.Scroll, panel.Cells[nearest].WorldCentre.Y < middle ? 1 : -1);
        return true;
    }

    static bool UpgradeOne(Playthrough run)
    {
        if (!CanUpgrade())
            return false;
        var panel = run.Game.skillRows.Panel;
        var wanted = GSave.persSkills.Index()
            .First(entry => IsWorthRaising(entry.Item)).Index;
        if (wanted >= panel.Rows.Length)
            return false;
        if (run.TryTap(panel.Rows[wanted].Upgrade))
            return true;

        // The row is out of sight: turn the wheel toward it.
        run.Player.Wheel(panel.Scroll, panel.Rows[wanted].WorldCentre.Y < panel.Scroll.WorldCentre.Y ? 1 : -1);
        return true;
    }
}

/// <summary>Opens the hero screen between fights when there are points to spend or skills worth raising.</summary>
sealed class GoLearning : ISituation
{
    public Urgency Urgency => Urgency.Chore;

    public bool Handle(Playthrough run)
    {
        return run.IsBetweenFights && (Learning.CanLearn() || Learning.CanUpgrade()) && run.TryTap(run.View.heroButton);
    }
}
