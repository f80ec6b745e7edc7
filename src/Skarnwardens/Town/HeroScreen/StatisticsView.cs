namespace Skarnwardens.Towns;

/// <summary>The counters of the run, one striped line each, in the order of <see cref="GD.statisticShowNums"/>.</summary>
sealed class StatisticsView : GameWindow
{
    const float WindowWidth = 520;
    const float FontSize = 17;
    const float RowHeight = 30;
    const float RowSpacing = 4;

    public readonly CharacterLine[] Rows =
        [.. GD.statisticShowNums.Select(_ => new CharacterLine(FontSize, RowHeight, striped: true))];

    public StatisticsView() : base(WindowWidth)
    {
        var rows = Block.Of(Rows);
        (rows.Width, rows.Spacing) = (Content.Width, RowSpacing);
        Content.Add(rows);
    }
}
