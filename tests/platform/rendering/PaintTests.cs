/*
 * Tests painting on textures that keep their pixels from frame to frame, the snapshots that undo
 * strokes, the shrunken copy sent to the graphics card, and the materials and pages that show or
 * feed the paint. A typical test builds a paint texture with a camera drawing into it through
 * `Easel`, puts squares before that camera with `Stamp`, runs frames with `Step`, and reads the
 * result back through `PixelOf` or `Pixels`. Stamps lie on a layer that the main eye skips, so
 * they reach the screen only as paint. The constructor writes the small drawings that the tests
 * share.
 */
using SkiaSharp;

namespace Moonvale.Tests;

public sealed class PaintTests : PictureTest
{
    /// <summary>
    /// The bit that parts the two cameras: the eye's mask leaves it out and the easel camera's mask
    /// holds nothing else. A mask sprite or picture meant for the paint has to be put on this layer
    /// too, or the easel camera draws without it.
    /// </summary>
    private const int PaintLayer = 9;

    public PaintTests()
    {
        Eye.layerMask = ~(1 << PaintLayer);
        // Red fills the left half and blue the right, so a single pixel tells which part of the
        // art was sampled, and a shift or a wrong scale shows as the other colour.
        WriteArt("halves", "0 0 100 100", """
            <rect x="0" y="0" width="50" height="100" fill="#f00"/>
            <rect x="50" y="0" width="50" height="100" fill="#00f"/>
            """);
        // White with a black band across the middle fifth, from -10 to 10 of a height of 100. On a
        // quad one unit high the band covers y from -0.1 to 0.1, which is why tests sample 0 for
        // the line and 0.3 for the paint.
        WriteArt("ring", "-50 -50 100 100", """
            <rect x="-50" y="-50" width="100" height="100" fill="#fff"/>
            <rect x="-50" y="-10" width="100" height="20" fill="#000"/>
            """);
        // Opaque out to 0.6 of the radius, then fading to nothing at the rim, so it has partly
        // transparent pixels where rounding differences between two ways of drawing would show.
        WriteArt("dot", "-50 -50 100 100", """
            <defs><radialGradient id="soft"><stop offset="0.6" stop-color="#fff"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient></defs>
            <circle r="50" fill="url(#soft)"/>
            """);
    }

    [GameFact]
    public void Paint_stays_after_the_stamp_moves_away_and_translucent_paint_piles_up_until_cleared()
    {
        var (paint, _) = Easel(200, 100);
        var stamp = Stamp(-0.5f, 0).Tinted(Red).Scaled(0.5f);
        Step();
        stamp.Owner.At(0.5f, 0);
        // Parked far outside the 2 by 1 units that the easel sees, so this frame lays no blue and
        // the two red squares can be checked by themselves.
        var faint = Stamp(50, 50).Tinted(Blue.WithAlpha(0.2f));
        Step();

        Assert.Equal(SKColors.Red, PixelOf(paint, 50, 50));
        Assert.Equal(SKColors.Red, PixelOf(paint, 150, 50));
        Assert.Equal(SKColors.White, PixelOf(paint, 100, 50));

        faint.Owner.At(-0.5f, 0);
        Step();
        var once = PixelOf(paint, 50, 50).Blue;
        Step(5);
        // One layer at alpha 0.2 leaves blue at 51. After six layers it is 255 x (1 - 0.8^6),
        // about 188, well past the 151 asked for; a stamp that was laid just once would stay at
        // 51.
        Assert.True(PixelOf(paint, 50, 50).Blue > once + 100, "Each frame adds the stamp again.");

        stamp.Owner.SetActive(false);
        faint.Owner.SetActive(false);
        paint.Clear();
        Step();
        Assert.Equal(SKColors.White, PixelOf(paint, 50, 50));
    }

    [GameFact]
    public void A_snapshot_brings_back_the_paint_of_its_moment_and_packs_flat_paint_small()
    {
        var (paint, camera) = Easel(2048, 1536);
        var stamp = Stamp(0, 0).Tinted(Green);
        Step();
        camera.Enabled = false;
        var before = paint.Snapshot();

        paint.Clear(Red);
        paint.Restore(before);

        Assert.Equal(SKColors.Lime, PixelOf(paint, 1024, 768));
        Assert.Equal(SKColors.White, PixelOf(paint, 10, 10));
        // The raw pixels take 2048 x 1536 x 4 = 12,582,912 bytes, so flat paint has to pack into
        // about 251,000. The lower bound of 1 makes sure that something was packed at all, since
        // paint that is white throughout is handled without pixels.
        Assert.InRange(before.PackedBytes, 1, 2048 * 1536 * 4 / 50);
        stamp.Owner.Destroy();
    }

    [GameFact]
    public void Every_pixel_a_stroke_or_an_undo_changes_lies_in_what_the_card_is_sent()
    {
        var (paint, camera) = Easel(400, 300);
        var white = Pixels(paint);
        var stamp = Stamp(-1, 0.5f).Tinted(Red.WithAlpha(0.6f)).Scaled(0.3f);
        Step();
        var first = Pixels(paint);
        AssertInside(paint.Stale, white, first, 400);
        // `AssertInside` would also pass if the whole paint were reported, so the size is bounded
        // too: the stamp is 30 x 30 = 900 pixels, against a limit of 12,000.
        Assert.True(paint.Stale.Width * paint.Stale.Height < 400 * 300 / 10, $"{paint.Stale} is not the stamp's.");

        stamp.Owner.At(1.2f, -0.7f);
        // Turned and stretched, the stamp no longer fills its own bounds, and the reported
        // rectangle must still hold its corners.
        stamp.Owner.LocalEuler = new Vector3(0, 0, 35);
        stamp.Owner.LocalScale = new Vector3(0.8f, 0.2f, 1);
        Step();
        var second = Pixels(paint);
        AssertInside(paint.Stale, first, second, 400);
        Assert.NotEqual(first, second);

        camera.Enabled = false;
        var undo = paint.Snapshot();
        stamp.Owner.SetActive(false);
        paint.Clear(Blue);
        paint.Restore(undo);
        // The blue wipe changed the paint from edge to edge, so laying the snapshot back has to
        // report the full rectangle, unlike the strokes above.
        Assert.Equal(SKRectI.Create(400, 300), paint.Stale);
        Assert.Equal(second, Pixels(paint));
    }

    [GameFact]
    public void An_undo_lays_back_and_sends_the_card_only_what_changed_and_a_snapshot_makes_no_garbage()
    {
        var (paint, camera) = Easel(2048, 1536);
        var blank = paint.Snapshot();
        using (var warm = new PaintTexture(16, 16))
        {
            // Paint white throughout is snapshot without a pixel read: the first that reads any is made here.
            warm.Clear(Green);
            _ = warm.Snapshot().PackedBytes;
        }

        var stamp = Stamp(-3, 2).Tinted(Red).Scaled(0.3f);
        Step();
        camera.Enabled = false;
        // The rectangle of the one stroke. Going back to blank and forward to red both change
        // exactly these pixels, so each restore below must report the same rectangle again.
        var drawn = paint.Stale;

        var garbage = GC.GetAllocatedBytesForCurrentThread();
        var red = paint.Snapshot();
        // The allowance is 4 KB while the paint holds over 12 MB of pixels, so a pixel array made
        // on the managed heap would break it at once. The count is kept per thread, so work done
        // on other threads doesn't disturb it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - garbage, 0, 4096);

        paint.Restore(blank);
        // The easel shows 100 pixels to the unit with its middle at (1024, 768), so the stamp at
        // (-3, 2) is centred on 1024 - 300 = 724 and 768 - 200 = 568.
        Assert.Equal((SKColors.White, drawn), (PixelOf(paint, 724, 568), paint.Stale));
        paint.Restore(red);
        Assert.Equal((SKColors.Red, drawn), (PixelOf(paint, 724, 568), paint.Stale));
        stamp.Owner.Destroy();
    }

    /// <summary>
    /// At 0.5 the 400 x 300 paint shrinks to an even 200 x 150, but 0.375 gives 112.5 rows and
    /// 0.3125 gives 93.75. The uneven ones test that a part shrunk by itself meets its neighbours
    /// exactly as it would in a whole shrink.
    /// </summary>
    [GameTheory]
    [InlineData(0.375f)]
    [InlineData(0.5f)]
    [InlineData(0.3125f)]
    public void The_card_s_smaller_copy_sent_only_what_changed_is_the_paint_shrunk_whole_after_strokes_undos_and_wipes(
        float density)
    {
        var (paint, camera) = Easel(400, 300);
        // Blank paint has no card copy, so the result is null until the first stroke.
        // `AssertCardIsShrunkWhole` relies on a copy being there and can be called only once
        // something is painted.
        Assert.Null(paint.CardCopy(null, density));
        var stamp = Stamp(-1, 0.5f).Tinted(Red.WithAlpha(0.6f)).Scaled(0.3f);
        Step();
        AssertCardIsShrunkWhole(paint, density);

        stamp.Owner.At(1.2f, -0.7f);
        stamp.Owner.LocalEuler = new Vector3(0, 0, 35);
        stamp.color = Blue.WithAlpha(0.5f);
        Step();
        AssertCardIsShrunkWhole(paint, density);

        // An undo lays back only the tiles that differ; a copy of another density is made anew.
        camera.Enabled = false;
        var undo = paint.Snapshot();
        // The stamp moves while the camera is off, so the next frame lays it in the new place
        // alone and the undo has one known stroke to take back.
        stamp.Owner.At(0, 0);
        camera.Enabled = true;
        Step();
        camera.Enabled = false;
        AssertCardIsShrunkWhole(paint, density);
        paint.Restore(undo);
        AssertCardIsShrunkWhole(paint, density);
        AssertCardIsShrunkWhole(paint, density / 2);

        // Wiped white it holds nothing; painted again, its new copy starts white and is sent the stroke alone.
        paint.Clear();
        Assert.Null(paint.CardCopy(null, density));
        camera.Enabled = true;
        Step();
        // The 30-pixel square turned by 35 degrees spans about 42 pixels each way, some 1,750 in
        // all, far below the 30,000 allowed. A rectangle left over from the wipe would cover all
        // 120,000 and fail.
        Assert.True(paint.Stale.Width * paint.Stale.Height < 400 * 300 / 4, $"{paint.Stale} is not the stamp's.");
        AssertCardIsShrunkWhole(paint, density);
        stamp.Owner.Destroy();
    }

    [GameTheory]
    [InlineData(Masking.None)]
    [InlineData(Masking.Inside)]
    public void A_stamp_laid_so_many_times_over_at_once_leaves_what_as_many_frames_of_it_do(Masking masking)
    {
        var (paint, _) = Easel(200, 100);
        // The unit square masks x from -0.5 to 0.5, which is columns 50 to 150 of the paint. The
        // two stamps cover columns 0 to 100 and 100 to 200, so each is half inside, and columns 75
        // and 125 compare like with like.
        Stage.Child("Mask").Add(new SpriteMask { sprite = Square }).Owner.Layer = PaintLayer;
        var (piled, drawn) = (Stamp(-0.5f, 0), Stamp(0.5f, 0));
        foreach (var stamp in new[] { piled, drawn })
        {
            (stamp.color, stamp.masking) = (Blue.WithAlpha(0.2f), masking);
        }

        piled.timesLaid = 5;
        Step();
        piled.Enabled = false;
        // With the frame above, `drawn` has now been laid five times, once a frame, while `piled`
        // was laid five times in its one frame. Leaving `piled` enabled would lay it 25 times.
        Step(4);

        // White under a fifth of blue, five times: 255 x 0.8^5 of red is left.
        var (once, again) = (PixelOf(paint, 75, 50), PixelOf(paint, 125, 50));
        Assert.InRange(once.Red, 81, 86);
        Assert.InRange(once.Red - again.Red, -2, 2);
        Assert.InRange(once.Blue - again.Blue, -2, 2);
        // Column 25 is under the piled stamp but outside the mask: it stays white when the stamp
        // obeys the mask, and takes the full five layers when it doesn't.
        var outside = masking == Masking.Inside ? SKColors.White : once;
        Assert.Equal(outside, PixelOf(paint, 25, 50));
    }

    [GameTheory]
    [InlineData(0, 1)]
    [InlineData(30, 1)]
    [InlineData(45, 0.15f)]
    [InlineData(-100, 0.3f)]
    public void A_piled_stamp_inside_a_mask_opaque_all_round_it_leaves_to_the_bit_what_it_leaves_unmasked(
        float degrees, float width)
    {
        var (paint, _) = Easel(300, 300);
        var mask = Stage.Child("Mask").Add(new SpriteMask { sprite = Square });
        (mask.Owner.Layer, mask.Owner.LocalScale) = (PaintLayer, new Vector3(3));
        var stamp = Stamp(0.1f, -0.05f);
        stamp.sprite = Art.Sprite("dot");
        (stamp.color, stamp.timesLaid) = (Blue.WithAlpha(0.3f), 60);
        (stamp.Owner.LocalScale, stamp.Owner.LocalEuler) = (new Vector3(width * 1.3f, 1.3f, 1), new(0, 0, degrees));

        var laid = new Dictionary<Masking, SKColor[]>();
        foreach (var masking in new[] { Masking.Inside, Masking.None })
        {
            (stamp.masking, stamp.Enabled) = (masking, true);
            Step();
            stamp.Enabled = false;
            laid[masking] = Pixels(paint);
            paint.Clear();
        }

        Assert.Equal(laid[Masking.None], laid[Masking.Inside]);
        // Two blank results would also be equal, so this makes sure the stamp did paint.
        Assert.Contains(laid[Masking.Inside], pixel => pixel != SKColors.White);
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_stamp_across_its_mask_s_edge_paints_only_inside(float degrees)
    {
        var (paint, _) = Easel(300, 300);
        var mask = Stage.Child("Mask").Add(new SpriteMask { sprite = Square });
        (mask.Owner.Layer, mask.Owner.LocalScale) = (PaintLayer, new Vector3(1.5f, 3, 1));
        mask.Owner.At(-0.75f, 0);
        var stamp = Stamp(0, 0);
        (stamp.color, stamp.timesLaid, stamp.masking) = (Blue, 5, Masking.Inside);
        stamp.Owner.LocalEuler = new Vector3(0, 0, degrees);
        Step();

        Assert.Equal(SKColors.Blue, PixelOf(paint, 140, 150));
        Assert.Equal(SKColors.White, PixelOf(paint, 160, 150));
        // Three columns past the edge and 40 rows above the middle. The stamp covers this point
        // both upright and turned by 30 degrees, so white here is the mask's doing and not a gap
        // in the stamp.
        Assert.Equal(SKColors.White, PixelOf(paint, 153, 110));
    }

    [GameFact]
    public void A_stroke_s_snapshot_packs_only_the_tiles_it_painted_and_every_snapshot_lays_back_exactly()
    {
        var (paint, camera) = Easel(1024, 768);
        var blank = paint.Snapshot();
        var stamp = Stamp(-2, 1).Tinted(Red).Scaled(0.3f);
        Step();
        var red = paint.Snapshot();
        var redPixels = Pixels(paint);
        stamp.Owner.At(2.5f, -1.5f);
        stamp.color = Blue.WithAlpha(0.5f);
        Step();
        camera.Enabled = false;

        // A stroke after a snapshot, and the garbage of the snapshot taken after it: a few tiles and no pixels.
        var garbage = GC.GetAllocatedBytesForCurrentThread();
        var both = paint.Snapshot();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - garbage, 0, 4096);
        var bothPixels = Pixels(paint);
        // A stamp 30 pixels wide that falls across a corner where tiles meet touches four of them,
        // which gives the upper bound. The lower bound shows that the stroke was noticed.
        Assert.InRange(Fresh(blank, red), 1, 4);
        Assert.InRange(Fresh(red, both), 1, 4);

        // Laid back in any order, as undos and strokes between them go, each is its moment's to the bit.
        paint.Restore(red);
        Assert.Equal(redPixels, Pixels(paint));
        paint.Restore(blank);
        Assert.All(Pixels(paint), pixel => Assert.Equal(SKColors.White, pixel));
        paint.Clear(Green);
        paint.Restore(both);
        Assert.Equal(bothPixels, Pixels(paint));
        // Paint just laid back from a snapshot shares its tiles, so a new snapshot of it copies
        // none.
        Assert.Equal(0, Fresh(both, paint.Snapshot()));

        // One of another size is stretched over it whole.
        var small = new PaintTexture(512, 384);
        small.Restore(red);
        // The red stamp's centre, (312, 284) in the 1024 x 768 paint, comes to (156, 142) at half
        // the size. The point (400, 300) stands for (800, 600), where that snapshot is white.
        Assert.Equal(SKColors.Red, PixelOf(small, 512 * 312 / 1024, 384 * 284 / 768));
        Assert.Equal(SKColors.White, PixelOf(small, 400, 300));
        small.Dispose();
        paint.Dispose();
        Assert.True(paint.IsDisposed);
        stamp.Owner.Destroy();
    }

    [GameFact]
    public void A_picture_made_smaller_straight_from_the_paint_is_the_one_made_from_a_whole_copy()
    {
        var (paint, _) = Easel(600, 300);
        var stamp = Stamp(-1, 0.4f).Tinted(Red.WithAlpha(0.7f)).Scaled(0.7f);
        stamp.Owner.LocalEuler = new Vector3(0, 0, 30);
        Stamp(1.3f, -0.5f).Tinted(Blue).Scaled(0.25f);
        Step();

        using var copy = paint.ToPixelTexture();
        copy.Filter = TextureFilter.Trilinear;
        copy.Resample(200, 100);
        using var straight = paint.ToPixelTexture(200, 100, TextureFilter.Trilinear);
        using var one = copy.ReadPixels();
        using var other = straight.ReadPixels();
        Assert.Equal(one.Pixels, other.Pixels);
        // Guards against two equal but empty pictures. Red at alpha 0.7 over white leaves green
        // near 255 x 0.3 = 76, so pixels inside the stamp pass both limits.
        Assert.Contains(other.Pixels, pixel => pixel.Red > 200 && pixel.Green < 120);
        paint.Dispose();
    }

    [GameFact]
    public void Only_so_many_paint_textures_live_at_once_and_none_beyond_the_largest_size()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new PaintTexture(2049, 100));
        Assert.Throws<ArgumentOutOfRangeException>(() => new PaintTexture(100, 1537));
        // Reaching the full number needs every slot free, so a paint texture left alive by an
        // earlier test would make this line throw.
        var live = Enumerable.Range(0, PaintTexture.MostLive).Select(_ => new PaintTexture(16, 16)).ToList();
        Assert.Throws<InvalidOperationException>(() => new PaintTexture(16, 16));
        live[0].Dispose();
        using var another = new PaintTexture(16, 16);
        // The first texture was already disposed above, so this also needs a second `Dispose` to
        // do no harm.
        live.ForEach(texture => texture.Dispose());
    }

    /// <summary>
    /// Each stamp is 0.2 wide and shows one colour at its centre. Were the pattern fixed to the
    /// stamp, the seam between red and blue would run through both centres; fixed to the world, x =
    /// 0.3 falls in a red stretch and x = 2.7 in a blue one. The green tint on the left stamp must
    /// leave no trace.
    /// </summary>
    [GameFact]
    public void A_pattern_lies_in_the_world_and_ignores_the_tint()
    {
        var pattern = new PatternMaterial(Art.Sprite("halves"));
        Stage.Picture("Left stamp", Square, x: 0.3f).Scaled(0.2f).Tinted(Green).material = pattern;
        Stage.Picture("Right stamp", Square, x: 2.7f).Scaled(0.2f).material = pattern;

        AssertShows(Red, 0.3f);
        AssertShows(Blue, 2.7f);
        AssertShows(Color.Black, 1.5f);
    }

    [GameFact]
    public void Line_art_shows_the_paint_inside_its_lines_and_nothing_outside()
    {
        var paint = new PaintTexture(100, 100);
        paint.Clear(Green);
        Stage.Quad("Region", new LineArtMaterial(Art.Sprite("ring").Texture, paint), Vector2.One);
        Stage.Quad("Unpainted", new LineArtMaterial(Art.Sprite("ring").Texture), Vector2.One, x: 2);
        AssertShows(Green, 0, 0.3f);
        AssertShows(Color.Black, 0, 0);
        // The quad reaches 0.5 up from its middle, so 0.7 is past its edge and shows the black
        // background.
        AssertShows(Color.Black, 0, 0.7f);
        AssertShows(Color.White, 2, 0.3f);

        paint.Dispose();
    }

    [GameFact]
    public void Paint_holds_no_pixels_until_painted_and_lets_go_of_them_once_wiped_white_showing_white_throughout()
    {
        var paint = new PaintTexture(100, 100);
        Stage.Quad("Region", new LineArtMaterial(Art.Sprite("ring").Texture, paint), Vector2.One);
        var white = paint.Snapshot();
        Assert.True(paint.IsBlank && white.IsWhite);
        AssertShows(Color.White, 0, 0.3f);
        AssertShows(Color.Black, 0, 0);
        Assert.All(Pixels(paint), pixel => Assert.Equal(SKColors.White, pixel));

        paint.Clear(Green);
        var green = paint.Snapshot();
        Assert.False(paint.IsBlank || green.IsWhite);
        AssertShows(Green, 0, 0.3f);

        // Laid back, white paint is white pixels; wiped white, it holds none; and green comes back over none.
        paint.Restore(white);
        Assert.All(Pixels(paint), pixel => Assert.Equal(SKColors.White, pixel));
        paint.Restore(green);
        paint.Clear();
        Assert.True(paint.IsBlank);
        AssertShows(Color.White, 0, 0.3f);
        // The wipe let go of the pixels, so this restore has to make them again before it can lay
        // the green back.
        paint.Restore(green);
        Assert.False(paint.IsBlank);
        AssertShows(Green, 0, 0.3f);
        AssertShows(Color.Black, 0, 0);
        paint.Dispose();
        // Disposed paint no longer counts as blank, though it was not wiped.
        Assert.False(paint.IsBlank);
    }

    [GameFact]
    public void Overlapping_regions_held_in_one_picture_show_as_drawn_one_by_one_and_mend_where_their_paint_changed()
    {
        var (paint, easel) = Easel(200, 100);
        easel.Enabled = false;
        var under = new PaintTexture(100, 100);
        under.Clear(Green);
        Stage.Quad("Under", new LineArtMaterial(Art.Sprite("ring").Texture, under), new Vector2(6, 4), x: -1.5f);
        Stage.Quad("Over", new LineArtMaterial(Art.Sprite("ring").Texture, paint), new Vector2(8, 3), 1, 0.7f, 1);
        using var drawn = Display.Capture(640, 360);
        using var held = Display.Capture(640, 360);
        // The first capture draws the regions one by one and the second uses the picture held of
        // them, so the same scene is captured twice in a row.
        AssertAlike(drawn, held);

        // Off the middle of the paint, so that a change put in the wrong place on the screen would go unseen.
        Stamp(-0.6f, 0.25f).Tinted(Red).Scaled(0.2f);
        easel.Enabled = true;
        Step();
        easel.Enabled = false;
        using var mended = Display.Capture(640, 360);
        // Turning the eye off and on makes it draw the regions anew, which gives the reference
        // that the mended picture is compared with.
        Eye.Enabled = false;
        Eye.Enabled = true;
        using var fresh = Display.Capture(640, 360);

        AssertAlike(fresh, mended);
        // The stamp lies at pixel (40, 25) of the 200 x 100 paint, a fifth across and a quarter
        // down. On the 8 x 3 quad centred on (1, 0.7) that is (-1.4, 1.45) in the world, and at 36
        // screen pixels to the unit it comes to about (270, 128).
        Assert.Equal(SKColors.Red, mended.GetPixel(270, 128));

        // Held unpainted among the others, a region shows its first paint.
        var blank = new PaintTexture(100, 100);
        var halves = Art.Sprite("halves").Texture;
        Stage.Quad("Blank", new LineArtMaterial(halves, blank), new Vector2(3, 3), 2.5f, -0.5f, 1);
        // Two frames go by before the first paint, so the blank region is already part of the held
        // picture when its colour changes.
        Display.Capture(640, 360).Dispose();
        Display.Capture(640, 360).Dispose();
        blank.Clear(Blue);
        using var firstPainted = Display.Capture(640, 360);
        Eye.Enabled = false;
        Eye.Enabled = true;
        using var firstFresh = Display.Capture(640, 360);
        AssertAlike(firstFresh, firstPainted);
        Assert.Equal(SKColors.Blue, firstPainted.GetPixel(410, 200));
        under.Dispose();
        blank.Dispose();
    }

    [GameFact]
    public void A_small_masked_picture_between_held_regions_stays_between_them_wherever_it_moves()
    {
        var (paint, easel) = Easel(200, 100);
        easel.Enabled = false;
        paint.Clear(Blue);
        var under = new PaintTexture(100, 100);
        under.Clear(Green);
        var ring = Art.Sprite("ring").Texture;
        Stage.Quad("Under", new LineArtMaterial(ring, under), new Vector2(6, 4), x: -1.5f);
        Stage.Quad("Over", new LineArtMaterial(ring, paint), new Vector2(8, 3), 1, 0.7f, 2);
        Stage.Child("Mask", -1.5f, 0).Add(new SpriteMask { sprite = Square }).Owner.LocalScale = new Vector3(4);
        var sparkle = Stage.Picture("Sparkle", Square, -3, -0.8f, 1).Tinted(Red);
        sparkle.masking = Masking.Inside;

        // The second frame draws the regions from their picture, the sparkle half under the upper one.
        using var drawn = Display.Capture(640, 360);
        using var held = Display.Capture(640, 360);
        AssertAlike(drawn, held);
        // The sparkle covers x from -3.5 to -2.5 and y from -1.3 to -0.3, and the upper region
        // begins at x = -3 and y = -0.8. The first point is clear of that region and shows red;
        // the second is under it and shows its blue.
        Assert.Equal(SKColors.Red, At(-3.2f, -1.1f));
        Assert.Equal(SKColors.Blue, At(-2.7f, -0.5f));

        sparkle.Owner.Position = new Vector3(-1, 0.5f, 0);
        using var moved = Display.Capture(640, 360);
        Eye.Enabled = false;
        Eye.Enabled = true;
        using var fresh = Display.Capture(640, 360);
        AssertAlike(fresh, moved);
        under.Dispose();
    }

    [GameTheory]
    [InlineData(0f, 0, 0, 255)]
    [InlineData(1f, 255, 0, 0)]
    public void Stripes_lie_over_the_gradient_at_their_alpha(float alpha, int red, int green, int blue)
    {
        var material = new GradientMaterial(Blue, Blue) { stripes = Art.Sprite("halves") };
        material.SetFloat(GradientMaterial.AlphaName, alpha);
        Assert.Equal(1, material.GetFloat(GradientMaterial.ScaleYName));
        // Four repeats over a quad 8 units wide make each 2 units long: red from -4 to -3, then
        // blue to -2. The sample at -3.5 therefore follows the alpha, while the one at -2.5 is
        // blue with or without the stripes.
        material.SetFloat(GradientMaterial.ScaleXName, 4);
        Stage.Quad("Backdrop", material, new Vector2(8, 2));

        Assert.Equal(new SKColor((byte)red, (byte)green, (byte)blue), At(-3.5f, 0));
        Assert.Equal(SKColors.Blue, At(-2.5f, 0));
    }

    [GameFact]
    public void A_png_keeps_size_and_alpha_and_replaces_the_old_file_whole()
    {
        var path = Path.Combine(Root.Path, "Picture0.png");
        using var picture = new PixelTexture(6, 4);
        picture.Canvas.Clear(new SKColor(255, 0, 0, 128));
        Png.Write(path, picture);
        // Junk left under this name, as by a write that was cut off, must neither stop the next
        // write nor remain beside the finished picture.
        File.WriteAllBytes(path + ".new", [1, 2, 3]);
        Png.Write(path, picture);

        using var back = Png.Read(path)!;
        using var pixels = back.ReadPixels();
        Assert.Equal((6, 4), (back.Width, back.Height));
        Assert.Equal(128, pixels.GetPixel(3, 2).Alpha);
        Assert.False(File.Exists(path + ".new"));

        // Starts as a PNG does but breaks off inside the signature. Unreadable bytes, a missing
        // file and empty input all give null rather than an exception.
        File.WriteAllBytes(path, [0x89, (byte)'P', (byte)'N', (byte)'G', 0, 0]);
        Assert.Null(Png.Read(path));
        Assert.Null(Png.Read(Path.Combine(Root.Path, "missing.png")));
        Assert.Null(Png.Decode([]));
    }

    [GameTheory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void A_streaking_share_of_particles_draws_behind_them(float share, bool streaks)
    {
        var sparks = Stage.Emitter("Sparks", new Particles
        {
            sprites = [Square],
            burst = 20,
            loops = false,
            lifetime = 5,
            speed = 2,
            spread = 0,
            trailShare = share,
            size = 0.1f,
            direction = Vector3.UnitX,
        });
        Run(1);

        // With no spread and a speed of 2, the particles are near x = 2 after a second, and at
        // size 0.1 their left edge is about 1.95. An area that reaches below 1.7 can come only
        // from trails behind them.
        Assert.Equal(streaks, sparks.DrawnArea.Min.X < 1.7f);
    }

    // Alike but for the rounding of a blend or two in each colour.
    private static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                var apart = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Abs(a.Blue - b.Blue));
                Assert.True(apart <= 2, $"({x}, {y}) is {b}, where it was {a}.");
            }
        }
    }

    // How many tiles a snapshot copied anew rather than sharing them with the one before.
    private static int Fresh(PaintSnapshot before, PaintSnapshot after) =>
        after.Tiles.Where((tile, i) => tile != before.Tiles[i]).Count();

    /// <summary>
    /// Copies the whole paint and returns its colours row after row from the top, the order that
    /// `AssertInside` counts in. The array is a copy of its own and outlives the bitmaps disposed
    /// here.
    /// </summary>
    private static SKColor[] Pixels(PaintTexture paint)
    {
        using var copy = paint.ToPixelTexture();
        using var pixels = copy.ReadPixels();
        return pixels.Pixels;
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Painting_draws_its_pages_finer_on_the_cpu_alone_and_a_picture_taken_after_it_draws_with_the_same(
        bool takesPicture)
    {
        var (paint, camera) = Easel(400, 400);
        (paint.wipesEachFrame, camera.size) = (takesPicture, 0.5f);
        var halves = Stage.Picture("Halves", Art.Sprite("halves"));
        var bounds = halves.sprite!.Bounds;
        // Puts the point a quarter across and halfway down the art at the middle of the view, so
        // pixel (200, 200) lies well inside the red half.
        halves.Owner.At(-bounds.X - (bounds.Width / 4), -bounds.Y - (bounds.Height / 2));
        halves.Owner.Layer = PaintLayer;
        var page = PictureStore.PageOf(halves.sprite!.Cutting);
        var usual = page.Show(0);

        Step(2);

        // The screen's page stays as it was; painting keeps its pixels, and finer ones of its own beside them.
        var own = page.Show(0);
        Assert.Equal(usual.Density, own.Density);
        Assert.Equal(!takesPicture, page.IsDrawnOnCpu);
        Assert.Equal(!takesPicture, own.KeepsPixels);
        Assert.Equal(SKColors.Red, PixelOf(paint, 200, 200));
        Art.ForgetPictures();
        var held = page.Holding(0).OnCpuMb * (1 << 20);
        // Four times as fine each way means many times the pixels, so finer pages kept by painting
        // far exceed five times the usual page. After a mere picture, `ForgetPictures` has let
        // them go.
        Assert.Equal(!takesPicture, held > own.Bytes * 5);

        // A picture taken after the painting, as fine, draws with the painting's pixels and makes none more.
        paint.wipesEachFrame = true;
        Step(1);
        Assert.Equal(SKColors.Red, PixelOf(paint, 200, 200));
        Assert.Equal(!takesPicture, page.Holding(0).OnCpuMb * (1 << 20) == held);
        Art.ForgetPictures();
    }

    [GameFact]
    public void A_picture_taken_once_counts_only_once_drawn_with_the_pages_made_ahead_for_it()
    {
        // Live, a page that is missing is ordered and comes later instead of being made on the
        // spot, which is what leaves the first drawing incomplete.
        Display.IsLive = true;
        var (paint, camera) = Easel(400, 400);
        (paint.wipesEachFrame, camera.size) = (true, 0.5f);
        var halves = Stage.Picture("Halves", Art.Sprite("halves"));
        var bounds = halves.sprite!.Bounds;
        halves.Owner.At(-bounds.X - (bounds.Width / 4), -bounds.Y - (bounds.Height / 2));
        halves.Owner.Layer = PaintLayer;

        // Its finer page is only ordered as it draws: that drawing is not the picture.
        Step(1);
        Assert.Equal(-1, paint.FilledInFrame);

        // Asks again until the pages are ready. `SpinUntil` returns false after ten seconds, so
        // pages that don't come fail the test instead of hanging it.
        Assert.True(SpinWait.SpinUntil(() => Art.PrepareForPicture(camera), TimeSpan.FromSeconds(10)));
        Step(1);
        Assert.NotEqual(-1, paint.FilledInFrame);
        Assert.Equal(SKColors.Red, PixelOf(paint, 200, 200));
    }

    [GameFact]
    public void A_picture_drawn_in_parts_over_several_frames_is_the_picture_drawn_whole()
    {
        var (paint, camera) = Easel(400, 300);
        paint.wipesEachFrame = true;
        var colors = new[] { Red, Green.WithAlpha(0.5f), Blue.WithAlpha(0.7f), Red.WithAlpha(0.3f), Green, Blue };
        for (var i = 0; i < colors.Length; i++)
        {
            // Neighbours are 0.4 apart and at least 0.5 wide, so they overlap, and several are
            // translucent. Parts laid out of order, twice or not at all would change the colours.
            var stamp = Stamp(-1 + (0.4f * i), 0.3f * (i % 3)).Tinted(colors[i]).Scaled(0.5f + (0.1f * i));
            stamp.sortingOrder = i;
            stamp.Owner.LocalEuler = new Vector3(0, 0, 20 * i);
        }

        Step();
        var whole = Pixels(paint);

        // Each part alone is not the whole; laid in turn, over three frames, they are, to the bit.
        camera.part = (0, 3);
        Step();
        Assert.NotEqual(whole, Pixels(paint));
        for (var index = 1; index < 3; index++)
        {
            camera.part = (index, 3);
            Step();
        }

        Assert.Equal(whole, Pixels(paint));

        // The first part wipes what was there.
        camera.part = (0, 1);
        Step();
        Assert.Equal(whole, Pixels(paint));
    }

    [GameFact]
    public void Pages_made_finer_for_painting_are_let_go_once_it_stops_and_a_picture_after_draws_as_it_did_with_them()
    {
        var (paint, camera) = Easel(400, 400);
        camera.size = 0.5f;
        var halves = Stage.Picture("Halves", Art.Sprite("halves"));
        var bounds = halves.sprite!.Bounds;
        halves.Owner.At(-bounds.X - (bounds.Width / 4), -bounds.Y - (bounds.Height / 2));
        halves.Owner.Layer = PaintLayer;
        var page = PictureStore.PageOf(halves.sprite!.Cutting);
        Step(2);
        var painting = page.Holding(0).OnCpuMb;

        paint.wipesEachFrame = true;
        Step(1);
        var withThem = Pixels(paint);
        Art.ForgetPictures();

        Art.ForgetPainters();
        var left = page.Holding(0).OnCpuMb;
        Assert.True(left < painting / 4, $"{left:0.00} MB held of {painting:0.00}");
        // The finer pages are gone, so this frame has to make them again, and the pixels must
        // match those drawn while painting still held them.
        Step(1);
        Assert.Equal(withThem, Pixels(paint));
        Art.ForgetPictures();
        Assert.Equal(left, page.Holding(0).OnCpuMb);
    }

    [GameFact]
    public void A_picture_laying_its_large_regions_in_bands_of_rows_is_the_one_laid_through_a_layer_each()
    {
        var (paint, camera) = Easel(500, 700);
        var (under, over) = (new PaintTexture(100, 100), new PaintTexture(100, 60));
        under.Clear(Green);
        over.Clear(Blue.WithAlpha(0.6f));
        var ring = Art.Sprite("ring").Texture;
        var regions = new[]
        {
            Stage.Quad("Under", new LineArtMaterial(ring, under), new Vector2(4, 6.5f), y: 0.2f),
            Stage.Quad("Over", new LineArtMaterial(ring, over), new Vector2(3.3f, 5.1f), 0.3f, -0.4f, 1),
            Stage.Quad("Blank", new LineArtMaterial(ring, new PaintTexture(40, 40)), new Vector2(2, 3), -1, 1, 2),
        };
        regions[1].Owner.LocalEuler = new Vector3(0, 0, 17);
        foreach (var region in regions)
        {
            region.Owner.Layer = PaintLayer;
        }

        paint.wipesEachFrame = true;
        Step();
        var banded = Pixels(paint);
        var rows = LineArtMaterial.BandRows;
        try
        {
            // With bands this tall no region is split, so the same scene takes the other path. The
            // setting is static, so the `finally` below puts it back even when an assertion fails,
            // or later tests would run with it.
            LineArtMaterial.BandRows = int.MaxValue;
            Step();
            Assert.Equal(Pixels(paint), banded);
            Assert.Contains(new SKColor(0, 255, 0), banded);
        }
        finally
        {
            LineArtMaterial.BandRows = rows;
        }
    }

    [Theory]
    [InlineData(new float[] { 1, 1, 1, 1, 1, 1, 1, 1 }, 4, "0-2 2-4 4-6 6-8")]
    [InlineData(new float[] { 1, 1, 1, 1, 1, 1, 1 }, 4, "0-2 2-4 4-6 6-7")]
    // A frame and a sheet as large as the view, then small regions: each large one is a part alone.
    [InlineData(new float[] { 350, 310, 40, 7, 2, 2, 60, 30, 30, 20, 20 }, 4, "0-1 1-2 2-7 7-11")]
    // The last part takes all that is left, and a part with nothing left for it is empty.
    [InlineData(new float[] { 5, 5, 5, 5 }, 2, "0-2 2-4")]
    [InlineData(new float[] { 10, 1 }, 3, "0-1 1-2 2-2")]
    [InlineData(new float[] { 0, 0, 0 }, 2, "0-3 3-3")]
    public void A_picture_drawn_in_parts_parts_what_it_shows_by_the_area_that_each_covers(
        float[] shares, int count, string expected)
    {
        // Ranges leave out their end, so "2-2" is empty. The third row agrees with sharing what is
        // left among the parts left: 871 / 4 is about 218, which 350 passes alone; 521 / 3 is
        // about 174, which 310 passes alone; 211 / 2 is about 106, reached when 60 brings 51 to
        // 111.
        var parts = Enumerable.Range(0, count).Select(index => DrawList.PartOf(shares, index, count));
        Assert.Equal(expected, string.Join(" ", parts.Select(part => $"{part.From}-{part.To}")));
    }

    private static void AssertCardIsShrunkWhole(PaintTexture paint, float density)
    {
        // Asking for the copy brings it up to date with the latest changes. It is then read back
        // and compared with the whole paint shrunk in one go, so a part that was not sent shows as
        // a difference.
        var card = paint.CardCopy(null, density)!;
        using var whole = paint.ToPixelTexture();
        using var all = whole.ReadPixels();
        var shrunk = new ShrunkPaint(paint.Width, paint.Height, density);
        using var expected = new SKBitmap(all.Info.WithSize(shrunk.Width, shrunk.Height));
        using (var from = all.PeekPixels())
        using (var into = expected.PeekPixels())
        {
            shrunk.Shrink(from, SKRectI.Create(shrunk.Width, shrunk.Height), into.GetPixelSpan<byte>(), into.RowBytes);
        }

        using var sent = new SKBitmap(card.Width, card.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Assert.True(card.ReadPixels(sent.Info, sent.GetPixels(), sent.RowBytes, 0, 0));
        Assert.Equal((shrunk.Width, shrunk.Height), (card.Width, card.Height));
        Assert.Equal(expected.Pixels, sent.Pixels);
    }

    /// <summary>
    /// Needs both arrays row by row at this width: with a width of 400, index 40,100 is (100, 100).
    /// The rectangle leaves out its right and bottom edges. It may be larger than the change, so
    /// callers that care about that check its size themselves.
    /// </summary>
    private static void AssertInside(SKRectI sent, SKColor[] before, SKColor[] after, int width)
    {
        for (var i = 0; i < before.Length; i++)
        {
            var (x, y) = (i % width, i / width);
            Assert.True(before[i] == after[i] || sent.Contains(x, y), $"({x}, {y}) changed outside {sent}.");
        }
    }

    private static SKColor PixelOf(PaintTexture paint, int x, int y)
    {
        using var copy = paint.ToPixelTexture();
        using var pixels = copy.ReadPixels();
        return pixels.GetPixel(x, y);
    }

    /// <summary>
    /// The camera's size is half the height it sees, so height / 200 gives 100 pixels to the unit
    /// whatever the size of the paint. A point (x, y) in the world lands on pixel (width / 2 +
    /// 100x, height / 2 - 100y), the sum behind the coordinates in these tests, unless a test sets
    /// `size` itself.
    /// </summary>
    private (PaintTexture Paint, Camera Camera) Easel(int width, int height)
    {
        var paint = new PaintTexture(width, height);
        var camera = World.Create("Easel").At(0, 0, -10).Add(new Camera
        {
            size = height / 200f,
            paintTarget = paint,
            layerMask = 1 << PaintLayer,
        });
        return (paint, camera);
    }

    /// <summary>
    /// The layer is what makes the square a stamp: the easel camera lays it into the paint in each
    /// frame that both are enabled, and the eye doesn't see it.
    /// </summary>
    private SpriteRenderer Stamp(float x, float y)
    {
        var stamp = Stage.Picture("Stamp", Square, x, y);
        stamp.Owner.Layer = PaintLayer;
        return stamp;
    }
}
