/*
 * Names the hero screen's texts by number, grouped by the part of the screen they serve. Several
 * groups are scattered over the table, so a number cannot be worked out from its neighbours and
 * has to be checked against the table itself.
 */
namespace Skarnwardens.Texts;

// The hero screen: inventory, skills, shop and the hero's panel.
static partial class GameText
{
    public static string InventoryTab => At(21);
    public static string SkillsTab => At(22);
    public static string LearningTab => At(23);
    public static string ShopTab => At(24);

    public static string NewMark => At(19);
    public static string SoldMark => At(20);
    public static string ThrowAway => At(25);
    public static string Equip => At(26);
    public static string Sell => At(27);
    public static string Buy => At(28);
    public static string BuyAndEquip => At(29);
    public static string Unequip => At(30);
    public static string InInventory => At(31);
    public static string InStore => At(32);
    public static string Equipped => At(33);

    /// <summary>
    /// The button is at 429, while the window it names has its texts at 301 to 304.
    /// </summary>
    public static string SellAllButton => At(429);
    public static string SellAllTitle => At(301);
    public static string SellAllQuestion => At(302);
    public static string SellAllTotal => At(303);
    public static string SellAllConfirm => At(304);
    public static string ThrowTitle => At(466);
    public static string ThrowQuestion => At(467);
    public static string ThrowConfirm => At(468);
    public static string ThrowKeep => At(469);
    public static string InventoryLimitNote => At(428);

    /// <summary>
    /// The skill texts end at 37; the next number, 38, is the fight's Miss.
    /// </summary>
    public static string Learn => At(34);
    public static string SkillPointsLabel => At(35);
    public static string LearnedLabel => At(36);
    public static string NoSkillsYet => At(37);

    /// <summary>
    /// The panel's labels run unbroken from here to 126. The help windows have separate texts for
    /// the same parameters, such as LevelName at 81 beside LevelLabel at 113, so new wording for a
    /// parameter has to be made in both.
    /// </summary>
    public static string Characteristics => At(112);
    public static string LevelLabel => At(113);
    public static string ExperienceLabel => At(114);
    public static string RankLabel => At(115);
    public static string StrengthLabel => At(116);
    public static string EnduranceLabel => At(117);
    public static string LuckLabel => At(118);

    public static string CombatQualities => At(119);
    public static string HealthLabel => At(120);
    public static string HeroDpsLabel => At(121);
    public static string PetsDpsLabel => At(122);
    public static string TapDpsLabel => At(123);
    public static string TotalDpsLabel => At(124);
    public static string DpsHeading => At(125);
    public static string DpsOutdated => At(126);
}
