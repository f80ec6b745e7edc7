/*
 * Finds a text by casting an enum value to an index into a table of GD, so the order of each table
 * must match the numeric values of its enum. Inserting an enum member in the middle shifts the
 * texts after it.
 */
namespace Skarnwardens.Texts;

/// <summary>The names and descriptions of monsters, trophies, achievements, ranks, traits and statistics.</summary>
static class ContentText
{
    /// <summary>
    /// Trophy and achievement tables are indexed twice, first by this row and then by id, so both
    /// rows must keep the same order.
    /// </summary>
    const int Names = 0;
    const int Descriptions = 1;

    public static string MonsterName(Monster monster) => GD.monsterNames[(int)monster];

    public static string TrophyName(Monster monster) => GD.trophyTexts[Names][(int)monster];

    public static string TrophyDescription(Monster monster) => GD.trophyTexts[Descriptions][(int)monster];

    public static string AchievementName(AchievementId id) => GD.achiTexts[Names][(int)id];

    public static string AchievementDescription(AchievementId id) => GD.achiTexts[Descriptions][(int)id];

    /// <summary>
    /// The rank is used as the index unchanged, so it counts from 0.
    /// </summary>
    public static string RankName(int rank) => GD.rankList[rank];

    public static string Strength(HeroTrait trait) => GD.positiveBonusDisk[(int)trait];

    public static string Weakness(HeroTrait trait) => GD.negativeBonusDisk[(int)trait];

    public static string StatisticLabel(ShownStatistic statistic) => GD.statisticTexts[(int)statistic];
}
