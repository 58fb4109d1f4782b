namespace Moonvale.Playtest;

/// <summary>What a stretch of frames cost, in milliseconds, beside the bare frames timed among them.</summary>
internal sealed class FrameTimes
{
    public List<double> Whole { get; } = [];

    /// <summary>Each frame without its drawing.</summary>
    public List<double> Update { get; } = [];

    public List<double> Bare { get; } = [];

    /// <summary>Of all threads while the frames ran.</summary>
    public long AllocatedBytes { get; set; }

    /// <summary>Of the thread that runs the frames, which is the one that must not make garbage as it plays.</summary>
    public long MainThreadBytes { get; set; }

    public double Baseline => Percentile(Bare, 50);

    public double Ratio(List<double> times, int percent) => Percentile(times, percent) / Baseline;

    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt((times.Count - 1) * percent / 100);
}
