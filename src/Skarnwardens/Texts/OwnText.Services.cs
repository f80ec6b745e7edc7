/*
 * Supplies the captions for signing in, cloud saves, achievements and leaderboards.
 */
namespace Skarnwardens.Texts;

// The game services.
static partial class OwnText
{
    public static string SignIn => Named();
    public static string SignOut => Named();
    public static string CloudSaveButton => Named();
    public static string AchievementsTitle => Named();
    public static string AchievementsReported => Named();
    public static string LeaderboardsTitle => Named();
    public static string NoScoreYet => Named();

    /// <summary>
    /// The key is "Board" followed by the enum member's name, so renaming a member changes the key.
    /// </summary>
    public static string Board(LeaderboardId board) => MultyLang.Current.Own("Board" + board);
}
