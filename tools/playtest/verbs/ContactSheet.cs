/*
 * Takes pictures of the world with a camera of its own and writes them as one labelled grid to a
 * PNG. The caller puts something in the world, frames it, often by Extent, and calls Shoot for
 * each picture; Save then draws the cells row by row in the order they were shot. SheetVerb starts
 * the engine first, since the fields already read the screen and add the camera. Dispose frees the
 * bitmaps, which are held until then.
 */
using SkiaSharp;

namespace Moonvale.Playtest;

/// <summary>Photographs whatever stands in the world, again and again, and lays the pictures out with labels.</summary>
internal sealed class ContactSheet(int cellHeight, int columns = 0) : IDisposable
{
    private const int LabelHeight = 22;
    private const int UsualWidth = 1920;
    private const float Margin = 1.08f;

    private readonly List<(string Label, SKBitmap Picture)> cells = [];
    private readonly int cellWidth = Maths.Round(cellHeight * Screen.Aspect);
    private readonly Camera camera = World.Create("Camera").Add(new Camera { background = Color.Rgb(0xC9A8E8) });

    /// <summary>What the object's pictures cover in the world.</summary>
    public static Rect Extent(SceneObject thing) => thing.AllInChildren<Renderer>()
        .Select(renderer => Rect.Between(renderer.Bounds.Min.XY(), renderer.Bounds.Max.XY()))
        .Where(area => area.Width > 0)
        .DefaultIfEmpty(new Rect(-1, -1, 2, 2))
        .Aggregate((a, b) => a.Union(b));

    public void Shoot(string label, Rect view)
    {
        camera.Owner.Position = view.Center.WithZ(-50);
        // Half the height to be seen. A wide view is fitted by its width: 4 by 1 at an aspect of 2
        // gives max(1, 2) / 2 * 1.08 = 1.08.
        camera.size = MathF.Max(view.Height, view.Width / Screen.Aspect) / 2 * Margin;
        cells.Add((label, Display.Capture(cellWidth, cellHeight)));
    }

    public void Save(string png)
    {
        if (cells.Count == 0)
        {
            throw new PlayException("Nothing matches, so the sheet would be empty.");
        }

        // With cells 400 wide, 1920 / 400 puts 4 in a row, or 3 if there are only three. The check
        // for no cells must come first, as Clamp throws when its upper bound is below 1.
        var across = columns > 0 ? columns : Math.Clamp(UsualWidth / cellWidth, 1, cells.Count);
        var rowHeight = cellHeight + LabelHeight;
        // The rows round up: 9 cells, 4 across, need (9 + 3) / 4 = 3.
        using var sheet = new SKBitmap(across * cellWidth, (cells.Count + across - 1) / across * rowHeight);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x1F, 0x18, 0x60));
        var painter = new Painter();
        var style = new TextStyle(15) { Across = TextAlign.Start, Wraps = false, ShrinksTo = 0.5f };
        foreach (var (i, (label, picture)) in cells.Index())
        {
            var (x, y) = (i % across * cellWidth, i / across * rowHeight);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y + LabelHeight, SKSamplingOptions.Default);

            var strip = new Rect(0, 0, cellWidth, LabelHeight);
            painter.Begin(canvas, SKRect.Create(x, y, cellWidth, LabelHeight));
            painter.Look(strip);
            new TextLayout().Set(label, style, strip.Size).Draw(painter, strip, Matrix3x2.Identity, Color.White);
            painter.End();
        }

        sheet.SavePng(png);
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());
}
