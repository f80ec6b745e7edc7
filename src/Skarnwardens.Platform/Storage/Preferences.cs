namespace Skarnwardens.Platform.Storage;

/// <summary>
/// Integers, floats and strings by key. Reads and writes go to memory; <see cref="Flush"/> puts the changed keys on
/// disk, all or none. A key read as another type than it was set with gives the fallback.
/// </summary>
public sealed class Preferences : IDisposable
{
    readonly SaveFolder? folder;
    readonly Dictionary<string, StoredValue> values;
    readonly Queue<StorageNotice> notices = new();

    // The list repeats the set because walking or clearing a set costs by the largest size it ever had.
    readonly HashSet<string> isChanged;
    readonly List<string> changed;
    bool failing;

    Preferences(SaveFolder? folder, Dictionary<string, StoredValue> values, StorageNotice? notice)
    {
        this.folder = folder;
        this.values = values;
        isChanged = new(values.Count);
        changed = new(values.Count);
        if (notice is not null)
            notices.Enqueue(notice);
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Loads the save in a folder, which is created if need be and is ours alone until disposal.</summary>
    /// <exception cref="StorageException">Another copy uses the folder, or it cannot be created or read.</exception>
    public static Preferences Open(string dataFolder)
    {
        SaveFolder? folder = null;
        try
        {
            folder = new SaveFolder(dataFolder);
            return new Preferences(folder, folder.Load(out var notice), notice);
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault) || fault is ArgumentException)
        {
            folder?.Dispose();
            throw new StorageException(PlatformText.Current.SaveFolderUnusable(dataFolder, fault.Message), fault);
        }
    }

    /// <summary>A store that starts empty and keeps nothing.</summary>
    public static Preferences InMemory() => new(null, [], null);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Find(key, StoredType.Int)?.Bits ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key, StoredType.Float)?.Float ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key, StoredType.String)?.Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    /// <summary>Writes the changed keys. False if the disk refused: they then wait for the next flush.</summary>
    public bool Flush()
    {
        if (changed.Count == 0)
            return true;
        try
        {
            folder?.Write(values, changed);
        }
        catch (Exception fault) when (folder is not null && SaveFolder.IsDiskFault(fault))
        {
            if (!failing)
            {
                Log.Line(PlatformText.Current.SaveFileUnwritable(folder.SavePath, fault.Message));
                notices.Enqueue(new StorageNotice(StorageNoticeKind.FlushFailed, folder.SavePath));
            }
            failing = true;
            return false;
        }
        foreach (var key in changed)
            isChanged.Remove(key);
        changed.Clear();
        failing = false;
        return true;
    }

    /// <summary>Hands over the oldest notice that has not been taken yet.</summary>
    public bool TryTakeNotice(out StorageNotice notice) => notices.TryDequeue(out notice!);

    /// <summary>Releases the folder without flushing: after a crash, memory may hold half a frame's changes.</summary>
    public void Dispose() => folder?.Dispose();

    StoredValue? Find(string key, StoredType type) =>
        values.TryGetValue(key, out var value) && value.Type == type ? value : null;

    void Set(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;

        // Room is made as keys are added, so that changing a known key never allocates.
        isChanged.EnsureCapacity(values.Count);
        changed.EnsureCapacity(values.Count);
        if (isChanged.Add(key))
            changed.Add(key);
    }
}
