using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The treadmill's motor, which climbs the home's scale tap by tap, and feet on its belt.</summary>
public static class TreadmillSounds
{
    private const int Seconds = 2;

    public static readonly AudioClip[] Motors = [.. Enumerable.Range(0, 6).Select(Running)];

    // Heard over the motor, a little under it.
    public static readonly AudioClip[] Steps = Takes("TreadmillStep", 4, 0.3, (w, take) => w
        .Add(0, Thud(170 + 17 * take))
        .Add(0.004, Puff(900 + 260 * take, 0.018f), 0.6f)
        .Add(0.03 + 0.006 * take, Tick(620 + 70 * take), 0.15f), louder: -2);

    // Whole numbers of cycles, turns and rattles fit the loop, so it has no seam. It grows louder as it speeds up.
    private static AudioClip Running(int stage)
    {
        var (hertz, turns) = (MathF.Round(ScaleStep(stage) / 2), 5 + 3 * stage);
        return Loop($"TreadmillMotor{stage}", Seconds, w => w
            .Add(0, Wave.Tone(Seconds, hertz, 0.3f, 0.3f, 0.2f, 0.12f, 0.06f, 0.03f).Flutter(turns, 0.45f))
            .Add(0, Wave.Tone(Seconds, 6 * hertz).Flutter(2 * turns, 0.6f), 0.012f * stage)
            .Repeat(0, 1, Seconds, i => Wave.Noise(2, i).BandPass(500 + 220 * stage, 1.2f).LowPass(3000).Fade(1, 1),
                0.3f + 0.1f * stage)
            .Repeat(0.02, 1.0 / turns, Seconds * turns, i => Tick(i % 2 == 0 ? 700 : 850), 0.1f)
            .Scatter(0, Seconds, 5 * Math.Max(0, stage - 2), Twinkle, 0.22f), louder: -2.5f + 0.5f * stage);
    }
}
