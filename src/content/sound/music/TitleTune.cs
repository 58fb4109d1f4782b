/*
 * Makes one clip of 32 bars with six ticks to the bar, from four sections of eight chords. Sway
 * and Waltz are two accompaniments that take turns, each returning the score so that melodies and
 * extra parts can be chained on. Opening and Flight go with Sway, and Answer comes back under
 * Waltz to close the piece.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The title: a moonlit waltz in F.</summary>
public static class TitleTune
{
    private const string Opening = """
        C5 - F5 - G5 - | A5 - - - C6 - | D6 - - C6 Bb5 - | A5 - - - F5 -
        G5 - - A5 Bb5 - | A5 - F5 - D5 - | E5 - F5 - A5 - | G5 - - - . .
        """;

    /// <summary>
    /// Begins with the same two bars as Opening but comes to rest on F5, the home note, where
    /// Opening stops on G5 over C.
    /// </summary>
    private const string Answer = """
        C5 - F5 - G5 - | A5 - - - C6 - | F6 - - E6 D6 - | C6 - - - A5 -
        Bb5 - - C6 D6 - | C6 - A5 - F5 - | G5 - - A5 G5 E5 | F5 - - - . .
        """;

    /// <summary>
    /// The seventh bar has B5 natural, the third of G, and the eighth returns to Bb5 for C7.
    /// </summary>
    private const string Flight = """
        A5 - - - D5 E5 | F5 - E5 - D5 - | E5 - - - A4 C5 | E5 - D5 - C5 -
        D5 - F5 - Bb5 - | A5 - - - F5 - | G5 - B5 - D6 - | C6 - Bb5 - G5 E5
        """;

    private const string AnswerChords = "F F Bb F Gm F C7 F";

    public static readonly AudioClip Clip = new Metre(0.25, TicksPerBar: 6).Piece("TitleTune", bars: 32, score =>
    {
        Sway(score.Section("F F Bb F Gm Dm Am C")).Melody(MusicBox, Opening);
        Waltz(score.Section(AnswerChords)).Melody(Flute, Answer, 0.75f).Melody(MusicBox, Answer, 0.4f);
        Sway(score.Section("Dm Dm Am Am Bb F G C7")).Melody(Singers.Soft.Sings("lu"), Flight, 0.8f)
            .Drums("t . . . . . | . . . . z z", 0.6f);
        // Waltz has no pad of its own, so this last round adds one to sound fuller than the first.
        Waltz(score.Section(AnswerChords)).Melody(Bell, Answer, 0.65f).Melody(Horn, Answer, 0.5f, octaves: -1)
            .Backing(Pad, "x - - - - -", "A3", 0.3f);
        score.Wave.Reverb(0.24f, 1.7f);
    });

    private static Score Sway(Score score) => score
        .Backing(Harp, "1 5 8 10 8 5", "D3", 0.4f)
        .Backing(Pad, "x - - - - -", "A3", 0.3f)
        .Backing(Bass, "1 - - - - -", "E2", 0.45f);

    private static Score Waltz(Score score) => score
        .Backing(Keys, ". . x . x .", "A3", 0.5f)
        .Backing(Bass, "1 - - - . . | 1 - - - 5 -", "E2", 0.55f)
        .Drums("k . z . z z", 0.4f);
}
