/*
 * Counts frames and unscaled time in two sets, one for the whole run and one for the current
 * minute. Update feeds both, once a frame, and calls EndMinute at each full minute of the run.
 */
using Vexaloom.Utils;

namespace Vexaloom;

/// <summary>Reports the run's frame rate after one and five minutes, and later whenever nothing else is sent.</summary>
public sealed class FPSTracker
{
    public const string DEFAULT_CATEGORY = "FPS";
    private const double LongSilence = 300;

    private double total_time;
    private double last_minute_time;
    private long total_frames;
    private long last_minute_frames;
    private long minutes_passed;

    public void Init()
    {
        total_time = last_minute_time = 0;
        total_frames = last_minute_frames = minutes_passed = 0;
    }

    public void Update()
    {
        var elapsed = TimeUtils.unscaled_delta_time;
        total_time += elapsed;
        last_minute_time += elapsed;
        total_frames++;
        last_minute_frames++;
        // The next mark depends on the minutes already ended: after two of them it is 180 seconds.
        if (total_time >= (minutes_passed + 1) * 60)
        {
            EndMinute();
        }
    }

    private void EndMinute()
    {
        minutes_passed++;
        // Frames over the time they really took: 1,830 frames in 61 seconds give 30.
        var runAverage = (int)Math.Round(total_frames / total_time);
        var minuteAverage = (int)Math.Round(last_minute_frames / last_minute_time);
        last_minute_time = 0;
        last_minute_frames = 0;

        if (minutes_passed is 1 or 5)
        {
            GoogleAnalytics.TrackEvent(DEFAULT_CATEGORY, $"After {minutes_passed} min", null, runAverage);
        }
        else if (GoogleAnalytics.time_from_last_call >= LongSilence)
        {
            // The silence is measured from the last hit of any kind, and this event ends it in
            // turn, so a quiet game reports about every five minutes.
            GoogleAnalytics.TrackEvent(DEFAULT_CATEGORY, $"Minute {minutes_passed}", null, minuteAverage);
        }
    }
}
