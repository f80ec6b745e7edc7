namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Takes the reward of the cave's rest stop, and goes on.</summary>
sealed class RestStop : ISituation
{
    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run) =>
        run.TryTap(run.View.restStop.Reward) || run.TryTap(run.View.restStop.Continue);
}
