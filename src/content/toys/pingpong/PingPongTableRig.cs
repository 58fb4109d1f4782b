/*
 * Draws the table and all that happens to the ball on it. PingPongShot works out the path, and for
 * each shot this code turns it into a clip: Ball places the ball, its shadow and its trail at each
 * moment, Flash marks the hits, and Shot adds the lamps and the knocks of the table. Timing
 * changes therefore belong in PingPongShot, not here.
 */
using static Moonvale.Content.PingPongShot;
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The ping pong table on its mat, with the ball.</summary>
public static class PingPongTableRig
{
    private const float FlashSeconds = 0.16f;
    private const float TailSeconds = 0.025f;
    /// <summary>
    /// Has to match the tail parts named in the rig below: a fourth tail would need its own part
    /// there.
    /// </summary>
    private const int Tails = 3;

    public const string File = "toys/ping-pong-table";

    /// <summary>The mat, which lies on the floor: its template draws it apart, behind whoever stands on it.</summary>
    public const string Mat = "mat";

    /// <summary>
    /// Comes before the shot lists, which build their clips from it as soon as they are set.
    /// </summary>
    public static readonly Rig Data = new RigBuilder(File).Parts()
        .Hidden(Mat)
        .Faded("lamps_left", "lamps_right", "ball_shadow", "tail_1", "tail_2", "tail_3", "flame", "ball", "flash")
        .Mix(0)
        .Build();

    public static readonly SpineAni Idle = new(Data.Clip("idle", 3, clip => clip
        .Pulse(Fade("lamps_left", 1)).Pulse(Fade("lamps_right", 1), phase: 0.5f).Swing("badge", 12)));

    public static readonly SpineAniMultiple Lower = List(upper: false, intense: false, Shot);
    public static readonly SpineAniMultiple LowerIntense = List(upper: false, intense: true, Shot);
    public static readonly SpineAniMultiple Upper = List(upper: true, intense: false, Shot);
    public static readonly SpineAniMultiple UpperIntense = List(upper: true, intense: true, Shot);

    private static Clip Shot(PingPongShot shot) => Data.Clip(shot.Name, shot.Seconds, clip =>
    {
        // Odd shots are the returned ones and light the lamps on the girl's side; the even ones
        // are missed and light the robot's.
        var scorer = int.IsOddInteger(shot.Index) ? "lamps_left" : "lamps_right";
        clip.Drive(share => Ball(shot, share).And(Flash(shot, share)))
            .Pulse(Fade(scorer, 1), times: 3, from: 0.6f * shot.Seconds)
            .Spin("ball", turns: 4);
        // A returned shot touches the table twice, at shares 0.39 and 0.68, and a missed one only
        // at 0.39. Each touch shakes the top, net and badge for 0.3 s.
        foreach (var bounce in shot.SecondsOf(Landing.Table))
        {
            clip.Wobble(Move("top", y: -0.035f).Turn("net", 4).Turn("badge", 25), 2, bounce, bounce + 0.3f);
        }
    });

    private static Pose Ball(PingPongShot shot, float share)
    {
        var at = shot.BallAt(share);
        // Unseen until the launch, then fading out over the last 0.08 of the shot: 0.96 gives one
        // half, and 1 gives nothing.
        var seen = share < Launch ? 0 : Maths.InverseLerp(1, 0.92f, share);
        var behind = shot.BallAt(share - 0.01f) - at;
        var overTable = at.X is > -1.7f and < 1.9f;
        var pose = Move("ball", at.X, at.Y).Fade("ball", seen)
            .Move("ball_shadow", at.X, overTable ? TableHeight : 0).Fade("ball_shadow", seen);
        if (shot.Intense)
        {
            // The flame points back along the path. The angle is brought into -90 to 270, so -170
            // becomes 190 and the flame does not spin round when a heading passes 180.
            return pose.Move("flame", at.X, at.Y).Fade("flame", seen)
                .Turn("flame", Maths.Repeat(behind.Heading() + 90, 360) - 90)
                .Scale("flame", 1.15f + 0.2f * MathF.Sin(share * 90), 1);
        }

        for (var tail = 1; tail <= Tails; tail++)
        {
            // The lag is in seconds and is divided by the shot's length to make a share, so the
            // tails trail by 0.025, 0.05 and 0.075 s whatever the shot's length.
            var earlier = shot.BallAt(share - tail * TailSeconds / shot.Seconds);
            pose = pose.Move($"tail_{tail}", earlier.X, earlier.Y).Fade($"tail_{tail}", seen);
        }

        return pose;
    }

    private static Pose Flash(PingPongShot shot, float share)
    {
        // Looks 0.02 ahead, so the flash is already in place when the hit comes. The latest hit
        // wins, as a shot can have two.
        var hit = Array.FindLast(shot.Legs, leg => leg.Landing == Landing.Hit && leg.End <= share + 0.02f);
        var age = hit is null ? 1 : Maths.Clamp01((share - hit.End) * shot.Seconds / FlashSeconds);
        var at = hit?.To ?? Vector2.Zero;
        // Grows from 0.5 to 1.3 while it fades, slowly at first: halfway through it is still at
        // 0.75. Before the hit it is kept dark, and with no hit the age of 1 does the same.
        return Move("flash", at.X, at.Y).Scale("flash", 0.5f + 0.8f * age)
            .Fade("flash", share < hit?.End ? 0 : 1 - age * age);
    }
}
