using static Moonvale.Content.GirlBandClips;
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The instruments that move. Each clip is as long as the girl's clip that it goes with.</summary>
public static class InstrumentRigs
{
    public static readonly Rig DrumKit = OnTheStands("toys/stage/drums");
    public static readonly Rig Guitar = OnTheStands("toys/stage/guitar");
    public static readonly Rig Bass = OnTheStands("toys/stage/bass");

    public static readonly Clip Drumming = DrumKit.Clip("drumming", 4 * Beat, clip =>
    {
        clip.Wobble(Turn("cymbal", -22), times: 4, to: 2 * Beat);
        for (var tick = 0; tick < 7; tick++)
        {
            var (from, to) = (tick * Beat / 2, (tick + 0.9f) * Beat / 2);
            var struck = tick % 2 == 0 ? Squash("snare", 0.8f).Scale("kick", 1.1f) : Squash("tom", 0.8f);
            clip.Wobble(struck, times: 1, from, to);
        }
    });

    public static readonly Clip[] GuitarStyles =
    [
        Guitar.Clip("strum", 2 * Beat, clip => Ringing(clip, strokes: 4).Swing("instrument", 2.5f, times: 2)),
        Guitar.Clip("solo", 4 * Beat, clip => Ringing(clip, strokes: 12)
            .Wave(Turn("instrument", -6)).Wobble(Scale("instrument", 1.07f), times: 2, from: 2 * Beat)),
    ];

    public static readonly Clip[] BassStyles =
    [
        Bass.Clip("groove", 2 * Beat, clip => Ringing(clip, strokes: 2).Pulse(Scale("instrument", 1.04f), times: 2)),
        Bass.Clip("sway", 4 * Beat, clip => Ringing(clip, strokes: 4)
            .Wave(Move("instrument", x: 0.04f).Turn("instrument", -3), times: 2, phase: 0.25f)),
    ];

    /// <summary>It dips with her knees, its strings shiver and its charm swings.</summary>
    private static ClipBuilder Ringing(ClipBuilder clip, int strokes) => clip
        .Pulse(Move("instrument", y: -0.03f), MathF.Round(clip.Seconds / Beat), phase: 0.5f)
        .Wave(Scale("strings", 1, 1.3f), 2 * strokes)
        .Swing("charm", degrees: 25, times: MathF.Round(clip.Seconds / Beat));

    // Their parts lie on the pages of the mats and stands, which the band's other pictures share too.
    private static Rig OnTheStands(string file) =>
        new RigBuilder(file).Parts().PackedWith(InstrumentTemplates.Stands).Build();
}
