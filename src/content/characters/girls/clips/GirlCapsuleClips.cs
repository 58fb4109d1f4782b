/*
 * Builds the clips from her sleep in the capsule to her leap out of it. They join through shared
 * poses: WakeUp starts as Sleep does and ends sitting snugly like Sit, Eat ends in the eager pose
 * that Ready and JumpOut start from. Snug underlies the sitting poses, so a change to it moves her
 * in nearly the whole set, and it must stay the first field because the others are computed from
 * it.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>A girl before she hatches. She sits on her origin until she jumps out, and lands standing on it.</summary>
public static class GirlCapsuleClips
{
    private static readonly Pose Snug = LegsOut.Scale(GirlBone.Tail, 0.8f).Tail(-35).Scale(GirlBone.Cape, 0.85f, 0.8f);

    // Nothing may stick out of the closed shell.
    private static readonly Pose Dozing = Snug.And(HandsUnderChin).Tilt(-10).Hunch(0.05f).Perk(-14).And(Asleep)
        .Hide(GirlSlot.Mood).Scale(GirlBone.EarNear, 0.6f).Scale(GirlBone.EarFar, 0.6f);

    private static readonly Pose Nursing = Snug.Show(GirlSlot.Meal, GirlProp.MilkBottle);
    private static readonly Pose Eager = Snug.And(ArmsUp).Perk(10).And(Starstruck);

    public static readonly Clip Sleep = GirlRig.Data.Clip("capsule_sleep", 3.2f, clip => clip
        .At(0, Dozing).Breaths(1, 2).Pulse(By.Tilt(4).Scale(GirlBone.Mouth, 1.5f)));

    /// <summary>
    /// The stretch peaks at 0.8 s and is held to 1.15 s. The elbows shake only from 1.4 to 1.9 s,
    /// as she loosens up afterwards.
    /// </summary>
    public static readonly Clip WakeUp = GirlRig.Data.Clip("capsule_wake_up", 2.4f, clip => clip
        .At(0, Dozing).At(0.3f, Dozing.Tilt(-3).And(Drowsy))
        .At(0.8f, Snug.Hands(0.62f, 1.56f, Fist).Scale(GirlBone.Body, 0.97f, 1.07f).Tilt(8).And(Yawning)).Hold(1.15f)
        .At(1.45f, Snug.Hands(0.36f, 1.6f, Fist).Tilt(-4).And(Serene)).Hold(1.8f)
        .At(2.05f, Snug.Perk(14).Tilt(3).And(Amazed), Easing.BackOut).At(2.4f, Snug.And(Glad))
        .Wave(By.Elbows(10, 10), 2, 1.4f, 1.9f).Loose());

    public static readonly Clip Sit = GirlRig.Data.Clip("capsule_sit", 4, clip =>
    {
        var peckish = Snug.Near(-0.06f, 0.98f, Open).Far(0.1f, 0.86f, Open);
        // The rubbing of the elbows, 1 to 1.9 s, spans the hungry look downwards, and the pointing
        // follows. She is back in the first pose by 3.5 s, so the loop closes on half a second of
        // rest.
        clip.At(0, Snug.And(Calm)).Blink(0.5f).At(1.1f, peckish.Tilt(-7).Gaze(0, -1).And(Admiring)).Hold(1.7f)
            .At(2.2f, peckish.Far(0.34f, 1.36f, Point).Tilt(7).And(Longing)).Hold(3)
            .At(3.5f, Snug.And(Calm)).Loop()
            .Wave(By.Elbows(12, 12), 2, 1, 1.9f).Wave(By.Turn(GirlBone.FootNear, 16).Turn(GirlBone.FootFar, -16), 4)
            .Breaths(2);
    });

    /// <summary>
    /// The bottle grows from 0.3 to full size in the first 0.2 s and shrinks to 0.3 again by 1.65
    /// s, where the pose no longer shows it, so it neither pops in nor out. The four gulps are
    /// confined to 0.42 to 1.4 s, the time between the two sipping keys.
    /// </summary>
    public static readonly Clip Eat = GirlRig.Data.Clip("capsule_drink", 2, clip => clip
        .At(0, Nursing.Holding(0.95f, 0.3f).And(Starstruck)).At(0.2f, Nursing.Holding(1).And(Biting), Easing.BackOut)
        .At(0.42f, Nursing.Holding(1.22f).Lean(4).And(Sipping)).At(1.4f, Nursing.Holding(1.22f).Lean(10).And(Sipping))
        .At(1.65f, Snug.Holding(1, 0.3f).Tilt(-5).And(Longing.Eyes(GirlEyes.Happy))).At(2, Eager)
        .Pulse(By.Hunch(0.025f).Scale(GirlBone.Food, 1.06f, 0.97f), 4, 0.42f, 1.4f)
        .Wave(By.Thighs(10, -10), 3, 0.4f, 1.5f).Wag(4));

    /// <summary>
    /// Four hops in 1.6 s, 0.4 s each, with one kick of the thighs to every hop.
    /// </summary>
    public static readonly Clip Ready = GirlRig.Data.Clip("capsule_ready", 1.6f, clip => clip
        .At(0, Eager).Key(0.8f, Laughing).Loop().Hop(GirlBone.Figure, 0.1f, 4)
        .Wave(By.Elbows(20, 20).Tilt(6), 2).Wave(By.Thighs(10, -10), 4).Wag(4).Loose());

    /// <summary>
    /// QuadOut slows her towards the top, 1.3 up at 0.56 s, and QuadIn speeds her down to her feet
    /// at 0.88 s. The dip at 0.99 s comes after the contact and absorbs it.
    /// </summary>
    public static readonly Clip JumpOut = GirlRig.Data.Clip("capsule_leap_out", 1.2f, clip => clip
        .At(0, Eager).At(0.16f, Squat.NoShadow().And(Beaming)).At(0.3f, Soaring.Lift(0.6f).NoShadow().And(Laughing))
        .At(0.56f, Star.Lift(1.3f).And(Starstruck), Easing.QuadOut)
        .At(0.88f, Standing.And(ArmsUp).Billow(1).And(Laughing), Easing.QuadIn)
        .At(0.99f, Dip.Hips(0, -0.16f).Stretch(0.9f).And(ArmsOut).And(Beaming)).At(1.2f, Standing.And(Glad)));
}
