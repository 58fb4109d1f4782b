using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>
/// The villain's theft in the home: a tiptoeing, swung tune in A minor on the home's grid, plucked and knocked on
/// wood, that swells in its middle while she vacuums the talismans and scampers off at the end.
/// </summary>
public static class TheftTune
{
    private const string Tiptoe = """
        A4 . C5 . E5 . D#5 E5 | . . D5 . F5 . A5 . | G#5 . . B5 . . E5 . | A5 . E5 . C5 . . .
        """;

    private const string Grab = """
        C6 - - A5 - - F5 - | D6 - - B5 - - G5 - | E6 - D6 - C6 - B5 - | C6 - B5 - G#5 - E5 -
        """;

    private const string Escape = """
        A5 . E5 A5 C6 . B5 A5 | D6 . A5 D6 F6 . E6 D6 | B5 . G#5 B5 E6 . D6 B5 | A5 . E6 . A6 . . .
        """;

    public static readonly AudioClip Clip = new Metre(HomeKey.Tick, Swing: 0.2).Piece("TheftTune", bars: 12, score =>
    {
        Creep(score.Section("Am Dm E Am")).Melody(Marimba, Tiptoe, 0.85f);
        score.Section("F G Em,E Am,E").Melody(Horn, Grab, 0.6f).Melody(Flute, Grab, 0.35f, octaves: -1)
            .Backing(Harp, "1 5 8 5 10 5 8 5", "F3", 0.4f)
            .Backing(Bass, "1 - - 1 5 - - 5", "F1", 0.6f)
            .Drums("k z s z k k s z", 0.45f);
        Creep(score.Section("Am Dm E Am")).Melody(Flute, Escape, 0.6f).Melody(Marimba, Escape, 0.45f, octaves: -1)
            .Drums("z z z z z z z z", 0.3f);
        score.Wave.Reverb(0.18f);
    });

    // Pizzicato steps in the bass and on the guitar, and a woodblock that knocks like a careful foot.
    private static Score Creep(Score score) => score
        .Backing(Bass, "1 . 5 . 1 . 5 . | 1 . 5 . 8 . 5 .", "A1", 0.7f)
        .Backing(Guitar, ". x . . . x . . ", "A3", 0.35f)
        .Drums("w . . w . . w . | w . . w . b d .", 0.4f);
}
