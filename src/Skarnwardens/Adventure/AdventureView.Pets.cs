using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

sealed partial class AdventureView
{
    /// <summary>Mirrored, since the hero's pet comes and goes on the left.</summary>
    public readonly RunEffectScr petDust = new() { Scale = new Vector2(-PetControll.PetScale, PetControll.PetScale) };

    public readonly ChestFly flyingChest = new();
}
