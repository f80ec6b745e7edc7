/*
 * Fetches the fight's caption on every read, keyed by property name.
 */
namespace Skarnwardens.Texts;

// The fights.
static partial class OwnText
{
    public static string Versus => Named();
}
