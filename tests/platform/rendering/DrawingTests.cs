/*
 * Draws small scenes and checks the colours that come out, along with the number of batches and
 * the memory used. The scene tests fill Stage and read points in world units through AssertShows
 * or At; the painter tests lay pictures onto a bitmap through Painted and compare pixels. Square
 * covers one unit, so a picture scaled by 8 reaches 4 to each side, and an empty place shows the
 * camera's black. Expected colours rest on these sizes, so a changed scale or position usually
 * calls for new sample points.
 */
using SkiaSharp;

namespace Moonvale.Tests;

public sealed class DrawingTests : PictureTest
{
    /// <summary>
    /// The ground that Painted clears to; a pixel that differs from it counts as drawn.
    /// </summary>
    private static readonly SKColor Grey = new(128, 128, 128);

    [GameTheory]
    [InlineData(1, int.MinValue, 50f)]
    [InlineData(0, int.MaxValue, 50f)]
    [InlineData(0, -5, 2.9999f)]
    public void Layer_then_order_then_nearness_decides_what_is_on_top(int layer, int order, float z)
    {
        // Each row wins by one key while the later ones are against it or equal: layer 1 beats any
        // order and depth, the highest order beats depth, and with equal orders 2.9999 is nearer
        // than 3.
        Stage.Picture("Top", Square, order: order, z: z).Tinted(Red).sortingLayer = layer;
        Stage.Picture("Under", Square, order: -5, z: 3).Tinted(Blue);

        AssertShows(Red);
    }

    [GameFact]
    public void A_group_sorts_as_one_until_it_is_switched_off()
    {
        var group = Stage.Child("Girl").Add(new SortingGroup { sortingOrder = 1 });
        // The inner group's 99 counts only inside the outer group, which stands at 1 below the
        // table's 2. With the outer one switched off, 99 is compared with the table directly.
        group.Owner.Child("Hand").With(new SortingGroup { sortingOrder = 99 }).Picture("Cup", Square).Tinted(Red);
        Stage.Picture("Table", Square, order: 2).Tinted(Blue);

        AssertShows(Blue);
        group.Enabled = false;
        AssertShows(Red);
    }

    [GameFact]
    public void A_camera_sees_only_its_layers_and_depths_and_survives_flat_things()
    {
        Eye.layerMask = ~(1 << 3);
        Stage.Picture("Other layer", Square).Owner.Layer = 3;
        Stage.Picture("Behind", Square, z: -11);
        Stage.Picture("Beyond", Square, z: 91);
        // A scale of zero gives a matrix without an inverse, which must not spoil the rest of the
        // frame.
        Stage.Picture("Nothing", Square).Scaled(0);
        // Turned by 60 degrees about y, the square is half as wide and ends at 2 + 0.25, between
        // the two sample points below.
        Stage.Picture("Turned", Square, x: 2).Owner.LocalEuler = new Vector3(0, 60, 0);

        AssertShows(Color.Black);
        AssertShows(Color.White, 2.2f);
        AssertShows(Color.Black, 2.3f);
    }

    [GameFact]
    public void Screen_world_and_window_points_agree()
    {
        Eye.Owner.At(-6, 2, -10);

        // The view reaches 5 units up and down, or 108 pixels a unit: y 7 is 5 above the eye and
        // so the top row, 1080. The third number is the depth from the eye, 3 + 10.
        Assert.Equal(new Vector3(960, 1080, 13), Eye.WorldToScreen(new Vector3(-6, 7, 3)));
        Assert.Equal(new Vector3(-6, -3, -10), Eye.ScreenToWorld(new Vector2(960, 0)));
        // A 16:9 picture in a window of 1280 by 1000 is 720 high with bars of 140, so this point
        // is its top left corner. Window y runs down and screen y runs up.
        Assert.Equal(new Vector2(0, 1080), Display.WindowToScreen(new Vector2(0, 140), 1280, 1000));
    }

    [GameFact]
    public void Tiles_meet_without_seams_and_stop_at_the_set_size()
    {
        // The odd offset puts the joins between whole pixels, where a seam would show as a darker
        // column. A width of 4.5 also makes the tiling end on a part of a tile.
        Stage.Picture("Floor", Square, x: 0.013f).Tiled(4.5f, 1);

        using var picture = Display.Capture(640, 360);
        // At 36 pixels a unit the floor runs from about 239.5 to 401.5, so columns 242 to 398 lie
        // well inside it.
        Assert.All(Enumerable.Range(242, 157), x => Assert.Equal(SKColors.White, picture.GetPixel(x, 180)));
        AssertShows(Color.Black, 2.35f);
    }

    [GameTheory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void Masks_add_up_within_their_own_group(Masking masking)
    {
        Stage.Picture("Picture", Square).Scaled(8).masking = masking;
        Stage.Child("Left", x: -2).Add(new SpriteMask { sprite = Square });
        Stage.Child("Right", x: 2).Add(new SpriteMask { sprite = Square });
        // This mask belongs to a group of its own, so it must change nothing at the middle, where
        // the last check looks.
        Stage.Child("Another's").With(new SortingGroup(), new SpriteMask { sprite = Square });

        // The colour expected under the two masks, then the one expected beside them.
        var (inside, outside) = masking == Masking.Inside ? (Color.White, Color.Black) : (Color.Black, Color.White);
        AssertShows(inside, -2);
        AssertShows(inside, 2);
        AssertShows(outside);
    }

    [GameFact]
    public void A_row_of_pictures_hidden_alike_inside_a_mask_keeps_its_order_and_loses_only_what_the_mask_covers()
    {
        // The pictures span -3 to 1 and -1 to 3 and overlap around the hole at -0.5 to 0.5. At 0.8
        // both are present, which shows that the later order still wins when the two share one
        // mask.
        Stage.Picture("Back", Square, x: -1, order: 1).Scaled(4).Tinted(Red).masking = Masking.Outside;
        Stage.Picture("Front", Square, x: 1, order: 2).Scaled(4).Tinted(Blue).masking = Masking.Outside;
        Stage.Child("Hole").Add(new SpriteMask { sprite = Square });

        AssertShows(Red, -2);
        AssertShows(Blue, 0.8f);
        AssertShows(Blue, 2);
        AssertShows(Color.Black);
    }

    [GameFact]
    public void A_big_see_through_picture_with_a_small_round_hole_shows_evenly_up_to_the_hole()
    {
        WriteArt("dot", "-50 -50 100 100", """<circle r="50" fill="#fff"/>""");
        Stage.Picture("Wall", Square).Scaled(8).Tinted(Red.WithAlpha(0.5f)).masking = Masking.Outside;
        Stage.Child("Hole", x: 2).Add(new SpriteMask { sprite = Art.Sprite("dot") });

        // Along a line through the hole's box but beside the round hole itself: the cut-out's own layers reach only
        // over the box, and the picture must look the same on either side of the box's edges.
        var beside = Enumerable.Range(0, 70).Select(i => -3 + i * 0.1f).Where(x => MathF.Abs(x - 2) > 0.35f);
        // At height 0.45 the round hole is only 0.22 wide to each side, so leaving out 0.35 clears
        // it, yet points such as 1.6 are still within its box, which starts at 1.5.
        var colours = beside.Select(x => At(x, 0.45f)).Distinct().ToList();
        Assert.Single(colours);
        Assert.InRange(colours[0].Red, 100, 160);
        AssertShows(Color.Black, 2);
    }

    [GameFact]
    public void A_row_hidden_inside_a_mask_keeps_out_of_it_where_its_first_picture_does_not_reach()
    {
        // The first of the row lies beside the hole; the second crosses it, as a closet's talismans its window.
        Stage.Picture("Beside", Square, x: -2, order: 1).Tinted(Red).masking = Masking.Outside;
        // Spans -1 to 3, with the hole at 0 to 1 inside it; 0.9 below tests the hole close to its
        // edge.
        Stage.Picture("Across", Square, x: 1, order: 2).Scaled(4).Tinted(Blue).masking = Masking.Outside;
        Stage.Child("Hole", x: 0.5f).Add(new SpriteMask { sprite = Square });

        AssertShows(Red, -2);
        AssertShows(Blue, 2);
        AssertShows(Color.Black, 0.5f);
        AssertShows(Color.Black, 0.9f);
    }

    [GameTheory]
    [InlineData(4, 6, true)]
    [InlineData(4, 5, true)]
    [InlineData(5, 6, false)]
    [InlineData(1, 4, false)]
    public void A_mask_with_a_range_reaches_orders_above_its_back_and_up_to_its_front(int back, int front, bool shows)
    {
        // The picture's order 5 must be greater than the back and no greater than the front: 4 to
        // 5 reaches it, 5 to 6 does not.
        Stage.Picture("Picture", Square, order: 5).Scaled(8).masking = Masking.Inside;
        Stage.Child("Ranged", x: -2).Add(new SpriteMask { sprite = Square }).SetRange(back, front);

        AssertShows(shows ? Color.White : Color.Black, -2);
    }

    [GameFact]
    public void Overlapping_pictures_each_show_only_through_the_masks_of_their_own_range()
    {
        // Two pieces of one picture: each sees it only through its own cell, wherever the other lies.
        foreach (var (name, x, order, tint) in new[] { ("Near", -0.3f, 7, Red), ("Far", 0.3f, 5, Blue) })
        {
            Stage.Picture(name, Square, order: order).Scaled(8).Tinted(tint).masking = Masking.Inside;
            // The ranges are 6 to 8 and 4 to 6, so each takes in just its own picture. The cells
            // span -0.8 to 0.2 and -0.2 to 0.8; at 0 both show and order 7 lies on top.
            Stage.Child($"{name} cell", x: x).Add(new SpriteMask { sprite = Square }).SetRange(order - 1, order + 1);
        }

        AssertShows(Red, -0.6f);
        AssertShows(Red, 0);
        AssertShows(Blue, 0.6f);
        AssertShows(Color.Black, 1);
    }

    [GameFact]
    public void A_masked_picture_over_its_twin_through_the_same_masks_is_drawn_once()
    {
        foreach (var (name, order) in new[] { ("First", 2), ("Twin", 2), ("Above", 4) })
        {
            Stage.Picture(name, Square, order: order).Scaled(8).Tinted(Red.WithAlpha(0.5f)).masking = Masking.Inside;
        }

        // The first cell reaches only the twins of order 2, the second only the picture of order
        // 4. Half red once over black is 128; both twins drawn would give about 191.
        Stage.Child("Cell", x: -2).Add(new SpriteMask { sprite = Square }).SetRange(1, 3);
        Stage.Child("Another cell", x: 2).Add(new SpriteMask { sprite = Square }).SetRange(3, 5);

        // The twin adds nothing; the picture above, seen through other masks, is drawn.
        Assert.Equal(new SKColor(128, 0, 0), At(-2, 0));
        Assert.Equal(new SKColor(128, 0, 0), At(2, 0));
    }

    [GameFact]
    public void A_camera_texture_shows_upright_see_through_and_live()
    {
        var head = Booth(new Material());

        AssertShows(Red, y: 1);
        AssertShows(Color.Black, y: -1);
        // Nothing but the head's colour changes; the next drawing must film the booth again by
        // itself.
        head.color = Green;
        AssertShows(Green, y: 1);
    }

    [GameTheory]
    [InlineData(1, 0, 0, 0, 8, false)]
    [InlineData(0.5f, 255, 0, 0, 8, false)]
    [InlineData(1, 0, 0, 0, 2.5f, false)]
    [InlineData(1, 0, 0, 0, 8, true)]
    [InlineData(0.5f, 255, 0, 0, 8, true)]
    public void A_solid_picture_leaves_out_what_it_covers_of_a_big_one_behind(
        float alpha, int red, int green, int blue, float behind, bool isQuad)
    {
        // Twice its size or more, or hidden by half at least, as a board's frame under the board.
        Stage.Picture("Backdrop", Square, order: -1).Scaled(behind).Tinted(Red);

        // It claims more than it draws, so that the hole shows: a sprite, or a quad such as a drawing's sheet.
        var claimed = new Rect(-1, -1, 2, 2);
        if (isQuad)
        {
            Stage.Child("Front").Add(new QuadRenderer { color = Green.WithAlpha(alpha), covers = claimed });
        }
        else
        {
            Stage.Picture("Front", Square).Tinted(Green.WithAlpha(alpha)).covers = claimed;
        }

        // This point lies outside the front's drawn half unit but inside its claim of 1 to each
        // side, so it is black where the backdrop was cut out and red where a translucent front
        // may not hide it.
        Assert.Equal(new SKColor((byte)red, (byte)green, (byte)blue), At(0.8f, 0.8f));
        // Beyond the claim the backdrop must remain, also at size 2.5, where it ends at 1.25.
        Assert.Equal(SKColors.Red, At(1.2f, 0));
    }

    [GameTheory]
    [InlineData(1, 0)]
    [InlineData(0.5f, 255)]
    public void A_picture_wholly_behind_a_solid_one_is_left_out(float alpha, int red)
    {
        // Too small beside the front one to be drawn around it; the front claims more than it draws, so that the
        // picture behind shows, or not, around it.
        Stage.Picture("Behind", Square, order: -1).Scaled(1.5f).Tinted(Red);
        var front = Stage.Picture("Front", Square).Tinted(Green.WithAlpha(alpha));
        front.covers = new Rect(-1, -1, 2, 2);

        // The picture behind reaches 0.75, wholly within the claim, so 0.65 shows whether it was
        // drawn: it is black behind a solid front and red behind a translucent one.
        Assert.Equal(new SKColor((byte)red, 0, 0), At(0.65f, 0));
        // Black in both rows, as neither picture reaches this far.
        Assert.Equal(SKColors.Black, At(0.9f, 0));
    }

    [GameTheory]
    [InlineData(1.6f, 1, 0)]
    [InlineData(2.4f, 1, 255)]
    [InlineData(1.6f, 0.5f, 255)]
    public void A_backdrop_that_a_solid_picture_hides_whole_is_not_drawn(float size, float alpha, int red)
    {
        Stage.Child("Backdrop").Add(new QuadRenderer { size = new Vector2(size), color = Red, sortingOrder = -1 });

        // It claims more than it draws, so that a backdrop left out shows as the camera's black.
        var front = Stage.Picture("Front", Square).Tinted(Green.WithAlpha(alpha));
        front.covers = new Rect(-1, -1, 2, 2);

        // At size 1.6 the quad ends at 0.8 and is left out under the claim. At 2.4 it sticks out
        // to 1.2, and must then be drawn also at 0.7, within the claim.
        Assert.Equal(red, At(0.7f, 0).Red);
        Assert.InRange(At(0, 0).Green, 120, 255);
    }

    [GameFact]
    public void A_live_texture_filled_every_second_frame_lags_one_frame_at_most()
    {
        var head = Booth(new Material(), framesPerFill: 2);
        AssertShows(Red, y: 1);

        Display.IsLive = true;
        head.color = Green;
        // The first drawing after the change may still show the old filling, and the one after it
        // must show the new; both checks are needed, in this order.
        AssertShows(Red, y: 1);
        AssertShows(Green, y: 1);
    }

    [GameFact]
    public void The_ripple_fades_with_its_blend_and_lays_all_its_bands_in_one_batch()
    {
        var ripple = new RippleMaterial();
        Booth(ripple);

        AssertShows(Red, y: 1);
        ripple.SetFloat(RippleMaterial.BlendName, 1);
        // With the full blend the red must be dimmed but not gone, while the empty half below
        // stays black.
        Assert.InRange(At(0, 1).Red, 20, 110);
        AssertShows(Color.Black, y: -1);

        // The head, filmed, and the film's eighty bands.
        Assert.Equal(2, Display.Batches);
    }

    [GameFact]
    public void A_wall_of_lamps_is_one_batch_and_a_frame_makes_no_garbage()
    {
        for (var i = 0; i < 243; i++)
        {
            // 27 columns and 9 rows, each lamp with its own opacity: a differing tint must not
            // split the batch.
            Stage.Picture("Lamp", Square, i % 27 * 0.2f, i / 27 * 0.2f).Tinted(Red.WithAlpha((i + 1) / 243f));
        }

        // Called only to draw a frame, which Batches then tells about.
        At(0, 0);
        Assert.Equal(1, Display.Batches);

        // From here on the scene holds one of each kind that could allocate: a filmed ripple, a
        // mask, writing, particles and a line.
        Booth(new RippleMaterial()).Owner.With(new SortingGroup(), new SpriteMask { sprite = Square });
        Stage.Writing("Sign", "Hello <color=red>you</color>", new TextStyle(1) { Outline = 0.1f }).color.A = 0.5f;
        Stage.Emitter("Glitter", ParticlePresets.Sparkle(2, 2, Square)).masking = Masking.Outside;
        Stage.Add(new LineRenderer()).SetPoints(Vector3.Zero, Vector3.One);
        Run(5);
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        // An unmeasured drawing first, so that caches and buffers filled on first use do not count
        // against the second one.
        Display.Draw(surface.Canvas, 640, 360);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Display.Draw(surface.Canvas, 640, 360);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [GameTheory]
    [InlineData(0, false)]
    [InlineData(90, false)]
    [InlineData(180, true)]
    [InlineData(-90, true)]
    public void A_solid_picture_drawn_through_each_turned_mask_lays_what_a_layer_cut_by_them_all_does(
        float degrees, bool mirrored)
    {
        // Shaded each way, so that a texel read from the wrong place shows; solid, under a translucent shade.
        WriteArt("shaded", "-100 -60 200 120", """
            <defs><linearGradient id="across"><stop stop-color="#f00"/><stop offset="1" stop-color="#00f"/>
            </linearGradient>
            <linearGradient id="up" x2="0" y2="1"><stop stop-color="#0f0" stop-opacity="0"/>
            <stop offset="1" stop-color="#0f0"/></linearGradient></defs>
            <rect x="-100" y="-60" width="200" height="120" fill="url(#across)"/>
            <rect x="-100" y="-60" width="200" height="120" fill="url(#up)"/>
            """);

        // Two masks that overlap on one page, the L across the picture's edge.
        WriteArt("cells", "-100 -50 200 100", """
            <g id="ell"><path d="M-90 -40H-10V-20H-60V40H-90Z" fill="#fff"/></g>
            <g id="blob"><circle cx="50" cy="0" r="30" fill="#fff"/></g>
            """);
        var (picture, ell, blob) = (Art.Sprite("shaded"), Art.Sprite("cells", "ell"), Art.Sprite("cells", "blob"));
        var placed = Matrix3x2.CreateRotation(0.35f) * Matrix3x2.CreateTranslation(0.1f, -0.2f);
        // Mirror and quarter turn come first and the picture's own placement last, so the mask is
        // turned by quarters against the picture, though both lie askew on the canvas.
        var turned = Matrix3x2.CreateScale(mirrored ? -1 : 1, 1) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        var masks = new[]
        {
            (ell, turned * Matrix3x2.CreateTranslation(0.7f, 0.1f) * placed),
            (blob, turned * Matrix3x2.CreateScale(1.3f) * Matrix3x2.CreateTranslation(0.1f, 0.2f) * placed),
        };
        var tint = new Color(1, 0.8f, 0.6f);

        // The reference: the picture goes into one layer, and a second layer holding all masks is
        // laid on it with Keep, which leaves the picture only where some mask covers it.
        using var layered = Painted(painter =>
        {
            painter.PushLayer();
            painter.Draw(picture, placed, tint);
            painter.PushLayer(1, Blend.Keep);
            Array.ForEach(masks, mask => painter.Draw(mask.Item1, mask.Item2, Color.White));
            painter.Pop();
            painter.Pop();
        });
        // The other way has no layers and draws the picture once for each mask. Where masks
        // overlap it is laid twice, which changes nothing only because the picture is solid.
        using var through = Painted(painter => Array.ForEach(masks, mask =>
        {
            Assert.True(Painter.TurnsByQuarters(placed, mask.Item2));
            painter.DrawThrough(picture, picture.Bounds, placed, tint, mask.Item1, mask.Item2);
        }));

        // They round apart by a level or two; only a pixel whose middle lies on the picture's edge may be drawn by one
        // and not by the other.
        var (drawn, apart) = (0, 0);
        for (var y = 0; y < layered.Height; y++)
        {
            for (var x = 0; x < layered.Width; x++)
            {
                var (one, other) = (layered.GetPixel(x, y), through.GetPixel(x, y));
                drawn += one != Grey ? 1 : 0;
                apart += Math.Abs(one.Red - other.Red) > 2 || Math.Abs(one.Green - other.Green) > 2
                    || Math.Abs(one.Blue - other.Blue) > 2 ? 1 : 0;
            }
        }

        // Two empty bitmaps would agree as well, so this makes sure that a fair part of the 90000
        // pixels was drawn, and not all of them.
        Assert.InRange(drawn, 1500, 20000);
        Assert.InRange(apart, 0, 3);
    }

    [GameTheory]
    [InlineData(90, 1, true)]
    [InlineData(-270, -1, true)]
    [InlineData(30, 1, false)]
    [InlineData(0, 0, false)]
    public void A_picture_is_drawn_through_a_mask_alone_only_turned_against_it_by_quarter_turns(
        float degrees, float maskWidth, bool turnsByQuarters)
    {
        var picture = Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(4, 2);
        // With row vectors the left matrix acts first: the mask is scaled and turned in the
        // picture's space, so the shared 0.3 radians cancel out. A width of 0 has no inverse and
        // must answer false; a mirrored or uneven scale is no hindrance.
        var mask = Matrix3x2.CreateScale(maskWidth, 0.5f) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * picture;

        Assert.Equal(turnsByQuarters, Painter.TurnsByQuarters(picture, mask));
    }

    [Fact]
    public void A_picture_drawn_again_shows_its_pixels_as_they_are_now()
    {
        using var picture = new PixelTexture(4, 4);
        picture.Canvas.Clear(SKColors.Red);
        // Draws the texture anew and reads the middle pixel, well within the picture's 200 by 200.
        SKColor Shown()
        {
            using var painted = Painted(painter =>
                painter.Draw(picture, new Rect(-1, -1, 2, 2), Matrix3x2.Identity, Color.White));
            return painted.GetPixel(150, 150);
        }

        Assert.Equal(SKColors.Red, Shown());
        // The second drawing of unchanged pixels may use what the first one kept, and must look
        // the same.
        Assert.Equal(SKColors.Red, Shown());

        // Its pixels read out in between, and then changed.
        picture.ReadPixels().Dispose();
        Assert.Equal(SKColors.Red, Shown());
        // Changed through the same canvas as before: whatever was kept from the earlier drawings
        // must give way.
        picture.Canvas.Clear(SKColors.Blue);
        Assert.Equal(SKColors.Blue, Shown());

        // Stretched, from the picture just shown.
        picture.Resample(8, 8);
        Assert.Equal(SKColors.Blue, Shown());
    }

    [Fact]
    public void A_picture_drawn_small_shows_its_pixels_filtered_not_sampled_at_random()
    {
        // Cells of one pixel, black and white: sampled at a third of its size it shows a pattern of its own.
        using var picture = new PixelTexture(600, 600);
        using (var cell = new SKPaint { Color = SKColors.White })
        {
            picture.Canvas.Clear(SKColors.Black);
            for (var y = 0; y < 600; y++)
            {
                // Starting at the row's parity shifts each second row by one cell, which makes the
                // chequered pattern.
                for (var x = y % 2; x < 600; x += 2)
                {
                    picture.Canvas.DrawRect(x, y, 1, 1, cell);
                }
            }
        }

        (byte Least, byte Most) Shown(float size)
        {
            using var painted = Painted(painter => painter.Draw(
                picture, new Rect(-size / 2, -size / 2, size, size), Matrix3x2.Identity, Color.White));
            // At 100 pixels a unit the picture is 100 times its size wide; the sample is the
            // middle 80, so its edges against the grey stay out. The index runs row by row: the
            // remainder gives the column and the quotient the row.
            var reds = Enumerable.Range(0, (int)(80 * size) * (int)(80 * size))
                .Select(i => painted.GetPixel(150 - (int)(40 * size) + i % (int)(80 * size),
                    150 - (int)(40 * size) + i / (int)(80 * size)).Red)
                .ToList();
            return (reds.Min(), reds.Max());
        }

        // Shown small, then larger, as a tile pressed and let go; all the while one even grey, darker than the mean,
        // as the dark cells stand for lines that must not fade.
        foreach (var size in new[] { 0.5f, 2, 1.7f })
        {
            var (least, most) = Shown(size);
            Assert.InRange(least, 20, 110);
            // Single cells sampled unfiltered would spread over almost the whole range from 0 to
            // 255.
            Assert.InRange(most - least, 0, 24);
        }

        picture.Canvas.Clear(SKColors.Red);
        // Size 2 was shown before, so a reduced copy kept from then would still be dark grey; a
        // least red of 255 means that no such pixel is left.
        Assert.Equal((byte)255, Shown(2).Least);
    }

    // What a painter lays onto a grey canvas of 300 by 300 pixels over the world from -1.5 to 1.5 each way.
    private static SKBitmap Painted(Action<Painter> draw)
    {
        var bitmap = new SKBitmap(300, 300);
        // The surface draws into the bitmap's own memory, so the bitmap still holds the result
        // once the surface is disposed. The caller owns the bitmap and has to dispose it.
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        surface.Canvas.Clear(Grey);
        var painter = new Painter();
        painter.Begin(surface.Canvas, SKRect.Create(300, 300));
        // Three units over 300 pixels make 100 pixels a unit, on which the tests' sample positions
        // rest. Begin and Look come before the drawing, and End before the pixels are read.
        painter.Look(new Rect(-1.5f, -1.5f, 3, 3));
        draw(painter);
        painter.End();
        return bitmap;
    }

    private SpriteRenderer Booth(Material material, int framesPerFill = 1)
    {
        // Far above the stage, so that the main camera sees the booth only through its texture.
        var booth = Stage.Child("Booth", y: 10000);
        var texture = new RenderTexture(520, 800) { framesPerFill = framesPerFill };
        // A size of 2 films 4 units in height, and 520 by 800 pixels make that 2.6 wide, the same
        // as the quad. The head at y 1 in the booth therefore appears at y 1 on the stage, in its
        // true size.
        booth.Child("Camera", z: -5).Add(new Camera { size = 2, target = texture });
        material.MainTexture = texture;
        Stage.Quad("Screen", material, new Vector2(2.6f, 4));
        return booth.Picture("Head", Square, y: 1).Tinted(Red);
    }
}
