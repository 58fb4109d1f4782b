/*
 * Makes one swung clip of 24 bars from three sections of eight chords, with Pondering on either
 * side of Idea. Tiptoe backs both outings of Pondering and hands the score back, so that only the
 * melody instruments differ between them.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The puzzle: a thoughtful tiptoe in B flat, with a swing.</summary>
public static class PuzzleTune
{
    private const string Pondering = """
        D5 . F5 . Bb5 . . A5 | G5 . D5 . . . Bb4 D5 | Eb5 . G5 . C6 . . Bb5 | A5 . F5 . . . . .
        D5 . F5 . Bb5 . C6 D6 | Bb5 . G5 . Eb5 . . G5 | G5 Eb5 C5 . A4 C5 F5 . | Bb4 . . F5 Bb5 . . .
        """;

    private const string Idea = """
        G5 - - - Bb5 - G5 - | F5 - - D5 - - . . | Eb5 - - - G5 - C6 - | Bb5 - - F5 - - . .
        G5 - - - Bb5 - Eb6 - | D6 - - Bb5 - - G5 - | E5 - G5 - Bb5 - G5 - | A5 - F5 - Eb5 - C5 -
        """;

    private const string Chords = "Bb Gm Cm F Bb Eb Cm,F Bb";

    /// <summary>
    /// The two 0.28s are separate settings, the tick's length in seconds and the amount of swing,
    /// so either can change alone.
    /// </summary>
    public static readonly AudioClip Clip = new Metre(0.28, Swing: 0.28).Piece("PuzzleTune", bars: 24, score =>
    {
        Tiptoe(score.Section(Chords)).Melody(Marimba, Pondering);
        // C7 brings an E natural where the other chords use E flat, which is why Idea has E5 in
        // its seventh bar and Eb5 again over F7.
        score.Section("Ebmaj7 Bb Cm7 Bb Ebmaj7 Gm7 C7 F7").Melody(Keys, Idea, 0.75f)
            .Backing(Pad, "x - - - - - - -", "G3", 0.35f)
            .Backing(Bass, "1 - 3 - 5 - 3 -", "Eb2", 0.5f)
            .Drums("h . h h h . h h", 0.4f);
        Tiptoe(score.Section(Chords)).Melody(MusicBox, Pondering, 0.55f, octaves: 1).Melody(Flute, Pondering, 0.6f);
        score.Wave.Reverb(0.18f, 1.3f);
    });

    private static Score Tiptoe(Score score) => score
        .Backing(Keys, ". . x . . . x .", "A3", 0.45f)
        .Backing(Bass, "1 . . . 5 . . . | 1 . . . 1 . 5 .", "Eb2", 0.65f)
        .Drums("k . w z . . b z | k . w z . z b d", 0.35f);
}
