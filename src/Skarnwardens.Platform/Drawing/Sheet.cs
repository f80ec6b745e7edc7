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
    /// <summary>A large group is read in pieces of about this many children, on as many threads.</summary>
    const int ChildrenInAPiece = 100, MostPieces = 4;

    /// <summary>What makes a group a layer of its own, which its pieces could not paint one after another.</summary>
    static readonly HashSet<string> LayerAttributes = ["opacity", "filter", "mask", "clip-path", "style"];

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
    /// SVGs of one element alone, with one unit to the pixel, to be drawn in turn. The whole file comes without the
    /// parts that only a clip shows. A large group comes in pieces, each with a run of its children, when nothing in it
    /// is referred to and it draws no layer of its own, so that the pieces paint exactly what the whole would.
    /// </summary>
    /// <remarks>A sheet's groups are rasterised on several threads at once, which the tree is not made for.</remarks>
    internal IReadOnlyList<string> Isolate(XElement element)
    {
        lock (root)
        {
            var children = element.Elements().ToList();
            if (element == root || children.Count < 2 * ChildrenInAPiece || !Divisible(element))
                return [Document(element, element)];
            var pieces = Math.Min((children.Count + ChildrenInAPiece - 1) / ChildrenInAPiece, MostPieces);
            return
            [
                .. Enumerable.Range(0, pieces).Select(piece => Document(element, new XElement(
                    element.Name, element.Attributes(),
                    children[(piece * children.Count / pieces)..((piece + 1) * children.Count / pieces)]))),
            ];
        }
    }

    /// <summary>The file with only the element, drawn as <paramref name="drawn"/>, and what it may refer to.</summary>
    string Document(XElement element, XElement drawn)
    {
        var kept = root.Elements().Where(
            each => element == root ? !IsUnseen(each) : each == element || each.Name.LocalName == "defs");
        var svg = new XElement(root.Name, root.Attributes(), kept.Select(each => each == element ? drawn : each));
        svg.SetAttributeValue("width", Box.Size.X);
        svg.SetAttributeValue("height", Box.Size.Y);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    static bool Divisible(XElement group) =>
        !group.Attributes().Any(each => LayerAttributes.Contains(each.Name.LocalName))
        && !group.Descendants().Any(each => each.Attribute("id") is not null);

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
