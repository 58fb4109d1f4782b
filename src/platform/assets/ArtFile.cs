using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>One SVG file, read as plain XML: its groups, and the sprites taken from it so far.</summary>
internal sealed class ArtFile
{
    // Colours, widths and short numbers repeat through the files, and a reader makes a string for each.
    private const int LongestSharedValue = 24;

    private static readonly Lock ValuesGate = new();
    private static readonly Dictionary<string, string> Values = [];

    private readonly string path;
    private readonly Lock gate = new();
    private readonly Dictionary<string, XElement> elements = [];
    private readonly HashSet<string> ids = [];
    private readonly Dictionary<(string?, bool), Sprite> sprites = [];
    private readonly List<string> groups = [];
    private XElement? root;

    public ArtFile(string name, string path)
    {
        (Name, this.path) = (name, path);
        var tree = Read();
        ViewBox = SvgText.Numbers((string?)tree.Attribute("viewBox")) is [var x, var y, > 0 and var w, > 0 and var h]
            ? SKRect.Create(x, y, w, h)
            : throw new InvalidDataException($"The art file \"{name}\" has no view box.");
        ids.UnionWith(elements.Keys);

        foreach (var element in tree.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id && elements[id] == element && IsNamedGroup(element))
            {
                groups.Add(id);
            }
        }
    }

    public string Name { get; }

    /// <summary>The file's XML, read again if it has been let go.</summary>
    public XElement Root
    {
        get
        {
            lock (gate)
            {
                return root ?? Read();
            }
        }
    }

    public SKRect ViewBox { get; }

    /// <summary>Whether only a canvas shows it, at its own size: its pages are made at the canvas's density.</summary>
    public bool IsForCanvas { get; set; }

    public IReadOnlyList<string> Groups => groups;

    public static bool IsNamedGroup(XElement element) =>
        element.Name.LocalName == "g" && element.Attribute("id") != null &&
        element.Ancestors().All(outer => outer.Name.LocalName != "defs");

    public bool Has(string group) => ids.Contains(group);

    public XElement? Find(string? id)
    {
        if (id == null)
        {
            return null;
        }

        lock (gate)
        {
            if (root == null)
            {
                Read();
            }

            return elements.GetValueOrDefault(id);
        }
    }

    /// <summary>
    /// Lets go of the XML, unless a sprite of the file has been wanted since the frame given or has pixels being
    /// made. It is read again only to make pixels, which workers do, or for a sprite not taken before.
    /// </summary>
    public void LetGoOfXml(int unusedSince)
    {
        if (root == null)
        {
            return;
        }

        foreach (var sprite in sprites.Values)
        {
            if (sprite.Cutting.Page is not { } page || page.LastUsed > unusedSince || page.IsBeingMade)
            {
                return;
            }
        }

        foreach (var sprite in sprites.Values)
        {
            sprite.Cutting.Measure();
        }

        lock (gate)
        {
            root = null;
            elements.Clear();
        }
    }

    public string? ParentOf(string group) =>
        Group(group).Ancestors().FirstOrDefault(IsNamedGroup)?.Attribute("id")?.Value;

    public Vector2 Origin(string group)
    {
        var origin = SvgText.ToFile(Group(group)).Translation;
        return new Vector2(origin.X, -origin.Y) / Platform.Sprite.PixelsPerUnit;
    }

    /// <summary>A sprite of the file, or of one group; one taken apart has a page of its own, however small.</summary>
    /// <param name="apart">Whether it is a copy of the group on a page of its own.</param>
    public Sprite Sprite(string? group, bool withoutNamedGroups, bool apart = false)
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

        PictureStore.Prepare(sprite);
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

    // Under the gate, or in the constructor.
    private XElement Read()
    {
        XElement tree;
        try
        {
            tree = XElement.Load(path);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"The art file \"{Name}\" is malformed: {error.Message}", error);
        }

        ShareValues(tree);
        foreach (var element in tree.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id)
            {
                elements.TryAdd(id, element);
            }
        }

        return root = tree;
    }

    private static void ShareValues(XElement root)
    {
        lock (ValuesGate)
        {
            foreach (var element in root.DescendantsAndSelf())
            {
                foreach (var attribute in element.Attributes())
                {
                    var value = attribute.Value;
                    if (value.Length <= LongestSharedValue && !Values.TryAdd(value, value))
                    {
                        attribute.Value = Values[value];
                    }
                }
            }
        }
    }

    private XElement Group(string group) =>
        Find(group) ?? throw new KeyNotFoundException($"The art file \"{Name}\" has no group \"{group}\".");
}
