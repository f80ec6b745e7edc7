/*
 * Rewrites the saved path ahead of the hero so that an ordinary roll and walk ends on a chosen
 * cell type.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    const int LongestRoll = 12;

    public void WalkOnto(CellType cell)
    {
        LayRoadTo(cell);
        RollAndWalk();
    }

    /// <summary>Lays the road ahead so that any roll ends on a cell of this type.</summary>
    public void LayRoadTo(CellType cell)
    {
        var path = GSave.gamePath;
        var ahead = Cell + 1;
        path.RemoveRange(ahead, path.Count - ahead);
        // From cell 5 this fills cells 6 to 18, covering any roll up to 12; the gate instead lies
        // two cells ahead.
        if (cell != CellType.LocationGate)
            path.AddRange(Enumerable.Repeat(cell, LongestRoll + 1));
        path.AddRange(CellType.EasyFight, CellType.LocationGate);
        SC.GPChange = true;
    }

    public void Choose(LocationButton button) => Tap(Game.obj.locationButtons[button]);

    public void WaitForCurtain() => WaitUntil(() => !Game.obj.locationCurtain.Active);
}
