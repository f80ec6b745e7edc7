/*
 * Names the places in GD.someMenuText for entering a secret key and telling what it gave, each
 * looked up through At when read.
 */
namespace Skarnwardens.Texts;

// The secret keys.
static partial class MenuText
{
    public static string KeyTitle => At(25);
    public static string KeyIntro => At(26);
    public static string CheckKey => At(33);
    public static string KeyGoldLine => At(127);
    public static string KeyNotFound => At(128);
    public static string KeyFound => At(129);
    public static string KeySolved => At(130);
    public static string KeyChestLine => At(131);
    public static string KeyChestsKept => At(132);
    public static string KeyCompanionLine => At(133);
    public static string KeyFlyingPet => At(134);
    public static string KeyPet => At(135);
    public static string KeyDragon => At(136);
    /// <summary>
    /// The place does not follow from the number of chests by adding: two is 137, three 138 and
    /// five 139, with no text here for four.
    /// </summary>
    public static string KeyTwoChests => At(137);
    public static string KeyThreeChests => At(138);
    public static string KeyFiveChests => At(139);
    public static string KeyWrong => At(141);
    public static string KeyRight => At(142);
}
