namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Switches on the conveniences of the plan, and again whenever the game has switched them off.</summary>
sealed class Switches : ISituation
{
    public Urgency Urgency => Urgency.Chore;

    public bool Handle(Playthrough run) =>
        (run.Plan.AutoClick && GSave.autoClickUsed != 1 && run.TryTap(run.View.autoClickButton))
        || (run.Plan.DoubleSpeed && GD.gameSpeedChange == 1 && run.TryTap(run.View.speedButton))
        || (run.Plan.Autostart && !run.Game.dControll.autoStart && run.TryTap(run.View.autostartToggle));
}
