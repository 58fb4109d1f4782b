namespace Vexaloom.Utils;

/// <summary>Real frame times that are never 0, and in which a long stall counts as one capped frame.</summary>
public static class TimeUtils
{
    public const float DEFAULT_UNSCALED_DELTA_TIME_CAP = 5;

    public static float capped_unscaled_delta_time => CappedAt(Time.MaxDelta);

    public static float unscaled_delta_time => GetUnscaledDeltaTime();

    public static float GetUnscaledDeltaTime() =>
        CappedAt(AppConfig.settings?.unscaled_delta_time_cap ?? DEFAULT_UNSCALED_DELTA_TIME_CAP);

    private static float CappedAt(float cap) => Math.Max(Math.Min(Time.UnscaledDelta, cap), float.Epsilon);
}
