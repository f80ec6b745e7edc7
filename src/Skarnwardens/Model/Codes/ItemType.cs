namespace Skarnwardens.Model;

/// <summary>The kind of an item, which is also the slot that it is worn in.</summary>
enum ItemType
{
    None = -1,
    Weapon,
    Shield,
    Helmet,
    Armour,
    Boots,
    Pet,
    FlyingPet,
}

static class ItemTypes
{
    public const int Count = (int)ItemType.FlyingPet + 1;
    public const int GearCount = (int)ItemType.Boots + 1;

    extension(ItemType type)
    {
        public bool IsGear => type is >= ItemType.Weapon and <= ItemType.Boots;

        /// <summary>True for both kinds of pet.</summary>
        public bool IsPet => type is ItemType.Pet or ItemType.FlyingPet;
    }
}
