/*
 * Stores a learned skill as seven floats, converting the whole-number fields on each read and
 * write. The three parameters can be reached by name or together as a span over the same memory,
 * and the price doubles as the sign that no further level is for sale.
 */
namespace Skarnwardens.Model;

/// <summary>A learned skill.</summary>
sealed class SkillRecord() : StoredRecord<SkillRecord, float>(Width)
{
    public const int Width = 7;

    public SkillId id { get => (SkillId)values[0]; set => values[0] = (int)value; }
    public SkillType type { get => (SkillType)values[1]; set => values[1] = (int)value; }
    /// <summary>
    /// The cast drops any fraction, so a stored 2.9 reads as level 2.
    /// </summary>
    public int level { get => (int)values[2]; set => values[2] = value; }
    public ref float param1 => ref values[3];
    public ref float param2 => ref values[4];
    public ref float param3 => ref values[5];
    /// <summary>
    /// A live view, not a copy: writing to element 0 changes param1. With a count of 3 it ends at
    /// position 5, just before price; a larger count would take price in.
    /// </summary>
    public Span<float> parameters => values.AsSpan(3, Skills.ParameterCount);

    /// <summary>Of the next level.</summary>
    public ref float price => ref values[6];

    /// <summary>
    /// A fresh record has price 0 and so reads as being at the top level until a price is set.
    /// </summary>
    public bool IsAtTopLevel => price <= 0;
}
