/*
 * Gives the text tables of the current language under fixed names. Each property asks
 * MultyLang.Current again whenever it is read and stores nothing, so the first read after a
 * language switch already gets the new texts. Tables fetched with List hold one string per index,
 * while those fetched with Rows hold a list of strings per index and need two.
 */
using TextList = System.Collections.Generic.IReadOnlyList<string>;

namespace Skarnwardens.Model;

// The texts of the current language. Read them through the names in Texts/, and keep none across a language switch.
static partial class GD
{
    public static TextList someGameText => MultyLang.Current.List(TextTable.Game);
    public static TextList someMenuText => MultyLang.Current.List(TextTable.Menu);
    /// <summary>
    /// RoadsideObject and RoadsideOutcome follow the order of these texts, so reordering either
    /// enum without the tables would pair an event with the wrong words.
    /// </summary>
    public static IReadOnlyList<TextList> objTexts => MultyLang.Current.Rows(TextTable.Roadside);
    public static TextList endTexts => MultyLang.Current.List(TextTable.Endings);
    public static TextList startShortText => MultyLang.Current.List(TextTable.Summaries);
    public static TextList startStoryText => MultyLang.Current.List(TextTable.Openings);
    public static TextList statisticTexts => MultyLang.Current.List(TextTable.Statistics);
    public static TextList rankList => MultyLang.Current.List(TextTable.Ranks);
    public static TextList positiveBonusDisk => MultyLang.Current.List(TextTable.Strengths);
    public static TextList negativeBonusDisk => MultyLang.Current.List(TextTable.Weaknesses);
    public static TextList monsterNames => MultyLang.Current.List(TextTable.MonsterNames);
    public static TextList messageTexts => MultyLang.Current.List(TextTable.Banners);
    public static IReadOnlyList<TextList> itemsNames => MultyLang.Current.Rows(TextTable.ItemNames);
    public static IReadOnlyList<TextList> itemsDisk => MultyLang.Current.Rows(TextTable.ItemDescriptions);
    public static IReadOnlyList<TextList> trophyTexts => MultyLang.Current.Rows(TextTable.Trophies);
    public static IReadOnlyList<TextList> achiTexts => MultyLang.Current.Rows(TextTable.Achievements);
    public static TextList itemsPropNames => MultyLang.Current.List(TextTable.ItemProperties);
    public static TextList helpTexts => MultyLang.Current.List(TextTable.HelpPages);
    public static TextList helpNames => MultyLang.Current.List(TextTable.HelpTitles);
    /// <summary>
    /// The rows hold several texts each, so one index alone gives a list and not a name.
    /// </summary>
    public static IReadOnlyList<TextList> skillsName => MultyLang.Current.Rows(TextTable.Skills);
}
