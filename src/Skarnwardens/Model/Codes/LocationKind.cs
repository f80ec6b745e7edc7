namespace Skarnwardens.Model;

/// <summary>The three lands, each with its scenery and monsters, and the two interludes between them.</summary>
enum LocationKind
{
    Greenwold,
    Emberwood,
    DrownedCoast,
    Glimmerdeep,
    Barrows,
}

static class Locations
{
    public const int OrdinaryCount = (int)LocationKind.Glimmerdeep;

    extension(LocationKind kind)
    {
        public bool IsInterlude => kind >= LocationKind.Glimmerdeep;
    }
}
