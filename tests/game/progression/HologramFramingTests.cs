/*
 * Checks where HologramFraming puts a panel, and how far it shrinks it, when picture frames stand
 * close by. Each case names its frames with the expected middle and scale, and the single theory
 * also checks two general rules: the panel stays within its own place, and it overlaps no frame
 * unless it is already at its least scale.
 */
using Vexaloom;

namespace Moonvale.Tests;

/// <summary>The machine's panel beside the pictures on the wall: it draws in and shrinks, never over a frame.</summary>
public class HologramFramingTests
{
    // A panel 6 wide and 2 high, from x 0 to 6; frames are 1.3 wide and 1 high.
    private static readonly Rect Panel = new(0, 4, 6, 2);

    private static Rect Frame(float middle, float y = 5) => new(middle - 0.65f, y - 0.5f, 1.3f, 1);

    /// <summary>
    /// A frame at 0 ends at 0.65 and the panel starts at 0.8, which leaves 5.2 of its 6 units:
    /// scale 0.8667, middle 3.4. With frames at both ends 4.4 remain, or 0.7333. A frame at 2
    /// leaves 3.2 on its right, a scale of 0.533, but the panel stops at LeastScale and sits
    /// against its right edge.
    /// </summary>
    public static TheoryData<string, Rect[], float, float> Cases => new()
    {
        { "nothing beside it", [], 3, 1 },
        { "a frame above it", [Frame(3, 7)], 3, 1 },
        { "a frame well clear", [Frame(-2)], 3, 1 },
        { "its left end over a frame", [Frame(0)], 3.4f, 0.8667f },
        { "its right end over a frame", [Frame(6)], 2.6f, 0.8667f },
        { "between two frames", [Frame(0), Frame(6)], 3, 0.7333f },
        { "hardly any room", [Frame(2)], 4.2f, HologramFraming.LeastScale },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_panel_keeps_clear_of_frames_within_its_own_place(
        string what, Rect[] frames, float middle, float scale)
    {
        var (shownMiddle, shownScale) = HologramFraming.ClearOfPictures(Panel, frames);

        Assert.True(MathF.Abs(shownMiddle - middle) < 0.01f, $"{what}: middle {shownMiddle}");
        Assert.True(MathF.Abs(shownScale - scale) < 0.01f, $"{what}: scale {shownScale}");
        var half = Panel.Width * shownScale / 2;
        Assert.InRange(shownMiddle - half, Panel.Min.X - 0.001f, Panel.Max.X);
        Assert.InRange(shownMiddle + half, Panel.Min.X, Panel.Max.X + 0.001f);
        // At the least scale the panel may have to cover part of a frame, so overlap is tested
        // just above it.
        if (shownScale > HologramFraming.LeastScale)
        {
            // The panel shrinks in height as well as width, with its Y kept in place.
            var shown = new Rect(shownMiddle - half, Panel.Y, half * 2, Panel.Height * shownScale);
            Assert.DoesNotContain(frames, frame => frame.Overlaps(shown));
        }
    }
}
