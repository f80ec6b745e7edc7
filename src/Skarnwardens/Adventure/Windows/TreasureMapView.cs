namespace Skarnwardens.Adventure;

/// <summary>The treasure map. It is one picture, and a dark gap with torn edges lies over each missing piece.</summary>
sealed class TreasureMapView : GameWindow
{
    const int Columns = 10;
    const float PieceSize = 64;
    const float BarHeight = 32;

    /// <summary>So much of the map's rim is cut off, or it would show beside the outer gaps.</summary>
    const float TornDepth = 6;

    /// <summary>By row and column, each in turn: neighbours' torn edges fit one another.</summary>
    static readonly string[][] GapPictures =
    [
        ["windows/mapGaps#gap1", "windows/mapGaps#gap2", "windows/mapGaps#gap3"],
        ["windows/mapGaps#gap4", "windows/mapGaps#gap5", "windows/mapGaps#gap6"],
    ];

    public readonly Bar Status = new(BarKind.Gold, height: BarHeight);
    public readonly Image[] Gaps = [.. Enumerable.Range(0, GSave.treasureData.Count).Select(GapOver)];

    public TreasureMapView() : base(Columns * PieceSize + 2 * (Margin + Theme.Gap - TornDepth))
    {
        Title = GameText.MapTitle;
        var picture = new Image("windows/map");
        var map = new Node { Size = picture.Size - new Vector2(2 * TornDepth), ClipsChildren = true };
        Content.Add(map.With(picture.With(Gaps)).InWell(), Status);
    }

    static Image GapOver(int piece)
    {
        var (row, column) = Math.DivRem(piece, Columns);
        var pictures = GapPictures[row % GapPictures.Length];
        return new Image(pictures[column % pictures.Length])
        {
            Anchor = Side.TopLeft,
            Position = (new Vector2(column, row) + Side.Centre) * PieceSize,
        };
    }
}
