/*
 * Holds the passive skills' parameters in one flat array, in the order of their skill codes. A
 * skill's first position is its code less the number of active skills, times three. The named refs
 * fix these positions as plain numbers while Of computes them, so reordering the skill codes or
 * changing the parameter count would make the two disagree. Both reach the same elements, so a
 * value written through Of's span is read back through the names.
 */
namespace Skarnwardens.Model;

/// <summary>
/// The current parameters of the passive skills, three positions a skill. Chances and shares are in percent.
/// </summary>
sealed class PassiveSkillParams() : StoredList<float>((Skills.Count - Skills.ActiveCount) * Skills.ParameterCount)
{
    public ref float coinChance => ref values[0];
    public ref float coinMax => ref values[1];
    /// <summary>
    /// Position 2 has no name because the skill before uses only two of its three; the later jumps
    /// in the numbers have the same cause.
    /// </summary>
    public ref float hpPercent => ref values[3];
    public ref float heroDamagePercent => ref values[6];
    public ref float heroCritChance => ref values[9];
    public ref float heroCritDamage => ref values[10];
    public ref float itemChance => ref values[12];
    public ref float itemQuality => ref values[13];
    public ref float petDamagePercent => ref values[15];
    public ref float petCritChance => ref values[18];
    public ref float petCritDamage => ref values[19];
    public ref float clickDamageMin => ref values[21];
    public ref float clickDamageMax => ref values[22];
    public ref float clickCritChance => ref values[24];
    public ref float clickCritDamage => ref values[25];
    public ref float dodgeChance => ref values[27];
    public ref float armorPercent => ref values[30];
    public ref float regenPercent => ref values[33];
    /// <summary>
    /// The thirteenth passive skill, as 36 / 3 = 12 counted from 0, and it names all three of its
    /// positions.
    /// </summary>
    public ref float diceReroll => ref values[36];
    public ref float dicePlusMinus => ref values[37];
    public ref float diceChoice => ref values[38];
    public ref float salePercent => ref values[39];
    public ref float buyPercent => ref values[40];
    public ref float positiveBuffTime => ref values[42];
    public ref float negativeBuffTime => ref values[43];
    public ref float lepCoinPercent => ref values[45];
    public ref float lepItemChance => ref values[46];
    public ref float mineCoinChance => ref values[48];
    public ref float mineNoise => ref values[49];
    public ref float lockCoins => ref values[51];
    public ref float lockItems => ref values[52];
    public ref float lockBonus => ref values[53];
    public ref float comboClicks => ref values[54];
    public ref float comboDamage => ref values[55];
    public ref float cardWin => ref values[57];
    public ref float cardBet => ref values[58];
    /// <summary>
    /// Position 60 opens the twenty-first group, so the array needs at least 21 passive skills.
    /// </summary>
    public ref float questBonus => ref values[60];

    /// <summary>The three parameters of a passive skill.</summary>
    public Span<float> Of(SkillId skill) =>
        values.AsSpan(((int)skill - Skills.ActiveCount) * Skills.ParameterCount, Skills.ParameterCount);
}
