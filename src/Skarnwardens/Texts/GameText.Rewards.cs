namespace Skarnwardens.Texts;

// Prizes, the reward window and the request for a rating.
static partial class GameText
{
    public static string Reward => At(163);
    public static string CoinsWord => At(151);
    public static string PotionsWord => At(190);
    public static string Gold => At(191);
    public static string GoldWord => At(192);
    public static string ChestWord => At(193);
    public static string AutoPotion => At(165);
    public static string AutoPotionHelp => At(166);
    public static string FlyingPetLabel => At(235);

    public static string RewardsTitle => At(183);
    public static string RewardsIntro => At(184);
    public static string ExtraRewardHint => At(185);
    public static string TakeReward => At(186);
    public static string TakeExtraReward => At(187);

    public static string RateTitle => At(176);
    public static string RateQuestion => At(177);
    public static string RateNow => At(178);
    public static string RateLater => At(179);
    public static string RateNever => At(180);
}
