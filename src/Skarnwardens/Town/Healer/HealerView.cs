namespace Skarnwardens.Towns;

/// <summary>The healer's window: potions, healing, and a blessing or the end of a curse for each main stat.</summary>
sealed class HealerView : ServiceWindow
{
    public readonly ServiceRow Potions = new(RowWidth);
    public readonly ServiceRow Healing = new(RowWidth);

    /// <summary>Strength, endurance and luck.</summary>
    public readonly ServiceRow[] StatRows = [new(RowWidth), new(RowWidth), new(RowWidth)];

    public HealerView() : base(Art.Picture("people/portraits#healer")) => AddRows([Potions, Healing, .. StatRows]);
}
