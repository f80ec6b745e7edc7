namespace Skarnwardens.Texts;

// The names of the locations, one a kind.
static partial class OwnText
{
    public static string LocationName(LocationKind location) => Named($"Location{location}");
}
