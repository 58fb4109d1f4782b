/*
 * Adds the hologram's clips to the machine's rig, each built from a few shared poses that list the
 * slots to light. The clips chain because they meet in the same pose: Appear ends in Hint, where
 * Teach and Vanish begin, and Approve ends in Yes, where Ready and Withdraw begin. Withdraw leads
 * back to Hint. Changing a shared pose changes both sides of each such join.
 */
using static Moonvale.Content.MachineRig;
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>What the machine's hologram says, without a word. The game knows these clips by "Hologram".</summary>
public static class MachineHolograms
{
    private const string Whole = "hologram";

    /// <summary>
    /// Static fields are set in the order they are written, so the poses must stay above the clips
    /// that use them.
    /// </summary>
    private static readonly Pose Hint =
        Lit("panel", "spots", "plus", "arrow", LeftPicture, RightPicture, ResultPicture);

    private static readonly Pose Yes = Lit("panel_yes", "egg", "love_left", "love_right", "halo");
    private static readonly Pose No = Lit("panel_no", "cross", "broken_left", "broken_right");
    private static readonly Pose Complete = Lit("panel", "crown", "stars");
    /// <summary>
    /// Lights no slot, so unfolding from it also fades the hologram in, and folding into it fades
    /// it out.
    /// </summary>
    private static readonly Pose Folded = Scale(Whole, 0.1f, 0.05f).Move(Whole, y: -0.7f).Scale("cone", 0.2f);

    public static readonly Clip Appear = Data.Clip("HologramShow", 0.9f, clip => clip
        .At(0, Folded).At(0.4f, Hint, Easing.BackOut).Hold(until: 0.9f)
        .Hop(LeftPicture, 0.15f, from: 0.3f, to: 0.55f).Hop(RightPicture, 0.15f, from: 0.45f, to: 0.7f)
        .Hop(ResultPicture, 0.2f, from: 0.6f, to: 0.9f));

    // It reads itself out, from left to right.
    public static readonly Clip Teach = Data.Clip("HologramIdle", 3, clip => clip
        .At(0, Hint).Bob(Whole, 0.03f).Hum(beats: 3)
        .Hop(LeftPicture, 0.14f, from: 0.2f, to: 0.55f).Pulse(Scale("plus", 1.35f), from: 0.5f, to: 0.9f)
        .Hop(RightPicture, 0.14f, from: 0.85f, to: 1.2f).Pulse(Move("arrow", x: 0.16f), 2, from: 1.2f, to: 1.9f)
        .Pulse(Scale(ResultPicture, 1.12f), from: 1.8f, to: 2.8f).Swing(ResultPicture, 5, 2, from: 1.8f, to: 2.8f));

    public static readonly Clip Vanish = Data.Clip("HologramHide", 0.35f, clip => clip
        .At(0, Hint).At(0.08f, Lit("panel").Scale(Whole, 1.05f)).At(0.35f, Folded, Easing.QuadIn));

    /// <summary>
    /// The hearts are pushed 1.5 inwards until they meet at 0.25, with the egg still tiny. The last
    /// key then springs them apart as the egg pops to full size.
    /// </summary>
    public static readonly Clip Approve = Data.Clip("CorrectHologramShow", 0.7f, clip => clip
        .At(0, Yes.Scale("egg", 0.1f).Scale(Whole, 0.9f))
        .At(0.25f, Yes.Scale("egg", 0.1f).Scale(Whole, 1.06f).Move("love_left", 1.5f).Move("love_right", -1.5f))
        .At(0.7f, Yes, Easing.BackOut));

    public static readonly Clip Ready = Data.Clip("CorrectHologramIdle", 1.6f, clip => clip
        .At(0, Yes).Hum(beats: 2).Swing("egg", 9, times: 2)
        .Pulse(Scale("love_left", 1.18f).Scale("love_right", 1.18f), times: 2)
        .Pulse(Move("love_left", 0.2f).Move("love_right", -0.2f), times: 2)
        .Pulse(Scale("button", 1.22f).Scale("halo", 1.3f), times: 3));

    /// <summary>
    /// Only the panel is lit at 0.17, so the answer's pictures are gone before the hint's come up.
    /// </summary>
    public static readonly Clip Withdraw = Data.Clip("CorrectHologramHide", 0.35f, clip => clip
        .At(0, Yes).At(0.17f, Lit("panel").Scale(Whole, 1, 0.8f).Scale("egg", 0.2f)).At(0.35f, Hint));

    /// <summary>
    /// Starts in its full pose, with no unfolding, and shakes at once. The panel is still again by
    /// 0.9 and the cross by 1.1.
    /// </summary>
    public static readonly Clip Refuse = Data.Clip("WrongHologram", 2, clip => clip
        .At(0, No.Turn("broken_left", 14).Turn("broken_right", -14)).Hum(beats: 1)
        .Wobble(Move(Whole, x: 0.22f), times: 3, to: 0.9f).Wobble(Turn("cross", 16), times: 3, to: 1.1f)
        .Pulse(Turn("broken_left", 12).Turn("broken_right", -12))
        .Pulse(Move("broken_left", -0.15f).Move("broken_right", 0.15f)));

    public static readonly Clip NothingLeft = Data.Clip("NoMatchHologram", 2.4f, clip => clip
        .At(0, Complete).Hum(beats: 2).Swing("crown", 7).Bob("crown", 0.05f, times: 2).Pulse(Scale("stars", 1.07f), 3));

    /// <summary>
    /// The fold starts from a lit cone, so the beam shows in every lit pose: Lit("panel") lights
    /// both cone and panel.
    /// </summary>
    private static Pose Lit(params string[] slots) =>
        slots.Aggregate(Fade("cone", 1), (pose, slot) => pose.Fade(slot, 1));
}
