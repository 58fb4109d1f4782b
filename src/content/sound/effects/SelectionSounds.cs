/*
 * Makes the sounds of the character selection: carousel knocks, the button's chord, gasps and
 * greetings. Clips is one flat list, with the variants from Takes spread among the single effect.
 * Names come from members of Sounds through nameof, so renaming a member renames its clips too.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>Choosing a girl for a game.</summary>
public static class SelectionSounds
{
    /// <summary>
    /// One syllable per take, read while Clips is built, hence declared above it. Gasps also rise
    /// in pitch by 5% a take, so their peak of 600 becomes 630 and then 660.
    /// </summary>
    private static readonly string[] Gasps = ["aa", "ua", "oo"];
    private static readonly string[] Greetings = ["hai", "heya", "yuhu"];

    public static readonly AudioClip[] Clips =
    [
        // The carousel passing a notch.
        .. Takes(nameof(Sounds.CharacterSelect), 3, 0.2, (w, take) => w
            .Add(0, DrumKit.WoodBlock(880 + 70 * take))
            .Add(0.035, DrumKit.WoodBlock(1320 + 100 * take), 0.5f)
            .Add(0, Whoosh(0.12f, [1200, 2400]), 0.15f)
            .Reverb(0.08f, 0.5f), louder: -2),

        Effect(nameof(Sounds.CharacterSelectionButtonClick), 0.9, w => w
            .Add(0, DrumKit.Clap(), 0.5f)
            .Play(0, Band.Guitar, "G4,B4,D5 G5+D5+B4 - - -", 0.1f, 0.7f)
            .Play(0.1, Band.Bell, "G6", 0.2f, 0.25f)
            .Reverb(0.18f)),

        .. Takes(nameof(Sounds.CharacterSelectAh), 3, 0.7, (w, take) => w
            .Add(0, Singers.Soft.Say(Gasps[take], 0.48f, Glide.Through(420, 470, 600, 560).Times(1 + 0.05f * take)))
            .Reverb(0.16f)),

        .. Takes(nameof(Sounds.CharacterSelectionGreet), 3, 0.8, (w, take) => w
            .Add(0, Singers.Bright.Say(Greetings[take], 0.58f, [600, 660, 660, 523, 523, 560]))
            .Reverb(0.14f)),
    ];
}
