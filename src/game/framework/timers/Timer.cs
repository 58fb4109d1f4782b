/// <summary>A countdown by the wall clock, shown above something in the room with a bar, and open to touches.</summary>
public class Timer : Touchable, ISpeedUpTimer
{
    public const float TIMER_UPDATE_INTERVAL = 0.3f;

    private const float Size = 1.1f;
    private const float TextSize = 0.9f;

    // So far a bubble may leave its owner to be read whole, in world units.
    private const float MostNudge = 1.6f;

    private static readonly Vector2 TouchArea = new(1.25f, 0.8f);

    public required WorldText timerText;
    public required SceneObject box;

    /// <summary>Its x scale shows the progress, and its parent holds the whole bar.</summary>
    public required SceneObject progressBar;
    public bool isVisualsEnabled = true;

    /// <summary>It moves up to its grandparent when created, so that its owner's scale leaves it alone.</summary>
    public bool changeParent = true;

    // Taken in OnStart, before its first update.
    private BoxCollider2D timerCollider = null!;
    private bool started;
    private float updateTimer;
    private double totalTimeInSeconds;

    // The whole seconds that the text shows, so that it is written again only when they change.
    private long shownSeconds = -1;

    public Action? OnTouched { get; set; }

    public bool IsShowing { get; set; }

    public int SkipMinutes { get; set; }

    public DateTime StartTime { get; set; }

    public DateTime TargetTime { get; set; }

    public override bool CameraMovementAllowed => false;

    private DateTime NowWithSkips => Clock.Now.AddMinutes(SkipMinutes);

    public void SetTime(DateTime targetTime, DateTime startTime)
    {
        (TargetTime, StartTime) = (targetTime, startTime);
        started = IsShowing = true;
        totalTimeInSeconds = (targetTime - startTime).TotalSeconds;
        shownSeconds = -1;
        UpdateText();
    }

    /// <summary>True only once for each <see cref="SetTime"/>.</summary>
    public bool IsDone()
    {
        // A clock put back to before the start would otherwise keep a sleeper in bed for days.
        var done = started && (NowWithSkips >= TargetTime || Clock.Now < StartTime);
        started &= !done;
        return done;
    }

    public void Show()
    {
        IsShowing = true;
        ShowVisuals(true);
        box.SetActive(true);
    }

    public void Hide()
    {
        IsShowing = false;
        HideVisualsOnly();
        box.SetActive(false);
    }

    public void HideVisualsOnly() => ShowVisuals(false);

    public void UpdateText()
    {
        if (!IsRunning)
        {
            return;
        }

        var now = NowWithSkips;
        var left = TargetTime > now ? TargetTime - now : TimeSpan.Zero;
        if ((long)left.TotalSeconds != shownSeconds)
        {
            shownSeconds = (long)left.TotalSeconds;
            timerText.text = left.Hours > 0 ? $@"<mspace=0.6em>{left:hh\:mm\:ss}" : $@"<mspace=0.6em>{left:mm\:ss}";
        }

        if (IsShowing && isVisualsEnabled && totalTimeInSeconds > 0)
        {
            progressBar.LocalScale = new Vector3((float)((now - StartTime).TotalSeconds / totalTimeInSeconds), 1, 1);
        }
    }

    public void Skip() => SkipMinutes = (int)Math.Round(Math.Max(0, (TargetTime - Clock.Now).TotalMinutes)) + 1;

    public void SetSkipMinutes(int minutes) => SkipMinutes = minutes;

    public void AddToSkipMinutes(int minutes) => SkipMinutes += minutes;

    public override void OnTouch(VexaTouch touch) => OnTouched?.Invoke();

    protected override void OnCreate()
    {
        if (changeParent)
        {
            Owner.SetParent(Owner.Parent?.Parent);
        }
    }

    protected override void OnStart()
    {
        Owner.LocalScale = new Vector3(Size);
        timerText.Owner.LocalScale *= TextSize;
        timerCollider = Owner.Add(new BoxCollider2D { Size = TouchArea, IsTrigger = true });
    }

    protected override void OnUpdate()
    {
        timerCollider.Enabled = IsShowing;
        updateTimer += Time.Delta;
        if (updateTimer >= TIMER_UPDATE_INTERVAL)
        {
            UpdateText();
            updateTimer -= TIMER_UPDATE_INTERVAL;
        }
    }

    // Near the screen's edge or under a corner button, the bubble moves into view: down first, then sideways.
    protected override void OnLateUpdate()
    {
        if (box.Parent is not { } art || RoomBase.instance is not { } room || !room.Owner.Exists())
        {
            return;
        }

        art.LocalPosition = art.LocalPosition with { X = 0, Y = 0 };
        timerCollider.Offset = Vector2.Zero;
        if (IsShowing && box.Find<Renderer>() is { } picture)
        {
            var nudge = room.ClearOfCorners(picture.LocalBounds.Transformed(picture.DrawMatrix), MostNudge, false);
            var local = nudge / Owner.Scale.XY();
            art.LocalPosition += new Vector3(local, 0);
            timerCollider.Offset = local;
        }
    }

    private void ShowVisuals(bool shown)
    {
        timerText.Enabled = shown;
        if (isVisualsEnabled)
        {
            progressBar.Parent?.SetActive(shown);
        }
    }
}
