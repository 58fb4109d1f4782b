/*
 * Turns a string into letters ready for laying out, each with its glyph, typeface, own colour and
 * advance. Read walks the text once: Obey takes a tag and changes the running state, and Set
 * measures a character under the state that then holds. That state lives in fields and starts
 * afresh with each Read, so one reader serves many texts in turn, but not two at once.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>Reads text with the tags b, color and mspace. Anything else in angle brackets is just text.</summary>
internal sealed class RichText
{
    private static readonly Dictionary<string, string> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["blue"] = "#0000FF",
        ["green"] = "#00FF00",
        ["grey"] = "#808080",
        ["orange"] = "#FF8000",
        ["purple"] = "#A020F0",
        ["red"] = "#FF0000",
        ["white"] = "#FFFFFF",
        ["yellow"] = "#FFFF00",
    };

    /// <summary>
    /// Innermost on top, so that closing a colour brings back the one around it.
    /// </summary>
    private readonly Stack<SKColor> colors = [];
    private int boldness;
    private float? cell;

    public void Read(string text, TextStyle style, List<Letter> letters)
    {
        colors.Clear();
        (boldness, cell) = (0, null);
        letters.Clear();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // A refused tag stays text: its '<' becomes a letter and reading goes on right behind
            // it, so a doubled '<' before a good tag shows once and the tag still works.
            if (style.Rich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Obey(rest[1..end], style))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value != '\r')
            {
                letters.Add(Set(rune.Value == '\t' ? ' ' : rune.Value, boldness > 0 ? Typeface.Bold : style.Typeface));
            }
        }
    }

    private Letter Set(int code, Typeface typeface)
    {
        var (face, glyph, width) = typeface.Letter(code);
        // Zero-width characters take no cell. In a cell of 60, a letter 40 wide advances 60 and is
        // inset by 10, which centres it.
        var advance = code == '\n' || width == 0 ? 0 : cell ?? width;
        SKColor? color = colors.Count > 0 ? colors.Peek() : null;
        return new Letter(code, glyph, face, color, advance, (advance - width) / 2);
    }

    private bool Obey(ReadOnlySpan<char> tag, TextStyle style)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim("\"' ");
        switch (split < 0 ? tag : tag[..split])
        {
            case "b":
                boldness++;
                return true;
            case "/b":
                boldness = Math.Max(0, boldness - 1);
                return true;
            case "color" when ReadColor(value.ToString()) is { } color:
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "mspace" when float.TryParse(value.TrimEnd("empx"), CultureInfo.InvariantCulture, out var width):
                // In Em units: "0.5em" gives half of Em, and so does "12px" or a bare "12" at size
                // 24.
                cell = width * Typeface.Em / (value.EndsWith("em") ? 1 : style.Size);
                return true;
            case "/mspace":
                cell = null;
                return true;
            default:
                return false;
        }
    }

    private static SKColor? ReadColor(string value) =>
        Color.TryParse(ColorNames.GetValueOrDefault(value, value), out var color) ? color.ToSkia() : null;

    /// <summary>One character as it is set, measured at <see cref="Typeface.Em"/>.</summary>
    public readonly record struct Letter(
        int Code, ushort Glyph, Typeface Typeface, SKColor? Color, float Advance, float Inset);
}
