namespace Skarnwardens.Model;

/// <summary>A cell of the learning grid.</summary>
sealed class LearnCell() : StoredRecord<LearnCell, int>(Width)
{
    public const int Width = 8;
    public const int GridColumns = 5;
    public const int GridRows = 31;
    public const int GridSize = GridColumns * GridRows;

    /// <summary>A skill cell and the portrait hold only the state, the kind and the value.</summary>
    public const int ShortWidth = 3;

    public LearnCellState state { get => (LearnCellState)values[0]; set => values[0] = (int)value; }
    public LearnCellKind kind { get => (LearnCellKind)values[1]; set => values[1] = (int)value; }

    /// <summary>By kind: the hero, the skill, the combination of stats, or which reward.</summary>
    public ref int value => ref values[2];

    public SkillId skill { get => (SkillId)values[2]; set => values[2] = (int)value; }
    public ref int strength => ref values[3];
    public ref int endurance => ref values[4];
    public ref int luck => ref values[5];
    public ref int gold => ref values[6];
    public ref int chests => ref values[7];

    /// <summary>How many positions the cell keeps in the save.</summary>
    public int StoredWidth => kind is LearnCellKind.Stats or LearnCellKind.Reward ? Width : ShortWidth;

    /// <summary>Clears what a cell read back beyond its own positions, which an older run of the slot left.</summary>
    public LearnCell Trimmed()
    {
        values.AsSpan(StoredWidth).Clear();
        return this;
    }
}
