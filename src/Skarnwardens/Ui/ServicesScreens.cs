using System.Globalization;
using Skarnwardens.Services;

namespace Skarnwardens.Ui;

// The two screens of the game services, which the menu and the pause menu of a run both open. Each fills itself from
// the signed-in profile as it opens; whoever opens it shows and closes it.

/// <summary>The achievements as the signed-in profile received them: lit where reported, dim where not.</summary>
sealed class AchievementsView : GameWindow
{
    const int Columns = 2;
    const float WindowWidth = 680;
    const float ListHeight = 300;
    static readonly Vector2 Cell = new(300, 40);

    public readonly Label Count = Theme.Body();
    public readonly AchievementRow[] Rows =
        [.. Enum.GetValues<AchievementId>().Select(id => new AchievementRow(id, Cell))];

    public AchievementsView() : base(WindowWidth)
    {
        var grid = new Grid(Columns, Cell).With(Rows);
        Content.Add(Count, Theme.Scroll(grid, Columns * Cell.X + Theme.ScrollGutter, ListHeight));
    }

    /// <summary>Shows every achievement that has a name, and counts those that the profile received.</summary>
    public void Fill()
    {
        Title = OwnText.AchievementsTitle;
        var (shown, reported) = (0, 0);
        foreach (var row in Rows)
        {
            var name = ContentText.AchievementName(row.Id);
            row.Active = name != "";
            if (!row.Active)
                continue;
            var lit = GPS.IsReported(row.Id);
            row.Show(name, lit);
            shown++;
            reported += lit ? 1 : 0;
        }
        Count.Text = $"{OwnText.AchievementsReported}{reported} / {shown}";
    }
}

/// <summary>One achievement: its badge and its name.</summary>
sealed class AchievementRow : Node
{
    const float FontSize = 15;
    const float BadgeSize = 28;

    /// <summary>What the badge and the row's padding take of the row's width.</summary>
    const float BesideCaption = 48;

    /// <summary>A badge that the profile has not received is only faintly shown.</summary>
    const float UnreportedAlpha = 0.3f;

    public readonly AchievementId Id;
    public readonly Image Badge;
    public readonly Label Caption = Theme.Line(FontSize).Aligned(Side.Left);

    public AchievementRow(AchievementId id, Vector2 cell)
    {
        (Id, Size, Badge) = (id, cell, Theme.Icon(AchievementArt.Of(id), BadgeSize));
        Caption.Width = cell.X - BesideCaption;
        Add(Theme.Strip().Filling(), new Row { Spacing = Theme.Gap, Padding = Theme.Gap }.With(Badge, Caption)
            .Docked(Side.Left));
    }

    public void Show(string name, bool reported)
    {
        Caption.Text = name;
        Caption.Color = reported ? Theme.Gold : Theme.Muted;
        Badge.Alpha = reported ? 1 : UnreportedAlpha;
    }
}

/// <summary>The seven leaderboards with the signed-in profile's best score on each.</summary>
sealed class LeaderboardsView : GameWindow
{
    const float WindowWidth = 520;
    const float FontSize = 17;
    const float ScoreWidth = 110;

    /// <summary>What the score, the spacing and the row's padding take of the row's width.</summary>
    const float BesideName = 140;

    static readonly Vector2 Cell = new(440, 40);

    public readonly (Label Name, Label Score)[] Boards =
    [
        .. Enum.GetValues<LeaderboardId>().Select(_ => (Theme.Line(FontSize).Aligned(Side.Left), Theme.Line(FontSize))),
    ];

    public LeaderboardsView() : base(WindowWidth)
    {
        var rows = Boards.Select(board =>
        {
            board.Name.Width = Cell.X - BesideName;
            board.Score.Width = ScoreWidth;
            board.Score.Aligned(Side.Right);
            board.Score.Color = Theme.Gold;
            return new Node { Size = Cell }.With(
                Theme.Strip().Filling(),
                new Row { Spacing = Theme.Gap, Padding = Theme.WideGap }.With(board.Name, board.Score).Docked(Side.Left));
        });
        Content.Add(new Column { Spacing = Theme.Gap / 2 }.With([.. rows]));
    }

    /// <summary>Names each board and shows the profile's best on it, or that it has none yet.</summary>
    public void Fill()
    {
        Title = OwnText.LeaderboardsTitle;
        foreach (var board in Enum.GetValues<LeaderboardId>())
        {
            var (name, score) = Boards[(int)board];
            name.Text = OwnText.Board(board);
            score.Text = GPS.BestScore(board) is { } best ? best.ToString("N0", CultureInfo.CurrentCulture) : OwnText.NoScoreYet;
        }
    }
}
