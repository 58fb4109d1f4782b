/*
 * Holds the sofa's rig, its idle stir and one dip for each cushion, the two dips being mirror
 * images made by the same method.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>A shell-backed sofa with a star and a heart for pillows.</summary>
public static class SofaRig
{
    /// <summary>
    /// Must stay above the clips: static fields are set in the order they are written, and each
    /// clip is built from this rig.
    /// </summary>
    public static readonly Rig Data = new RigBuilder("toys/sofa").Parts().Faded("glint").Build();

    public static readonly Clip Idle = Data.Clip("idle", 5, clip => clip
        .Swing("tassel_left", 7, times: 2)
        .Swing("tassel_right", -7, times: 2)
        .Pulse(Fade("glint", 1).Scale("glint", 1.3f).Turn("glint", 45), from: 1, to: 2));

    public static readonly Clip DipLeft = Dip("cushion_left", "star", outward: -1);
    public static readonly Clip DipRight = Dip("cushion_right", "heart", outward: 1);

    /// <summary>The cushion gives, and its pillow hops aside to make room.</summary>
    private static Clip Dip(string cushion, string pillow, int outward) => Data.Clip($"dip_{cushion}", 0.8f, clip =>
    {
        // The sign of outward mirrors the move: the star goes to x -0.26 and turns 16, the heart
        // to 0.26 and turns -16.
        var aside = Move(pillow, outward * 0.26f, 0.06f).Turn(pillow, outward * -16);
        // The last pose falls at the clip's full 0.8 seconds and is not the rest pose, so the clip
        // ends with the cushion pressed and the pillow aside.
        clip.At(0.12f, Scale(cushion, 1.05f, 0.7f))
            .At(0.4f, aside.Scale(cushion, 1, 0.97f))
            .At(0.8f, aside.Scale(cushion, 1.02f, 0.88f), Easing.BackOut)
            .Hop(pillow, 0.4f, from: 0.05f, to: 0.5f);
    });
}
