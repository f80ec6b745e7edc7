/*
 * Names the texts of prizes, the reward window, saved chests, the special offer and the rating
 * request, gathered from distant places in one table.
 */
namespace Skarnwardens.Texts;

// Prizes, the reward window, the special offer and the request for a rating.
static partial class GameText
{
    public static string Reward => At(163);
    public static string CoinsWord => At(151);
    public static string PotionsWord => At(190);
    public static string Gold => At(191);
    public static string GoldWord => At(192);
    /// <summary>
    /// One of three similar names: the fight's mark is AutoPotionMark at 182, and the banner is
    /// BannerText.AutoPotion, numbered in another table.
    /// </summary>
    public static string AutoPotion => At(165);
    public static string FlyingPetLabel => At(235);

    /// <summary>The caption of the bonus chest's gold card.</summary>
    public static string GoldCard => At(69);
    /// <summary>
    /// Here the title follows its label in the table, 240 after 239, the reverse of ChestsTitle and
    /// ChestsLabel at 157 and 158.
    /// </summary>
    public static string SavedChestsTitle => At(240);
    public static string SavedChestsLabel => At(239);
    public static string ChestsLockedHere => At(424);

    public static string RewardsTitle => At(183);
    public static string RewardsIntro => At(184);
    public static string ExtraRewardHint => At(185);
    public static string TakeReward => At(186);
    public static string TakeExtraReward => At(187);

    public static string SpecialOffer => At(394);
    public static string SpecialOfferChoose => At(395);
    public static string SpecialOfferReady => At(396);
    public static string SpecialOfferTake => At(397);

    public static string RateTitle => At(176);
    public static string RateQuestion => At(177);
    public static string RateNow => At(178);
    public static string RateLater => At(179);
    public static string RateNever => At(180);
}
