/*
 * Holds a tune as note text and renders it once into Clip, in a static initializer. Its four
 * sections of eight bars fill the 32 bars declared, so adding or dropping a section means changing
 * that number too. Bounce lays the same guitar, bass and drums under the first, second and fourth
 * sections, while the third brings its own backing.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The tower jumper: a bouncing climb in G.</summary>
public static class TowerTune
{
    private const string Climb = """
        G4 . B4 D5 G5 . D5 . | E5 G5 . E5 D5 . B4 . | C5 . E5 G5 C6 . G5 . | A5 F#5 . D5 A5 - . .
        G4 . B4 D5 G5 . A5 B5 | G5 E5 . G5 B5 . G5 . | A5 . E5 A5 F#5 . D5 F#5 | G5 . D5 . G5 - . .
        """;

    private const string Clouds = """
        E5 - - G5 - - B5 - | C6 - - G5 - - E5 - | D5 - - G5 - - B5 - | A5 - - - - - . .
        E5 - - G5 - - B5 - | C6 - - D6 - - E6 - | C#6 - - A5 - - E5 - | D5 E5 F#5 G5 A5 B5 C6 D6
        """;

    private const string Rooftop = """
        B5 . B5 A5 B5 . D6 . | B5 G5 . E5 G5 - . . | E6 . E6 D6 C6 . G5 . | A5 D6 . A5 F#5 - . .
        B5 . B5 A5 B5 . D6 . | E6 B5 . G5 E5 . G5 . | C6 B5 A5 E5 F#5 A5 D6 F#5 | G5 - . G5 G5 . . .
        """;

    /// <summary>
    /// Eight bars, with the comma splitting the seventh between two chords. Climb keeps to that
    /// split: its seventh bar has A and E over Am, then F# and D over D.
    /// </summary>
    private const string Chords = "G Em C D G Em Am,D G";

    public static readonly AudioClip Clip = new Metre(0.21).Piece("TowerTune", bars: 32, score =>
    {
        Bounce(score.Section(Chords)).Melody(Marimba, Climb);
        Bounce(score.Section(Chords)).Melody(Horn, Climb, 0.75f).Melody(Marimba, Climb, 0.4f, octaves: 1);
        // These chords put an A in bar seven, which is why Clouds has a C# there.
        score.Section("Em C G D Em C A D7").Melody(Flute, Clouds, 0.75f)
            .Backing(Harp, "1 5 8 5 10 5 8 5", "E3", 0.35f)
            .Backing(Pad, "x - - - - - - -", "G3", 0.3f)
            .Backing(Bass, "1 - - 1 - - 5 -", "E2", 0.55f)
            .Drums("k z z k z z w z", 0.45f);
        Bounce(score.Section(Chords)).Melody(Bell, Rooftop, 0.5f).Melody(Horn, Rooftop, 0.65f, octaves: -1)
            .Drums("y . c . . . c . | . . c . . . c . | . . c . . . c . | . . c . . . c c", 0.35f);
        score.Wave.Reverb(0.14f);
    });

    private static Score Bounce(Score score) => score
        .Backing(Guitar, ". x . x . x . x", "B3", 0.42f)
        .Backing(Bass, "1 . 5 . 1 . 5 .", "E2", 0.7f)
        .Drums("k h s h k h s h | k h s h k k s o", 0.5f);
}
