namespace Skarnwardens.Texts;

// The lock of a chest or a cage.
static partial class GameText
{
    public static string BreakLock => At(309);
}
