/*
 * Adds the stop's button row to the HUD and the location curtain to the covers, both hidden at
 * first.
 */
namespace Skarnwardens.Adventure;

sealed partial class AdventureView
{
    public readonly LocationButtonsView locationButtons = new LocationButtonsView().Hidden();
    public readonly CurtainView locationCurtain = new CurtainView().Hidden();

    void AddCellViews()
    {
        hud.Add(locationButtons.Docked(Side.Bottom, y: -72));
        covers.Add(locationCurtain.Filling());
    }
}
