/*
 * Lays out a name and a score label for each LeaderboardId. Boards follows the ids in order of
 * value, so code that fills it has to match them by position.
 */
namespace Skarnwardens.Menu;

/// <summary>The seven leaderboards with the signed-in profile's best score on each.</summary>
sealed class LeaderboardsView : GameWindow
{
    static readonly Vector2 Cell = new(440, 40);

    public readonly (Label Name, Label Score)[] Boards =
        [.. Enum.GetValues<LeaderboardId>().Select(_ => (Theme.Line(17).Aligned(Side.Left), Theme.Line(17)))];

    public LeaderboardsView() : base(width: 520)
    {
        var rows = Boards.Select(board =>
        {
            board.Name.Width = Cell.X - 140;
            board.Score.Width = 110;
            board.Score.Aligned(Side.Right);
            board.Score.Color = Theme.Gold;
            return new Node { Size = Cell }.With(
                Theme.Strip().Filling(),
                new Row { Spacing = Theme.Gap, Padding = Theme.WideGap }.With(board.Name, board.Score).Docked(Side.Left));
        });
        // Select is lazy, and the spread runs it just once here; a second pass would put the same
        // labels into new rows.
        Content.Add(new Column { Spacing = Theme.Gap / 2 }.With([.. rows]));
    }
}
