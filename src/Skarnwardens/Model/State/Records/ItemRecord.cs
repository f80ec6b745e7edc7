namespace Skarnwardens.Model;

/// <summary>A piece of gear or a pet. A new record is empty, and what does not apply to an item stays -1.</summary>
sealed class ItemRecord() : StoredRecord<ItemRecord, int>(Width, fill: -1)
{
    public const int Width = 16;

    public ItemType type { get => (ItemType)values[0]; set => values[0] = (int)value; }

    /// <summary>The kind of gear, the monster number of a pet, or the number of a flying pet.</summary>
    public ref int model => ref values[1];

    public ItemQuality quality { get => (ItemQuality)values[2]; set => values[2] = (int)value; }

    /// <summary>In gold; the base of buying and selling prices.</summary>
    public ref int value => ref values[3];

    /// <summary>Its place in its list, as of that list's last refresh.</summary>
    public ref int listPos => ref values[4];

    public ref int variant => ref values[5];

    /// <summary>Pets keep their level where gear keeps its variant.</summary>
    public ref int petLevel => ref values[5];

    public ItemParam mainParam { get => (ItemParam)values[6]; set => values[6] = (int)value; }

    /// <summary>The least damage, or the health.</summary>
    public ref int mainValue => ref values[7];

    public ref int maxDamage => ref values[8];
    public ItemParam param1 { get => (ItemParam)values[9]; set => values[9] = (int)value; }
    public ref int param1Value => ref values[10];
    public ItemParam param2 { get => (ItemParam)values[12]; set => values[12] = (int)value; }
    public ref int param2Value => ref values[13];
    public ref int petExp => ref values[14];
    public ItemMark mark { get => (ItemMark)values[15]; set => values[15] = (int)value; }
    public bool IsEmpty => type == ItemType.None;
}
