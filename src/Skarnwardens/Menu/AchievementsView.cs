/*
 * Lists one row for each AchievementId in a scrolling grid of two columns, under a line for the
 * count. The constructors build only the layout; the texts and the lit or dim look come from the
 * caller, through Count and each row's Show.
 */
namespace Skarnwardens.Menu;

/// <summary>The achievements as the signed-in profile received them: lit where reported, dim where not.</summary>
sealed class AchievementsView : GameWindow
{
    const int Columns = 2;
    static readonly Vector2 Cell = new(300, 40);

    public readonly Label Count = Theme.Body();
    /// <summary>
    /// Rows follow the order of Enum.GetValues, which sorts by value; each keeps its Id, so a
    /// caller need not rely on its position.
    /// </summary>
    public readonly AchievementRow[] Rows =
        [.. Enum.GetValues<AchievementId>().Select(id => new AchievementRow(id, Cell))];

    public AchievementsView() : base(width: 680)
    {
        var grid = new Grid(Columns, Cell).With(Rows);
        Content.Add(Count, Theme.Scroll(grid, Columns * Cell.X + Theme.ScrollGutter, 300));
    }
}

/// <summary>One achievement: its trophy and its name.</summary>
sealed class AchievementRow : Node
{
    public readonly AchievementId Id;
    public readonly Image Trophy = Theme.Icon(Icons.Trophy, size: 28);
    public readonly Label Caption = Theme.Line(15).Aligned(Side.Left);

    public AchievementRow(AchievementId id, Vector2 cell)
    {
        (Id, Size) = (id, cell);
        Caption.Width = cell.X - 48;
        Add(Theme.Strip().Filling(), new Row { Spacing = Theme.Gap, Padding = Theme.Gap }.With(Trophy, Caption)
            .Docked(Side.Left));
    }

    /// <summary>
    /// Sets both looks in full, so a row can be shown again after its state changes either way.
    /// </summary>
    public void Show(string name, bool reported)
    {
        Caption.Text = name;
        Caption.Color = reported ? Theme.Gold : Theme.Muted;
        Trophy.Alpha = reported ? 1 : 0.3f;
    }
}
