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

    /// <summary>Where each frame's time went, kept only with <c>--parts</c>.</summary>
    public List<FrameBreakdown> Parts { get; } = [];

    public double Baseline => Percentile(Bare, 50);

    public double Ratio(List<double> times, int percent) => Percentile(times, percent) / Baseline;

    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt((times.Count - 1) * percent / 100);
}

/// <summary>
/// One timed frame in parts, in milliseconds: the update with the posing, our drawing of cameras and interface, the
/// renderer's flush and the display's swap, and within our drawing the pages moved into textures or waited for.
/// </summary>
internal readonly record struct FrameBreakdown(
    double At, float CameraX, double Whole, double Update, double Drawing, double Renderer, double Upload, int Uploads,
    double Waited, int WaitedPages, int Taken, int Layers, double LayerMegapixels)
{
    public override string ToString() =>
        $"at {At:0.00} s, camera at x {CameraX:0.0}: {Whole:0.0} ms = update {Update:0.0} + drawing {Drawing:0.0} " +
        $"(uploads {Upload:0.0} of {Uploads}, waited {Waited:0.0} for {WaitedPages}, {Taken} pages taken) " +
        $"+ renderer {Renderer:0.0}, through {Layers} layers of {LayerMegapixels:0.00} Mpx";
}
