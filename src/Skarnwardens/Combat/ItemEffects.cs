using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The magic that a blow of the weapon or of a pet may set off through the item's two properties.</summary>
static class ItemEffects
{
    /// <summary>Tries both properties of an item that has just struck. An empty slot has none.</summary>
    public static void Fire(Game game, ItemRecord item)
    {
    }
}
