/*
 * Turns a storage notice into wording for the player: Of picks the title and message by kind, and
 * Folder adds a line naming the directory concerned. Both work from their argument alone and keep
 * no state, so neither depends on the other having been called.
 */
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Services;

/// <summary>The wording of what the player is told about the save.</summary>
static class StorageNoticeText
{
    public const string Ok = "OK";

    /// <summary>
    /// A kind without an arm throws, so a new StorageNoticeKind needs its wording here before it is
    /// first shown.
    /// </summary>
    public static (string Title, string Message) Of(StorageNoticeKind kind) => kind switch
    {
        StorageNoticeKind.RestoredFromBackup => (
            "Save restored",
            "Your saved game could not be read, so its last good backup has taken its place. "
            + "Your most recent progress may be missing."),
        StorageNoticeKind.StartedAfresh => (
            "Save damaged",
            "Your saved game could not be read and there was no good backup, so the game has started afresh."),
        StorageNoticeKind.FlushFailed => (
            "Saving failed",
            "Your progress could not be saved.\nThe disk may be full or read-only.\n\n"
            + "You can play on, and the game will keep trying. "
            + "If you quit before it succeeds, your latest progress will be lost."),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    public static string Folder(StorageNotice notice)
    {
        // Nothing throws here: a kind other than FlushFailed gets the damaged-file lead, so a new
        // kind must be weighed here as well.
        var lead = notice.Kind == StorageNoticeKind.FlushFailed ? "The game saves in" : "Any damaged file is kept in";
        return $"{lead}\n{Path.GetDirectoryName(notice.Path)}";
    }
}
