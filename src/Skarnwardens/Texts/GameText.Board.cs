/*
 * Names the board's texts by their fixed numbers in the table that At reads. The numbers are the
 * link to the text, so properties may be reordered freely, but a changed number shows another
 * text.
 */
namespace Skarnwardens.Texts;

// The board: its buttons, the dice and the autostart.
static partial class GameText
{
    public static string Open => At(0);
    public static string OpenChest => At(1);
    public static string EnterShop => At(2);
    public static string Boss => At(9);
    public static string InventoryButton => At(10);
    public static string VisitHealer => At(39);
    public static string VisitForge => At(40);
    public static string PlayCards => At(41);
    /// <summary>
    /// The price goes between this text and the next, so the two must be worded as halves of one
    /// sentence.
    /// </summary>
    public static string WellBeforePrice => At(58);
    public static string WellAfterPrice => At(59);
    public static string AttackOnRoad => At(60);
    public static string PlayCaptain => At(61);
    public static string QuestObject => At(72);
    public static string EnterGate => At(73);
    public static string OpenCage => At(74);
    public static string Explore => At(75);
    /// <summary>
    /// Stands at 401, just before the route puzzle's own texts, which begin at 402.
    /// </summary>
    public static string FindRoute => At(401);

    public static string AutostartBeforeSeconds => At(5);
    public static string AutostartAfterSeconds => At(6);
    public static string StartHint => At(7);
    public static string Autostart => At(8);
    public static string AutostartWarning => At(16);
    public static string AutostartQuestion => At(17);

    public static string KeepRoll => At(130);
    public static string RollAgain => At(131);
    public static string RollPlusOne => At(132);
    public static string RollMinusOne => At(133);
    public static string ChooseCell => At(134);
    public static string CellChoiceHeading => At(135);
    /// <summary>
    /// The caption is at 13, away from its heading at 135 and the roll choices from 130 on.
    /// </summary>
    public static string CellChoiceCaption => At(13);
}
