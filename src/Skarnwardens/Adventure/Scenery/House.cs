namespace Skarnwardens.Adventure;

/// <summary>The buildings by the road. Each is the picture of the same name in <c>content/art/houses</c>.</summary>
enum House
{
    Town,
    Shop,
    Forge,
    Castle,
    Mine,
    Healer,
    CaveGate,

    /// <summary>The way into the Barrows, seen from outside.</summary>
    CryptGate,

    /// <summary>The same way, seen from within.</summary>
    CryptStairs,
}

/// <summary>Where a house stands once the hero has come to rest.</summary>
enum HousePlace
{
    /// <summary>In the middle of the screen, without a move.</summary>
    Here,

    /// <summary>In the middle of the screen, after the move that is starting.</summary>
    AheadMiddle,

    /// <summary>Against the right edge of the screen, after the move that is starting.</summary>
    AheadRight,
}

static class Houses
{
    /// <summary>The house of a town or service cell.</summary>
    public static House? On(CellType cell) => cell switch
    {
        CellType.Town => House.Town,
        CellType.Shop => House.Shop,
        CellType.Forge => House.Forge,
        CellType.Castle => House.Castle,
        CellType.GoldMine => House.Mine,
        CellType.Healer => House.Healer,
        _ => null,
    };

    /// <summary>The gate between two locations, as it looks from <paramref name="here"/>.</summary>
    public static House Gate(LocationKind here, LocationKind beyond) => (here, beyond) switch
    {
        (LocationKind.Barrows, _) => House.CryptStairs,
        (_, LocationKind.Barrows) => House.CryptGate,
        _ => House.CaveGate,
    };
}
