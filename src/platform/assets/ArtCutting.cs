using System.Xml.Linq;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>The piece of an SVG file that a sprite shows, and its place on a page of pixels.</summary>
/// <param name="packedWith">The file whose pages it shares, if not its own.</param>
/// <param name="isApart">Whether it has a page of its own, however small.</param>
internal sealed class ArtCutting(
    ArtFile file, string? group, bool withoutNamedGroups, ArtFile? packedWith = null, bool isApart = false)
{
    private SKRect? box;
    private Vector2? pivot;
    private Insets? border;

    /// <summary>The file whose pages it is packed on.</summary>
    public ArtFile File => packedWith ?? file;

    /// <summary>The file it is a piece of.</summary>
    public ArtFile Source => file;

    public bool IsWholeFile => group == null;

    /// <summary>Whether it is of another file than the pages it is packed on.</summary>
    public bool IsBorrowed => packedWith != null;

    /// <summary>Whether it has a page of its own, although it is small enough to share one.</summary>
    public bool IsApart => isApart;

    public PicturePage? Page { get; set; }

    /// <summary>The file and group, as a chart of the pages names it.</summary>
    public string Name => group == null ? file.Name : $"{file.Name}#{group}";

    public int PlaceOnPage { get; set; }

    /// <summary>The pivot, in the file's pixels.</summary>
    public Vector2 Pivot => pivot ??= group == null ? Vector2.Zero : file.PivotOf(group);

    /// <summary>What it covers, in the file's pixels. Known before it has a page, so workers only read it.</summary>
    public SKRect Box => box ??= group == null ? file.ViewBox : file.Measure(group, withoutNamedGroups);

    public Insets Border => border ??= file.BorderOf(group);

    public float Area => Box.Width * Box.Height;

    /// <summary>Reads all that is known of it without painting, so that its file's XML may go.</summary>
    public void Measure() => _ = (Box, Pivot, Border);

    /// <summary>
    /// The SVG to paint it from, out of its file's tree: the tree itself, read but never changed, when it is the whole
    /// file, or else a document of this piece alone with only the definitions that it uses. Its view is not set to
    /// <see cref="Box"/>: the painter frames what it reads.
    /// </summary>
    public XElement ToSvg(SvgTree tree) => group == null ? tree.Root : Isolate(tree, tree.Find(group)!);

    private XElement Isolate(SvgTree tree, XElement element)
    {
        var copy = new XElement(element);
        if (withoutNamedGroups)
        {
            copy.Descendants().Where(ArtFile.IsNamedGroup).Remove();
        }

        copy.SetAttributeValue("display", null);
        foreach (var outer in element.Ancestors())
        {
            copy = new XElement(outer.Name, outer.Attributes().Where(each => each.Name != "display"), copy);
        }

        var definitions = new XElement(copy.Name.Namespace + "defs");
        var present = copy.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        AddDefinitions(tree, copy, definitions, present);
        copy.AddFirst(definitions);
        return copy;
    }

    private static void AddDefinitions(SvgTree tree, XElement user, XElement definitions, HashSet<string> present)
    {
        foreach (var attribute in user.DescendantsAndSelf().Attributes())
        {
            if (SvgText.Reference(attribute) is { } id && present.Add(id) && tree.Find(id) is { } definition)
            {
                definitions.Add(new XElement(definition));
                AddDefinitions(tree, definition, definitions, present);
            }
        }
    }
}
