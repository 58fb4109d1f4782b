/*
 * Builds the melody, chords and rhythm of one layer as three 16-bar clips on the home's grid. Each
 * lambda writes the verse, middle and round in order and ends with the reverb, which is long for
 * melody and chords and slight for the rhythm, so that the beat stays clear. The sections must
 * keep the same order in all three, or the parts would change chords apart.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The house: a cosy stroll for music box, electric piano and brushes.</summary>
public static class RoomLayer
{
    private const string Tune = """
        E5 - G5 - C6 - G5 E5 | A5 - - G5 E5 - - .  | F5 - A5 - C6 - A5 F5 | G5 - - E5 D5 - - .
        E5 - G5 - C6 - D6 E6 | C6 - A5 - E5 - G5 A5 | A5 - G5 F5 C5 - D5 E5 | D5 - G5 - B4 - - .
        """;

    /// <summary>
    /// Written for the middle's richer chords: the E5 that closes the second bar is the major
    /// seventh of Fmaj7.
    /// </summary>
    private const string Daydream =
        "E5 - - - G5 - A5 - | C6 - - - A5 - E5 - | F5 - - - A5 - C6 - | B5 - - A5 G5 - F5 -";

    /// <summary>
    /// Opens with the same bar as Tune, then goes its own way for the four bars of the round.
    /// </summary>
    private const string Homecoming =
        "E5 - G5 - C6 - G5 E5 | A5 - C6 - E6 - D6 C6 | A5 - C6 - F5 - G5 A5 | G5 - D5 - G4 - . .";

    public static readonly AudioClip[] Stems =
    [
        HomeKey.Stem("RoomMelody", louder: -0.2f, score =>
        {
            // The marimba doubles the tune an octave lower at less than half the level, giving the
            // music box some body.
            score.Section(HomeKey.Verse).Melody(MusicBox, Tune).Melody(Marimba, Tune, 0.45f, octaves: -1);
            score.Section(HomeKey.Middle).Melody(Flute, Daydream, 0.7f);
            score.Section(HomeKey.Round).Melody(MusicBox, Homecoming).Melody(Flute, Homecoming, 0.35f, octaves: -1);
            score.Wave.Reverb(0.25f, 1.4f);
        }),
        HomeKey.Stem("RoomChords", louder: -4.7f, score =>
        {
            score.Section(HomeKey.Verse).Backing(Keys, "x - - x - - x .", "G3");
            score.Section(HomeKey.Middle).Backing(Harp, "1 5 8 10 12 10 8 5", "C3", 0.7f)
                .Backing(Pad, "x - - - - - - -", "G3", 0.6f);
            score.Section(HomeKey.Round).Backing(Keys, "x - - x - - x .", "G3")
                .Backing(Pad, "x - - - - - - -", "C4", 0.35f);
            score.Wave.Reverb(0.2f, 1.4f);
        }),
        HomeKey.Stem("RoomRhythm", louder: -4.7f, score =>
        {
            score.Section(HomeKey.Verse).Backing(Bass, "1 - - . 5 - . 1", "F2").Drums("k z w z k z w z,z", 0.55f);
            score.Section(HomeKey.Middle).Backing(Bass, "1 - - - - - 5 -", "F2", 0.9f).Drums("t . z . . . z .", 0.6f);
            score.Section(HomeKey.Round).Backing(Bass, "1 - . 1 5 - 3 5", "F2").Drums("k z w+s z k k w+s z,z", 0.5f);
            score.Wave.Reverb(0.06f);
        }),
    ];
}
