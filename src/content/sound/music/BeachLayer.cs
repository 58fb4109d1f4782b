/*
 * Builds three clips, melody, chords and rhythm, that share the home's grid and belong together.
 * HomeKey.Stem makes each 16 bars long and hands a score to the lambda, which writes a verse of
 * eight bars, a middle of four and a round of four, in that order, and then adds the reverb. Each
 * tune is as long as the section it is written for.
 */
using static Moonvale.Platform.Band;

namespace Moonvale.Content;

/// <summary>The terrace and the gym: a sunny calypso for steel pan, guitar and bongos.</summary>
public static class BeachLayer
{
    private const string Tune = """
        G4 . C5 E5 - G5 E5 .  | E5 . C5 A4 - C5 E5 .  | F5 . C5 A4 - C5 F5 E5 | D5 - . B4 - G4 . .
        G4 . C5 E5 - G5 A5 G5 | E5 . A5 E5 - C5 D5 E5 | F5 . A5 F5 - C5 D5 C5 | B4 - D5 G5 - . G5,G5 .
        """;

    private const string Splashing =
        "A5,A5 A5 . G5 E5 . G5 . | A5,A5 A5 . C6 A5 . E5 . | F5,F5 F5 . A5 F5 . D5 . | G5 D5 B4 D5 G5,A5 B5 D6 .";

    private const string Sunset = """
        E5+C6 . G5 E5+C6 - G5 E5 . | E5+A5 . C5 E5+A5 - G5 E5 .
        C5+F5 . A5 C5+F5 - E5 D5 C5 | D5+B4 - . G4 - A4,B4 D5 .
        """;

    /// <summary>
    /// One bar of eight ticks, reused for every chord it backs. A comma halves a tick, so "x,." is
    /// a stroke and then a rest.
    /// </summary>
    private const string Strum = ". x,. . x,x . x,. .,x x,.";

    public static readonly AudioClip[] Stems =
    [
        HomeKey.Stem("BeachMelody", louder: 0.1f, score =>
        {
            score.Section(HomeKey.Verse).Melody(SteelPan, Tune);
            score.Section(HomeKey.Middle).Melody(Marimba, Splashing);
            score.Section(HomeKey.Round).Melody(SteelPan, Sunset, 0.75f);
            score.Wave.Reverb(0.2f);
        }),
        HomeKey.Stem("BeachChords", louder: -4.9f, score =>
        {
            score.Section(HomeKey.Verse).Backing(Guitar, Strum, "C4");
            score.Section(HomeKey.Middle).Backing(Guitar, "x - - x - - x -", "A3", 0.9f);
            score.Section(HomeKey.Round).Backing(Guitar, Strum, "C4").Backing(Marimba, "1 . . 5 . . 8 .", "F3", 0.4f);
            score.Wave.Reverb(0.15f);
        }),
        HomeKey.Stem("BeachRhythm", louder: -3.4f, score =>
        {
            score.Section(HomeKey.Verse).Backing(Bass, "1 - . 3 - . 5 .", "F2")
                .Drums("k+z z,b z d+z k+z z,b b+z d,z", 0.6f);
            // The drum pattern is two bars long and so runs twice in the four bars of the middle,
            // while the bass's single bar runs four times.
            score.Section(HomeKey.Middle).Backing(Bass, "1 . 1 . 5 . 8 5", "F2")
                .Drums("k b,b w d k b,b w d,d | k b,b w d k,b b,b d,b d,d", 0.55f);
            score.Section(HomeKey.Round).Backing(Bass, "1 - . 3 - . 5 .", "F2")
                .Drums("k+z z,b c d+z k+z z,b c d,z", 0.6f);
            score.Wave.Reverb(0.08f);
        }),
    ];
}
