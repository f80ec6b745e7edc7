/*
 * Builds one button with a tile for each distance from DiceRoll.Least to DiceRoll.Most and keeps
 * them in entries by distance. Fill shows the cells ahead of the hero; a tap sets Distance, which
 * moves the marker, and then raises Picked.
 */
namespace Skarnwardens.Adventure;

/// <summary>Lets the player pick any cell that two dice can reach.</summary>
sealed class CellChoiceWindow : GameWindow
{
    const int Columns = 6;
    const float TileSize = 64;
    const float NumberFontSize = 16;
    static readonly Vector2 EntrySize = new(68, 88);

    public readonly TextButton Ok = Theme.Button(Tone.Confirm, GameText.ChooseCell);

    readonly Dictionary<int, (Button Button, CellTile Tile)> entries = [];

    public CellChoiceWindow() : base(width: 520)
    {
        Title = GameText.CellChoiceHeading;
        var rows = new Column();
        // The + 1 counts both ends: a range of 2 to 12 gives 11 entries, in rows of six and five.
        foreach (var distances in Enumerable.Range(DiceRoll.Least, DiceRoll.Most - DiceRoll.Least + 1).Chunk(Columns))
            rows.Add(Row.Of([.. distances.Select(Entry)]));
        Content.Add(Theme.Body(GameText.CellChoiceCaption), rows.InWell(), Ok);
    }

    /// <summary>The player tapped a cell.</summary>
    public event Action? Picked;

    /// <summary>How many cells ahead the selected one lies.</summary>
    public int Distance
    {
        get;
        set
        {
            field = value;
            foreach (var (distance, entry) in entries)
                entry.Tile.Marked = distance == value;
        }
    }

    public Button ButtonOf(int distance) => entries[distance].Button;

    /// <summary>
    /// The path must reach heroCell + DiceRoll.Most, or the index throws. The selection is left as
    /// it was.
    /// </summary>
    public void Fill(IReadOnlyList<CellType> path, int heroCell)
    {
        foreach (var (distance, entry) in entries)
            entry.Tile.Cell = path[heroCell + distance];
    }

    Button Entry(int distance)
    {
        var tile = new CellTile(TileSize);
        var number = Theme.Outlined(NumberFontSize, $"+{distance}").Wide(EntrySize.X);
        var button = new Button { Size = EntrySize }.With(tile.Docked(Side.Top), number.Docked(Side.Bottom));
        button.Clicked += () =>
        {
            // Set before the event, so that handlers read the new distance.
            Distance = distance;
            Picked?.Invoke();
        };
        entries[distance] = (button, tile);
        return button;
    }
}
