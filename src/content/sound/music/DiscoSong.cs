using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The stage's song: a hook that stands alone, a light fill, and a part for each instrument.</summary>
public static class DiscoSong
{
    private const string Hook = """
        G5 G5,E5 .,G5 - C6 - G5 E5 | A5 A5,E5 .,A5 - C6 - . A5,G5 | A5 A5,F5 .,A5 - C6 - D6 C6 | B5 - G5 - D5 - . D5,E5
        G5 G5,E5 .,G5 - C6 - G5 E5 | A5 A5,E5 .,A5 - E6 - D6 C6   | C6 C6,A5 .,C6 - A5 - F5 A5 | G5 - B5 - D6 - . .
        """;

    // It speaks where the hook holds its breath.
    private const string Lick = """
        . . . . . G4,A4 C5 . | . . . . . E5,D5 C5,A4 . | . . . . . A4,C5 F5 . | . D5,D5 . B4,B4 . G4,A4 B4,D5 .
        . . . . . G4,A4 C5 . | . . . . . A4,C5 D5,E5 . | . . . . . F5,E5 C5 . | . G4,B4 D5 . G5,E5 D5,B4 A4,B4 G4
        """;

    private const string Walk = """
        1,. 8,. 1,. 8,8 1,. 8,. 5,. 8,. | 1,. 8,. 1,. 8,8 1,. 8,. 5,8 5,3
        1,. 8,. 1,. 8,8 1,. 8,. 5,. 8,. | 1,. 8,. 1,1 .,1 3,. 5,. 8,5 3,1
        """;

    // The drummer's hands: one drum on the beat, the other off it, and both sticks up before the cymbal.
    private const string Skins = """
        k+d b k b k+d b k . | k+d b k b,k k+d b k . | k+d b k b k+d b k . | k+d b k b,b k+d,d b,b k+d,d .
        """;

    private const string Snare = """
        . . s+c . . . s+c . | . . s+c . . . s+c .,s | . . s+c . . . s+c . | . . s+c . . .,s s+c,s s,s
        """;

    /// <summary>
    /// How far under the usual loudness each track is made, so that the whole band together is as loud as a tune.
    /// </summary>
    public const float FullBand = -7;

    public static readonly AudioClip Main = Track("Main", louder: 3, reverb: 0.18f, song => song
        .Melody(Synth, Hook).Melody(MusicBox, Hook, 0.3f)
        .Backing(Pad, "x - - - - - - -", "G3", 0.55f)
        .Backing(Keys, "1 - . . 1 - . .", "F2", 0.4f)
        .Drums("k h k h k h k h", 0.4f));

    public static readonly AudioClip Fill = Track("Fill", louder: -2, reverb: 0.15f, song => song
        .Backing(Marimba, ". 5,8 . 10 . 8,5 . 3", "F3", 0.6f)
        .Backing(Bass, ". 8 . 8 . 8 . 5", "F2", 0.5f)
        .Drums("z z,z c z,z z z,z c z,t", 0.7f));

    public static readonly AudioClip Drums = Track("Drums", louder: -3.5f, reverb: 0.08f, song => song
        .Drums(Skins, 0.6f).Drums(Snare, 0.85f)
        .Drums("h,h o h,h o h,h o h,h o", 1.2f).Drums("y . . . . . . .", 0.7f));

    public static readonly AudioClip Keyboard = Track("Keyboard", louder: -4, reverb: 0.15f, song => song
        .Backing(Keys, "x,. .,x . x,. . x x,. .,x", "C4")
        .Backing(Keys, "1,5 8,10 12,10 8,5 1,5 8,10 12,10 8,10", "F3", 0.4f));

    public static readonly AudioClip Strum = Track("Guitar", louder: -4, reverb: 0.12f, song => song
        .Backing(Guitar, "x,. x,x .,x x,. x,. . . x,x", "E4").Melody(Guitar, Lick, 1.2f));

    public static readonly AudioClip BassLine = Track("Bass", louder: -3.5f, reverb: 0.03f, song => song
        .Backing(Bass, Walk, "F2").Backing(Guitar, Walk, "F2", 0.45f));

    private static AudioClip Track(string name, float louder, float reverb, Func<Score, Score> write) =>
        HomeKey.Metre.Piece(
            "Disco" + name,
            HomeKey.SongBars,
            score => write(score.Section(HomeKey.Verse)).Wave.Reverb(reverb),
            FullBand + louder);

    /// <summary>Two tones a hair apart, which start bright and mellow at once.</summary>
    private static Wave Synth(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.06f, hertz * 0.997f, 0.36f, 0.16f, 0.14f, 0.06f, 0.05f, 0.02f)
            .Add(0, Wave.Tone(seconds + 0.06f, hertz * 1.003f, 0.16f, 0.1f, 0.07f, 0.04f))
            .LowPass([6 * hertz, 3 * hertz, 2.2f * hertz, 1.8f * hertz], 1.2f).Decay(0.5f).Fade(0.006f, 0.08f);
}
