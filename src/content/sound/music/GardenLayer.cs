/*
 * Builds three clips for the home's grid, melody, chords and a night layer of bass, pad and
 * crickets. Each is a 16-bar stem whose lambda writes the verse, middle and round in turn and then
 * treats the whole wave. Melody and chords share one long reverb, so that flute, bell and harp
 * seem to stand in the same space.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The balcony at night: a slow air for flute and harp, with crickets.</summary>
public static class GardenLayer
{
    private const string Tune = """
        G5 - - - - - E5 G5 | A5 - - - C6 - - -  | A5 - - - - - G5 F5 | G5 - - - D5 - - .
        E5 - - - G5 - C6 - | E6 - - D6 C6 - A5 - | C6 - - - A5 - F5 - | G5 - - - - - . .
        """;

    private const string Stars =
        "E6 . C6 . G6 . E6 C6 | A5 . E6 . C6 . . A5 | D6 . A5 . F6 . D6 C6 | B5 . D6 . G6 . . .";

    private const string Goodnight =
        "C6 - - - G5 - E5 - | E5 - - - A5 - - G5 | F5 - - - C5 - F5 E5 | D5 - - - - - . .";

    public static readonly AudioClip[] Stems =
    [
        HomeKey.Stem("GardenMelody", louder: 0, score =>
        {
            score.Section(HomeKey.Verse).Melody(Flute, Tune);
            score.Section(HomeKey.Middle).Melody(Bell, Stars, 0.8f);
            // The bell doubles the flute an octave higher at a fifth of the level, colouring the
            // line without taking it over.
            score.Section(HomeKey.Round).Melody(Flute, Goodnight).Melody(Bell, Goodnight, 0.2f, octaves: 1);
            score.Wave.Reverb(0.3f, 2.2f);
        }),
        HomeKey.Stem("GardenChords", louder: -3, score =>
        {
            score.Section(HomeKey.Verse).Backing(Harp, "1 5 8 10 12 - 10 8", "F3");
            score.Section(HomeKey.Middle).Backing(Singers.Soft.Sings("u"), "x - - - - - - -", "A3", 0.7f);
            score.Section(HomeKey.Round).Backing(Harp, "1,5 8,10 12 10 8 10 5 8", "F3");
            score.Wave.Reverb(0.3f, 2.2f);
        }),
        HomeKey.Stem("GardenNight", louder: -5, score =>
        {
            // One accompaniment serves all three sections. Its drum pattern spans two bars, which
            // divides evenly into their eight, four and four.
            foreach (string chords in new[] { HomeKey.Verse, HomeKey.Middle, HomeKey.Round })
            {
                score.Section(chords).Backing(Bass, "1 - - - - - 5 -", "F2").Backing(Pad, "x - - - - - - -", "E3", 0.5f)
                    .Drums("t . . . . . . . | . . . . . . z .", 0.5f);
            }

            score.Wave.Scatter(0, score.Wave.Seconds, 22, Cricket, 0.05f).Reverb(0.15f, 2);
        }),
    ];

    /// <summary>
    /// Three chirps start 0.19 seconds apart and last 0.11 each, so the last ends at 0.49, inside
    /// the 0.6 second wave. A size of 0.5 gives 4200 hertz.
    /// </summary>
    private static Wave Cricket(float size) =>
        new Wave(0.6).Repeat(0, 0.19, 3, _ => Wave.Tone(0.11f, 3900 + 600 * size).Flutter(36, 1).Fade(0.02f, 0.03f));
}
