using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The pool in two rigs: shell and far water behind the girls, near water and rim before them.</summary>
public static class JacuzziRig
{
    private const int Lamps = 7;
    private const int Foams = 6;

    public static readonly Rig Back = new RigBuilder("toys/jacuzzi").Parts().Build();

    public static readonly Rig Front = new RigBuilder("toys/jacuzzi-front").Parts()
        .Faded([.. Enumerable.Range(1, Lamps).Select(Lamp)])
        .Build();

    public static readonly Clip Idle = Back.Clip("idle", 3, clip => clip
        .Pulse(Scale("pearl_glow", 1.3f))
        .Wave(Scale("fall", 1.12f, 1), times: 7)
        .Wave(Squash("froth", 1.14f), times: 5));

    /// <summary>One light runs round the tub.</summary>
    public static readonly Clip Chase = Front.Clip("lights_chase", 1.8f, clip => Each(Lamps, i => clip
        .Pulse(Lit(i), phase: -i / (float)Lamps)));

    /// <summary>Odd and even lamps take turns.</summary>
    public static readonly Clip Flash = Front.Clip("lights_flash", 1.29f, clip => Each(Lamps, i => clip
        .Pulse(Lit(i), phase: i % 2 / 2f)));

    /// <summary>A slow swell, on which the duck drifts to and fro.</summary>
    public static readonly Clip Lap = Front.Clip("water_lap", 4, clip =>
    {
        clip.Wave(Move("ripples", x: 0.12f)).Wave(Move("duck", x: 0.16f)).Swing("duck", 8, times: 2);
        Each(Foams, i => clip.Wave(Squash($"foam_{i}", 1.12f).Move($"foam_{i}", x: 0.05f), 2, phase: i * 0.17f));
    });

    /// <summary>The jets are on, and the duck is bounced about.</summary>
    public static readonly Clip Boil = Front.Clip("water_boil", 2, clip =>
    {
        clip.Wave(Move("ripples", x: 0.05f), times: 3).Hop("duck", 0.14f, times: 3).Swing("duck", 12, times: 2);
        Each(Foams, i => clip.Pulse(Scale($"foam_{i}", 1.15f, 1.4f), times: 3 + i % 2, phase: i * 0.37f));
    });

    private static string Lamp(int number) => $"lamp_{number}";

    private static Pose Lit(int lamp) => Fade(Lamp(lamp), 1).Scale(Lamp(lamp), 1.15f);

    private static void Each(int count, Action<int> move) => Enumerable.Range(1, count).ToList().ForEach(move);
}
