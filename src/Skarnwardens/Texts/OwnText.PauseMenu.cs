/*
 * Reads the pause menu's captions by property name, afresh on each access.
 */
namespace Skarnwardens.Texts;

// The adventure's pause menu.
static partial class OwnText
{
    public static string PauseSound => Named();
    public static string PauseMusic => Named();
    public static string DeathHelpButton => Named();
}
