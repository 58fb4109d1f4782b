/*
 * Plays a round of the hand game as a chain of clips that meet in one pose, Poised. Prepare leads
 * from standing into it, Idle moves gently around it, and Throw builds each sign's clip to start
 * and end there. A change to Poised thus moves every join at once, and it must stay the first
 * field, because the clips below read it while they are being set.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Rock, paper, scissors.</summary>
internal static class GirlHandGameClips
{
    private static readonly Pose Poised = Astride.Hips(0, -0.04f).Lean(-3).Tilt(3).Gaze(1)
        .Near(-0.25f, 0.88f, Fist).Far(0.52f, 1.15f, Fist).And(Keen);

    public static readonly ClipPair Prepare = GirlRig.Data.Pair("signs_prepare", 0.8f, clip => clip
        .At(0, Standing).At(0.14f, Dip).At(0.32f, Star.Lift(0.2f).Hands(0.55f, 1.3f, Fist).And(Glad), Easing.QuadOut)
        .At(0.48f, Poised, Easing.QuadIn).At(0.58f, Poised.Hips(0, -0.13f).Stretch(0.95f)).At(0.8f, Poised)
        .Loose(0.03f));

    /// <summary>
    /// There is one key only, so all movement comes from the layers on top and the clip begins
    /// where Prepare ends.
    /// </summary>
    public static readonly ClipPair Idle = GirlRig.Data.Pair("signs_idle", 1.4f, clip => clip
        .At(0, Poised).Pulse(By.Hips(0, -0.04f).Elbows(0, -14), 2).Wave(By.Hips(0.03f, 0).Tilt(4)).Wag(2, 12).Loose());

    public static readonly ClipPair Rock =
        Throw(GirlProp.Rock, Poised.Hips(0.08f, -0.12f).Lean(-6).Tilt(9).Far(0.72f, 1.2f, Fist).And(Straining));

    public static readonly ClipPair Paper =
        Throw(GirlProp.Paper, Poised.NearLeg(-30, 40).Hips(0.1f, -0.02f).Tilt(10).Far(0.72f, 1.16f, Open).And(Beaming));

    public static readonly ClipPair Scissors =
        Throw(GirlProp.Scissors, Poised.Hips(-0.05f, -0.04f, -4).Lean(9).Far(0.72f, 1.22f, Peace).And(Winking));

    /// <summary>
    /// The clip's name is made from the prop's name, so renaming a prop renames its clip too.
    /// </summary>
    private static ClipPair Throw(string sign, Pose thrown) => GirlRig.Data.Pair($"signs_{sign}", 2.5f, clip =>
    {
        // The far fist pumps between heights 1.5 and 1.05 while the hips sink from -0.012 to -0.1,
        // so the body goes along with the arm.
        var up = Poised.Hips(0, -0.012f).Lean(3).Far(0.56f, 1.5f, Fist);
        var down = Poised.Hips(0, -0.1f).Far(0.6f, 1.05f, Fist);
        var shown = thrown.Show(GirlSlot.HandSign, sign);
        // Two pumps and a larger third upswing at 0.82 s lead to the sign at 0.96 s. The far grip
        // is shrunk to 0.4 as the sign comes and to 0.3 as it goes, so the change of hand happens
        // while it is small.
        clip.At(0, Poised).At(0.14f, up).At(0.3f, down).At(0.46f, up).At(0.62f, down)
            .At(0.82f, up.Lean(9).Stretch(1.04f))
            .At(0.96f, shown.Scale(GirlBone.GripFar, 0.4f)).At(1.2f, shown, Easing.BackOut).Hold(2.15f)
            .At(2.32f, Poised.Scale(GirlBone.GripFar, 0.3f).And(Curious)).At(2.5f, Poised.And(Curious))
            .Wobble(By.Elbows(0, 12).Tilt(3), 2, 0.96f, 1.9f).Wag(5, 12);
    });
}
