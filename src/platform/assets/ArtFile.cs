using System.Xml.Linq;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// One SVG file: its groups, where each lies and what it covers, and the sprites taken from it so far. Its XML is held
/// only while a scene that takes sprites from it is built: a page painted once it is let go reads the file for itself.
/// </summary>
internal sealed class ArtFile
{
    private readonly string path;
    private readonly Lock gate = new();

    // Where each id's element lies, and the named group around it, read once: all that a scene's build asks of a file
    // besides its pictures, so that building the room again reads none of it.
    private readonly Dictionary<string, Place> places = [];
    private readonly Dictionary<(string?, bool), Sprite> sprites = [];
    private readonly List<string> groups = [];
    private readonly Insets slice;
    private SvgTree? tree;
    private WeakReference<SvgTree>? lastRead;

    // What every named group covers, both ways, measured as the XML was first let go.
    private Dictionary<(string, bool), SKRect>? boxes;
    private bool isMeasuring;

    public ArtFile(string name, string path)
    {
        (Name, this.path) = (name, path);
        var read = Held();
        var root = read.Root;
        ViewBox = SvgText.Numbers((string?)root.Attribute("viewBox")) is [var x, var y, > 0 and var w, > 0 and var h]
            ? SKRect.Create(x, y, w, h)
            : throw new InvalidDataException($"The art file \"{name}\" has no view box.");
        slice = Slice(root);
        var toFile = SvgText.Transform(root);
        foreach (var child in root.Elements())
        {
            Index(child, toFile, null, inDefinitions: false);
        }
    }

    public string Name { get; }

    public SKRect ViewBox { get; }

    /// <summary>Whether only a canvas shows it, at its own size: its pages are made at the canvas's density.</summary>
    public bool IsForCanvas { get; set; }

    public IReadOnlyList<string> Groups => groups;

    public static bool IsNamedGroup(XElement element) =>
        element.Name.LocalName == "g" && element.Attribute("id") != null &&
        element.Ancestors().All(outer => outer.Name.LocalName != "defs");

    public bool Has(string group) => places.ContainsKey(group);

    /// <summary>Whether it holds its XML now, as it does while sprites are being taken from it.</summary>
    public bool IsXmlHeld
    {
        get
        {
            lock (gate)
            {
                return tree != null;
            }
        }
    }

    /// <summary>Its XML, read again and held if it has been let go, to measure a sprite taken since.</summary>
    public SvgTree Held()
    {
        lock (gate)
        {
            return tree ??= SvgTree.Read(Name, path, isKept: true);
        }
    }

    /// <summary>
    /// Its XML to paint a page from, on a painting worker: the tree held, if it is, or else one read for the pages
    /// painted now, which the collector's next sweep takes once they are done, so that a file of several pages made
    /// finer at once is read once for all of them.
    /// </summary>
    public SvgTree ToPaint()
    {
        lock (gate)
        {
            if (tree != null)
            {
                return tree;
            }

            if (lastRead != null && lastRead.TryGetTarget(out var recent))
            {
                return recent;
            }
        }

        var read = SvgTree.Read(Name, path, isKept: false);
        lock (gate)
        {
            lastRead = new WeakReference<SvgTree>(read);
        }

        return read;
    }

    /// <summary>Where a group's pivot lies, in the file's pixels.</summary>
    public Vector2 PivotOf(string group) => PlaceOf(group).Pivot;

    /// <summary>The rim of a group, or of the whole file, that a UI image does not stretch.</summary>
    public Insets BorderOf(string? group) => group == null ? slice : PlaceOf(group).Slice;

    /// <summary>
    /// What a group covers in the file's pixels: known for every named group once the file has let go of its XML,
    /// else measured on it.
    /// </summary>
    public SKRect Measure(string group, bool withoutNamedGroups)
    {
        if (Volatile.Read(ref boxes) is { } known &&
            (known.TryGetValue((group, withoutNamedGroups), out var box) || known.TryGetValue((group, false), out box)))
        {
            return box;
        }

        var read = Held();
        return new SvgExtent(read, withoutNamedGroups).Of(read.Find(group)!);
    }

    /// <summary>Reads what each sprite taken from it covers, while it holds its XML, so that the XML may go.</summary>
    public void MeasureSprites()
    {
        if (IsXmlHeld)
        {
            foreach (var sprite in sprites.Values)
            {
                sprite.Cutting.Measure();
            }
        }
    }

    /// <summary>
    /// Lets go of the XML: a page painted anew reads it for itself. The first time, it stays until what every named
    /// group covers is measured on it (<see cref="MeasureGroups"/>), so that a sprite taken later reads it not again;
    /// true if that is still to do.
    /// </summary>
    public bool LetGoOfXml()
    {
        lock (gate)
        {
            if (tree == null || boxes != null)
            {
                tree = null;
                return false;
            }

            if (isMeasuring)
            {
                return false;
            }

            return isMeasuring = true;
        }
    }

    public string? ParentOf(string group) => PlaceOf(group).Parent;

    public Vector2 Origin(string group)
    {
        var origin = PivotOf(group);
        return new Vector2(origin.X, -origin.Y) / Platform.Sprite.PixelsPerUnit;
    }

    /// <summary>A sprite of the file, or of one group; one taken apart has a page of its own, however small.</summary>
    /// <param name="apart">Whether it is a copy of the group on a page of its own.</param>
    /// <param name="isPrepared">Whether its pixels are ordered now, as a sprite taken is about to be shown.</param>
    public Sprite Sprite(string? group, bool withoutNamedGroups, bool apart = false, bool isPrepared = true)
    {
        var key = apart ? $"{group}|apart" : group;
        if (!sprites.TryGetValue((key, withoutNamedGroups), out var sprite))
        {
            if (group != null && !Has(group))
            {
                throw new KeyNotFoundException($"The art file \"{Name}\" has no group \"{group}\".");
            }

            var cutting = new ArtCutting(this, group, withoutNamedGroups, isApart: apart);
            sprite = new Sprite(group ?? Path.GetFileName(Name), cutting);
            sprites[(key, withoutNamedGroups)] = sprite;
        }

        if (isPrepared)
        {
            PictureStore.Prepare(sprite);
        }

        return sprite;
    }

    /// <summary>A group of another file, packed on this file's pages so that it draws in one batch with them.</summary>
    public Sprite Borrowed(ArtFile source, string group, bool withoutNamedGroups)
    {
        var key = $"{source.Name}#{group}";
        if (!sprites.TryGetValue((key, withoutNamedGroups), out var sprite))
        {
            if (!source.Has(group))
            {
                throw new KeyNotFoundException($"The art file \"{source.Name}\" has no group \"{group}\".");
            }

            sprite = new Sprite(group, new ArtCutting(source, group, withoutNamedGroups, packedWith: this));
            sprites[(key, withoutNamedGroups)] = sprite;
        }

        PictureStore.Prepare(sprite);
        return sprite;
    }

    /// <summary>Lets go of the pixels of this file's pages; they are made again should anything show them.</summary>
    public void LetGoOfPixels()
    {
        foreach (var sprite in sprites.Values)
        {
            if (sprite.Cutting.Page is { IsResident: false } page)
            {
                page.Release(keepsPacked: false);
            }
        }
    }

    /// <summary>Gives a page to each sprite that has none: small ones share, so that they draw in one batch.</summary>
    public void AssignPages()
    {
        var shared = new List<ArtCutting>();
        var area = 0f;

        // Borrowed groups come last and are not counted, so that the file's own pieces lie as they would alone.
        var cuttings = sprites.Values.Select(sprite => sprite.Cutting).Where(each => each.Page == null);
        foreach (var cutting in cuttings.OrderBy(each => each.IsBorrowed))
        {
            if (cutting.IsWholeFile || cutting.IsApart || cutting.Area > PicturePage.SharedArea / 4)
            {
                PictureStore.AddPage([cutting]);
                continue;
            }

            if (!cutting.IsBorrowed && area + cutting.Area > PicturePage.SharedArea)
            {
                PictureStore.AddPage([.. shared]);
                shared.Clear();
                area = 0;
            }

            shared.Add(cutting);
            area += cutting.IsBorrowed ? 0 : cutting.Area;
        }

        if (shared.Count > 0)
        {
            PictureStore.AddPage([.. shared]);
        }
    }

    /// <summary>
    /// Measures what every named group covers, both ways where named groups lie within (a group without any covers as
    /// much without them), and then lets go of the XML.
    /// </summary>
    public void MeasureGroups()
    {
        SvgTree read;
        lock (gate)
        {
            read = tree!;
        }

        var measured = new Dictionary<(string, bool), SKRect>();
        var (whole, without) = (new SvgExtent(read, false), new SvgExtent(read, true));
        foreach (var group in groups)
        {
            var element = read.Find(group)!;
            measured[(group, false)] = whole.Of(element);
            if (element.Descendants().Any(IsNamedGroup))
            {
                measured[(group, true)] = without.Of(element);
            }
        }

        lock (gate)
        {
            (boxes, tree, isMeasuring) = (measured, null, false);
        }
    }

    private static Insets Slice(XElement element) =>
        element.Attribute("data-slice") is { } slice && SvgText.Numbers(slice.Value) is [var l, var b, var r, var t]
            ? new Insets(l, b, r, t)
            : default;

    // Each element's place in the file, and the named group nearest around it; the first of an id counts, as links
    // find it. Within definitions a group is no named group, however it is called.
    private void Index(XElement element, Matrix3x2 outer, string? around, bool inDefinitions)
    {
        // Most elements are shapes without an id, whose transforms place nothing that is asked for.
        var id = element.Attribute("id")?.Value;
        if (id == null && !element.HasElements)
        {
            return;
        }

        var toFile = SvgText.Transform(element) * outer;
        inDefinitions |= element.Name.LocalName == "defs";
        if (id != null && places.TryAdd(id, new Place(toFile.Translation, around, Slice(element))) &&
            !inDefinitions && element.Name.LocalName == "g")
        {
            groups.Add(id);
        }

        if (id != null && !inDefinitions && element.Name.LocalName == "g")
        {
            around = id;
        }

        foreach (var child in element.Elements())
        {
            Index(child, toFile, around, inDefinitions);
        }
    }

    private Place PlaceOf(string group) =>
        places.TryGetValue(group, out var place)
            ? place
            : throw new KeyNotFoundException($"The art file \"{Name}\" has no group \"{group}\".");

    /// <summary>Where an element's origin lies in the file, the named group around it, and its rim.</summary>
    private readonly record struct Place(Vector2 Pivot, string? Parent, Insets Slice);
}
