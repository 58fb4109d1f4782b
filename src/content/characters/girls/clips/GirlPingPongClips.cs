using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Ping pong against a robot on her right. The ball reaches her half-way through every shot.</summary>
public static class GirlPingPongClips
{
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

    internal static readonly Clip Idle = GirlRig.Data.Clip("shield_idle", 1.2f, clip => clip
        .At(0, Ready).Pulse(By.Hips(0, -0.05f), 2).Wave(By.Hips(0.05f, 0).Tilt(2)).Wag(2).Loose());

    internal static readonly Clip ShieldUp = GirlRig.Data.Clip("shield_up", 1.2f, clip =>
    {
        var raised = Ready.Hips(0, -0.012f).Lean(6).Tilt(8).Far(0.68f, 1.45f, Fist).And(Starstruck);
        clip.At(0, Standing).At(0.2f, Dip.And(Keen))
            .At(0.42f, raised.Scale(GirlBone.GripFar, 0.1f))
            .At(0.7f, raised.Scale(GirlBone.GripFar, 1.2f), Easing.BackOut)
            .At(1.05f, Ready.Hips(0, -0.11f)).At(1.2f, Ready).Spin(GirlBone.GripFar, 1, 0.42f, 0.85f, Easing.QuadOut);
    });

    internal static readonly Clip ShieldAway = GirlRig.Data.Clip("shield_away", 1, clip =>
    {
        var heldOut = Ready.Hips(0, -0.012f).Far(0.7f, 1.25f, Open).And(Curious);
        clip.At(0, Ready).At(0.25f, heldOut.Scale(GirlBone.GripFar, 1.2f))
            .At(0.6f, heldOut.Scale(GirlBone.GripFar, 0.1f).Hide(GirlSlot.PropFar).And(Winking), Easing.QuadIn)
            .At(1, Standing).Spin(GirlBone.GripFar, -1, 0.2f, 0.6f, Easing.QuadIn);
    });

    internal static readonly Clip[] Lower = Shots("lower", LowerContact, ShotSeconds);
    internal static readonly Clip[] Upper = Shots("upper", UpperContact, ShotSeconds);
    internal static readonly Clip[] LowerIntense = Shots("lower_intense", LowerContact, IntenseShotSeconds);
    internal static readonly Clip[] UpperIntense = Shots("upper_intense", UpperContact, IntenseShotSeconds);

    // She misses the shots at even places in the list, and returns the others.
    private static Clip[] Shots(string kind, Vector2 ball, float seconds)
    {
        var lunge = Lunge(ball, fierce: seconds < ShotSeconds);
        return [Shot("swing_early", SwingEarly), Shot("block", Block), Shot("duck", Duck), Shot("smash", Smash)];

        Clip Shot(string name, Action<ClipBuilder, float, Pose> script) =>
            GirlRig.Data.Clip($"shield_{kind}_{name}", seconds, clip =>
            {
                script(clip.At(0, Ready), seconds / 2, lunge);
                clip.At(seconds, Ready).Pulse(By.Hips(0, -0.05f), seconds / 1.2f * 2, to: seconds / 2 - 0.3f).Wag(3);
            });
    }

    private static Pose Lunge(Vector2 ball, bool fierce)
    {
        const float WristToShieldFace = 0.42f;
        var pose = Ready.Hips(0.15f, -0.1f).Lean(-8).Tilt(14).Near(-0.68f, 1.15f, Open).Far(0.73f, 1.2f, Fist)
            .FarOn(ball.X - WristToShieldFace, ball.Y, Fist).Cape(fierce ? -28 : -10).And(fierce ? Straining : Glad);
        return ball == UpperContact ? pose.NearLeg(-25, 60).FarLeg(20, 45).Lift(0.75f) : pose;
    }

    private static void Block(ClipBuilder clip, float hit, Pose lunge) => clip
        .Hold(hit - 0.45f).At(hit - 0.2f, WoundUp).At(hit, lunge).Hold(hit + 0.06f)
        .At(hit + 0.3f, Ready.Hips(-0.08f, -0.12f).Lean(6).And(Beaming))
        .At(hit * 1.75f, Ready.Near(-0.56f, 1.35f, Thumb).And(Glad));

    private static void Smash(ClipBuilder clip, float hit, Pose lunge) => clip
        .Hold(hit - 0.5f).At(hit - 0.2f, WoundUp.Far(0.5f, 1.55f, Fist, 50).Lean(16)).At(hit, lunge, Easing.QuadIn)
        .At(hit + 0.22f, Ready.NearLeg(-40, 40).Hips(0.14f, -0.08f, -10).Lean(-14).Far(0.5f, 0.82f, Fist, -50)
            .And(Laughing))
        .At(hit * 1.75f, Ready.Near(-0.6f, 1.5f, Peace).Tilt(8).And(Winking));

    private static void SwingEarly(ClipBuilder clip, float hit, Pose lunge) => clip
        .At(hit - 0.48f, WoundUp).At(hit - 0.28f, lunge.And(Straining))
        .At(hit, Ready.NearLeg(-50, 30).Hips(0.1f, -0.16f, -16).Lean(-16).Far(0.2f, 0.72f, Fist, -70).And(Amazed))
        .At(hit * 1.4f, LookingBack.And(Amazed.Eyes(GirlEyes.Back))).At(hit * 1.75f, LookingBack.And(Sheepish));

    private static void Duck(ClipBuilder clip, float hit, Pose lunge) => clip
        .Hold(hit - 0.45f).At(hit - 0.25f, Ready.Hips(0, -0.012f).Stretch(1.06f).Perk(20).And(Amazed))
        .At(hit - 0.06f, Ducking).Hold(hit * 1.35f).At(hit * 1.7f, LookingBack.And(Curious.Eyes(GirlEyes.Back)))
        .Wave(By.Move(GirlBone.Body, 0.015f), 4, hit, hit * 1.4f);
}
