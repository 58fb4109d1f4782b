using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>A bed on a cloud, with a sleepy crescent for a headboard. The sleeper lies between the two rigs.</summary>
public static class BedRig
{
    public static readonly Rig Back = new RigBuilder("toys/bed").Parts().Build();

    public static readonly Rig Front = new RigBuilder("toys/bed-front").Parts().Build();

    public static readonly Clip Dreaming = Back.Clip("dreaming", 3.2f, clip => clip
        .Swing("mobile", 7, times: 1)
        .Swing("night_light", 10, times: 1)
        .Pulse(Scale("halo", 1.25f), times: 2)
        .Swing("bobble", 9, times: 1, phase: 0.2f));

    /// <summary>The wings beat once for each rise and each fall of the bed.</summary>
    public static readonly Clip Drifting = Front.Clip("drifting", 3.2f, clip => clip
        .Wave(Turn("wing_left", 16).Turn("wing_right", -16), times: 2)
        .Wave(Squash("puff_left", 1.06f).Squash("puff_right", 0.94f))
        .Wave(Squash("puff_middle", 1.05f), phase: 0.3f));
}
