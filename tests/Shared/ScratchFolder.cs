/*
 * Makes a new, uniquely named folder on construction and deletes it with all its contents on
 * Dispose.
 */
namespace Skarnwardens.Testing;

/// <summary>A temporary folder that goes away with the test.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("skarnwardens-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Write(string name, string text)
    {
        // WriteAllText creates no folders, so a name such as "texts/de.txt" needs its parent made
        // first.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(File(name))!);
        System.IO.File.WriteAllText(File(name), text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
