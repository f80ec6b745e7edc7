/*
 * Offers views of fixed length over the Russian and English text tables, one property for each
 * pairing of table and language. A property hands its language and table to List or Rows, which
 * fetch the texts from MultyLang.TextsOf and cut them to the sizes in Counts. Reading one needs a
 * current Host and may parse a language file the first time, but it does not change the language
 * on show. Static members are set in the order they are written, so ItemRows must stay above
 * Counts, which would otherwise take null for the item tables.
 */
namespace Skarnwardens.Texts;

/// <summary>
/// The Russian and English texts of the places that every table has always had, for a translator or a test that needs
/// to know what a place holds. The game reads its texts through <see cref="MultyLang"/>; these are views of the same
/// texts, cut to those places, and nothing in the game reads them.
/// </summary>
static class LangTextCont
{
    /// <summary>
    /// The null check is waived because LangCode.All lists the code ru; if that entry went, this
    /// would be null and the lookup in MultyLang would throw.
    /// </summary>
    static readonly LangCode Russian = LangCode.Find("ru")!;

    /// <summary>The item tables have always had every row that the game reads.</summary>
    static readonly int[] ItemRows = [.. TextTable.ItemNames.RowLengths];

    /// <summary>How many places of each table are the lower ones: a count for a list, a count a row for the others.</summary>
    public static IReadOnlyDictionary<TextTable, int[]> Counts { get; } = new Dictionary<TextTable, int[]>
    {
        [TextTable.Game] = [239],
        [TextTable.Menu] = [37],
        [TextTable.Roadside] = [15, 15, 15, 15],
        [TextTable.Endings] = [16],
        [TextTable.Summaries] = [14],
        [TextTable.Openings] = [14],
        [TextTable.Statistics] = [58],
        [TextTable.Ranks] = [25],
        [TextTable.Strengths] = [18],
        [TextTable.Weaknesses] = [18],
        [TextTable.MonsterNames] = [58],
        [TextTable.Banners] = [42],
        [TextTable.ItemNames] = ItemRows,
        [TextTable.ItemDescriptions] = ItemRows,
        [TextTable.Trophies] = [58, 58],
        [TextTable.Achievements] = [54, 54],
        [TextTable.ItemProperties] = [22],
        [TextTable.HelpPages] = [5],
        [TextTable.HelpTitles] = [5],
        [TextTable.Skills] = [.. Enumerable.Repeat(6, count: 50)],
    };

    // The interface tables.
    public static IReadOnlyList<string> someGameText_ru => List(Russian, TextTable.Game);
    /// <summary>
    /// The count of 239 leaves places 0 to 238 in view; a text at place 239 or later has to be read
    /// through LanguageTexts.List instead.
    /// </summary>
    public static IReadOnlyList<string> someGameText_eng => List(LangCode.English, TextTable.Game);
    public static IReadOnlyList<string> someMenuText_ru => List(Russian, TextTable.Menu);
    public static IReadOnlyList<string> someMenuText_eng => List(LangCode.English, TextTable.Menu);
    public static IReadOnlyList<IReadOnlyList<string>> objTexts_ru => Rows(Russian, TextTable.Roadside);
    /// <summary>
    /// Four rows of 15 texts, so the last one in view is row 3, place 14.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<string>> objTexts_eng => Rows(LangCode.English, TextTable.Roadside);
    public static IReadOnlyList<string> endTexts_ru => List(Russian, TextTable.Endings);
    public static IReadOnlyList<string> endTexts_eng => List(LangCode.English, TextTable.Endings);
    public static IReadOnlyList<string> startShortText_ru => List(Russian, TextTable.Summaries);
    public static IReadOnlyList<string> startShortText_eng => List(LangCode.English, TextTable.Summaries);
    public static IReadOnlyList<string> startStoryText_ru => List(Russian, TextTable.Openings);
    public static IReadOnlyList<string> startStoryText_eng => List(LangCode.English, TextTable.Openings);
    public static IReadOnlyList<string> statisticTexts_ru => List(Russian, TextTable.Statistics);
    public static IReadOnlyList<string> statisticTexts_eng => List(LangCode.English, TextTable.Statistics);
    public static IReadOnlyList<string> rankList_ru => List(Russian, TextTable.Ranks);
    public static IReadOnlyList<string> rankList_eng => List(LangCode.English, TextTable.Ranks);
    public static IReadOnlyList<string> positiveBonusDisk_ru => List(Russian, TextTable.Strengths);
    public static IReadOnlyList<string> positiveBonusDisk_eng => List(LangCode.English, TextTable.Strengths);
    public static IReadOnlyList<string> negativeBonusDisk_ru => List(Russian, TextTable.Weaknesses);
    public static IReadOnlyList<string> negativeBonusDisk_eng => List(LangCode.English, TextTable.Weaknesses);
    public static IReadOnlyList<string> monsterNames_ru => List(Russian, TextTable.MonsterNames);
    public static IReadOnlyList<string> monsterNames_eng => List(LangCode.English, TextTable.MonsterNames);
    public static IReadOnlyList<string> messageTexts_ru => List(Russian, TextTable.Banners);
    public static IReadOnlyList<string> messageTexts_eng => List(LangCode.English, TextTable.Banners);

    // The content tables.
    public static IReadOnlyList<IReadOnlyList<string>> itemsNames_ru => Rows(Russian, TextTable.ItemNames);
    public static IReadOnlyList<IReadOnlyList<string>> itemsNames_eng => Rows(LangCode.English, TextTable.ItemNames);
    /// <summary>
    /// Names and descriptions share one array of counts, taken from the name table's row lengths,
    /// so a description row shorter than its name row would make Head throw.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<string>> itemsDisk_ru => Rows(Russian, TextTable.ItemDescriptions);
    public static IReadOnlyList<IReadOnlyList<string>> itemsDisk_eng => Rows(LangCode.English, TextTable.ItemDescriptions);
    public static IReadOnlyList<IReadOnlyList<string>> trophyTexts_ru => Rows(Russian, TextTable.Trophies);
    public static IReadOnlyList<IReadOnlyList<string>> trophyTexts_eng => Rows(LangCode.English, TextTable.Trophies);
    public static IReadOnlyList<IReadOnlyList<string>> achiTexts_ru => Rows(Russian, TextTable.Achievements);
    public static IReadOnlyList<IReadOnlyList<string>> achiTexts_eng => Rows(LangCode.English, TextTable.Achievements);
    public static IReadOnlyList<string> itemsPropNames_ru => List(Russian, TextTable.ItemProperties);
    public static IReadOnlyList<string> itemsPropNames_eng => List(LangCode.English, TextTable.ItemProperties);
    public static IReadOnlyList<string> helpTexts_ru => List(Russian, TextTable.HelpPages);
    public static IReadOnlyList<string> helpTexts_eng => List(LangCode.English, TextTable.HelpPages);
    public static IReadOnlyList<string> helpNames_ru => List(Russian, TextTable.HelpTitles);
    public static IReadOnlyList<string> helpNames_eng => List(LangCode.English, TextTable.HelpTitles);
    /// <summary>
    /// The Repeat in Counts makes this 50 rows of six texts, 300 in all.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<string>> skillsName_ru => Rows(Russian, TextTable.Skills);
    public static IReadOnlyList<IReadOnlyList<string>> skillsName_eng => Rows(LangCode.English, TextTable.Skills);

    /// <summary>
    /// Uses only row 0 and the first count, so it suits tables whose entry in Counts is a single
    /// number; with Roadside it would return the first 15 texts and drop the other three rows. The
    /// result is a view over the loaded array, and Head throws if the row holds fewer texts than
    /// the count.
    /// </summary>
    static IReadOnlyList<string> List(LangCode language, TextTable table) =>
        MultyLang.TextsOf(language).Head(table, row: 0, Counts[table][0]);

    /// <summary>
    /// Pairs each count with its index as the row number: Trophies, with counts 58 and 58, asks
    /// Head for row 0 and then row 1. Rows beyond the counts are left out, and a table with fewer
    /// rows fails on the array index.
    /// </summary>
    static IReadOnlyList<IReadOnlyList<string>> Rows(LangCode language, TextTable table)
    {
        var texts = MultyLang.TextsOf(language);
        // The spread runs the query at once, so a row that is too short throws here and not later,
        // while the caller walks the result. The outer list is new at each read; the texts inside
        // the rows are not copied.
        return [.. Counts[table].Select((count, row) => texts.Head(table, row, count))];
    }
}
