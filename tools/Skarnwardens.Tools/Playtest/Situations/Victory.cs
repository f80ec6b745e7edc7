namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Reads the closing story; the reward page ends the playthrough.</summary>
sealed class Victory : ISituation
{
    public Urgency Urgency => Urgency.Page;

    public bool Handle(Playthrough run)
    {
        var screen = run.View.deathScreen;
        if (screen.Reward is not { Active: true })
            return run.TryTap(screen.Story?.Next);
        run.Outcome = Outcome.Win;
        return true;
    }
}
