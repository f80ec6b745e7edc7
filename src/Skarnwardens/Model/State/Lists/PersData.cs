namespace Skarnwardens.Model;

/// <summary>The hero's sheet.</summary>
sealed class PersData() : StoredList<float>(count: 23)
{
    /// <summary>The hero's number, counted from 1.</summary>
    public int heroNumber { get => (int)values[0]; set => values[0] = value; }

    public int level { get => (int)values[1]; set => values[1] = value; }
    public ref float exp => ref values[2];
    public ref float expNeeded => ref values[3];
    public ref float strength => ref values[4];
    public ref float endurance => ref values[5];
    public ref float luck => ref values[6];

    /// <summary>Strength, endurance and luck by their code.</summary>
    public Section<MainStat> mainStats => field ??= new(values, start: 4, count: 3);

    public ref float hp => ref values[7];
    public ref float maxHp => ref values[8];
    public ref float gold => ref values[9];
    public int skillPoints { get => (int)values[10]; set => values[10] = value; }
    public int chests { get => (int)values[11]; set => values[11] = value; }
    public int potions { get => (int)values[12]; set => values[12] = value; }

    /// <summary>1 for each of the support packs 2 to 7 that this run has received.</summary>
    public Span<float> gearPackDelivered => values.AsSpan(13, 6);

    /// <summary>1 for each of the gold packs 1, 2, 3 and 5 that this run has received.</summary>
    public Span<float> goldPackDelivered => values.AsSpan(19, 4);
}
