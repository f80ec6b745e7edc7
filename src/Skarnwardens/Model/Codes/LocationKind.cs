namespace Skarnwardens.Model;

/// <summary>The three lands, each with its scenery and monsters, and the two interludes between them.</summary>
enum LocationKind
{
    FirstLand,
    SecondLand,
    ThirdLand,
    FirstInterlude,
    SecondInterlude,
}

static class Locations
{
    public const int OrdinaryCount = (int)LocationKind.FirstInterlude;

    extension(LocationKind kind)
    {
        public bool IsInterlude => kind >= LocationKind.FirstInterlude;
    }
}
