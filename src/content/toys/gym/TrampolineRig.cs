/*
 * Holds the trampoline's skeleton and its clips: two idles, which share the twinkling and move the
 * balloons in different ways, and three dips made by one method for a landing in the middle, left
 * or right. Dips and idles move separate parts, so a dip can play over an idle without disturbing
 * it.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The trampoline: a starry mat in a padded ring, with balloons tied to either side.</summary>
public static class TrampolineRig
{
    /// <summary>
    /// Has to stay above the clips: static fields are set in the order they are written, and each
    /// clip is made from this rig.
    /// </summary>
    public static readonly Rig Data = new RigBuilder("toys/trampoline").Parts()
        .Faded("dent", "twinkle_a", "twinkle_b")
        .Build();

    public static readonly Clip Sway = Data.Clip("idle_sway", 4, clip => Twinkle(clip)
        .Swing("balloon_heart", degrees: 5)
        .Swing("balloon_round", degrees: 6, phase: 0.2f)
        .Swing("balloon_star", degrees: 5, phase: 0.4f));

    public static readonly Clip Tug = Data.Clip("idle_tug", 3, clip => Twinkle(clip)
        .Wave(Scale("balloon_heart", 1, 1.04f).Turn("balloon_heart", 2), times: 2)
        .Wave(Scale("balloon_round", 1, 1.05f).Turn("balloon_round", -3), times: 2, phase: 0.33f)
        .Wave(Scale("balloon_star", 1, 1.04f).Turn("balloon_star", 2), times: 2, phase: 0.66f));

    // The dips belong on a track above the idle, and leave its bones alone.
    public static readonly Clip Middle = Dip("dip_middle", aside: 0);
    public static readonly Clip Left = Dip("dip_left", aside: -0.3f);
    public static readonly Clip Right = Dip("dip_right", aside: 0.3f);

    /// <summary>
    /// Two pulses in each loop, with the second twinkle half a phase behind the first, so the two
    /// take turns.
    /// </summary>
    private static ClipBuilder Twinkle(ClipBuilder clip) => clip
        .Pulse(Fade("twinkle_a", 1), times: 2)
        .Pulse(Fade("twinkle_b", 1), times: 2, phase: 0.5f);

    /// <summary>
    /// Pressed down at 0.08 s, a little too high at 0.24 and at rest by 0.4, while the wobbles
    /// overlap the recovery. With aside at -0.3 the dent moves 0.3 left, the belly 0.45, and the
    /// ring turns by 2.1 degrees.
    /// </summary>
    private static Clip Dip(string name, float aside) => Data.Clip(name, 0.8f, clip => clip
        .At(0.08f, Fade("dent", 1).Move("dent", aside, -0.08f)
            .Move("emblem", aside, -0.17f).Scale("emblem", 0.8f)
            .Move("belly", aside * 1.5f, -0.3f)
            .Move("ring", y: -0.08f).Turn("ring", -aside * 7).Scale("legs", 1.03f, 0.92f))
        .At(0.24f, Move("emblem", y: 0.06f).Scale("emblem", 1.08f).Move("ring", y: 0.03f))
        .At(0.4f, Rest)
        .Wobble(Move("emblem", y: -0.05f), times: 3, from: 0.3f)
        .Wobble(Turn("tie_left", 7).Turn("tie_right", -7), times: 2, from: 0.05f));
}
