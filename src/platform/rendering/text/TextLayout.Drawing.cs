/*
 * Paints laid-out lines as glyph runs that are built on the first draw and kept for later ones.
 * Draw sets up clip, fade and canvas, DrawRuns paints the runs, and SetRuns with SetRun builds
 * them from the letters. Positions are baked into the runs but colours are not, so a new tint
 * needs no rebuilding, while changed letters, lines, size or alignment show only after ForgetRuns.
 */
using SkiaSharp;

namespace Moonvale.Platform;

public sealed partial class TextLayout
{
    // Capitals and digits, not the typeface's tall line box, are what looks centred.
    private const float CapitalHeight = 0.714f;

    private readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];

    /// <summary>Draws the text aligned in a rectangle. Colour tags replace the colour but keep its alpha.</summary>
    public void Draw(Painter painter, Rect area, in Matrix3x2 matrix, Color color)
    {
        if (lines.Count == 0 || color.A <= 0 || !painter.CanSee(Covers(area), matrix))
        {
            return;
        }

        // Faded separately, the outline would show through the letters.
        var fadesAsOne = style.Outline > 0 && color.A < 1;
        if (fadesAsOne)
        {
            painter.PushClip(Covers(area), matrix);
            painter.PushLayer(color.A);
        }

        // Runs are set at Typeface.Em with y down, so this scales them to size and turns them over
        // before the caller's matrix applies.
        var place = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(TopLeft(area));
        DrawRuns(painter.PushCanvas(place * matrix), (fadesAsOne ? color with { A = 1 } : color).ToSkia());
        painter.Pop();
        // Layer and clip come off after the canvas; each push needs its pop.
        if (fadesAsOne)
        {
            painter.Pop();
            painter.Pop();
        }
    }

    private void DrawRuns(SKCanvas canvas, SKColor color)
    {
        if (runs.Count == 0)
        {
            SetRuns();
        }

        ink ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke straddles the contour, hence the doubled width: the fill hides the inner half.
        // All outlines go first, so none covers a neighbouring letter.
        if (style.Outline > 0)
        {
            (ink.IsStroke, ink.StrokeWidth) = (true, style.Outline * Typeface.Em * 2);
            ink.Color = style.OutlineColor.ToSkia();
            foreach (var run in runs)
            {
                canvas.DrawText(run.Blob, 0, 0, ink);
            }
        }

        ink.IsStroke = false;
        foreach (var run in runs)
        {
            ink.Color = run.Color is { } own ? own.WithAlpha((byte)(own.Alpha * color.Alpha / 255)) : color;
            canvas.DrawText(run.Blob, 0, 0, ink);
        }
    }

    private void SetRuns()
    {
        using var builder = new SKTextBlobBuilder();
        // Centres capitals in the line: at a line height of 1.2 the baseline lies 0.957 Em down,
        // leaving 0.243 above and below them.
        var baseline = (style.LineHeight + CapitalHeight) / 2 * Typeface.Em;
        foreach (var line in lines)
        {
            var x = ((Size.X / scale) - line.Width) * Share(style.Across);
            for (var start = line.Start; start < line.End;)
            {
                start = SetRun(builder, start, line.End, ref x, baseline);
            }

            baseline += style.LineHeight * Typeface.Em;
        }
    }

    /// <summary>Sets the letters that look like the first, and answers where the next run starts.</summary>
    private int SetRun(SKTextBlobBuilder builder, int start, int lineEnd, ref float x, float baseline)
    {
        var first = letters[start];
        var end = start + 1;
        while (end < lineEnd && letters[end].Typeface == first.Typeface && letters[end].Color == first.Color)
        {
            end++;
        }

        var run = builder.AllocateRawHorizontalRun(first.Typeface.Font, end - start, baseline);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = letters[i].Glyph;
            run.Positions[i - start] = x + letters[i].Inset;
            x += letters[i].Advance;
        }

        // Build empties the builder, so the next run starts clean in a blob of its own.
        runs.Add((builder.Build()!, first.Color));
        return end;
    }

    private void ForgetRuns()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
    }
}
