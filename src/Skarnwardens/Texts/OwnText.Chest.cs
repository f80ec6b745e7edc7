namespace Skarnwardens.Texts;

// What the bonus chests tell a newcomer to tap next.
static partial class OwnText
{
    public static string TapTheChest => Named();
    public static string TurnTheCards => Named();
    public static string TakeTheCards => Named();
}
