/*
 * Moves one field between memory, the store and a snapshot. Save goes straight from Capture to the
 * store. Loading takes two steps, Read into a snapshot and then Apply, so that a caller can test
 * the values with IsWhole before memory changes. Both directions build their key names in Key.
 */
using System.Globalization;

namespace Skarnwardens.Model;

/// <summary>A stored field of integers, floats or strings. Its values travel as rows; a flat field has one.</summary>
sealed partial record StoredField<T>(string Stem, StoredShape Shape, Func<T[][]> Capture, Action<T[][]> Assign)
    : StoredField(Stem, Shape)
{
    /// <summary>
    /// A copy made by a with expression shares this dictionary, so stem, shape and separator must
    /// be settled before the first key is built.
    /// </summary>
    readonly Dictionary<(int Slot, int Row, int Position), string> keys = [];

    /// <summary>What an absent key reads as.</summary>
    public required T Default { get; init; }

    /// <summary>Gives the possible value that is nearest to the one stored at a position.</summary>
    public Func<int, T, T>? Nearest { get; init; }

    public override int CountInMemory => Shape == StoredShape.Rows ? Capture().Length : Capture()[0].Length;

    public T Get(int slot, int position = 0, int row = 0)
    {
        // Nearest corrects only what is read; Set writes the value as given.
        var stored = StoredType<T>.Get(Key(slot, row, position), Default);
        return Nearest is null ? stored : Nearest(position, stored);
    }

    public void Set(int slot, T value, int position = 0, int row = 0) =>
        StoredType<T>.Set(Key(slot, row, position), value);

    public override void Save(int slot)
    {
        // A field without a flag gives null here, which is not false, so it is written.
        if (Flag?.Invoke() == false || (OnlyInSlot is { } only && only != slot))
            return;
        var rows = Capture();
        for (var row = 0; row < rows.Length; row++)
        {
            // Positions past the end of a short row keep what the store held.
            for (var position = 0; position < rows[row].Length; position++)
                Set(slot, rows[row][position], position, row);
        }
    }

    public override void Read(Snapshot snapshot, int slot, int count)
    {
        var (height, width) = Extent(count);
        var rows = new T[height][];
        for (var row = 0; row < height; row++)
        {
            rows[row] = new T[width];
            for (var position = 0; position < width; position++)
                rows[row][position] = Get(slot, position, row);
        }
        snapshot.Put(this, rows);
    }

    public override void Apply(Snapshot snapshot) => Assign(snapshot.Rows(this));

    public override bool IsWhole(Snapshot snapshot, int count)
    {
        // A list of 5 has the extent (1, 5), a table of 3 rows (3, Width).
        var (height, width) = Extent(count);
        // Has comes first because Rows throws for a missing field.
        return snapshot.Has(this)
            && snapshot.Rows(this).Length == height
            && snapshot.Rows(this).All(row => row.Length == width && row.All(IsFinite));
    }

    static bool IsFinite(T value) => value is not float number || float.IsFinite(number);

    (int Height, int Width) Extent(int count) => Shape == StoredShape.Rows ? (count, Width) : (1, count);

    // Cached, because a statistic is written in every frame.
    string Key(int slot, int row, int position)
    {
        if (keys.TryGetValue((slot, row, position), out var key))
            return key;
        // Slot 1, row 2, position 3 of persBuffs gives "persBuffs_1_2_3"; position 4 of the global
        // quest1 gives "quest1_4".
        key = slot == Global ? Stem : Stem + SlotSeparator + Digits(slot);
        if (Shape == StoredShape.Rows)
            key += "_" + Digits(row);
        if (Shape != StoredShape.Scalar)
            key += "_" + Digits(position);
        return keys[(slot, row, position)] = key;
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
