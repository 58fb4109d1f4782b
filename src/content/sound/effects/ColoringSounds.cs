/*
 * Builds the colouring tools' clips by layering short noise strokes, bubbles and plucked notes at
 * set offsets in seconds. Picking up or dabbing is a one-off Effect or a set of three Takes, while
 * the brush and pencil in use are Loops. Clip names come from Sounds members through nameof, so
 * their spelling follows that type.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>Brushes, pencils and paint.</summary>
public static class ColoringSounds
{
    /// <summary>
    /// In both loops, step times count equals the length: 6 strokes at 0.4 fill 2.4, and 12 at 0.15
    /// fill 1.8. Change one of the three alone and the rhythm stumbles at the seam. The counts are
    /// also even, because odd and even strokes sweep in opposite directions and the last must hand
    /// over to the first. In the one-offs the offsets carry the story: the bucket's bubbles start
    /// at 0, 0.075 and 0.15, then the splat comes at 0.2; undo's tone swells for 0.21 of its 0.26,
    /// and the wood block cuts in at 0.25.
    /// </summary>
    public static readonly AudioClip[] Clips =
    [
        // Swirled in the water jar and tapped on its rim.
        Effect(nameof(Sounds.ColoringBrushSelect), 0.65, w => w
            .Add(0, Stroke(0.25f, [700, 1500, 900]), 0.9f)
            .Add(0.03, Bubbles(0.18f, 4, 500, 900), 0.4f)
            .Repeat(0.24, 0.09, 2, _ => Clink(1760), 0.5f)
            .Reverb(0.1f)),

        Loop(nameof(Sounds.ColoringBrushUse), 2.4, w => w
            .Repeat(0, 0.4, 6, i => Stroke(0.68f, i % 2 == 0 ? [700, 1400, 1000] : [1300, 900, 650], i))
            .Scatter(0, 2.4, 7, drop => Bubble(600 + 500 * drop), 0.05f)),

        // A dab into the paint.
        .. Takes(nameof(Sounds.ColoringColorSelect), 3, 0.4, (w, take) => w
            .Add(0, Gulp(480 + 70 * take), 0.6f)
            .Add(0.06, Band.SteelPan(ScaleStep(7 + take), 0).Decay(0.14f), 0.8f)
            .Reverb(0.12f)),

        // The handle rattles and the paint slops.
        Effect(nameof(Sounds.ColoringBucketSelect), 0.7, w => w
            .Repeat(0, 0.08, 2, i => Clank(700 - 170 * i), 0.5f)
            .Add(0.12, Whoosh(0.35f, [400, 1000, 450]), 0.7f)
            .Add(0.22, Bubbles(0.2f, 3, 240, 420), 0.6f)
            .Reverb(0.1f)),

        // Glug, glug, splat.
        .. Takes(nameof(Sounds.ColoringBacketUse), 3, 0.75, (w, take) => w
            .Repeat(0, 0.075, 3, i => Bubble(220 + 70 * i + 30 * take))
            .Add(0.2, Wave.Noise(0.3f, take).BandPass([2200, 700, 400], 2).LowPass(4000).Decay(0.07f), 2.5f)
            .Add(0.26, Bubbles(0.25f, 5 + take, 700, 1500), 0.3f)
            .Reverb(0.1f)),

        // A fan of colour cards riffled.
        Effect(nameof(Sounds.ColoringPalleteSwitch), 0.6, w => w
            .Repeat(0, 0.032, 7, i => Puff(1400 + 260 * i, 0.008f), 0.9f)
            .Add(0.03, Sweep(Band.Guitar, 5, 9, 0.2f), 0.7f)
            .Reverb(0.1f)),

        // Pencils rolling against each other in their tin.
        Effect(nameof(Sounds.ColoringPencilSelect), 0.4, w => w
            .Scatter(0, 0.16, 4, wood => DrumKit.WoodBlock(1300 + 700 * wood), 0.8f)
            .Add(0.19, Band.Marimba(1175, 0).Decay(0.08f), 0.6f)
            .Reverb(0.08f)),

        Loop(nameof(Sounds.ColoringPencilUse), 1.8, w => w
            .Repeat(0, 0.15, 12, i => Stroke(0.2f, i % 2 == 0 ? [2200, 3300] : [3000, 1900], i)
                .Flutter(85 + 7 * i, 0.5f))
            .Scatter(0, 1.8, 40, grain => Puff(2000 + 2000 * grain, 0.003f), 0.25f)),

        // A note played backwards.
        Effect(nameof(Sounds.ColoringUndo), 0.45, w => w
            .Add(0, Wave.Tone(0.26f, [990, 880, 520], 0.6f, 0.2f, 0.08f).Fade(0.21f, 0.02f))
            .Add(0, Whoosh(0.26f, [3000, 1000]), 0.2f)
            .Add(0.25, DrumKit.WoodBlock(520), 0.7f)
            .Reverb(0.08f)),
    ];
}
