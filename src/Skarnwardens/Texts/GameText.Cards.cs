/*
 * Gives the card game's texts in two ways: GameText by number through At, and OwnText through
 * Named, which is given no number.
 */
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

    /// <summary>
    /// Faces start at 67, so a face of value 2 gives 69, which is also GoldCard. Values must stay
    /// within 0 to 4, as 72 is already QuestObject.
    /// </summary>
    public static string CardName(CardFace face) => At(67 + (int)face);
}

// What the card game says of a hand's outcome, and beside the bet.
static partial class OwnText
{
    /// <summary>
    /// These calls differ in nothing but the property they stand in, so treat renaming one as a
    /// change to its lookup.
    /// </summary>
    public static string CardBet => Named();
    public static string CardsWon => Named();
    public static string CardsLost => Named();
    public static string DuelWon => Named();
    public static string DuelLost => Named();
    public static string DuelPaid => Named();
    public static string DuelStake => Named();
    public static string CardsTooPoor => Named();
    public static string CardsHowTo => Named();
    public static string DuelHowTo => Named();
}
