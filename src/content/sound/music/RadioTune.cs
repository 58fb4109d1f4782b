using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>
/// The lounge chair's radio: a crooner and her band, in time with the home's music, through a tin speaker.
/// </summary>
public static class RadioTune
{
    private const string Tune = """
        . E5 E5 D5 E5 - G5 - | E5 - C5 - A4 - . . | . C5 C5 A4 C5 - F5 - | D5 - B4 - G4 - . .
        . E5 E5 D5 E5 - G5 - | A5 - E5 - C5 - . . | . A4 C5 F5 A5 - G5 F5 | D5 - - - G5 - . .
        """;

    private const string Solo =
        "A4,C5 E5 G5 E5 - . C5,D5 E5 | A5 - E5 C5 - . A4 C5 | D5,F5 A5 F5 D5 - . C5 A4 | B4 D5 G5 - F5 D5 B4 .";

    private const string Ending =
        ". G5 G5 E5 G5 - E5 - | C5 - E5 - A5 - . . | . F5 F5 E5 F5 - C5 - | B4 - D5 - - - . .";

    // It sits as far under the effects as the rest of the music; the chair plays it more softly still.
    public static readonly AudioClip Clip = HomeKey.Stem(nameof(Sounds.Radio), louder: -SoundLevels.MusicUnder, score =>
    {
        Accompany(score.Section(HomeKey.Verse)).Melody(Singers.Bright.Sings("du"), Tune);
        Accompany(score.Section(HomeKey.Middle)).Melody(Horn, Solo);
        Accompany(score.Section(HomeKey.Round)).Melody(Singers.Bright.Sings("ba"), Ending);
        score.Wave.Scatter(0, score.Wave.Seconds, 90, dust => Foley.Puff(1500 + 1500 * dust, 0.002f), 0.12f)
            .Reverb(0.12f).HighPass(300, 1).LowPass(3200, 1.2f);
    });

    private static Score Accompany(Score score) => score
        .Backing(Guitar, ". . x . . x x .", "G3", 0.6f)
        .Backing(Bass, "1 - 3 - 5 - 3 -", "C3", 0.6f)
        .Drums("h . s h h . s h", 0.5f);
}
