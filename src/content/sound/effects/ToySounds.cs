/*
 * Gathers the sounds of the home's toys and furniture into one flat list, with the variants from
 * Takes spread in beside single effects and a loop. Names are taken from members of Sounds through
 * nameof, so the two stay in step. Bite and Ride supply the parts that several layers share: a
 * crunch for the snacks, and the speed curve of the fan.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The furniture and toys of the home at work.</summary>
public static class ToySounds
{
    /// <summary>
    /// Stages of a sound are tied by their offsets, so moving one means moving its neighbours. In
    /// the vending machine the motor runs from 0.05 to 0.6, the snack's three thuds start right
    /// there at 250, 205 and 160, and the bell waits until 0.95. When chewing, each hum comes 0.12
    /// after its bite because both repeat every 0.36.
    /// </summary>
    public static readonly AudioClip[] Clips =
    [
        // A crisp snack, four bites and "mmm".
        Effect(nameof(Sounds.GirlVendingMachineChewing), 2.3, w => w
            .Repeat(0, 0.36, 4, i => Bite(2600 - 350 * i, i))
            .Repeat(0.12, 0.36, 4, i => Singers.Soft.Say("m", 0.16f, [370, 330 + 10 * i]), 0.6f)
            .Add(1.5, Singers.Soft.Say("m", 0.65f, [350, 500, 470, 340]), 1.5f)
            .Reverb(0.06f)),

        // All of it in one mouthful.
        Effect(nameof(Sounds.GirlVendingMachineChewingOneTime), 0.9, w => w
            .Add(0, Singers.Bright.Say("haum", 0.32f, [480, 520, 380]))
            .Add(0.24, Bite(2200, 9))
            .Add(0.58, Gulp(270))
            .Reverb(0.06f)),

        // Coin in, the spiral turns, the snack tumbles, ding.
        Effect(nameof(Sounds.VendingMachineWorking), 2.1, w => w
            .Repeat(0, 0.07, 2, i => Clink(2300 - 400 * i), 0.6f)
            .Add(0.05, Motor(0.55f, [130, 170, 170, 150], 13), 0.7f)
            .Repeat(0.14, 0.08, 5, _ => Tick(1300), 0.3f)
            .Repeat(0.6, 0.1, 3, i => Thud(250 - 45 * i), 0.7f)
            .Play(0.95, Band.Bell, "A5+E6", 0.2f, 0.35f)
            .Reverb(0.12f)),

        // A whole ride: the blades spin up, gusts come and go, and they spin down. It lasts, so it sits a little under
        // the short sounds.
        Effect(nameof(Sounds.FanWorking), 16, w => w
            .Add(0, Tick(900))
            .Add(0, Motor(16, Ride(45, 131), Ride(4, 19)).Fade(1, 2), 0.4f)
            .Add(0, Wave.Noise(16).BandPass(Ride(250, 700), 0.9f).LowPass(1800).Flutter(Ride(4, 19), 0.35f)
                .Fade(1.5f, 2), 1.5f)
            .Scatter(1.5, 13, 6, gust => Whoosh(2.4f, [600, 1100 + 700 * gust, 700]), 0.4f)
            .Scatter(2, 13, 4, gust => Whistle(1.8f, [600, 780 + 260 * gust, 640])
                .Fade(0.8f, 0.8f), 0.07f), louder: -2.5f),

        // Spray, and a tune that dissolves upwards as she does.
        Effect(nameof(Sounds.InvisibilityShowerWorking), 4, w => w
            .Add(0, Whistle(0.14f, [1300, 1750]), 0.3f)
            .Add(0.1, Wave.Noise(3.8f).BandPass(3800, 0.8f).LowPass(6500).Fade(0.3f, 1.2f), 0.3f)
            .Add(0.2, Bubbles(3.2f, 46, 900, 2400), 0.2f)
            .Play(0.5, Band.Bell, "C5 D5 E5 F#5 G#5 A#5 C6 D6 E6 F#6 G#6 A#6 C7", 0.17f, 0.22f)
            .Reverb(0.3f, 1.6f)),

        .. Takes(nameof(Sounds.JacuzziSplash), 2, 1.4, (w, take) => w
            .Add(0, Wave.Tone(0.2f, [150 + 30 * take, 220, 420]).Decay(0.07f), 0.8f)
            .Add(0.02, Wave.Noise(0.9f, take).BandPass([1200, 3000, 2200, 1500], 0.8f).LowPass(6000).Decay(0.18f)
                .Fade(0.03f, 0), 1.5f)
            .Add(0.15, Bubbles(0.95f, 20 + 3 * take, 380, 1500).Shape([1, 0.7f, 0.3f]), 0.45f)
            .Reverb(0.18f)),

        .. Takes(nameof(Sounds.TrampolineHit), 3, 0.7, (w, take) => w
            .Add(0, Thud(120), 0.7f)
            .Add(0.01, Spring(0.65f, Glide.Through(130, 215, 250, 262).Times(1 + 0.13f * take), 11))
            .Add(0.02, Clink(1500 + 170 * take), 0.07f)
            .Reverb(0.08f)),

        Loop(nameof(Sounds.TalismansGlow), 4, w => w
            .Repeat(0, 2, 2, i => Band.Pad(ScaleStep(8), 3).Fade(1.5f, 1.7f).Flutter(5, 0.3f), 0.5f)
            .Repeat(1, 2, 2, i => Band.Pad(ScaleStep(10 + i), 3).Fade(1.5f, 1.7f).Flutter(6, 0.3f), 0.4f)
            .Scatter(0, 4, 13, Twinkle, 0.5f)
            .Reverb(0.45f, 2)),
    ];

    /// <summary>
    /// The frequency moves the crackle alone; the thud beneath stays at 240. Callers pass a
    /// different seed for each bite, so that the crunches vary.
    /// </summary>
    private static Wave Bite(float hertz, int seed) =>
        Crackle(0.13f, 14, hertz, seed).Add(0, Thud(240).Decay(0.06f), 0.35f);

    /// <summary>
    /// Eleven points make ten spans, 1.6 seconds each over the fan's 16: one to spin up, eight at
    /// speed with a drift of up to 5%, one to spin down. Ride(45, 131) climbs from 45 to 131,
    /// wanders between about 127 and 138, and returns to 45. The motor's tone, its flutter and the
    /// wind share this curve, so they speed up and sag together; changing it for one layer would
    /// pull them apart.
    /// </summary>
    private static Glide Ride(float still, float full) =>
        [still, full, full, 1.04f * full, full, 0.97f * full, full, 1.05f * full, full, full, still];
}
