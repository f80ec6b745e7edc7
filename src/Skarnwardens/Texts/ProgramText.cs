using System.Runtime.CompilerServices;
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Texts;

/// <summary>
/// What the program around the game tells the player: as it starts, as it quits, and if it crashes. These read the
/// platform's table, so they follow the language as it switches, and they are safe on any thread and after the host
/// is gone. A value follows the text, as in <see cref="PlatformText"/>.
/// </summary>
public static class ProgramText
{
    public static string CrashNotice => Text("The game has to close because of an error. Your last save is unharmed.");

    public static string CrashDetailsAt(string path) => Text("The details are in ") + path;

    public static string CrashDetailsInTerminal(string path) =>
        Text("The details went to the terminal, as they could not be written to ") + path;

    public static string NoDisplay(string detail) =>
        Text("The game needs a graphical display, but found none.") + PlatformText.Detail(detail);

    public static string WindowNotOpened(string detail) =>
        Text("The game could not open its window.") + PlatformText.Detail(detail);

    public static string NoOpenGl => Text("OpenGL is not available, so the game draws without it, which is slower.");

    public static string NoSoundDevice(string detail) =>
        Text("There is no sound device, so the game plays silently.") + PlatformText.Detail(detail);

    public static string CloudFolderNotMade(string detail) =>
        Text("The cloud folder could not be made.") + PlatformText.Detail(detail);

    public static string ClipboardFailed(string detail) =>
        Text("Nothing could be copied to the clipboard.") + PlatformText.Detail(detail);

    public static string LinkFailed(string link, string detail) =>
        Text("This link could not be opened: ") + link + PlatformText.Detail(detail);

    public static string LatestProgressNotSaved =>
        Text("The latest progress could not be saved. The save before it is unharmed.");

    /// <summary>
    /// Before a host runs, puts these messages and the platform's in the language that the game will start in: the
    /// one stored in <paramref name="prefs"/>, or else the system's; English where its texts cannot be read.
    /// </summary>
    /// <param name="systemLanguage">A tag such as <c>pt-BR</c>.</param>
    public static void ChooseLanguage(ContentFolder content, Preferences? prefs, string systemLanguage) =>
        MultyLang.ChooseBeforeStart(content, prefs, systemLanguage);

    static string Text(string english, [CallerMemberName] string name = "") => PlatformText.Current.Text(english, name);
}
