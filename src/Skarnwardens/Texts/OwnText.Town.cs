namespace Skarnwardens.Texts;

static partial class OwnText
{
    public static string HealingPotion => Named(nameof(HealingPotion));
}
