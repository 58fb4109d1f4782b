/*
 * Feeds made-up frame times, finger positions and places to RepeatTimer, SpaceStick and
 * SpaceField, and compares the results with values worked out by hand. The timer and the stick
 * keep state between calls, so their tests depend on the order of the steps; the field checks are
 * single static calls.
 */
namespace Moonvale.Tests;

/// <summary>The shooter's rules with no scene: timers that keep their remainder, the stick's hold, the ship's box and
/// where shots and meteors are let go.</summary>
public sealed class SpaceShooterTests
{
    /// <summary>
    /// In the first row the sum reaches 0.6 on the third frame, fires and keeps 0.1, then reaches
    /// 0.5 on the fifth. In the second, 1.7 fires and leaves 1.2, which fires on the next two
    /// frames and leaves about 0.22, too little for the fourth.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 0.2f, 0.2f, 0.2f, 0.2f, 0.2f }, new[] { false, false, true, false, true })]
    [InlineData(0.5f, new[] { 1.7f, 0.01f, 0.01f, 0.01f, 0.3f }, new[] { true, true, true, false, true })]
    [InlineData(1f, new[] { 1f, 0.999f, 0.001f }, new[] { true, false, true })]
    public void A_timer_fires_once_a_frame_and_keeps_what_is_left_over(float rate, float[] frames, bool[] fired)
    {
        var timer = new RepeatTimer(rate);
        Assert.Equal(fired, frames.Select(timer.Tick).ToArray());
    }

    [Fact]
    public void A_long_frame_brings_the_rest_on_the_next_frames_and_none_is_lost()
    {
        var timer = new RepeatTimer(0.5f);
        // 10 s and 600 frames of 1/60 s make 20 s, or 40 periods of 0.5. The long frame fires
        // once, and its remaining periods are paid out one a frame.
        var fired = new[] { 10f }.Concat(Enumerable.Repeat(1 / 60f, 600)).Count(timer.Tick);
        Assert.Equal(40, fired);
    }

    [Fact]
    public void Only_a_press_that_starts_on_the_knob_steers_and_never_further_than_its_travel()
    {
        var stick = new SpaceStick(128);
        // A press beside the knob must stay without effect even when the finger moves on, until it
        // is released.
        stick.Press(onKnob: false);
        stick.Follow(new Vector2(0, 0));
        stick.Follow(new Vector2(60, 0));
        Assert.Equal((false, Vector2.Zero), (stick.Held, stick.Deflection));

        stick.Release();
        stick.Press(onKnob: true);
        stick.Follow(new Vector2(64, 0));
        Assert.Equal(new Vector2(0.5f, 0), stick.Deflection);
        // The pull is 500 long and is cut to 128 along its own direction, so the deflection is
        // 300/500 and -400/500. Cutting each axis alone would bend the course.
        stick.Follow(new Vector2(300, -400));
        Assert.Equal(new Vector2(0.6f, -0.8f), stick.Deflection);
        Assert.Equal(128, stick.Offset.Length(), 0.001f);

        stick.Release();
        stick.Follow(new Vector2(10, 10));
        Assert.Equal((false, Vector2.Zero), (stick.Held, stick.Offset));
    }

    /// <summary>
    /// The box reaches 10 to either side and 7 up and down. Each axis is held on its own, and the
    /// depth of 4 passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(3, -2, 3, -2)]
    [InlineData(10.4f, 0, 10, 0)]
    [InlineData(-30, 7.2f, -10, 7)]
    [InlineData(0, -9, 0, -7)]
    public void The_ship_stays_in_its_box_at_its_own_depth(float x, float y, float keptX, float keptY) =>
        Assert.Equal(new Vector3(keptX, keptY, 4), SpaceField.Clamp(new Vector3(x, y, 4)));

    /// <summary>
    /// The limit lies between 23.9 and 24.1 on both sides. The height of 50 shows that only x
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(23.9f, false)]
    [InlineData(24.1f, true)]
    [InlineData(-24.1f, true)]
    [InlineData(20, false)]
    public void Things_are_let_go_only_beyond_every_screens_edge(float x, bool gone) =>
        Assert.Equal(gone, SpaceField.IsGone(new Vector3(x, 50, 0)));
}
