/*
 * Makes the treadmill's skeleton and the clips that are layered on it. Belts has one clip for each
 * pace and Lights one for each number of lit lamps, both worked out by formula. The three effects
 * build on each other: streaks, then streaks with a flame, then both with a rainbow and bolts.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The treadmill: a rocket of a machine, with a column of five lamps, a dial and a pinwheel.</summary>
public static class TreadmillRig
{
    // The marks on the belt repeat at this distance, so a loop moves them by just one gap.
    private const float MarkSpacing = 0.5f;
    /// <summary>
    /// Degrees for each lit lamp: three lamps turn the needle to -102, and all five to -170.
    /// </summary>
    private const float NeedleStep = -34;
    private const int Lamps = 5;

    /// <summary>
    /// Set before the clips below, which are made from it in the order of the fields.
    /// </summary>
    public static readonly Rig Data = new RigBuilder("toys/treadmill").Parts()
        .Faded([.. Enumerable.Range(1, Lamps).Select(Lamp), "streaks_a", "streaks_b", "flame", "rainbow", "bolts"])
        .Build();

    public static readonly Clip Idle = Data.Clip("idle", 3, clip => clip
        .Swing("pinwheel_stick", degrees: 3)
        .Swing("towel", degrees: 3, phase: 0.3f)
        .Pulse(Scale("badge", 1.14f), times: 2));

    public static readonly Clip LightsOff = Data.Clip("lights_off", 3, clip => clip.Swing("needle", degrees: 4));

    public static readonly Clip Spin = Data.Clip("spin", 0.7f, clip => clip
        .Spin("roller_back").Spin("roller_front").Spin("pinwheel", turns: -1));

    public static readonly Clip Streaks = Data.Clip("effect_streaks", 0.5f, clip => Rush(clip));

    public static readonly Clip Flame = Data.Clip("effect_flame", 0.4f, clip => Burn(Rush(clip)));

    public static readonly Clip Rainbow = Data.Clip("effect_rainbow", 0.32f, clip => Burn(Rush(clip))
        .Key(0, Fade("rainbow", 0.9f))
        .Wave(Scale("rainbow", 1.06f, 0.95f).Turn("rainbow", 2))
        .Pulse(Fade("bolts", 1).Scale("bolts", 1.12f)));

    /// <summary>One for each pace: the belt keeps up with the foot that is on it.</summary>
    public static readonly Clip[] Belts =
    [
        Belt("belt_walk", GirlGaitClips.WalkSpeed),
        .. Enumerable.Range(1, 4).Select(pace => Belt($"belt_run_{pace}", GirlGaitClips.TreadmillSpeed * pace)),
    ];

    /// <summary>
    /// Lights[0] has one lamp lit, so a caller looks up the number of lamps less one.
    /// </summary>
    public static readonly Clip[] Lights = [.. Enumerable.Range(1, Lamps).Select(Level)];

    private static string Lamp(int number) => $"lamp_{number}";

    /// <summary>
    /// The loop lasts as long as the belt needs for one gap: at speed 2 that is 0.5 / 2, or 0.25 s.
    /// Progress is passed on unchanged, because easing would make the belt surge at each loop. A
    /// faster belt also blows the towel further back. Speed must be above zero.
    /// </summary>
    private static Clip Belt(string name, float speed) => Data.Clip(name, MarkSpacing / speed, clip => clip
        .Layer(Move("marks", x: -MarkSpacing), 0, null, progress => progress)
        .Key(0, Turn("towel", -5 * speed))
        .Swing("towel", degrees: 3));

    /// <summary>
    /// Lights lamps 1 to lit and pulses only the topmost. The loop shortens from 0.78 s with one
    /// lamp to 0.3 s with five; at eight the length would fall below zero.
    /// </summary>
    private static Clip Level(int lit) => Data.Clip($"lights_{lit}", 0.9f - 0.12f * lit, clip => clip
        .At(0, Enumerable.Range(1, lit).Aggregate(Turn("needle", NeedleStep * lit), (on, i) => on.Fade(Lamp(i), 1)))
        .Pulse(Scale(Lamp(lit), 1.3f))
        .Swing("needle", degrees: 2 + lit, times: 2)
        .Swing("console", degrees: 0.35f * lit, times: 2));

    /// <summary>
    /// Both sets of streaks run the same way, the second half a loop ahead. Its fade is shifted by
    /// the same half, so that it matches the jump back in mid-loop.
    /// </summary>
    private static ClipBuilder Rush(ClipBuilder clip) => clip
        .Layer(Move("streaks_a", x: -0.8f), 0, null, progress => progress)
        .Layer(Move("streaks_b", x: -0.8f), 0, null, progress => (progress + 0.5f) % 1)
        .Pulse(Fade("streaks_a", 1))
        .Pulse(Fade("streaks_b", 1), phase: 0.5f);

    private static ClipBuilder Burn(ClipBuilder clip) => clip
        .Key(0, Fade("flame", 1))
        .Wave(Scale("flame", 1.22f, 0.88f), times: 3);
}
