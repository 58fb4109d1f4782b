/*
 * Checks the closet from its first show to the ride it leads into: zooming, opening and closing
 * talismans, the invitation for a missing one, the porthole and the special shelf. The constructor
 * saves a home with two grown girls and one won talisman; tests change single values before
 * device.Play, and some play twice to see what was saved. Closet, Place and RoomCamera look up the
 * live world, so they are of use only within a session. Some tests compare captured pictures pixel
 * by pixel, others the drawn bounds worked out by Drawn and Oval.
 */
using Moonvale.Content;
using Moonvale.Talismans;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The talismans closet in the home's nook, as a child who has won the ride finds it and plays.</summary>
public sealed class ClosetJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes of it afterwards, so
    /// saved values do not leak from one test to the next.
    /// </summary>
    private readonly Device device = new();

    /// <summary>
    /// The ride is played and the flower girl's talisman won, but no show is asked for. The fox
    /// girl is grown without a talisman, which makes hers the missing one in the tests below.
    /// </summary>
    public ClosetJourneys() => device.Saved.WithAdults(FlowerGirl, FoxGirl).Set("GamesUnlocked", 1)
        .Set("Runner_isPlayed", 1).Set("FlowerGirl_talisman_unlocked", 1);

    private static TalismansCloset Closet => World.Find<TalismansCloset>()!;

    /// <summary>
    /// Places without data are passed over by the null check. Single throws if no place or more
    /// than one belongs to the girl, so a wrong layout fails here.
    /// </summary>
    private static TalismanPosition Place(GirlTypes girl) =>
        World.All<TalismanPosition>().Single(place => place.TalismanData?.GirlType == girl);

    private static Camera RoomCamera => RoomBase.instance.GameCamera;

    private static bool HudShown => RoomBase.instance.UIManager.ui.ActiveSelf;

    public void Dispose() => device.Dispose();

    // What an open talisman shows: the parts of its skeleton that can be seen, and its plate. Its parts are round,
    // so each is taken as the oval that fits in its picture, turned and scaled as it is drawn.
    private static Rect Drawn(Talisman talisman)
    {
        var puppet = talisman.talismanAnimator.skeletonAnimation;
        var drawn = puppet.Owner.Get<PuppetRenderer>().DrawMatrix;
        // Slots without a picture, or almost clear ones with an alpha of 0.05 or less, are left
        // out, as they would widen the bounds with nothing to see.
        var parts = puppet.Skeleton.Slots.Where(slot => slot.Attachment?.Region is not null && slot.Color.A > 0.05f)
            .Select(slot => Oval(slot.Attachment!.Region!.Sprite.Bounds, slot.Attachment.Placement * slot.ToSkeleton,
                drawn));
        var plate = talisman.informationHologram.pivot.AllInChildren<Renderer>().Where(each => each.Owner.ActiveInTree)
            .Select(each => Oval(each.LocalBounds, Matrix3x2.Identity, each.DrawMatrix));
        // Aggregate has no seed and throws on an empty sequence, so at least one part or piece of
        // the plate must be showing.
        return parts.Concat(plate).Aggregate((all, each) => all.Union(each));
    }

    /// <summary>
    /// Gives the upright box around an oval after it is turned and scaled. Along an axis the oval
    /// reaches the length of the two scaled half sizes taken as a vector. A circle of radius 1
    /// turned by 45 degrees gives the root of 0.5 + 0.5, which is 1, where the corners of its
    /// square would reach 1.41.
    /// </summary>
    private static Rect Oval(Rect bounds, Matrix3x2 placement, Matrix3x2 drawn)
    {
        var matrix = placement * drawn;
        var (half, middle) = (bounds.Size / 2, Vector2.Transform(bounds.Center, matrix));
        var reach = new Vector2(
            new Vector2(matrix.M11 * half.X, matrix.M21 * half.Y).Length(),
            new Vector2(matrix.M12 * half.X, matrix.M22 * half.Y).Length());
        return Rect.Between(middle - reach, middle + reach);
    }

    // Everything drawn in the room that is no part of the closet, its backdrop and the girls' thoughts among them,
    // is drawn before each of the open talisman's pictures.
    private static void AssertNothingOfTheRoomDrawsOver(Talisman talisman)
    {
        // The pass is renewed and the renderers placed before anything is compared, so the order
        // is that of the present moment.
        Display.NextPass();
        var closet = Closet.cameraAnimations.closetGroup;
        var drawn = World.All<Renderer>().Where(each => !each.IsOnCanvas).ToList();
        drawn.ForEach(each => each.Place());
        var room = drawn.Where(each => !each.IsWithin(closet)).ToList();
        // Guards against an empty check: if the room's own pictures were not in the list, the loop
        // below would pass without comparing anything.
        Assert.Contains(room, each => each.Owner.Name == "Cloud");
        foreach (var shown in talisman.Owner.AllInChildren<Renderer>().Where(each => each.Owner.ActiveInTree))
        {
            // A comparison above 0 means the room's picture comes later in the order and would
            // cover the talisman.
            var over = room.Where(each => Sortable.Compare(each, shown) > 0).Select(each => each.Owner.Name);
            Assert.True(!over.Any(), $"over {shown.Owner.Name}: {string.Join(", ", over.Distinct())}");
        }
    }

    /// <summary>
    /// The raw saved texts for won and to be shown; a key that was never written gives null.
    /// </summary>
    private (string?, string?) Flags() =>
        (device.Saved["FlowerGirl_talisman_unlocked"], device.Saved["FlowerGirl_show_reward_in_closet"]);

    [GameFact]
    public void A_new_talisman_is_shown_off_once_and_the_closet_stands_inside_the_walls()
    {
        device.Saved.Set("FlowerGirl_show_reward_in_closet", 1);
        device.Play(game =>
        {
            game.WaitFor(ObjectNames.PlayButton).WaitForOverlay().Tap(ObjectNames.PlayButton)
                .WaitUntil(() => World.Find<TalismansCloset>()?.PresentationPlaying == true, within: 3);
            // The rest of the show is timed from here, within 0.05 s: zoomed in at 1 s, particles
            // at 2 s, touch given back at 4 s.
            var start = Time.Now;
            Assert.Equal(TalismansCloset.CameraPresentationX, RoomCamera.Owner.Position.X);
            Assert.False(InputManager.instance.Enabled);
            game.WaitUntil(() => Closet.ZoomedIn, within: 1.5f);
            Assert.InRange(Time.Now - start, 0.95f, 1.05f);
            game.WaitUntil(() => Place(FlowerGirl).Talisman.ParticlesPlaying, within: 1.5f);
            Assert.InRange(Time.Now - start, 1.95f, 2.05f);
            game.WaitUntil(() => InputManager.instance.Enabled, within: 2.5f);
            Assert.InRange(Time.Now - start, 3.95f, 4.05f);
            Assert.False(Place(FlowerGirl).Talisman.ParticlesPlaying);
            // The end of the show gives back control but does not zoom out.
            Assert.True(Closet.ZoomedIn);
        });
        // The talisman stays won while the request for a show is cleared, which is why the second
        // session below must not zoom in.
        Assert.Equal(("1", "0"), Flags());

        device.Play(game =>
        {
            game.EnterRoom().Wait(3);
            Assert.False(Closet.ZoomedIn);
            var wall = RoomBase.instance.LeftWall.Position.X;
            Assert.True(wall < TalismansClosetTemplate.X - ClosetDrawing.Width / 2, $"the left wall at {wall}");
            // Scrolls far to the left, to where the room stops the camera.
            game.ScrollTo(-40);
            // The camera's size is half the height of its view, so times the aspect it is half the
            // width. The closet's left edge must not lie beyond the left edge of the view.
            var view = RoomCamera.size * RoomCamera.Aspect;
            Assert.InRange(TalismansClosetTemplate.X - ClosetDrawing.Width / 2, RoomCamera.Owner.Position.X - view, 0);

            // Its porthole keeps the nook's round window in view, where the wall has it and as large.
            var sky = game.Get($"{ObjectNames.TalismansCloset}/Porthole/Sky");
            Assert.True(Vector2.Distance(RoomBackgrounds.RoundWindow, sky.Position.XY()) < 0.01f, $"{sky.Position}");
            Assert.Equal(1, sky.Get<SpriteRenderer>().DrawMatrix.M11, 0.01f);
        });
    }

    [GameFact]
    public void A_won_talisman_opens_with_her_name_and_any_tap_puts_it_back_before_a_tap_outside_zooms_out()
    {
        device.Play(game =>
        {
            game.EnterRoom().OpenCloset();
            Assert.False(HudShown);
            // The zoomed view has a half height of 3.5, against the 5 checked after zooming out.
            Assert.Equal(3.5f, RoomCamera.size, 0.001f);
            var flower = Place(FlowerGirl);
            var plate = flower.Talisman.informationHologram;
            game.Tap(ObjectNames.TalismanPlace + "1").WaitUntil(() => plate.pivot.ActiveSelf);
            Assert.Equal("POSY", plate.nameText.text);
            AssertNothingOfTheRoomDrawsOver(flower.Talisman);
            Assert.Same(GirlsManager.GetGirlData(FlowerGirl)!.HologramFace, plate.iconRenderer.sprite);

            // A tap closes it, and it flies home; the closet stays open.
            game.Tap(new Vector2(200, 200)).WaitUntil(() => Closet.OpenPosition is null, within: 3);
            Assert.True(Closet.ZoomedIn);

            // Even half open, a tap puts it back at once, and the plate never shows.
            var home = flower.Talisman.Owner.Position;
            // The place was noted while the talisman rested at home. This tap comes 1.5 s into the
            // opening, and the exact comparison below shows that an interrupted flight leaves no
            // drift.
            game.Tap(ObjectNames.TalismanPlace + "1").Wait(1.5f).Tap(new Vector2(200, 200));
            game.WaitUntil(() => Closet.OpenPosition is null, within: 3);
            Assert.False(plate.pivot.ActiveSelf);
            Assert.Equal(home, flower.Talisman.Owner.Position);
            Assert.True(Closet.ZoomedIn);

            // The same spot as before, but with no talisman open the tap now reaches the closet
            // and zooms out.
            game.Tap(new Vector2(200, 200)).Wait(1);
            Assert.False(Closet.ZoomedIn);
            Assert.True(HudShown);
            Assert.Equal(5, RoomCamera.size, 0.001f);
            Assert.True(RoomBase.instance.CameraMovement.Enabled);
            // Zooming out restores the size of the view but leaves the camera in front of the
            // closet.
            Assert.Equal(TalismansClosetTemplate.X, RoomCamera.Owner.Position.X, 0.001f);
            Assert.DoesNotContain(game.Logged, line => line.Contains("Talisman already"));
        });
    }

    // Drawn behind the zoomed closet, a girl at its foot would show cut off below it: she is out of the picture until
    // the zoom ends, and a girl elsewhere in the room is not.
    [GameFact]
    public void A_girl_at_the_closets_foot_steps_out_of_the_zoomed_view_and_back_in_as_it_ends()
    {
        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(TalismansClosetTemplate.X);
            var (flower, fox) = (game.Girl(FlowerGirl), game.Girl(FoxGirl));
            // A little below the floor's line at the closet's depth. Z is worked out again from
            // this Y, so that the girls stand properly on the floor.
            var foot = RoomBase.GetYFromZ(TalismansClosetTemplate.Depth) - 0.8f;
            flower.Owner.Position = new Vector3(TalismansClosetTemplate.X + 0.5f, foot, RoomBase.GetZFromY(foot));
            fox.Owner.Position = new Vector3(TalismansClosetTemplate.X + 12, foot, RoomBase.GetZFromY(foot));
            // Looks at the enabled flag of the renderers, so a girl counts as shown as long as a
            // single one of them is on.
            static bool Shown(GirlBehaviour girl) => girl.Owner.AllInChildren<Renderer>().Exists(each => each.Enabled);

            game.OpenCloset();
            // Only the girl within the closet's width is hidden; the one 12 units away keeps her
            // renderers on.
            Assert.False(Shown(flower));
            Assert.True(Shown(fox));
            game.LeaveCloset();
            Assert.True(Shown(flower));
        });
    }

    [GameFact]
    public void While_a_talisman_is_open_nobody_shows_in_the_zoomed_picture_until_it_zooms_out()
    {
        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(TalismansClosetTemplate.X);
            var (flower, fox) = (game.Girl(FlowerGirl), game.Girl(FoxGirl));
            var foot = RoomBase.GetYFromZ(TalismansClosetTemplate.Depth) - 0.8f;
            static bool Shown(GirlBehaviour girl) => girl.Owner.AllInChildren<Renderer>().Exists(each => each.Enabled);

            // Opened before the girls are moved, so the zoom itself has no reason to hide the one
            // placed beside the closet; only the talisman's opening can.
            game.OpenCloset();
            // Beside the closet, in the picture, and far out of it.
            flower.Owner.Position = new Vector3(TalismansClosetTemplate.X - 5.4f, foot, RoomBase.GetZFromY(foot));
            fox.Owner.Position = new Vector3(TalismansClosetTemplate.X + 14, foot, RoomBase.GetZFromY(foot));
            game.Wait(0.2f);
            // Zooming alone leaves her visible. She must vanish at the tap, while the girl 14
            // units off is untouched because she is not in the picture.
            Assert.True(Shown(flower));
            game.Tap(ObjectNames.TalismanPlace + "1").Wait(0.2f);
            Assert.NotNull(Closet.OpenPosition);
            Assert.False(Shown(flower));
            Assert.True(Shown(fox));
            // Leaves with the talisman still open, so that one call has to undo both the opening
            // and the zoom.
            game.LeaveCloset();
            Assert.True(Shown(flower));
        });
    }

    [GameFact]
    public void A_merge_under_way_ends_while_the_closet_is_zoomed_and_a_talisman_open()
    {
        // Replaces the adults saved by the constructor: the merge needs the water girl, and the
        // machine has to stand in the room.
        device.Saved.WithAdults(FlowerGirl, FoxGirl, WaterGirl).WithToys(ObjectNames.MatchingMachine);
        device.Play(game =>
        {
            // The merge is started before the zoom, so its end falls while the closet has the
            // camera.
            game.EnterRoom().PutInPod(FlowerGirl, 1).PutInPod(WaterGirl, 2).Tap(ObjectNames.StartButton).OpenCloset();
            Assert.True(game.Machine.MatchingInProgress);
            game.Tap(ObjectNames.TalismanPlace + "1").WaitFor(GirlsManager.CapsuleName(SakuraGirl), within: 6);
            // The capsule's arrival must neither zoom out nor close the talisman.
            Assert.True(Closet.ZoomedIn && Closet.OpenPosition is not null);
        });
        // Read after the session: one merge is counted and the machine is no longer active, so its
        // end was also saved.
        Assert.Equal(("1", "0"), (device.Saved["MatchingCount"], device.Saved["MatchingMachineActive"]));
    }

    [GameFact]
    public void The_porthole_looks_cut_through_the_back_and_the_solid_back_hides_only_what_it_covers()
    {
        device.Play(game =>
        {
            game.EnterRoom().OpenCloset();
            var drawing = Closet.cameraAnimations.pivot.FindChild("ClosetDrawing")!;
            var back = drawing.FindChild("body")!.Get<SpriteRenderer>();
            var sky = drawing.FindChild("Porthole/Sky")!.Get<SpriteRenderer>();

            // A first picture at this size has the pages made as fine as it shows them, so that both are drawn alike.
            Display.Capture(640, 360).Dispose();
            // The picture as the game draws it, taken before the back is changed and kept to
            // compare with.
            using var shown = Display.Capture(640, 360);

            // The back cut open over the sky behind it, with no part of it taken as solid.
            (back.masking, back.covers, sky.sortingOrder) = (Masking.Outside, null, ClosetDrawing.BackOrder - 1);
            using var cut = Display.Capture(640, 360);

            // A layer laid down rounds its edges a little otherwise.
            var unlike = Enumerable.Range(0, shown.Width * shown.Height).Count(i =>
            {
                // One index runs over the picture row by row: in a picture 640 wide, 1300 is
                // column 20 of row 2.
                var (one, other) = (shown.GetPixel(i % shown.Width, i / shown.Width),
                    cut.GetPixel(i % shown.Width, i / shown.Width));
                // Takes the largest difference of the three colour channels; up to 16 of 255
                // passes as rounding at the edges.
                return Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green),
                    Math.Abs(one.Blue - other.Blue))) > 16;
            });
            Assert.Equal(0, unlike);
        });
    }

    [GameFact]
    public void The_porthole_shows_through_the_niches_velvet_and_changes_no_talisman_nor_the_rail_under_a_niche()
    {
        // Her place lies over the window.
        device.Saved.Set("FoxGirl_talisman_unlocked", 1);
        device.Play(game =>
        {
            game.EnterRoom().OpenCloset();
            var porthole = Closet.cameraAnimations.pivot.FindChild("ClosetDrawing/Porthole")!;
            const int width = 640, height = 360;
            Display.Capture(width, height).Dispose();
            using var shown = Display.Capture(width, height);
            // Switching the porthole off and capturing again leaves the window as the only thing
            // changed, so the pixels that differ are where it can be seen.
            porthole.SetActive(false);
            using var solid = Display.Capture(width, height);

            static bool Unlike(SkiaSharp.SKColor one, SkiaSharp.SKColor other) =>
                Math.Max(Math.Abs(one.Red - other.Red),
                    Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))) > 16;
            var changed = Enumerable.Range(0, width * height)
                .Where(i => Unlike(shown.GetPixel(i % width, i / width), solid.GetPixel(i % width, i / width)))
                .Select(i => new Vector2(i % width, i / width)).ToList();
            // Ensures that the window is seen at all; otherwise the checks for zero changed pixels
            // below would mean nothing.
            Assert.True(changed.Count > 100, $"{changed.Count} pixels of the window shown");

            // Each niche is an arch a little smaller than the place's touch, straight sides under a rounded top; its
            // talisman stands in its middle, and the rail it stands on runs under its foot.
            var seen = changed.Select(pixel => RoomCamera.ViewportToWorld(new Vector3(pixel.X / width,
                1 - (pixel.Y / height), 0)).XY()).ToList();
            // The closet begins with its fixed places and a shelf of three, so that many niches
            // must be checked.
            var places = World.All<TalismanPosition>().ToList();
            Assert.Equal(ClosetDrawing.Places.Length + ClosetDrawing.ShelfOfThree.Length, places.Count);
            var throughVelvet = 0;
            foreach (var place in places)
            {
                var bounds = place.positionCollider.Bounds;
                // Scales the touch area down to the niche: about 86 percent of its width and 80
                // percent of its height.
                var half = bounds.Extents.XY() * new Vector2(0.82f / 0.95f, 0.64f / 0.8f);
                var arch = half.Y * 2 * 26 / 70;
                var centre = bounds.Center.XY();
                // Takes x as a share of the half width and y in world units from the middle, and
                // keeps a margin inside the edge. Below the shoulder the sides are straight; above
                // it an oval narrows the arch. With a half height of 0.7 the arch is 0.52 high and
                // the shoulder lies at 0.18, so at x = 0 points count up to about 0.645.
                bool InNiche(Vector2 point)
                {
                    var (x, y) = ((point.X - centre.X) / half.X, point.Y - centre.Y);
                    var shoulder = half.Y - arch;
                    return Math.Abs(x) <= 0.9f && y >= -half.Y * 0.9f && y <= half.Y
                        && (y <= shoulder || (x * x) + MathF.Pow((y - shoulder) / arch, 2) <= 0.8f);
                }

                bool OnTalisman(Vector2 point) => Vector2.Distance(point, centre) < half.X * 0.3f;
                // A band below the niche, from 1.1 to 1.3 half heights under its middle and clear
                // of its sides.
                bool OnRail(Vector2 point) => Math.Abs(point.X - centre.X) < half.X * 0.8f
                    && point.Y < centre.Y - (half.Y * 1.1f) && point.Y > centre.Y - (half.Y * 1.3f);

                // Added up over the niches, since the window lies behind only some of them.
                throughVelvet += seen.Count(InNiche);
                // A locked talisman is a little see-through, and a place with none has nothing to keep.
                var standing = place.talisman.Owner.ActiveInTree
                    && place.talisman.Owner.AllInChildren<SpriteRenderer>().Exists(each => each.Enabled)
                    && !place.talisman.invisibleTalismanRenderer.Owner.ActiveInTree;
                // A place with no solid talisman counts 0 for it, while its rail is checked
                // regardless.
                var (onTalisman, onRail) = (standing ? seen.Count(OnTalisman) : 0, seen.Count(OnRail));
                Assert.True(onTalisman == 0, $"{onTalisman} pixels of {place.Owner.Name}'s talisman changed");
                Assert.True(onRail == 0, $"{onRail} pixels of the rail under {place.Owner.Name} changed");
            }

            Assert.True(throughVelvet > 100, $"{throughVelvet} pixels of the window seen through the niches");
        });
    }

    [GameFact]
    public void An_open_talisman_stands_whole_beside_its_plate_on_a_narrow_screen_in_every_way_it_opens()
    {
        // A device of its own, since the screen's width is set as it is made; the constructor's
        // device is not played here.
        using var narrow = new Device { ScreenWidth = 1440 };
        narrow.Saved.WithAdults(FlowerGirl, FoxGirl).Set("Runner_isPlayed", 1).Set("FlowerGirl_talisman_unlocked", 1);
        narrow.Play(game =>
        {
            game.EnterRoom().OpenCloset();
            var talisman = Place(FlowerGirl).Talisman;
            var opening = talisman.talismanAnimator.talismanOpenAnimations;
            // Kept before the loop because animationsGroups is overwritten inside it, while the
            // loop still has to run through the full list.
            var groups = opening.animationsGroups;
            var view = RoomCamera.View;
            // Pairs each group with one of its shows at a time, so that a group with two shows
            // gives two rounds.
            foreach (var (group, show) in groups.SelectMany(each => each.showAnimations.Select(show => (each, show))))
            {
                // With one group that holds one show left, the talisman has no other way to open,
                // and the round tests just that animation.
                opening.animationsGroups = [new AnimationsGroup
                {
                    openAnimations = group.openAnimations,
                    showAnimations = [show],
                    closeAnimations = group.closeAnimations,
                }];
                game.Tap(ObjectNames.TalismanPlace + "1");
                // Looks every 0.05 s from the tap until the talisman is home again, so opening,
                // show and closing are covered alike.
                for (var t = 0f; Closet.OpenPosition is not null; t += 0.05f)
                {
                    var drawn = Drawn(talisman);
                    Assert.True(view.Contains(drawn.Min) && view.Contains(drawn.Max),
                        $"{show.Name} at {t:0.00} s reaches {drawn.Min} to {drawn.Max}, beyond {view}");
                    game.Wait(0.05f);
                    // The time is a sum of small steps and may miss 6.5 by a rounding error, so it
                    // is matched to a window one step wide. The tap closes a talisman that is
                    // still open by then.
                    if (t is > 6.5f and < 6.55f)
                    {
                        game.Tap(new Vector2(200, 200));
                    }
                }
            }
        });
    }

    [GameFact]
    public void A_missing_talisman_invites_into_the_ride_and_a_girl_not_yet_grown_has_a_dark_place()
    {
        device.Play(game =>
        {
            game.EnterRoom().OpenCloset();
            var water = game.Get(ObjectNames.TalismanPlace + "2").Get<TalismanPosition>();
            // The water girl is not among the saved adults, so her place has no data, takes no
            // touch and shows no talisman.
            Assert.False(water.ContainsTalismanData());
            Assert.False(water.positionCollider.Enabled);
            Assert.False(water.Talisman.talismanAnimator.skeletonAnimation.Owner.ActiveSelf);

            // The backdrop is held from its first frame: the way into the ride is gone from the screen by then.
            Assert.True(game.Has(ObjectNames.PlayRunner));
            // The fox girl is grown but has not won hers, so her place takes the tap and brings up
            // the invitation instead of opening.
            game.Tap(ObjectNames.TalismanPlace + "3");
            Assert.False(game.Has(ObjectNames.PlayRunner));
            game.Wait(0.6f);
            Assert.True(game.Has($"{ObjectNames.TalismansRunnerPopup}/Card"));
            Assert.Null(Closet.OpenPosition);

            // The closet stands still behind the invitation, so its backdrop keeps one picture; the room's other
            // popups blur a room that moves.
            var backdrop = (UiBlur)BlurController.Instance.image;
            Assert.True(backdrop is { Holds: true, HoldsAsItFades: true });
            game.Tap($"{ObjectNames.TalismansRunnerPopup}/Close").Wait(0.8f);
            // Both settings belong to the invitation alone and must be undone, or they would carry
            // over to popups above a moving room.
            Assert.False(backdrop.Holds || backdrop.HoldsAsItFades);
            Assert.True(Closet.ZoomedIn);
            // Closing gives the closet back its touch and its way into the ride.
            Assert.True(Place(FoxGirl).positionCollider.Enabled);
            Assert.True(game.Has(ObjectNames.PlayRunner));

            // A second invitation must work like the first, this time taken up through its own
            // play button.
            game.Tap(ObjectNames.TalismanPlace + "3").Wait(0.6f);
            game.Tap($"{ObjectNames.TalismansRunnerPopup}/{ObjectNames.TalismansRunnerPlay}");
            game.WaitFor(RunnerNames.Root);
        });

        // The other way in: the closet's own button starts the ride without an invitation.
        device.Play(game =>
        {
            game.EnterRoom().OpenCloset().Tap(ObjectNames.PlayRunner).WaitFor(RunnerNames.Root);
        });
    }

    [GameFact]
    public void The_invitations_play_badge_breathes_within_its_cards_inner_line()
    {
        device.Play(game =>
        {
            game.EnterRoom().OpenCloset().Tap(ObjectNames.TalismanPlace + "3").Wait(0.6f);
            var card = game.Get($"{ObjectNames.TalismansRunnerPopup}/Card").Get<UiRect>().ScreenArea;

            // The cream card's inner line runs a twentieth of its width in from its edge.
            var inside = Rect.Between(card.Min + new Vector2(card.Width / 20), card.Max - new Vector2(card.Width / 20));
            // The badge changes size over time, so one look is not enough; it is sampled every 0.1
            // s for about a second.
            for (var t = 0f; t < 1; t += 0.1f)
            {
                var badge = game.Get(ObjectNames.TalismansRunnerBadge).Get<UiRect>().ScreenArea;
                Assert.True(inside.Contains(badge.Min) && inside.Contains(badge.Max), $"{badge} leaves {inside}");
                game.Wait(0.1f);
            }
        });
    }

    [GameFact]
    public void The_invitation_and_the_show_of_a_new_talisman_leave_the_zoom_to_whichever_ends_last()
    {
        var popup = $"{ObjectNames.TalismansRunnerPopup}/Card";
        // Expects a saved request for a show. Fox's place can be touched before the show has
        // ended, and the tap is made in that gap; the check on PresentationPlaying makes sure of
        // it.
        void TapMissingDuringShow(GameDriver game)
        {
            game.WaitFor(ObjectNames.PlayButton).WaitForOverlay().Tap(ObjectNames.PlayButton)
                .WaitUntil(() => World.Find<TalismansCloset>() is not null && Place(FoxGirl).positionCollider.Enabled,
                    within: 4);
            Assert.True(Closet.PresentationPlaying);
            game.Tap(ObjectNames.TalismanPlace + "3").Wait(0.6f);
            Assert.True(game.Has(popup));
        }

        // The show ends under the invitation; a tap beside its card dismisses it, and the closet stays zoomed.
        device.Saved.Set("FlowerGirl_show_reward_in_closet", 1);
        device.Play(game =>
        {
            TapMissingDuringShow(game);
            // The show ends first, with the invitation still up. The tap may only dismiss the
            // card, because the zoom now belongs to the player.
            game.WaitUntil(() => !Closet.PresentationPlaying, within: 4).Tap(new Vector2(200, 200)).Wait(1);
            Assert.False(game.Has(popup));
            Assert.True(Closet.ZoomedIn);
            Assert.True(game.Has(ObjectNames.PlayRunner));
            Assert.True(Place(FoxGirl).positionCollider.Enabled);

            // With card and show both gone, the same tap reaches the closet and zooms out, which
            // also takes away the ride's button and the touch of the places.
            game.Tap(new Vector2(200, 200)).Wait(1);
            Assert.False(Closet.ZoomedIn);
            Assert.False(game.Has(ObjectNames.PlayRunner));
            Assert.False(Place(FoxGirl).positionCollider.Enabled);
        });

        // The invitation is dismissed while the show still plays: a tap on a won talisman opens it.
        device.Saved.Set("FlowerGirl_show_reward_in_closet", 1);
        // The request was set again just above, because the first session's show has cleared it.
        device.Play(game =>
        {
            TapMissingDuringShow(game);
            game.Tap($"{ObjectNames.TalismansRunnerPopup}/Close").Wait(0.4f);
            Assert.True(Closet.PresentationPlaying);
            // The dismissed invitation must not end the zoom either, nor keep the places from
            // taking touches.
            game.Tap(ObjectNames.TalismanPlace + "1").Wait(0.5f);
            Assert.True(Closet.ZoomedIn);
            Assert.Same(Place(FlowerGirl), Closet.OpenPosition);
        });
    }

    [GameFact]
    public void The_shelf_makes_room_for_the_fourth_girl_as_soon_as_she_hatches()
    {
        device.Saved.WithAdults(FlowerGirl, FoxGirl, IceGirl, GiraffeGirl).Set("DiamondGirlx", -8);
        device.Play(game =>
        {
            game.EnterRoom();
            var shelf = World.Find<TalismansClosetSpecialShelf>()!.specialTalismanPositions;
            // Reads the places anew at each call, so the same helper serves before and after the
            // hatching.
            float[] Layout() => [.. shelf.Select(each => each.TalismanPosition.Owner.LocalPosition.X)];
            Assert.Equal([.. ClosetDrawing.ShelfOfThree.Select(at => at.X)], Layout());
            game.Hatch(DiamondGirl).Wait(0.5f);
            Assert.Equal([.. ClosetDrawing.ShelfOfFour.Select(at => at.X)], Layout());
            // The fourth place must not only have its spot on the shelf but also know the girl it
            // belongs to.
            Assert.Equal(DiamondGirl, shelf[3].TalismanPosition.TalismanData?.GirlType);
        });
    }

    [GameFact]
    public void Odd_or_spoilt_saved_values_give_a_locked_talisman_no_show_and_a_shelf_of_three()
    {
        // Neither 7 nor 2 is one of the usual 0 and 1, and the girl's data is JSON that breaks off
        // in the middle.
        device.Saved.Set("FlowerGirl_talisman_unlocked", 7).Set("FlowerGirl_show_reward_in_closet", 2)
            .Set("DiamondGirlData", "{\\\"Type\\\": 23, \\\"LifeType\\\": ");
        device.Play(game =>
        {
            game.EnterRoom().Wait(1.5f);
            Assert.False(Closet.ZoomedIn);
            // The see-through picture marks a talisman as locked, so 7 does not count as won.
            Assert.True(Place(FlowerGirl).Talisman.invisibleTalismanRenderer.Owner.ActiveSelf);
            var shelf = World.Find<TalismansClosetSpecialShelf>()!.specialTalismanPositions;
            Assert.Equal(ClosetDrawing.ShelfOfThree[0].X, shelf[0].TalismanPosition.Owner.LocalPosition.X);
            // The spoilt data of one girl must not keep the others from entering the room.
            Assert.NotNull(game.Girl(FoxGirl));
        });
        // The odd values are left as they were, neither corrected nor cleared.
        Assert.Equal(("7", "2"), Flags());
    }

    [GameFact]
    public void Without_a_won_ride_there_is_no_closet_and_the_room_ends_where_it_did()
    {
        // Overrides the constructor's won ride, while the flower girl's talisman stays saved as
        // unlocked; the ride alone decides whether there is a closet.
        device.Saved.Set("Runner_isPlayed", 0);
        device.Play(game =>
        {
            game.EnterRoom();
            Assert.False(game.Has(ObjectNames.TalismansCloset));
            Assert.Null(((MainRoom)RoomBase.instance).talismansCloset);
            // The room's width to the left is only the starting bound, turned positive, plus the
            // padding, with nothing added for the nook.
            Assert.Equal(-RoomBase.INITIAL_LEFT_BOUND + RoomBase.ROOM_BOUND_PADDING, RoomBase.instance.RoomWidthLeft);
        });
    }
}
