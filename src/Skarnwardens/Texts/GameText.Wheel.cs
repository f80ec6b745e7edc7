/*
 * Names the fortune wheel's places in GD.someGameText, looked up anew through At at each read, so
 * the numbers here must match the order of that list.
 */
namespace Skarnwardens.Texts;

// The fortune wheel: its window, its prizes and its help.
static partial class GameText
{
    public static string WheelTitle => At(474);
    public static string Spin => At(475);
    public static string WheelIntro => At(476);
    public static string ExtraSpin => At(477);
    public static string SpinsLabel => At(478);
    public static string NoExtraSpin => At(504);

    /// <summary>
    /// Each prize takes two neighbouring places, its name on the odd number and its note on the
    /// next: WeaponPrize is 479 and WeaponPrizeNote 480, and so on to 495 and 496. A text inserted
    /// among them in the table would shift every later pair.
    /// </summary>
    public static string WeaponPrize => At(479);
    public static string WeaponPrizeNote => At(480);
    public static string GoldPrize => At(481);
    public static string GoldPrizeNote => At(482);
    public static string PotionPrize => At(483);
    public static string PotionPrizeNote => At(484);
    public static string ArmourPrize => At(485);
    public static string ArmourPrizeNote => At(486);
    public static string ChestPrize => At(487);
    public static string ChestPrizeNote => At(488);
    public static string NoPrize => At(489);
    public static string NoPrizeNote => At(490);
    public static string SpinPrize => At(491);
    public static string SpinPrizeNote => At(492);
    public static string PetPrize => At(493);
    public static string PetPrizeNote => At(494);
    public static string SuperPrize => At(495);
    public static string SuperPrizeNote => At(496);

    public static string LegendaryQuality => At(497);
    public static string EpicQuality => At(498);

    public static string WheelHelpTitle => At(499);
    public static string OneOf => At(502);
}
