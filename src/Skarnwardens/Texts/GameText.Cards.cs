namespace Skarnwardens.Texts;

// The card game and the bonus chests.
static partial class GameText
{
    public static string CardGameTitle => At(62);
    public static string CardGameIntro => At(63);
    public static string PlayCardGame => At(64);
    public static string CaptainGameIntro => At(65);
    public static string SelectCard => At(66);

    public static string CardSkillLabel => At(153);
    public static string CardWinningsLabel => At(154);
    public static string CardMaxBetLabel => At(155);
    public static string CardSkillNotLearned => At(156);

    public static string ChestsTitle => At(157);
    public static string ChestsLabel => At(158);
    public static string NoChests => At(159);

    public static string CardName(CardFace face) => At(67 + (int)face);
}
