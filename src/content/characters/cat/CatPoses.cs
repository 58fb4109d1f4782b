using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The cat's postures and the small motions that her clips share. A positive turn lowers her nose.</summary>
internal static class CatPoses
{
    /// <summary>How high the joint of a paw is when the paw stands on the floor.</summary>
    public const float Sole = 0.07f;

    public static readonly Pose Standing = Rest.Body(0, y: -0.015f).Paws(-0.11f, 0.29f).Tail(-42, 22, 24, -22);

    public static readonly Pose Sitting = Rest.Body(-58, x: -0.02f, y: -0.07f).Head(56, x: -0.04f, y: -0.06f)
        .Shoulders(0.02f, -0.05f).Move("arm_far", 0.1f, -0.11f).Move("thigh_far", 0.1f, -0.04f)
        .Reach("paw_near", -0.1f, Sole).Reach("paw_far", -0.27f, Sole)
        .Reach("foot_near", 0.1f, Sole).Reach("foot_far", 0.02f, Sole)
        .Tail(-22, 32, 34, 28).Move("tail_1", -0.06f, 0.08f);

    public static readonly Pose Crouching = Rest.Body(8, y: -0.15f).Head(-8, y: -0.04f).Paws(-0.2f, 0.28f)
        .Tail(-78, 10, 18, 22);

    public static readonly Pose Bowing = Rest.Body(24, x: 0.03f, y: -0.08f).Turn("hips", 8).Head(-30, y: -0.03f)
        .Paws(-0.42f, 0.33f).Tail(-72, 14, 16, 20);

    /// <summary>Up on her hind legs, with her front paws held to her chest.</summary>
    public static readonly Pose Rearing = Sitting.Body(-74, x: 0.02f, y: 0.05f).Head(62, x: -0.05f, y: -0.02f)
        .Reach("paw_near", -0.26f, 0.5f).Reach("paw_far", -0.36f, 0.56f).Turn("paw_near", -30).Turn("paw_far", -30)
        .Reach("foot_near", 0.14f, Sole).Reach("foot_far", -0.03f, Sole);

    public static readonly Pose Lying = Rest.Body(0, x: 0.04f, y: -0.215f).Head(8, x: -0.03f, y: -0.24f)
        .Paws(-0.4f, 0.13f).Shoulders(0, -0.07f).Tail(-96, 48, 46, 40).Ears(14).Face("closed");

    public static readonly Pose Leaping = Rest.Body(-22, y: 0.04f).Head(14).Legs(front: -58, hind: 58)
        .Tail(-62, -8, 10, 14).Ears(12).Fade("shadow", 0);

    public static readonly Pose Diving = Rest.Body(18, y: 0.04f).Head(-16).Legs(front: -34, hind: 36)
        .Tail(-30, 12, 12, 8).Fade("shadow", 0);

    /// <summary>Held by the scruff.</summary>
    public static readonly Pose Dangling = Rest.Body(-78, y: -0.1f).Head(78, x: -0.04f, y: -0.08f)
        .Shoulders(0.03f, -0.02f).Legs(front: 28, hind: 62).Turn("forearm_near", 30).Turn("forearm_far", 30)
        .Tail(-50, 24, 36, 40).Fade("shadow", 0);

    extension(Pose pose)
    {
        public Pose Body(float degrees, float x = 0, float y = 0) => pose.Turn("body", degrees).Move("body", x, y);

        public Pose Head(float degrees, float x = 0, float y = 0) => pose.Turn("head", degrees).Move("head", x, y);

        public Pose Face(string eyes, string mouth = "smile") => pose.Show("eyes", eyes).Show("mouth", mouth);

        /// <summary>Lays both ears outwards; a negative angle pricks them.</summary>
        public Pose Ears(float degrees) => pose.Turn("ear_far", degrees).Turn("ear_near", -degrees);

        public Pose Shoulders(float x, float y) => pose.Move("arm_near", x, y).Move("arm_far", x, y);

        public Pose Tail(float root, float second, float third, float tip) =>
            pose.Turn("tail_1", root).Turn("tail_2", second).Turn("tail_3", third).Turn("tail_4", tip);

        /// <summary>Plants all four, the far ones a little ahead of the near ones.</summary>
        public Pose Paws(float front, float hind) => pose
            .Reach("paw_near", front, Sole).Reach("paw_far", front - 0.16f, Sole)
            .Reach("foot_near", hind, Sole).Reach("foot_far", hind - 0.14f, Sole);

        /// <summary>Swings her legs freely; a positive angle is backwards.</summary>
        public Pose Legs(float front, float hind) => pose
            .Turn("arm_near", front).Turn("arm_far", front - 14)
            .Turn("thigh_near", hind).Turn("thigh_far", hind - 16).Turn("foot_near", 25).Turn("foot_far", 25);

        /// <summary>Lifts a front paw to a point, with the shoulder leaning after it.</summary>
        public Pose Swipe(string side, float x, float y) =>
            pose.Reach($"paw_{side}", x, y).Turn($"paw_{side}", -75).Move($"arm_{side}", -0.04f, -0.12f);
    }

    extension(ClipBuilder clip)
    {
        /// <summary>Sends waves from the root of her tail to its tip.</summary>
        public ClipBuilder Swish(float degrees, float times) => clip
            .Swing("tail_1", degrees * 0.6f, times)
            .Swing("tail_2", degrees, times, phase: -0.12f)
            .Swing("tail_3", degrees, times, phase: -0.24f)
            .Swing("tail_4", degrees * 1.3f, times, phase: -0.36f);

        public ClipBuilder Breathe(float times) =>
            clip.Pulse(Scale("hips", 1.01f, 1.04f).Move("head", y: 0.012f), times);

        public ClipBuilder SlowBlink(float time, string eyes = "open") =>
            clip.Show(time, "eyes", "half").Show(time + 0.05f, "eyes", "closed").Show(time + 0.13f, "eyes", eyes);

        public ClipBuilder FlickEar(float time, string side = "near") =>
            clip.Wobble(Turn($"ear_{side}", side == "near" ? -26 : 26), times: 2, from: time, to: time + 0.45f);

        /// <summary>Lets a heart, a dream or a tear appear, drift this far and fade.</summary>
        public ClipBuilder Drift(string slot, float from, float to, float x, float y) => clip
            .Layer(Fade(slot, 1), from, to, progress => Math.Min(1, 4 * Math.Min(progress, 1 - progress)))
            .Layer(Move(slot, x, y).Scale(slot, 1.25f), from, to, progress => progress < 1 ? progress : 0);
    }
}
