namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>In the forge: takes the gift, raises the cheapest piece that it can pay for, again, and leaves.</summary>
sealed class AtTheForge : ISituation
{
    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var window = run.View.forge;
        if (!window.Active)
            return false;
        var costs = run.Game.blackSmithScr.iCost;
        var cheapest = window.Rows
            .Select((row, slot) => (row, cost: costs[slot]))
            .Where(offer => offer.cost >= 0)
            .OrderBy(offer => offer.cost)
            .Select(offer => offer.row.Action);
        return run.TryTap(window.Offer.Take) || cheapest.Any(run.TryTap) || run.TryTap(window.Close);
    }
}
