namespace Skarnwardens.Texts;

// The forge and the healer.
static partial class GameText
{
    public static string ForgeTitle => At(42);
    public static string ForgeIntro => At(43);
    public static string Improve => At(44);
    public static string NotEquipped => At(45);
    public static string CannotAfford => At(46);
    public static string Improved => At(47);

    public static string HealerTitle => At(48);
    public static string HealerIntro => At(49);
    public static string BuyPotion => At(50);
    public static string HealerCannotAfford => At(51);
    public static string PotionsSoldOut => At(52);
    public static string HeroHealthy => At(53);
    public static string Cure => At(54);
    public static string RemoveCurse => At(55);
    public static string ActivateBlessing => At(56);
    public static string BlessingActive => At(57);

    // The gift of gold that both make: the offer comes before its amount and the word for gold.
    public static string GiftOffer => At(398);
    public static string GiftNotYet => At(399);
    public static string GiftTaken => At(400);
}
