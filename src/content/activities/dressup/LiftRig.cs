using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The dress-up lift: a cabin with glass doors, in a lit shaft that runs through the ceiling.</summary>
public static class LiftRig
{
    public const string RiderBone = "rider";

    /// <summary>The doors begin here, and are drawn over the girl.</summary>
    public const string FirstFrontSlot = "door_left";

    private const float Travel = 7.4f;

    public static readonly Rig Data = new RigBuilder("toys/lift").Parts().Faded("lights_a", "lights_b").Mix(0).Build();

    private static readonly Pose Ajar = Doors(0.14f);
    private static readonly Pose Away = Move("cabin", y: Travel);

    public static readonly Clip Resting = Data.Clip("rest", 1.6f, clip => Chasing(clip).Wobble(Turn("sign", 6)));

    public static readonly Clip Open = Data.Clip("open", 0.5f, clip => clip
        .At(0.35f, Doors(0.08f), Easing.CubicOut).At(0.5f, Ajar)
        .Pulse(Scale("sign", 1.2f).Fade("lights_a", 1).Fade("lights_b", 1)));

    /// <summary>It waits a moment first, so that whoever is leaving gets clear.</summary>
    public static readonly Clip Close = Data.Clip("close", 0.9f, clip => clip
        .At(0, Ajar).Hold(until: 0.4f).At(0.72f, Rest, Easing.QuadIn).At(0.8f, Doors(0.93f)).At(0.9f, Rest));

    public static readonly Clip Up = Data.Clip("up", 1.5f, clip => Chasing(clip)
        .At(0.25f, Move("cabin", y: -0.1f)).At(1.5f, Away, Easing.QuadIn).Swing("sign", degrees: 7, times: 3));

    public static readonly Clip Down = Data.Clip("down", 1.7f, clip => Chasing(clip)
        .At(0, Away).At(1.45f, Move("cabin", y: -0.1f), Easing.SineInOut).At(1.7f, Rest)
        .Wobble(Turn("sign", 10), times: 2, from: 1.2f));

    private static Pose Doors(float width) => Scale("door_left", width, 1).Scale("door_right", width, 1);

    private static ClipBuilder Chasing(ClipBuilder clip) => clip
        .Pulse(Fade("lights_a", 1), times: 4)
        .Pulse(Fade("lights_b", 1), times: 3, from: clip.Seconds / 8, to: clip.Seconds * 7 / 8);
}
