namespace Skarnwardens.Texts;

// The lock of a chest or a cage.
static partial class OwnText
{
    public static string LockTitle => Named(nameof(LockTitle));
    public static string LockHint => Named(nameof(LockHint));
    public static string LockPinsLeft => Named(nameof(LockPinsLeft));
    public static string LockQuickBonus => Named(nameof(LockQuickBonus));
    public static string LockLegendMove => Named(nameof(LockLegendMove));
    public static string LockLegendHold => Named(nameof(LockLegendHold));
    public static string LockLegendTrap => Named(nameof(LockLegendTrap));
}
