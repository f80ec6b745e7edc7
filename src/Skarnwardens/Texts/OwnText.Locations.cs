namespace Skarnwardens.Texts;

static partial class OwnText
{
    public static string LocationName(LocationKind location) => Named($"Location{location}");
}
