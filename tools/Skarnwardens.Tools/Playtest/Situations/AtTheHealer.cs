namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>In the healer's window: takes the gift, lifts curses, heals, buys the potions, and leaves.</summary>
sealed class AtTheHealer : ISituation
{
    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var window = run.View.healer;
        if (!window.Active)
            return false;
        return run.TryTap(window.Offer.Take)
            || window.StatRows.Any(row => row.Action.Text == GameText.RemoveCurse && run.TryTap(row.Action))
            || run.TryTap(window.Healing.Action)
            || run.TryTap(window.Potions.Action)
            || run.TryTap(window.Close);
    }
}
