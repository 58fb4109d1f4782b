using System.Globalization;

namespace MiniGames.Runner;

/// <summary>Shows the name of the level being played.</summary>
public sealed class ThemeNameDisplay : Component
{
    public required UiText text;

    protected override void OnUpdate()
    {
        if (LevelGenerator.instance is { } level)
        {
            text.Text = level.CurrentLevelInfo.themeName;
        }
    }
}

/// <summary>A countdown bar with an optional label of the seconds left. Nothing in the ride starts it.</summary>
public sealed class TimerController : MonoSingleton<TimerController>
{
    public float timerDuration = 10;
    public required UiImage timerImage;
    public UiText? timerText;
    public Action? timerEndEvent;

    private TweenId timerId;
    private float initialTimerDuration;

    public void StartTimer()
    {
        timerId = Tween.Value(Owner, timerImage.FillAmount, 0, timerDuration, value =>
        {
            timerImage.FillAmount = value;
            var left = MathF.Ceiling(initialTimerDuration - (1 - value) * initialTimerDuration);
            timerText?.Text = left.ToString(CultureInfo.InvariantCulture);
        }).OnComplete(() => timerEndEvent?.Invoke()).Id;
    }

    public void PauseTimer() => Tween.Pause(timerId);

    public void ResumeTimer() => Tween.Resume(timerId);

    public void AddTime(float seconds)
    {
        Tween.Cancel(ref timerId);
        timerImage.FillAmount = Maths.Clamp01(timerImage.FillAmount + seconds / initialTimerDuration);
        timerDuration = timerImage.FillAmount * initialTimerDuration;
        StartTimer();
    }

    public void ResetTimer()
    {
        Tween.Cancel(Owner);
        timerImage.FillAmount = 1;
    }

    protected override void OnStart() => initialTimerDuration = timerDuration;
}

/// <summary>A developer's field for a level number; it picks nothing.</summary>
public sealed class LevelSpawnButton : Component
{
    public required UiText inputField;

    public void SpawnLevel() => _ = int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out _);
}

/// <summary>A step of the countdown, which hides itself a moment after it shows.</summary>
public sealed class CountdownStep : Component
{
    public float seconds = 0.8f;

    private float shownFor;

    protected override void OnEnable() => shownFor = 0;

    protected override void OnUpdate()
    {
        if ((shownFor += Time.UnscaledDelta) >= seconds)
        {
            Owner.SetActive(false);
        }
    }
}
