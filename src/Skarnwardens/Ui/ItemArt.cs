using System.Text.Json;
using Skarnwardens.Combat;

namespace Skarnwardens.Ui;

/// <summary>The square picture of anything that the hero can find, wherever it is shown.</summary>
static class ItemArt
{
    public static Picture Potion => Icons.Potion;

    public static Picture MapPiece => Icons.MapPiece;

    /// <summary>The keepsake that a monster leaves the first time it falls, drawn as itself and not as the monster.</summary>
    public static Picture Trophy(Monster monster) =>
        Art.Picture("trophies/" + JsonNamingPolicy.CamelCase.ConvertName(monster.ToString()));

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
