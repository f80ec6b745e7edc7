/*
 * Gives names to the positions of one flat array of 59 floats, so that game code can add to a
 * statistic in place while saving and loading walk the same numbers by index. Single statistics
 * are returned by reference; two runs of neighbouring positions are reached through a Section,
 * keyed by an enum code. The positions are the stored format, so moving a name to another index
 * would make existing saves read back under the wrong statistic.
 */
namespace Skarnwardens.Model;

/// <summary>The run's statistics. Damage that was dealt is summed as negative numbers.</summary>
sealed class StatisticData() : StoredList<float>(count: 59)
{
    public ref float heroDamage => ref values[0];
    public ref float petDamage => ref values[1];
    public ref float clickDamage => ref values[2];
    public ref float magicDamage => ref values[3];
    public ref float totalDamage => ref values[4];
    public ref float fightDuration => ref values[5];
    public ref float coinsDropped => ref values[6];
    public ref float coinsFromSales => ref values[7];
    public ref float coinsWonAtCards => ref values[8];
    public ref float coinsFromMine => ref values[9];
    public ref float coinsTotal => ref values[10];
    public ref float skillSpending => ref values[11];
    public ref float craftSpending => ref values[12];
    public ref float healerSpending => ref values[13];
    public ref float coinsSpent => ref values[14];
    public ref float skillsUsed => ref values[15];
    public ref float locationsVisited => ref values[16];
    public ref float travel => ref values[17];
    public ref float damageTaken => ref values[18];
    public ref float deaths => ref values[19];
    public ref float buffsReceived => ref values[20];
    public ref float debuffsReceived => ref values[21];
    /// <summary>
    /// Covers positions 22 to 26, one per quality code from 0 to 4. The Section is made on first
    /// use and then kept; it works on this same array, so it stays valid after CopyFrom and Reset.
    /// </summary>
    public Section<ItemQuality> itemsByQuality => field ??= new(values, start: 22, count: 5);
    public ref float cardGames => ref values[27];
    /// <summary>
    /// Covers positions 28 to 44, so code 3 lands on position 31. A code of 17 or more throws
    /// instead of running on into leprechaunsKilled at 45; ask Has first where such cells can
    /// occur.
    /// </summary>
    public Section<CellType> cellVisits => field ??= new(values, start: 28, count: 17);
    public ref float leprechaunsKilled => ref values[45];
    public ref float petsFound => ref values[46];
    public ref float diceThrown => ref values[47];
    public ref float diceControl => ref values[48];
    public ref float monstersDefeated => ref values[49];
    public ref float ruinsCleared => ref values[50];
    public ref float chestsFound => ref values[51];
    public ref float backgroundsPassed => ref values[52];
    public ref float ogresDefeated => ref values[53];
    public ref float coinsLostAtCards => ref values[54];
    public ref float potionsUsed => ref values[55];
    public ref float gearFound => ref values[56];
    public ref float gameTime => ref values[57];
}
