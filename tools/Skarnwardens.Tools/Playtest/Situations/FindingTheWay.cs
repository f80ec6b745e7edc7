using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>At a roadside object, tries the route puzzle rather than looking around.</summary>
sealed class FindingTheWay : ISituation
{
    public Urgency Urgency => Urgency.Stop;

    public bool Handle(Playthrough run)
    {
        var buttons = run.View.locationButtons;
        return buttons.Offered.Contains(LocationButton.Route) && run.TryTap(buttons[LocationButton.Route]);
    }
}
