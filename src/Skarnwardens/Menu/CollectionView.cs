namespace Skarnwardens.Menu;

/// <summary>The shelves of what every run has found: a tab a shelf, a page of cells, and the count found.</summary>
sealed class CollectionView : GameWindow
{
    const int Columns = 6;
    const float CellSize = 72;
    const float TabWidth = 146;
    const float PagerWidth = 120;

    public readonly Tabs Filters = new(count: 4, TabWidth);
    public readonly ItemCell[] Cells = [.. Enumerable.Range(0, Collection.PageSize).Select(_ => new ItemCell(CellSize))];
    public readonly Label Counter = Theme.Outlined(18).Coloured(Theme.Gold).Wide(PagerWidth).Aligned(Side.Right);
    public readonly TextButton Previous = Theme.IconButton(Icons.ArrowLeft);
    public readonly TextButton Next = Theme.IconButton(Icons.ArrowRight);
    public readonly Label Page = Theme.Outlined(16).Wide(PagerWidth);

    /// <summary>The game services' key, in its colours while signed in and red while not.</summary>
    public readonly Image Services = Theme.Icon(Icons.Key, Theme.ButtonHeight - Theme.Gap);

    public CollectionView() : base(width: 640)
    {
        var grid = ItemCell.Grid(Columns, CellSize).With(Cells);
        var pager = Row.Of(Previous, Page, Next);
        var foot = new Node().Sized(Content.Width, Theme.ButtonHeight);
        foot.Add(Services.Docked(Side.Left), pager.Docked(Side.Centre), Counter.Docked(Side.Right));
        Content.Add(Filters.Over(grid.InWell()), foot);
    }

    /// <summary>A tab, to be given the shelf's name.</summary>
    public TextButton this[CollectionFilter filter] => Filters[(int)filter];
}

/// <summary>What a found entry of the collection is: its picture, its name and what is told of it.</summary>
sealed class CollectionInfoView : GameWindow
{
    const float PictureSize = 112;

    public readonly Image Picture = new();
    public readonly Label Heading = Theme.Heading();
    public readonly Label Description = Theme.Ink();

    /// <summary>The card under the description, which an entry without one does without.</summary>
    public readonly Block Story;

    public CollectionInfoView() : base(width: 480)
    {
        Story = MessageWindow.Parchment(Description);
        Content.Add(Theme.Medallion(Picture, PictureSize + 2 * Theme.Gap), Heading, Story);
    }
}
