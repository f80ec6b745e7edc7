/*
 * Taps at most one tempting button per call and remembers the visit count in lastStop, so that
 * further calls at the same stop find only Enter left to tap.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Does once at each stop what a curious player would, and takes every gate.</summary>
sealed class RoadStop : ISituation
{
    static readonly LocationButton[] Tempting =
    [
        LocationButton.Enter, LocationButton.Attack, LocationButton.Explore, LocationButton.ExploreCastle,
        LocationButton.OpenChest, LocationButton.OpenCage,
    ];

    float lastStop = -1;

    public Urgency Urgency => Urgency.Stop;

    public bool Handle(Playthrough run)
    {
        var (buttons, stop) = (run.View.locationButtons, GSave.statisticData.locationsVisited);
        var offered = buttons.Offered.Where(button =>
            Tempting.Contains(button) && (stop != lastStop || button == LocationButton.Enter));
        // Any ends at the first tap that succeeds; when none does, lastStop stays as it was and
        // the whole list is tried again on the next call.
        if (!offered.Any(button => run.TryTap(buttons[button])))
            return false;
        lastStop = stop;
        return true;
    }
}
