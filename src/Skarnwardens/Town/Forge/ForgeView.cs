namespace Skarnwardens.Towns;

/// <summary>A row of the forge: a worn piece, and what one more step of quality would add to it.</summary>
sealed class ForgeRow : ServiceRow
{
    /// <summary>Takes the detail's place while there is a step to gain.</summary>
    public readonly Label Gain;

    public ForgeRow(float width) : base(width)
    {
        Gain = Theme.Line(Detail.FontSize).Coloured(Theme.Blue).Aligned(Side.Left);
        Gain.Size = Detail.Size;
        Add(Gain.Docked(Side.Left, Detail.X, Detail.Y).Hidden());
    }
}

/// <summary>The forge's window: one row for each slot of worn gear, in slot order.</summary>
sealed class ForgeView : ServiceWindow
{
    /// <summary>By <see cref="ItemType"/>, from the weapon to the boots.</summary>
    public readonly ForgeRow[] Rows = [.. Enumerable.Range(0, ItemTypes.GearCount).Select(_ => new ForgeRow(RowWidth))];

    public ForgeView() : base(Art.Picture("people/portraits#smith")) => AddRows(Rows);
}
