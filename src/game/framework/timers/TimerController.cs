using Vexaloom;

/// <summary>Ties a countdown to a saved record. Nobody is made to wait: every timer completes as it starts.</summary>
public class TimerController : Component
{
    public const string PORTAL_TIMER_SAVE_KEY = "timer_controller_";

    public required Timer timer;
    public string timerSaveKey = "";

    private ISkipTimerPopup? skipTimerPopup;
    private bool timerWorking;

    public bool TimerWorking => timerWorking;

    public void SetTimerSaveKey(string key) => timerSaveKey = key;

    public void StartNewTimer(Action? onTimerComplete) => onTimerComplete?.Invoke();

    public void ContinueLastTimer(Action? onTimerComplete) => onTimerComplete?.Invoke();

    public bool ContainsTimerSave() => ReadSave() is not null;

    public bool CanContinueTimer(float minSecondsDistance)
    {
        if (ReadSave() is not { } save)
        {
            return false;
        }

        SavedDataHelper.TryGetUnfixedDateTime(save.endTime, out var end);
        // Minutes skipped only shorten the wait: a damaged count below none lengthens nothing.
        var left = (end - Clock.Now.AddMinutes(SavedData.InRange(save.skipMinutes, 0, min: 0))).TotalSeconds;
        return left == 0 || (left > 0 && left >= minSecondsDistance);
    }

    public void StopTimer()
    {
        if (timerWorking)
        {
            timerWorking = false;
            timer.Hide();
            timer.Owner.SetActive(false);
        }
    }

    public void SetSkipTimerPopup(ISkipTimerPopup? skipTimerPopup) => this.skipTimerPopup = skipTimerPopup;

    public void ShowSpeedUpPopup()
    {
        skipTimerPopup?.PopupTransform.SetActive(true);
        skipTimerPopup?.Init(timer, OnSpeedUpPopupCompleted);
    }

    protected override void OnCreate() => timer.Owner.SetActive(false);

    protected virtual void OnSpeedUpPopupCompleted(bool skipped)
    {
        if (skipped && timer.IsDone())
        {
            TimerEnded();
        }
    }

    protected virtual void TimerEnded() => StopTimer();

    private TimerSettingsSave? ReadSave()
    {
        if (string.IsNullOrEmpty(timerSaveKey))
        {
            Log.Error("Timer save key can't be null");
        }

        var text = SavedData.GetJSON(PORTAL_TIMER_SAVE_KEY + timerSaveKey);
        try
        {
            return string.IsNullOrEmpty(text) ? null : Json.Read<TimerSettingsSave>(text);
        }
        catch (System.Text.Json.JsonException e)
        {
            // Read at every visit: a damaged record must not stop the room, so it counts as no timer.
            Log.Warning($"Timer record {timerSaveKey} unreadable, taken as none: {e.Message}");
            return null;
        }
    }
}
