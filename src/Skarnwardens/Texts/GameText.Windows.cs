/*
 * Names the places in GD.someGameText that the pause menu, the statistics, the map and the buffs
 * show.
 */
namespace Skarnwardens.Texts;

// The adventure's pause menu and its information windows.
static partial class GameText
{
    public static string PauseTitle => At(127);
    public static string QuitGame => At(128);
    public static string Resume => At(129);
    public static string LeaveQuestion => At(136);

    public static string Statistics => At(139);

    public static string MapTitle => At(147);
    public static string MapPiecesLabel => At(148);
    public static string MapComplete => At(149);

    public static string BuffsTitle => At(98);
    public static string BuffsIntro => At(99);

    /// <summary>
    /// The buff's number is an offset from place 100: value 0 reads 100, value 3 reads 103. It must
    /// stay below 27, since PauseTitle holds 127.
    /// </summary>
    public static string BuffDescription(BuffId buff) => At(100 + (int)buff);
}
