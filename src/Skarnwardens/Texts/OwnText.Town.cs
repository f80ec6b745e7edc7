namespace Skarnwardens.Texts;

static partial class OwnText
{
    public static string HealingPotion => Named(nameof(HealingPotion));
    public static string BottlesLeft => Named(nameof(BottlesLeft));
    public static string FullHealing => Named(nameof(FullHealing));
}
