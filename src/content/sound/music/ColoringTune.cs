/*
 * Makes one clip of 24 bars with six ticks to the bar. Three sections of eight chords fill it: the
 * tune, a contrast, and the tune again with a voice an octave down. Pick lays the accompaniment
 * for the outer two and returns the score, so that melodies chain onto it.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>Coloring: an unhurried lilt in D, for a picked guitar and someone humming along.</summary>
public static class ColoringTune
{
    private const string Meadow = """
        F#5 - A5 D6 - A5 | B5 - A5 G5 - - | F#5 - D5 A5 - F#5 | E5 - - - - .
        F#5 - B5 D6 - B5 | B5 - G5 D5 - G5 | G5 F#5 E5 A5 - C#5 | D5 - - - - .
        """;

    private const string Rainbow = """
        B4 D5 F#5 B5 - - | A5 - F#5 C#5 - - | B4 D5 G5 B5 - - | A5 - F#5 D5 - -
        E5 G5 B5 E6 - D6 | D6 - B5 F#5 - - | G#5 - B5 E5 - G#5 | A5 - G5 E5 - C#5
        """;

    /// <summary>
    /// "Em,A" puts two chords in one bar of six ticks, and Meadow's seventh bar turns with them,
    /// from G5 F#5 E5 to A5 - C#5.
    /// </summary>
    private const string Chords = "D G D A Bm G Em,A D";

    public static readonly AudioClip Clip = new Metre(0.32, TicksPerBar: 6).Piece("ColoringTune", bars: 24, score =>
    {
        Pick(score.Section(Chords)).Melody(Flute, Meadow, 0.7f);
        score.Section("Bm F#m G D Em Bm E A7").Melody(Bell, Rainbow, 0.6f)
            .Backing(Harp, "x - - x - -", "F#3", 0.55f)
            .Backing(Pad, "x - - - - -", "A3", 0.3f)
            .Backing(Bass, "1 - - - - 5", "E2", 0.45f);
        Pick(score.Section(Chords)).Melody(Singers.Soft.Sings("mu"), Meadow, 0.6f, octaves: -1)
            .Melody(MusicBox, Meadow, 0.55f)
            .Drums("t . . . . . | . . . . . .", 0.5f);
        score.Wave.Reverb(0.22f, 1.6f);
    });

    private static Score Pick(Score score) => score
        .Backing(Guitar, "1 5 10 8 10 5", "D3", 0.5f)
        .Backing(Bass, "1 - - 5 - -", "E2", 0.45f)
        .Drums("d . z b . z", 0.28f);
}
