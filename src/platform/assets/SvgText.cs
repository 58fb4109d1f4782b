/*
 * Turns SVG attribute text into numbers, ids and matrices for placing elements in the file.
 * Transform folds an element's transform list into one matrix, and ToFile chains those matrices up
 * to the root. Number reads what it cannot parse as 0, while an unknown transform throws.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Moonvale.Platform;

/// <summary>Reads the few SVG attribute forms that are needed to place and measure a group.</summary>
internal static class SvgText
{
    private static readonly char[] Separators = [' ', ',', '\n', '\r', '\t'];

    public static float[] Numbers(string? text) =>
        Array.ConvertAll((text ?? "").Split(Separators, StringSplitOptions.RemoveEmptyEntries), Number);

    /// <summary>
    /// The invariant culture keeps "1.5" the same on every machine; "12px" gives 12, and a missing
    /// attribute arrives as "" and gives 0.
    /// </summary>
    public static float Number(string text) =>
        float.TryParse(text.AsSpan().TrimEnd("px"), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static float Number(XElement element, string attribute) => Number(element.Attribute(attribute)?.Value ?? "");

    /// <summary>The id that a link or a url(#id) value points to.</summary>
    public static string? Reference(XAttribute? attribute)
    {
        if (attribute == null)
        {
            return null;
        }

        if (attribute.Name.LocalName == "href")
        {
            return attribute.Value.TrimStart('#');
        }

        var start = attribute.Value.IndexOf("url(#", StringComparison.Ordinal);
        // A value such as "none" holds no url(# and gives null, which SvgTree.Find accepts.
        return start < 0 ? null : attribute.Value[(start + "url(#".Length)..].Split(')')[0];
    }

    /// <summary>From an element's own coordinates to the file's.</summary>
    public static Matrix3x2 ToFile(XElement? element) =>
        element == null ? Matrix3x2.Identity : Transform(element) * ToFile(element.Parent);

    public static Matrix3x2 Transform(XElement element)
    {
        var total = Matrix3x2.Identity;
        foreach (var step in element.Attribute("transform")?.Value.Split(')') ?? [])
        {
            // The text after the last bracket has no "(" and is skipped.
            if (step.Split('(') is [var name, var numbers])
            {
                // Each later step goes in front, so the last one listed acts on a point first:
                // "translate(10) scale(2)" takes x = 3 to 6, then 16.
                total = Step(name.Trim(Separators), Numbers(numbers)) * total;
            }
        }

        return total;
    }

    /// <summary>
    /// Matches on name and number count together, so a known name with a wrong count throws too.
    /// SVG angles are in degrees, and its matrix order is that of the Matrix3x2 constructor.
    /// </summary>
    private static Matrix3x2 Step(string name, float[] numbers) => (name, numbers) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var turn]) => Matrix3x2.CreateRotation(float.DegreesToRadians(turn)),
        ("rotate", [var turn, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(turn), new(x, y)),
        ("skewX", [var turn]) => Matrix3x2.CreateSkew(float.DegreesToRadians(turn), 0),
        ("skewY", [var turn]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(turn)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        _ => throw new InvalidDataException($"\"{name}({string.Join(' ', numbers)})\" is not an SVG transform."),
    };
}
