namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Revives as often as the mode and the plan allow.</summary>
sealed class Defeat : ISituation
{
    public Urgency Urgency => Urgency.Page;

    public bool Handle(Playthrough run)
    {
        if (run.View.deathScreen.Defeat is not { } window)
            return false;
        if (window.Revive.Active && GSave.globalData.deaths < run.Plan.Revives)
            return run.TryTap(window.Revive);
        run.Outcome = Outcome.Death;
        return true;
    }
}
