/*
 * Names positions of one float array indexed by buff code, so a write through a named ref and one
 * through the indexer reach the same element.
 */
namespace Skarnwardens.Model;

/// <summary>The strength of each buff while it lasts, and 0 while it is off.</summary>
sealed class BuffsData() : CodedList<BuffId, float>(Buffs.Count)
{
    public ref float damage => ref this[BuffId.Damage];
    public ref float luck => ref this[BuffId.Luck];
    public ref float regeneration => ref this[BuffId.Regeneration];
    public ref float invulnerability => ref this[BuffId.Invulnerability];
    public ref float reflection => ref this[BuffId.Reflection];
    public ref float absorption => ref this[BuffId.Absorption];
    /// <summary>
    /// Needs StrengthUp and the next two buff codes to stay consecutive and in the order of
    /// MainStat.
    /// </summary>
    public Section<MainStat> statUp => field ??= new(values, (int)BuffId.StrengthUp, count: 3);
    public Section<MainStat> statDown => field ??= new(values, (int)BuffId.StrengthDown, count: 3);
}
