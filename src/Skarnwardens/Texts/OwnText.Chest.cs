namespace Skarnwardens.Texts;

static partial class OwnText
{
    public static string TapTheChest => Named(nameof(TapTheChest));
    public static string TurnTheCards => Named(nameof(TurnTheCards));
    public static string TakeTheCards => Named(nameof(TakeTheCards));
}
