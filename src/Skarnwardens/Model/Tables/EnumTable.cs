using System.Collections;
using System.Runtime.CompilerServices;

namespace Skarnwardens.Model;

/// <summary>
/// A constant table with a row for each member of an enum that counts from 0. Write it as a list in the enum's order,
/// or row by row as <c>new() { [key] = row }</c>, where a row that is left out is the default value.
/// </summary>
[CollectionBuilder(typeof(EnumTable), nameof(EnumTable.Create))]
sealed class EnumTable<TKey, TRow>(TRow[] rows) : IReadOnlyCollection<TRow> where TKey : struct, Enum
{
    public EnumTable() : this(new TRow[Enum.GetValues<TKey>().Max(Index) + 1]) { }

    public int Count => rows.Length;

    public TRow this[TKey key]
    {
        get => rows[Index(key)];
        init => rows[Index(key)] = value;
    }

    public IEnumerator<TRow> GetEnumerator() => rows.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static int Index(TKey key) => Unsafe.BitCast<TKey, int>(key);
}

static class EnumTable
{
    public static EnumTable<TKey, TRow> Create<TKey, TRow>(ReadOnlySpan<TRow> rows) where TKey : struct, Enum =>
        new(rows.ToArray());
}
