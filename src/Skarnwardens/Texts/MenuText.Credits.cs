namespace Skarnwardens.Texts;

// The credits.
static partial class MenuText
{
    public static string Credits => At(2);
    public static string CreditsProgramming => At(3);
    public static string CreditsGraphics => At(4);
    public static string CreditsSound => At(5);
    public static string CreditsTexts => At(6);
}
