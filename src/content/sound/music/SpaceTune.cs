/*
 * Makes one clip of 24 bars from three sections of eight chords: the march, a floating middle, and
 * the march again on other instruments. March writes the accompaniment of the outer sections and
 * returns the score, onto which the melodies are chained.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The space shooter: a bouncy little rocket march in D, with a floating middle among the planets.</summary>
public static class SpaceTune
{
    private const string Zoom = """
        D5 . F#5 A5 . A5 B5 A5 | F#5 . D5 . E5 - - . | G5 . B5 D6 . D6 E6 D6 | B5 . G5 . A5 - - .
        D5 . F#5 A5 . D6 C#6 B5 | A5 . F#5 . G5 . E5 . | F#5 . A5 . E5 . C#5 E5 | D5 - - . . . . .
        """;

    private const string Drift = """
        B5 - - - F#5 - - - | G5 - - A5 - - B5 - | A5 - - - E5 - - - | F#5 - - - - - . .
        G5 - - - D6 - - - | C#6 - - B5 - - A5 - | B5 - A5 - G5 - F#5 - | E5 - - - C#5 - - -
        """;

    /// <summary>
    /// Eight bars, three of them split between two chords. In the seventh, "D,A", Zoom has F#5 and
    /// A5 for the first half and E5, C#5 and E5 for the second, so tune and chords must be changed
    /// together.
    /// </summary>
    private const string Chords = "D D G G D,Bm G,Em D,A D";

    public static readonly AudioClip Clip = new Metre(0.24).Piece("SpaceTune", bars: 24, score =>
    {
        March(score.Section(Chords)).Melody(SteelPan, Zoom, 0.8f);
        score.Section("Bm G A D G A Em A").Melody(Flute, Drift, 0.75f)
            .Backing(Pad, "x - - - - - - -", "D3", 0.4f)
            .Backing(Bell, "1 . 5 . 8 . 5 .", "D4", 0.2f)
            .Backing(Bass, "1 - - - 5 - - -", "B1", 0.5f)
            .Drums("k . . . h . . . | k . . k h . . .", 0.3f);
        March(score.Section(Chords)).Melody(Marimba, Zoom, 0.65f).Melody(MusicBox, Zoom, 0.4f, octaves: 1);
        score.Wave.Reverb(0.22f, 1.7f);
    });

    private static Score March(Score score) => score
        .Backing(Keys, ". x . x . x . x", "A3", 0.4f)
        .Backing(Bass, "1 . 8 . 5 . 8 .", "D2", 0.55f)
        .Drums("k . h . z . h . | k . h k z . h h", 0.4f);
}
