/*
 * Supplies the dressing lift's four movements, a costume flourish and five sung reactions. The
 * lift clips are single fields that work in pairs, with pitches rising one way and falling the
 * other. The reactions share one recipe, Cheer, and differ in word, instrument and starting step.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The lift, the hanger, and a girl's delight at her new clothes.</summary>
public static class DressUpSounds
{
    public static readonly AudioClip LiftOpens = Effect("LiftOpens", 1.4, w => w
        .Play(0, Band.Bell, "E6 C6", 0.2f, 0.5f)
        .Add(0, Whoosh(0.42f, [700, 1900]), 0.5f)
        .Add(0.35, Tick(1100), 0.3f)
        .Reverb(0.18f));

    /// <summary>
    /// Nothing sounds for the first 0.36. The whoosh then runs to 0.74, so the thud and clink at
    /// 0.72 land on its tail.
    /// </summary>
    public static readonly AudioClip LiftCloses = Effect("LiftCloses", 1.2, w => w
        .Add(0.36, Whoosh(0.38f, [1800, 700]), 0.6f)
        .Add(0.72, Thud(190), 0.7f)
        .Add(0.72, Clink(1570), 0.25f)
        .Add(0.9, Tick(1400), 0.3f)
        .Reverb(0.12f), louder: -2);

    public static readonly AudioClip LiftRises = Effect("LiftRises", 2.2, w => w
        .Add(0, Motor(1.5f, [98, 110, 147, 196], [9, 20]), 0.45f)
        .Add(0.2, Sweep(Band.Harp, 4, 15, 1.1f))
        .Add(0.9, Glitter(0.6f, 7), 0.4f)
        .Reverb(0.24f));

    /// <summary>
    /// The motor falls an octave, 196 to 98, where the rising lift climbs it; the thud at 1.42
    /// meets the motor's end at 1.45.
    /// </summary>
    public static readonly AudioClip LiftDescends = Effect("LiftDescends", 2.2, w => w
        .Add(0, Motor(1.45f, [196, 165, 131, 98], [18, 8]), 0.45f)
        .Add(0.1, Sweep(Band.Marimba, 14, 5, 1.15f))
        .Add(1.42, Thud(130), 0.5f)
        .Reverb(0.2f));

    /// <summary>A swish of the cape, and a little fanfare.</summary>
    public static readonly AudioClip CostumeChosen = Effect("CostumeChosen", 1.8, w => w
        .Add(0, Whoosh(0.3f, [600, 2600]), 0.6f)
        .Play(0.12, Band.Horn, "G4,C5 E5,G5 C5+E5+C6 - - -", 0.14f, 0.6f)
        .Add(0.4, Glitter(0.7f, 10), 0.5f)
        .Reverb(0.22f));

    public static readonly AudioClip[] Reactions =
    [
        Cheer("Wow", () => Singers.Bright.Say("wau", 0.6f, [440, 620, 660, 470]), Band.Harp, 8),
        Cheer("Yay", () => Singers.Bright.Say("yei", 0.55f, [520, 700, 740, 660]), Band.Marimba, 9),
        Cheer("OohLaLa", () => Singers.Soft.Say("u lala", 0.75f, [520, 660, 590, 590, 520]), Band.MusicBox, 10),
        Cheer("TaDa", () => Singers.Bright.Say("ta daa", 0.7f, [490, 490, 660, 660, 650]), Band.SteelPan, 7),
        Cheer("Giggle", () => Singers.Tiny.Say("hihihi", 0.55f, [820, 780, 700, 640]), Band.Bell, 11),
    ];

    /// <summary>
    /// The run climbs three steps in 0.2, so a fromStep of 8 ends on 11, and the voice enters at
    /// 0.22, just after it. The voice comes as a function, so it is sung only when the recipe runs.
    /// The longest, 0.75, ends at 0.97 and leaves the rest of the 1.5 for the reverb.
    /// </summary>
    private static AudioClip Cheer(string name, Func<Wave> voice, NotePlayer instrument, int fromStep) =>
        Effect($"DressUp{name}", 1.5, w => w
            .Add(0, Sweep(instrument, fromStep, fromStep + 3, 0.2f), 0.45f)
            .Add(0.22, voice())
            .Reverb(0.15f));
}
