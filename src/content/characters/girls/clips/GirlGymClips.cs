/*
 * Keyed poses with rhythmic motion layered over them make up the clips for the trampoline, the
 * treadmill's after-effects and the fan. BounceClip and WindClip give each family one shared
 * timeline, and their callers supply only the trick and its extra movement. Their first and last
 * moments match, so that one trick can follow another without a jump. Static fields are set in the
 * order they are written, so the shared poses must stay above the clips that use them.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Trampoline and fan, and what the treadmill does to her.</summary>
public static class GirlGymClips
{
    /// <summary>
    /// These repeat the trampoline's own constants, so the event that BounceClip puts into a clip
    /// is the same string the trampoline declares.
    /// </summary>
    public const string TrampolineMiddle = Trampoline.USE_MIDDLE_TRAMPOLINE_EVENT;
    public const string TrampolineLeft = Trampoline.USE_LEFT_TRAMPOLINE_EVENT;
    public const string TrampolineRight = Trampoline.USE_RIGHT_TRAMPOLINE_EVENT;

    private static readonly Pose Splits = Star.NearLeg(-78, 0, 0).FarLeg(78, 0, -30).And(ArmsOut);
    /// <summary>
    /// WindClip adds this to each of its keys, so a change here reaches the whole flight, the
    /// hidden shadow included.
    /// </summary>
    private static readonly Pose Blown = By.Billow(1.3f).Perk(28).Tail(-18).NoShadow();

    /// <summary>The trampoline knows a bounce by the word "jump", which no other clip's name may have.</summary>
    internal static readonly Clip[] Bounce =
    [
        BounceClip("trampoline_jump_star", TrampolineMiddle, 0, Star.And(Starstruck)),
        BounceClip("trampoline_jump_splits", TrampolineLeft, -0.3f, Splits.Tilt(8).And(Beaming)),
        BounceClip("trampoline_jump_flip", TrampolineRight, 0.3f, Tucked.And(Laughing), flips: 1),
    ];

    /// <summary>
    /// Both start from Standing and end on Standing with the Glad face. The wobble of the second
    /// stops at 1.7 s, just before its last key at 1.8 s, so she comes to rest cleanly.
    /// </summary>
    internal static readonly Clip[] AfterBouncing =
    [
        GirlRig.Data.Clip("ta_da", 1.6f, clip => clip
            .At(0, Standing).At(0.2f, Dip.And(Serene))
            .At(0.5f, Tiptoe.And(ArmsUp).Lean(4).Tilt(8).Perk(12).And(Starstruck), Easing.BackOut)
            .At(1.2f, Tiptoe.And(ArmsUp).Lean(-3).Tilt(-6).And(Winking)).At(1.6f, Standing.And(Glad))
            .Wave(By.Turn(GirlBone.HandNear, 22).Turn(GirlBone.HandFar, 22), 5, 0.5f, 1.3f).Loose().KeepFacing()),
        GirlRig.Data.Clip("jelly_legs", 1.8f, clip => clip
            .At(0, Standing).At(0.2f, Standing.Hips(0, -0.1f).And(ArmsOut).Gaze(0, -1).And(Admiring)).Hold(1.1f)
            .At(1.4f, Standing.And(HandsOnCheeks).And(Laughing)).At(1.8f, Standing.And(Glad))
            .Wobble(By.Stretch(0.86f).Hips(0.08f, 0).Arms(25, -25), 6, 0.1f, 1.7f).Loose().KeepFacing()),
    ];

    /// <summary>
    /// The two waves have the same count, but the second runs a quarter cycle apart. Sideways 0.09
    /// and upward 0.03 therefore combine into a flat loop of the hips instead of a straight swing;
    /// equal phases would lose the circling.
    /// </summary>
    internal static readonly ClipPair Dizzy = GirlRig.Data.Pair("dizzy", 2, clip => clip
        .At(0, Standing.And(Giddy)).At(0.2f, Standing.Hips(0, -0.07f).Hands(0.6f, 0.92f).Perk(-10).And(Giddy)).Hold(2)
        .Wave(By.Hips(0.09f, 0).Lean(9).Tilt(10).Arms(16, 16).Turn(GirlBone.Mood, -8), 2, 0.05f)
        .Wave(By.Hips(0, 0.03f).Gaze(0, 1), 2, 0.05f, phase: 0.25f).Loose(0.14f));

    /// <summary>
    /// Opens with the hips and hands where Dizzy holds them, so it can follow Dizzy. The four
    /// shakes stop at 0.85 s, before the proud pose arrives at 0.98 s.
    /// </summary>
    internal static readonly ClipPair Shake = GirlRig.Data.Pair("shake", 1.3f, clip => clip
        .At(0, Standing.Hips(0, -0.07f).Hands(0.6f, 0.92f).And(Giddy))
        .At(0.15f, Dip.And(Straining)).Hold(0.75f)
        .At(0.98f, Standing.And(HandsOnHips).Stretch(1.05f).Perk(14).And(Starstruck), Easing.BackOut)
        .At(1.3f, Standing.And(Glad))
        .Wave(By.Tilt(9).Gaze(1).Hips(-0.035f, 0).Arms(12, 12).Tail(18), 4, 0.1f, 0.85f));

    /// <summary>
    /// Each trick's own motion is over by 2.6 s, before the shared key at 3 s brings her down. The
    /// cartwheel makes one whole turn, so she is upright again by then.
    /// </summary>
    internal static readonly ClipPair[] RideTheWind =
    [
        WindClip("wind_star", Splits.And(Laughing), clip => clip
            .Wave(By.Roll(18), 2, 0.2f, 2.6f).Wave(By.Arms(14, -14).Thighs(10, -10), 5, 0.2f, 2.6f)),
        WindClip("wind_swim", HeelsUp.Near(-0.6f, 0.9f, Open).Roll(-62).Tilt(22).Cape(-30).And(HoldingBreath), clip =>
            clip.Wave(By.Arms(35, 30), 3, 0.3f, 2.4f).Wave(By.Shins(36, -36), 5, 0.3f, 2.4f)),
        WindClip("wind_cartwheel", Splits.NearLeg(-45, 10).FarLeg(45, 20).And(Starstruck), clip => clip
            .Spin(GirlBone.Spin, -1, 0.2f, 2.6f, Easing.SineInOut)),
    ];

    /// <summary>
    /// A positive or negative aside carries her out to that side and back within the clip. With
    /// flips left at 0 the spin turns her by nothing, so the same script serves plain jumps and
    /// somersaults.
    /// </summary>
    private static Clip BounceClip(string name, string dip, float aside, Pose trick, int flips = 0) =>
        GirlRig.Data.Clip(name, 1, clip =>
        {
            // Used at both 0 s and 1 s, so that a bounce ends in the pose the next one begins
            // with.
            var touching = Soaring.Stretch(1.04f).And(ArmsOut).Billow(1).NoShadow().And(Glad);
            // Squashed to 0.86 at 0.1 s, halfway through the first hop, which sinks her by 0.3
            // until 0.2 s.
            var sunk = By.NearLeg(38, 76, 38).FarLeg(38, 76, 38).Hips(0, -0.12f).Stretch(0.86f).Lean(-6)
                .Hands(0.4f, 0.8f, Fist).NoShadow().And(Beaming);
            // The second hop rises 1.8 from 0.2 s to the end, so its top is near 0.6 s, the middle
            // of the trick's hold from 0.48 to 0.72 s. The sideways curve is zero at both ends and
            // greatest at t = 0.25, where the root is 0.5 and the sine 1. Each key hides the
            // shadow; one without NoShadow would let it back in mid-air.
            clip.At(0, touching).At(0.1f, sunk).At(0.26f, Soaring.Stretch(1.14f).NoShadow().And(Glad))
                .At(0.48f, trick.NoShadow()).Hold(0.72f).At(1, touching)
                .Hop(GirlBone.Figure, -0.3f, to: 0.2f).Hop(GirlBone.Figure, 1.8f, from: 0.2f)
                .Layer(By.Move(GirlBone.Figure, aside), 0, null, t => MathF.Sin(MathF.PI * MathF.Sqrt(t)))
                .Spin(GirlBone.Spin, -flips, 0.28f, 0.9f, Easing.SineInOut)
                .Event(dip, 0.02f);
        });

    // The fan plays these at double speed and cuts between them, so all begin and end alike. Its show ends at 3 s of
    // one by setting her down a whole unit at once: by then the clip has taken her there.
    private static ClipPair WindClip(string name, Pose trick, Func<ClipBuilder, ClipBuilder> script) =>
        GirlRig.Data.Pair(name, 4, clip => script(clip
            .At(0, Star.And(Blown).And(Glad)).At(0.6f, trick.And(Blown).Lift(0.2f)).Hold(1.9f)
            .At(3, Hovering.And(Blown).Lift(-0.95f).And(Beaming)).Loop())
            .Wave(By.Billow(0.25f).Perk(5).Tail(5), 12));
}
