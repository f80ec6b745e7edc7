namespace Skarnwardens.Texts;

/// <summary>The name and the shape of a table of texts, which are the same in every language.</summary>
sealed class TextTable(string name, params int[] rowLengths)
{
    /// <summary>A text for each monster: its name, its trophy, and its pet among the items.</summary>
    static readonly int Monsters = Enum.GetValues<Monster>().Length;

    static readonly int[] ItemRows = [30, 30, 30, 30, 30, Monsters, 6];

    public static readonly TextTable Game = new("someGameText", 505);
    public static readonly TextTable Menu = new("someMenuText", 145);
    public static readonly TextTable Roadside = new("objTexts", 15, 15, 15, 15);
    public static readonly TextTable Endings = new("endTexts", 20);
    public static readonly TextTable Summaries = new("startShortText", 14);
    public static readonly TextTable Openings = new("startStoryText", 17);
    public static readonly TextTable Statistics = new("statisticTexts", 58);
    public static readonly TextTable Ranks = new("rankList", 25);
    public static readonly TextTable Strengths = new("positiveBonusDisk", 18);
    public static readonly TextTable Weaknesses = new("negativeBonusDisk", 18);
    public static readonly TextTable MonsterNames = new("monsterNames", Monsters);
    public static readonly TextTable Banners = new("messageTexts", 42);
    public static readonly TextTable ItemNames = new("itemsNames", ItemRows);
    public static readonly TextTable ItemDescriptions = new("itemsDisk", ItemRows);
    public static readonly TextTable Trophies = new("trophyTexts", Monsters, Monsters);
    public static readonly TextTable Achievements = new("achiTexts", 54, 54);
    public static readonly TextTable ItemProperties = new("itemsPropNames", 22);
    public static readonly TextTable HelpPages = new("helpTexts", 5);
    public static readonly TextTable HelpTitles = new("helpNames", 5);
    public static readonly TextTable Skills = new("skillsName", [.. Enumerable.Repeat(6, count: 50)]);

    public static IReadOnlyList<TextTable> All { get; } =
    [
        Game, Menu, Roadside, Endings, Summaries, Openings, Statistics, Ranks, Strengths, Weaknesses, MonsterNames,
        Banners, ItemNames, ItemDescriptions, Trophies, Achievements, ItemProperties, HelpPages, HelpTitles, Skills,
    ];

    public string Name => name;

    /// <summary>A plain list is a table of one row.</summary>
    public IReadOnlyList<int> RowLengths => rowLengths;

    /// <summary>How a language's file names a place: <c>7</c> in a plain list, <c>2.7</c> among rows.</summary>
    public string Key(int row, int position) => rowLengths.Length == 1
        ? FormattableString.Invariant($"{position}")
        : FormattableString.Invariant($"{row}.{position}");
}
