/*
 * Counts frames over a stretch of play and turns them into an average frame rate for the current
 * location. OnStart or a caller begins with StartMeasuring, which waits before BeginMeasuring
 * raises measuringInProgress. OnUpdate then adds up frames and time until the duration is reached,
 * and StopMeasuring hands the totals to TryTrackEvent and clears them. The result goes to the
 * screen while the console is open, otherwise to analytics together with a saved key that blocks
 * later measurements of that location.
 */
using Vexaloom.Utils;

namespace Vexaloom;

/// <summary>Measures a location's frame rate for ten seconds, and reports it once per installation.</summary>
public sealed class SceneFPSTracker : Component
{
    public const float DEFAULT_DELAY = 5;
    public const float DEFAULT_MEASURE_DURATION = 10;
    public const float DEFAULT_TEXT_SHOW_DURATION = 10;
    public const string DEFAULT_CATEGORY = FPSTracker.DEFAULT_CATEGORY;

    public bool autoStart = true;
    public string locationName = "default";

    private int framesElapsed;
    private float measureTime;
    private bool measuringInProgress;
    private UiText? debugText;

    public static SceneFPSTracker? instance { get; private set; }

    /// <summary>For a developer console to answer. While it is open, results are shown instead of reported.</summary>
    public static Func<bool> IsConsoleOpen { get; set; } = () => false;

    public static string GetTrackingPlatform => "Android";

    /// <summary>
    /// The name "default", whatever its case or surrounding spaces, stands for the active scene. It
    /// is looked up at each read, so the location follows a scene change; other names are returned
    /// exactly as given.
    /// </summary>
    public string GetTrackingLocation =>
        locationName.Trim().ToLowerInvariant() == "default" ? SceneLoader.Active.Name : locationName;

    public string GetTrackingActionName => $"{GetTrackingLocation} ({GetTrackingPlatform})";

    /// <summary>
    /// For a location named Kitchen this gives "tracked FPS_Kitchen (Android)". Changing the
    /// wording of the action name changes the key too, and installations that have reported would
    /// report again.
    /// </summary>
    public string GetFormattedSaveKey => "tracked FPS_" + GetTrackingActionName;

    public bool IsAlreadyTracked => SavedData.HasKey(GetFormattedSaveKey);

    /// <summary>
    /// A custom location replaces locationName for good, so later calls without one keep using it.
    /// </summary>
    public void StartMeasuring(float customDelay = DEFAULT_DELAY, string? customLocation = null)
    {
        locationName = customLocation ?? locationName;
        StartRoutine(After(customDelay, BeginMeasuring));
    }

    public void StopMeasuring(bool shouldTrack)
    {
        if (measuringInProgress && shouldTrack)
        {
            TryTrackEvent();
        }

        // The totals are cleared here and not in BeginMeasuring, so a new measurement relies on
        // the last one having ended through this method.
        measuringInProgress = false;
        framesElapsed = 0;
        measureTime = 0;
    }

    protected override void OnCreate()
    {
        // A tracker that is registered and still exists keeps its place, and the newcomer gives
        // way.
        if (instance.Exists())
        {
            Log.Warning("Found another SceneFPSTracker instance, destroying this script...");
            Enabled = false;
            Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnStart()
    {
        if (autoStart)
        {
            StartMeasuring();
        }
    }

    protected override void OnUpdate()
    {
        if (!measuringInProgress)
        {
            return;
        }

        // The limit is tested before counting, so the frame that reaches ten seconds is included
        // and the following update ends the measurement.
        if (measureTime >= DEFAULT_MEASURE_DURATION)
        {
            StopMeasuring(shouldTrack: true);
            return;
        }

        framesElapsed++;
        measureTime += TimeUtils.capped_unscaled_delta_time;
    }

    private static IEnumerator<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    private void BeginMeasuring()
    {
        if (IsAlreadyTracked)
        {
            Log.Info($"FPS already tracked in '{GetTrackingLocation}'");
            return;
        }

        Log.Info($"Started measuring FPS for '{GetTrackingLocation}'");
        measuringInProgress = true;
    }

    private void TryTrackEvent()
    {
        // Stopped before its first frame, it has nothing to say about the location.
        if (framesElapsed == 0)
        {
            return;
        }

        // With 600 frames in 10 seconds this gives 60. The zero-frame check above keeps an empty
        // measurement from reaching the division.
        var average = Maths.Round(framesElapsed / measureTime);
        if (IsConsoleOpen())
        {
            // The console path saves no key, so showing a result does not use up the location's
            // one report.
            TrackConsole(average);
        }
        else if (IsAlreadyTracked)
        {
            Log.Info($"FPS already tracked in '{GetTrackingLocation}'. This should never happen.");
        }
        else
        {
            TrackAnalytics(average);
        }
    }

    private void TrackAnalytics(int averageFPS)
    {
        GoogleAnalytics.TrackEvent(DEFAULT_CATEGORY, GetTrackingActionName, averageFPS.ToString(), averageFPS);
        // The value 1 carries no meaning, since IsAlreadyTracked asks just whether the key exists.
        SavedData.SetInt(GetFormattedSaveKey, 1);
        Log.Info($"FPS tracked successfully for '{GetTrackingLocation}'");
    }

    private void TrackConsole(int averageFPS)
    {
        var message =
            $"'{GetTrackingLocation}' average FPS: {averageFPS}. Measure duration: {DEFAULT_MEASURE_DURATION}s.";
        // The text is built on first use and reused afterwards; HideDebugText deactivates its
        // owner without destroying it.
        debugText ??= CreateDebugText();
        debugText.Text = message;
        debugText.Owner.SetActive(true);
        Log.Info(message);
        StartRoutine(After(DEFAULT_TEXT_SHOW_DURATION, HideDebugText));
    }

    private UiText CreateDebugText()
    {
        var canvas = Ui.Canvas("FPS measure container", order: short.MaxValue);
        // In the top left corner, left of the console's header, where no page keeps a button: two lines there, and
        // no smaller than the console's own texts.
        var text = canvas.Text("Text", "", size: 36).Pin(Anchor.TopLeft, 30, -18).Pivot(Anchor.TopLeft)
            .Sized(500, 110).Aligned(TextAlign.Start);
        Owner.Scene!.Add(canvas.Owner);
        return text;
    }

    private void HideDebugText() => debugText?.Owner.SetActive(false);
}
