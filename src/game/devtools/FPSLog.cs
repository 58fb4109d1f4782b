using System.Diagnostics;

namespace Vexaloom.Utils.Debug;

/// <summary>
/// The performance overlay's sampler, one per run: the device, the frame time and the current, average and low frame
/// rates. Locked until the debug command opens it; then its panel button shows and hides it.
/// </summary>
public sealed class FPSLog : Component
{
    public const int MIN_ARRAY_SIZE = 100;
    public const int MIN_RECORD_SIZE = 10;
    private const int LowestShare = 10;

    public required UiButton panelButton;
    public required SceneObject debugOverlay;

    public bool consoleEnabled;
    public float fpsSum;
    public int fpsIndex;
    public string deviceInfo = "";
    public long lastUsedMemory;
    public readonly List<float> activeMinFpsList = new(MIN_ARRAY_SIZE);
    public readonly List<float> minFpsRecord = new(MIN_RECORD_SIZE);
    public float lastMinValue;

    public static FPSLog? instance { get; private set; }

    public float Fps { get; private set; }

    public float AvgFPS => fpsSum / fpsIndex;

    /// <summary>Not a number until the first window of shown frames is full.</summary>
    public float PercentLows => minFpsRecord.Count == 0 ? float.NaN : minFpsRecord.Average();

    public static float Frametime => Time.UnscaledDelta;

    public long UsedMem => lastUsedMemory;

    public string DeviceInfo => deviceInfo;

    /// <summary>Unlocks the overlay and its panel button, which takes no touch from the game before.</summary>
    public void EnableConsole()
    {
        consoleEnabled = true;
        panelButton.Owner.SetActive(true);
        ToggleOverlay();
    }

    public void ToggleOverlay() => debugOverlay.SetActive(!debugOverlay.ActiveSelf);

    public void CheckForPanelEnable()
    {
        if (consoleEnabled)
        {
            ToggleOverlay();
        }
    }

    public void ResetLog()
    {
        (fpsSum, fpsIndex, lastMinValue) = (0, 0, 0);
        activeMinFpsList.Clear();
        minFpsRecord.Clear();
    }

    /// <summary>The process's working set, in kilobytes.</summary>
    public void UpdateMemoryUsage() => lastUsedMemory = Environment.WorkingSet / 1024;

    /// <summary>One frame's rate into the statistics.</summary>
    public void Sample(float frame_time)
    {
        Fps = frame_time > 0 ? 1 / frame_time : 0;
        fpsSum += Fps;
        fpsIndex++;
        if (activeMinFpsList.Count >= MIN_ARRAY_SIZE)
        {
            activeMinFpsList.Sort();
            lastMinValue = activeMinFpsList.Take(LowestShare).Average();
            if (minFpsRecord.Count >= MIN_RECORD_SIZE)
            {
                minFpsRecord.Clear();
            }

            minFpsRecord.Add(lastMinValue);
            activeMinFpsList.Clear();
        }

        activeMinFpsList.Add(Fps);
    }

    protected override void OnStart()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            Owner.Destroy();
            return;
        }

        debugOverlay.SetActive(false);
        panelButton.Owner.SetActive(consoleEnabled);
        Owner.KeepAcrossScenes();
        instance = this;
        panelButton.Clicked.Clear();
        panelButton.Clicked.Add(CheckForPanelEnable);
        var device = Engine.Ports.Device;
        deviceInfo = string.Concat(
            $"App version: {BuildSettings.Current.Version}\n",
            $"Screen: {Engine.Ports.ScreenWidth} x {Screen.Height}\n",
            $"GPU: {device.GraphicsName}\n",
            "GPU memory: 0MB\n",
            "Multithreaded rendering support: False\n",
            $"RAM size: {device.MemoryMegabytes}MB\n",
            $"Processor: {RuntimeProcessor}\n",
            $"Threads: {Environment.ProcessorCount}\n");
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnUpdate()
    {
        if (instance == this && debugOverlay.ActiveSelf)
        {
            Sample(Time.UnscaledDelta);
            UpdateMemoryUsage();
        }
    }

    private static string RuntimeProcessor => System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture
        .ToString();
}
