/*
 * Puts a newly generated pet straight into the hero's equipment, with no taps.
 */
namespace Skarnwardens.Tools;

sealed partial class Player
{
    public ItemRecord WearPet(Monster kind) => Wear(SC.generateItem(ItemType.Pet, (int)kind, ItemQuality.Normal));

    public ItemRecord WearPet(FlyingPet kind) =>
        Wear(SC.generateItem(ItemType.FlyingPet, (int)kind, ItemQuality.Normal));

    ItemRecord Wear(ItemRecord item)
    {
        // The item's own type picks the slot, replacing what it held.
        GSave.persesEquip[item.type] = item;
        Game.pSpriteScr.changeEquip();
        return item;
    }
}
