using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>Cuttings that share one image, which is made when first needed and again when it is too coarse.</summary>
internal sealed class PicturePage(ArtCutting[] cuttings)
{
    /// <summary>The most that small cuttings put on one page, in SVG pixels.</summary>
    public const float SharedArea = 1000 * 1000;

    private const float BigArea = 600 * 600;
    private const float MostZoomedPixels = 8_000_000;
    private const float CanvasHeight = 1536;
    private const float MostZoom = 4;
    private const float BearableStretch = 1.35f;
    private const double Megabyte = 1 << 20;

    // Pages made finer are made as fine as they are shown, to this part of the screen's density.
    private const float ZoomStep = 0.125f;

    // Borrowed pieces are few and small, and do not make the file's own coarser.
    private readonly float area = cuttings.Sum(cutting => cutting.IsBorrowed ? 0 : cutting.Area);
    private PageImage? image;
    private Lazy<PageImage>? next;
    private Task? work;
    private Lazy<PageImage>? forPicture;
    private Task? pictureWork;
    private float pictureDensity;
    private Lazy<PageImage>? forCpu;
    private Task? cpuWork;
    private float cpuDensity;
    // How fine a camera that paints on the CPU has had it made so far, which it never goes back from; 0 before.
    private float cpuZoom;
    // The density of the pixels made for such a camera that were let go of once it stopped, which a picture that
    // would have drawn with them has made as fine; 0 while they are held, or none were.
    private float cpuDensityLeft;
    // Whether the CPU has drawn the page's own pixels from their texture while its finer ones were being made.
    private bool isReadBack;
    private float zoom = CanvasZoom(cuttings[0]);

    // The pixels of its usual density packed as they were painted, and that density: what it is brought back from
    // once let go, kept while it is let go of for lying far or for a scene left, and let go of with its scene's art.
    private PackedPixels? packed;
    private float packedDensity;
    private int shownLarge = -1;
    private bool isCoarserAsked;

    /// <summary>When it was last drawn, counted in <see cref="Display.Frame"/>; null until it has been.</summary>
    public int? LastShown { get; private set; }

    /// <summary>The scenes that have shown its pixels since they were made, as bits of their indices.</summary>
    public ulong ShownIn { get; private set; }

    /// <summary>The scene that was loading or shown when its pixels were ordered, as a bit of its index.</summary>
    public ulong MadeFor { get; private set; }

    /// <summary>When it was last drawn or asked for, counted in <see cref="Display.Frame"/>.</summary>
    public int LastUsed { get; private set; } = -1;

    /// <summary>One large picture. A toy's parts do not count: nothing would have them made ahead again.</summary>
    public bool IsBig => cuttings.Length == 1 && area > BigArea;

    public bool IsResident { get; set; }

    /// <summary>
    /// Whether pixels made for it and let go before it showed them keep their packed copy, as those it showed do: a
    /// picture made ahead of its turn (<see cref="Art.PrepareAhead"/>).
    /// </summary>
    public bool KeepsPackedUnshown { get; set; }

    /// <summary>The first of the pictures it holds, which stands for the page where a picture is asked for.</summary>
    public ArtCutting First => cuttings[0];

    /// <summary>
    /// Whether every camera's renderer that showed it lay far from every view, and from those its scene opened on,
    /// when last looked at: kept while the scene that shows it is left, so that what the home has far behind goes
    /// while a game is played.
    /// </summary>
    public bool IsFarFromViews { get; set; }

    /// <summary>
    /// A mask: never made finer for being shown large, as its smooth outline bears stretching, and only its coverage
    /// is kept.
    /// </summary>
    public bool IsMask { get; set; }

    /// <summary>
    /// The share of its usual density that it is made at, and never finer: smooth shading bears stretching.
    /// </summary>
    public float Share
    {
        get;
        set => (field, zoom) = (value, value * CanvasZoom(cuttings[0]));
    } = 1;

    public bool HasPixels => image != null || next != null;

    /// <summary>
    /// Whether a camera that paints onto the CPU's pixels has drawn it since it last let go of its pixels, as a
    /// drawing's paint is cut out by its line art: its pixels are then kept beside their texture.
    /// </summary>
    public bool IsDrawnOnCpu { get; private set; }

    /// <summary>
    /// Whether, once let go, it would be brought back from a packed copy rather than painted: it goes back to its
    /// usual density as it goes, so one made finer for a zoom comes back from the copy too, as coarse as it was made.
    /// </summary>
    public bool IsPacked => packed != null && packedDensity == UsualDensity;

    /// <summary>What its packed copy takes, if it keeps one.</summary>
    public long PackedBytes => packed?.Length ?? 0;

    /// <summary>Whether pixels have been ordered that it does not show yet.</summary>
    public bool IsBeingMade => next != null;

    /// <summary>
    /// Whether a frame that drew it now would find pixels to draw with, where it would otherwise wait for them to be
    /// made, or make them itself.
    /// </summary>
    public bool IsReady => image != null || work is { IsCompleted: true };

    private float WantedDensity => Display.Density * zoom;

    private float UsualDensity => Display.Density * UsualZoom;

    private float UsualZoom => Share * CanvasZoom(cuttings[0]);

    /// <summary>The pixels to draw with, where one SVG pixel covers <paramref name="scale"/> on the screen.</summary>
    public PageImage Show(float scale)
    {
        LastShown = Display.Frame;
        LastUsed = Math.Max(LastUsed, Display.Frame);
        ShownIn |= PictureStore.Showing;
        if (scale > UsualDensity * BearableStretch)
        {
            (shownLarge, isCoarserAsked) = (Display.Frame, false);
        }
        else if (isCoarserAsked && shownLarge < Display.Frame - 1)
        {
            Coarsen();
        }

        if (scale > WantedDensity * BearableStretch)
        {
            ZoomFor(scale);
        }

        Prepare();
        if (next != null && (image == null || !Display.IsLive || work is { IsCompleted: true }))
        {
            TakeNext();
        }

        return image!;
    }

    /// <summary>
    /// Like <see cref="Show"/>, for a picture taken once: pixels as fine as the picture shows them, or of the page's
    /// density where its own have gone into a texture, are made apart and drawn once ready, and the page itself is
    /// shown as before, so that they go into no texture and no texture is read back. Until they are ready the page's
    /// own are drawn, and the picture is told that it fell short (<see cref="PictureStore.IsPictureShort"/>).
    /// </summary>
    public PageImage ShowForPicture(float scale)
    {
        var shown = Show(0);
        if (PictureDensity(scale, shown) is not { } density)
        {
            return shown;
        }

        if (IsOnCpuAt(density))
        {
            if (!Display.IsLive || cpuWork is { IsCompleted: true })
            {
                return forCpu!.Value;
            }

            PictureStore.IsPictureShort = true;
            return shown;
        }

        OrderForPicture(AsOnCpu(density));
        if (!Display.IsLive || pictureWork is { IsCompleted: true })
        {
            return forPicture!.Value;
        }

        PictureStore.IsPictureShort = true;
        return shown;
    }

    /// <summary>
    /// Orders ahead what <see cref="ShowForPicture"/> will draw at this scale, with the page's own pixels; true once
    /// all of it is ready on the CPU.
    /// </summary>
    public bool PrepareForPicture(float scale)
    {
        Want();
        Prepare();
        if (next != null && work is { IsCompleted: false })
        {
            return false;
        }

        if (PictureDensity(scale, next?.Value ?? image!) is not { } density)
        {
            return true;
        }

        if (IsOnCpuAt(density))
        {
            return cpuWork is not { IsCompleted: false };
        }

        OrderForPicture(AsOnCpu(density));
        return pictureWork is not { IsCompleted: false };
    }

    /// <summary>Lets go of the pixels made apart for a picture, once it is taken.</summary>
    public void ForgetPicture() => Forget(ref forPicture, ref pictureWork);

    /// <summary>
    /// Lets go of the finer pixels made apart for cameras that paint on the CPU, once they have stopped. A picture
    /// taken once that would have drawn with them has pixels as fine made for it alone, while it draws the part of
    /// it that shows the page.
    /// </summary>
    public void ForgetPainters()
    {
        if (forCpu != null)
        {
            cpuDensityLeft = cpuDensity;
            ForgetCpu();
        }
    }

    // Whether the pixels made apart for a camera that paints on the CPU are at least as fine, so that a picture is
    // drawn with them rather than with another copy.
    private bool IsOnCpuAt(float density) => forCpu != null && cpuDensity >= density;

    // The density that a picture has its own pixels made at: that of the painters' pixels let go of, where it would
    // have drawn with them.
    private float AsOnCpu(float density) => cpuDensityLeft >= density ? cpuDensityLeft : density;

    // Apart from ShowOnCpu, whose every call would otherwise make the order's closure.
    private void OrderForCpu(float density)
    {
        ForgetCpu();
        (cpuDensity, cpuDensityLeft) = (density, 0);
        var order = forCpu = new Lazy<PageImage>(() => new PageImage(cuttings, density, IsMask));
        cpuWork = Display.IsLive ? PictureStore.InBackground(() => _ = order.Value) : null;
    }

    private void ForgetCpu() => Forget(ref forCpu, ref cpuWork);

    // Lets go of pixels made apart, or of those still being made once they are.
    private static void Forget(ref Lazy<PageImage>? made, ref Task? work)
    {
        if (made is { IsValueCreated: true })
        {
            PictureStore.Retire(made.Value);
        }
        else if (made is { } unfinished && work != null)
        {
            work.ContinueWith(_ => Discard(unfinished), TaskScheduler.Default);
        }

        (made, work) = (null, null);
    }

    /// <summary>
    /// Like <see cref="Show"/>, for a camera that paints on the CPU: the page keeps its pixels. Where the camera shows
    /// it finer than its density bears, as a drawing's paint is cut out by its line art, pixels as fine are made apart
    /// and drawn once ready, kept on the CPU alone, while the screen shows the page at its own density.
    /// </summary>
    public PageImage ShowOnCpu(float scale)
    {
        IsDrawnOnCpu = true;
        var shown = Show(0);
        shown.KeepsPixels = true;
        cpuZoom = ZoomedFor(scale, Math.Max(zoom, cpuZoom));
        var density = Display.Density * cpuZoom;
        if (density <= WantedDensity)
        {
            return shown;
        }

        if (forCpu == null || Math.Abs((cpuDensity / density) - 1) > 0.1f)
        {
            OrderForCpu(density);
        }

        if (Display.IsLive && cpuWork is { IsCompleted: false })
        {
            isReadBack |= shown.Pixels.IsTextureBacked;
            return shown;
        }

        // The drawing library keeps what it read back from a texture for as long as the texture lives, which the
        // screen's page does: some megabytes a region, through the whole drawing.
        if (isReadBack)
        {
            SKGraphics.PurgeResourceCache();
            isReadBack = false;
        }

        return forCpu!.Value;
    }

    /// <summary>
    /// Moves the pixels into a texture with mipmaps before they are first drawn shrunk; false while they are still
    /// being made. A page let go, or made finer for being shown large, is left as it is.
    /// </summary>
    public bool UploadShrunk(GRContext context)
    {
        if (!HasPixels || zoom > UsualZoom)
        {
            return true;
        }

        if (work is { IsCompleted: false })
        {
            return false;
        }

        if (next != null)
        {
            TakeNext();
        }

        image!.Upload(context, mipmapped: true);
        return true;
    }

    /// <summary>
    /// Moves the pixels made ahead into a texture, as the first frame to show them would; false while they are still
    /// being made. A page let go is left as it is.
    /// </summary>
    public bool UploadAhead(GRContext context)
    {
        if (!HasPixels)
        {
            return true;
        }

        if (work is { IsCompleted: false })
        {
            return false;
        }

        if (next != null)
        {
            TakeNext();
        }

        image!.Upload(context, mipmapped: false);
        return true;
    }

    /// <summary>
    /// Orders pixels as fine as they will be shown at this scale, one SVG pixel to so many of the screen's, where
    /// their density would not bear it, or else of the right density, unless there are some.
    /// </summary>
    public void Prepare(float scale)
    {
        if (scale > WantedDensity * BearableStretch)
        {
            ZoomFor(scale);
        }

        Prepare();
    }

    /// <summary>Orders pixels of the right density, unless there are some.</summary>
    public void Prepare()
    {
        if (next == null && (image == null || Math.Abs((image.Density / WantedDensity) - 1) > 0.1f))
        {
            Order(WantedDensity);
        }
    }

    /// <summary>
    /// Has a page made finer for being shown large go back to its usual density: at once, or if it has been shown
    /// large since the frame before, the next time it is shown at a size that bears it. It is shown as it was until
    /// the coarser pixels are made, and the finer ones go then.
    /// </summary>
    public void AllowCoarser()
    {
        if (zoom <= UsualZoom)
        {
            return;
        }

        isCoarserAsked = true;
        if (shownLarge < Display.Frame - 1)
        {
            Coarsen();
            if (HasPixels)
            {
                Prepare();
            }
        }
    }

    public bool WasShownLargeSince(int frame) => shownLarge >= frame;

    public void KeepAlive() => LastShown = LastShown == null ? null : Display.Frame;

    /// <summary>Marks it as needed by the frame to come, which is not drawn yet.</summary>
    public void Want() => WantedAfter(Display.Frame);

    /// <summary>Marks it as needed by the frame after this one.</summary>
    public void WantedAfter(int frame) => LastUsed = Math.Max(LastUsed, frame + 1);

    /// <summary>What it holds now, with how far its nearest piece that a camera draws lies from every view.</summary>
    public PageHolding Holding(float viewsAway)
    {
        var made = next is { IsValueCreated: true } ? next.Value : null;
        var shown = image ?? made;
        var (onCard, bytes) = (image?.Image.IsTextureBacked == true, image?.Bytes ?? 0);
        var apart = (forCpu is { IsValueCreated: true } ? forCpu.Value.Bytes : 0) +
            (forPicture is { IsValueCreated: true } ? forPicture.Value.Bytes : 0);
        var cpu = (onCard ? 0 : bytes) + (made != null && made != image ? made.Bytes : 0) + apart;
        var mipmaps = onCard && image!.HasMipmaps ? bytes / 3 : 0;
        return new PageHolding(
            cuttings[0].Name, cuttings.Length, shown?.Image.Width ?? 0, shown?.Image.Height ?? 0,
            (onCard ? bytes : 0) / Megabyte, mipmaps / Megabyte, cpu / Megabyte, Display.Frame - LastShown, viewsAway,
            IsBig, IsResident, image?.MostShown ?? 0, PictureStore.NameOf(MadeFor));
    }

    /// <summary>
    /// Lets go of the pixels, also of those still being made, and unless told to keep it, of their packed copy.
    /// </summary>
    public void Release(bool keepsPacked = true)
    {
        if (!keepsPacked)
        {
            packed?.Dispose();
            packed = null;
        }

        ForgetPicture();
        ForgetCpu();
        PictureStore.Retire(image);
        if (next is { IsValueCreated: true })
        {
            if (keepsPacked && KeepsPackedUnshown && next.Value.TakePacked() is { } fresh)
            {
                packed?.Dispose();
                (packed, packedDensity) = (fresh, next.Value.Density);
            }

            PictureStore.Retire(next.Value);
        }
        else if (next is { } unfinished && work != null)
        {
            work.ContinueWith(_ => Discard(unfinished), TaskScheduler.Default);
        }

        (image, next, work, zoom, LastShown, isCoarserAsked) = (null, null, null, UsualZoom, null, false);
        (ShownIn, MadeFor, IsDrawnOnCpu, cpuZoom, isReadBack, cpuDensityLeft) = (0, 0, false, 0, false, 0);
    }

    // What is as high as a canvas is meant for one, and a canvas shows its art smaller than a camera does.
    private static float CanvasZoom(ArtCutting first) =>
        first is { IsWholeFile: true, Box.Height: >= CanvasHeight } or { File.IsForCanvas: true }
            ? Display.UsualHeightInArt / CanvasHeight
            : 1;

    private static void Discard(Lazy<PageImage> unfinished)
    {
        if (unfinished.IsValueCreated)
        {
            unfinished.Value.Dispose();
        }
    }

    private void Coarsen() => (zoom, isCoarserAsked) = (UsualZoom, false);

    private void TakeNext()
    {
        var (start, waited) = (FrameParts.Start(), work is not { IsCompleted: true });
        var ready = next!.Value;
        FrameParts.Add(FrameCount.PagesTaken, 1);
        if (waited)
        {
            FrameParts.Stop(FramePart.PageWait, start);
            FrameParts.Add(FrameCount.PagesWaited, 1);
        }

        (next, work) = (null, null);

        // The image before may still be in a batch, so it goes at the end of the frame.
        PictureStore.Retire(image);
        image = ready;
        if (ready.TakePacked() is { } fresh)
        {
            packed?.Dispose();
            (packed, packedDensity) = (fresh, ready.Density);
        }

        image.KeepsPixels |= IsDrawnOnCpu;
    }

    // As fine as it is shown, which costs half the pixels that doubling did, within what a page may hold.
    private void ZoomFor(float scale) => zoom = ZoomedFor(scale, zoom);

    private float ZoomedFor(float scale, float from)
    {
        if (IsMask || Share < 1 || scale <= Display.Density * from * BearableStretch)
        {
            return from;
        }

        var shown = MathF.Ceiling(scale / Display.Density / ZoomStep) * ZoomStep;
        var most = Math.Min(MostZoom, MathF.Sqrt(MostZoomedPixels / area) / Display.Density);
        return Math.Max(from, Math.Min(shown, most));
    }

    // The density that a picture needs pixels of its own at, or null where the page's own serve it: they are as fine
    // as it shows them and still on the CPU.
    private float? PictureDensity(float scale, PageImage own)
    {
        var density = Display.Density * ZoomedFor(scale, Math.Max(zoom, cpuZoom));
        return density > WantedDensity ? density
            : own.Pixels.IsTextureBacked ? own.Density
            : null;
    }

    private void OrderForPicture(float density)
    {
        if (forPicture != null && Math.Abs((pictureDensity / density) - 1) <= 0.1f)
        {
            return;
        }

        ForgetPicture();
        pictureDensity = density;
        var order = forPicture = new Lazy<PageImage>(() => new PageImage(cuttings, density, IsMask));
        pictureWork = Display.IsLive ? PictureStore.InBackground(() => _ = order.Value) : null;
    }

    // Whoever needs the value first makes it, so a frame never waits behind the workers' queue.
    private void Order(float density)
    {
        if (image == null)
        {
            MadeFor = PictureStore.Making;
        }

        // Only its usual density is kept packed: a page made finer for a zoom goes back to it.
        var from = packed != null && packedDensity == density ? packed : null;
        var keepsPacked = from == null && zoom == UsualZoom;
        var order = next = new Lazy<PageImage>(() => new PageImage(cuttings, density, IsMask, keepsPacked, from));
        work = Display.IsLive ? PictureStore.InBackground(() => _ = order.Value) : null;
    }
}
