using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Moonvale.Platform;

/// <summary>The pixels of a page at one density, and where on them each cutting lies.</summary>
internal sealed class PageImage : IDisposable
{
    // Every OpenGL driver in use takes textures of this size.
    private const float LongestSide = 8000;

    // Keeps neighbours apart down to the third mipmap.
    private const int Gap = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private static long paintedCount;
    private static long unpackedCount;

    private SKShader? smooth;
    private SKShader? shrunk;
    private bool isUploaded;
    private bool hasMipmaps;

    // The painted pixels, kept beside the texture for a canvas of the CPU, and what shades with them.
    private SKImage? painted;
    private SKShader? paintedSmooth;
    private SKShader? paintedShrunk;

    /// <summary>
    /// Does the slow work of parsing and painting; safe on any thread. Coverage alone takes a byte a pixel, which is
    /// all that a mask needs. Asked to, it keeps a packed copy of what it painted (<see cref="Packed"/>); given one of
    /// the same pixels, it unpacks them instead of painting.
    /// </summary>
    public PageImage(
        ArtCutting[] cuttings, float density, bool coverageOnly = false, bool keepsPacked = false,
        PackedPixels? from = null)
    {
        Density = density;
        Places = new SKRectI[cuttings.Length];
        var size = Pack(cuttings, density, cuttings[0].IsWholeFile ? 0 : Gap);
        var colours = coverageOnly ? SKColorType.Alpha8 : SKImageInfo.PlatformColorType;
        using var bitmap = new SKBitmap(size.Width, size.Height, colours, SKAlphaType.Premul);
        if (from != null && from.Fits(bitmap.Info) && from.UnpackInto(bitmap))
        {
            IsUnpacked = true;
            Interlocked.Increment(ref unpackedCount);
        }
        else
        {
            Interlocked.Increment(ref paintedCount);

            // Each file is read once for the page, unless it is held, and its tree goes once the page is painted; so
            // does the reader's drawing, whose caches of paths and paints serve only the documents that it drew.
            var trees = new Dictionary<ArtFile, SvgTree>();
            var drawing = new SvgDrawing();
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                for (var i = 0; i < cuttings.Length; i++)
                {
                    var source = cuttings[i].Source;
                    if (!trees.TryGetValue(source, out var tree))
                    {
                        trees[source] = tree = source.ToPaint();
                    }

                    Paint(canvas, drawing, cuttings[i], tree, Places[i]);
                }
            }

            Packed = keepsPacked ? PackedPixels.Pack(bitmap) : null;
        }

        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
    }

    /// <summary>The packed copy of what it painted, if asked for one, until the page takes it.</summary>
    public PackedPixels? Packed { get; private set; }

    /// <summary>Whether its pixels were unpacked from a copy rather than painted.</summary>
    public bool IsUnpacked { get; }

    /// <summary>How many pages' pixels have been painted, and how many unpacked, since launch.</summary>
    public static (long Painted, long Unpacked) Made =>
        (Interlocked.Read(ref paintedCount), Interlocked.Read(ref unpackedCount));

    /// <summary>Pixels to one pixel of the SVG file.</summary>
    public float Density { get; }

    public SKRectI[] Places { get; }

    public SKImage Image { get; private set; }

    /// <summary>What its pixels take, wherever they lie.</summary>
    public long Bytes => (long)Image.Width * Image.Height * Image.Info.BytesPerPixel;

    /// <summary>
    /// Keeps its painted pixels once they move into a texture, for a canvas of the CPU to draw with: one drawing
    /// a texture has it read back, into a copy as large and, for a moment, another few, at the same time as the
    /// texture is made.
    /// </summary>
    public bool KeepsPixels { get; set; }

    /// <summary>Whether its texture carries mipmaps, a third more than its pixels.</summary>
    public bool HasMipmaps => isUploaded && hasMipmaps;

    /// <summary>The largest share of its density that it has been drawn at, across the screen's longer axis.</summary>
    public float MostShown { get; private set; }

    /// <summary>What a canvas of the CPU draws with: the painted pixels while they are kept, else the image.</summary>
    public SKImage Pixels => painted ?? Image;

    /// <summary>The first SVG of a run takes a third of a second to load, whatever is in it.</summary>
    public static void WarmUp()
    {
        var document = SvgService.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4">
              <defs>
                <linearGradient id="a" x2="0" y2="1"><stop offset="0" stop-color="#123"/></linearGradient>
                <radialGradient id="b"><stop offset="1" stop-color="#456" stop-opacity="0"/></radialGradient>
              </defs>
              <rect width="4" height="4" rx="1" fill="url(#a)"/>
              <g transform="translate(1 1) rotate(9) scale(2)" opacity=".5" stroke="#789" stroke-linecap="round">
                <circle r="1"/><ellipse rx="1" ry="2" fill="url(#b)"/><path d="M0 0h1Q1 1 0 1C0 2 1 2 2 2z"/>
              </g>
            </svg>
            """) ?? throw new InvalidOperationException("The warm-up's SVG cannot be read.");
        using var bitmap = new SKBitmap(4, 4);
        using var canvas = new SKCanvas(bitmap);
        var drawing = new SvgDrawing();
        SKSvg.Draw(canvas, document, drawing.Model, drawing.Loader);
    }

    public static SKSamplingOptions Sampling(bool isShrunk) => isShrunk ? Shrunk : Smooth;

    public void NoteShown(float share) => MostShown = Math.Max(MostShown, share);

    /// <summary>Moves the pixels into a texture, so as not to hold them twice, with mipmaps once wanted.</summary>
    public void Upload(GRContext context, bool mipmapped)
    {
        if (isUploaded && (hasMipmaps || !mipmapped))
        {
            return;
        }

        (isUploaded, hasMipmaps) = (true, mipmapped);
        var start = FrameParts.Start();
        var moved = WithMipmaps(context, mipmapped);
        FrameParts.Stop(FramePart.PageUpload, start);
        FrameParts.Add(FrameCount.PagesUploaded, 1);
        if (moved is not { } texture || texture == Image)
        {
            return;
        }

        if (KeepsPixels && !Image.IsTextureBacked)
        {
            (painted, paintedSmooth, paintedShrunk) = (Image, smooth, shrunk);
        }
        else
        {
            SweepAfter(Image);

            // A batch may still be waiting with one of the shaders. Without them, nothing draws with the painted
            // pixels any more, and a scene's first frame, which moves all its pages, does not hold them twice.
            if (smooth == null && shrunk == null)
            {
                Image.Dispose();
            }
            else
            {
                PictureStore.Retire(smooth, shrunk, Image);
            }
        }

        (Image, smooth, shrunk) = (texture, null, null);
    }

    // Given mipmaps, a texture is halved by the renderer, and a software one first readies its program for each sort
    // of size that it halves, at some 120 ms a time: a page of 463 by 512 already drawn whole held the frame that first
    // drew it shrunk. Its pixels, kept or read back, have their mipmaps made on the CPU instead, in a few ms.
    private SKImage? WithMipmaps(GRContext context, bool mipmapped)
    {
        if (!mipmapped || !Image.IsTextureBacked)
        {
            return Image.ToTextureImage(context, mipmapped, budgeted: false);
        }

        using var readBack = painted == null ? Image.ToRasterImage() : null;
        return (painted ?? readBack ?? Image).ToTextureImage(context, mipmapped: true, budgeted: false);
    }

    public SKShader Shader(bool isShrunk) =>
        (isShrunk ? ref shrunk : ref smooth) ??=
            Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling(isShrunk));

    /// <summary>What shades with the pixels that a canvas of the CPU draws with.</summary>
    public SKShader PixelsShader(bool isShrunk) =>
        painted == null
            ? Shader(isShrunk)
            : (isShrunk ? ref paintedShrunk : ref paintedSmooth) ??=
                painted.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling(isShrunk));

    /// <summary>Hands its packed copy to whoever keeps it from now on.</summary>
    public PackedPixels? TakePacked()
    {
        var taken = Packed;
        Packed = null;
        return taken;
    }

    public void Dispose()
    {
        Packed?.Dispose();
        SweepAfter(Image);
        smooth?.Dispose();
        shrunk?.Dispose();
        Image.Dispose();
        paintedSmooth?.Dispose();
        paintedShrunk?.Dispose();
        painted?.Dispose();
    }

    // A texture let go stays in the card's cache as scratch, which only layers and captures would use, until its
    // limit: filled with a scene's old pages, it held some 18 MB through the busiest frames.
    private static void SweepAfter(SKImage image)
    {
        if (image.IsTextureBacked)
        {
            PictureStore.SweepAfterFrame();
        }
    }

    private static void Paint(SKCanvas canvas, SvgDrawing drawing, ArtCutting cutting, SvgTree tree, SKRectI place)
    {
        // Read straight from the tree: its text would add a fifth to the garbage, and be a large object for a big file.
        // The document is drawn onto the page as it is read, without a recorded picture in between.
        SvgDocument? document;
        using (var reader = cutting.ToSvg(tree).CreateReader())
        {
            document = SvgService.Open(reader);
        }

        if (document == null)
        {
            throw new InvalidDataException($"The art file \"{cutting.File.Name}\" cannot be drawn.");
        }

        var box = cutting.Box;
        document.ViewBox = new SvgViewBox(box.Left, box.Top, box.Width, box.Height);
        document.Width = new SvgUnit(SvgUnitType.User, box.Width);
        document.Height = new SvgUnit(SvgUnitType.User, box.Height);
        canvas.Save();
        canvas.ClipRect(place);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / box.Width, place.Height / box.Height);
        SKSvg.Draw(canvas, document, drawing.Model, drawing.Loader);
        canvas.Restore();
    }

    // Shelves, tallest first. Borrowed pieces take what room the file's own shelves leave at their ends, and then
    // shelves of their own below, so that the file's own lie where they would alone.
    private SKSizeI Pack(ArtCutting[] cuttings, float density, int gap)
    {
        int Pixels(float length) => (int)Math.Clamp(MathF.Round(length * density), 1, LongestSide);

        var sizes = Array.ConvertAll(cuttings, each => new SKSizeI(Pixels(each.Box.Width), Pixels(each.Box.Height)));
        var own = Enumerable.Range(0, sizes.Length).Where(i => !cuttings[i].IsBorrowed).ToArray();
        var shelfLength = Math.Sqrt((own.Length > 0 ? own : Enumerable.Range(0, sizes.Length))
            .Sum(i => (double)(sizes[i].Width + gap) * (sizes[i].Height + gap))) * 1.15;
        var (x, y, width, height) = (gap, gap, 0, 0);
        var shelves = new List<(int Top, int Height, int End)>();
        var isBelow = false;

        var order = Enumerable.Range(0, sizes.Length).OrderBy(i => cuttings[i].IsBorrowed)
            .ThenByDescending(i => sizes[i].Height).ToArray();
        foreach (var i in order)
        {
            if (cuttings[i].IsBorrowed && FitAtAnEnd(shelves, sizes[i], width - gap, gap) is { } place)
            {
                Places[i] = place;
                continue;
            }

            if (cuttings[i].IsBorrowed && !isBelow && own.Length > 0)
            {
                (x, y, isBelow) = (gap, height, true);
            }

            if (x > gap && x + sizes[i].Width > shelfLength)
            {
                (x, y) = (gap, height);
            }

            Places[i] = SKRectI.Create(new SKPointI(x, y), sizes[i]);
            if (!cuttings[i].IsBorrowed)
            {
                if (x == gap)
                {
                    shelves.Add((y, sizes[i].Height, 0));
                }

                shelves[^1] = shelves[^1] with { End = Places[i].Right + gap };
            }

            x = Places[i].Right + gap;
            (width, height) = (Math.Max(width, x), Math.Max(height, Places[i].Bottom + gap));
        }

        return new SKSizeI(width, height);
    }

    // The first of the shelves with room at its end, within the right edge, for a piece no taller than the shelf.
    private static SKRectI? FitAtAnEnd(List<(int Top, int Height, int End)> shelves, SKSizeI size, int right, int gap)
    {
        for (var n = 0; n < shelves.Count; n++)
        {
            var (top, shelfHeight, end) = shelves[n];
            if (end + size.Width <= right && size.Height <= shelfHeight)
            {
                shelves[n] = (top, shelfHeight, end + size.Width + gap);
                return SKRectI.Create(new SKPointI(end, top), size);
            }
        }

        return null;
    }
}

/// <summary>What turns a read SVG document into drawing on a canvas.</summary>
internal sealed class SvgDrawing
{
    public SvgDrawing() => Loader = new SkiaSvgAssetLoader(Model);

    public SkiaModel Model { get; } = new(new SKSvgSettings());

    public SkiaSvgAssetLoader Loader { get; }
}
