/*
 * Makes one clip of 24 bars from three sections of eight chords: a drifting tune, a busier one in
 * the middle, and the first again with a bell. Orbit writes the accompaniment of the outer
 * sections and returns the score for the melodies to follow. At 0.225 seconds a tick and eight
 * ticks a bar, the piece runs 43.2 seconds.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The portal jumper: a weightless ride in A minor that opens into C.</summary>
public static class PortalTune
{
    private const string Drift = """
        A4 - - E5 - - A5 - | B5 - A5 - F#5 - D5 - | E5 - - A5 - - C6 - | B5 - - G5 - - . .
        A5 - - C6 - - F6 - | E6 - D6 - C6 - G5 - | A5 - F5 - D5 - F5 A5 | G#5 - - E5 - - . .
        """;

    private const string Comets = """
        G5 E5 G5 C6 . C6 B5 C6 | D6 . B5 G5 . D5 G5 . | A5 E5 A5 C6 . C6 B5 C6 | A5 . F5 C5 . F5 A5 .
        G5 E5 G5 C6 . E6 D6 C6 | B5 . D6 B5 . G5 A5 B5 | C6 . A5 F5 . A5 C6 D6 | E6 - B5 - G#5 - E5 -
        """;

    private const string Chords = "Am D Am Em F C Dm E";

    public static readonly AudioClip Clip = new Metre(0.225).Piece("PortalTune", bars: 24, score =>
    {
        // Saucer can stand beside the stock instruments because it too turns a pitch and a length
        // into a wave. It enters each note from 0.94 of its pitch, so A4 at 440 hertz starts from
        // 413.6.
        Orbit(score.Section(Chords)).Melody(Saucer, Drift, 0.8f);
        score.Section("C G Am F C G F E").Melody(SteelPan, Comets, 0.8f)
            .Backing(Keys, "x . . x . . x .", "G3", 0.55f)
            .Backing(Bass, "1 . 1 8 . 1 5 .", "E2", 0.6f)
            .Drums("k h c k h k c o", 0.45f);
        // This drum line is laid over the one that Orbit has already written, not put in its
        // place.
        Orbit(score.Section(Chords)).Melody(Saucer, Drift, 0.55f).Melody(Bell, Drift, 0.45f)
            .Drums(". . c . . . c .", 0.35f);
        score.Wave.Reverb(0.22f, 1.9f);
    });

    private static Score Orbit(Score score) => score
        .Backing(MusicBox, "1,5 8,5 10,5 8,5 12,8 10,8 5,8 10,5", "E3", 0.2f)
        .Backing(Pad, "x - - - - - - -", "E3", 0.35f)
        .Backing(Bass, "1 1 8 1 1 8 1 5", "E2", 0.5f)
        .Drums("k h o h k h o h,h", 0.42f);

    // It scoops up into every note and wavers there.
    private static Wave Saucer(float hertz, float seconds) =>
        Wave.Tone(
            seconds + 0.08f, Glide.Through([0.94f * hertz, .. Enumerable.Repeat(hertz, 9)]).Wobble(6, 0.009f),
            0.5f, 0.04f, 0.1f, 0, 0.03f).Fade(0.03f, 0.15f);
}
