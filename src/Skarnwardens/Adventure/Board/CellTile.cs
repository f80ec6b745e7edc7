/*
 * Layers a plate, an icon and a marker. Setting Cell picks the pictures of the first two, while
 * Marked only shows or hides the marker, so either can change without the other.
 */
namespace Skarnwardens.Adventure;

/// <summary>One cell of the path: a tile with its icon, and the marker that lights up around it.</summary>
sealed class CellTile : Node
{
    const float IconShare = 0.1f;
    const float MarkerShare = 0.085f;

    readonly Image plate = new();
    readonly Image icon = new();
    readonly Image marker = new("board/tiles#marker");

    public CellTile(float size)
    {
        Size = new Vector2(size);
        // At size 64 the icon is inset by 6.4 on each side, and the negative margin lets the
        // marker reach 5.44 beyond the tile.
        Add(plate.Filling(), icon.Filling(size * IconShare), marker.Filling(-size * MarkerShare).Hidden());
    }

    public bool Marked { get => marker.Active; set => marker.Active = value; }

    /// <summary>Null beyond the ends of the path.</summary>
    public CellType? Cell
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // A Blank cell has no icon but keeps its plate; null clears both.
            icon.Picture = value is { } shown ? CellIcons.Of(shown) : null;
            plate.Picture = value is { } cell ? Art.Picture(PlateOf(cell)) : null;
        }
    }

    static string PlateOf(CellType cell) => cell switch
    {
        CellType.Blank => "board/tiles#blank",
        CellType.Boss or CellType.TreasureKeeper => "board/tiles#danger",
        CellType.Town or CellType.Shop or CellType.Healer or CellType.Forge => "board/tiles#haven",
        CellType.LocationGate or CellType.MidPathGate => "board/tiles#gate",
        _ => "board/tiles#road",
    };
}
