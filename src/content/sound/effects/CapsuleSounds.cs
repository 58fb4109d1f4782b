using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>A capsule arrives, cracks and opens.</summary>
public static class CapsuleSounds
{
    public static readonly AudioClip[] Clips =
    [
        // A knock on a hollow shell, and the shell giving a little.
        .. Takes(nameof(Sounds.CapsuleCrack), 3, 0.45, (w, take) => w
            .Add(0, Wave.Struck(ScaleStep(5 + take), (1, 0.7f, 0.05f), (2.3f, 0.35f, 0.03f)))
            .Add(0.01, Crackle(0.14f, 8 + take, 3000))
            .Add(0.1, Twinkle(0.3f * take), 0.5f)
            .Reverb(0.12f)),

        Effect(nameof(Sounds.CapsuleHatch), 2, w => w
            .Add(0, Crackle(0.2f, 16, 2400))
            .Add(0.2, Bubble(260), 1.2f)
            .Add(0.24, Sweep(Band.Harp, 3, 12, 0.4f))
            .Play(0.65, Band.Bell, "C6+G6", 0.2f, 0.35f)
            .Add(0.85, Singers.Tiny.Say("gugaa", 0.6f, [560, 600, 760, 680]), 0.8f)
            .Reverb(0.22f)),

        // It swells out of thin air and settles with a ring.
        Effect(nameof(Sounds.GirlEggAppear), 1.7, w => w
            .Add(0, Wave.Tone(0.5f, Glide.Through(260, 400, 1046).Wobble(14, 0.05f), 0.4f, 0.1f).Fade(0.25f, 0.08f))
            .Add(0.45, Bubble(420), 0.8f)
            .Play(0.48, Band.MusicBox, "E6 G6 D7+G6", 0.09f, 0.5f)
            .Add(0.6, Glitter(0.5f, 6), 0.7f)
            .Reverb(0.3f)),
    ];
}
