/*
 * Names the menu's texts for starting a game and picks the right one for a mode. The plain
 * properties read GD.someMenuText through At; ModeName, ModeSummary and ModeHelp choose among them
 * by GameMode, and ModeSummary turns to StoryText for the modes that have no summary here. All
 * three end in a catch-all arm, so a new mode compiles without an entry of its own and shows a
 * fallback text.
 */
namespace Skarnwardens.Texts;

// Choosing a mode and a hero.
static partial class MenuText
{
    public static string NewGame => At(0);
    public static string Continue => At(1);
    public static string NewGameQuestion => At(12);
    public static string ModesTitle => At(16);
    public static string StoryMode => At(17);
    public static string TreasureMode => At(18);
    public static string SurvivalMode => At(19);
    public static string LevelPrefix => At(20);
    public static string StoryHelp => At(34);
    public static string TreasureHelp => At(35);
    public static string SurvivalHelp => At(36);

    public static string HeroesTitle => At(21);
    public static string SurvivalOption => At(23);
    public static string SurvivalOptionQuestion => At(24);
    public static string Pet => At(28);
    public static string Available => At(30);
    public static string LockedHeroHint => At(31);
    public static string LockedHeroNotice => At(143);
    public static string DoNotShowAgain => At(144);
    public static string StartLevel => At(99);
    public static string StartLevelTitle => At(100);
    public static string StartLevelHelp => At(101);

    public static string ChooseHero => At(62);
    public static string Progress => At(71);
    public static string ProgressHelp => At(72);
    public static string ProgressTitle => At(73);
    public static string LockedMode => At(74);

    /// <summary>
    /// The three groups below keep one order: Cave is 58, 63 and 66 for name, summary and help, and
    /// Tournament and Endless take the next two places of each group.
    /// </summary>
    public static string CaveMode => At(58);
    public static string TournamentMode => At(59);
    public static string EndlessMode => At(60);
    public static string CaveSummary => At(63);
    public static string TournamentSummary => At(64);
    public static string EndlessSummary => At(65);
    public static string CaveHelp => At(66);
    public static string TournamentHelp => At(67);
    public static string EndlessHelp => At(68);

    public static string ModeName(GameMode mode) => mode switch
    {
        GameMode.Story => StoryMode,
        GameMode.Treasure => TreasureMode,
        GameMode.Survival => SurvivalMode,
        GameMode.Cave => CaveMode,
        GameMode.Tournament => TournamentMode,
        _ => EndlessMode,
    };

    /// <summary>
    /// The first matching arm wins, so IsEndless is asked only after Cave and Tournament. The hero
    /// matters only in the last arm, where StoryText chooses by mode and hero; a mode that is
    /// neither named here nor endless ends there too.
    /// </summary>
    public static string ModeSummary(GameMode mode, HeroId hero) => mode switch
    {
        GameMode.Cave => CaveSummary,
        GameMode.Tournament => TournamentSummary,
        { IsEndless: true } => EndlessSummary,
        _ => StoryText.Summary(mode, hero),
    };

    public static string ModeHelp(GameMode mode) => mode switch
    {
        GameMode.Story => StoryHelp,
        GameMode.Treasure => TreasureHelp,
        GameMode.Survival => SurvivalHelp,
        GameMode.Cave => CaveHelp,
        GameMode.Tournament => TournamentHelp,
        _ => EndlessHelp,
    };
}
