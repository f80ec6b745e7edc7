namespace Skarnwardens.Texts;

/// <summary>The names and descriptions of gear and pets, and the labels of their properties.</summary>
static class ItemText
{
    public static string Name(ItemRecord item) => Name(item.type, item.model, item.variant);

    public static string Description(ItemRecord item) => Description(item.type, item.model, item.variant);

    /// <summary>Only gear has variants.</summary>
    public static string Name(ItemType type, int model, int variant = 0) =>
        GD.itemsNames[(int)type][Position(type, model, variant)];

    /// <inheritdoc cref="Name(ItemType, int, int)"/>
    public static string Description(ItemType type, int model, int variant = 0) =>
        GD.itemsDisk[(int)type][Position(type, model, variant)];

    public static string Label(ItemParam property) => GD.itemsPropNames[(int)property];

    static int Position(ItemType type, int model, int variant) =>
        type.IsGear ? GD.GearRow(model, variant) : model;
}
