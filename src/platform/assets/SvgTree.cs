using System.Xml;
using System.Xml.Linq;

namespace Moonvale.Platform;

/// <summary>An SVG file read as plain XML, with its elements by id: the first of each id, as a link finds it.</summary>
internal sealed class SvgTree
{
    // Colours, widths and short numbers repeat through the files, and a reader makes a string for each.
    private const int LongestSharedValue = 24;

    private static readonly Lock ValuesGate = new();
    private static readonly Dictionary<string, string> Values = [];

    private readonly Dictionary<string, XElement> elements = [];

    private SvgTree(XElement root)
    {
        Root = root;
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id)
            {
                elements.TryAdd(id, element);
            }
        }
    }

    public XElement Root { get; }

    /// <summary>
    /// Reads a file. One to be kept has the short values of its attributes shared with every file kept; one read to
    /// paint a page from, and let go of once painted, has not.
    /// </summary>
    public static SvgTree Read(string name, string path, bool isKept)
    {
        XElement root;
        try
        {
            root = XElement.Load(path);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"The art file \"{name}\" is malformed: {error.Message}", error);
        }

        if (isKept)
        {
            ShareValues(root);
        }

        return new SvgTree(root);
    }

    public XElement? Find(string? id) => id == null ? null : elements.GetValueOrDefault(id);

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
}
