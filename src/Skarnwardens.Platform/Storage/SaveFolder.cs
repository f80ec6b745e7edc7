using Microsoft.Data.Sqlite;

namespace Skarnwardens.Platform.Storage;

/// <summary>
/// The save, its backup and the damaged files set aside. Whole files are only ever put in place by renaming a finished
/// draft, so the process may die between any two lines here.
/// </summary>
sealed class SaveFolder : IDisposable
{
    readonly string folder;
    readonly FolderLock folderLock;
    SaveDatabase? database;
    bool disposed;

    // The file on disk is missing or damaged: writing only the changed keys would not make it whole.
    bool needsReplacing;

    public SaveFolder(string path)
    {
        folder = Directory.CreateDirectory(path).FullName;
        SavePath = Path.Combine(folder, "save.db");
        folderLock = new FolderLock(folder);
        try
        {
            folderLock.Take();
        }
        catch (Exception fault) when (FolderLock.IsHeldElsewhere(fault))
        {
            throw new StorageException(PlatformText.Current.SaveFolderInUse(folder), fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The save can still be played. Every write asks for the lock again.
            Log.Line(PlatformText.Current.SaveFolderUnlocked(folder, fault.Message));
        }
    }

    public string SavePath { get; }

    string BackupPath => Path.Combine(folder, "save.backup.db");

    string DraftPath => Path.Combine(folder, "save.draft.db");

    public static bool IsDiskFault(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or SqliteException;

    /// <summary>Reads the save and backs it up or, if it is lost, falls back on the backup.</summary>
    public Dictionary<string, StoredValue> Load(out StorageNotice? notice)
    {
        notice = null;
        var saved = ReadIfGood(SavePath);
        if (saved is { Count: > 0 })
        {
            Attempt(PlatformText.Current.SaveNotBackedUp, () => PutInPlace(BackupPath, saved, keepOld: false));
            return saved;
        }

        // Keys are never removed, so an empty save beside a backup has lost its contents too.
        var backup = ReadIfGood(BackupPath);
        if (backup is null && saved is not null)
            return saved;

        var values = backup ?? [];
        var hadProgress = File.Exists(SavePath) || File.Exists(BackupPath);
        var damagedPath = File.Exists(SavePath) ? UnusedAsidePath(SavePath) : SavePath;
        needsReplacing = true;
        Attempt(PlatformText.Current.NewSaveNotWritten, () => Replace(values));
        if (backup is null && File.Exists(BackupPath))
            Attempt(PlatformText.Current.DamagedBackupNotMoved, () => SetAside(BackupPath));
        if (hadProgress)
        {
            var kind = backup is null ? StorageNoticeKind.StartedAfresh : StorageNoticeKind.RestoredFromBackup;
            notice = new StorageNotice(kind, File.Exists(damagedPath) ? damagedPath : SavePath);
        }
        return values;
    }

    /// <summary>Makes the file hold <paramref name="values"/>, or throws and leaves it at the last write.</summary>
    public void Write(Dictionary<string, StoredValue> values, List<string> changed)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        folderLock.Take();
        if (needsReplacing || !TryUpdate(values, changed))
            Replace(values);
    }

    public void Dispose()
    {
        disposed = true;
        CloseDatabase();
        folderLock.Dispose();
    }

    /// <summary>Null for a missing or damaged file. One that merely cannot be read throws: it may be fine.</summary>
    static Dictionary<string, StoredValue>? ReadIfGood(string path)
    {
        try
        {
            return SaveDatabase.Read(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception fault) when (SaveDatabase.IsDamage(fault))
        {
            Log.Line(PlatformText.Current.SaveFileDamaged(path, fault.Message));
            return null;
        }
    }

    static string UnusedAsidePath(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
        .First(aside => !SaveDatabase.Suffixes.Any(suffix => Path.Exists(aside + suffix)));

    // The main file goes first: left without its log, it could pass for a good save.
    static void SetAside(string path)
    {
        var aside = UnusedAsidePath(path);
        foreach (var suffix in SaveDatabase.Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
    }

    static void Delete(string path)
    {
        foreach (var suffix in SaveDatabase.Suffixes)
            File.Delete(path + suffix);
    }

    /// <summary>False if the file was damaged or removed while the game ran. Memory still has all of it.</summary>
    bool TryUpdate(Dictionary<string, StoredValue> values, List<string> changed)
    {
        // SQLite would go on writing to a deleted file, and report success.
        if (!File.Exists(SavePath))
            CloseDatabase();
        try
        {
            database ??= SaveDatabase.OpenToWrite(SavePath);
            database.Write(values, changed);
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Closing folds the log into the file, which on a full disk may free the room for the next try.
            CloseDatabase();
            if (!SaveDatabase.IsDamage(fault) && fault is not FileNotFoundException)
                throw;
            Log.Line(PlatformText.Current.SaveFileLost(SavePath, fault.Message));
            needsReplacing = true;
            return false;
        }
    }

    void Replace(Dictionary<string, StoredValue> values)
    {
        PutInPlace(SavePath, values, keepOld: true);
        needsReplacing = false;
    }

    void PutInPlace(string path, Dictionary<string, StoredValue> values, bool keepOld)
    {
        Delete(DraftPath);
        try
        {
            SaveDatabase.Create(DraftPath, values);
            if (keepOld)
                SetAside(path);
            File.Move(DraftPath, path, overwrite: true);
        }
        finally
        {
            Delete(DraftPath);
        }
    }

    /// <summary>Runs a chore of the start that the game can do without.</summary>
    /// <param name="failure">Words the failure, given the system's details.</param>
    void Attempt(Func<string, string> failure, Action chore)
    {
        try
        {
            folderLock.Take();
            chore();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Line(failure(fault.Message));
        }
    }

    void CloseDatabase()
    {
        database?.Dispose();
        database = null;
    }
}
