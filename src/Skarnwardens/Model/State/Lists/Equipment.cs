using System.Collections;

namespace Skarnwardens.Model;

/// <summary>What the hero wears, one record for each item type. An empty slot holds an empty record.</summary>
sealed class Equipment : IReadOnlyList<ItemRecord>
{
    readonly ItemRecord[] slots = new ItemRecord[ItemTypes.Count];

    public Equipment() => Reset();

    public int Count => slots.Length;

    public ItemRecord this[int slot] { get => slots[slot]; set => slots[slot] = value; }

    public ItemRecord this[ItemType slot] { get => slots[(int)slot]; set => slots[(int)slot] = value; }

    public void Reset()
    {
        foreach (ref var slot in slots.AsSpan())
            slot = new ItemRecord();
    }

    public IEnumerator<ItemRecord> GetEnumerator() => slots.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
