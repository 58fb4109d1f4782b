/*
 * Draws the lounge chair and its radio. The canopy has a clip of its own, while both radio clips
 * start from Playing, which adds the lit dial, the floating notes and the beating speaker, and
 * then put their own dance on top.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>A striped lounge chair under a parasol, with a radio that dances to the beat of the home's music.</summary>
public static class LoungeChairRig
{
    /// <summary>
    /// Both dances last one bar, so Bounce's four hops take 0.645 seconds each.
    /// </summary>
    private const float Bar = 2.58f;

    public static readonly Rig Data = new RigBuilder("toys/lounge-chair").Parts()
        .Faded("note_1", "note_2", "dial")
        .Build();

    public static readonly Clip Breeze = Data.Clip("breeze", 5, clip => clip.Swing("canopy", 2, times: 1));

    public static readonly Clip Bounce = Data.Clip("radio_bounce", Bar, clip => Playing(clip)
        .Hop("radio", 0.14f, times: 4)
        .Wave(Squash("radio", 1.08f), times: 4)
        .Swing("aerial", 10, times: 4));

    public static readonly Clip Rock = Data.Clip("radio_rock", Bar, clip => Playing(clip)
        .Swing("radio", 10, times: 2)
        .Swing("aerial", 22, times: 2, phase: -0.15f));

    /// <summary>
    /// The notes run half a cycle apart, twice a clip: at t = 0.25 the first is halfway up as the
    /// second starts.
    /// </summary>
    private static ClipBuilder Playing(ClipBuilder clip) => clip
        .Drive(t => Fade("dial", 1)
            .And(Rising("note_1", t * 2 % 1, -0.3f)).And(Rising("note_2", (t * 2 + 0.5f) % 1, 0.3f)))
        .Pulse(Scale("speaker", 1.2f), times: 8);

    /// <summary>
    /// The fade is zero at both ends of the rise, which hides the jump back to the bottom, and full
    /// from a sixth to five sixths of the way.
    /// </summary>
    private static Pose Rising(string note, float share, float drift) =>
        Move(note, drift * share + 0.08f * MathF.Sin(share * MathF.Tau), 1.1f * share)
            .Fade(note, MathF.Min(1, 2 * MathF.Sin(share * MathF.PI)));
}
