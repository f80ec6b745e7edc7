namespace Skarnwardens.Platform.Storage;

/// <summary>What befell the save.</summary>
public enum StorageNoticeKind
{
    /// <summary>The save was damaged or missing, and the last good backup took its place.</summary>
    RestoredFromBackup,

    /// <summary>The save was damaged and there was no good backup.</summary>
    StartedAfresh,

    /// <summary>Changes could not be written and wait for the next flush. Told once for a spell of failures.</summary>
    FlushFailed,
}

/// <summary>Something about the save that the player should hear of.</summary>
/// <param name="Path">Where the damaged file is kept, if there is one; otherwise the save file.</param>
public sealed record StorageNotice(StorageNoticeKind Kind, string Path);
