/*
 * Checks how SVG files become sprites and how the pages holding their pixels are made, shared,
 * sharpened, let go and made again. Art looks up sprites by file and group, each sprite's Cutting
 * leads through PictureStore.PageOf to its page, and the tests read that page's state or the
 * colours drawn on the Stage. Frames drives the life of pages by drawing one picture after
 * another, so most of the counts and the order of steps around it matter. Tests that set
 * Display.IsLive do so before taking their sprites, and look at pages made and dropped as frames
 * go by. SceneLoader tests need a Step after Load before the next frames show the new scene.
 */
using SkiaSharp;

namespace Moonvale.Tests;

/// <summary>
/// Two ways to a page are used here and differ. Cutting.Page only looks, and is null while nobody
/// has needed the page, whereas PictureStore.PageOf gives a page to hold on to. A page outlives its
/// pixels: after they are dropped the same object reports HasPixels as false and can have them made
/// again.
/// </summary>
public sealed class ArtTests : PictureTest
{
    /// <summary>
    /// Art units are hundredths of a world unit and y is turned over, so the view box from -200,
    /// -300 with size 400 by 300 becomes x -2 to 2 and y 0 to 3. Body lies at (1, 2) and arm at (2,
    /// 2). Body is hidden and holds a hidden group of its own, peep is clipped, and the stroke
    /// width set on body reaches arm by inheritance, so that measuring has to deal with each of
    /// these.
    /// </summary>
    public ArtTests() => WriteArt("toy", "-200 -300 400 300", """
        <defs>
          <linearGradient id="plain"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient>
          <clipPath id="window"><rect width="10" height="20"/></clipPath>
        </defs>
        <g id="body" transform="translate(100 -200)" stroke-width="10" display="none">
          <rect x="-50" y="-50" width="100" height="100" fill="url(#plain)"/>
          <g id="arm" transform="translate(100 0) scale(2)"><circle r="20" fill="#0f0" stroke="#0f0"/></g>
          <g id="spare" display="none"><rect x="-900" width="10" height="10"/></g>
        </g>
        <g id="peep"><ellipse rx="90" ry="90" clip-path="url(#window)"/></g>
        """);

    /// <summary>
    /// Bounds are given about a group's own origin, so its translation shows only in Art.Origin.
    /// The numbers below follow from the drawing in the constructor, with inherited stroke, nested
    /// scale and clipping counted in.
    /// </summary>
    [GameFact]
    public void Sprites_know_their_place_and_size_without_being_loaded_for_drawing()
    {
        Assert.Equal(new Rect(-2, 0, 4, 3), Art.Sprite("toy").Bounds);
        // Body's square reaches from -0.5 to 0.5, and arm, centred 1 to the right with a half
        // width of 0.5, carries the right edge on to 1.5, which makes a width of 2. The hidden
        // spare group, out at -9, must not count.
        Assert.Equal(new Rect(-0.5f, -0.5f, 2, 1), Art.Sprite("toy", "body").Bounds);
        Assert.Equal(new Rect(-0.5f, -0.5f, 1, 1), Art.Sprite("toy", "body", withoutNamedGroups: true).Bounds);
        // The circle's radius of 20 grows by half the inherited stroke of 10 to 25, and the scale
        // of 2 makes that 50, or 0.5 in the world. Without the stroke the width would be 0.8.
        Assert.Equal(new Rect(-0.5f, -0.5f, 1, 1), Art.Sprite("toy", "arm").Bounds);
        // The ellipse is 1.8 across, but only the window of 10 by 20 is left of it. That window
        // runs downwards from the origin, hence the y of -0.2.
        Assert.Equal(new Rect(0, -0.2f, 0.1f, 0.2f), Art.Sprite("toy", "peep").Bounds);
        Assert.Equal(new Vector2(2, 2), Art.Origin("toy", "arm"));

        Stage.Piece("toy", "body");
        Step(5);
        // Five steps with the piece on the stage pass without drawing. Asking for bounds and
        // origins must not have made a page either.
        Assert.Null(Art.Sprite("toy", "body").Cutting.Page);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hidden_group_draws_where_it_lies_in_its_file(bool withoutNamedGroups)
    {
        // The display attribute of the group asked for is set aside, while that of spare within it
        // still holds. With the origin at (1, 2), arm is centred on (2, 2), so the point at 2.3
        // lies beyond the square's edge at 1.5 and is green only when named groups are drawn too.
        Stage.Picture("Body", Art.Sprite("toy", "body", withoutNamedGroups), 1, 2);

        AssertShows(Red, 1, 2);
        AssertShows(withoutNamedGroups ? Color.Black : Green, 2.3f, 2);
    }

    [GameFact]
    public void A_file_that_has_let_go_of_its_xml_still_makes_its_pictures_again_and_new_sprites()
    {
        var body = Stage.Picture("Body", Art.Sprite("toy", "body"), 1, 2);
        AssertShows(Red, 1, 2);
        var file = body.sprite!.Cutting.Source;

        // The page goes after the XML and without its packed copy. Were the copy kept, the picture
        // could come back from it, and nothing would show that the file can be read again.
        Art.LetGoOfXml();
        PictureStore.PageOf(body.sprite.Cutting).Release(keepsPacked: false);

        // Painted anew from a tree read for the page alone; what a build asks besides pictures needs none.
        AssertShows(Red, 1, 2);
        AssertShows(Green, 2.3f, 2);
        Assert.Equal(("body", null), (Art.ParentOf("toy", "arm"), Art.ParentOf("toy", "body")));
        Assert.Equal(new Vector2(2, 2), Art.Origin("toy", "arm"));
        Assert.Equal(["body", "arm", "spare", "peep"], Art.Groups("toy"));

        // Every named group was measured as the XML went, both ways where named groups lie within.
        Assert.Equal(new Rect(-0.5f, -0.5f, 1, 1), Art.Sprite("toy", "arm").Bounds);
        Assert.Equal(new Rect(-0.5f, -0.5f, 1, 1), Art.Sprite("toy", "body", withoutNamedGroups: true).Bounds);
        Assert.Equal(new Rect(0, -0.2f, 0.1f, 0.2f), Art.Sprite("toy", "peep").Bounds);
        // Checked last, since painting, parents, origins, groups and new bounds all had to be
        // answered without the file taking hold of its XML again.
        Assert.False(file.IsXmlHeld);
    }

    [GameFact]
    public void Once_a_scene_has_come_in_and_its_pages_are_painted_its_files_let_go_of_their_xml()
    {
        Display.IsLive = true;
        var body = Stage.Picture("Body", Art.Sprite("toy", "body"), 1, 2);
        var file = body.sprite!.Cutting.Source;
        PictureStore.SceneEntered(0);
        // Both conditions are needed, because the XML may still be held when the store has no more
        // work. The sleep gives work off this thread time to finish, and the limit of 500 frames
        // turns a hang into a failed assertion below.
        for (var frames = 0; (PictureStore.IsBusy || file.IsXmlHeld) && frames < 500; frames++)
        {
            Thread.Sleep(5);
            Frames(1);
        }

        Assert.False(file.IsXmlHeld);
        AssertShows(Red, 1, 2);
        Assert.Equal(new Rect(-0.5f, -0.5f, 2, 1), body.sprite.Bounds);
    }

    [GameFact]
    public void A_whole_file_is_painted_from_its_own_tree_as_it_stands_and_its_groups_after_it_as_they_lie()
    {
        // The green square covers x -1 to 0 and y 1 to 2, and the hidden red one x 1 to 2 and y 0
        // to 1, so each point tested is the middle of one square. The secret group has no
        // transform, so its origin is the file's, and drawn alone at the stage's origin it lands
        // where it lies in the file.
        WriteArt("sign", "-100 -200 300 300", """
            <rect x="-100" y="-200" width="100" height="100" fill="#0f0"/>
            <g id="secret" display="none"><rect x="100" y="-100" width="100" height="100" fill="#f00"/></g>
            """);
        Stage.Picture("Sign", Art.Sprite("sign"));

        AssertShows(Green, -0.5f, 1.5f);
        // Black is the bare background: drawing the whole file leaves a hidden group hidden,
        // though the same group shows once it is asked for by name.
        AssertShows(Color.Black, 1.5f, 0.5f);

        Stage.Picture("Secret", Art.Sprite("sign", "secret"));
        AssertShows(Red, 1.5f, 0.5f);
    }

    [GameFact]
    public void A_borrowed_group_draws_from_the_page_of_the_file_it_is_packed_with()
    {
        WriteArt("badge", "-100 -100 200 200", """<g id="dot"><circle r="40" fill="#00f"/></g>""");
        var own = Art.Sprite("toy", "peep");
        var borrowed = Art.Borrowed("badge", "dot", packedWith: "toy");
        Stage.Picture("Dot", borrowed, 1, 2);

        AssertShows(Blue, 1, 2);
        // PageOf is called for toy's own sprite as well, which is what proves the sharing. The
        // borrowed group belongs to the page of the file named by packedWith and not to that of
        // the file it was drawn in.
        Assert.Same(PictureStore.PageOf(own.Cutting), PictureStore.PageOf(borrowed.Cutting));
        Assert.NotSame(Art.Sprite("badge", "dot").Cutting.Page, borrowed.Cutting.Page);
        Assert.Throws<KeyNotFoundException>(() => Art.Borrowed("badge", "ring", packedWith: "toy"));
    }

    [GameFact]
    public void A_group_taken_apart_has_a_page_of_its_own_and_draws_as_the_same_group_shared()
    {
        var shared = Art.Sprite("toy", "body");
        var apart = Art.Apart("toy", "body");
        var peep = Art.Sprite("toy", "peep");
        Stage.Picture("Apart", apart, 1, 2);

        AssertShows(Red, 1, 2);
        AssertShows(Green, 2.3f, 2);
        Assert.Same(PictureStore.PageOf(shared.Cutting), PictureStore.PageOf(peep.Cutting));
        // By now both pages exist, the shared one through PageOf and the other through drawing, so
        // this compares two real pages. Asking again further down must give the same sprite, or
        // each caller would bring a page of its own.
        Assert.NotSame(shared.Cutting.Page, apart.Cutting.Page);
        Assert.Equal(shared.Bounds, apart.Bounds);
        Assert.Same(apart, Art.Apart("toy", "body"));
    }

    [GameFact]
    public void A_rig_packed_with_another_file_draws_its_parts_from_that_files_page()
    {
        WriteArt("badge", "-100 -100 200 200", """<g id="dot"><circle r="40" fill="#00f"/></g>""");
        var dot = Art.Sprite("badge", "dot");
        Stage.Child("Toy").AddSkeleton(new RigBuilder("toy").Parts().PackedWith("badge").Build());

        AssertShows(Red, 1, 2);
        AssertShows(Green, 2.3f, 2);
        // The rig draws arm as a part in its own right, so its body piece is the one without named
        // groups. Asked for with the same arguments, the borrowed sprite leads to the page that
        // the rig has already drawn from.
        var body = Art.Borrowed("toy", "body", packedWith: "badge", withoutNamedGroups: true);
        Assert.Same(PictureStore.PageOf(dot.Cutting), body.Cutting.Page);
        // Nothing was painted for toy itself. Had the rig used toy's own page for any part, this
        // would no longer be null.
        Assert.Null(Art.Sprite("toy", "body", withoutNamedGroups: true).Cutting.Page);
    }

    [GameFact]
    public void Borrowed_groups_fill_the_room_left_on_a_page_and_leave_its_own_pieces_where_they_lie()
    {
        // Dot is 8 units across and fits into space left between toy's pieces. Bar is 400 long,
        // twice the width of body, and is there to force the page to grow.
        WriteArt("badge", "-200 -100 400 100", """
            <g id="dot"><circle r="4" fill="#00f"/></g>
            <g id="bar" transform="translate(0 -50)"><rect x="-200" y="-5" width="400" height="10" fill="#00f"/></g>
            """);
        ArtCutting[] own = [.. new[] { "body", "arm", "peep" }.Select(group => Art.Sprite("toy", group).Cutting)];
        ArtCutting[] borrowed =
            [Art.Borrowed("badge", "dot", "toy").Cutting, Art.Borrowed("badge", "bar", "toy").Cutting];
        using var alone = new PageImage(own, 1);
        using var dotToo = new PageImage([.. own, borrowed[0]], 1);
        using var both = new PageImage([.. own, .. borrowed], 1);

        // Places come in the order the cuttings were given, own ones first, so the leading places
        // can be compared one for one. Dot alone leaves the page's size as it was, while bar adds
        // height.
        Assert.Equal(alone.Places, both.Places[..own.Length]);
        Assert.Equal((alone.Image.Width, alone.Image.Height), (dotToo.Image.Width, dotToo.Image.Height));
        Assert.True(both.Image.Height > alone.Image.Height);
        // Each place is held only against those after it, which covers every pair once and keeps a
        // place from being compared with itself.
        foreach (var (i, place) in both.Places.Index())
        {
            Assert.All(both.Places[(i + 1)..], other => Assert.False(place.IntersectsWith(other)));
        }
    }

    [GameFact]
    public void What_is_missing_is_named()
    {
        Assert.Contains("toys/ghost", Assert.ThrowsAny<Exception>(() => Art.Sprite("toys/ghost")).Message);
        Assert.Contains("tail", Assert.ThrowsAny<Exception>(() => Art.Sprite("toy", "tail")).Message);
        Assert.Contains("No/Such", Assert.ThrowsAny<Exception>(() => Resources.Load<Sprite>("No/Such")).Message);
        Assert.Contains("No/Such", Assert.ThrowsAny<Exception>(() => Resources.LoadAsync<Sprite>("No/Such")).Message);
    }

    [GameFact]
    public void A_folder_of_resources_loads_in_order_by_type_without_recursing()
    {
        // The names are added out of order to show the sorting. Old/c would turn up if folders
        // below were searched, and HatsToo/d if the folder were matched as a bare prefix without
        // its slash.
        foreach (var path in new[] { "Hats/b", "Hats/a", "Hats/Old/c", "HatsToo/d" })
        {
            Resources.Add(path, () => new Material(path));
        }

        // The same path now holds a material and a sprite. Resources are told apart by type as
        // well as by path, so the material must still be found below and the sprite must not
        // appear among the materials.
        Resources.Add("Hats/a", () => Square);

        Assert.Equal(["Hats/a", "Hats/b"], Resources.LoadAll<Material>("Hats").Select(each => each.Name));
        Assert.Same(Resources.Load<Material>("Hats/a"), Resources.LoadAll<Material>("Hats/")[0]);
        // Find answers null for a type that the path does not hold, where Load throws for a path
        // that is missing altogether.
        Assert.Null(Resources.Find<Sprite>("Hats/b"));
    }

    [GameFact]
    public void A_window_prepares_pictures_before_they_are_seen()
    {
        Display.IsLive = true;
        // The whole toy is small enough to be kept though it lies 500 away. A big picture at such
        // a distance is treated otherwise, as the tests with the hall show.
        var far = Stage.Picture("Far", Art.Sprite("toy"), x: 500);

        At(0, 0);

        Assert.True(far.sprite!.Cutting.Page!.HasPixels);
    }

    [GameFact]
    public void A_picture_taken_unpainted_is_made_only_once_it_is_prepared()
    {
        Display.IsLive = true;
        var picture = Art.Unpainted("toy");
        // Three frames go by with the sprite taken and shown by nobody, so that the pixels seen
        // after Prepare can only come from that call.
        Frames(3);
        Assert.False(PictureStore.PageOf(picture.Cutting).HasPixels);

        Art.Prepare(picture);
        Frames(1);
        Assert.True(PictureStore.PageOf(picture.Cutting).HasPixels);
    }

    [GameFact]
    public void Releasing_drops_only_big_pictures_that_were_left_and_they_come_back()
    {
        // The hall is 900 units square, so it counts as a big picture, and it covers 9 by 9 world
        // units up and to the right of its position. Its copy under another name is another file
        // and therefore has a page of its own that can be kept or dropped separately.
        WriteArt("hall", "0 -900 900 900", """<rect y="-900" width="900" height="900" fill="#00f"/>""");
        File.Copy(Path.Combine(Root.Path, "hall.svg"), Path.Combine(Root.Path, "porch.svg"));
        var left = Stage.Picture("Hall", Art.Sprite("hall"));
        var offScreen = Stage.Picture("Porch", Art.Sprite("porch"));
        At(0, 0);
        // One picture is switched off and the other only moved out of view. Being enabled is what
        // counts as use, so the porch keeps its pixels through the 200 frames though no frame
        // shows it.
        left.Enabled = false;
        offScreen.Owner.At(x: 500);

        Resources.ReleaseUnused();
        for (var frame = 0; frame < 200; frame++)
        {
            Display.Capture(16, 9).Dispose();
        }

        Assert.False(left.sprite!.Cutting.Page!.HasPixels);
        Assert.True(offScreen.sprite!.Cutting.Page!.HasPixels);
        left.Enabled = true;
        AssertShows(Blue, 1, 1);
    }

    [GameFact]
    public void Letting_go_of_a_folder_drops_the_pixels_of_its_files_alone_and_they_come_back()
    {
        Display.IsLive = true;
        Directory.CreateDirectory(Path.Combine(Root.Path, "logo"));
        WriteArt("logo/hall", "0 -900 900 900", """<rect y="-900" width="900" height="900" fill="#00f"/>""");
        var hall = Stage.Picture("Hall", Art.Sprite("logo/hall"));
        // The square comes from outside the folder and stays enabled. It proves that the release
        // goes by folder, while the hall, switched off, has nothing to call it back before it is
        // checked.
        var square = Stage.Picture("Square", Square, x: -2).sprite!;
        At(0, 0);
        hall.Enabled = false;

        Art.LetGoOfFolder("logo");
        Display.Capture(16, 9).Dispose();

        Assert.False(hall.sprite!.Cutting.Page!.HasPixels);
        Assert.True(PictureStore.PageOf(square.Cutting).HasPixels);
        hall.Enabled = true;
        AssertShows(Blue, 1, 1);
    }

    [GameFact]
    public void A_window_keeps_only_the_big_pictures_near_its_view_and_makes_them_again_ahead()
    {
        Display.IsLive = true;
        WriteArt("hall", "0 -900 900 900", """<rect y="-900" width="900" height="900" fill="#00f"/>""");
        var far = Stage.Picture("Hall", Art.Sprite("hall"), x: 60);
        Frames(10);
        Assert.False(far.sprite!.Cutting.Page!.HasPixels);

        // From 45 the camera does not reach the hall, whose left edge is at 60, yet it is near
        // enough for the page to be made. The check on the view's right edge proves that the
        // pixels were there before the picture could be seen.
        Eye.Owner.At(x: 45, z: -10);
        Frames(10);
        Assert.True(far.sprite.Cutting.Page.HasPixels);
        Assert.True(Eye.View.Max.X < far.Owner.Position.X);

        Eye.Owner.At(x: 60, z: -10);
        AssertShows(Blue, 61, 1);
    }

    /// <summary>
    /// The distance is counted in view widths from the view's right edge to the picture's left
    /// edge. At -1 the two left edges meet and it is on screen, at 0.5 it is half a view beyond the
    /// edge and still made, and at 1.5 it is too far.
    /// </summary>
    [GameTheory]
    [InlineData(-1f, true)]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, false)]
    public void A_big_picture_that_comes_on_is_painted_only_within_a_view_of_a_camera(float viewsAway, bool isPainted)
    {
        Display.IsLive = true;
        WriteArt("hall", "0 -900 900 900", """<rect y="-900" width="900" height="900" fill="#00f"/>""");
        // The camera has drawn once before the hall is added, so the hall is a picture that comes
        // on while the window is already running.
        Frames(1);
        var view = Eye.View;
        var hall = Stage.Picture("Hall", Art.Sprite("hall"), x: view.Max.X + (viewsAway * view.Width)).sprite!;

        Frames(1);
        Assert.Equal(isPainted, hall.Cutting.Page!.HasPixels);
    }

    [GameFact]
    public void A_far_big_picture_asked_for_each_frame_stays_made_and_goes_once_it_is_no_longer_asked_for()
    {
        Display.IsLive = true;
        WriteArt("hall", "0 -900 900 900", """<rect y="-900" width="900" height="900" fill="#00f"/>""");
        var far = Stage.Picture("Hall", Art.Sprite("hall"), x: 60).sprite!;
        // The same picture at the same distance goes within 10 frames when nobody asks for it.
        // Prepare therefore has to be repeated to hold it, and the 10 frames after the loop show
        // that its hold runs out.
        for (var frame = 0; frame < 25; frame++)
        {
            Art.Prepare(far);
            Frames(1);
            Assert.True(far.Cutting.Page!.HasPixels, $"let go after {frame + 1} frames");
        }

        Frames(10);
        Assert.False(far.Cutting.Page!.HasPixels);
    }

    // The toy's small groups share a page, whether a sprite or a puppet draws them; one far off is three views away.
    [GameTheory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, false, true)]
    [InlineData(false, false, true, true)]
    public void A_small_page_far_from_every_view_goes_once_unseen_a_while_and_is_made_again_as_a_camera_nears(
        bool byPuppet, bool sharedNearby, bool askedFor, bool stays)
    {
        Display.IsLive = true;
        var body = Art.Sprite("toy", "body");
        var toy = byPuppet
            ? Stage.Child("Toy").AddSkeleton(new RigBuilder("toy").Parts().Build()).Owner
            : Stage.Picture("Toy", body).Owner;
        if (sharedNearby)
        {
            // Peep is packed on the same page as body and stays in view, so the page remains in
            // use though the toy itself is far away.
            Stage.Picture("Peep", Art.Sprite("toy", "peep"), x: -3);
        }

        Frames(2);
        // The page is held by reference from here on, so the checks below follow one and the same
        // page through losing and regaining its pixels.
        var page = PictureStore.PageOf(body.Cutting);
        Assert.True(page.HasPixels);

        var view = Eye.View;
        toy.At(x: view.Max.X + (3 * view.Width));
        for (var frame = 0; frame < 320; frame++)
        {
            // Asked for in frames 0, 100, 200 and 300 of 320, the page stays. For a small page one
            // request thus bridges at least a hundred frames, where a big one goes within ten.
            if (askedFor && frame % 100 == 0)
            {
                Art.Prepare(body);
            }

            Frames(1);
        }

        Assert.Equal(stays, page.HasPixels);

        // Within a view of the camera and still off screen, it is made before it is drawn.
        toy.At(x: view.Max.X + (0.6f * view.Width));
        Frames(10);
        Assert.True(page.HasPixels);
        // A page that stayed still remembers the first frames, in which it was shown. One that was
        // let go has forgotten them, and being made again does not count as shown, so null proves
        // that it was made ahead of any drawing.
        Assert.Equal(stays, page.LastShown != null);
    }

    // A cut to far off shows what was made for it in its first frame, where anything still to make would be waited for.
    // It asks for the toy's picture by name, or for whatever sprites and puppets draw about the place it cuts to.
    [GameTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_small_page_let_go_far_off_is_made_ahead_for_a_cut_however_far_it_still_lies(
        bool byPuppet, bool byArea)
    {
        Display.IsLive = true;
        var body = Art.Sprite("toy", "body");
        var toy = byPuppet
            ? Stage.Child("Toy").AddSkeleton(new RigBuilder("toy").Parts().Build()).Owner
            : Stage.Picture("Toy", body).Owner;
        Frames(2);
        var view = Eye.View;
        var far = view.Max.X + (3 * view.Width);
        toy.At(x: far);
        // The 320 frames are enough for an unseen small page to go, which the check below confirms
        // before the cut is prepared. Without that, the last assertion would hold even if
        // PrepareForCut did nothing.
        Frames(320);
        var page = PictureStore.PageOf(body.Cutting);
        Assert.False(page.HasPixels);

        if (byArea)
        {
            // The area is a square of 10 around the toy's new place. A puppet's parts lie up to
            // (2, 2) from its owner and so fall within it too.
            Art.PrepareForCut(new Rect(far - 5, -5, 10, 10));
        }
        else
        {
            Art.PrepareForCut(body);
        }

        // As many frames again as made the page go before, with the toy just as far off: what is
        // made for a cut outlasts the time after which an unseen page is dropped.
        Frames(320);
        Assert.True(page.HasPixels);
    }

    // The home opens on the square; the toy lies far along it, where its camera goes and then leaves from.
    [GameFact]
    public void What_the_home_showed_goes_in_a_game_and_comes_back_with_the_home_and_a_jump_makes_what_lay_far()
    {
        Display.IsLive = true;
        var toy = Art.Sprite("toy", "body");
        Camera? home = null;
        SceneLoader.Register(new SceneRecipe(1, "Home", _ =>
        {
            // Each load of the home runs this recipe again and puts the new camera into the
            // captured variable, so the moves after the second load act on the new scene's camera
            // and not on the one that went.
            home = World.Create("Camera").At(z: -10).Add(new Camera { far = 100 });
            World.Create("Shelf").Picture("Square", Square);
            World.Create("Shelf").Picture("Toy", toy, x: 100);
        }));
        SceneLoader.Register(new SceneRecipe(2, "Game", _ => World.Create("Camera").At(z: -10).Add(new Camera())));
        // Both pages are fetched before any scene is loaded, so the same objects can be asked
        // about across all three loads.
        var (toyPage, squarePage) = (PictureStore.PageOf(toy.Cutting), PictureStore.PageOf(Square.Cutting));

        SceneLoader.Load(1);
        Step();
        Frames(20);
        home!.Owner.At(x: 100, z: -10);
        Frames(2);
        // At 50 the camera lies between the square at 0 and the toy at 100. The home is thus left
        // from a place other than the one where either was shown.
        home.Owner.At(x: 50, z: -10);
        Frames(10);
        SceneLoader.Load(2);
        Step();
        Frames(320);
        // The game shows neither, so the pixels go while the packed copies stay.
        Assert.Equal(
            [(false, true), (false, true)],
            new[] { toyPage, squarePage }.Select(page => (page.HasPixels, page.IsPacked)));

        SceneLoader.Load(1);
        Step();
        Frames(2);
        // The home opens at 0 again, so only the square has been made. The toy waits until a
        // camera is near it.
        Assert.Equal([false, true], new[] { toyPage.HasPixels, squarePage.HasPixels });
        home.Owner.At(x: 100, z: -10);
        // No frame is drawn between this call and the check, so the call itself has to make the
        // page before it returns.
        Art.PrepareAboutViews();
        Assert.True(toyPage.HasPixels);
    }

    [GameFact]
    public void A_big_picture_made_ahead_for_a_cut_stays_however_far_until_it_has_been_shown()
    {
        Display.IsLive = true;
        WriteArt("hall", "0 -900 900 900", """<rect y="-900" width="900" height="900" fill="#00f"/>""");
        var hall = Art.Sprite("hall");
        Stage.Picture("Hall", hall, x: 60);
        Art.PrepareForCut(hall);
        // Without the request a hall at this distance is gone after 10 frames. Once the cut has
        // shown it the hold ends, and 30 more frames away from it are enough for it to go.
        Frames(30);
        Assert.True(hall.Cutting.Page!.HasPixels);

        Eye.Owner.At(x: 60, z: -10);
        AssertShows(Blue, 61, 1);
        Eye.Owner.At(x: 0, z: -10);
        Frames(30);
        Assert.False(hall.Cutting.Page.HasPixels);
    }

    [GameTheory]
    [InlineData(2.5f, 2)]
    [InlineData(4, 1)]
    public void A_picture_made_ahead_for_a_cut_is_made_as_fine_as_the_cut_shows_it(float cameraSize, float finer)
    {
        Display.IsLive = true;
        WriteArt("hall", "0 -900 900 900", """<rect y="-900" width="900" height="900" fill="#00f"/>""");
        var hall = Stage.Picture("Hall", Art.Sprite("hall"), x: 60);
        // The camera size of the cut decides the density in advance, while the camera itself still
        // has its usual size. At 2.5 the page is made twice as fine, and at 4 the enlargement is
        // too slight to ask for more than the usual density.
        Art.PrepareForCut(hall, cameraSize);
        Frames(30);

        // The cut's first frame shows the page as fine as it stays, with nothing finer still to make.
        (Eye.size, Eye.Owner.Position) = (cameraSize, new Vector3(63, 3, -10));
        Frames(1);
        var page = PictureStore.PageOf(hall.sprite!.Cutting);
        Assert.False(page.IsBeingMade);
        // Show(0) asks for no density in particular, so it reports the page as fine as it already
        // is. Dividing by Display.Density makes 1 the usual fineness, here and in the tests below.
        Assert.Equal(finer, page.Show(0).Density / Display.Density, 0.01);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mask_is_not_made_finer_when_it_is_shown_large_and_keeps_its_coverage_alone(bool isMask)
    {
        WriteArt("hole", "0 -900 900 900", """<circle cx="450" cy="-450" r="450" fill="#fff"/>""");
        var sprite = isMask ? Art.Mask("hole") : Art.Resident("hole");
        Stage.Picture("Hole", sprite).Owner.LocalScale = new Vector3(4, 4, 1);

        Frames(1);

        var page = PictureStore.PageOf(sprite.Cutting).Show(0);
        // Both properties are tested in both directions. The resident sprite, shown equally large,
        // must come out finer and with its colours, or the mask's result would prove nothing about
        // masks.
        Assert.Equal(isMask, page.Density <= Display.Density);
        Assert.Equal(isMask, page.Image.ColorType == SKColorType.Alpha8);
    }

    [GameFact]
    public void Smooth_shading_is_made_at_its_share_of_the_usual_density_however_large_it_is_shown()
    {
        WriteArt("glow", "0 -900 900 900", """<circle cx="450" cy="-450" r="450" fill="#fff"/>""");
        var glow = Art.Smooth("glow", 0.25f);
        Stage.Picture("Glow", glow).Owner.LocalScale = new Vector3(4, 4, 1);

        Frames(1);

        // A share of 0.25 gives a quarter of the usual density. The scale of 4 would make an
        // ordinary sprite finer, and here it must change nothing.
        Assert.Equal(Display.Density / 4, PictureStore.PageOf(glow.Cutting).Show(0).Density, 0.001);
    }

    /// <summary>
    /// A slight enlargement such as 1.3 is not worth making the page again, so it stays at 1.
    /// Beyond that the density is rounded up rather than down: 1.9 gives 2.
    /// </summary>
    [GameTheory]
    [InlineData(1, 1)]
    [InlineData(1.3, 1)]
    [InlineData(3, 3)]
    [InlineData(1.9, 2)]
    public void What_is_shown_large_is_made_as_fine_as_it_is_shown(float scale, float finer)
    {
        WriteArt("dot", "0 -400 400 400", """<circle cx="200" cy="-200" r="200" fill="#fff"/>""");
        var dot = Stage.Picture("Dot", Art.Sprite("dot"));
        dot.Owner.LocalScale = new Vector3(scale, scale, 1);

        Frames(1);

        Assert.Equal(finer, PictureStore.PageOf(dot.sprite!.Cutting).Show(0).Density / Display.Density, 0.01);
    }

    [GameFact]
    public void A_part_apart_has_a_page_of_its_own_and_swelling_leaves_the_others_as_fine_as_they_were()
    {
        var rig = new RigBuilder("toy").Parts().Apart("arm").Build();
        var pieces = rig.DefaultSkin.Entries
            .ToDictionary(entry => entry.Name, entry => entry.Attachment.Region!.Sprite);
        // The rig and Art.Apart hand out the same sprite, so a piece set apart has one page
        // however it is reached. The arguments must match, since a rig's pieces leave out the
        // named groups within them.
        Assert.Same(Art.Apart("toy", "arm", withoutNamedGroups: true), pieces["arm"]);
        Stage.Picture("Arm", pieces["arm"]).Owner.LocalScale = new Vector3(3, 3, 1);
        Stage.Picture("Body", pieces["body"], x: 3);

        Frames(1);

        // Arm is shown three times as large and body at its usual size. On a shared page the arm
        // would have made the body finer too.
        float Finer(Sprite sprite) => PictureStore.PageOf(sprite.Cutting).Show(0).Density / Display.Density;
        Assert.NotSame(pieces["arm"].Cutting.Page, pieces["body"].Cutting.Page);
        Assert.Equal(3, Finer(pieces["arm"]), 0.01);
        Assert.Equal(1, Finer(pieces["body"]), 0.01);
        // A part the rig does not have is refused at once in Apart, before Build is called.
        Assert.Throws<KeyNotFoundException>(() => new RigBuilder("toy").Parts().Apart("leg"));
    }

    /// <summary>
    /// Peep, one of toy's own pieces, shown at 3 makes the whole page three times as fine. A
    /// borrowed piece shown at 3 leaves the page at 1, so guests do not decide how fine their host
    /// is.
    /// </summary>
    [GameTheory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void A_borrowed_piece_shown_large_leaves_its_page_as_fine_as_it_was(bool isBorrowed, float finer)
    {
        WriteArt("badge", "-100 -100 200 200", """<g id="dot"><circle r="40" fill="#00f"/></g>""");
        var dot = isBorrowed ? Art.Borrowed("badge", "dot", packedWith: "toy") : Art.Sprite("toy", "peep");
        Stage.Picture("Dot", dot).Owner.LocalScale = new Vector3(3, 3, 1);
        Stage.Picture("Body", Art.Sprite("toy", "body"), x: 3);

        Frames(1);

        Assert.Equal(finer, PictureStore.PageOf(dot.Cutting).Show(0).Density / Display.Density, 0.01);
    }

    [GameFact]
    public void A_page_made_finer_goes_back_to_its_usual_density_when_allowed_but_not_while_shown_large()
    {
        WriteArt("dot", "0 -400 400 400", """<circle cx="200" cy="-200" r="200" fill="#fff"/>""");
        var dot = Stage.Picture("Dot", Art.Sprite("dot"));
        var page = PictureStore.PageOf(dot.sprite!.Cutting);
        // Sets the scale, draws that many frames and reports how fine the page then is. Going
        // finer shows after one frame, while going back is given three.
        float ShownAt(float scale, int frames)
        {
            dot.Owner.LocalScale = new Vector3(scale, scale, 1);
            Frames(frames);
            return page.Show(0).Density / Display.Density;
        }

        Assert.Equal(3, ShownAt(3, 1), 0.01);

        // Asked for in the frame that showed it large, as a portrait swiped out of the middle is.
        Art.AllowCoarser([dot.sprite]);
        Assert.Equal(1, ShownAt(1, 3), 0.01);
        // The permission to go coarser does not forbid a finer page: shown at 3 once more, it is
        // made three times as fine again.
        Assert.Equal(3, ShownAt(3, 1), 0.01);

        // Shown large again after the ask, it stays fine for good.
        Art.AllowCoarser([dot.sprite]);
        // This differs from the first round only in the frame after the ask, which shows the
        // picture large again. That uses up the permission, so the return to 1 leaves the page at
        // 3.
        Assert.Equal(3, ShownAt(3, 1), 0.01);
        Assert.Equal(3, ShownAt(1, 3), 0.01);
    }

    [GameFact]
    public void After_a_zoom_what_it_showed_large_goes_back_to_its_usual_density_and_what_was_large_before_stays()
    {
        WriteArt("dot", "0 -400 400 400", """<circle cx="200" cy="-200" r="200" fill="#fff"/>""");
        File.Copy(Path.Combine(Root.Path, "dot.svg"), Path.Combine(Root.Path, "spot.svg"));
        var (dot, spot) = (Stage.Picture("Dot", Art.Sprite("dot")), Stage.Picture("Spot", Art.Sprite("spot")));
        void Show(float before, float zoomed, int frames)
        {
            (dot.Owner.LocalScale, spot.Owner.LocalScale) = (new(before, before, 1), new(zoomed, zoomed, 1));
            Frames(frames);
        }

        // The dot is large before the zoom and the spot only during it. Taking the next frame's
        // number as the start puts the dot's large frame before it and the spot's after it, so
        // only the spot may go back.
        Show(3, 1, 1);
        var since = Display.Frame + 1;
        Show(1, 3, 1);

        Art.AllowCoarserShownLargeSince(since);
        // Both are at their usual size for three frames, so whatever fineness is left comes from
        // the permission and not from how they are shown now.
        Show(1, 1, 3);

        Assert.Equal(
            [3f, 1f],
            new[] { dot, spot }.Select(each => MathF.Round(Density(each) / Display.Density, 2)));

        static float Density(SpriteRenderer picture) => PictureStore.PageOf(picture.sprite!.Cutting).Show(0).Density;
    }

    // Where the page lies against the veil, the veil's alpha, how large it is shown and how fine it is then made.
    public static TheoryData<bool, float, float, float> Veiled => new()
    {
        { false, 0.7f, 1.8f, 1 },
        { false, 0.7f, 3, 1.5f },
        { false, 0, 1.8f, 1.875f },
        { true, 0.7f, 1.8f, 1.875f },
    };

    [GameTheory]
    [MemberData(nameof(Veiled))]
    public void A_page_under_a_veil_is_made_finer_only_once_stretched_twice_as_far(
        bool inFront, float alpha, float scale, float density)
    {
        WriteArt("dot", "0 -400 400 400", """<circle cx="200" cy="-200" r="200" fill="#fff"/>""");
        // The veil has order 5 and the dot 0 or 10, which puts the dot behind or in front of it.
        // Scaled by 40, the veil covers the dot even at its largest.
        var veil = Stage.Picture("Veil", Square, order: 5);
        (veil.Owner.LocalScale, veil.veils, veil.Alpha) = (new Vector3(40, 40, 1), true, alpha);
        var dot = Stage.Picture("Dot", Art.Sprite("dot"), order: inFront ? 10 : 0);
        dot.Owner.LocalScale = new Vector3(scale, scale, 1);

        Frames(1);

        // Under the veil the scale counts half: 1.8 becomes 0.9 and leaves the page at 1, and 3
        // becomes 1.5. In front of it, or with a veil of alpha 0, the full 1.8 counts and is
        // rounded up to the next eighth, 1.875.
        Assert.Equal(density, PictureStore.PageOf(dot.sprite!.Cutting).Show(0).Density / Display.Density, 0.01);
    }

    [GameFact]
    public void Art_for_a_canvas_is_made_at_its_density_unless_it_is_shown_larger()
    {
        Directory.CreateDirectory(Path.Combine(Root.Path, "screen"));
        WriteArt("screen/sky", "0 -400 400 400", """<circle cx="200" cy="-200" r="200" fill="#fff"/>""");
        WriteArt("dot", "0 -400 400 400", """<circle cx="200" cy="-200" r="200" fill="#fff"/>""");

        // The folder is named for canvas use before its page is first fetched, and only files
        // within it are returned. The dot outside stays at the display's density.
        Assert.Equal(["screen/sky"], Art.ForCanvasIn("screen"));
        var sky = PictureStore.PageOf(Art.Sprite("screen/sky").Cutting);
        // The pixels that the usual view height takes up are spread over the canvas's height,
        // which gives pixels for each canvas unit. Asking for twice that has to be met by the very
        // call that asks.
        var canvas = Display.Density * Display.UsualHeightInArt / UiCanvas.Height;
        Assert.Equal(canvas, sky.Show(canvas).Density, 0.001);
        Assert.Equal(Display.Density, PictureStore.PageOf(Art.Sprite("dot").Cutting).Show(0).Density, 0.001);
        Assert.True(sky.Show(canvas * 2).Density >= canvas * 2);
    }

    // As the theft's close camera leaves the home's small pages: the game's sweep takes them, and they come back from
    // the copy packed as they were first painted, as coarse as the home shows them.
    [GameFact]
    public void A_small_page_made_finer_goes_with_the_scene_left_and_comes_back_packed_at_its_usual_density()
    {
        Display.IsLive = true;
        WriteArt("dot", "0 -400 400 400", """<circle cx="200" cy="-200" r="200" fill="#fff"/>""");
        var dot = Stage.Picture("Dot", Art.Sprite("dot"));
        var page = PictureStore.PageOf(dot.sprite!.Cutting);
        Frames(2);
        dot.Owner.LocalScale = new Vector3(3, 3, 1);
        // A finer page is made over several frames in a live display. The first round must run
        // regardless, because IsBeingMade can turn true only after a frame has shown the dot
        // large; without that clause the loop would end before it began.
        for (var frame = 0; frame < 300 && (frame == 0 || page.IsBeingMade); frame++)
        {
            Thread.Sleep(5);
            Frames(1);
        }

        Assert.Equal(3, page.Show(0).Density / Display.Density, 0.01);
        SceneLoader.Register(new SceneRecipe(1, "Game", _ => { }));

        SceneLoader.Load(1);
        Step();
        Frames(2);

        Assert.False(page.HasPixels);
        // Show brings the page back by itself, with no picture on screen asking for it. The packed
        // copy is the one from the first painting, so the fineness of 3 is lost and 1 returns.
        var back = page.Show(0);
        Assert.True(back.IsUnpacked);
        Assert.Equal(1, back.Density / Display.Density, 0.01);
    }

    // A capsule's rig has a skin for every girl, built as each is first worn; a capsule wears one of them.
    [GameFact]
    public void A_puppet_has_made_ahead_the_pages_of_the_skin_it_wears_and_not_those_of_skins_others_wear()
    {
        Display.IsLive = true;
        var rig = new RigBuilder("toy").Parts().Skin("square", skin => skin.Put("peep", Square)).Build();
        // Skins are built on first use. Building this one now gets the making of its page over
        // with, so that pixels found later cannot come from the mere building of the skin.
        _ = rig.GetSkin("square");
        var view = Eye.View;
        // At 0.6 of a view beyond the right edge the puppet is near enough for its pages to be
        // made and too far to be drawn. LastShown therefore stays null to the end, and the pixels
        // can only have been made ahead.
        var puppet = Stage.Child("Toy").At(x: view.Max.X + (0.6f * view.Width)).AddSkeleton(rig);
        var (own, worn) = (PictureStore.PageOf(Art.Sprite("toy", "body").Cutting), PictureStore.PageOf(Square.Cutting));

        // Taking the sprite for the skin made its page; a scene's sweep lets it go, as nothing has shown it.
        Frames(2);
        worn.Release();
        Frames(20);
        Assert.Equal((true, false), (own.HasPixels, worn.HasPixels));

        puppet.Skeleton.SetSkin("square");
        Frames(20);
        Assert.Equal((true, true, null), (own.HasPixels, worn.HasPixels, worn.LastShown));
    }

    // What a cut holds, a sweep keeps and the look-around measures for a puppet: a page that both skins draw from
    // counts once, and a skin put on or edited is seen at once.
    [GameFact]
    public void A_puppet_draws_from_each_page_of_its_worn_skin_and_of_its_default_one_once()
    {
        var rig = new RigBuilder("toy").Parts().Skin("square", skin => skin.Put("peep", Square)).Build();
        var puppet = Stage.Child("Toy").AddSkeleton(rig);
        var pages = puppet.Owner.Get<PuppetRenderer>()!;
        // An entry of the default skin, kept to be put into the other skin below. Its page is then
        // reached through both skins and must still be listed once.
        var lent = rig.DefaultSkin.Entries[0];
        var own = PictureStore.PageOf(lent.Attachment.Region!.Sprite.Cutting);
        Assert.Equal([own], pages.Pages);

        puppet.Skeleton.SetSkin("square");
        var worn = PictureStore.PageOf(Square.Cutting);
        // The sorting only fixes an order for the comparison, as false comes before true. The
        // order in which Pages lists them is not part of what is tested.
        Assert.Equal([own, worn], pages.Pages.OrderBy(page => page == worn));

        // Edited: one of the default's own pieces, and a picture of a file of its own.
        WriteArt("ring", "-50 -50 100 100", """<circle r="50" fill="#fff"/>""");
        var ring = new AtlasRegion(Art.Sprite("ring"), null);
        var skin = rig.GetSkin("square");
        skin.Set(lent.Slot, "lent", lent.Attachment);
        skin.Set(lent.Slot, "ring", new Attachment("ring", AttachmentKind.Mesh, ring));
        Assert.Equal(
            [own, worn, PictureStore.PageOf(ring.Sprite.Cutting)],
            pages.Pages.OrderBy(page => page == own ? 0 : page == worn ? 1 : 2));

        // With no skin worn only the default is left, and the pages of the square and the ring
        // have to vanish from the list at once.
        puppet.Skeleton.Skin = null;
        Assert.Equal([own], pages.Pages);
    }

    [GameFact]
    public void A_rig_that_waits_to_be_shown_has_its_pages_made_ahead_and_again_once_they_are_let_go()
    {
        Display.IsLive = true;
        var rig = new RigBuilder("toy").Parts().Build();
        // The component is added while its owner is inactive, so it starts its work only when the
        // box is switched on below. No picture of the rig is ever put on the stage.
        var box = Stage.Child("Box").Inactive().With(new RigAhead { rig = rig });
        Frames(1);
        box.SetActive(true);
        Frames(2);

        var pages = rig.DefaultSkin.Entries
            .Select(entry => PictureStore.PageOf(entry.Attachment.Region!.Sprite.Cutting))
            .Distinct().ToList();
        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        Assert.NotEmpty(pages);
        Assert.All(pages, page => Assert.True(page.HasPixels));

        // As a scene's sweep does with pages that nothing has shown.
        box.SetActive(false);
        // The box is off while the pages are released, so the pixels can come back only through
        // its being switched on again.
        pages.ForEach(page => page.Release());
        box.SetActive(true);
        Frames(1);

        Assert.All(pages, page => Assert.True(page.HasPixels));
    }

    // Ordered in the scene's last frame, a picture is made in that frame, which marks it as wanted by the next.
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_scene_lets_go_of_all_it_held_that_the_next_does_not_ask_for_keeping_their_packed_copies(
        bool inLastFrame)
    {
        Display.IsLive = true;
        WriteArt("hall", "0 -900 900 900", """<rect y="-900" width="900" height="900" fill="#00f"/>""");
        File.Copy(Path.Combine(Root.Path, "hall.svg"), Path.Combine(Root.Path, "porch.svg"));
        var hall = Stage.Picture("Hall", Art.Sprite("hall")).sprite!;
        var square = Stage.Picture("Square", Square, x: -2).sprite!;
        // The toy is taken either here, with all the frames still to come, or just before the
        // scene's last frame. In the first case the later assignment does nothing, as the variable
        // is already filled.
        var unseen = inLastFrame ? null : Art.Sprite("toy");
        Frames(2);
        unseen ??= Art.Sprite("toy");
        Frames(1);
        Sprite? asked = null;
        SceneLoader.Register(new SceneRecipe(1, "Next", _ => asked = Art.Sprite("porch")));

        SceneLoader.Load(1);
        Step();
        Frames(2);

        // Each pair is whether the page has pixels and whether it has a packed copy. The hall and
        // the square were drawn and keep their copies, the toy was never drawn and has none, and
        // the porch was made fresh for the next scene and not yet packed.
        Assert.Equal(
            [(false, true), (false, true), (false, false), (true, false)],
            new[] { hall, square, unseen, asked! }.Select(sprite => PictureStore.PageOf(sprite.Cutting))
                .Select(page => (page.HasPixels, page.IsPacked)));
    }

    // As the drawings' line art goes with their selection screen, while the drawing opened keeps its own.
    [GameFact]
    public void Big_pictures_let_go_of_at_once_keep_their_packed_copies_and_pieces_on_shared_pages_stay()
    {
        Display.IsLive = true;
        WriteArt("hall", "0 -900 900 900", """<rect y="-900" width="900" height="900" fill="#00f"/>""");
        File.Copy(Path.Combine(Root.Path, "hall.svg"), Path.Combine(Root.Path, "porch.svg"));
        var (hall, porch) = (Art.Sprite("hall"), Art.Sprite("porch"));
        var square = Stage.Picture("Square", Square).sprite!;
        var shown = Stage.Picture("Hall", hall, x: 2);
        Stage.Picture("Porch", porch, x: -2);
        Frames(2);
        shown.Owner.SetActive(false);

        // The hall has just been hidden, and its pixels go with this call and the one frame after
        // it. The square is passed in as well, but it is no big picture, so it keeps its pixels.
        Art.LetGoOfBig([hall, square]);
        Frames(1);

        Assert.Equal(
            [(false, true), (true, true), (true, true)],
            new[] { hall, porch, square }.Select(sprite => PictureStore.PageOf(sprite.Cutting))
                .Select(page => (page.HasPixels, page.IsPacked)));
        AssertShows(Blue, -1.5f, 1);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_that_lets_go_of_its_art_takes_with_it_what_was_made_for_it_alone(bool letsGo)
    {
        Display.IsLive = true;
        // Copies of the same drawing under new names give each sprite a file and a page of its
        // own, so that the three fates can be told apart.
        foreach (var copy in new[] { "tile", "rug" })
        {
            File.Copy(Path.Combine(Root.Path, "square.svg"), Path.Combine(Root.Path, copy + ".svg"));
        }

        // The rug is made ahead at home, as a rig's pieces are, and only the game shows it.
        var (shared, ahead) = (Square, Art.Sprite("rug"));
        Sprite? own = null;
        SceneLoader.Register(new SceneRecipe(1, "Home", _ =>
        {
            Shows(shared);
            Art.Prepare(ahead);
        }));
        // The tile is first taken while the game is being built, which makes it the game's own.
        // The rug was taken by the home, so it does not go with the game's art though only the
        // game shows it.
        SceneLoader.Register(new SceneRecipe(2, "Game", _ => Shows(shared, own ??= Art.Sprite("tile"), ahead))
        {
            LetsGoOfItsArt = letsGo,
        });

        // The home is entered a second time because what the game leaves behind can be seen only
        // once it has been left.
        foreach (var scene in new[] { 1, 2, 1 })
        {
            SceneLoader.Load(scene);
            Step();
            Frames(2);
        }

        // What the home does not show goes either way, and its packed copy with the art of a game that lets go of it.
        Assert.Equal(
            [(true, true), (false, !letsGo), (true, true)],
            new[] { shared, own!, ahead }.Select(sprite => PictureStore.PageOf(sprite.Cutting))
                .Select(page => (page.HasPixels, page.HasPixels || page.IsPacked)));

        static void Shows(params Sprite[] sprites)
        {
            var eye = World.Create("Camera").At(z: -10).Add(new Camera { far = 100 });
            // The pictures stand at -2, 0 and 2, side by side in view, and 10 in front of their
            // camera.
            for (var i = 0; i < sprites.Length; i++)
            {
                eye.Owner.Picture($"Picture{i}", sprites[i], x: i * 2 - 2, z: 10);
            }
        }
    }

    [GameFact]
    public void What_a_loading_scene_makes_for_the_next_stays_for_it_where_the_rest_made_ahead_goes_as_it_enters()
    {
        Display.IsLive = true;
        File.Copy(Path.Combine(Root.Path, "square.svg"), Path.Combine(Root.Path, "tile.svg"));
        Sprite? forScene = null, ahead = null;
        // The last argument runs while the scene is loading and returns what the load has to wait
        // for. Both sprites are taken there, but only the one passed to PrepareForScene is kept
        // for the scene that enters.
        SceneLoader.Register(new SceneRecipe(1, "Next", _ => { }, () =>
        {
            (forScene, ahead) = (Art.Sprite("toy"), Art.Sprite("tile"));
            return Art.PrepareForScene(forScene);
        }));

        // The pixels are made on worker threads, which the load waits for.
        var load = SceneLoader.LoadAsync(1);
        // Step moves the load along and the frames carry the making of pictures, so both are
        // needed in each round. After 500 rounds it gives up, and the checks below then fail
        // instead of the test hanging.
        for (var frames = 0; !load.IsDone && frames < 500; frames++)
        {
            Thread.Sleep(5);
            Step();
            Frames(1);
        }

        Frames(2);

        // Neither sprite is shown by the new scene. What separates them is only that one was made
        // for the scene, so the other goes with the sweep as the scene enters.
        Assert.Equal(
            [true, false],
            new[] { forScene!, ahead! }.Select(sprite => PictureStore.PageOf(sprite.Cutting).HasPixels));
    }

    /// <summary>
    /// Draws whole frames one after another and throws each picture away. Pages are made, kept and
    /// dropped according to these frames, so the counts passed in stand for time.
    /// </summary>
    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Display.Capture(640, 360).Dispose();
        }
    }
}
