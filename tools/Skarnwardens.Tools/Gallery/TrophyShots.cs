namespace Skarnwardens.Tools.Gallery;

/// <summary>Every trophy under its number and name, half of them a sheet, as the collection and the loot show them.</summary>
sealed class TrophyShots : IShotList
{
    const float IconSize = 112;
    const float CellWidth = 168;
    const int PerSheet = 25;
    const int Columns = 5;

    /// <summary>Wider than the picture, for the longer names.</summary>
    static readonly Rect Cell = new(-CellWidth / 2, -IconSize / 2, CellWidth, IconSize);

    public IEnumerable<Shot> Shots =>
        Enumerable.Range(0, Trophies / PerSheet).Select(page => new Shot(
            $"menu-collection-trophies-sheet-{page + 1}",
            stage => stage.Show(new ContactSheet(Cell, Columns, Labelled(page)))));

    static int Trophies => GSave.globalTrophy.Count;

    static IEnumerable<(string, Node)> Labelled(int page) =>
        from monster in Enumerable.Range(page * PerSheet, PerSheet).Select(n => (Monster)n)
        select ($"{(int)monster} {ContentText.TrophyName(monster)}",
            (Node)new Image(ItemArt.Trophy(monster)) { Size = new Vector2(IconSize) });
}
