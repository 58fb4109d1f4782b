/// <summary>The countdown over a capsule. It goes by the wall clock, so it runs on while the game is closed.</summary>
public sealed class CapsuleTimer : Touchable, ISpeedUpTimer
{
    private const float BAR_UPDATE_INTERVAL = 0.3f;
    private const float LongTimeFontSize = 2.5f;
    private const float ShortTimeFontSize = 3.5f;

    public required WorldText timerText;
    public required SceneObject progressBar;

    /// <summary>Slides from where it starts to x = 0.</summary>
    public required SceneObject progressFill;

    private bool started;
    /// <summary>
    /// The fill's x at zero progress. Read once on creation, before MoveBar shifts the fill, as
    /// every later position is worked out from it.
    /// </summary>
    private float zeroProgressBarPosX;
    private float barTimer;
    /// <summary>
    /// No second is ever -1, so this value forces the text to be written at the next count.
    /// </summary>
    private int previousSeconds = -1;

    public event Action? OnComplete;

    public event Action? OnTouched;

    /// <summary>
    /// Added to the clock and not taken off TargetTime, so the start and target stay as they were
    /// given.
    /// </summary>
    public int SkipMinutes { get; private set; }

    public DateTime TargetTime { get; private set; }

    public DateTime StartTime { get; private set; }

    public bool IsShowing { get; private set; }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    private DateTime NowWithSkips => Clock.Now.AddMinutes(SkipMinutes);

    /// <summary>
    /// Counts at once, so a target that has already passed raises OnComplete before this returns.
    /// Subscribe first.
    /// </summary>
    public void SetTime(DateTime targetTime, DateTime startTime)
    {
        (TargetTime, StartTime) = (targetTime, startTime);
        (IsDone, started, IsShowing) = (false, true, true);
        Refresh();
    }

    public void SetSkipMinutes(int minutes)
    {
        SkipMinutes = minutes;
        Refresh();
    }

    /// <summary>
    /// Skipping whole minutes leaves the seconds of the clock unchanged, so Count would not notice
    /// until the next second; the text is therefore written here. Completion and the bar follow in
    /// the next update.
    /// </summary>
    public void AddToSkipMinutes(int minutes)
    {
        SkipMinutes += minutes;
        Write(NowWithSkips);
    }

    public void ToggleVisibility(bool isOn)
    {
        IsShowing = isOn;
        timerText.Owner.SetActive(isOn);
        progressBar.SetActive(isOn);
    }

    public override void OnTouch(VexaTouch touch) => OnTouched?.Invoke();

    protected override void OnCreate() => zeroProgressBarPosX = progressFill.LocalPosition.X;

    protected override void OnUpdate() => Count();

    private void Refresh()
    {
        (barTimer, previousSeconds) = (0, -1);
        Count();
    }

    private void Count()
    {
        if (!started)
        {
            return;
        }

        var now = NowWithSkips;
        // The flags change before the event, so it is raised once per SetTime, and a handler that
        // sets a new time is not overruled afterwards.
        if (now >= TargetTime)
        {
            (IsDone, started) = (true, false);
            OnComplete?.Invoke();
            return;
        }

        // From 10:00 to 10:10, a clock at 10:04 gives 0.4. A clock set back before the start gives
        // 0.
        Progress = (float)Math.Max(0, (now - StartTime) / (TargetTime - StartTime));
        if (now.Second != previousSeconds)
        {
            previousSeconds = now.Second;
            Write(now);
        }

        MoveBar();
    }

    private void Write(DateTime now)
    {
        var left = TargetTime > now ? TargetTime - now : TimeSpan.Zero;
        var withHours = left.TotalHours >= 1;
        timerText.text = CountdownText.Of(left, withHours);
        timerText.style = timerText.style with { Size = withHours ? LongTimeFontSize : ShortTimeFontSize };
    }

    private void MoveBar()
    {
        if (barTimer > 0)
        {
            barTimer -= Time.Delta;
            return;
        }

        barTimer = BAR_UPDATE_INTERVAL;
        // With a starting x of -2, a progress of 0.25 puts the fill at -1.5.
        progressFill.LocalPosition = progressFill.LocalPosition.WithX(zeroProgressBarPosX * (1 - Progress));
    }
}
