namespace Skarnwardens.Platform;

/// <summary>The folder of pictures, sounds and texts that ships beside the program.</summary>
public sealed class ContentFolder(string root)
{
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    /// <summary>Reads a file by its path within the folder, such as <c>art/ui/icons.svg</c>.</summary>
    /// <exception cref="ContentException">The file is missing or unreadable.</exception>
    public string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(root, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "is missing or cannot be read", error);
        }
    }

    /// <summary>The paths of the matching files in and below a subfolder, in a fixed order.</summary>
    public IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}

/// <summary>A content file is missing or malformed. The message always names the file.</summary>
public sealed class ContentException(string path, string problem, Exception? cause = null)
    : Exception($"content/{path} {problem}", cause);
