/*
 * Builds the clips for raising her shield, idling with it, playing each shot and putting it away.
 * Ready is the pose that joins them: raising ends on it, putting away starts from it, and every
 * shot both starts and ends there. Shots wraps a script in those two keys, and Meeting ties the
 * shield to the ball inside a script. Static fields are set from top to bottom, so poses and
 * contact points must stay above whatever uses them.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Ping pong against a robot on her right. The ball reaches her half-way through every shot.</summary>
public static partial class GirlPingPongClips
{
    /// <summary>
    /// The scripts key contact at 1.2 s by hand, so changing this length alone would move it off
    /// the half-way point.
    /// </summary>
    public const float ShotSeconds = 2.4f;
    public const float IntenseShotSeconds = 1.2f;

    /// <summary>Where the ball meets her shield, from her origin.</summary>
    public static readonly Vector2 LowerContact = new(1.2f, 1.05f);

    /// <inheritdoc cref="LowerContact"/>
    public static readonly Vector2 UpperContact = new(1.2f, 1.85f);

    private static readonly Pose Ready = Astride.Hips(0, -0.07f).Lean(-4).Tilt(4).Gaze(1)
        .Near(-0.45f, 0.98f, Fist).Far(0.52f, 1, Fist).Show(GirlSlot.PropFar, GirlProp.PingPongShield).And(Keen);

    private static readonly Pose WoundUp = Ready.Hips(-0.12f, -0.13f).Lean(10).Tilt(-3).Far(0.36f, 0.86f, Fist, -25);

    private static readonly Pose Ducking = Ready.Hips(-0.08f, -0.3f).Stretch(0.88f).Lean(-8).Hunch(0.07f).Perk(-20)
        .Near(-0.44f, 1.55f, Open).Far(0.42f, 1.58f, Fist, 60).And(Straining);

    private static readonly Pose LookingBack = Ready.Lean(5).Tilt(7).Gaze(-1).Far(0.5f, 0.82f, Fist, -20);

    private static readonly Pose Lunging =
        Ready.Hips(0.15f, -0.1f).Lean(-8).Tilt(14).Near(-0.68f, 1.15f, Open).Cape(-10).And(Glad);

    /// <summary>
    /// NearLeg and FarLeg release the feet that Ready keeps planted; otherwise they would stay tied
    /// to the floor as she rises.
    /// </summary>
    private static readonly Pose Airborne = Lunging.NearLeg(-25, 60).FarLeg(20, 45).Lift(0.75f);

    internal static readonly Clip Idle = GirlRig.Data.Clip("shield_idle", 1.2f, clip => clip
        .At(0, Ready).Pulse(By.Hips(0, -0.05f), 2).Wave(By.Hips(0.05f, 0).Tilt(2)).Wag(2).Loose());

    internal static readonly Clip ShieldUp = GirlRig.Data.Clip("shield_up", 1.2f, clip =>
    {
        var raised = Ready.Hips(0, -0.012f).Lean(6).Tilt(8).Far(0.68f, 1.45f, Fist).And(Starstruck);
        // Standing and Dip show no shield, so it appears with the first raised pose, at a tenth of
        // its size.
        clip.At(0, Standing).At(0.2f, Dip.And(Keen))
            .At(0.42f, raised.Scale(GirlBone.GripFar, 0.1f))
            .At(0.7f, raised.Scale(GirlBone.GripFar, 1.2f), Easing.BackOut)
            .At(1.05f, Ready.Hips(0, -0.11f)).At(1.2f, Ready).Spin(GirlBone.GripFar, 1, 0.42f, 0.85f, Easing.QuadOut);
    });

    internal static readonly Clip ShieldAway = GirlRig.Data.Clip("shield_away", 1, clip =>
    {
        var heldOut = Ready.Hips(0, -0.012f).Far(0.7f, 1.25f, Open).And(Curious);
        // The shield is hidden only once it has shrunk to a tenth.
        clip.At(0, Ready).At(0.25f, heldOut.Scale(GirlBone.GripFar, 1.2f))
            .At(0.6f, heldOut.Scale(GirlBone.GripFar, 0.1f).Hide(GirlSlot.PropFar).And(Winking), Easing.QuadIn)
            .At(1, Standing).Spin(GirlBone.GripFar, -1, 0.2f, 0.6f, Easing.QuadIn);
    });

    // She misses the shots at even places in each list, and returns the others.
    internal static readonly Clip[] Lower = Shots(
        "lower", ShotSeconds, ("swing_early", SwingEarly), ("block", Block), ("hurdle", Hurdle), ("scoop", Scoop));

    internal static readonly Clip[] Upper = Shots(
        "upper", ShotSeconds, ("bonk", Bonk), ("leap", Leap), ("duck", Duck), ("smash", Smash));

    internal static readonly Clip[] LowerIntense = Shots(
        "lower_intense", IntenseShotSeconds, ("spun", Spun), ("slide", Slide), ("tumble", Tumble), ("twirl", Twirl));

    internal static readonly Clip[] UpperIntense = Shots(
        "upper_intense", IntenseShotSeconds, ("limbo", Limbo), ("dive", Dive), ("whiff", Whiff), ("flip", Flip));

    private static Clip[] Shots(string kind, float seconds, params (string Name, Action<ClipBuilder> Script)[] shots) =>
    [
        .. shots.Select(shot => GirlRig.Data.Clip($"shield_{kind}_{shot.Name}", seconds, clip =>
        {
            shot.Script(clip.At(0, Ready));
            // She dips once every 0.3 s at either length: twice in the first 0.6 s of a long shot,
            // once in the first 0.3 s of an intense one.
            clip.At(seconds, Ready).Pulse(By.Hips(0, -0.05f), seconds / 1.2f, to: seconds / 4).Wag(3);
        })),
    ];

    /// <summary>Puts her shield on the ball, whatever the rest of her does.</summary>
    private static Pose Meeting(this Pose pose, Vector2 ball)
    {
        const float WristToShieldFace = 0.42f;
        // Far sets the arm's angles but releases the hand, so FarOn must come second to pin it.
        // The wrist stops short of the ball: 1.2 - 0.42 puts it at x = 0.78.
        return pose.Far(0.73f, 1.2f, Fist).FarOn(ball.X - WristToShieldFace, ball.Y, Fist);
    }
}
