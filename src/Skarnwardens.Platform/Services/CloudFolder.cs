using System.Text.Json;

namespace Skarnwardens.Platform.Services;

/// <summary>A saved game in a cloud folder: the document and its two items of metadata.</summary>
public sealed record CloudSave(string Description, TimeSpan PlayedTime, byte[] Data)
{
    /// <summary>What a name that was never committed opens as.</summary>
    public static readonly CloudSave Empty = new("", TimeSpan.Zero, []);
}

/// <summary>How a request to the cloud folder ended.</summary>
public enum CloudStatus
{
    Success,
    MissingFolder,
    ReadOnly,
    Full,
    Damaged,
}

/// <summary>
/// Keeps saved games as files in a folder that any synchronising tool may carry between machines. A commit replaces
/// the file in one step and keeps the version before it. A copy that the tool set aside in a conflict ("name
/// (conflict).cloudsave" and the like) is read as well, and the one with the longest played time wins.
/// </summary>
public sealed class CloudFolder(string path)
{
    const string Extension = ".cloudsave";
    const string PreviousExtension = ".previous";
    const int DiskFullWindows = 0x70, DiskFullUnix = 28;

    public string Path { get; } = path;

    public CloudStatus Open(string name, out CloudSave save)
    {
        save = CloudSave.Empty;
        if (!Directory.Exists(Path))
            return CloudStatus.MissingFolder;
        try
        {
            var copies = Directory.GetFiles(Path, name + "*" + Extension);
            if (copies.Length == 0)
                return CloudStatus.Success;
            CloudSave? best = null;
            foreach (var copy in copies.Order(StringComparer.Ordinal))
            {
                if (Parse(File.ReadAllBytes(copy)) is { } read && (best is null || read.PlayedTime > best.PlayedTime))
                    best = read;
            }
            if (best is null)
                return CloudStatus.Damaged;
            save = best;
            return CloudStatus.Success;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return CloudStatus.MissingFolder;
        }
    }

    public CloudStatus Commit(string name, CloudSave save)
    {
        if (!Directory.Exists(Path))
            return CloudStatus.MissingFolder;
        try
        {
            ReplaceAtomically(System.IO.Path.Combine(Path, name + Extension), Format(save), keepPrevious: true);
            return CloudStatus.Success;
        }
        catch (UnauthorizedAccessException)
        {
            return CloudStatus.ReadOnly;
        }
        catch (IOException error) when ((error.HResult & 0xFFFF) is DiskFullWindows or DiskFullUnix)
        {
            return CloudStatus.Full;
        }
        catch (DirectoryNotFoundException)
        {
            return CloudStatus.MissingFolder;
        }
        catch (IOException)
        {
            return CloudStatus.ReadOnly;
        }
    }

    /// <summary>The version that the last commit replaced, if there was one.</summary>
    public string PreviousFile(string name) => System.IO.Path.Combine(Path, name + Extension + PreviousExtension);

    /// <summary>
    /// Writes beside the file and moves the result over it, so that a reader sees either the old bytes or the new.
    /// </summary>
    public static void ReplaceAtomically(string file, byte[] bytes, bool keepPrevious)
    {
        var temporary = file + ".new";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (keepPrevious && File.Exists(file))
                File.Replace(temporary, file, file + PreviousExtension);
            else
                File.Move(temporary, file, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    static byte[] Format(CloudSave save)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("description", save.Description);
            json.WriteNumber("playedSeconds", save.PlayedTime.TotalSeconds);
            json.WriteBase64String("data", save.Data);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static CloudSave? Parse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var root = json.RootElement;
            return new CloudSave(
                root.GetProperty("description").GetString() ?? "",
                TimeSpan.FromSeconds(Math.Max(root.GetProperty("playedSeconds").GetDouble(), 0)),
                root.GetProperty("data").GetBytesFromBase64());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }
}
