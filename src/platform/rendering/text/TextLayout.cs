using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>Rich text broken into lines for a box. Setting it again to what it already holds costs nothing.</summary>
public sealed partial class TextLayout
{
    private const float ShrinkStep = 0.95f;

    private readonly RichText reader = new();
    private readonly List<RichText.Letter> letters = [];
    private readonly List<Line> lines = [];
    private string text = "";
    private TextStyle style = new(1);
    private Vector2 box;

    // From the size that letters are measured at to the box's units.
    private float scale;

    // For drawing.
    private static SKPaint? ink;

    /// <summary>The room that the lines take, in the units of the style.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The lines as a reader sees them, without tags.</summary>
    public IEnumerable<string> Lines => lines.Select(line =>
        string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Code))));

    /// <summary>Lays text out. A box with no width does not wrap it, and one with no height is never too low.</summary>
    public TextLayout Set(string newText, TextStyle newStyle, Vector2 newBox = default)
    {
        if (newText == text && newStyle == style && newBox == box)
        {
            return this;
        }

        (text, style, box) = (newText, newStyle, newBox);
        ForgetRuns();
        reader.Read(text, style, letters);
        var share = 1f;
        while (!BreakLines(share) && share > Math.Max(style.ShrinksTo, 0.05f))
        {
            share = Math.Max(style.ShrinksTo, share * ShrinkStep);
        }

        return this;
    }

    /// <summary>What the text covers, outline included, when it is aligned in a rectangle.</summary>
    public Rect Covers(Rect area)
    {
        var corner = TopLeft(area);
        var edge = (style.Outline + 0.1f) * style.Size;
        return new Rect(corner.X - edge, corner.Y - Size.Y - edge, Size.X + (2 * edge), Size.Y + (2 * edge));
    }

    private static float Share(TextAlign align) => (int)align / 2f;

    private Vector2 TopLeft(Rect area) => new(
        area.X + ((area.Width - Size.X) * Share(style.Across)),
        area.Y + area.Height - ((area.Height - Size.Y) * Share(style.Down)));

    /// <summary>Answers whether the text fits its box with every word whole.</summary>
    private bool BreakLines(float share)
    {
        const float Slack = 1.0001f;
        scale = style.Size * share / Typeface.Em;
        var room = style.Wraps && box.X > 0 ? box.X * Slack / scale : float.PositiveInfinity;
        var (widest, wordsAreWhole) = (0f, true);
        lines.Clear();
        for (var start = 0; start < letters.Count;)
        {
            var next = EndOfLine(start, room, ref wordsAreWhole);
            lines.Add(Trimmed(start, next));
            widest = Math.Max(widest, lines[^1].Width);
            start = next;
        }

        Size = new Vector2(widest, lines.Count * style.LineHeight * Typeface.Em) * scale;
        return wordsAreWhole && (box.X <= 0 || Size.X <= box.X * Slack) && (box.Y <= 0 || Size.Y <= box.Y * Slack);
    }

    private int EndOfLine(int start, float room, ref bool wordsAreWhole)
    {
        var (width, wordStart) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            width += letters[i].Advance;
            switch (letters[i].Code)
            {
                case '\n':
                    return i + 1;
                case ' ':
                    wordStart = i + 1;
                    break;
                case var _ when width > room && i > start:
                    wordsAreWhole &= wordStart > start;
                    return wordStart > start ? wordStart : i;
            }
        }

        return letters.Count;
    }

    private Line Trimmed(int start, int end)
    {
        while (end > start && letters[end - 1].Code is ' ' or '\n')
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += letters[i].Advance;
        }

        return new Line(start, end, width);
    }

    private readonly record struct Line(int Start, int End, float Width);
}
