namespace Skarnwardens.Towns;

/// <summary>
/// The learning grid's tab: the points to spend and the fast-learn switch at the left, and the grid in a well that
/// scrolls by wheel and by drag. Gold links join the learned cells, so the way out from the portrait can be read.
/// </summary>
sealed class LearningPanelView : Node
{
    const float Spacing = 14;
    const float Pitch = LearnCellView.Edge + Spacing;
    const float Inset = Theme.Gap;
    const float LinkThickness = 6;
    const float SideWidth = 150;
    const float PointsFontSize = 40;

    static readonly Color LinkLearned = Theme.Gold.WithAlpha(0.85f);
    static readonly Color LinkReachable = Theme.Muted.WithAlpha(0.35f);

    public readonly LearnCellView[] Cells = [.. Enumerable.Range(0, LearnGrid.Size).Select(_ => new LearnCellView())];

    public readonly Label PointsCaption = Theme.Caption().Aligned(Side.Centre);
    public readonly Label Points = Theme.Outlined(PointsFontSize).Coloured(Theme.Gold);
    public readonly Label Learned = Theme.Body().Aligned(Side.Centre);
    public readonly Toggle FastLearn = new(SideWidth);
    public readonly TextButton Help = Theme.Button(Tone.Blue, icon: Icons.Question).Wide(SideWidth);
    public readonly ScrollView Scroll;

    /// <summary>Between each cell and the one to its right, by the left cell; the last column has none.</summary>
    readonly Box[] rightLinks = new Box[LearnGrid.Size];

    /// <summary>Between each cell and the one below it, by the upper cell; the last row has none.</summary>
    readonly Box[] downLinks = new Box[LearnGrid.Size];

    public LearningPanelView()
    {
        Size = HeroScreenLayout.Content;
        var grid = new Node
        {
            Size = new Vector2(LearnGrid.Columns, LearnGrid.Rows) * Pitch + new Vector2(2 * Inset - Spacing),
        };

        // A link reaches a little under both cells, so that it shows no gap at their rounded corners.
        var (across, along) = (LearnCellView.Edge - LinkThickness, Spacing + 2 * LinkThickness);
        for (var cell = 0; cell < LearnGrid.Size; cell++)
        {
            var corner = CornerOf(cell);
            if (cell % LearnGrid.Columns < LearnGrid.Columns - 1)
                rightLinks[cell] = grid.AddChild(Link(along, LinkThickness, corner + new Vector2(across, across / 2)));
            if (cell + LearnGrid.Columns < LearnGrid.Size)
                downLinks[cell] = grid.AddChild(Link(LinkThickness, along, corner + new Vector2(across / 2, across)));
        }
        foreach (var (cell, view) in Cells.Index())
            grid.Add(view.Docked(Side.TopLeft, CornerOf(cell).X, CornerOf(cell).Y));

        var wellWidth = Width - SideWidth - Theme.WideGap;
        Scroll = Theme.Scroll(grid, grid.Width + Theme.ScrollGutter, Height - 2 * Theme.Gap);
        var side = Block.Of(PointsCaption, Points, Learned, Theme.Divider(), FastLearn, Help);
        side.Width = SideWidth;
        side.Spacing = Theme.Gap;
        var well = new Node { Size = new Vector2(wellWidth, Height) }
            .With(Theme.Well().Filling(), Scroll.Docked(Side.Centre));
        Add(side.Docked(Side.TopLeft, 0, Theme.WideGap), well.Docked(Side.TopRight));
    }

    /// <summary>Scrolls so that a row lies in the middle, as far as the ends allow.</summary>
    public void CentreOnRow(int row) =>
        Scroll.Offset = new Vector2(0, Inset + row * Pitch + LearnCellView.Edge / 2 - Scroll.Height / 2);

    /// <summary>A learned pair is joined in gold; a learned cell and an open one faintly, as a way to go on.</summary>
    public void ShowLinks(Func<int, LearnCellLook> lookOf)
    {
        for (var cell = 0; cell < LearnGrid.Size; cell++)
        {
            if (rightLinks[cell] is { } right)
                ShowLink(right, lookOf(cell), lookOf(cell + 1));
            if (downLinks[cell] is { } down)
                ShowLink(down, lookOf(cell), lookOf(cell + LearnGrid.Columns));
        }
    }

    static void ShowLink(Box link, LearnCellLook one, LearnCellLook other)
    {
        var learned = (one == LearnCellLook.Learned ? 1 : 0) + (other == LearnCellLook.Learned ? 1 : 0);
        link.Active = learned == 2 || (learned == 1 && one != LearnCellLook.Hidden && other != LearnCellLook.Hidden);
        link.Color = learned == 2 ? LinkLearned : LinkReachable;
    }

    static Vector2 CornerOf(int cell) =>
        new Vector2(cell % LearnGrid.Columns, cell / LearnGrid.Columns) * Pitch + new Vector2(Inset);

    static Box Link(float width, float height, Vector2 corner) =>
        new Box(Color.Clear, LinkThickness / 2) { Size = new Vector2(width, height) }
            .Docked(Side.TopLeft, corner.X, corner.Y)
            .Hidden();
}
