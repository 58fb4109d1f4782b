using System.Diagnostics;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>Looks after the pages of pixels: has them made ahead of need, and lets big forgotten ones go.</summary>
internal static class PictureStore
{
    private const int FramesBeforeRelease = 180;
    private const int Workers = 2;
    private const int MostHurriedWorkers = 4;
    private const int FramesBetweenLooksAround = 10;

    // In views of the nearest camera: a page this close is made ahead, a backdrop further than Far is let go, and a
    // small page goes further than SmallFar once no camera has drawn it for a while. Brought back from its packed
    // copy in a few milliseconds, a page need not be kept far beyond the view that makes it ahead.
    private const float Near = 1;
    private const float Far = 1.25f;
    private const float SmallFar = 1.25f;
    private const int FramesUnseenBeforeLettingGo = 300;

    private static readonly TimeSpan PreparingPerFrame = TimeSpan.FromMilliseconds(2);
    private static readonly List<PicturePage> Pages = [];
    private static readonly List<IDisposable?> Retired = [];
    private static readonly Queue<ArtCutting> Waiting = [];
    private static readonly HashSet<ArtCutting> Queued = [];
    private static readonly HashSet<ArtCutting> Asked = [];

    // The frame in which each cutting waiting to be made was last asked for.
    private static readonly Dictionary<ArtCutting, int> AskedIn = [];
    private static readonly Queue<Action> Chores = [];
    private static readonly Queue<PicturePage> ToShrink = [];

    // Pictures made ahead for a cut, whose pixels go into textures in the window's spare time, before the cut.
    private static readonly Queue<ArtCutting> ToUploadForCut = [];
    private static readonly HashSet<PicturePage> NearPages = [];
    private static readonly HashSet<PicturePage> FarPages = [];
    private static readonly List<ArtCutting> ForNextScene = [];

    // The big pages that cameras' sprites draw, each with how far the nearest of them lies from every view.
    private static readonly Dictionary<PicturePage, float> DrawnBigPages = [];

    // The small pages that cameras' sprites and puppets draw, as DrawnBigPages, and how far from the opening views.
    private static readonly Dictionary<PicturePage, (float Now, float Opening)> DrawnSmallPages = [];

    // The views that the scene shown now opened on, as it came in: what lies about them is kept for its return, whose
    // first frames show them again.
    private static readonly List<Rect> OpeningViews = [];

    // Backdrops made ahead for a camera that will cut to them, with the frame they were asked for in: kept however far
    // the camera is until they are first shown, or the scene is left.
    private static readonly List<(ArtCutting Cutting, int Since)> ForCut = [];

    // How large a cut will show what it has made ahead, as a share of the usual density.
    private static readonly Dictionary<ArtCutting, float> CutStretches = [];
    private static TaskFactory? workers;
    private static TaskFactory? hurriedWorkers;
    private static TaskCompletionSource? idle;
    private static int working;
    private static int? releaseAsked;
    private static int? sceneLeftAfter;
    private static int? hiddenGoAfter;
    private static ulong artLeft;
    private static bool isScratchToGo;

    // Set as a scene comes in: the next look around finds what lies about the views it opens on.
    private static bool isOpeningLook;

    // Once a game that lets go of its art is left, the card lets go of all it keeps for reuse too.
    private static bool isAllToGo;

    // Set as a scene comes in: once the pages ordered for it are made, the files' XML goes.
    private static bool isXmlToGo;

    /// <summary>See <see cref="Art.IsHurried"/>.</summary>
    public static bool IsHurried { get; set; }

    /// <summary>The scene that pages are shown for now, as a bit of its index; none for a scene without one.</summary>
    public static ulong Showing { get; private set; }

    /// <summary>The scene that pages are made for now, loading or shown, as a bit of its index.</summary>
    public static ulong Making { get; set; }

    public static ulong BitOf(int sceneIndex) => sceneIndex is >= 0 and < 64 ? 1UL << sceneIndex : 0;

    public static bool IsBusy => Display.IsLive && (Waiting.Count + Chores.Count > 0 || Volatile.Read(ref working) > 0);

    public static Task WhenIdle() => IsBusy ? (idle ??= new()).Task : Task.CompletedTask;

    public static void AddPage(ArtCutting[] cuttings)
    {
        var page = new PicturePage(cuttings);
        for (var i = 0; i < cuttings.Length; i++)
        {
            (cuttings[i].Page, cuttings[i].PlaceOnPage) = (page, i);
        }

        Pages.Add(page);
    }

    public static PicturePage PageOf(ArtCutting cutting)
    {
        if (cutting.Page == null)
        {
            cutting.File.AssignPages();
        }

        return cutting.Page!;
    }

    /// <summary>
    /// Has the sprite's page made in the background. As a sprite is made or its renderer comes on, a big picture that
    /// every camera's sprite showing it has further than a view away is left unmade; asked for by name, it is made.
    /// </summary>
    public static void Prepare(Sprite sprite, bool isAsked = false)
    {
        if (!Display.IsLive)
        {
            return;
        }

        sprite.Cutting.Page?.Want();
        if (sprite.Cutting.Page is not { HasPixels: true })
        {
            AskedIn[sprite.Cutting] = Display.Frame;
            if (isAsked)
            {
                Asked.Add(sprite.Cutting);
            }

            if (Queued.Add(sprite.Cutting))
            {
                Waiting.Enqueue(sprite.Cutting);
            }
        }
    }

    /// <summary>See <see cref="Art.IsReady"/>.</summary>
    public static bool IsReady(Sprite sprite) => !Display.IsLive || PageOf(sprite.Cutting).IsReady;

    /// <summary>See <see cref="Art.PrepareAhead"/>.</summary>
    public static void PrepareAhead(Sprite sprite)
    {
        if (Display.IsLive)
        {
            PageOf(sprite.Cutting).KeepsPackedUnshown = true;
            Prepare(sprite, isAsked: true);
        }
    }

    /// <summary>
    /// As <see cref="Prepare"/>, for a scene that is being loaded: its page is not let go with the scene that the new
    /// one replaces, though it has not been shown yet.
    /// </summary>
    public static void PrepareForNextScene(Sprite sprite)
    {
        if (Display.IsLive)
        {
            Prepare(sprite);
            ForNextScene.Add(sprite.Cutting);
        }
    }

    /// <summary>
    /// Has a big picture made ahead and kept, however far from every camera, until it is first shown: a camera that
    /// cuts to it would otherwise find it let go, and wait in that frame for it to be painted.
    /// </summary>
    /// <remarks>
    /// Told how many times its usual density the cut shows it at, a page that the cut shows larger than its density
    /// bears is made as fine ahead, where the cut's first frames would have it made so.
    /// </remarks>
    public static void PrepareForCut(Sprite sprite, float stretch = 0)
    {
        if (!Display.IsLive)
        {
            return;
        }

        Prepare(sprite);
        ForCut.Add((sprite.Cutting, Display.Frame));
        if (stretch > 0)
        {
            CutStretches[sprite.Cutting] = Math.Max(stretch, CutStretches.GetValueOrDefault(sprite.Cutting));
            if (Queued.Add(sprite.Cutting))
            {
                Waiting.Enqueue(sprite.Cutting);
            }
        }

        ToUploadForCut.Enqueue(sprite.Cutting);
    }

    /// <summary>
    /// Has the small pages that sprites and puppets draw within an area of the world made ahead for a cut there, and
    /// kept as <see cref="PrepareForCut(Sprite, float)"/> keeps its page.
    /// </summary>
    public static void PrepareForCut(Rect area)
    {
        if (!Display.IsLive)
        {
            return;
        }

        foreach (var renderer in Renderer.Running)
        {
            if (renderer.IsOnCanvas)
            {
                continue;
            }

            if (renderer is SpriteRenderer { sprite: { } sprite } && renderer.DrawnArea.Overlaps(area))
            {
                HoldSmallForCut(PageOf(sprite.Cutting));
            }
            else if (renderer is PuppetRenderer puppet && area.Contains(renderer.DrawMatrix.Translation))
            {
                foreach (var part in puppet.Pages)
                {
                    HoldSmallForCut(part);
                }
            }
        }
    }

    private static void HoldSmallForCut(PicturePage page)
    {
        if (page is { IsBig: false, IsResident: false } && !IsHeldForCut(page))
        {
            page.Want();
            page.Prepare();
            ForCut.Add((page.First, Display.Frame));
            ToUploadForCut.Enqueue(page.First);
        }
    }

    /// <summary>
    /// Has the small pages about every camera's view made now, as a camera that has jumped may show them in this very
    /// frame, where the look around every few frames would find them only after it.
    /// </summary>
    public static void PrepareAboutViews()
    {
        if (Display.IsLive && MeasureDrawnSmallPages())
        {
            DrawnSmallPages.Clear();
        }
    }

    /// <summary>A scene is in place: what was made ahead for it counts as its own from now on.</summary>
    public static void SceneEntered(int sceneIndex)
    {
        (isOpeningLook, isXmlToGo) = (true, true);
        OpeningViews.Clear();
        Showing = BitOf(sceneIndex);
        ForCut.Clear();
        CutStretches.Clear();
        ToUploadForCut.Clear();
        foreach (var cutting in ForNextScene)
        {
            PageOf(cutting).Want();
        }

        ForNextScene.Clear();
    }

    /// <summary>Has the sprite's page made, and moved into a texture with mipmaps in the window's spare time.</summary>
    public static void PrepareShrunk(Sprite sprite)
    {
        if (!Display.IsLive)
        {
            return;
        }

        var page = PageOf(sprite.Cutting);
        page.Want();
        page.Prepare();
        if (!ToShrink.Contains(page))
        {
            ToShrink.Enqueue(page);
        }
    }

    /// <summary>For work that must stay on the main thread: a window does a little of it after each frame.</summary>
    public static void InSpareTime(Action chore)
    {
        if (Display.IsLive)
        {
            Chores.Enqueue(chore);
        }
    }

    public static Task InBackground(Action work)
    {
        var factory = IsHurried
            ? hurriedWorkers ??= Limited(Math.Clamp(Environment.ProcessorCount / 2, Workers, MostHurriedWorkers))
            : workers ??= Limited(Workers);
        Interlocked.Increment(ref working);
        return factory.StartNew(work).ContinueWith(_ => Interlocked.Decrement(ref working), TaskScheduler.Default);
    }

    /// <summary>Disposes of these when the frame is over.</summary>
    public static void Retire(params ReadOnlySpan<IDisposable?> things) => Retired.AddRange(things);

    /// <summary>Big pages that nothing shows during the next few seconds will be dropped.</summary>
    public static void AskRelease() => releaseAsked ??= Display.Frame;

    /// <summary>
    /// A scene has gone. Once a frame has been drawn without it, its big pages and whatever it had made ahead but
    /// never showed are dropped, unless the scenes that stay have asked for them since: before the next scene's are
    /// made, not after. Given the scene's index, so are the pages made for it that no other scene has shown.
    /// </summary>
    public static void LetGoOfLeftScene(int? artOf = null)
    {
        sceneLeftAfter ??= Display.Frame;
        artLeft |= artOf is { } index ? BitOf(index) : 0;
    }

    /// <summary>
    /// Once a frame has been drawn, lets go of every page that it did not draw and that nothing has asked for since:
    /// what a scene hides for good, as the home emptied for a cut-scene. Such a page keeps its packed copy, and is made
    /// again as any other once drawn, asked for, or near a view again.
    /// </summary>
    public static void LetGoOfHidden() => hiddenGoAfter ??= Display.Frame;

    /// <summary>
    /// Lets go of a big picture's page now, keeping its packed copy, unless it is resident or held for a cut.
    /// </summary>
    public static void LetGoOfBig(Sprite sprite)
    {
        if (sprite.Cutting.Page is { IsBig: true, IsResident: false, HasPixels: true } page && !IsHeldForCut(page))
        {
            page.Release();
        }
    }

    /// <summary>
    /// Set while a picture taken once is drawn where a page had to be drawn without the pixels made for it, which
    /// are not ready yet: such a drawing is not the picture.
    /// </summary>
    public static bool IsPictureShort { get; set; }

    /// <summary>
    /// Has every page that this camera, taking a picture once, will draw made ahead as fine as it shows them, with
    /// pixels of its own on the CPU, and says whether all are ready: drawn before, the picture would read the
    /// screen's pages back from their textures.
    /// </summary>
    public static bool PrepareForPicture(Camera camera)
    {
        if (!Display.IsLive || camera.size <= 0)
        {
            return true;
        }

        var (perUnit, ready) = (camera.PixelSize.Y / (2 * camera.size), true);
        foreach (var renderer in camera.Gather())
        {
            // A drawing's regions are quads of paint under their line art.
            if (renderer is QuadRenderer { material: LineArtMaterial { MainTexture.Sprite: { } regionLines } } quad)
            {
                var shown = quad.DrawMatrix.AxisLengths() * perUnit * quad.LocalBounds.Size;
                ready &= PrepareForPicture(regionLines, shown);
            }

            if (renderer is not SpriteRenderer { sprite: { } sprite } picture)
            {
                continue;
            }

            var size = picture.DrawMatrix.AxisLengths() * perUnit * picture.LocalBounds.Size;
            ready &= PrepareForPicture(sprite, size);
            if (picture.material is LineArtMaterial { MainTexture.Sprite: { } lines })
            {
                ready &= PrepareForPicture(lines, size);
            }
        }

        return ready;
    }

    /// <summary>Lets go of the finer pixels that pages made apart for cameras that paint on the CPU.</summary>
    public static void ForgetPainters()
    {
        foreach (var page in Pages)
        {
            page.ForgetPainters();
        }
    }

    /// <summary>Lets go of the pixels that pages made apart for a picture taken once.</summary>
    public static void ForgetPictures()
    {
        foreach (var page in Pages)
        {
            page.ForgetPicture();
        }
    }

    // As a painter finds the scale that it shows a sprite at, drawn over so many pixels of the picture.
    private static bool PrepareForPicture(Sprite sprite, Vector2 pixels)
    {
        var scale = Vector2.Abs(pixels / sprite.PixelSize);
        return PageOf(sprite.Cutting).PrepareForPicture(sprite.Cutting.IsBorrowed ? 0 : MathF.Min(scale.X, scale.Y));
    }

    public static void AllowCoarserShownLargeSince(int frame)
    {
        foreach (var page in Pages)
        {
            if (page.WasShownLargeSince(frame))
            {
                page.AllowCoarser();
            }
        }
    }

    /// <summary>The pages that hold pixels now, largest first.</summary>
    public static List<PageHolding> Holdings()
    {
        var nearest = new Dictionary<PicturePage, float>();
        foreach (var renderer in Renderer.Running)
        {
            if (renderer is SpriteRenderer { sprite.Cutting.Page: { } page } && !renderer.IsOnCanvas &&
                Camera.Running.Count > 0)
            {
                var distance = ViewsAway(renderer.DrawnArea);
                nearest[page] = Math.Min(distance, nearest.GetValueOrDefault(page, float.MaxValue));
            }
        }

        return [.. Pages.Where(static page => page.HasPixels)
            .Select(page => page.Holding(nearest.GetValueOrDefault(page, float.PositiveInfinity)))
            .OrderByDescending(static held => held.OnCardMb + held.OnCpuMb)];
    }

    /// <summary>The first scene among these bits of scenes' indices, by its name; empty for none.</summary>
    public static string NameOf(ulong scenes) =>
        SceneLoader.Registered.FirstOrDefault(recipe => (BitOf(recipe.Index) & scenes) != 0)?.Name ?? "";

    /// <summary>Has the card's cache drop the textures of pages let go, once they are disposed of.</summary>
    public static void SweepAfterFrame() => isScratchToGo = true;

    public static void EndFrame(GRContext? context)
    {
        var start = Stopwatch.GetTimestamp();
        DrawnBigPages.Clear();
        var drawnMeasured = false;

        // One order at least is taken each frame: a thread kept waiting past the frame's share would take none.
        for (var taken = 0;
             (taken == 0 || Stopwatch.GetElapsedTime(start) < PreparingPerFrame) && Waiting.TryDequeue(out var cutting);
             taken++)
        {
            Queued.Remove(cutting);
            var page = PageOf(cutting);
            if (sceneLeftAfter is { } leaving && IsOrderedForLeftScene(cutting, page, leaving))
            {
                continue;
            }

            // Wanted by the frame after the one it was asked in: asked in a scene's last frame, it is that scene's.
            page.WantedAfter(AskedIn.Remove(cutting, out var askedIn) ? askedIn : Display.Frame);
            var isAsked = Asked.Remove(cutting);
            if (!isAsked && page is { IsBig: true, IsResident: false, HasPixels: false } &&
                !IsHeldForCut(page) &&
                !ForNextScene.Contains(cutting) && Camera.Running.Count > 0)
            {
                drawnMeasured = drawnMeasured || MeasureDrawnBigPages();
                if (DrawnBigPages.TryGetValue(page, out var away) && away > Near)
                {
                    continue;
                }
            }

            // A small page let go for lying far, ordered again as its scene is built anew, waits for a camera to near;
            // one made ahead for a cut is made, as the cut's first frame shows it.
            if (!isAsked && page is { IsFarFromViews: true, IsBig: false, HasPixels: false } &&
                !IsHeldForCut(page) && !ForNextScene.Contains(cutting) && Camera.Running.Count > 0)
            {
                continue;
            }

            page.Prepare(CutStretches.Remove(cutting, out var stretch) ? stretch * Display.Density : 0);
        }

        while (Stopwatch.GetElapsedTime(start) < PreparingPerFrame && Chores.TryDequeue(out var chore))
        {
            Log.Guard(chore);
        }

        if (context != null)
        {
            UploadShrunk(context, start);
            UploadForCut(context, start);
        }

        // A page painted later, for a zoom, a picture or a camera come near, reads its file again on its worker.
        if (isXmlToGo && Waiting.Count + Chores.Count == 0 && Volatile.Read(ref working) == 0)
        {
            isXmlToGo = false;
            Art.LetGoOfXml();
        }

        if (idle != null && !IsBusy)
        {
            idle.SetResult();
            idle = null;
        }

        if (releaseAsked is { } asked && Display.Frame >= asked + FramesBeforeRelease)
        {
            releaseAsked = null;
            ReleaseUnseenSince(asked + (FramesBeforeRelease / 2));
        }

        if (sceneLeftAfter is { } left && Display.Frame > left)
        {
            sceneLeftAfter = null;
            ReleaseUnusedSince(left);
        }

        if (hiddenGoAfter is { } hidden && Display.Frame > hidden)
        {
            hiddenGoAfter = null;
            ReleaseHiddenSince(hidden);
        }

        if (Display.IsLive && Display.Frame % FramesBetweenLooksAround == 0)
        {
            KeepBackdropsNear();
            KeepSmallPagesNear();
        }

        Retired.ForEach(static thing => thing?.Dispose());
        Retired.Clear();

        // The textures of pages let go stay in the card's cache for reuse, where there is room, until it is swept.
        if (isAllToGo)
        {
            (isAllToGo, isScratchToGo) = (false, false);
            Display.DropAllUnused();
        }
        else if (isScratchToGo)
        {
            isScratchToGo = false;
            Display.DropScratch();
        }
    }

    private static TaskFactory Limited(int threads) =>
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, threads).ConcurrentScheduler);

    // Pages still being painted wait their turn again.
    private static void UploadShrunk(GRContext context, long start)
    {
        for (var n = ToShrink.Count; n > 0 && Stopwatch.GetElapsedTime(start) < PreparingPerFrame; n--)
        {
            var page = ToShrink.Dequeue();
            if (!page.UploadShrunk(context))
            {
                ToShrink.Enqueue(page);
            }
        }
    }

    // The cut's first frame would otherwise move them all at once. Those let go, or shown already, are left.
    private static void UploadForCut(GRContext context, long start)
    {
        for (var n = ToUploadForCut.Count; n > 0 && Stopwatch.GetElapsedTime(start) < PreparingPerFrame; n--)
        {
            var cutting = ToUploadForCut.Dequeue();
            var page = cutting.Page;
            if (Queued.Contains(cutting) || (page != null && IsHeldForCut(page) && !page.UploadAhead(context)))
            {
                ToUploadForCut.Enqueue(cutting);
            }
        }
    }

    /// <summary>
    /// Finds the big pages that a camera's sprite draws and how far from every view: one asked for while all that draw
    /// it lie further than a view away, as the room's far backdrops as it is built, is left to be made ahead as a
    /// camera nears it, where it would be painted only to be let go a few frames later. One that no sprite draws yet,
    /// as a scene's art prepared as it loads, is made.
    /// </summary>
    private static bool MeasureDrawnBigPages()
    {
        foreach (var renderer in Renderer.Running)
        {
            if (renderer is SpriteRenderer { sprite.Cutting.Page: { IsBig: true, IsResident: false } page } &&
                !renderer.IsOnCanvas)
            {
                var away = ViewsAway(renderer.DrawnArea);
                DrawnBigPages[page] = DrawnBigPages.TryGetValue(page, out var known) ? Math.Min(known, away) : away;
            }
        }

        return true;
    }

    private static void ReleaseUnseenSince(int frame)
    {
        // A backdrop further along the room is off screen, but not left.
        foreach (var renderer in Renderer.Running)
        {
            (renderer as SpriteRenderer)?.sprite?.Cutting.Page?.KeepAlive();
        }

        foreach (var page in Pages)
        {
            if (page is { IsBig: true, IsResident: false } && page.LastShown < frame && !IsHeldForCut(page))
            {
                page.Release();
            }
        }
    }

    // Made for those scenes and shown by them alone: what art made ahead for the home, as a rig's, stays.
    private static bool IsOnlyOf(ulong scenes, ulong left) => scenes != 0 && (scenes & ~left) == 0;

    private static bool IsHeldForCut(PicturePage page)
    {
        foreach (var (cutting, _) in ForCut)
        {
            if (cutting.Page == page)
            {
                return true;
            }
        }

        return false;
    }

    private static void ReleaseUnusedSince(int frame)
    {
        foreach (var renderer in Renderer.Running)
        {
            (renderer as SpriteRenderer)?.sprite?.Cutting.Page?.Want();
        }

        foreach (var page in Pages)
        {
            if (page is { IsResident: false, HasPixels: true } && IsUnusedSince(page, frame))
            {
                page.Release(keepsPacked: !IsOnlyOf(page.ShownIn | page.MadeFor, artLeft));
            }
        }

        // What was ordered and not yet made goes too, or it would be painted once the sweep is over.
        for (var left = Waiting.Count; left > 0; left--)
        {
            var cutting = Waiting.Dequeue();
            if (IsOrderedForLeftScene(cutting, PageOf(cutting), frame))
            {
                Queued.Remove(cutting);
                continue;
            }

            Waiting.Enqueue(cutting);
        }

        isAllToGo |= artLeft != 0;
        artLeft = 0;

        Art.LetGoOfXml();
        SweepAfterFrame();
    }

    // What a renderer that runs may show stays, wherever it is: only what none draws goes, as what is hidden, and a
    // popup's pictures.
    private static void ReleaseHiddenSince(int frame)
    {
        foreach (var renderer in Renderer.Running)
        {
            if (renderer is SpriteRenderer { sprite: { } sprite })
            {
                sprite.Cutting.Page?.Want();
            }
            else if (renderer is PuppetRenderer puppet)
            {
                foreach (var part in puppet.Pages)
                {
                    part.Want();
                }
            }
            else if (renderer is Particles specks)
            {
                // Between two bursts it draws nothing, and the next would have its pages made again.
                specks.sprites.ForEach(static sprite => sprite.Cutting.Page?.Want());
            }
        }

        // What was made ahead and never shown goes too, as a popup's pictures; what is not made yet stays unmade.
        foreach (var page in Pages)
        {
            if (page is { HasPixels: true, IsResident: false } && page.LastUsed <= frame && !IsHeldForCut(page))
            {
                page.Release();
            }
        }

        SweepAfterFrame();
    }

    // One kept packed comes back in a few milliseconds, so the scene shown keeps only what it uses: the home's pages
    // go while a game is played, those made finer for a close camera as the theft's too, and come back at their own
    // density as the home is built again.
    private static bool IsUnusedSince(PicturePage page, int frame) =>
        page.LastUsed <= frame &&
        (page.IsBig || page.LastShown == null || page.IsPacked || IsOnlyOf(page.ShownIn | page.MadeFor, artLeft));

    // A page ordered before a scene was left and not made yet, which nothing has wanted since: made after it, it
    // would outlive the sweep that lets go of what the scene made but never showed. Its order is dropped.
    private static bool IsOrderedForLeftScene(ArtCutting cutting, PicturePage page, int left)
    {
        if (page is not { IsResident: false, HasPixels: false } || AskedIn.GetValueOrDefault(cutting) >= left ||
            !IsUnusedSince(page, left) || ForNextScene.Contains(cutting) || IsHeldForCut(page))
        {
            return false;
        }

        AskedIn.Remove(cutting);
        Asked.Remove(cutting);
        CutStretches.Remove(cutting);
        return true;
    }

    /// <summary>
    /// Has the big pictures near what a camera sees made ahead, and lets those go that every camera has far behind:
    /// a long room holds only the backdrops about its view.
    /// </summary>
    private static void KeepBackdropsNear()
    {
        if (Camera.Running.Count == 0)
        {
            return;
        }

        foreach (var renderer in Renderer.Running)
        {
            if (renderer is SpriteRenderer { sprite.Cutting.Page: { IsBig: true, IsResident: false } page } &&
                !renderer.IsOnCanvas)
            {
                var keeping = KeepingAt(ViewsAway(renderer.DrawnArea), isBig: true);
                (keeping == Keeping.LetGo ? FarPages : NearPages).Add(page);
                if (keeping == Keeping.MadeAhead && !page.HasPixels)
                {
                    page.Prepare();
                }
            }
        }

        ForCut.RemoveAll(static held => held.Cutting.Page?.LastShown > held.Since);

        // One that is asked for again each frame, or made ahead for a camera's cut, stays.
        foreach (var page in FarPages)
        {
            if (page.HasPixels && page.LastShown != Display.Frame && page.LastUsed < Display.Frame
                && !NearPages.Contains(page) && !IsHeldForCut(page))
            {
                page.Release();
            }
        }

        NearPages.Clear();
        FarPages.Clear();
    }

    /// <summary>
    /// Has the small pages near what a camera's sprites and puppets show made again, as a camera nears them, and lets
    /// go of those that every camera has had far from its view since it last drew them a while ago: the toys' and
    /// girls' that a camera meets as it goes round a long room. What it had far behind as its scene was left goes
    /// while the next is played. A page that no camera's renderer draws, as a popup's, a hidden toy's or one made
    /// ahead for a tap, is never let go so, nor one that something shows or asks for now and again, nor one about a
    /// view that its scene opened on: the scene's first frames draw it as it comes back.
    /// </summary>
    private static void KeepSmallPagesNear()
    {
        if (!MeasureDrawnSmallPages())
        {
            return;
        }

        if (isOpeningLook)
        {
            isOpeningLook = false;
            foreach (var camera in Camera.Running)
            {
                OpeningViews.Add(camera.View);
            }
        }

        foreach (var (page, away) in DrawnSmallPages)
        {
            page.IsFarFromViews = KeepingAt(away.Now, isBig: false) == Keeping.LetGo &&
                KeepingAt(away.Opening, isBig: false) == Keeping.LetGo;
        }

        DrawnSmallPages.Clear();
        var unseenSince = Display.Frame - FramesUnseenBeforeLettingGo;
        foreach (var page in Pages)
        {
            if (page is { IsFarFromViews: true, HasPixels: true, IsBig: false, IsResident: false } &&
                (page.LastShown ?? int.MinValue) < unseenSince && page.LastUsed < unseenSince && !IsHeldForCut(page))
            {
                page.Release();
            }
        }
    }

    // Finds the small pages that cameras' sprites and puppets draw and how far from every view, and has those within
    // a view of one made.
    private static bool MeasureDrawnSmallPages()
    {
        if (Camera.Running.Count == 0)
        {
            return false;
        }

        foreach (var renderer in Renderer.Running)
        {
            if (renderer.IsOnCanvas)
            {
                continue;
            }

            if (renderer is SpriteRenderer { sprite.Cutting.Page: { } page })
            {
                NoteSmall(page, renderer.DrawnArea);
            }
            else if (renderer is PuppetRenderer puppet)
            {
                // Where it stands: the area it is posed within is far wider than anybody is, a whole view or more.
                var at = renderer.DrawMatrix.Translation;
                foreach (var part in puppet.Pages)
                {
                    NoteSmall(part, Rect.Between(at, at));
                }
            }
        }

        // Made again, it stays a while however far it goes, so that one about the edge is not made at every look.
        foreach (var (page, away) in DrawnSmallPages)
        {
            if (KeepingAt(away.Now, isBig: false) == Keeping.MadeAhead && !page.HasPixels)
            {
                page.Want();
                page.Prepare();
            }
        }

        return true;
    }

    private static void NoteSmall(PicturePage page, Rect area)
    {
        if (page is { IsBig: false, IsResident: false })
        {
            var (now, opening) = (ViewsAway(area), float.MaxValue);
            foreach (var view in OpeningViews)
            {
                opening = Math.Min(opening, ViewsAway(area, view));
            }

            DrawnSmallPages[page] = DrawnSmallPages.TryGetValue(page, out var known)
                ? (Math.Min(known.Now, now), Math.Min(known.Opening, opening))
                : (now, opening);
        }
    }

    /// <summary>
    /// What the look around does with a page that a camera draws this many views from the nearest view: made ahead
    /// within a view, let go further than its kind's far (a small one once unseen a while), and left as it is between.
    /// </summary>
    internal static Keeping KeepingAt(float viewsAway, bool isBig) =>
        viewsAway <= Near ? Keeping.MadeAhead : viewsAway > (isBig ? Far : SmallFar) ? Keeping.LetGo : Keeping.AsItIs;

    /// <summary>How far an area of the world lies outside the nearest view, in widths or heights of it.</summary>
    private static float ViewsAway(Rect area)
    {
        var nearest = float.MaxValue;
        foreach (var camera in Camera.Running)
        {
            nearest = Math.Min(nearest, ViewsAway(area, camera.View));
        }

        return nearest;
    }

    private static float ViewsAway(Rect area, Rect view)
    {
        var across = Math.Max(area.Min.X - view.Max.X, view.Min.X - area.Max.X) / view.Width;
        var up = Math.Max(area.Min.Y - view.Max.Y, view.Min.Y - area.Max.Y) / view.Height;
        return Math.Max(0, Math.Max(across, up));
    }
}

/// <summary>What becomes of a page drawn at some distance from every camera's view.</summary>
internal enum Keeping
{
    MadeAhead,
    AsItIs,
    LetGo,
}
