namespace Skarnwardens.Model;

/// <summary>1 for each piece of gear that was ever found in gold quality.</summary>
sealed class GearCollection() : StoredList<int>(ItemTypes.GearCount * Models * Variants)
{
    public const int Models = 10;
    public const int Variants = 3;

    public ref int this[ItemType type, int model, int variant] =>
        ref values[((int)type * Models + model) * Variants + variant];
}
