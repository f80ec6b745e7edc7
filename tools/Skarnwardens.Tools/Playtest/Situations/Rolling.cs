namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Keeps any roll that is made, and rolls unless the dice do so by themselves.</summary>
sealed class Rolling : ISituation
{
    public Urgency Urgency => Urgency.Roll;

    public bool Handle(Playthrough run) =>
        run.TryTap(run.View.diceOffer.Keep) || (!run.Game.dControll.autoStart && run.TryTap(run.View.dicePanel.Roll));
}
