/*
 * Names the help texts by number; callers choose the property, and nothing here depends on game
 * state.
 */
namespace Skarnwardens.Texts;

// Help windows and hints.
static partial class GameText
{
    public static string ParametersTitle => At(80);
    /// <summary>
    /// From here to 92 the texts alternate, the name at an odd number and its help at the next even
    /// one: 81 and 82 for the level, 91 and 92 for luck.
    /// </summary>
    public static string LevelName => At(81);
    public static string LevelHelp => At(82);
    public static string ExperienceName => At(83);
    public static string ExperienceHelp => At(84);
    /// <summary>
    /// The heading of the rank parameter, not the name of a particular rank, which
    /// ContentText.RankName looks up by index.
    /// </summary>
    public static string RankName => At(85);
    public static string RankHelp => At(86);
    public static string StrengthName => At(87);
    public static string StrengthHelp => At(88);
    public static string EnduranceName => At(89);
    public static string EnduranceHelp => At(90);
    public static string LuckName => At(91);
    public static string LuckHelp => At(92);

    public static string SkillHelpPoints => At(224);
    public static string SkillHelpKeySkills => At(225);
    public static string SkillHelpGrid => At(226);
    public static string SkillHelpUpgrades => At(227);

    /// <summary>
    /// The hints are not a closed run: 230 is KeyLabel and 235 is FlyingPetLabel, so a gap here is
    /// not a free number.
    /// </summary>
    public static string CardGameHelp => At(229);
    public static string TapHelp => At(231);
    public static string DeathHelp => At(232);
    public static string SurvivalDeathHelp => At(233);
    public static string TrophyHint => At(234);

    public static string TreasureHelpTitle => At(236);
    public static string TreasureHelpFound => At(237);
    public static string TreasureHelpGoOn => At(238);
}
