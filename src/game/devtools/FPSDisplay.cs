/*
 * Turns the figures that FPSLog gathers into coloured rich text, once a frame while a log exists.
 * OnUpdate passes the live log and the frame's length to Text, which only reads them, and
 * SetLineColor picks each line's colour.
 */
using System.Globalization;

namespace Vexaloom.Utils.Debug;

/// <summary>Writes the performance overlay's text each frame.</summary>
public sealed class FPSDisplay : Component
{
    public required UiText text;

    /// <summary>Descending, more is better: green, yellow below the first threshold, red below the second.</summary>
    public static string SetLineColor(float value, float avgThreshold, float lowThreshold, bool descending) =>
        descending
            ? value < lowThreshold ? "red" : value < avgThreshold ? "yellow" : "green"
            : value > lowThreshold ? "red" : value > avgThreshold ? "yellow" : "green";

    /// <summary>
    /// Takes frame_time in seconds: 0.02 prints as 20.00ms. The invariant culture keeps the decimal
    /// point whatever the device's language.
    /// </summary>
    public static string Text(FPSLog log, float frame_time)
    {
        string Line(string format, float value, string colour) =>
            $"<color={colour}>" + string.Format(CultureInfo.InvariantCulture, format, value) + "</color>";
        // Frame time shares the colour of the current rate: 50 is green, 49 yellow, 29 red.
        var current = SetLineColor(log.Fps, 50, 30, true);
        return string.Concat(
            log.deviceInfo,
            "--------------------------------------- \n",
            string.Format(CultureInfo.InvariantCulture, "Used memory: {0}KB \n", log.lastUsedMemory),
            Line("Frametime: {0:f2}ms \n", frame_time * 1000, current),
            Line("FPS Cur: {0:f2} \n", log.Fps, current),
            Line("FPS Avg: {0:f2} \n", log.AvgFPS, SetLineColor(log.AvgFPS, 50, 30, true)),
            Line("1% low:   {0:f2} \n", log.PercentLows, SetLineColor(log.PercentLows, 30, 10, true)));
    }

    protected override void OnUpdate()
    {
        if (FPSLog.instance is { } log)
        {
            text.Text = Text(log, Time.UnscaledDelta);
        }
    }
}
