using Microsoft.Win32.SafeHandles;

namespace Skarnwardens.Platform.Storage;

/// <summary>Keeps a second copy out of a data folder. The system drops the lock however the process ends.</summary>
sealed class FolderLock(string folder) : IDisposable
{
    const string FileName = "save.lock";
    const int WindowsSharingViolation = unchecked((int)0x80070020);
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;

    SafeFileHandle? handle;

    static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation
        : OperatingSystem.IsMacOS() ? MacWouldBlock
        : LinuxWouldBlock;

    public static bool IsHeldElsewhere(Exception fault) => fault is IOException && fault.HResult == HeldElsewhere;

    /// <summary>Takes the lock if it is not ours yet. It asks only to read, which a read-only disk allows.</summary>
    public void Take() => handle ??=
        File.OpenHandle(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    public void Dispose() => handle?.Dispose();
}
