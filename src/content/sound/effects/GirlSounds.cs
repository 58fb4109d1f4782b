/*
 * Voices the girl's actions, from being lifted to sleeping, by laying sung syllables over thuds,
 * puffs and springs. Actions with three takes change pitch with the take number, and four of them
 * also use it to pick a word from the arrays at the top. Those arrays are declared before Clips,
 * since static fields initialise in textual order and the recipes read them.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>What a girl is heard doing.</summary>
public static class GirlSounds
{
    /// <summary>
    /// Each of these four arrays is indexed by take, so it needs at least as many words as its
    /// Takes call has takes.
    /// </summary>
    private static readonly string[] Whoops = ["wii", "hui", "yuu"];
    /// <summary>
    /// The word is sung in 0.45 whichever it is, so the three laughs can start at 0.5 without
    /// covering it.
    /// </summary>
    private static readonly string[] Cheers = ["yei", "wuhuu", "yipii"];
    /// <summary>
    /// As the take rises, the knock goes up, 520, 580, 640, while the top of the yelp comes down,
    /// 640, 610, 580.
    /// </summary>
    private static readonly string[] Yelps = ["au", "oi", "upa"];
    /// <summary>
    /// One take chews the same word three times, at 0.16, 0.45 and 0.74. The last ends at 0.96,
    /// clear of the gulp at 1.15.
    /// </summary>
    private static readonly string[] Munches = ["nom", "nyam", "mam"];

    /// <summary>
    /// Several layers meet on a shared moment, so move them together. In the birthday fanfare the
    /// final chord is the seventh step: 0.08 + 6 * 0.13 = 0.86, where the bell and glitter start.
    /// The baby's bubble, gulp and hum keep one spacing of 0.38 from different offsets; the last
    /// hum ends at 1.48, before the gasp at 1.7. The sleeping loop breathes in from 0.1 to 1.3 and
    /// out from 1.6 to 2.9, and the half second left over is the pause before the next breath.
    /// </summary>
    public static readonly AudioClip[] Clips =
    [
        // Delighted to be lifted.
        .. Takes(nameof(Sounds.GirlPickup), 3, 0.6, (w, take) => w
            .Add(0, Whoosh(0.25f, [500, 1800]), 0.3f)
            .Add(0.02, Singers.Bright.Say(
                Whoops[take], 0.42f, Glide.Through(380, 520, 660, 700).Times(1 + 0.06f * take)))
            .Reverb(0.1f)),

        // Two shoes on a rug.
        .. Takes(nameof(Sounds.GirlDrop), 3, 0.35, (w, take) => w
            .Add(0, Thud(165 + 22 * take))
            .Add(0, Puff(900, 0.03f), 0.6f)
            .Add(0.06 + 0.015 * take, Thud(225 + 15 * take), 0.55f)
            .Reverb(0.08f)),

        .. Takes(nameof(Sounds.GirlJump), 3, 0.45, (w, take) => w
            .Add(0, Spring(0.38f, Glide.Through(240, 460, 620).Times(1 + 0.12f * take), 22))
            .Add(0.02, Whoosh(0.3f, [700, 2200]), 0.25f)
            .Reverb(0.1f)),

        // A party popper, a fanfare and a cheer.
        Effect(nameof(Sounds.GirlBirthday), 2.6, w => w
            .Add(0, Puff(1500, 0.025f))
            .Add(0, Bubble(300))
            .Play(0.08, Band.Horn, "G4,A4 C5 E5 G5 . E5,G5 C6+G5+E5 - - -", 0.13f, 0.6f)
            .Play(0.86, Band.Bell, "C6+E6", 0.2f, 0.4f)
            .Add(0.95, Singers.Bright.Say("yei", 0.7f, [520, 700, 720, 600]), 0.7f)
            .Add(0.86, Glitter(1.1f, 14))
            .Reverb(0.22f)),

        .. Takes(nameof(Sounds.GirlChewing), 3, 1.55, (w, take) => w
            .Add(0, Crackle(0.09f, 9, 2000, take), 0.8f)
            .Repeat(0.16, 0.29, 3, i => Singers.Soft.Say(Munches[take], 0.22f, [400 + 25 * i, 340 + 20 * take]))
            .Repeat(0.22, 0.29, 3, i => Crackle(0.05f, 4, 1300, i + take), 0.3f)
            .Add(1.15, Gulp(300), 0.7f)
            .Reverb(0.06f)),

        .. Takes(nameof(Sounds.GirlHappy), 3, 1.1, (w, take) => w
            .Add(0, Singers.Bright.Say(Cheers[take], 0.45f, [440 + 30 * take, 560, 720, 620]))
            .Repeat(0.5, 0.13, 3, i => Singers.Bright.Say("hi", 0.11f, [700 - 55 * i, 620 - 55 * i]), 0.6f)
            .Reverb(0.12f)),

        // More surprised than hurt.
        .. Takes(nameof(Sounds.GirlOuch), 3, 0.55, (w, take) => w
            .Add(0, DrumKit.WoodBlock(520 + 60 * take), 1.3f)
            .Add(0.05, Singers.Bright.Say(Yelps[take], 0.32f, [540, 640 - 30 * take, 500, 400]))
            .Reverb(0.1f)),

        // The quilt, the springs and a contented sigh.
        Effect(nameof(Sounds.GirlDropOnBed), 1.2, w => w
            .Add(0, Thud(130), 0.8f)
            .Add(0, Puff(550, 0.09f), 1.2f)
            .Add(0.04, Spring(0.5f, [210, 170], 7), 0.45f)
            .Add(0.45, Singers.Soft.Say("haam", 0.6f, [440, 400, 320]), 0.5f)
            .Reverb(0.08f)),

        // A small snore in, a small whistle out.
        Loop(nameof(Sounds.GirlSleeping), 3.4, w => w
            .Add(0.1, Whoosh(1.2f, [500, 900]).Flutter([24, 31], 0.85f), 0.8f)
            .Add(0.3, Singers.Soft.Say("m", 0.9f, [190, 230]).Flutter(27, 0.8f).Fade(0.4f, 0.4f), 0.6f)
            .Add(1.6, Whoosh(1.3f, [1300, 700]), 0.3f)
            .Add(1.65, Whistle(0.95f, [1050, 980, 720]).Fade(0.2f, 0.5f), 0.2f)
            .Reverb(0.1f)),

        // Sucking at the bottle, then a happy gasp.
        Effect(nameof(Sounds.BabyEating), 2.4, w => w
            .Repeat(0, 0.38, 4, i => Bubble(900 + 60 * i), 0.35f)
            .Repeat(0.08, 0.38, 4, i => Gulp(330 + 30 * i), 0.8f)
            .Repeat(0.2, 0.38, 4, i => Singers.Tiny.Say("m", 0.14f, [560 + 20 * i, 520]), 0.8f)
            .Add(1.7, Singers.Tiny.Say("paa", 0.45f, [720, 680, 520]))
            .Reverb(0.08f)),
    ];
}
