using Skarnwardens.Combat;

namespace Skarnwardens.Ui;

/// <summary>The square picture of anything that the hero can find, wherever it is shown.</summary>
static class ItemArt
{
    public static Picture Potion => Icons.Potion;

    public static Picture MapPiece => Icons.MapPiece;

    public static Picture Trophy => Icons.Trophy;

    public static Picture Of(ItemRecord item) => Of(item.type, item.model);

    public static Picture Of(ItemType type, int model) => type switch
    {
        ItemType.Weapon or ItemType.Shield or ItemType.Helmet or ItemType.Armour or ItemType.Boots =>
            ((GearSet)model).Icon(type),
        ItemType.Pet => MonsterFigure.Icon((Monster)model),
        ItemType.FlyingPet => FlyingPetFigure.Icon((FlyingPet)model),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "An empty slot has no picture."),
    };
}
