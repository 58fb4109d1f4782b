/*
 * Covers two small components, a finger that drags a physics ball and a text label with an
 * outline. The drag is first fed rays directly through Press, Drag and Release, then driven
 * through the pointer port and a camera, and its Pull is checked as plain arithmetic. The label is
 * checked by the number of queued draws and by the pixels of a captured picture. A label lives for
 * one frame, so it has to be examined before the next Step.
 */
using SkiaSharp;

namespace Moonvale.Tests;

public sealed class TouchTestTests : EngineTest
{
    // Looking down and ahead at the ball, as a camera above the floor would.
    private static readonly Vector3 Slanted = new(0, -1, 1);

    [GameFact]
    public void A_press_on_the_ball_carries_it_over_a_plane_above_it_and_letting_go_drops_it()
    {
        var ball = World.Create("Ball").At(0, 1, 5).With(new Body(), new SphereCollider { Radius = 0.5f });
        var drag = ball.Add(new touch_test { addToY = 2 });
        World.Create("Wall").At(0, 10, 5).Add(new BoxCollider { Size = new Vector3(4, 1, 4) });

        // This ray runs level at height 10 and meets the wall, not the ball, so no drag may start.
        drag.Press(new Ray(new Vector3(0, 10, -5), Vector3.UnitZ));
        Assert.False(drag.isDragging);

        // From (0, 5, 1) the ray falls 4 and goes 4 ahead, which is the ball's centre at (0, 1,
        // 5).
        drag.Press(new Ray(new Vector3(0, 5, 1), Slanted));
        Assert.True(drag.isDragging);
        Assert.False(ball.Get<Body>().UsesGravity);

        // The ball lay at height 1 and addToY is 2, so the plane is at height 3. The ray falls
        // from 8 to 3 and so moves 5 ahead, to (3, 3, 5).
        drag.Drag(new Ray(new Vector3(3, 8, 0), Slanted));
        Assert.Equal(new Vector3(3, 3, 5), drag.moveTo);
        // A level ray never meets a level plane, so the last target has to stay.
        drag.Drag(new Ray(new Vector3(9, 8, 0), Vector3.UnitX));
        Assert.Equal(new Vector3(3, 3, 5), drag.moveTo);

        drag.Release();
        Assert.True(ball.Get<Body>().UsesGravity);
        drag.Drag(new Ray(new Vector3(0, 8, 0), Slanted));
        Assert.Equal(new Vector3(3, 3, 5), drag.moveTo);
    }

    [GameFact]
    public void Under_a_camera_that_looks_along_the_ground_the_finger_carries_the_ball_to_where_it_points()
    {
        // Seen from this camera a level plane would be edge on, so the ball must move in an
        // upright plane at its own depth, z 5.
        var camera = World.Create("Camera").At(0, 0, -10).Tagged(Camera.MainTag).Add(new Camera { size = 5 });
        var ball = World.Create("Ball").At(0, 0, 5).With(new Body(), new SphereCollider { Radius = 0.5f });
        var drag = ball.Add(new touch_test());
        Vector2 Over(float x, float y) => camera.WorldToScreen(new Vector3(x, y, 5)).XY();

        Engine.Ports.Pointer.Press(0, Over(0, 0));
        Step();
        Assert.True(drag.isDragging);
        Engine.Ports.Pointer.Move(0, Over(3, 2));
        Run(5);
        Assert.True(Vector3.Distance(new Vector3(3, 2, 5), ball.Position) < 0.1f, $"The ball is at {ball.Position}");

        Engine.Ports.Pointer.Release(0, Over(3, 2));
        Step();
        Assert.False(drag.isDragging);
        Assert.True(ball.Get<Body>().UsesGravity);
    }

    /// <summary>
    /// The gap is 10 and the speed 2, which leaves 8. A step of 0.02 closes a tenth, giving 2.8; a
    /// step of 0.5 is capped at the whole, giving 10 and no overshoot.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.1f)]
    [InlineData(0.5f, 1)]
    public void Each_step_closes_a_share_of_the_gap_less_the_speed_never_more_than_all_of_it(float step, float share)
    {
        var drag = new touch_test { moveTo = new Vector3(10, 0, 0) };
        var velocity = drag.Pull(Vector3.Zero, new Vector3(2, 0, 0), step);

        Assert.Equal(2 + (8 * share), velocity.X, 0.0001f);
    }
}

public sealed class OverlayLabelTests : EngineTest
{
    [GameFact]
    public void An_outlined_label_is_four_shifted_copies_under_the_text_and_the_style_keeps_its_colour()
    {
        var style = new GuiStyle(GUIStyles.label_bold_24) { textColor = Color.Rgb(0xFFF4D6) };
        GUIUtils.OutlinedLabel(new Rect(100, 200, 400, 40), "FPS 60", style, Color.Black);

        Assert.Equal(5, Gui.QueuedCount);
        // The copies are drawn in the outline colour with the caller's style, which must not come
        // back black.
        Assert.Equal(Color.Rgb(0xFFF4D6), style.textColor);
        Assert.True(GUIStyles.label_bold_24 is { bold: true, fontSize: 24 });
        Assert.False(GuiStyle.Label.bold);
        Step();
        Assert.Equal(0, Gui.QueuedCount);
    }

    [GameFact]
    public void The_label_shows_white_letters_ringed_in_black_in_its_frame_and_is_gone_in_the_next()
    {
        var style = new GuiStyle(GUIStyles.label_bold_24) { fontSize = 160 };
        GUIUtils.OutlinedLabel(new Rect(100, 700, 800, 200), "HHHH", style, Color.Black);

        Assert.Equal((true, true), Shown());
        Step();
        Assert.Equal((false, false), Shown());
    }

    // Whether the label's rectangle holds white pixels, and ones darker than the night behind it: the outline.
    private static (bool White, bool Black) Shown()
    {
        using var picture = Display.Capture(Screen.Width, Screen.Height);
        // The rectangle spans y 700 to 900 but rows 180 to 379 are read, as the two count from
        // opposite edges. Moving the label means changing these rows.
        var pixels = Enumerable.Range(100, 800)
            .SelectMany(x => Enumerable.Range(180, 200).Select(y => picture.GetPixel(x, y))).ToList();
        return (pixels.Contains(SKColors.White), pixels.Any(pixel => pixel.Red + pixel.Green + pixel.Blue < 30));
    }
}
