/*
 * Gives names to fixed places in the adventure's text table, with every read passing through the
 * shared At of GameText to GD.someGameText, so a name yields whatever text that list holds at that
 * moment and a wrong number shows up only when its property is read.
 */
namespace Skarnwardens.Texts;

// The adventure's switches and settings, the support window and the notices of the road.
static partial class GameText
{
    public static string AutoClickEffect => At(282);
    public static string AutoClickNote => At(283);
    public static string SwitchOn => At(284);
    public static string SwitchOff => At(285);
    public static string Support => At(287);
    public static string SupportTitle => At(288);
    public static string GameIsFree => At(289);
    public static string SupportThanks => At(290);
    public static string SupportRate => At(291);
    public static string SupportCopyLink => At(292);
    public static string FreeConveniences => At(293);
    public static string FreePacks => At(294);
    public static string FreeOffers => At(295);
    public static string NoticeTitle => At(298);
    public static string DoubleSpeedEffect => At(332);
    public static string DoubleSpeedNote => At(333);
    public static string GoOn => At(413);
    public static string RoadsideBarren => At(420);
    public static string RestStop => At(425);
    public static string RestSaving => At(427);
    public static string EndlessPotion => At(430);
    public static string Helmet => At(431);
    public static string EndlessPotionIntro => At(432);
    public static string Apply => At(437);
    public static string EndlessPotionNote => At(438);
    public static string HelmetIntro => At(439);
    public static string RestReward => At(472);

    /// <summary>
    /// Builds a new array at every read, so a caller that keeps one keeps its old texts after a
    /// language switch. The four entries are places 433 to 436, just before Apply at 437.
    /// </summary>
    public static string[] EndlessPotionChoices => [At(433), At(434), At(435), At(436)];
    public static string[] HelmetChoices => [At(440), At(441), At(442)];
}
