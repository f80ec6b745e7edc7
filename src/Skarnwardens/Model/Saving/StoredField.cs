namespace Skarnwardens.Model;

/// <summary>Which numbers follow the stem in a field's keys: none, a position, or a row and a position.</summary>
enum StoredShape
{
    Scalar,
    List,
    Rows,
}

/// <summary>A variable that a table can both read and set.</summary>
delegate ref T Variable<T>();

/// <summary>How one field of <see cref="GSave"/> lies in the store.</summary>
abstract partial record StoredField(string Stem, StoredShape Shape)
{
    /// <summary>Stands in for the slot of a global field, whose keys name none.</summary>
    public const int Global = -1;

    /// <summary>The entries of a list or the rows of a table, unless <see cref="CountIn"/> tells them.</summary>
    public int Length { get; init; } = 1;

    /// <summary>Finds the count in a run's <c>levelData</c>, for a field whose count is stored there.</summary>
    public Func<LevelData, int>? CountIn { get; init; }

    /// <summary>The positions that are read of each row. A row in memory may be shorter.</summary>
    public int Width { get; init; }

    /// <summary>The dirty flag that the field waits for; without one, every save writes it.</summary>
    public Variable<bool>? Flag { get; init; }

    /// <summary>The one slot that has the field, where the others do not.</summary>
    public int? OnlyInSlot { get; init; }

    /// <summary>What stands between the stem and the slot in a key.</summary>
    public string SlotSeparator { get; init; } = "_";

    /// <summary>The entries or rows that the field has in memory now.</summary>
    public abstract int CountInMemory { get; }

    public int Count(LevelData level) => CountIn?.Invoke(level) ?? Length;

    /// <summary>Copies the field from memory to the store, unless it waits for a flag that is not set.</summary>
    public abstract void Save(int slot);

    /// <summary>Copies so many entries or rows from the store to a snapshot.</summary>
    public abstract void Read(Snapshot snapshot, int slot, int count);

    /// <summary>Copies the field from a snapshot to memory.</summary>
    public abstract void Apply(Snapshot snapshot);

    /// <summary>Whether the snapshot has the field, with so many entries or rows and only finite numbers.</summary>
    public abstract bool IsWhole(Snapshot snapshot, int count);
}
