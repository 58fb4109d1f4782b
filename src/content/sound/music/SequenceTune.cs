/*
 * Makes one lightly swung clip of 24 bars from three sections of eight chords, with Hops on either
 * side of the smoother Wonder. Steps writes the sparse accompaniment for both outings of Hops and
 * returns the score, so the melodies are chained onto it.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The memory girls: a hopping nursery tune in F under the moon, with room to think between its steps.
/// </summary>
public static class SequenceTune
{
    private const string Hops = """
        F5 . A5 . C6 . . A5 | G5 . . E5 C5 . . . | D5 . F5 . A5 . G5 . | E5 . . . C5 . . .
        F5 . A5 . C6 . D6 C6 | Bb5 . G5 . E5 . . G5 | F5 . E5 . D5 . E5 . | F5 . . . . . . .
        """;

    /// <summary>
    /// Ends on E5, a half step below the F5 on which Hops begins again.
    /// </summary>
    private const string Wonder = """
        A5 - - - C6 - A5 - | G5 - - E5 - - . . | F5 - - - A5 - D6 - | C6 - - A5 - - . .
        Bb5 - - - D6 - Bb5 - | A5 - - F5 - - C6 - | G5 - Bb5 - A5 - G5 - | E5 - C5 - D5 - E5 -
        """;

    /// <summary>
    /// "Bb,C" shares one bar between two chords, four ticks each; the seventh bar of Hops plays F5
    /// and D5 over the first and reaches E5 over the second.
    /// </summary>
    private const string Chords = "F C Dm C F C Bb,C F";

    public static readonly AudioClip Clip = new Metre(0.26, Swing: 0.18).Piece("SequenceTune", bars: 24, score =>
    {
        Steps(score.Section(Chords)).Melody(MusicBox, Hops, 0.8f);
        score.Section("Bb F Dm C Bb F Gm C").Melody(Flute, Wonder, 0.7f)
            .Backing(Pad, "x - - - - - - -", "F3", 0.35f)
            .Backing(Bass, "1 - 5 - 1 - 5 -", "Bb1", 0.5f)
            .Drums("h . h . h . h h", 0.35f);
        Steps(score.Section(Chords)).Melody(Marimba, Hops, 0.6f).Melody(MusicBox, Hops, 0.45f, octaves: 1);
        score.Wave.Reverb(0.2f, 1.4f);
    });

    private static Score Steps(Score score) => score
        .Backing(Keys, "x . . x . . x .", "A3", 0.4f)
        .Backing(Bass, "1 . . . 5 . . . | 1 . 3 . 5 . . .", "F2", 0.6f)
        .Drums("k . z . w . z . | k . z k w . z b", 0.3f);
}
