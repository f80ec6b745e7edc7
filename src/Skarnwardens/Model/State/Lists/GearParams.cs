/*
 * Gives names to the totals in an array indexed by ItemParam, whose length is the code of
 * Regeneration plus one, so a parameter with a higher code would have no position.
 */
namespace Skarnwardens.Model;

/// <summary>The parameters of the worn gear, summed.</summary>
sealed class GearParams() : CodedList<ItemParam, float>((int)ItemParam.Regeneration + 1)
{
    public ref float hpBonus => ref this[ItemParam.Hp];
    public ref float critChance => ref this[ItemParam.CritChance];
    public ref float coinChance => ref this[ItemParam.CoinChance];
    public ref float killChance => ref this[ItemParam.KillChance];
    public ref float strength => ref this[ItemParam.Strength];
    public ref float endurance => ref this[ItemParam.Endurance];
    public ref float luck => ref this[ItemParam.Luck];
    public ref float armor => ref this[ItemParam.Armor];
    public ref float dodge => ref this[ItemParam.Dodge];
    public ref float findItem => ref this[ItemParam.FindItem];
    public ref float regeneration => ref this[ItemParam.Regeneration];
    /// <summary>
    /// Built on first use and then kept; relies on Strength, Endurance and Luck having consecutive
    /// codes in that order.
    /// </summary>
    public Section<MainStat> mainStats => field ??= new(values, (int)ItemParam.Strength, count: 3);
}
