/// <summary>Shows the time that a countdown has left, beside what would be left after a skip.</summary>
public sealed class SpeedUpTimer : Component
{
    private const float SHORT_TIME_FONT_SIZE = 55;
    private const float LONG_TIME_FONT_SIZE = 37.25f;
    private const float FINISHED_PULS_FREQUENCY = 12;
    private const float FINISHED_PULS_AMPLITUDE = 0.025f;

    private static readonly TimeSpan PreviewedSkip = TimeSpan.FromMinutes(20);

    public required TimerCanvas timer;
    public required TimerCanvas timerSpeedUp;
    public bool updateFontSize = true;

    private float initialPaddingMask;
    private float initialPaddingMaskSpeedup;
    private bool willFinish;

    /// <summary>
    /// Needs OnCreate to have run, since both full insets are read there.
    /// </summary>
    public void Init(ISpeedUpTimer countdown)
    {
        var length = countdown.TargetTime - countdown.StartTime;
        // Minutes already skipped count as time gone by: with an hour to the target and 20
        // skipped, 40 minutes are left and the preview shows 20.
        var left = countdown.TargetTime - Clock.Now.AddMinutes(countdown.SkipMinutes);
        Show(timer, initialPaddingMask, left, length, withHours: Math.Ceiling(left.TotalSeconds) >= 3600);

        left -= PreviewedSkip;
        Show(timerSpeedUp, initialPaddingMaskSpeedup, left, length, withHours: left.TotalHours >= 1);
        // Taken before Show raises negative time to zero: 15 minutes left give -5 here, so the
        // preview throbs.
        willFinish = left <= TimeSpan.Zero;
        // An earlier countdown may have left the preview in mid-throb, and OnUpdate does not touch
        // it unless willFinish is set.
        ScalePreview(1);
    }

    protected override void OnCreate() =>
        (initialPaddingMask, initialPaddingMaskSpeedup) = (timer.mask.Padding.Right, timerSpeedUp.mask.Padding.Right);

    protected override void OnUpdate()
    {
        if (willFinish)
        {
            // Swings between 0.975 and 1.025 of the normal size.
            ScalePreview(1 + FINISHED_PULS_AMPLITUDE * MathF.Sin(FINISHED_PULS_FREQUENCY * Time.Now + MathF.PI));
        }
    }

    private void Show(TimerCanvas display, float fullInset, TimeSpan left, TimeSpan length, bool withHours)
    {
        left = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        display.timeLeft.Text = CountdownText.Of(left, withHours);
        if (updateFontSize)
        {
            display.timeLeft.FontSize = withHours ? LONG_TIME_FONT_SIZE : SHORT_TIME_FONT_SIZE;
        }

        // The inset shrinks with the time left: 45 of 60 minutes give 0.75, so a full inset of 200
        // becomes 150. A countdown without length gets 0 instead of a division by zero.
        var share = length > TimeSpan.Zero ? (float)(left / length) : 0;
        display.mask.Padding = display.mask.Padding with { Right = fullInset * share };
    }

    private void ScalePreview(float scale) =>
        timerSpeedUp.mask.Owner.LocalScale = timerSpeedUp.timeLeft.Owner.LocalScale = new Vector3(scale);
}
