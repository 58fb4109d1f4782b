using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// Draws onto a canvas in as few calls as it can. Each matrix leads from the thing's own coordinates (y up) to those
/// of the view: the world for a camera, screen pixels for the interface.
/// </summary>
public sealed partial class Painter
{
    private readonly QuadBatch batch = new();
    private readonly SKPaint paint = new();
    // Draws a region's paint under its line art in one pass (DrawLinesOverPaint).
    private readonly SKPaint overPaint = new() { IsAntialias = false };
    private readonly Stack<SKRect> outerClips = [];
    // Set by Begin, which opens every frame's drawing.
    private SKCanvas canvas = null!;
    private SKRect clip;
    private int savesAtBegin;
    private Vector2 viewCorner;

    /// <summary>From the view's coordinates, counted from its bottom left corner, to the canvas's pixels.</summary>
    public Matrix3x2 View { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The canvas itself, with all that was batched on it. Its coordinates are its pixels.</summary>
    public SKCanvas Canvas
    {
        get
        {
            batch.Flush(canvas);
            return canvas;
        }
    }

    internal GRRecordingContext? Context { get; private set; }

    /// <summary>
    /// Has the pages it draws keep their painted pixels beside their textures, to draw with: for a camera that
    /// paints onto the CPU's pixels frame after frame, not for one that takes a picture once.
    /// </summary>
    internal bool KeepsPagesPixels { get; set; }

    /// <summary>
    /// Draws a picture taken once, with pages made as fine as it shows them apart from those on the screen, which
    /// would otherwise go into textures as the picture is taken and stay there after it.
    /// </summary>
    internal bool TakesPicture { get; set; }

    /// <summary>
    /// How many times further than in plain view the pages drawn now bear being stretched before they are made
    /// finer: more than 1 under a veil (<see cref="SpriteRenderer.veils"/>).
    /// </summary>
    internal float StretchBorne { get; set; } = 1;

    /// <summary>The pixels of the canvas that stand for the whole screen or texture.</summary>
    internal SKRect Frame { get; private set; }

    internal int Depth => outerClips.Count;

    /// <summary>What the view shows, in its own coordinates.</summary>
    internal Rect Seen { get; private set; }

    /// <summary>Starts drawing into an area of a canvas, with the view in its pixels from the bottom left.</summary>
    public void Begin(SKCanvas target, SKRect area)
    {
        (canvas, Context, Frame, clip, Blend) = (target, target.Context, area, area, Blend.Normal);
        outerClips.Clear();
        savesAtBegin = canvas.Save();
        canvas.ClipRect(area);
        Look(new Rect(0, 0, area.Width, area.Height));
    }

    public void End() => Canvas.RestoreToCount(savesAtBegin);

    /// <summary>Sets the view so that this rectangle fills the area being drawn into.</summary>
    public void Look(Rect seen)
    {
        (viewCorner, Seen) = (seen.Min, seen);
        View = Matrix3x2.CreateScale(Frame.Width / seen.Width, -Frame.Height / seen.Height) *
            Matrix3x2.CreateTranslation(Frame.Left, Frame.Bottom);
    }

    /// <summary>From a thing's own coordinates to the canvas's pixels.</summary>
    public Matrix3x2 ToPixels(Matrix3x2 matrix)
    {
        // Subtracting before scaling keeps a stage 10,000 units away from trembling.
        matrix.Translation -= viewCorner;
        return matrix * View;
    }

    /// <summary>Whether any of a rectangle would show. One squashed to nothing does not.</summary>
    public bool CanSee(Rect area, in Matrix3x2 matrix)
    {
        var toPixels = ToPixels(matrix);
        return Math.Abs(toPixels.GetDeterminant() * area.Width * area.Height) > 1e-4f &&
            area.Transformed(toPixels).ToSkia().IntersectsWith(clip);
    }

    /// <summary>Whether all of an area of the canvas, in its pixels, may be drawn on, give or take a margin.</summary>
    internal bool Shows(SKRect pixels, float margin)
    {
        pixels.Inflate(-margin, -margin);
        return clip.Contains(pixels);
    }

    /// <summary>Hands out the canvas in a thing's own coordinates, until <see cref="Pop"/>.</summary>
    public SKCanvas PushCanvas(in Matrix3x2 matrix)
    {
        Canvas.Save();
        outerClips.Push(clip);
        canvas.Concat(ToPixels(matrix).ToSkia());
        return canvas;
    }

    /// <summary>Confines drawing to a rectangle, until <see cref="Pop"/>.</summary>
    public void PushClip(Rect area, in Matrix3x2 matrix)
    {
        var before = canvas.TotalMatrix;
        PushCanvas(matrix).ClipRect(area.ToSkia());
        canvas.SetMatrix(in before);
        clip = SKRect.Intersect(clip, area.Transformed(ToPixels(matrix)).ToSkia());
    }

    /// <summary>Keeps drawing out of a rectangle, until <see cref="Pop"/>.</summary>
    public void PushClipOutside(Rect area, in Matrix3x2 matrix)
    {
        var before = canvas.TotalMatrix;
        PushCanvas(matrix).ClipRect(area.ToSkia(), SKClipOperation.Difference);
        canvas.SetMatrix(in before);
    }

    /// <summary>Draws onto a clear sheet that <see cref="Pop"/> lays down whole. It is dear: clip first.</summary>
    public void PushLayer(float alpha = 1, Blend blend = Blend.Normal) => PushLayer(alpha, blend, null);

    /// <summary>A layer laid down through a colour filter once popped.</summary>
    internal void PushLayer(float alpha, Blend blend, SKColorFilter? filter)
    {
        paint.Color = new Color(1, 1, 1, alpha).ToSkia();
        paint.BlendMode = blend.ToSkia();
        paint.ColorFilter = filter;
        Canvas.SaveLayer(paint);
        paint.ColorFilter = null;
        outerClips.Push(clip);
        FrameParts.Add(FrameCount.Layers, 1);
        FrameParts.Add(FrameCount.LayerPixels, (long)MathF.Max(clip.Width * clip.Height, 0));
    }

    public void Pop()
    {
        Canvas.Restore();
        clip = outerClips.Pop();
    }

    public void Draw(Texture texture, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (tint.A > 0 && CanSee(area, matrix))
        {
            texture.Paint(this, area, matrix, tint);
        }
    }

    public void Fill(Rect area, in Matrix3x2 matrix, Color color) => Fill(area, matrix, color, color);

    public void Fill(Rect area, in Matrix3x2 matrix, Color top, Color bottom)
    {
        if ((top.A > 0 || bottom.A > 0) && CanSee(area, matrix))
        {
            AddQuad(0, default, area, ToPixels(matrix), top.ToSkia(), bottom.ToSkia());
        }
    }

    /// <summary>Draws a surface, whose own coordinates are its pixels from the top left.</summary>
    internal void DrawSurface(SKSurface surface, in Matrix3x2 matrix, Color tint)
    {
        (paint.Color, paint.BlendMode) = (tint.ToSkia(), Blend.ToSkia());
        paint.ColorFilter = TintFilters.For(paint.Color);
        surface.Draw(PushCanvas(matrix), 0, 0, PageImage.Sampling(false), paint);
        paint.ColorFilter = null;
        Pop();
    }

    /// <summary>Draws texels of a native image shader over a rectangle, in the batch of whatever shares it.</summary>
    internal void DrawShaded(nint shader, SKRect texels, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (tint.A > 0 && CanSee(area, matrix))
        {
            AddQuad(shader, texels, area, ToPixels(matrix), tint.ToSkia(), tint.ToSkia());
        }
    }

    private void AddQuad(nint shader, SKRect texels, Rect area, in Matrix3x2 toPixels, SKColor top, SKColor bottom)
    {
        var corner = Vector2.Transform(area.Min, toPixels);
        var across = new Vector2(toPixels.M11, toPixels.M12) * area.Width;
        var up = new Vector2(toPixels.M21, toPixels.M22) * area.Height;
        batch.StartQuad(canvas, shader, Blend);
        batch.Corner(corner, new Vector2(texels.Left, texels.Bottom), bottom);
        batch.Corner(corner + across, new Vector2(texels.Right, texels.Bottom), bottom);
        batch.Corner(corner + across + up, new Vector2(texels.Right, texels.Top), top);
        batch.Corner(corner + up, new Vector2(texels.Left, texels.Top), top);
    }
}
