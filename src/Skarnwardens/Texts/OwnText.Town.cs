namespace Skarnwardens.Texts;

// The healer's window, and the potion that the merchant sells too.
static partial class OwnText
{
    public static string HealingPotion => Named();
    public static string BottlesLeft => Named();
    public static string FullHealing => Named();
}
