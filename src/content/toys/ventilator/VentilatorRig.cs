using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The fan: a drum that blows upwards, on two springs between two pinwheels.</summary>
public static class VentilatorRig
{
    public static readonly Rig Data = new RigBuilder("toys/ventilator").Parts()
        .Faded("lamps_a", "lamps_b")
        .Build();

    // The blades turn inside a flattened bone, which lays them down in the drum.
    private static readonly Pose Level = Scale("rotor", 1, 0.32f);

    public static readonly Clip Stop = Data.Clip("stop", 4, clip => clip
        .At(0, Level).Wave(Rocked(0.7f)).Pulse(Fade("lamps_a", 0.8f)).Pulse(Fade("lamps_b", 0.8f), phase: 0.5f)
        .Swing("pinwheel_left", 20).Swing("pinwheel_right", 20, phase: 0.3f));

    public static readonly Clip SideToSide = Data.Clip("side_to_side", 4, clip => clip
        .At(0, Level).Wave(Rocked(8)).Pulse(Fade("lamps_a", 1), 8).Pulse(Fade("lamps_b", 1), 8, phase: 0.5f));

    /// <summary>It is stopped wherever it has got to, so every frame of it has to look right at rest.</summary>
    public static readonly Clip Spin = Data.Clip("spin", 1, clip => clip
        .Spin("blades", 2).Spin("pinwheel_left", 2).Spin("pinwheel_right", -2));

    private static Pose Rocked(float degrees)
    {
        const float StretchPerDegree = 0.042f;
        return Turn("drum", degrees)
            .Scale("spring_left", 1, 1 - degrees * StretchPerDegree)
            .Scale("spring_right", 1, 1 + degrees * StretchPerDegree);
    }
}
