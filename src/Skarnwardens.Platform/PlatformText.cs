using System.Runtime.CompilerServices;

namespace Skarnwardens.Platform;

/// <summary>
/// What this layer tells the player, in English until the game hands over the texts of its language. Each message is
/// looked up by the name of its member. A value such as a path follows the text, and an error's own details follow in
/// brackets: they are never part of what is translated.
/// </summary>
/// <param name="translation">A text by name, or null where there is none.</param>
public sealed class PlatformText(Func<string, string?> translation)
{
    public static PlatformText English { get; } = new(_ => null);

    /// <summary>The table on show. Replacing it is safe on any thread, and so is reading it.</summary>
    public static PlatformText Current { get; set; } = English;

    public string EastAsianFontsMissing =>
        Text("No font for Chinese, Japanese or Korean text: install Noto Sans CJK (on Debian, fonts-noto-cjk).");

    public string FontsMissing =>
        Text("No font for some characters: install Noto Sans and its symbols (on Debian, fonts-noto-core).");

    public string SaveFolderInUse(string folder) =>
        Text("The game is already running with this save folder: ") + folder;

    public string SaveFolderUnusable(string folder, string detail) =>
        Text("This save folder cannot be opened: ") + folder + Detail(detail);

    public string SaveFolderUnlocked(string folder, string detail) =>
        Text("This save folder cannot be locked: ") + folder + Detail(detail);

    public string SaveFileDamaged(string path, string detail) =>
        Text("This save file is damaged: ") + path + Detail(detail);

    public string SaveFileLost(string path, string detail) =>
        Text("This save file was lost and will be written anew: ") + path + Detail(detail);

    public string SaveFileUnwritable(string path, string detail) =>
        Text("This save file cannot be written: ") + path + Detail(detail);

    public string SaveNotBackedUp(string detail) => Text("The save could not be backed up.") + Detail(detail);

    public string NewSaveNotWritten(string detail) => Text("A new save could not be written.") + Detail(detail);

    public string DamagedBackupNotMoved(string detail) =>
        Text("The damaged backup could not be set aside.") + Detail(detail);

    public string ProfileNotWritten(string detail) => Text("The profile could not be written.") + Detail(detail);

    /// <summary>How a system's own words on an error follow a message.</summary>
    public static string Detail(string detail) => detail is "" ? "" : $" ({detail})";

    /// <summary>
    /// The translation of a message, or its English. The program around the game words its own messages with this
    /// too, so that they follow the same switch of language. It never throws: a crash notice is worded with it.
    /// </summary>
    public string Text(string english, [CallerMemberName] string name = "")
    {
        try
        {
            return translation(name) ?? english;
        }
        catch (Exception)
        {
            return english;
        }
    }
}
