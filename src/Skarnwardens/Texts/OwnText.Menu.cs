/*
 * Serves the menu's switches, its refusal notice and the heroes' names from one table.
 */
namespace Skarnwardens.Texts;

// The main menu.
static partial class OwnText
{
    public static string MenuSoundSwitch => Named();
    public static string MenuMusicSwitch => Named();
    public static string RunRefusedTitle => Named();
    public static string RunRefused => Named();

    /// <summary>
    /// The enum member's bare name is the key, with no prefix.
    /// </summary>
    public static string HeroName(HeroId hero) => Named(hero.ToString());
}
