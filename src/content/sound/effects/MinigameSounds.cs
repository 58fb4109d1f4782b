/*
 * Scores the jumping games and the puzzle: coins, crumbling platforms, the fall and its rewind,
 * and two victory tunes. Pickups and platforms, which are met again and again, have three Takes;
 * the fall, the continue and the wins are single Effects. The tunes set several instruments
 * against one clock, each with its own start time and step length.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The jumpers and the puzzle.</summary>
public static class MinigameSounds
{
    /// <summary>
    /// The victory layers must meet on one beat. In JumperWin the horn's last chord is its eighth
    /// step, 7 * 0.16 = 1.12; the bass starts one step late and reaches its G2 at 0.16 + 6 * 0.16 =
    /// 1.12, with the cymbal and bell. The snare's six hits stop at 1.065, just short of it.
    /// PuzzleWin's bell at 1.08 is likewise 0.1 + 7 * 0.14. Add a step to one tune, or change its
    /// step length, and the other offsets need working out again. In the fall, the thud at 1.08
    /// meets the end of the 1.1 whistle.
    /// </summary>
    public static readonly AudioClip[] Clips =
    [
        .. Takes(nameof(Sounds.CoinPickUp), 3, 0.5, (w, take) => w
            .Add(0, Clink(ScaleStep(13)), 0.4f)
            .Repeat(0, 0.04, 3, i => Band.MusicBox(ScaleStep(8 + take + 2 * i), 0).Decay(0.2f), 0.5f)
            .Reverb(0.14f), louder: -1),

        // A girder creaks, gives, and sheds its bolts.
        .. Takes(nameof(Sounds.JumperPlatformMetalCrumble), 3, 0.95, (w, take) => w
            .Add(0, Motor(0.25f, [310 + 30 * take, 230], [45, 25]), 0.6f)
            .Repeat(0.12, 0.13, 3, i => Clank(470 - 85 * i + 35 * take), 0.5f)
            .Scatter(0.25, 0.7, 5, size => Clink(1400 + 1200 * size), 0.25f, take)
            .Reverb(0.16f)),

        .. Takes(nameof(Sounds.JumperPlatformCloudCrumble), 3, 0.75, (w, take) => w
            .Add(0, Whoosh(0.55f, [1500 + 200 * take, 600, 300]).Decay(0.3f), 1.6f)
            .Repeat(0.02, 0.075, 5, i => Bubble(ScaleStep(6 + take - i)).Fade(0.015f, 0), 0.4f)
            .Reverb(0.2f)),

        // A long slide and a soft landing: falling is funny.
        Effect(nameof(Sounds.JumperFallDown), 1.6, w => w
            .Add(0, Whistle(1.1f, Glide.Through(1400, 1150, 780, 480, 300).Wobble(7, 0.025f)))
            .Add(0.05, Singers.Bright.Say("uoou", 0.8f, [680, 620, 500, 380]), 0.45f)
            .Add(1.08, Thud(140), 0.7f)
            .Add(1.1, Spring(0.4f, [170, 230]), 0.5f)
            .Reverb(0.14f)),

        // The fall wound back.
        Effect(nameof(Sounds.JumperContinue), 1.4, w => w
            .Add(0, Whistle(0.5f, Glide.Through(300, 480, 800, 1175).Wobble(11, 0.03f)), 0.7f)
            .Play(0.48, Band.Horn, "D5,. G5+B4 - -", 0.14f, 0.7f)
            .Add(0.6, Glitter(0.35f, 5), 0.8f)
            .Reverb(0.2f)),

        Effect(nameof(Sounds.JumperWin), 3, w => w
            .Play(0, Band.Horn, "D5,E5 G5 B5 A5 - F#5,A5 D6 B5+G5+D5 - - - -", 0.16f, 0.65f)
            .Play(0.16, Band.Bass, "G2 - D3 - D2 - G2 - - -", 0.16f, 0.6f)
            .Repeat(0.8, 0.053, 6, _ => DrumKit.Snare(), 0.3f)
            .Add(1.12, DrumKit.Cymbal(), 0.8f)
            .Play(1.12, Band.Bell, "G5,B5 D6,G6", 0.16f, 0.3f)
            .Add(1.3, Glitter(1, 11), 0.7f)
            .Reverb(0.22f)),

        // The last piece clicks in, and everyone claps.
        Effect(nameof(Sounds.PuzzleWin), 3, w => w
            .Add(0, DrumKit.WoodBlock(700))
            .Play(0.1, Band.Marimba, "F5 Bb5 D6 C6 Eb6 A5 Bb5+D6,Bb5+D6 Bb5+F6", 0.14f, 0.55f)
            .Play(0.1, Band.Keys, "Bb3+F4 - - F3+Eb4 - - Bb3+D4+F4 - - - - - - -", 0.14f, 0.35f)
            .Play(1.08, Band.Bell, "Bb6", 0.2f, 0.3f)
            .Scatter(1.1, 2.6, 34, hand => Puff(1000 + 900 * hand, 0.014f), 0.45f)
            .Reverb(0.24f)),
    ];
}
