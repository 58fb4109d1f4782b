using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// What a run of paint under line art, drawn one after another, shows on the screen, held in one picture of its pixels
/// and drawn in their place. A drawing's regions overlap, and a software renderer pays for every pixel of every one of
/// them in every frame; held, they are drawn again only where some paint changed. A run that moved, faded, changed its
/// line art's page or its paint textures since the frame before is drawn as it is until it holds still.
/// </summary>
internal sealed class HeldPaint : IDisposable
{
    // Frames that a picture is kept unused; one for the screen and one for pictures taken on the CPU.
    private const int FramesKept = 60;
    private const int MostPictures = 2;

    // How far beyond the rectangle that paint says it changed the screen may change, in pixels: a stamp laid many
    // times over at once piles its faintest edge up into paint a little outside it, and smoothing takes a pixel more.
    private const int ChangeMargin = 12;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKPaint Laying = new() { BlendMode = SKBlendMode.SrcOver };

    private readonly List<Held> pictures = [];
    private readonly List<Part> now = [];
    private readonly Painter own = new();

    /// <summary>
    /// Whether a renderer shows paint under line art as a held run may: plainly, on its own. A region not yet painted
    /// is held too, as its line art: drawn one by one, the few painted regions and the many unpainted ones between
    /// them cost an idle frame most of its renderer's time.
    /// </summary>
    public static bool Takes(Renderer renderer) => renderer is QuadRenderer
    {
        material: LineArtMaterial { MainTexture.Sprite: not null, ColorTexture: PaintTexture { IsDisposed: false } },
        masking: Masking.None,
        blend: Blend.Normal,
    };

    /// <summary>Draws the run from its held picture, made or mended first; false where it is drawn as it is.</summary>
    public bool Draw(Painter painter, ReadOnlySpan<Renderer> run)
    {
        now.Clear();
        var reach = SKRect.Empty;
        foreach (var renderer in run)
        {
            var quad = (QuadRenderer)renderer;
            var material = (LineArtMaterial)quad.material;
            var area = quad.LocalBounds;
            var toPixels = painter.ToPixels(quad.DrawMatrix);
            var (page, isShrunk, texels) = painter.PageFor(material.MainTexture!.Sprite!, area, quad.DrawMatrix);
            var paint = (PaintTexture)material.ColorTexture!;
            var pixels = area.Transformed(toPixels).ToSkia();
            now.Add(new Part(quad, toPixels, quad.color, page, isShrunk, texels, paint, paint.Changes, pixels));
            reach = reach.IsEmpty ? pixels : SKRect.Union(reach, pixels);
        }

        var place = SKRectI.Intersect(SKRectI.Ceiling(reach, outwards: true), SKRectI.Ceiling(painter.Frame, true));
        var held = Find(painter.Context);
        held.usedInFrame = Display.Frame;
        var isSame = !place.IsEmpty && held.IsSame(now, place);
        if (!isSame)
        {
            held.Forget();
            held.parts.AddRange(now);
            held.place = place;
        }

        // Nothing of a drawing that is gone is kept beyond the held picture's own time.
        now.Clear();
        if (!isSame)
        {
            return false;
        }

        Mend(painter, held);
        painter.Canvas.Save();
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(held.image ??= held.surface!.Snapshot(), place.Left, place.Top, Exact, Laying);
        painter.Canvas.Restore();
        return true;
    }

    /// <summary>Lets go of pictures that no frame has drawn for a while.</summary>
    public void ReleaseUnused()
    {
        for (var i = pictures.Count - 1; i >= 0; i--)
        {
            if (Display.Frame - pictures[i].usedInFrame > FramesKept)
            {
                pictures[i].Dispose();
                pictures.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        foreach (var held in pictures)
        {
            held.Dispose();
        }

        pictures.Clear();
    }

    private Held Find(GRRecordingContext? context)
    {
        foreach (var held in pictures)
        {
            if (held.context == context)
            {
                return held;
            }
        }

        if (pictures.Count >= MostPictures)
        {
            pictures[0].Dispose();
            pictures.RemoveAt(0);
        }

        pictures.Add(new Held { context = context });
        return pictures[^1];
    }

    // Brings the picture up to date with the paint: all of it when new, else only where the paint changed.
    private void Mend(Painter painter, Held held)
    {
        var place = held.place;
        SKRect? changed = held.surface == null ? null : SKRect.Empty;
        for (var i = 0; i < held.parts.Count; i++)
        {
            var part = held.parts[i];
            if (!part.Paint.ChangedSince(part.Changes, out var texels))
            {
                changed = null;
            }
            else if (!texels.IsEmpty && changed is { } sum)
            {
                var pixels = part.OnScreen(texels);
                changed = sum.IsEmpty ? pixels : SKRect.Union(sum, pixels);
            }

            held.parts[i] = part with { Changes = part.Paint.Changes };
        }

        if (changed is { IsEmpty: true })
        {
            return;
        }

        held.image?.Dispose();
        held.image = null;
        if (held.surface == null)
        {
            var info = new SKImageInfo(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            held.surface = painter.Context is { } context ? SKSurface.Create(context, false, info) : null;
            held.surface ??= SKSurface.Create(info);
        }

        // Drawn as onto the screen, moved by the picture's corner.
        var frame = painter.Frame;
        frame.Offset(-place.Left, -place.Top);
        own.Begin(held.surface.Canvas, frame);
        own.Look(painter.Seen);
        var redrawn = SKRect.Create(place.Width, place.Height);
        if (changed is { } only)
        {
            only.Inflate(ChangeMargin, ChangeMargin);
            only.Offset(-place.Left, -place.Top);
            redrawn = SKRect.Intersect(redrawn, SKRectI.Ceiling(only, outwards: true));
            own.Canvas.ClipRect(redrawn);
        }

        try
        {
            own.Canvas.Clear(SKColors.Transparent);
            redrawn.Offset(place.Left, place.Top);
            foreach (var part in held.parts)
            {
                if (part.Pixels.IntersectsWith(redrawn))
                {
                    own.Blend = part.Renderer.blend;
                    part.Renderer.Draw(own);
                }
            }
        }
        finally
        {
            own.End();
        }
    }

    private readonly record struct Part(
        QuadRenderer Renderer, Matrix3x2 ToPixels, Color Tint, object Page, bool IsShrunk, SKRect Texels,
        PaintTexture Paint, int Changes, SKRect Pixels)
    {
        // Where texels of its paint, from the top left, lie on the screen.
        public SKRect OnScreen(SKRectI texels)
        {
            var (area, size) = (Renderer.LocalBounds, Paint.Size);
            var corner = new Vector2(area.X + (texels.Left * area.Width / size.X),
                area.Max.Y - (texels.Bottom * area.Height / size.Y));
            var span = new Vector2(texels.Width * area.Width / size.X, texels.Height * area.Height / size.Y);
            return new Rect(corner.X, corner.Y, span.X, span.Y).Transformed(ToPixels).ToSkia();
        }

        public bool IsLike(in Part other) =>
            Renderer == other.Renderer && Paint == other.Paint && Page == other.Page && IsShrunk == other.IsShrunk &&
            Texels == other.Texels && Tint == other.Tint && Near(ToPixels, other.ToPixels);

        // Placed by different sums, one pose may differ in the last bits.
        private static bool Near(in Matrix3x2 a, in Matrix3x2 b)
        {
            const float Hair = 0.001f;
            return MathF.Abs(a.M11 - b.M11) < Hair && MathF.Abs(a.M12 - b.M12) < Hair &&
                MathF.Abs(a.M21 - b.M21) < Hair && MathF.Abs(a.M22 - b.M22) < Hair &&
                MathF.Abs(a.M31 - b.M31) < Hair && MathF.Abs(a.M32 - b.M32) < Hair;
        }
    }

    private sealed class Held : IDisposable
    {
        public readonly List<Part> parts = [];
        public GRRecordingContext? context;
        public SKRectI place;
        public SKSurface? surface;
        public SKImage? image;
        public int usedInFrame;

        public bool IsSame(List<Part> others, SKRectI where)
        {
            if (where != place || others.Count != parts.Count)
            {
                return false;
            }

            for (var i = 0; i < parts.Count; i++)
            {
                if (!parts[i].IsLike(others[i]))
                {
                    return false;
                }
            }

            return true;
        }

        // Its picture and what it was of: drawn as it is, the run is held again once it holds still.
        public void Forget()
        {
            Dispose();
            parts.Clear();
        }

        public void Dispose()
        {
            image?.Dispose();
            surface?.Dispose();
            (image, surface) = (null, null);
        }
    }
}
