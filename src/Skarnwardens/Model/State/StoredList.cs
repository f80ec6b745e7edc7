using System.Collections;

namespace Skarnwardens.Model;

/// <summary>
/// A fixed run of numbers as the save holds them. Subclasses name the positions; the raw indexer is for code that
/// treats all positions alike, such as saving and loading.
/// </summary>
class StoredList<T>(T[] defaults) : IReadOnlyList<T>
    where T : struct
{
    protected readonly T[] values = [.. defaults];

    public StoredList(int count, T fill = default) : this([.. Enumerable.Repeat(fill, count)])
    {
    }

    public int Count => values.Length;

    public T this[int position]
    {
        get => values[position];
        set => values[position] = value;
    }

    /// <summary>Takes over raw values from the first position on. Positions beyond them keep what they hold.</summary>
    public void CopyFrom(IReadOnlyList<T> raw)
    {
        for (var position = 0; position < raw.Count; position++)
            values[position] = raw[position];
    }

    public void Reset() => defaults.CopyTo(values, 0);

    public IEnumerator<T> GetEnumerator() => values.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
