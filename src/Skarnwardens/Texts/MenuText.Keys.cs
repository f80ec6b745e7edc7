namespace Skarnwardens.Texts;

// The secret keys.
static partial class MenuText
{
    public static string KeyTitle => At(25);
    public static string KeyIntro => At(26);
    public static string KeyGoldReward => At(27);
    public static string CheckKey => At(33);
}
