namespace Skarnwardens.Model;

/// <summary>1 for each piece of gear that was ever found in gold quality.</summary>
sealed class GearCollection() : StoredList<int>(ItemTypes.GearCount * GD.GearModels * GD.GearVariants)
{
    public ref int this[ItemType type, int model, int variant] =>
        ref values[((int)type * GD.GearModels + model) * GD.GearVariants + variant];
}
