namespace Skarnwardens.MiniGames;

/// <summary>
/// The route puzzle's window: the grid of road tiles in its frame, and beside it what to do, how far the player has
/// got and the finish button. Once finished, the same window lists what was found.
/// </summary>
sealed class RouteGameView : GameWindow
{
    const float WindowWidth = 928;
    const float FrameRim = 12;
    const float SideWidth = WindowWidth - 2 * Margin - BoardWidth - Theme.WideGap;
    const float BoardWidth = RouteSpot.Columns * RouteTile.Pitch + 2 * FrameRim;
    const float BoardHeight = RouteSpot.Rows * RouteTile.Pitch + 2 * FrameRim;
    const float RewardIconSize = 40;
    const float ResultWidth = 520;

    /// <summary>The squares in index order, row by row from the top left.</summary>
    public readonly RouteTile[] Tiles = [.. Enumerable.Range(0, RouteBoard.CellCount).Select(_ => new RouteTile())];

    public readonly Label Hint = Theme.Ink();
    public readonly Label Status = Theme.Body().Aligned(Side.Top);
    public readonly TextButton Finish = Theme.Button(Tone.Gold).Wide(SideWidth);

    /// <summary>The puzzle: the grid and its side.</summary>
    public readonly Node Puzzle;

    /// <summary>What the finish paid, in place of the puzzle.</summary>
    public readonly Block Result = new() { Spacing = Theme.Gap };

    public readonly IconLabel GoldFound = RewardLine();
    public readonly IconLabel PotionsFound = RewardLine();
    public readonly ItemCell ItemFound = new(RewardIconSize + Theme.Gap) { BlocksTaps = false };
    public readonly Label ItemLine = Theme.Body().Aligned(Side.Left);
    public readonly TextButton Continue = Theme.Button(Tone.Confirm);

    public RouteGameView() : base(WindowWidth)
    {
        var grid = new Grid(RouteSpot.Columns, new Vector2(RouteTile.Pitch)) { Spacing = 0 };
        grid.Add(Tiles);
        var board = new Image(Art.Picture("miniGames/routeFrame")).Sized(BoardWidth, BoardHeight)
            .With(grid.Docked(Side.Centre));
        Status.Size = new Vector2(SideWidth, 0);
        var side = Block.Of(MessageWindow.Parchment(Hint), Status);
        side.Width = SideWidth;
        var sideColumn = new Node { Size = new Vector2(SideWidth, BoardHeight) }
            .With(side.Docked(Side.Top), Finish.Docked(Side.Bottom));
        Puzzle = new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(board, sideColumn);

        ItemLine.Size = new Vector2(ResultWidth - ItemFound.Width - Theme.Gap, ItemFound.Height);
        Result.Width = ResultWidth;
        Result.Add(
            GoldFound,
            PotionsFound,
            new Row { Spacing = Theme.Gap }.With(ItemFound, ItemLine),
            Theme.Divider(),
            new Row().With(Continue));
        Content.Add(Puzzle, new Row().With(Result));
    }

    /// <summary>Shows the puzzle, or what it paid.</summary>
    public void ShowResult(bool result)
    {
        Puzzle.Active = !result;
        Result.Parent!.Active = result;

        // The list is short, and a frame as wide as the grid's would leave it lost in the middle.
        Frame.Width = result ? ResultWidth + 2 * Margin : WindowWidth;
        Content.Width = Frame.Width - 2 * Margin;
    }

    static IconLabel RewardLine() =>
        new IconLabel(Theme.Outlined(22).Coloured(Theme.Gold)) { Alignment = 0, Height = RewardIconSize + Theme.Gap };
}

/// <summary>What a dead end or the exit held, shown over the grid until it is acknowledged.</summary>
sealed class RouteRewardView : MessageWindow
{
    const float PictureSize = 72;

    public readonly Image Picture = Theme.Icon(null, PictureSize);

    public RouteRewardView() : base(width: 420)
    {
        Content.Add(Picture);
        Picture.SiblingIndex = 0;
    }
}
