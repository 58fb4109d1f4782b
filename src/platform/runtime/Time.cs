namespace Moonvale.Platform;

/// <summary>The game's own time, in seconds, which stands still within a frame.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;
    public const float MaxDelta = 1f / 3;

    private static double scaled;
    private static double simulated;
    private static float frameDelta;

    /// <summary>Scaled time since launch.</summary>
    public static float Now => (float)scaled;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    /// <summary>Real time since launch: neither scaled nor capped.</summary>
    public static float Unscaled => (float)PreciseUnscaled;

    public static float UnscaledDelta { get; private set; }

    public static int Frame { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>The frames a second that the window keeps to, sleeping between them, as a scene asks.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float FixedBlend => Maths.Clamp01((float)((scaled - simulated) / FixedDelta));

    internal static double Precise => scaled;

    internal static double PreciseUnscaled { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        PreciseUnscaled += seconds;
        frameDelta = Math.Min(seconds, MaxDelta) * Scale;
        scaled += frameDelta;
    }

    /// <summary>True as long as another physics step fits into the time that has passed.</summary>
    internal static bool BeginFixedStep()
    {
        InFixedStep = simulated + FixedDelta <= scaled;
        if (InFixedStep)
        {
            simulated += FixedDelta;
        }

        return InFixedStep;
    }
}
