/*
 * Plays the colouring game from the room to the drawing and back on a simulated device, and checks
 * both the live scene and what reaches the disk. A test seeds the save or picture files first,
 * then drives the game inside Play, where scene objects can be looked at, and mostly reads the
 * save and the PNG files once Play has returned. The device keeps its save and files between two
 * Play calls of one test, so an earlier Play can set a baseline that a later one is measured
 * against. The coin gift in the save shows whether a finished picture was paid for.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class ColoringJourneys : IDisposable
{
    private readonly Device device = new();

    /// <summary>
    /// Seeds the save before the test's own additions, so a first Play starts with two adult girls
    /// and the games key at 1. Later Play calls start from whatever the earlier ones left.
    /// </summary>
    public ColoringJourneys() =>
        device.Saved.WithAdults(FlowerGirl, WaterGirl).Set(MainRoom.GamesUnlockedKey, 1);

    /// <summary>
    /// The digit in the name is the drawing's index; a test that needs drawing 1 swaps "0.png" for
    /// "1.png" in this path.
    /// </summary>
    private string PicturePath => Path.Combine(device.Folders.Data, "Picture0.png");

    public void Dispose() => device.Dispose();

    [GameFact]
    public void No_toy_of_a_finished_room_stands_in_front_of_a_picture_on_the_wall()
    {
        device.Saved.WithToys("all").WithPictures();
        device.Play(game =>
        {
            game.EnterRoom().Wait(1);
            var paintings = World.All<Painting>();
            Assert.Equal(ColoringDrawings.Names.Length, paintings.Count);
            // Two levels up from a painting is the node that holds the wall; what is drawn inside
            // it belongs to the surroundings and is kept out of the toys below.
            var environment = paintings[0].Owner.Parent!.Parent!;
            // The type pattern binds before the conditions, so puppets and sprites alike must lie
            // outside the environment, under no canvas and under no animal. Animals and interface
            // sprites may therefore overlap a picture without failing the test.
            var toys = World.All<Renderer>().Where(each => each is PuppetRenderer or SpriteRenderer
                && !each.Owner.IsWithin(environment) && each.Owner.FindInParents<UiCanvas>() is null
                && each.Owner.FindInParents<AnimalBehaviourBase>() is null).ToList();
            // Each clash becomes a line with both names and the toy's right edge, so the failing
            // assertion tells which toy to move and how far it reaches.
            var covered = paintings.SelectMany(painting => toys
                .Where(toy => Overlap(painting.FrameArea, toy.Bounds))
                .Select(toy => $"{painting.Owner.Name} under {toy.Owner.Name} to x {toy.Bounds.Max.X:0.00}"));
            Assert.Empty(covered);
        });
    }

    /// <summary>
    /// All comparisons are strict, so areas that merely touch do not overlap: a toy ending at x 1
    /// beside a frame starting at x 1 fails the second test, as 1 &gt; 1 is false.
    /// </summary>
    private static bool Overlap(Rect frame, Bounds drawn) => drawn.Min.X < frame.Max.X && drawn.Max.X > frame.X
        && drawn.Min.Y < frame.Max.Y && drawn.Max.Y > frame.Y;

    [GameFact]
    public void Each_picture_on_the_wall_fills_its_frames_opening_with_its_edges_on_the_frames_inner_line()
    {
        device.Saved.WithPictures();
        device.Play(game =>
        {
            // The opening is the frame's cream mat; its outline, drawn over the mat's edge, is where a picture ends.
            var file = File.ReadAllText(
                Path.Combine(Engine.Ports.Folders.Assets, "activities/coloring/ui/wall-frame.svg"));
            // The mat is found by its fill colour, and the pattern needs the attributes in just
            // this order. Reading the numbers from the file lets the expected edges follow a
            // redrawn frame, while a file written in another form stops at the assertion below.
            var mat = Regex.Match(file, """<rect x="(?<x>[-\d.]+)" y="(?<y>[-\d.]+)" width="(?<w>[\d.]+)" """
                + """height="(?<h>[\d.]+)" fill="#FFF6EA" stroke="[^"]+" stroke-width="(?<line>[\d.]+)"/>""");
            Assert.True(mat.Success);
            // A hundred file units make one world unit, so a width of 250 becomes 2.5. The
            // invariant culture keeps the dot a decimal point whatever the machine's language.
            float Of(string group) => float.Parse(mat.Groups[group].Value, CultureInfo.InvariantCulture) / 100;
            // SVG's y grows downwards and the world's upwards, hence the negated top and the
            // subtracted height: y -120 and height 240 give a top of 1.2 and a bottom of -1.2. A
            // stroke lies half on each side of its edge, so half its width, 0.03 for a line of 6,
            // is the tolerance.
            var (left, top, line) = (Of("x"), -Of("y"), Of("line") / 2);
            var (right, bottom) = (left + Of("w"), top - Of("h"));

            game.EnterRoom().Wait(1);
            Assert.All(World.All<Painting>(), painting =>
            {
                // The frame file's origin is where the frame hangs.
                var centre = Vector2.Transform(Vector2.Zero, painting.frame!.DrawMatrix);
                var picture = painting.rend.LocalBounds.Transformed(painting.rend.DrawMatrix);
                Assert.InRange(picture.X - centre.X, left - line, left + line);
                Assert.InRange(picture.Max.X - centre.X, right - line, right + line);
                Assert.InRange(picture.Max.Y - centre.Y, top - line, top + line);
                Assert.InRange(picture.Y - centre.Y, bottom - line, bottom + line);
            });
        });
    }

    /// <summary>
    /// Follows one picture through two paintings: the first must add 10 coins to the waiting gift,
    /// the second, after the overwrite question, must add none.
    /// </summary>
    [GameFact]
    public void A_painted_drawing_is_saved_small_and_upright_pays_once_and_appears_on_the_wall()
    {
        // With a gift already waiting, the bonus shows as an increase. The room is entered once
        // before the baseline is read, so that anything this visit does to the gift is not
        // mistaken for the picture's pay.
        device.Saved.Set("GiftList", """{"list":[{"type":0,"coinAmount":7}]}""");
        device.Play(game => game.EnterRoom());
        var waiting = SavedCoinGift();
        device.Play(game =>
        {
            game.EnterRoom().EnterColoring().Tap(ColoringNames.DrawingOf(0)).Wait(1.5f);
            Assert.Equal(1, Vexaloom.SavedData.GetInt("Coloring_isPlayed"));

            // The sky above the girls, in one colour; then a stroke on the left girl's dress that runs off it.
            game.Tap($"{ColoringNames.Tools}/{ColoringNames.Bucket}").Tap(Target.InWorld(-5, 6)).Wait(0.5f);
            // The second move must differ in tool and colour from the fill, and it starts on the
            // dress and ends outside it.
            game.Tap($"{ColoringNames.Tools}/{ColoringNames.Pencil}").Tap($"{ColoringNames.Colors}/Color#9")
                .Drag(Target.InWorld(-1, -2.6f), Target.InWorld(5, 2), 0.3f).Wait(0.3f);
            // A fill and a whole drag count as one move each, however many stamps the drag laid.
            // The same 2 is looked for in the save below.
            Assert.Equal(2, game.Coloring.undoController.Moves);
            // Hooked up before Done is tapped, because the moments it records pass during the
            // frames that the next line steps through.
            var watch = WatchDone(game);
            game.Tap(ColoringNames.Done).WaitFor(ObjectNames.GamesButton).Wait(4);

            var wall = World.All<Painting>().Single(painting => painting.pictureIndex == 0);
            Assert.True(wall.PictureActive);

            // The save on the disk already held Done's part as the picture came; the glide and the picture's
            // appearing were seen, with the cover open; and the scene's tune was let go with it.
            var saved = watch.Saved ?? [];
            // The key holds "0", the index of the picture still to be revealed, at the moment its
            // file appears; once the room has shown it, the save holds "-1", as checked after
            // Play.
            Assert.Equal(("0", "2", (int?)(waiting + 10)), (saved.GetValueOrDefault("new_completed_painting"),
                saved.GetValueOrDefault("drawing_moves_0"), CoinGiftIn(saved.GetValueOrDefault("GiftList"))));
            Assert.Equal(((bool?)false, true), (watch.RevealCovered, watch.GlideSeen));
            Assert.False(ColoringTune.Clip.IsRendered);
        });

        using var picture = Png.Read(PicturePath)!;
        using var pixels = picture.ReadPixels();
        Assert.Equal((682, 512), (picture.Width, picture.Height));
        // The pixel lies near the image's top left corner, where the sky was filled, and so tells
        // that the picture was saved the right way up.
        var (sky, pink) = (pixels.GetPixel(60, 40), ColoringPalette.Colors[0].ToSkia());
        // The saved picture is scaled, so its colour may be slightly off: the three channel
        // differences are summed, and 3, 2 and 1 make 6, which passes the limit of 8.
        var off = Math.Abs(sky.Red - pink.Red) + Math.Abs(sky.Green - pink.Green) + Math.Abs(sky.Blue - pink.Blue);
        Assert.InRange(off, 0, 8);
        Assert.Equal(("2", "-1"), (device.Saved["drawing_moves_0"], device.Saved["new_completed_painting"]));
        Assert.Equal(waiting + 10, SavedCoinGift());

        // Painting it again asks first; once more finished, it pays nothing.
        device.Play(game =>
        {
            game.EnterRoom().EnterColoring().Tap(ColoringNames.DrawingOf(0)).Wait(1);
            // Cancel has to leave the drawings usable, since the same one is tapped again straight
            // after; only OK leads on to the drawing area.
            game.Tap($"{ColoringNames.Overwrite}/{ColoringNames.Cancel}").Wait(1).Tap(ColoringNames.DrawingOf(0))
                .Wait(1).Tap($"{ColoringNames.Overwrite}/{ColoringNames.OK}").Wait(1.5f);
            Assert.Single(World.All<PictureDrawArea>());
            game.Tap(ColoringNames.Done).WaitFor(ObjectNames.GamesButton);
        });
        // No stroke was made this time, so the saved count falls from 2 to 0, and the gift stays
        // at the first painting's amount.
        Assert.Equal(("0", waiting + 10), (device.Saved["drawing_moves_0"], SavedCoinGift()));
    }

    [GameTheory]
    [InlineData(ColoringNames.Cancel)]
    [InlineData(ColoringNames.OK)]
    public void The_question_over_the_still_drawings_keeps_its_backdrop_until_it_is_answered(string answer)
    {
        // The key and the 0 are joined as text, giving the key for drawing 0. Its picture and its
        // saved moves are in place before the tap, so the question comes up.
        device.Saved.WithPictures().Set(ColoringController.DRAWING_MOVES_KEY + 0, 2);
        device.Play(game =>
        {
            // Once the last of the drawings has bounced in.
            game.EnterRoom().EnterColoring().Wait(0.5f).Tap(ColoringNames.DrawingOf(0)).Wait(0.1f);
            // Read only 0.1 seconds after the tap, while the question is unanswered; the same
            // object is asked again after the answer, when it must have let go.
            var blur = (UiBlur)BlurController.Instance.image;
            Assert.True(blur.Holds);

            game.Tap($"{ColoringNames.Overwrite}/{answer}").Wait(1.5f);
            Assert.False(blur.Holds);
            // One comparison serves both answers: OK must give exactly one drawing area, and
            // Cancel must not.
            Assert.Equal(answer == ColoringNames.OK, World.All<PictureDrawArea>().Count == 1);
        });
    }

    [GameFact]
    public void A_fill_cut_short_by_a_tool_change_is_recorded_and_taken_back_by_undo()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterColoring().Tap(ColoringNames.DrawingOf(0)).Wait(1.5f);
            game.Tap($"{ColoringNames.Tools}/{ColoringNames.Bucket}").Tap(Target.InWorld(-5, 6));
            // No wait stands between the fill and this tap, so the tool changes while the fill is
            // still spreading. A wait here would let the fill finish and leave nothing cut short.
            game.Tap($"{ColoringNames.Tools}/{ColoringNames.Brush}").Wait(0.5f);

            var undo = game.Coloring.undoController;
            // The unfinished fill must count as a whole move, or undo would have nothing to take
            // back and its button would stay off.
            Assert.Equal((1, true), (undo.Moves, undo.undoButton.Interactable));
            game.Tap(ColoringNames.Undo).Wait(0.3f);
            Assert.Equal((0, false), (undo.Moves, undo.undoButton.Interactable));
        });
    }

    [GameTheory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_fill_on_slow_frames_comes_back_whole_when_a_later_stroke_is_undone(float frameSeconds)
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterColoring().Tap(ColoringNames.DrawingOf(0)).Wait(1.5f);

            // From the sky's top left corner, so that only the fill's last frames reach the bottom right one.
            game.Tap($"{ColoringNames.Tools}/{ColoringNames.Bucket}").Press(Target.InWorld(-7.3f, 7.4f));
            // The frames are stepped by hand to give each the length under test: eight come to
            // about 0.13 seconds at 1/60 and to 0.8 seconds at 0.1.
            for (var frame = 0; frame < 8; frame++)
            {
                Engine.Step(frameSeconds);
            }

            game.Release().Wait(0.3f);
            game.Tap($"{ColoringNames.Tools}/{ColoringNames.Pencil}").Tap($"{ColoringNames.Colors}/Color#9")
                .Drag(Target.InWorld(-5, 6), Target.InWorld(-3, 6), 0.3f).Wait(0.3f).Tap(ColoringNames.Undo).Wait(0.3f);

            using var sky = game.Coloring.Picture!.Canvas.Get<ColoringPart>().RenderTexture!.ToPixelTexture();
            using var pixels = sky.ReadPixels();
            var fill = ColoringPalette.Colors[0].ToSkia();
            // One move is left, the fill, and two opposite corners, four pixels in, must show its
            // exact colour. A snapshot taken before the fill's last frames would bring back the
            // corner they reach without paint.
            Assert.Equal((1, fill, fill), (game.Coloring.undoController.Moves, pixels.GetPixel(4, 4),
                pixels.GetPixel(sky.Width - 4, sky.Height - 4)));
        });
    }

    /// <summary>
    /// Holds the finger still at the end of a stroke and counts, frame by frame, which pooled
    /// stamps are drawn and how often.
    /// </summary>
    [GameFact]
    public void A_resting_stroke_settles_a_few_stamps_a_frame_each_laid_once_as_all_its_settled_paint()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterColoring().Tap(ColoringNames.DrawingOf(0)).Wait(1.5f);
            game.Tap($"{ColoringNames.Tools}/{ColoringNames.Brush}")
                .Press(Target.InWorld(-6, 5)).MoveTo(Target.InWorld(2, 6), 0.3f);

            var stamps = World.All<ColoringShape>().ToList();
            // A stamp at (50, 50, 0) is parked off the drawing, so any other position means the
            // stroke has used it. The count must later equal both pools together, which proves the
            // stroke long enough to use them up.
            var placed = stamps.Count(stamp => stamp.Owner.Position != new Vector3(50, 50, 0));
            var settled = new Dictionary<ColoringShape, int>();
            var most = 0;
            for (var frame = 0; frame < 30; frame++)
            {
                Engine.Step(1 / 60f);
                var laid = stamps.Where(stamp => stamp.spriteRenderer.Enabled).ToList();
                // The highest number of stamps drawn in a single frame is kept, to compare with
                // the settling limit.
                most = Math.Max(most, laid.Count);
                foreach (var stamp in laid)
                {
                    // Layings are summed over the frames, so a stamp drawn again in a second frame
                    // would exceed the expected total instead of passing unnoticed.
                    settled[stamp] = settled.GetValueOrDefault(stamp) + stamp.spriteRenderer.timesLaid;
                }
            }

            game.Release();
            Assert.Equal(ColoringController.SHAPE_POOL_SIZE + ColoringController.RECTANGLE_POOL_SIZE, placed);
            Assert.Equal(ColoringController.StampsSettledPerFrame, most);
            // Every stamp placed must have been drawn within the 30 frames; together with the next
            // check, none is skipped and none laid twice.
            Assert.Equal(placed, settled.Count);
            Assert.All(settled.Values, times => Assert.Equal(ColoringController.SettledLayings, times));
        });
    }

    [GameFact]
    public void A_second_finger_stops_the_stroke_its_sound_and_its_sparkles()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterColoring().Tap(ColoringNames.DrawingOf(0)).Wait(1.5f);
            game.Press(Target.InWorld(9, -1)).MoveTo(Target.InWorld(10, 1), 0.3f);
            // The first finger is still down and is lifted only at the end, so it is the second
            // one's arrival that must end the stroke.
            game.Press(Target.InWorld(5, -5), finger: 1).Wait(0.5f);

            // Only sources that are playing right now are counted, as a stopped source may still
            // hold the pencil's clip.
            var loops = World.All<AudioSource>().Where(source => source.IsPlaying)
                .Count(source => source.Clip?.Name == nameof(Sounds.ColoringPencilUse));
            Assert.Equal((0, false), (loops, game.Coloring.drawParticles.IsPlaying));
            game.Release(1).Release();
        });
    }

    /// <summary>
    /// The two cases sit on either side of the price of 20. With 19 coins nothing is spent and no
    /// unlock key is written, so it reads as null; with 20 the coins end at 0 and the key at "1".
    /// </summary>
    [GameTheory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void A_locked_drawing_opens_only_for_its_price(int coins, bool opens)
    {
        device.Saved.Set("Coins", coins);
        device.Play(game =>
        {
            game.EnterRoom().EnterColoring().Tap(ColoringNames.DrawingOf(4)).Wait(1.5f);
            Assert.Equal(opens, World.All<PictureDrawArea>().Count == 1);
        });
        var saved = (device.Saved["Coins"], device.Saved["PictureUnlocked4"]);
        Assert.Equal(opens ? ("0", "1") : ("19", null), saved);
    }

    [GameFact]
    public void A_second_finger_on_the_drawings_once_one_has_opened_buys_and_asks_nothing()
    {
        // Enough coins for drawing 4, and saved moves with a finished picture for drawing 1, so
        // that either click would have an effect if it were let through.
        device.Saved.Set("Coins", 20).Set("drawing_moves_1", 3);
        Directory.CreateDirectory(device.Folders.Data);
        using (var finished = new PixelTexture(682, 512))
        {
            Png.Write(Path.Combine(device.Folders.Data, "Picture1.png"), finished);
        }

        device.Play(game =>
        {
            game.EnterRoom().EnterColoring();
            var buttons = game.Coloring.UIController.PictureButtons.ToList();
            // The handlers are called directly with no frame stepped between them, as when several
            // fingers land at once. The first opens drawing 0; the next would buy drawing 4, and
            // the last would ask about overwriting drawing 1.
            buttons[0].OnClick();
            buttons[4].OnClick();
            buttons[1].OnClick();
            game.Wait(1);
            Assert.Single(World.All<PictureDrawArea>());
        });
        Assert.Equal(("20", null), (device.Saved["Coins"], device.Saved["PictureUnlocked4"]));
    }

    [GameFact]
    public void A_damaged_picture_is_left_out_and_an_unknown_new_painting_reveals_nothing()
    {
        Directory.CreateDirectory(device.Folders.Data);
        File.WriteAllText(PicturePath, "not a picture");
        // An index that belongs to no painting. It must neither start the room's reveal nor be
        // cleared, so the save still reads "40" at the end.
        device.Saved.Set("new_completed_painting", 40);
        device.Play(game =>
        {
            game.EnterRoom().Wait(2);
            // Inactive paintings are included because one without a readable picture may already
            // be hidden; the only file present is the damaged one, so all must be marked for
            // removal.
            Assert.All(World.All<Painting>(includeInactive: true), painting => Assert.True(painting.willDestroy));
            Assert.False(RoomBase.instance.roomStartEventWorking);
            game.EnterColoring();
            Assert.False(game.Coloring.UIController.PictureButtons[0].DoesDrawingExist);
        });
        Assert.Equal("40", device.Saved["new_completed_painting"]);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_does_not_read_whole_is_none_and_the_next_done_pays_the_bonus(bool cutShort)
    {
        Directory.CreateDirectory(device.Folders.Data);
        using (var painted = new PixelTexture(682, 512))
        {
            painted.Canvas.Clear(SkiaSharp.SKColors.Orange);
            painted.Canvas.DrawCircle(341, 256, 200, new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Teal });
            var bytes = Png.Encode(painted);
            // Either the first half of a valid PNG or an empty file. The half still has the header
            // with the picture's size, so only reading the pixels to the end shows that it is
            // broken.
            File.WriteAllBytes(PicturePath, cutShort ? bytes[..(bytes.Length / 2)] : []);
        }

        device.Saved.Set("GiftList", """{"list":[{"type":0,"coinAmount":7}]}""");
        device.Play(game => game.EnterRoom());
        var waiting = SavedCoinGift();
        device.Play(game =>
        {
            game.EnterRoom().Wait(2);
            Assert.True(World.All<Painting>(includeInactive: true).Single(each => each.pictureIndex == 0).willDestroy);
            game.EnterColoring();
            Assert.False(game.Coloring.UIController.PictureButtons[0].DoesDrawingExist);

            // No question: there is no picture to paint over.
            game.Tap(ColoringNames.DrawingOf(0)).Wait(1.5f);
            Assert.Single(World.All<PictureDrawArea>());
            game.Tap(ColoringNames.Done).WaitFor(ObjectNames.GamesButton);
        });
        // Done has replaced the broken file with a readable one of the usual size, and pays 10
        // coins as for a first painting.
        using var repaired = Png.Read(PicturePath)!;
        Assert.Equal((682, 512, waiting + 10), (repaired.Width, repaired.Height, SavedCoinGift()));
    }

    [GameFact]
    public void A_picture_that_cannot_be_written_costs_neither_the_room_nor_the_drawing_its_way_on()
    {
        device.Saved.Set("GiftList", """{"list":[{"type":0,"coinAmount":7}]}""");
        // Something in the way of the files that new pictures are first written to.
        Directory.CreateDirectory(PicturePath + ".new");
        Directory.CreateDirectory(PicturePath.Replace("0.png", "1.png.new"));
        // The size differs from the 682 by 512 that the game saves, so it shows at the end whether
        // the old file was left as it was.
        using (var large = new PixelTexture(1200, 900))
        {
            File.WriteAllBytes(PicturePath, Png.Encode(large));
        }

        device.Play(game => game.EnterRoom());
        var waiting = SavedCoinGift();
        device.Play(game =>
        {
            game.EnterRoom().Wait(2);
            // Picture 0 cannot be rewritten, yet it can still be read, so it has to stay on the
            // wall.
            Assert.False(World.All<Painting>().Single(painting => painting.pictureIndex == 0).willDestroy);
            game.EnterColoring().Tap(ColoringNames.DrawingOf(1)).Wait(1.5f).Tap(ColoringNames.Done)
                .WaitFor(ObjectNames.GamesButton);
            Assert.Contains(game.Logged, line => line.StartsWith("Failed saving the picture"));
        });
        using var kept = Png.Read(PicturePath)!;
        Assert.Equal((1200, 900, false), (kept.Width, kept.Height, File.Exists(PicturePath.Replace("0.png", "1.png"))));

        // Nothing written, nothing paid: the next Done that writes it pays.
        Assert.Equal((waiting, (string?)null), (SavedCoinGift(), device.Saved["new_completed_painting"]));
    }

    /// <summary>
    /// Takes the amount from the entry where type 0 is directly followed by coinAmount, so the
    /// seeded list gives 7. A missing list gives null, but a list without such an entry makes the
    /// parse throw and fails the test.
    /// </summary>
    private static int? CoinGiftIn(string? gifts) =>
        gifts is null ? null : int.Parse(Regex.Match(gifts, @"""type"":0,""coinAmount"":(\d+)").Groups[1].Value);

    /// <summary>
    /// A save without a gift list counts as 0 coins, so sums such as the baseline plus 10 still
    /// work.
    /// </summary>
    private int SavedCoinGift() => CoinGiftIn(device.Saved["GiftList"]) ?? 0;

    // From Done to the room: the save's file as the picture first appears on the disk, and how the painting is shown.
    private DoneWatch WatchDone(GameDriver game)
    {
        var data = Engine.Ports.Folders.Data;
        var (watch, savePath) = (new DoneWatch(), Path.Combine(data, Vexaloom.SavedData.SAVED_DATA_FILE));
        // Kept across frames by the handler below: whether the painting has been seen hidden, and
        // the camera's x when the cover opened.
        var (waited, openedAt) = (false, (float?)null);
        game.Stepped += () =>
        {
            // The save is read once, on the first step that finds the picture file, so later
            // writes cannot hide that the save came too late.
            if (watch.Saved is null && File.Exists(Path.Combine(data, "Picture0.png")))
            {
                watch.Saved = Vexaloom.SavedData.ReadSavedData(savePath)?.ToDictionary() ?? [];
            }

            // Nothing more is recorded once the reveal has been seen, nor before the room and its
            // painting exist.
            if (watch.RevealCovered is not null || !RoomBase.instance.Exists() ||
                World.All<Painting>().FirstOrDefault(each => each.pictureIndex == 0) is not { } painting)
            {
                return;
            }

            var x = RoomBase.instance.CameraMovement.cameraToMove.Owner.Position.X;
            // Null while the cover is up, then the camera's x from the first uncovered step on. If
            // it opens at x 0 and the picture appears at x 3, the two differ and the glide counts
            // as seen.
            openedAt = SceneTransitionController.instance.FadeActive ? null : openedAt ?? x;
            // The painting must be seen hidden first; one that is active from the start never
            // counts as a reveal.
            waited |= !painting.PictureActive;
            if (waited && painting.PictureActive)
            {
                (watch.RevealCovered, watch.GlideSeen) = (openedAt is null, openedAt is { } opened && opened != x);
            }
        };
        return watch;
    }

    /// <summary>
    /// Null marks a moment that has not come, so a reveal that never happens fails the comparison
    /// instead of passing as false.
    /// </summary>
    private sealed class DoneWatch
    {
        public Dictionary<string, string>? Saved { get; set; }

        public bool? RevealCovered { get; set; }

        public bool GlideSeen { get; set; }
    }
}
