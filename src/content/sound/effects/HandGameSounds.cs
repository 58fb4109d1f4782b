/*
 * Gives the hand game its clips: the click and popup, the chant, one sound for each sign, and the
 * two results. Each is a one-off Effect with no takes, named after a Sounds member. Within a
 * recipe, Repeat lays out the beats and the other layers are placed to fall on them or just after.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>Rock, paper, scissors.</summary>
public static class HandGameSounds
{
    /// <summary>
    /// Offsets here are tied to each other by sums. The win tune's fourth step falls at 3 * 0.15 =
    /// 0.45, which is where the claps and triangle begin. The chant's syllables sit at 0, 0.42 and
    /// 0.84 to match the bongo's spacing of 0.42, so a new tempo means changing all of them. Each
    /// scissor blade hisses for 0.1 and the clink and tick close it at 0.09, then again 0.2 later.
    /// Passing i as the noise seed keeps the two cuts from being the same noise.
    /// </summary>
    public static readonly AudioClip[] Clips =
    [
        // A snap of the fingers.
        Effect(nameof(Sounds.RPS_Click), 0.3, w => w
            .Add(0, Puff(2300, 0.01f))
            .Add(0, DrumKit.Bongo(587))
            .Add(0.04, Twinkle(0.2f), 0.6f)
            .Reverb(0.12f, 0.6f)),

        // One bubble for each sign.
        Effect(nameof(Sounds.RPS_Popup), 0.8, w => w
            .Repeat(0, 0.1, 3, i => Bubble(ScaleStep(2 + 2 * i)))
            .Play(0.03, Band.Harp, "E5 A5 D6", 0.1f, 0.25f)
            .Reverb(0.14f)),

        Effect(nameof(Sounds.RPS_Paper), 0.6, w => w
            .Repeat(0, 0.17, 2, i => Stroke(0.22f, [1500, 3600 - 900 * i, 1800], i).Flutter(38, 0.75f))
            .Add(0.05, Crackle(0.35f, 15, 3400), 0.3f)
            .Reverb(0.08f), louder: -2),

        Effect(nameof(Sounds.RPS_Rock), 0.65, w => w
            .Add(0, Thud(125))
            .Repeat(0, 0.13, 2,
                i => Wave.Struck(380 + 60 * i, (1, 0.6f, 0.025f), (1.7f, 0.5f, 0.018f), (2.9f, 0.3f, 0.01f)))
            .Add(0.1, Crackle(0.35f, 12, 900).Shape([1, 0.2f]), 0.8f)
            .Reverb(0.12f)),

        Effect(nameof(Sounds.RPS_Scissors), 0.6, w => w
            .Repeat(0, 0.2, 2, i => Wave.Noise(0.1f, i).BandPass([2800, 5200], 6).LowPass(7000)
                .Fade(0.06f, 0.01f), 1.6f)
            .Repeat(0.09, 0.2, 2, i => Clink(2700 + 200 * i).Decay(0.04f), 0.7f)
            .Repeat(0.09, 0.2, 2, _ => Tick(1400), 0.5f)
            .Reverb(0.08f), louder: -2),

        // It sounds together with the winner's cheer, so it is low and slow where that is high and quick.
        Effect(nameof(Sounds.RPS_Lose), 1.4, w => w
            .Play(0, Band.Horn, "A3 G3", 0.24f, 0.7f)
            .Add(0.5, Singers.Soft.Say("oou", 0.7f, [390, 370, 320, 262]), 0.8f)
            .Reverb(0.12f), louder: -2),

        Effect(nameof(Sounds.RPS_Win), 1.4, w => w
            .Play(0, Band.SteelPan, "G5,A5 C6 G5,C6 E6+C6", 0.15f, 0.6f)
            .Repeat(0.45, 0.16, 3, _ => DrumKit.Clap(), 0.45f)
            .Add(0.45, DrumKit.Triangle(), 1.5f)
            .Reverb(0.18f)),

        // Three shakes of the fist, chanted.
        Effect(nameof(Sounds.RPS_PlayingGame), 1.5, w => w
            .Repeat(0, 0.42, 3, i => DrumKit.Bongo(262 + 65 * i))
            .Add(0, Singers.Bright.Say("ta", 0.24f, [440, 420]), 0.7f)
            .Add(0.42, Singers.Bright.Say("ti", 0.24f, [494, 470]), 0.7f)
            .Add(0.84, Singers.Bright.Say("tou", 0.42f, [587, 660, 620]), 0.8f)
            .Reverb(0.12f)),
    ];
}
