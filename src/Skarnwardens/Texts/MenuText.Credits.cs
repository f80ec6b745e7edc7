namespace Skarnwardens.Texts;

// The credits.
static partial class MenuText
{
    public static string Credits => At(2);
    public static string CreditsProgramming => At(3);
    public static string CreditsGraphics => At(4);
    public static string CreditsSound => At(5);
    public static string CreditsTexts => At(6);
    public static string CreditsTitle => At(84);
    public static string CreditsTeam => At(82);
    public static string CreditsLibraries => At(56);
    public static string CreditsFonts => At(83);
    public static string CreditsThanks => At(57);
    public static string RateGame => At(93);
    public static string WebSite => At(94);
    public static string SocialPage => At(95);
    public static string SecondSocialPage => At(96);
    public static string MakerSocialPage => At(97);
    public static string DesktopStorePage => At(98);
}
