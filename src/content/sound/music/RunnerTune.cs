/*
 * Makes one clip of 32 bars from four sections of eight chords. Ride is heard three times, each
 * time with other instruments, and Wind gives a rest from it before the last. Gallop supplies the
 * same accompaniment to each Ride and returns the score for its melodies.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The ride: a quick, sunny gallop in D.</summary>
public static class RunnerTune
{
    private const string Ride = """
        D5 . F#5 A5 D6 . A5 . | B5 A5 . F#5 E5 . D5 . | G5 . B5 D6 G5 . B5 . | A5 - . E5 A5 - . .
        D5 . F#5 A5 D6 . E6 . | F#6 E6 . D6 B5 . A5 . | G5 B5 . G5 F#5 A5 . E5 | D5 - . A4 D5 - . .
        """;

    /// <summary>
    /// The last bar climbs the scale from A5 to A6 over A7, the chord that pulls back to D, where
    /// Ride returns.
    /// </summary>
    private const string Wind = """
        F#5 - - A5 - - D6 - | E6 - - D6 - - B5 - | G5 - - B5 - - D6 - | C#6 - - - - - . .
        F#5 - - A5 - - D6 - | G6 - - F#6 - - E6 - | D6 - - B5 - - G5 - | A5 B5 C#6 D6 E6 F#6 G6 A6
        """;

    private const string Chords = "D Bm G A D Bm Em,A D";

    /// <summary>
    /// A bar is 8 * 0.19 = 1.52 seconds, and the clip 48.64. A further section needs eight more
    /// bars here.
    /// </summary>
    public static readonly AudioClip Clip = new Metre(0.19).Piece("RunnerTune", bars: 32, score =>
    {
        Gallop(score.Section(Chords)).Melody(Marimba, Ride);
        Gallop(score.Section(Chords)).Melody(Flute, Ride, 0.7f).Melody(Marimba, Ride, 0.35f, octaves: 1);
        score.Section("Bm G D A Bm G E A7").Melody(Horn, Wind, 0.6f)
            .Backing(Harp, "1 5 8 5 10 5 8 5", "B2", 0.35f)
            .Backing(Bass, "1 - - 1 - - 5 -", "B1", 0.55f)
            .Drums("k z z k z z w z", 0.45f);
        Gallop(score.Section(Chords)).Melody(Bell, Ride, 0.45f).Melody(Horn, Ride, 0.55f, octaves: -1);
        score.Wave.Reverb(0.12f);
    });

    private static Score Gallop(Score score) => score
        .Backing(Guitar, ". x x . x x . x", "A3", 0.4f)
        .Backing(Bass, "1 . 5 . 8 . 5 .", "D2", 0.7f)
        .Drums("k h s h k k s h | k h s h k h s o", 0.5f);
}
