/*
 * Names the texts of death, victory and the prizes at a run's end by their numbers in the shared
 * table.
 */
namespace Skarnwardens.Texts;

// The death window and the end of a run.
static partial class GameText
{
    public static string VictoryTitle => At(141);
    public static string DefeatTitle => At(142);
    public static string ContinueRun => At(145);
    public static string EndRun => At(146);
    public static string ReviveMark => At(181);
    public static string KeyLabel => At(230);
    public static string BonusChest => At(305);
    public static string BonusChestHint => At(306);

    /// <summary>
    /// The gold goes between this half and the next, so the two are translated as one sentence.
    /// </summary>
    public static string TreasureBeforeGold => At(214);
    public static string TreasureAfterGold => At(215);
    public static string TreasureHint => At(216);

    /// <summary>
    /// Separate from BannerText.NewRank, which reads its own table at 32; changing one leaves the
    /// other as it was.
    /// </summary>
    public static string NewRank => At(217);
    public static string NewRankHint => At(218);
    public static string TopRank => At(219);

    public static string PetWon => At(220);
    public static string PetWonHint => At(221);
    public static string PetUpgradeHint => At(222);
    public static string HeroUnlocked => At(223);
}
