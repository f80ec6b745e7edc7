namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Watches the pick and taps the lock whenever it stands under a gold pin that has not yet risen.</summary>
sealed class PickingLocks : ISituation
{
    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var (view, player) = (run.View.lockPick, run.Player);
        if (!view.Active || view.IsPressing || view.IsEnding)
            return false;
        return player.PinUnderPick() is { } pin && player.PinsToLift().Contains(pin) && run.TryTap(view.TapArea);
    }
}
