namespace Skarnwardens.Texts;

// The information window, the gift and the history of the wardens.
static partial class GameText
{
    public static string InformationTitle => At(454);
    public static string InformationMessage => At(455);
    public static string GiftNote => At(456);
    public static string HistoryTitle => At(457);
    public static string HistoryNext => At(458);
    public static string HistoryEnd => At(459);
    public static string GiftTitle => At(465);

    /// <summary>The history has <see cref="HistoryPages"/> pages.</summary>
    public static string HistoryPage(int page) => At(460 + page);

    public const int HistoryPages = 5;
}

// The gift's two states, and the window of the saved chests.
static partial class MenuText
{
    public static string SavedChestsTitle => At(37);
    public static string SavedChestsCount => At(38);
    public static string SavedChestsHelp => At(39);

    public static string GiftWaiting => At(105);
    public static string GiftTaken => At(106);
}
