using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Services;

/// <summary>The wording of what the player is told about the save.</summary>
static class StorageNoticeText
{
    public const string Ok = "OK";

    /// <summary>The title, the message, and the words that introduce the notice's file.</summary>
    public static (string Title, string Message, string FileLead) Of(StorageNoticeKind kind) => kind switch
    {
        StorageNoticeKind.RestoredFromBackup => (
            "Save restored",
            "Your saved game could not be read, so its last good backup was loaded. "
            + "Your most recent progress may be missing.",
            "Nothing was deleted. The file concerned:"),
        StorageNoticeKind.StartedAfresh => (
            "Save damaged",
            "Your saved game could not be read and there was no good backup, so the game has started afresh.",
            "Nothing was deleted. The file concerned:"),
        StorageNoticeKind.FlushFailed => (
            "Saving failed",
            "Your progress could not be saved: the disk may be full or read-only. You can play on, and the game "
            + "will keep trying. If you quit before it succeeds, you lose what is not yet saved.",
            "The game saves to:"),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
