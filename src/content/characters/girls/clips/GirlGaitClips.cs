using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Walking and running on the spot. A foot that is down moves back at exactly the gait's speed.</summary>
public static class GirlGaitClips
{
    public const string Footstep = "Footstep";

    /// <summary>Units a second at time scale 1.</summary>
    public const float WalkSpeed = 0.8f;

    /// <inheritdoc cref="WalkSpeed"/>
    public const float RunSpeed = 2.4f;

    /// <inheritdoc cref="WalkSpeed"/>
    public const float TreadmillSpeed = 1.8f;

    private const float FootSpacing = 0.05f;

    // Her legs move closer together, as if seen more from the side, so that both steps look equally long.
    private static readonly Pose SideOn = By.Move(GirlBone.ThighNear, 0.06f).Move(GirlBone.ThighFar, -0.06f);

    internal static readonly ClipPair Walk = GirlRig.Data.Pair("walk", 1.15f, clip => clip
        .At(0, By.Hips(0, -0.068f).Lean(-2).Tilt(2).Gaze(0.7f).Cape(-7).Arms(-9, 9).Elbows(10, 18))
        .Stride(WalkSpeed, down: 0.5f, lift: 0.13f)
        .Pulse(By.Hips(0, 0.06f), 2)
        .Wave(By.Arms(-24, 24).Elbows(-10, 10), phase: 0.25f)
        .Wave(By.Tilt(2.5f).Lean(-1).Tail(8)).Loose(0.08f));

    internal static readonly ClipPair Run = GirlRig.Data.Pair("run", 0.6f, clip => clip
        .At(0, By.Hips(0, -0.15f, -4).Lean(-9).Tilt(10).Gaze(1).Cape(-26).Tail(10)
            .Near(-0.68f, 1.02f, Open).Far(0.5f, 1.05f, Fist))
        .Stride(RunSpeed, down: 0.34f, lift: 0.3f)
        .Pulse(By.Hips(0, 0.11f), 2, phase: -0.3f)
        .Wave(By.Arms(-16, 34), phase: 0.25f).Wave(By.Cape(5), 2).Loose(0.04f));

    internal static readonly ClipPair Jog = GirlRig.Data.Pair("treadmill_run", 0.72f, clip => clip
        .At(0, By.Hips(0, -0.13f, -3).Lean(-6).Tilt(6).Gaze(1).Cape(-20)
            .Near(-0.08f, 0.95f, Fist).Far(0.5f, 1.08f, Fist))
        .Stride(TreadmillSpeed, down: 0.36f, lift: 0.26f)
        .Pulse(By.Hips(0, 0.1f), 2, phase: -0.32f)
        .Wave(By.Arms(-42, 38), phase: 0.25f).Wave(By.Cape(5), 2).Wave(By.Tilt(2)).Loose(0.04f));

    /// <param name="down">The share of the cycle that each foot spends on the floor.</param>
    internal static ClipBuilder Stride(this ClipBuilder clip, float speed, float down, float lift)
    {
        var step = speed * clip.Seconds * down;
        return clip.Event(Footstep, 0, clip.Seconds / 2).Drive(progress =>
        {
            var (near, far) = (Foot(progress), Foot((progress + 0.5f) % 1));
            return SideOn
                .NearFoot(near.X - FootSpacing, near.Y, near.Toe)
                .FarFoot(far.X + FootSpacing, far.Y, far.Toe);
        });

        (float X, float Y, float Toe) Foot(float phase)
        {
            if (phase <= down)
            {
                return (step * (0.5f - phase / down), 0, 0);
            }

            // The heel kicks up behind her first, and the toe comes up just before she lands.
            var swing = (phase - down) / (1 - down);
            var arc = MathF.Sin(MathF.PI * MathF.Pow(swing, 0.8f));
            var kick = MathF.Sin(swing * MathF.Tau);
            var x = step * (Easing.SineInOut.At(swing) - 0.5f) - kick * lift * 0.4f;
            return (x, lift * arc, -lift * (130 * kick + 70 * arc));
        }
    }
}
