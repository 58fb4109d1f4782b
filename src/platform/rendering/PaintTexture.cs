using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// A texture of fixed size that keeps whatever its camera draws into it: every frame that the camera runs it draws
/// on top of the last, and only <see cref="Clear"/> wipes it. Its pixels map 100 to the unit, as sprites do. Paint
/// is laid on the CPU; a graphics card shows a copy of its own, into which only what changed is sent, made as fine as
/// the screen shows it: a drawing's paint is shown at a third of its size, and the card's copy would hold the whole
/// again. Until it is first painted, and again once wiped white, it holds no pixels at all and shows as white: most of
/// a drawing's regions are never painted, and their paint would be megabytes twice over.
/// </summary>
public sealed class PaintTexture : Texture, IDisposable
{
    public const int MostLive = 35;
    public const int MostWidth = 2048;
    public const int MostHeight = 1536;

    private static readonly List<PaintTexture> Live = [];

    // Around what was drawn, for the smoothing of stamps' edges.
    private const int BorderPixels = 2;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    private readonly Painter own = new();

    // The tiles changed since its last snapshot was taken or laid back, and that snapshot; none before the first.
    private readonly bool[] unsaved;
    private readonly List<PaintSnapshot.PackedTile> copied = [];
    private PaintSnapshot? saved;
    // Null while it is white throughout, or once disposed.
    private SKSurface? surface;
    private SKImage? shown;
    private bool disposed;

    // The graphics card's copy, and what of it is behind the paint, in the paint's pixels from the top left; the copy
    // is made smaller where the screen shows the paint so, at a density of whole sixteenths.
    private SKSurface? card;
    private GRRecordingContext? cardContext;
    private SKRectI stale;
    private ShrunkPaint? shrunk;
    private float cardDensity = 1;

    // Whether all but what is stale is white, as when its pixels were made from nothing: a new card's copy is then
    // wiped white rather than sent the whole.
    private bool whiteBeyondStale;

    // What the paint is shown under line art with, and what it was made of: the line art's page and its place there.
    private SKShader? underLines;
    private SKShader? paintShader;
    private SKShader? linesShader;
    private (SKImage Page, bool IsShrunk, SKRect Texels, Rect Area) underLinesOf;

    // Its last few changes, each with the count of changes that it brought the paint to, for a held picture of it.
    private readonly (int Count, SKRectI Pixels)[] recent = new (int, SKRectI)[8];

    /// <summary>A fresh one is white. It refuses a size over the largest, or one more than may live.</summary>
    public PaintTexture(int width, int height, string name = "")
        : base(name, width, height)
    {
        if (width <= 0 || height <= 0 || width > MostWidth || height > MostHeight)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A paint texture of {width} x {height} is refused.");
        }

        if (Live.Count >= MostLive)
        {
            throw new InvalidOperationException($"No more than {MostLive} paint textures may live at once.");
        }

        unsaved = new bool[PaintSnapshot.ColumnsOf(width) * PaintSnapshot.RowsOf(height)];
        Live.Add(this);
    }

    /// <summary>How many live at once.</summary>
    public static int LiveCount => Live.Count;


    /// <summary>
    /// Wipes it before each drawing, for a camera that takes a picture rather than keeping paint; before the first part
    /// of one drawn in parts.
    /// </summary>
    public bool wipesEachFrame;

    /// <summary>
    /// The last frame in which its camera drew into it, for a picture taken once with every page's own pixels; -1
    /// before the first.
    /// </summary>
    public int FilledInFrame { get; private set; } = -1;

    /// <summary>The last frame in which its camera drew into it at all, short or not; -1 before the first.</summary>
    public int DrawnInFrame { get; private set; } = -1;

    public bool IsDisposed => disposed;

    /// <summary>Whether it holds no pixels, being white throughout since made or wiped.</summary>
    public bool IsBlank => surface == null && !disposed;

    /// <summary>How many times its pixels have changed.</summary>
    internal int Changes { get; private set; }

    /// <summary>
    /// What changed after the paint's count of changes stood at a number, from the top left; false when that was too
    /// many changes ago to tell, or it is disposed.
    /// </summary>
    internal bool ChangedSince(int changes, out SKRectI pixels)
    {
        pixels = SKRectI.Empty;
        if (disposed || changes > Changes || Changes - changes > recent.Length)
        {
            return false;
        }

        for (var count = changes + 1; count <= Changes; count++)
        {
            var part = recent[count % recent.Length].Pixels;
            pixels = pixels.IsEmpty ? part : SKRectI.Union(pixels, part);
        }

        return true;
    }

    /// <summary>What changed since the graphics card's copy was last brought up to date, from the top left.</summary>
    internal SKRectI Stale => stale;

    /// <summary>
    /// The graphics card's copy brought up to date at a density as the screen would have it, or one kept on the CPU
    /// in its place where there is no card; null while it holds no pixels.
    /// </summary>
    internal SKImage? CardCopy(GRRecordingContext? context, float density)
    {
        if (surface == null)
        {
            return null;
        }

        Forget(density);
        return shown ??= BringCardUpToDate(context, density);
    }

    /// <summary>Wipes it to a colour, white unless told otherwise; wiped white, it lets go of its pixels.</summary>
    public void Clear(Color? color = null)
    {
        var wiping = (color ?? Color.White).ToSkia();
        if (wiping == SKColors.White)
        {
            LetGoOfPixels();
            return;
        }

        Pixels();
        Changing(All)?.Canvas.Clear(wiping);
    }

    /// <summary>
    /// Its pixels, packed small, to lay back later with <see cref="Restore"/>. Only the tiles changed since its last
    /// snapshot, or since one was laid back, are copied; the others are that one's.
    /// </summary>
    public PaintSnapshot Snapshot()
    {
        if (surface == null)
        {
            Array.Clear(unsaved);
            return saved = PaintSnapshot.White(Width, Height);
        }

        var reading = FrameParts.Start();
        var tiles = new PaintSnapshot.PackedTile[unsaved.Length];
        var fresh = 0;
        for (var i = 0; i < tiles.Length; i++)
        {
            fresh += saved == null || unsaved[i] ? 1 : 0;
        }

        // The raw pixels of a drawing's region are megabytes, and wanted only until packed: they are kept out of the
        // collector's heap, in one block for the whole snapshot.
        var raw = fresh > 0 ? Marshal.AllocHGlobal(fresh * PaintSnapshot.TileSize * PaintSnapshot.TileSize * 4) : 0;
        var next = raw;
        copied.Clear();
        for (var i = 0; i < tiles.Length; i++)
        {
            if (saved != null && !unsaved[i])
            {
                tiles[i] = saved.Tiles[i];
                continue;
            }

            var place = PaintSnapshot.TileRect(i, Width, Height);
            var info = new SKImageInfo(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface?.ReadPixels(info, next, info.RowBytes, place.Left, place.Top);
            copied.Add(tiles[i] = new PaintSnapshot.PackedTile(next, place.Width, place.Height));
            next += info.BytesSize;
        }

        if (fresh > 0)
        {
            PaintSnapshot.PackAway(copied, raw);
            copied.Clear();
        }

        saved = new PaintSnapshot(Width, Height, tiles);
        Array.Clear(unsaved);
        FrameParts.Stop(FramePart.Snapshot, reading);
        return saved;
    }

    /// <summary>
    /// Lays a snapshot back over it; one of another size is stretched to fit. Only what differs from the paint now is
    /// laid, and sent to the graphics card.
    /// </summary>
    public void Restore(PaintSnapshot snapshot)
    {
        if (disposed)
        {
            return;
        }

        if (surface == null && snapshot.IsWhite)
        {
            saved = snapshot;
            Array.Clear(unsaved);
            return;
        }

        var target = Pixels();

        if (snapshot.Width != Width || snapshot.Height != Height)
        {
            Stretch(target, snapshot);
            return;
        }

        var laying = FrameParts.Start();

        // A tile's pixels, unpacked; an undo is taken on the main thread alone.
        var raw = ArrayPool<byte>.Shared.Rent(PaintSnapshot.TileSize * PaintSnapshot.TileSize * 4);
        var pinned = GCHandle.Alloc(raw, GCHandleType.Pinned);
        try
        {
            using var now = target.PeekPixels();
            for (var i = 0; i < unsaved.Length; i++)
            {
                var tile = snapshot.Tiles[i];
                if (saved != null && !unsaved[i] && saved.Tiles[i] == tile)
                {
                    continue;
                }

                tile.Unpack(raw);
                var place = PaintSnapshot.TileRect(i, Width, Height);
                var differing = Differing(raw, now.GetPixelSpan(), place, Info.RowBytes);
                if (differing.IsEmpty)
                {
                    continue;
                }

                Changing(differing);
                var info = new SKImageInfo(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var pixels = new SKPixmap(info, pinned.AddrOfPinnedObject(), info.RowBytes);
                using var image = SKImage.FromPixels(pixels);
                var within = differing;
                within.Offset(-place.Left, -place.Top);
                target.Canvas.DrawImage(image, within, differing, Exact, Replacing);
            }
        }
        finally
        {
            pinned.Free();
            ArrayPool<byte>.Shared.Return(raw);
            FrameParts.Stop(FramePart.Restore, laying);
        }

        // What it holds now is the snapshot's, tile for tile.
        saved = snapshot;
        Array.Clear(unsaved);
    }

    /// <summary>A copy of what it holds, for the game to resample or encode.</summary>
    public PixelTexture ToPixelTexture()
    {
        var copy = new PixelTexture(Width, Height, Name);
        if (surface != null)
        {
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            copy.Canvas.DrawSurface(surface, 0, 0, paint);
        }
        else if (!disposed)
        {
            copy.Canvas.Clear(SKColors.White);
        }

        return copy;
    }

    /// <summary>
    /// A copy of what it holds stretched to another size, as resampling a whole copy of it would stretch it, without
    /// the whole copy.
    /// </summary>
    public PixelTexture ToPixelTexture(int width, int height, TextureFilter filter)
    {
        var copy = new PixelTexture(width, height, Name) { Filter = filter };
        if (surface != null)
        {
            using var image = surface.Snapshot();
            copy.Canvas.DrawImage(image, SKRect.Create(width, height), copy.Sampling);
        }
        else if (!disposed)
        {
            copy.Canvas.Clear(SKColors.White);
        }

        return copy;
    }

    public void Dispose()
    {
        LetGoOfPixels();
        (disposed, saved) = (true, null);
        Live.Remove(this);
    }

    /// <summary>Has every running camera that paints into a texture draw its view on top of what is there.</summary>
    internal static void FillAll()
    {
        if (Live.Count == 0)
        {
            return;
        }

        Display.NextPass();
        foreach (var camera in Camera.Running)
        {
            if (camera.paintTarget is { IsDisposed: false } texture)
            {
                texture.Fill(camera);
            }
        }
    }

    internal override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (surface == null)
        {
            if (!disposed)
            {
                painter.Fill(area, matrix, tint);
            }

            return;
        }

        // A picture taken once draws from the pixels themselves: the card's copy, drawn on the CPU's canvas, would be
        // read back whole into the drawing library's cache.
        if (painter is { Context: null, TakesPicture: true } && shown is { IsTextureBacked: true })
        {
            painter.DrawSurface(surface, Fit(area, Width, Height) * matrix, tint);
            return;
        }

        if (painter.Context is { } context)
        {
            var density = DensityOn(painter, area, matrix);
            Forget(density);
            shown ??= BringCardUpToDate(context, density);
        }

        shown ??= surface.Snapshot();
        painter.DrawImage(shown, Fit(area, shown.Width, shown.Height) * matrix, tint);
    }

    // Lays an image's pixels, from the top left, over an area of a thing's own coordinates.
    private static Matrix3x2 Fit(Rect area, int width, int height) =>
        new(area.Width / width, 0, 0, -area.Height / height, area.X, area.Max.Y);

    // The density at which the card keeps the paint for an area drawn so on the screen: never coarser than shown.
    private float DensityOn(Painter painter, Rect area, in Matrix3x2 matrix)
    {
        var toPixels = painter.ToPixels(matrix);
        var across = new Vector2(toPixels.M11, toPixels.M12).Length() * area.Width / Width;
        var up = new Vector2(toPixels.M21, toPixels.M22).Length() * area.Height / Height;
        return ShrunkPaint.DensityFor(Math.Max(across, up));
    }

    // A card's copy of another density than now wanted is made anew, and what shows it with it.
    private void Forget(float density)
    {
        if (card != null && density != cardDensity)
        {
            ForgetUnderLines();
            shown?.Dispose();
            shown = null;
        }
    }

    /// <summary>
    /// The smallest rectangle of pixels within a tile's place outside which its pixels and the paint's are the same.
    /// </summary>
    private static SKRectI Differing(ReadOnlySpan<byte> tile, ReadOnlySpan<byte> all, SKRectI place, int rowBytes)
    {
        var (left, top, right, bottom) = (int.MaxValue, -1, -1, -1);
        var tileRow = place.Width * 4;
        for (var y = 0; y < place.Height; y++)
        {
            var a = tile.Slice(y * tileRow, tileRow);
            var b = all.Slice(((place.Top + y) * rowBytes) + (place.Left * 4), tileRow);
            var first = a.CommonPrefixLength(b);
            if (first == tileRow)
            {
                continue;
            }

            var last = LastDifference(a, b);

            (top, bottom) = (top < 0 ? y : top, y);
            (left, right) = (Math.Min(left, first / 4), Math.Max(right, last / 4));
        }

        return top < 0
            ? SKRectI.Empty
            : new SKRectI(place.Left + left, place.Top + top, place.Left + right + 1, place.Top + bottom + 1);
    }

    // A snapshot of another size, laid whole over all of it.
    private void Stretch(SKSurface target, PaintSnapshot snapshot)
    {
        using var whole = new SKBitmap(snapshot.Width, snapshot.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var pixels = whole.PeekPixels())
        {
            var all = pixels.GetPixelSpan<byte>();
            var raw = new byte[PaintSnapshot.TileSize * PaintSnapshot.TileSize * 4];
            for (var i = 0; i < snapshot.Tiles.Length; i++)
            {
                var place = PaintSnapshot.TileRect(i, snapshot.Width, snapshot.Height);
                snapshot.Tiles[i].Unpack(raw);
                for (var y = 0; y < place.Height; y++)
                {
                    raw.AsSpan(y * place.Width * 4, place.Width * 4)
                        .CopyTo(all[((((place.Top + y) * snapshot.Width) + place.Left) * 4)..]);
                }
            }
        }

        using var image = SKImage.FromBitmap(whole);
        Changing(All);
        target.Canvas.DrawImage(image, SKRect.Create(Width, Height), PageImage.Sampling(false), Replacing);
    }

    private static int LastDifference(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        const int Step = 64;
        var end = a.Length;
        while (end > 0 && a[Math.Max(0, end - Step)..end].SequenceEqual(b[Math.Max(0, end - Step)..end]))
        {
            end -= Step;
        }

        do
        {
            end--;
        }
        while (end > 0 && a[end] == b[end]);

        return end;
    }

    /// <summary>
    /// What shows it under line art in one pass: its colour times that of the line art's texels, laid over an area
    /// of a thing's own coordinates. Kept while neither changes; null once it is disposed.
    /// </summary>
    internal SKShader? UnderLines(
        Painter painter, SKImage page, bool isShrunk, SKRect texels, Rect area, in Matrix3x2 matrix)
    {
        if (disposed)
        {
            return null;
        }

        var density = painter.Context != null && surface != null ? DensityOn(painter, area, matrix) : cardDensity;
        Forget(density);

        // Let go first of what still holds the card's old picture, or bringing the card up to date copies it whole.
        var of = (page, isShrunk, texels, area);
        if ((surface != null && shown == null) || underLinesOf != of)
        {
            ForgetUnderLines();
        }

        if (underLines != null)
        {
            return underLines;
        }

        var (across, up) = (area.Width / texels.Width, area.Height / texels.Height);
        var onPage = new Matrix3x2(across, 0, 0, -up, area.X - (texels.Left * across), area.Y + (texels.Bottom * up));
        linesShader = page.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, PageImage.Sampling(isShrunk), onPage.ToSkia());
        underLinesOf = of;

        // White paint leaves the line art as it is. Laid on as white times the line art, it comes out alike on the
        // screen and in a held picture, where the line art alone came out up to 7/255 apart along a row of it.
        if (surface == null)
        {
            paintShader = SKShader.CreateColor(SKColors.White);
            return underLines = SKShader.CreateCompose(paintShader, linesShader, SKBlendMode.Modulate);
        }

        shown ??= painter.Context is { } context ? BringCardUpToDate(context, density) : surface.Snapshot();
        paintShader = shown.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, PageImage.Sampling(false),
            Fit(area, shown.Width, shown.Height).ToSkia());
        underLines = SKShader.CreateCompose(paintShader, linesShader, SKBlendMode.Modulate);
        return underLines;
    }

    private void ForgetUnderLines()
    {
        if (underLines != linesShader)
        {
            underLines?.Dispose();
        }

        paintShader?.Dispose();
        linesShader?.Dispose();
        (underLines, paintShader, linesShader, underLinesOf) = (null, null, null, default);
    }

    private SKRectI All => SKRectI.Create(Width, Height);

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void Fill(Camera camera)
    {
        if (disposed)
        {
            return;
        }

        var target = Pixels();

        // A picture drawn in parts is wiped before its first.
        if (wipesEachFrame && camera.part.Index == 0)
        {
            Changing(All);
            target.Canvas.Clear(SKColors.Transparent);
        }

        own.Begin(target.Canvas, SKRect.Create(Width, Height));
        (own.KeepsPagesPixels, own.TakesPicture) = (!wipesEachFrame, wipesEachFrame);
        PictureStore.IsPictureShort = false;
        camera.Draw(own);
        own.End();

        // A picture taken once counts only when drawn with the pixels made for it.
        DrawnInFrame = Time.Frame;
        if (!(wipesEachFrame && PictureStore.IsPictureShort))
        {
            FilledInFrame = Time.Frame;
        }

        if (camera.Drawn is { } drawn)
        {
            // The camera's share runs from the bottom left; the pixels from the top left.
            var pixels = SKRectI.Ceiling(SKRect.Create(
                drawn.X * Width, (1 - drawn.Max.Y) * Height, drawn.Width * Width, drawn.Height * Height));
            pixels.Inflate(BorderPixels, BorderPixels);
            pixels = SKRectI.Intersect(pixels, All);
            FrameParts.Add(FrameCount.PaintedPixels, pixels.Width * pixels.Height);
            Changing(pixels);
        }
    }

    // Its pixels, made white on the CPU where it holds none yet; the card's copy follows when next shown.
    private SKSurface Pixels()
    {
        if (surface == null)
        {
            ForgetUnderLines();
            surface = SKSurface.Create(Info);
            surface.Canvas.Clear(SKColors.White);
            (stale, whiteBeyondStale) = (SKRectI.Empty, true);

            // Shown through its paint from now on, rather than as line art alone: what holds its picture draws it anew.
            Changes++;
            recent[Changes % recent.Length] = (Changes, All);
        }

        return surface;
    }

    // Back to white throughout: the pixels, the card's copy and what shows them go.
    private void LetGoOfPixels()
    {
        ForgetUnderLines();
        shown?.Dispose();
        surface?.Dispose();
        card?.Dispose();
        var held = surface != null;
        (shown, surface, card, cardContext, stale, saved) = (null, null, null, null, SKRectI.Empty, null);
        (shrunk, cardDensity) = (null, 1);
        whiteBeyondStale = false;
        if (held)
        {
            // Shown as line art alone from now on: what holds its picture draws it anew.
            Changes++;
            recent[Changes % recent.Length] = (Changes, All);
        }
    }

    // What is shown is a still copy of the pixels, taken anew after they change; so is the card's, in the part changed.
    private SKSurface? Changing(SKRectI pixels)
    {
        if (pixels.IsEmpty)
        {
            return surface;
        }

        ForgetUnderLines();
        shown?.Dispose();
        shown = null;
        Changes++;
        recent[Changes % recent.Length] = (Changes, pixels);
        stale = stale.IsEmpty ? pixels : SKRectI.Union(stale, pixels);
        var (columns, size) = (PaintSnapshot.ColumnsOf(Width), PaintSnapshot.TileSize);
        for (var row = pixels.Top / size; row <= (pixels.Bottom - 1) / size; row++)
        {
            for (var column = pixels.Left / size; column <= (pixels.Right - 1) / size; column++)
            {
                unsaved[(row * columns) + column] = true;
            }
        }
        return surface;
    }

    // Sends what changed to the card's copy, and hands out a still picture of it; one made afresh gets it all. Without
    // a card, the copy is kept on the CPU.
    private SKImage BringCardUpToDate(GRRecordingContext? context, float density)
    {
        if (card == null || cardContext != context || cardDensity != density)
        {
            var fromWhite = card == null && whiteBeyondStale;
            card?.Dispose();
            (shrunk, cardDensity) = (density < 1 ? new ShrunkPaint(Width, Height, density) : null, density);
            var info = shrunk is { } small ? Info.WithSize(small.Width, small.Height) : Info;
            card = context != null ? SKSurface.Create(context, false, info) : SKSurface.Create(info);
            cardContext = context;
            if (card == null)
            {
                (cardContext, stale) = (null, All);
                return surface!.Snapshot();
            }

            if (fromWhite)
            {
                card.Canvas.Clear(SKColors.White);
            }
            else
            {
                stale = All;
            }
        }

        whiteBeyondStale = false;

        var sending = FrameParts.Start();
        if (!stale.IsEmpty && surface!.PeekPixels() is { } all)
        {
            using (all)
            {
                if (shrunk != null)
                {
                    SendShrunk(all, shrunk.Covering(stale));
                }
                else
                {
                    FrameParts.Add(FrameCount.UploadedPixels, stale.Width * stale.Height);
                    using var part = all.ExtractSubset(stale);
                    using var changed = SKImage.FromPixels(part);
                    card.Canvas.DrawImage(changed, stale.Left, stale.Top, Exact, Replacing);
                }
            }

            stale = SKRectI.Empty;
        }

        FrameParts.Stop(FramePart.Upload, sending);
        return card.Snapshot();
    }

    // Shrinks a part of the card's copy anew from the paint and sends it, the pixels out of the collector's heap.
    private void SendShrunk(SKPixmap all, SKRectI part)
    {
        if (part.IsEmpty)
        {
            return;
        }

        FrameParts.Add(FrameCount.UploadedPixels, part.Width * part.Height);
        using var made = new SKBitmap(Info.WithSize(part.Width, part.Height));
        using (var pixels = made.PeekPixels())
        {
            shrunk!.Shrink(all, part, pixels.GetPixelSpan<byte>(), pixels.RowBytes);
        }

        // Kept by the image that it is sent in until the card has it.
        made.SetImmutable();
        using var changed = SKImage.FromBitmap(made);
        card!.Canvas.DrawImage(changed, part.Left, part.Top, Exact, Replacing);
    }
}
