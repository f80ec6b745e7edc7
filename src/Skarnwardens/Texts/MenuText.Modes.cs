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
    public static string StoryPassed => At(22);
    public static string SurvivalOption => At(23);
    public static string SurvivalOptionQuestion => At(24);
    public static string Pet => At(28);
    public static string Available => At(30);
    public static string LockedHeroHint => At(31);
}
