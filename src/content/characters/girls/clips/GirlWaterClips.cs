/*
 * Scripts the pool clips, built on the Soaking pose, and the shower clips, built on Standing. The
 * pool clips end in Soaking or loop through it, so they can follow one another without a jump in
 * posture. MakeSplash and TakeSplash are two halves of one exchange and share a length. Splash
 * events mark the moments when water should fly.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>The jacuzzi, where the water comes up to her chest, and the shower.</summary>
public static class GirlWaterClips
{
    public const string Splash = "Splash";

    /// <summary>
    /// Length and last key of both splash clips, so two characters who start together also finish
    /// together. The other keys have fixed times up to 1.25, so this must stay above that.
    /// </summary>
    private const float SplashSeconds = 1.5f;

    /// <summary>
    /// Sunk is computed from this during static setup, so this field has to stay above it.
    /// </summary>
    private static readonly Pose Soaking = Seated.Hands(0.68f, 1.14f, Open).Gaze(0.4f).And(Calm);
    /// <summary>
    /// She goes down by 0.76 while the hands are set higher, 1.36 against 1.14.
    /// </summary>
    private static readonly Pose Sunk = Soaking.Lift(-0.76f).Hands(0.66f, 1.36f, Open);

    /// <summary>
    /// Two ways of getting in, both 3 seconds long and both ending in Soaking, where Soak begins.
    /// </summary>
    internal static readonly ClipPair[] Settle =
    [
        GirlRig.Data.Pair("pool_sink_in", 3, clip => clip
            .At(0, Soaking.Lift(-0.25f).And(HandsUnderChin).Hunch(0.04f).And(Amazed))
            .At(0.45f, Soaking.Lift(-0.3f).And(HandsUnderChin).And(Straining))
            .At(1.3f, Sunk.Tilt(8).Perk(-10).And(Yawning)).At(2.2f, Sunk.Tilt(-5).Perk(-10).And(Cosy))
            .At(3, Soaking.And(Cosy)).Wave(By.Move(GirlBone.Body, 0.012f), 5, to: 0.6f).Loose(0.12f)),
        GirlRig.Data.Pair("pool_paddle", 3, clip => clip
            .At(0, Soaking.Lift(-0.25f).And(Glad)).At(0.35f, Sunk.And(HoldingBreath))
            .At(0.7f, Soaking.And(Laughing), Easing.BackOut).At(2.3f, Soaking.And(Beaming)).At(3, Soaking)
            .Wave(By.Arms(20, 20).Elbows(22, 22).Tilt(4), 4, 0.7f, 2.5f).Event(Splash, 0.85f, 1.75f).Loose()),
    ];

    /// <summary>
    /// The bob and the arm wave both run three times in 6 seconds, once every 2 seconds, so the
    /// arms keep time with the water; change the two counts together.
    /// </summary>
    internal static readonly ClipPair Soak = GirlRig.Data.Pair("pool_idle", 6, clip => clip
        .At(0, Soaking).Blink(0.9f).At(2, Soaking.Tilt(7).And(Cosy)).At(3.6f, Soaking.Tilt(-5).And(Cosy))
        .At(4.4f, Soaking).Blink(5.2f).Loop()
        .Bob(GirlBone.Figure, 0.03f, 3).Wave(By.Arms(6, -6).Elbows(8, -8), 3, phase: 0.15f));

    /// <summary>
    /// She leans in at 0.35 and flings her arms out at 0.55. The event comes at 0.5, during the
    /// fling, so the water leaves with her hands.
    /// </summary>
    internal static readonly ClipPair MakeSplash = GirlRig.Data.Pair("pool_make_splash", SplashSeconds, clip => clip
        .At(0, Soaking.And(Sly))
        .At(0.35f, Soaking.Lift(-0.64f).Lean(12).Near(-0.6f, 0.92f, Open).Far(0.1f, 0.85f, Open).And(Keen))
        .At(0.55f, Soaking.Lift(-0.4f).Lean(-16).Tilt(10).Near(0.25f, 1.15f, Open).Far(0.7f, 1.45f, Open).And(Laughing))
        .At(0.9f, Soaking.And(HandsUnderChin).Tilt(6).And(Laughing)).At(1.25f, Soaking.And(HandsUnderChin).And(Beaming))
        .At(SplashSeconds, Soaking.And(Glad))
        .Pulse(By.Hunch(0.04f), 3, 0.85f, 1.4f).Event(Splash, 0.5f).Loose(0.03f));

    /// <summary>
    /// Its event is at 0.7, 0.2 seconds after the one in MakeSplash, which leaves the water time to
    /// cross if both start together. Her arms are up to shield her at that same moment.
    /// </summary>
    internal static readonly ClipPair TakeSplash = GirlRig.Data.Pair("pool_take_splash", SplashSeconds, clip => clip
        .At(0, Soaking.And(Curious)).At(0.5f, Soaking.Perk(14).Lift(-0.48f).And(Amazed))
        .At(0.7f, Soaking.Lean(14).Tilt(8).Hunch(0.05f).Near(0, 1.5f, Open).Far(0.55f, 1.55f, Open).And(Straining))
        .At(0.95f, Soaking.Perk(-16).And(Straining)).At(1.25f, Soaking.And(Laughing))
        .At(SplashSeconds, Soaking.And(Glad))
        .Wave(By.Tilt(8).Gaze(1).Perk(10), 3, 0.85f, 1.35f).Event(Splash, 0.7f));

    internal static readonly Clip[] Shower =
    [
        GirlRig.Data.Clip("shower_wash_hair", 2, clip => clip
            .At(0, Standing.Hands(0.58f, 1.6f, Open).Hips(0, -0.03f).Hunch(0.04f).And(Cosy))
            .Wave(By.Elbows(16, 16), 6).Wave(By.Hips(0.05f, 0, 4).Lean(-5).Tilt(-5), 2).Wag(4).Loose()),
        GirlRig.Data.Clip("shower_scrub", 2.4f, clip =>
        {
            // This pose and the next mirror each other: near and far hands trade places, and
            // sideways values, lean and tilt change sign. Edit them as a pair.
            var tummy = Standing.Near(-0.02f, 1, Open).Far(0.66f, 1.46f, Open).Lean(6).Tilt(6).Hips(0.04f, -0.02f);
            var side = Standing.Far(0.02f, 1, Open).Near(-0.66f, 1.46f, Open).Lean(-6).Tilt(-6).Hips(-0.04f, -0.02f);
            // Each change of side takes 0.3 seconds, from 0.9 to 1.2 and from 2.1 to the end at
            // 2.4. Eight elbow strokes in 2.4 seconds also last 0.3 each, so a change takes
            // exactly one stroke.
            clip.At(0, tummy.And(Beaming)).Hold(0.9f).At(1.2f, side.And(Laughing)).Hold(2.1f).Loop()
                .Wave(By.Elbows(18, 18), 8).Pulse(By.Hips(0, -0.03f), 4).Wag(4);
        }),
    ];
}
