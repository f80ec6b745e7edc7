/*
 * Names the places in GD.someMenuText for the credits, the small windows beside them, the links
 * and the first help, looked up anew through At at each read.
 */
namespace Skarnwardens.Texts;

// The credits, their smaller windows and their links; and the first help of the first screen.
static partial class MenuText
{
    public static string Credits => At(2);
    public static string CreditsTitle => At(84);
    public static string CreditsTeam => At(82);
    public static string CreditsLibraries => At(56);
    public static string CreditsFonts => At(83);
    public static string CreditsThanks => At(57);

    public static string ErrorsTitle => At(85);
    public static string ErrorsHelp => At(89);
    public static string ToDoTitle => At(86);
    public static string ToDoList => At(92);
    public static string RateTitle => At(87);
    public static string RateThanks => At(90);
    public static string RateInvitation => At(91);
    public static string LinksTitle => At(88);
    public static string LinksIntroduction => At(125);

    public static string FirstHelp => At(70);

    public static string RateGame => At(93);
    public static string WebSite => At(94);
    public static string SocialPage => At(95);
    public static string SecondSocialPage => At(96);
    public static string MakerSocialPage => At(97);
    public static string DesktopStorePage => At(98);
}
