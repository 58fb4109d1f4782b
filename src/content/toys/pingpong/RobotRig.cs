/*
 * Builds the robot's skeleton and its animation clips from poses keyed over time. Single makes one
 * named clip for each movement such as idling, moods and the hatch, while List takes Shot as the
 * maker of the shooting clips and Shot calls React for a response chosen by the shot's index. The
 * clips meet in a shared pose: opening the hatch ends in Armed(0), rise and sink travel between
 * Armed(0) and Armed(RobotRise), and closing starts from Armed(0). Data, Opened and ArmsUp must
 * stay above Animations, because static fields are initialised in the order they are written.
 */
using static Moonvale.Content.PingPongShot;
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The ping pong robot. It faces left, rides one wheel, and rises on a spring to shoot from above.</summary>
public static class RobotRig
{
    /// <summary>
    /// Shot places both events on its clips and PingPongTemplate gives the same constants to the
    /// sounds, so the two sides agree only while both use them.
    /// </summary>
    public const string BallShoot = "BallShoot";
    public const string BallHitTable = "BallHitTable";

    public static readonly Rig Data = new RigBuilder("toys/ping-pong-robot").Parts()
        .Choices("face").Faded("bulb", "steam")
        .Trail("antenna", x: 0, y: 0.4f)
        .Build();

    /// <summary>
    /// The opening clip already has the hatch at -125 by 0.55 s, before the barrel slides out, so
    /// the hatch keeps still while the barrel moves.
    /// </summary>
    private static readonly Pose Opened = Turn("hatch", -125).Move("barrel", -0.42f).Turn("arm_near", 55);
    private static readonly Pose ArmsUp = Turn("arm_near", 100).Turn("arm_far", -130);

    public static readonly RobotAnimationsData Animations = new()
    {
        idle = Single("idle", 3.6f, clip => clip
            .Swing("lean", 2.5f).Swing("wheel", -14).Bob("torso", 0.03f, 2).Swing("head", 4, phase: 0.2f)
            .Swing("arm_near", 10, 2).Swing("balls", 25).Pulse(Fade("bulb", 1), 2)
            .Show(0, "face", "calm").Show(2.4f, "face", "blink").Show(2.54f, "face", "calm")),

        walk = Single("walk", 1, clip => clip
            .At(0, Turn("lean", 8)).Spin("wheel").Bob("torso", 0.05f, 2).Swing("arm_near", 25).Swing("arm_far", -25)),

        drag = Single("drag", 1.2f, clip => clip
            .At(0, ArmsUp.Move("torso", y: 0.3f).Fade("shadow", 0).Show("face", "amazed"))
            .Swing("figure", 7).Spin("wheel", 3).Swing("arm_near", 20, 3).Swing("arm_far", 20, 3)),

        ballEntranceOpen = Single("ballEntranceOpen", 1.2f, clip => clip
            .At(0.25f, Turn("arm_near", 110).Turn("head", 8).Show("face", "glad"))
            .At(0.55f, Turn("arm_near", 75).Turn("hatch", -125).Show("face", "glad"), Easing.BackOut)
            .At(0.9f, Armed(0), Easing.BackOut).Hold(1.2f)
            .Spin("balls", 2, easing: Easing.SineInOut).Pulse(Fade("bulb", 1), 3)),

        ballEntranceClose = Single("ballEntranceClose", 1, clip => clip
            .At(0, Armed(0)).At(0.35f, Turn("hatch", -135).Show("face", "calm"))
            .At(0.55f, Rest, Easing.QuadIn).Hold(1).Wobble(Squash("torso", 0.92f), 2, from: 0.55f)),

        happy = Single("happy", 2, clip => clip
            .At(0.2f, Squash("torso", 0.88f).Show("face", "glad"))
            .At(0.45f, ArmsUp.Move("torso", y: 0.35f).Show("face", "glad"), Easing.BackOut).Hold(1.6f)
            .At(2, Show("face", "glad"))
            .Hop("figure", 0.4f, 3, 0.25f, 1.6f).Spin("wheel", 3).Spin("balls", -3)
            .Swing("arm_near", 22, 3, 0.4f, 1.7f).Swing("head", 10, 2, 0.3f, 1.8f).Pulse(Fade("bulb", 1), 6)),

        sad = Single("sad", 2, clip =>
        {
            var slumped = Move("torso", y: -0.1f).Turn("torso", 9).Turn("head", 16).Move("head", y: -0.06f)
                .Turn("antenna", 55).Turn("arm_near", -25).Show("face", "glum");
            // The arms fly up by 0.2 s, drop into the slump with a bounce by 0.7 s and stay there
            // until 1.6 s, which leaves 0.4 s to recover.
            clip.At(0.2f, ArmsUp.Move("torso", y: 0.15f).Show("face", "amazed"))
                .At(0.7f, slumped, Easing.BounceOut).Hold(1.6f).At(2, Show("face", "calm"))
                .Pulse(Fade("steam", 1).Move("steam", 0.1f, 0.15f), 2, 0.6f, 1.8f).Swing("head", 4, 2, 0.8f, 1.6f);
        }),

        transitionToUpperShootingPos = Single("rise", 0.4f, clip => clip
            .At(0, Armed(0)).At(0.1f, Armed(-0.08f).Squash("torso", 0.9f)).At(0.4f, Armed(RobotRise), Easing.BackOut)),

        transitionToLowerShootingPos = Single("sink", 0.4f, clip => clip
            .At(0, Armed(RobotRise)).At(0.25f, Armed(-0.06f).Squash("torso", 0.88f), Easing.QuadIn).At(0.4f, Armed(0))),

        ballShootLower = List(upper: false, intense: false, Shot),
        ballShootLowerIntense = List(upper: false, intense: true, Shot),
        ballShootUpper = List(upper: true, intense: false, Shot),
        ballShootUpperIntense = List(upper: true, intense: true, Shot),
    };

    private static SpineAni Single(string name, float seconds, Action<ClipBuilder> script) =>
        new(Data.Clip(name, seconds, script));

    /// <summary>
    /// Only the torso is lifted: 0 is the height sink ends at, RobotRise the one rise ends at, and
    /// a small negative value such as -0.08 is a crouch.
    /// </summary>
    private static Pose Armed(float rise) => Opened.Move("torso", y: rise).Show("face", "keen");

    private static Clip Shot(PingPongShot shot) => Data.Clip(shot.Name, shot.Seconds, clip =>
    {
        // Times are fractions of the shot's length, so the movement stretches with it. In a shot
        // of 2 s the recoil peaks at 0.48 s, the robot is armed again at 0.84 s and holds until
        // 1.1 s. The kick of 7 or 14 turns the wheel five times as far as the body leans: 35 or 70
        // degrees.
        var (end, launch, kick) = (shot.Seconds, Launch * shot.Seconds, shot.Intense ? 14 : 7);
        var armed = shot.Intense ? Armed(shot.Rise).Show("face", "fierce") : Armed(shot.Rise);
        // The barrel draws in before the launch and is furthest out exactly at it, on the same
        // moment as the BallShoot event.
        clip.At(0, armed).At(0.75f * launch, armed.Scale("torso", 1.12f, 0.92f).Move("barrel", -0.25f))
            .At(launch, armed.Move("barrel", -0.5f), Easing.QuadIn)
            .At(0.24f * end, armed.Turn("lean", -kick).Turn("wheel", -5 * kick).Turn("arm_near", 90), Easing.QuadOut)
            .At(0.42f * end, armed).Hold(0.55f * end)
            .Spin("balls", 1, 0, 0.3f * end, Easing.SineInOut)
            .Event(BallShoot, launch).Event(BallHitTable, shot.SecondsOf(Landing.Table));
        // React's first key comes at 0.65 of the clip or later, after the hold that ends at 0.55,
        // so it never cuts into the recoil.
        React(clip, shot, armed);
        // Ending in the pose it began with lets another shot at the same height follow without a
        // jump.
        clip.At(end, armed);
        if (shot.Intense)
        {
            clip.Pulse(Fade("steam", 1).Move("steam", 0.12f, 0.15f), 3).Pulse(Fade("bulb", 1), 6);
        }
    });

    private static void React(ClipBuilder clip, PingPongShot shot, Pose armed)
    {
        var (end, glad) = (shot.Seconds, armed.Show("face", "glad"));
        switch (shot.Index)
        {
            case 0:
                clip.At(0.65f * end, glad.Turn("head", -12)).Hold(0.9f * end).Bob("torso", 0.05f, 4, 0.62f * end);
                break;
            case 1:
                var reaching = armed.Turn("arm_near", 105).Turn("head", -18).Turn("lean", -6).Show("face", "amazed");
                clip.At(0.78f * end, reaching).Hold(0.9f * end).Swing("arm_near", 15, 2, 0.72f * end);
                break;
            case 2:
                clip.At(0.68f * end, glad.And(ArmsUp)).Hold(0.9f * end).Swing("lean", 8, 2, 0.6f * end);
                break;
            // Any index but 0, 1 and 2 lands here, where the robot is struck. RobotIsHit has to
            // lie between 0.66 and 0.97 for the keys to stay in order, since the stagger comes
            // 0.03 after it and Shot's last key is at 1.
            default:
                var reeling = armed.And(ArmsUp).Turn("lean", -10).Turn("head", -22).Show("face", "dizzy");
                clip.At(0.66f * end, armed.Show("face", "amazed")).Hold(RobotIsHit * end)
                    .At((RobotIsHit + 0.03f) * end, reeling, Easing.QuadOut)
                    .Wobble(Turn("head", 18), 3, RobotIsHit * end);
                break;
        }
    }
}
