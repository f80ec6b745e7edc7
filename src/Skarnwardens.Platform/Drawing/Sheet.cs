using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Skarnwardens.Platform.Drawing;

/// <summary>
/// One SVG file. Each top-level group with an id is also a picture by itself, in the file's view box: an icon of a
/// set, or a part of a cut-out figure. What groups share must lie in <c>defs</c>.
/// </summary>
public sealed class Sheet
{
    readonly XElement root;
    readonly Dictionary<string, Picture> byName = [];

    internal Sheet(string file, string svg, RasterCache rasters)
    {
        File = file;
        Rasters = rasters;
        try
        {
            root = XElement.Parse(svg);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, $"is not valid SVG: {error.Message}", error);
        }
        Box = Numbers(root, "viewBox") is [var left, var top, > 0 and var width, > 0 and var height]
            ? new Rect(left, top, width, height)
            : throw new ContentException(file, "has no usable viewBox");
        Whole = new Picture(this, "", root, SliceOf(root));
        Groups = [.. root.Elements().Where(IsNamedGroup).Select(AddGroup)];
    }

    /// <summary>The view box.</summary>
    public Rect Box { get; }

    public Picture Whole { get; }

    /// <summary>The named top-level groups, in drawing order.</summary>
    public IReadOnlyList<Picture> Groups { get; }

    internal string File { get; }

    internal RasterCache Rasters { get; }

    public Picture this[string group] =>
        byName.GetValueOrDefault(group) ?? throw new ContentException(File, $"has no top-level group \"{group}\"");

    public bool Has(string group) => byName.ContainsKey(group);

    /// <summary>The value of an attribute that the file's root must have.</summary>
    public string Attribute(string name) =>
        root.Attribute(name)?.Value ?? throw new ContentException(File, $"has no {name} on its root");

    /// <summary>
    /// An SVG of one element alone, with one unit to the pixel. The whole file comes without the parts that only a clip
    /// shows.
    /// </summary>
    internal string Isolate(XElement element)
    {
        var kept = root.Elements().Where(
            each => element == root ? !IsUnseen(each) : each == element || each.Name.LocalName == "defs");
        var svg = new XElement(root.Name, root.Attributes(), kept);
        svg.SetAttributeValue("width", Box.Size.X);
        svg.SetAttributeValue("height", Box.Size.Y);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    internal float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new ContentException(File, $"has \"{word}\" in {attribute}, which is not a number")),
    ];

    static bool IsNamedGroup(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    bool IsUnseen(XElement part) => Numbers(part, "data-alpha") is [0]
        || (part.Attribute("data-parent")?.Value is { } carrier && IsUnseen(this[carrier].Element));

    Picture AddGroup(XElement group)
    {
        var picture = new Picture(this, group.Attribute("id")!.Value, group, SliceOf(group) ?? Whole.Slice);
        return byName.TryAdd(picture.Name, picture)
            ? picture
            : throw new ContentException(File, $"has two groups \"{picture.Name}\"");
    }

    Slice? SliceOf(XElement element) => Numbers(element, "data-slice") switch
    {
        [] => null,
        [var all] => new Slice(all, all, all, all),
        [var left, var top, var right, var bottom] => new Slice(left, top, right, bottom),
        _ => throw new ContentException(File, "needs one or four numbers in data-slice"),
    };
}

/// <summary>The borders of a nine-slice picture, which keep their size while the middle stretches.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);
