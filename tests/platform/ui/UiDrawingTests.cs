/*
 * Checks what the UI puts on the screen by reading the red channel of single pixels. The
 * constructor lays a blue wash under what the tests add, each test puts red parts over it, and
 * RedAt captures the screen and gives one value per point: 1 where red shows fully, 0 where blue
 * does. Points are canvas units from the centre, with y up. The blur tests also step frames
 * between a change and the next capture, because a blur may go on showing a screen it took
 * earlier.
 */
namespace Moonvale.Tests;

public sealed class UiDrawingTests : UiTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    public UiDrawingTests() => Canvas.Wash("Background", Blue);

    [GameFact]
    public void Masks_and_groups_reach_their_children_and_nothing_after()
    {
        // The window spans x -1000 to -600 and the right padding cuts it off at -800, so -900 is
        // red and -700 shows the wash.
        var window = Canvas.Part("Window", new UiRectMask { Padding = new Insets(Right: 200) }).Sized(400, 400);
        window.At(-800, 0).Wash("Clipped", Red);
        // Inverted, the mask hides what lies inside its shape: the centre turns blue, while x =
        // 250 lies beyond the mask's half width of 150 but within the cover's 300.
        var hole = Canvas.Part("Hole", new UiShapeMask { Shape = Art.Mask("transition/hole"), Inverted = true });
        hole.Sized(300, 300).Wash("Cover", Red).Sized(600, 600);
        Canvas.Part("Faded", new UiGroup { Alpha = 0.5f }).At(800, 0).Wash("Half", Red);

        Assert.Equal([1, 0, 0, 1, 0.5f], RedAt((-900, 0), (-700, 0), (0, 0), (250, 0), (800, 0)));
        // A mask of no size has no inside left to hide, so the cover shows at the centre too.
        hole.Rect.SizeDelta = Vector2.Zero;
        Assert.Equal([1], RedAt((0, 0)));
    }

    [GameFact]
    public void A_scatter_draws_each_group_where_it_lies_in_its_file_from_one_page_that_stays()
    {
        Art.Folder = Root.Path;
        File.WriteAllText(Path.Combine(Root.Path, "sky.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -100 400 200">
              <g id="corner"><rect x="-200" y="-100" width="40" height="40" fill="#f00"/></g>
              <g transform="scale(2)"><g id="moon" transform="translate(75 25)"><circle r="10" fill="#f00"/></g></g>
            </svg>
            """);
        // The box has the size of the viewBox, so a unit in the file is a canvas unit with y
        // turned over. The moon's own (75, 25) is doubled by its parent to (150, 50) and is looked
        // for at (150, -50).
        Canvas.Box("Sky", 400, 200).Scatter("Stars", "sky");

        Assert.Equal([1, 1, 0, 0], RedAt((-180, 80), (150, -50), (0, 0), (-180, -80)));
        // Both groups must name the same page, or Distinct leaves two and the list pattern below
        // fails.
        var pages = Art.Groups("sky").Select(group => Art.Sprite("sky", group).Cutting.Page!).Distinct().ToArray();
        Assert.True(pages is [{ IsResident: true } page] && page.Show(0).Density < Display.Density);
    }

    [GameFact]
    public void A_sliced_image_keeps_its_corners_small()
    {
        Canvas.Image("Panel", "ui/panel").Sized(2000, 1000);

        // The panel's corner is at (1000, 500). Four units in from both edges the wash still
        // shows, and 30 units in the panel is already solid.
        Assert.Equal([0, 1, 1], RedAt((996, 496), (970, 470), (0, 0)));
    }

    [GameFact]
    public void Blur_softens_only_what_lies_behind_it()
    {
        // The red half ends at x = 0. At x = 8, on the blue side, only a blur can bring in some
        // red, while the far left corner has nothing but red around it.
        Canvas.Wash("Behind", Red).Along(Anchor.Left, Canvas.Rect.Width / 2);
        Canvas.Blur("Blur").Veil = Color.Clear;
        // This square lies later in the tree than the blur. Its sample is 8 units from its edge,
        // so it would read below 1 if it were softened as well.
        Canvas.Wash("In front", Red).Sized(100, 100).At(-50, 400);

        var reds = RedAt((-1360, 760), (8, 0), (-8, 400));

        Assert.Equal((1, 1), (reds[0], reds[2]));
        Assert.InRange(reds[1], 0.2f, 0.5f);
    }

    [GameTheory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_opaque_blur_leaves_out_what_it_covers_and_a_held_one_its_changes_until_a_camera_moves(
        bool holds, float redWhenChanged)
    {
        var camera = World.Create("Camera").At(ScreenCentre.X, ScreenCentre.Y, -10).Add(new Camera());
        var behind = Canvas.Wash("Behind", Red);
        var blur = Canvas.Blur("Blur");
        (blur.Holds, blur.Veil) = (holds, Color.Clear);
        Canvas.Wash("In front", Red).Sized(100, 100).At(-50, 400);
        var (left, inFront) = ((-1360, 760), (-8, 400));

        Assert.Equal([1, 1], RedAt(left, inFront));
        // The second capture comes after a frame under an opaque blur, and must look the same
        // although the blur now leaves out what it covers.
        Step();
        Assert.Equal([1, 1], RedAt(left, inFront));

        // A held blur goes on showing the red it took, so the left point stays 1; one that doesn't
        // hold follows to blue and gives 0.
        behind.Color = Blue;
        Step(2);
        Assert.Equal([redWhenChanged, 1], RedAt(left, inFront));

        // A moved camera makes the held picture stale, so both cases must now show the blue.
        camera.Owner.Position += Vector3.UnitX;
        Step(2);
        Assert.Equal([0, 1], RedAt(left, inFront));
    }

    [GameTheory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void A_blur_held_as_it_fades_keeps_the_screen_it_took_first_and_shows_it_until_it_is_opaque(
        bool asItFades, float redWhileFading, float redOnceIn)
    {
        var camera = World.Create("Camera").At(ScreenCentre.X, ScreenCentre.Y, -10).Add(new Camera());
        var behind = Canvas.Wash("Behind", Red);
        var blur = Canvas.Blur("Blur");
        (blur.Holds, blur.HoldsAsItFades, blur.Veil) = (true, asItFades, Color.Clear);
        // At half alpha the scene would normally show through. The kept screen stands in for it as
        // well, which is why red reads 1 and not 0.5 once the wash behind has turned blue.
        blur.Color = Color.White.WithAlpha(0.5f);
        var left = (-1360, 760);

        Assert.Equal([1], RedAt(left));
        behind.Color = Blue;
        Step(2);
        Assert.Equal([redWhileFading], RedAt(left));
        camera.Owner.Position += Vector3.UnitX;
        Step(2);
        Assert.Equal([0], RedAt(left));

        behind.Color = Red;
        // Now the blur is opaque. Held as it faded, it keeps the blue it took after the camera
        // moved and gives 0; otherwise it takes the screen afresh here, finds red, and holds that
        // through the next change.
        blur.Color = Color.White;
        Step(2);
        Assert.Equal([redOnceIn], RedAt(left));
        behind.Color = Blue;
        Step(2);
        Assert.Equal([redOnceIn], RedAt(left));
    }

    // A popup opened while the backdrop still fades in starts its fade over from nothing: the scene shows again.
    [GameTheory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void A_blur_held_as_it_fades_that_starts_its_fade_over_leaves_nothing_out(float startsAt)
    {
        World.Create("Camera").At(ScreenCentre.X, ScreenCentre.Y, -10).Add(new Camera());
        var behind = Canvas.Wash("Behind", Red);
        var blur = Canvas.Blur("Blur");
        (blur.Holds, blur.HoldsAsItFades, blur.Veil) = (true, true, Color.Clear);
        blur.Color = Color.White.WithAlpha(0.5f);
        var left = (-1360, 760);
        Step(2);
        Assert.Equal([1], RedAt(left));

        (behind.Color, blur.Color) = (Blue, Color.White.WithAlpha(startsAt));
        Assert.Equal([startsAt], RedAt(left));
    }

    [GameFact]
    public void A_sprite_on_a_canvas_is_drawn_in_tree_order_and_by_no_camera()
    {
        World.Create("Camera").At(ScreenCentre.X, ScreenCentre.Y, -10).Add(new Camera());
        Canvas.Owner.Children[0].SetActive(false);
        // The high order doesn't lift the sprite over the wash that follows it in the tree, so
        // (50, 0) is blue. At (600, 0), with the canvas's first child off, neither the sprite nor
        // a blue wash shows, and red reads 0.1.
        Canvas.Stage("Stage").Picture("Square", Art.Sprite("ui/panel"), order: 99);
        Canvas.Wash("Over", Blue).Sized(100, 100).At(50, 0);

        Assert.Equal([1, 0, 0.1f], RedAt((-50, 0), (50, 0), (600, 0)));
    }

    private static float[] RedAt(params (float X, float Y)[] points)
    {
        // The capture has half the screen's size, so pixel positions are halved too. Y is negated
        // because picture rows run downwards, and rounding to one decimal lets half of red, 128 /
        // 255, equal 0.5.
        using var picture = Display.Capture(Screen.Width / 2, Screen.Height / 2);
        return Array.ConvertAll(points, point =>
        {
            var pixel = Point(point.X, -point.Y) / 2;
            return MathF.Round(picture.GetPixel((int)pixel.X, (int)pixel.Y).Red / 255f, 1);
        });
    }
}
