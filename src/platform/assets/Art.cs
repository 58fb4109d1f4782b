namespace Moonvale.Platform;

/// <summary>The SVG files under assets/, as sprites. Asking for one is cheap: pixels are made when needed.</summary>
public static class Art
{
    private static readonly Dictionary<string, ArtFile> Files = [];

    /// <summary>Where the SVG files are: the host's assets folder, unless it is set.</summary>
    public static string Folder { get => field ?? Engine.Ports.Folders.Assets; set; }

    /// <summary>A whole file, such as "ui/coin". Its view box is its size and its origin is its pivot.</summary>
    public static Sprite Sprite(string file) => Open(file).Sprite(null, false);

    /// <summary>One named group of a file, hidden or not, as it looks there. Its own origin is its pivot.</summary>
    public static Sprite Sprite(string file, string group, bool withoutNamedGroups = false) =>
        Open(file).Sprite(group, withoutNamedGroups);

    /// <summary>
    /// A whole file, as <see cref="Sprite(string)"/>, whose pixels are made only once it is prepared or shown: for one
    /// of many pictures shown a few at a time, as the billboard's, taken as a scene is built.
    /// </summary>
    public static Sprite Unpainted(string file) => Open(file).Sprite(null, false, isPrepared: false);

    /// <summary>
    /// One named group of a file on a page of its own: for a piece only ever shown small, as a shop's picture of a
    /// girl, whose mipmaps would otherwise be made of the file's whole shared page, or for one that swells far beyond
    /// the others at times, so that the page they share is not made finer with it.
    /// </summary>
    public static Sprite Apart(string file, string group, bool withoutNamedGroups = false) =>
        Open(file).Sprite(group, withoutNamedGroups, apart: true);

    /// <summary>
    /// One named group of a file, packed on the pages of another file, so that it draws in one batch with that file's
    /// pieces. Each file that borrows a group has its own copy of its pixels.
    /// </summary>
    public static Sprite Borrowed(string file, string group, string packedWith, bool withoutNamedGroups = false) =>
        Open(packedWith).Borrowed(Open(file), group, withoutNamedGroups);

    /// <summary>Several groups of one file, in the order given.</summary>
    public static Sprite[] Sprites(string file, params string[] groups) =>
        Array.ConvertAll(groups, group => Sprite(file, group));

    public static bool Has(string file) => Files.ContainsKey(file) || File.Exists(PathOf(file));

    public static bool Has(string file, string group) => Open(file).Has(group);

    /// <summary>The named groups of a file, back to front.</summary>
    public static IReadOnlyList<string> Groups(string file) => Open(file).Groups;

    /// <summary>The nearest named group around a group, if any.</summary>
    public static string? ParentOf(string file, string group) => Open(file).ParentOf(group);

    /// <summary>Where a group's pivot lies in its file, in units with y up.</summary>
    public static Vector2 Origin(string file, string group) => Open(file).Origin(group);

    /// <summary>The files directly in a folder, in stable order, as <see cref="Sprite(string)"/> takes them.</summary>
    public static string[] FilesIn(string folder) =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Folder, folder), "*.svg")
            .Select(path => $"{folder.TrimEnd('/')}/{Path.GetFileNameWithoutExtension(path)}")
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// The files of a folder whose art only a canvas shows, at about its own size, as a screen's backdrop: they are
    /// made at the canvas's density, lower than a camera's, unless they are shown larger.
    /// </summary>
    public static string[] ForCanvasIn(string folder) => ForCanvas(FilesIn(folder));

    /// <summary>As <see cref="ForCanvasIn"/>, for files named one by one.</summary>
    public static string[] ForCanvas(params string[] files)
    {
        foreach (var file in files)
        {
            Open(file).IsForCanvas = true;
        }

        return files;
    }

    /// <summary>
    /// Has a window make the pixels of these sprites in the background, so that showing them does not hitch. Making
    /// a sprite and enabling its renderer both do this already, but for a big picture that every camera has further
    /// than a view away, which is made as a camera nears it; asked for here, it is made at once.
    /// </summary>
    public static void Prepare(params ReadOnlySpan<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            PictureStore.Prepare(sprite, isAsked: true);
        }
    }

    /// <summary>
    /// As <see cref="Prepare"/>, for a picture made ahead of the moment it is first shown, which may come after its
    /// pixels are let go, as the next of pictures shown in turn: it keeps their packed copy, as a page shown does, so
    /// that it is brought back in a few milliseconds rather than painted again from its file.
    /// </summary>
    public static void PrepareAhead(Sprite sprite) => PictureStore.PrepareAhead(sprite);

    /// <summary>
    /// Whether the sprite's pixels are made, so that a frame that shows it now does not wait for them: a picture
    /// that comes into a slot of its own accord, as the billboard's next, is handed over once it is. Without a
    /// window, pixels are made as they are shown, so it always is.
    /// </summary>
    public static bool IsReady(Sprite sprite) => PictureStore.IsReady(sprite);

    /// <summary>
    /// As <see cref="Prepare"/>, for big pictures that a camera will cut to: they are kept, however far from every
    /// camera, until first shown or until the scene is left, where a backdrop far from the view is otherwise let go.
    /// </summary>
    public static void PrepareForCut(params ReadOnlySpan<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            PictureStore.PrepareForCut(sprite);
        }
    }

    /// <summary>
    /// As <see cref="PrepareForCut(ReadOnlySpan{Sprite})"/>, for a picture that the cut shows through a camera of this
    /// size: where that shows it larger than its usual density bears, its page is made ahead as fine as it is shown,
    /// rather than coarse at first and finer a few frames after the cut.
    /// </summary>
    public static void PrepareForCut(SpriteRenderer picture, float cameraSize)
    {
        if (picture.sprite is { } sprite && cameraSize > 0)
        {
            var scaled = picture.DrawMatrix.AxisLengths();
            PictureStore.PrepareForCut(sprite, Display.UsualCameraSize / cameraSize * MathF.Min(scaled.X, scaled.Y));
        }
    }

    /// <summary>
    /// As <see cref="PrepareForCut(ReadOnlySpan{Sprite})"/>, for the small pictures that sprites and puppets draw
    /// within an area of the world that a camera will cut to, as the toys there: one far from every view is let go a
    /// while after it was last drawn, and the cut's first frame would wait for it to be made again.
    /// </summary>
    public static void PrepareForCut(Rect area) => PictureStore.PrepareForCut(area);

    /// <summary>
    /// Has the pages about every camera's view made at once, for a camera that has jumped: what lies near a view is
    /// otherwise made ahead every few frames as a camera goes, and one let go far off would be waited for.
    /// </summary>
    public static void PrepareAboutViews() => PictureStore.PrepareAboutViews();

    /// <summary>
    /// As <see cref="Prepare"/>, for sprites that will be drawn shrunk, as a popup's small pictures are: the window
    /// also moves their pages into textures with mipmaps in its spare time, so that the frame that first shows them
    /// does not make those. A page made finer for being shown large is left until it is shown shrunk, as its mipmaps
    /// would take much room.
    /// </summary>
    public static void PrepareShrunk(params ReadOnlySpan<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            PictureStore.PrepareShrunk(sprite);
        }
    }

    /// <summary>
    /// Lets the pages of these sprites that were made finer for being shown large go back to their usual density, as
    /// a portrait's do once it is swiped away from the middle: each the next time it is shown at a size that density
    /// bears, and not while something else shows it large. Painting them again happens in the background.
    /// </summary>
    public static void AllowCoarser(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            sprite.Cutting.Page?.AllowCoarser();
        }
    }

    /// <summary>
    /// As <see cref="AllowCoarser"/>, for every page shown large since that frame (<see cref="Display.Frame"/>), as all
    /// that a camera's zoom made finer once it has zoomed back out.
    /// </summary>
    public static void AllowCoarserShownLargeSince(int frame) => PictureStore.AllowCoarserShownLargeSince(frame);

    /// <summary>
    /// Has the pages that a camera taking a picture once will draw made ahead in the background, each as fine as the
    /// picture shows it and with pixels of its own on the CPU; true once all are ready, when it may draw. Asked each
    /// frame until then.
    /// </summary>
    public static bool PrepareForPicture(Camera camera) => PictureStore.PrepareForPicture(camera);

    /// <summary>
    /// Lets go of the pages made finer for cameras that paint on the CPU, as a drawing's strokes cut out by its line
    /// art, once every such camera has stopped; a picture taken after has them made again in turn as it needs them.
    /// </summary>
    public static void ForgetPainters() => PictureStore.ForgetPainters();

    /// <summary>Lets go of the pages made as fine as a picture taken once showed them, once it is taken.</summary>
    public static void ForgetPictures() => PictureStore.ForgetPictures();

    /// <summary>
    /// Set while nothing but a cover is shown, as between two scenes: pixels are then made on four threads, or half the
    /// machine's cores if fewer, where they are otherwise made on two, which leave the frames of play the rest.
    /// </summary>
    public static bool IsHurried
    {
        get => PictureStore.IsHurried;
        set => PictureStore.IsHurried = value;
    }

    /// <summary>What each page of pixels holds now, largest first: to see where the pictures' memory goes.</summary>
    public static IReadOnlyList<PageHolding> Holdings() => PictureStore.Holdings();

    /// <summary>What the pages' packed copies take, those held and those let go alike.</summary>
    public static long PackedBytes => PackedPixels.AllBytes;

    /// <summary>How many pages' pixels have been painted from their art, and how many unpacked, since launch.</summary>
    public static (long Painted, long Unpacked) PagesMade => PageImage.Made;

    /// <summary>Whether a window is still making pixels in the background.</summary>
    public static bool IsPreparing => PictureStore.IsBusy;

    /// <summary>
    /// Prepares whole files for a scene's load to wait on: the task ends when the window has made all the pixels it
    /// was asked for. Without a window it has ended already, so that a stepped game never waits on a thread.
    /// </summary>
    public static Task PrepareFiles(params IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            PictureStore.InSpareTime(() => Sprite(file));
        }

        return PictureStore.WhenIdle();
    }

    /// <summary>
    /// As <see cref="PrepareFiles"/>, for sprites that a scene shows only a while after it opens, as a panel that comes
    /// after an intro: their pixels stay made for it, where what a scene made ahead but never showed goes as the scene
    /// is left, and the loading of another scene counts as leaving the one before.
    /// </summary>
    public static Task PrepareForScene(params IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            PictureStore.PrepareForNextScene(sprite);
        }

        return PictureStore.WhenIdle();
    }

    /// <summary>A whole file whose pixels are never let go, because it must appear without warning.</summary>
    public static Sprite Resident(string file)
    {
        var sprite = Sprite(file);
        PictureStore.PageOf(sprite.Cutting).IsResident = true;
        return sprite;
    }

    /// <summary>
    /// A resident whole file of smooth shading shown large, as a sky of gradients and soft glows: its pixels are made
    /// at a share of the density that it is usually shown at, and never finer, as such shading bears stretching.
    /// </summary>
    public static Sprite Smooth(string file, float share)
    {
        var sprite = Resident(file);
        PictureStore.PageOf(sprite.Cutting).Share = share;
        return sprite;
    }

    /// <summary>
    /// Every named group of a file, resident and made at a canvas's density on the pages that they share, with where
    /// each lies in the file's view box, as a share of it from its bottom left.
    /// </summary>
    internal static (Sprite[] Pieces, Rect[] Places) Strewn(string file)
    {
        var art = Open(file);
        art.IsForCanvas = true;
        Sprite[] pieces = [.. art.Groups.Select(group => art.Sprite(group, false))];
        var view = art.ViewBox;
        var places = Array.ConvertAll(pieces, piece =>
        {
            var box = piece.Cutting.Box;
            return new Rect(
                (box.Left - view.Left) / view.Width,
                (view.Bottom - box.Bottom) / view.Height,
                box.Width / view.Width,
                box.Height / view.Height);
        });

        // Only once all are taken do they get pages, so that they share them.
        foreach (var piece in pieces)
        {
            PictureStore.PageOf(piece.Cutting).IsResident = true;
        }

        return (pieces, places);
    }

    /// <summary>
    /// A resident whole file that is shown stretched over much of the screen, as a mask is: its pixels are made at the
    /// screen's density, and not finer when it grows, and only their coverage is kept: a byte a pixel.
    /// </summary>
    public static Sprite Mask(string file)
    {
        var sprite = Resident(file);
        PictureStore.PageOf(sprite.Cutting).IsMask = true;
        return sprite;
    }

    /// <summary>
    /// Lets go of the pixels of the files in a folder whose art nothing shows again, such as the logo's once it has
    /// played: pages that stay when their scene is left are kept for the scene's return.
    /// </summary>
    public static void LetGoOfFolder(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        foreach (var (name, file) in Files)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                file.LetGoOfPixels();
            }
        }

        PictureStore.SweepAfterFrame();
    }

    /// <summary>
    /// Lets go, once the next frame is drawn, of the pixels of every page that it does not draw and that nothing asks
    /// for meanwhile: for a scene that hides for good much of what it showed, as the home emptied for a cut-scene that
    /// a game's scene replaces. What a sprite or a puppet that is on may show stays, wherever it is; what goes keeps
    /// its packed copy, to come back in a few milliseconds if it is drawn again after all.
    /// </summary>
    public static void LetGoOfHidden() => PictureStore.LetGoOfHidden();

    /// <summary>
    /// Lets go at once of the pixels of the big pictures among these sprites, each on a page of its own, as a screen's
    /// that is gone for good: kept until unseen pages go, some seconds later, they would add to what the next screen
    /// makes meanwhile. Each keeps its packed copy, to come back from if it is drawn again after all; small pieces on
    /// shared pages and resident pictures stay.
    /// </summary>
    public static void LetGoOfBig(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            PictureStore.LetGoOfBig(sprite);
        }
    }

    /// <summary>
    /// Lets go of the XML of every file, once what each sprite taken from it covers is measured, and the first time
    /// what every named group does: painting a page anew reads a file again, for the page alone.
    /// </summary>
    internal static void LetGoOfXml()
    {
        // All are measured first, as a file's sprites may be groups borrowed from another.
        foreach (var file in Files.Values)
        {
            file.MeasureSprites();
        }

        var toMeasure = Files.Values.Where(file => file.LetGoOfXml()).ToList();
        if (toMeasure.Count == 0)
        {
            return;
        }

        // One after the other on one worker, out of the way of the frames and of the painting.
        if (Display.IsLive)
        {
            Task.Run(() => toMeasure.ForEach(file => file.MeasureGroups()));
        }
        else
        {
            toMeasure.ForEach(file => file.MeasureGroups());
        }
    }

    private static string PathOf(string file) => Path.Combine(Folder, file + ".svg");

    private static ArtFile Open(string file)
    {
        if (Files.TryGetValue(file, out var known))
        {
            return known;
        }

        return Has(file)
            ? Files[file] = new ArtFile(file, PathOf(file))
            : throw new FileNotFoundException($"There is no art file \"{file}\".", PathOf(file));
    }
}
