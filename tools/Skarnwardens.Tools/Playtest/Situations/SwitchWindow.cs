namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Says yes in a window that <see cref="Switches"/> has opened.</summary>
sealed class SwitchWindow : ISituation
{
    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run) =>
        run.TryTap(run.View.autostartDialog.Yes)
        || (GSave.autoClickUsed != 1 && run.TryTap(run.View.autoClickInfo.Switch))
        || (GD.gameSpeedChange == 1 && run.TryTap(run.View.speedInfo.Switch));
}
