using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The invisibility shower: a tiled arch under a flask of potion, with a rubber duck beside it.</summary>
public static class ShowerRig
{
    public static readonly Rig Data = new RigBuilder("toys/shower").Parts()
        .Faded("spray", "lights_a", "lights_b", "foam_left", "foam_right", "drip")
        .Build();

    public static readonly Clip Off = Data.Clip("off", 3.2f, clip => clip
        .At(0, Scale("drip", 0.2f))
        .At(1.6f, Fade("drip", 1))
        .At(2.3f, Fade("drip", 1).Move("drip", y: -3.2f).Scale("drip", 0.8f, 1.3f), Easing.QuadIn)
        .At(2.35f, Move("drip", y: -3.3f))
        .Loop()
        .Bob("fizz", 0.06f, times: 2)
        .Swing("towel", degrees: 2, times: 1)
        .Pulse(Fade("lights_a", 0.5f)));

    /// <summary>The head swings from side to side, and the lights chase each other.</summary>
    public static readonly Clip Sweep = Data.Clip("on_sweep", 1.6f, clip => Running(clip)
        .Swing("head", degrees: 11, times: 1)
        .Swing("spray", degrees: 4, times: 1)
        .Swing("tank", degrees: 3, times: 2)
        .Swing("duck", degrees: 14, times: 2)
        .Pulse(Fade("lights_a", 1), times: 3)
        .Pulse(Fade("lights_b", 1), times: 3, phase: 0.5f));

    /// <summary>The flask pumps the potion out in gulps, and the duck hops in time.</summary>
    public static readonly Clip Pump = Data.Clip("on_pump", 1.2f, clip => Running(clip)
        .Wave(Squash("tank", 0.88f), times: 2)
        .Wave(Scale("head", 1.1f, 0.95f).Scale("spray", 1.1f, 1), times: 2, phase: 0.25f)
        .Hop("duck", 0.22f, times: 2)
        .Pulse(Fade("lights_a", 1).Fade("lights_b", 1), times: 2));

    private static ClipBuilder Running(ClipBuilder clip) => clip
        .At(0, Fade("spray", 1).Fade("friend", 0).Fade("foam_left", 1).Fade("foam_right", 1))
        .Loop()
        .Spin("valve")
        .Spin("fizz", turns: -1)
        .Swing("towel", degrees: 7, times: 2)
        .Wave(Squash("foam_left", 1.15f).Squash("foam_right", 0.87f), times: 2);
}
