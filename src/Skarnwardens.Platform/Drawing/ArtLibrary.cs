namespace Skarnwardens.Platform.Drawing;

/// <summary>The pictures and animation clips under <c>content/art</c>, each loaded once.</summary>
public sealed class ArtLibrary(ContentFolder content)
{
    readonly Dictionary<string, Sheet> sheets = [];
    readonly Dictionary<string, Picture> pictures = [];
    readonly Dictionary<string, ClipSet> clips = [];

    internal RasterCache Rasters { get; } = new();

    /// <summary>A whole SVG (<c>menu/title</c>) or one of its top-level groups (<c>ui/icons#close</c>).</summary>
    /// <exception cref="ContentException">The file or the group is missing, or the file is malformed.</exception>
    public Picture Picture(string path)
    {
        if (!pictures.TryGetValue(path, out var picture))
        {
            var names = path.Split('#', 2);
            pictures[path] = picture = names.Length == 1 ? Sheet(path).Whole : Sheet(names[0])[names[1]];
        }
        return picture;
    }

    public bool HasSheet(string path) => sheets.ContainsKey(path) || content.Exists($"art/{path}.svg");

    public Sheet Sheet(string path)
    {
        if (!sheets.TryGetValue(path, out var sheet))
        {
            // The first file read is also when the SVG library's own set-up can begin, alongside the rest.
            SvgSetUp.Begin();
            var file = $"art/{path}.svg";
            sheets[path] = sheet = new Sheet(file, content.ReadText(file), Rasters);
        }
        return sheet;
    }

    /// <summary>The animation states in a <c>.clips</c> file.</summary>
    public ClipSet Clips(string path)
    {
        if (!clips.TryGetValue(path, out var set))
        {
            var file = $"art/{path}.clips";
            clips[path] = set = ClipFile.Parse(file, content.ReadText(file));
        }
        return set;
    }
}
