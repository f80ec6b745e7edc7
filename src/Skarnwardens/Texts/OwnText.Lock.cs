/*
 * Looks up the lock's texts through Named, which takes the calling property's name as the key, so
 * renaming a property here changes the entry it reads.
 */
namespace Skarnwardens.Texts;

// The lock of a chest or a cage.
static partial class OwnText
{
    public static string LockTitle => Named();
    public static string LockHint => Named();
    public static string LockPinsLeft => Named();
    public static string LockQuickBonus => Named();
    public static string LockLegendMove => Named();
    public static string LockLegendHold => Named();
    public static string LockLegendTrap => Named();
}
