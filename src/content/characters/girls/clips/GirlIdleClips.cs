/*
 * Builds the movements she makes while nothing else is asked of her, from calm loops to short
 * greetings. The loops either close with Loop or Cycle or rest on a single key with rhythmic
 * layers over it, while the greetings leave Standing and come back to it. The two weight-shift
 * poses at the top are shared by several clips and must be set before them.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Ways of standing about.</summary>
internal static class GirlIdleClips
{
    /// <summary>
    /// OnNearLeg mirrors this pose: sideways shift, hip angle, lean and tilt change sign, and only
    /// the small drop of 0.008 stays the same. Change both together, or Idle and Sway will favour
    /// one leg.
    /// </summary>
    private static readonly Pose OnFarLeg = Standing.Hips(0.04f, -0.008f, 3).Lean(-4).Tilt(3);
    private static readonly Pose OnNearLeg = Standing.Hips(-0.04f, -0.008f, -3).Lean(4).Tilt(-3);

    /// <summary>
    /// She passes through Standing between the two legs, at 1.9 s and 3.5 s, and Loop takes her
    /// from the last key back to the first by 4 s.
    /// </summary>
    public static readonly Clip Idle = GirlRig.Data.Clip("idle", 4, clip => clip
        .At(0, Standing)
        .At(0.7f, OnFarLeg.Gaze(0.8f).Eyes(GirlEyes.Ahead)).Hold(1.4f)
        .At(1.9f, Standing)
        .At(2.4f, OnNearLeg.Gaze(-1).Eyes(GirlEyes.Back)).Hold(3)
        .At(3.5f, Standing)
        .Loop().Breaths(2).Wag(2).Loose(0.1f).KeepFacing());

    public static readonly ClipPair Sway = GirlRig.Data.Pair("sway", 3.2f, clip => clip
        .Cycle(OnFarLeg.Gaze(0.5f).Arms(3, 5), OnNearLeg.Gaze(0.2f).Arms(-5, -3))
        .Breaths(2).Wag(2).Loose(0.2f));

    public static readonly ClipPair RockOnToes = GirlRig.Data.Pair("rock_on_toes", 1.8f, clip => clip
        .At(0, Standing.And(HandsClasped).Tilt(2))
        .At(0.25f, Standing.And(HandsClasped).Hips(-0.01f, -0.03f))
        .At(0.65f, Tiptoe.And(HandsClasped).Lean(-3).Tilt(-4).Gaze(0.6f)).Hold(0.9f)
        .At(1.2f, Standing.And(HandsClasped).Hips(-0.02f, -0.03f).Lean(2).Tilt(4))
        .Loop().Wag(2).Loose());

    /// <summary>
    /// Four taps in 2.4 s make one every 0.6 s. The head and elbow move twice in that time, once
    /// for every second tap.
    /// </summary>
    public static readonly ClipPair TapToe = GirlRig.Data.Pair("tap_toe", 2.4f, clip => clip
        .At(0, Standing.FarFoot(0.3f).Hips(-0.02f, -0.03f, -4).Lean(5).Near(-0.25f, 0.88f, Fist).Far(0.55f, 1.2f, Open))
        .Pulse(By.Turn(GirlBone.FootFar, 24), 4).Wave(By.Tilt(4).Elbows(0, 14), 2).Breaths(1).Wag(2));

    /// <summary>
    /// The layers run in whole cycles, the cape three times in 2.4 s or once every 0.8 s, so the
    /// loop has no visible seam.
    /// </summary>
    public static readonly ClipPair HeroStance = GirlRig.Data.Pair("hero_stance", 2.4f, clip => clip
        .At(0, Hero.And(Glad)).Breaths(1, 1.4f).Wave(By.Cape(5).Billow(0.25f), 3).Wave(By.Tilt(2)).Wag(2));

    /// <summary>
    /// Three small scenes follow one another: looking up, reaching on tiptoe and pleading. The
    /// three dips run only from 2.8 to 3.7 s, around the last scene. Eyes set after a look replaces
    /// just the eyes and keeps its mouth and brows.
    /// </summary>
    public static readonly ClipPair InPod = GirlRig.Data.Pair("in_pod", 4, clip => clip
        .At(0, Standing.And(HandsClasped))
        .At(0.5f, Standing.And(HandsClasped).Tilt(8).Gaze(0.3f, 1).And(Curious.Eyes(GirlEyes.Up))).Hold(1.2f)
        .At(1.7f, Tiptoe.Hands(0.5f, 1.28f, Open).Tilt(-5).Gaze(1).And(Glad.Eyes(GirlEyes.Ahead))).Hold(2.5f)
        .At(2.9f, Standing.And(HandsUnderChin).And(Beaming)).Hold(3.5f)
        .Loop().Pulse(By.Hips(0, -0.05f), 3, 2.8f, 3.7f).Breaths(2).Wag(4).Loose());

    public static readonly Clip ReadyToLeap = GirlRig.Data.Clip("ready_to_leap", 1.2f, clip => clip
        .At(0, Astride.Hips(0, -0.04f).Hands(0.42f, 1, Fist).Tilt(5).Gaze(0.4f, 0.8f))
        .Pulse(By.Hips(0, -0.06f).Elbows(14, -14), 2).Wave(By.Lean(3)).Wag(2).Loose());

    /// <summary>
    /// The hand swings from 0.3 to 1.45 s, a little beyond the raised pose at 0.38 to 1.35 s, so it
    /// is already moving as the arm arrives and still moving as it leaves.
    /// </summary>
    public static readonly ClipPair Wave = GirlRig.Data.Pair("wave", 1.8f, clip =>
    {
        var waving = OnNearLeg.Lean(7).Tilt(8).Far(0.66f, 1.42f, Open).Near(-0.25f, 0.88f, Fist);
        clip.At(0, Standing).At(0.12f, Dip)
            .At(0.38f, waving.And(Beaming), Easing.BackOut).At(1.35f, waving.And(Glad)).At(1.8f, Standing)
            .Wave(By.Elbows(0, 26).Turn(GirlBone.HandFar, 16), 3.5f, 0.3f, 1.45f).Wag(3, 12).Loose();
    });

    /// <summary>
    /// Both last 1.8 s, like Wave, and start and end in Standing. In the kiss, the far hand waits
    /// near the mouth at 0.12 until 0.7 s and is flung out to 0.72 by 0.95 s.
    /// </summary>
    public static readonly Clip[] WaveAtPlayer =
    [
        GirlRig.Data.Clip("wave_both_hands", 1.8f, clip => clip
            .At(0, Standing).At(0.12f, Dip)
            .At(0.38f, Tiptoe.And(ArmsUp).Gaze(-0.8f).And(Beaming), Easing.BackOut).Hold(1.35f).At(1.8f, Standing)
            .Wave(By.Elbows(24, 24).Lean(4).Tilt(4), 3, 0.3f, 1.45f).Wag(3, 12).Loose()),
        GirlRig.Data.Clip("blow_kiss", 1.8f, clip => clip
            .At(0, Standing)
            .At(0.4f, Standing.Far(0.12f, 1.44f, Open).Tilt(-5).Hunch(0.03f).And(Sipping)).Hold(0.7f)
            .At(0.95f, OnFarLeg.NearLeg(-15, 70).Far(0.72f, 1.32f, Open).Tilt(8).And(Winking), Easing.BackOut)
            .Hold(1.4f).At(1.8f, Standing).Wag(2, 12)),
    ];
}
