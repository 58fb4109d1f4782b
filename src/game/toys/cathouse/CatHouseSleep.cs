/*
 * Runs the cat's sleep as an activity that can outlast the running game. Time awake adds up in
 * OnUpdate until it reaches sleepInterval, and StartState then either begins a new sleep, whose
 * start and end are saved, or takes up the saved one if its end has not yet come. Both ways meet
 * in StartSleep, which shows the countdown and lays her in bed, after a jump if the sleep is new.
 * OnUpdate then watches the timer instead, and when it is done she stands up, jumps down and
 * completes the activity on landing.
 */
using System.Text.Json;
using Vexaloom;

/// <summary>The cat sleeps in her bed once she has been awake long enough. The sleep goes by the wall clock.</summary>
public sealed class CatHouseSleep : CatHouseState
{
    public const string TIME_WITHOUT_SLEEP_KEY = "cat_house_time_without_sleep";
    public const string DATA_SAVE_KEY = "cat_house_sleep_data";

    private const float BedJumpSpeed = 1.5f;
    private const float BedJumpHeight = 1;
    private const float LyingDownTime = 0.16f;

    /// <summary>Must be shorter than <see cref="sleepingTime"/>, or no sleep is ever resumed.</summary>
    public float sleepInterval;

    /// <summary>
    /// In seconds.
    /// </summary>
    public float sleepingTime;

    // These three are children of the cat's parent, since their local positions are used.
    public required SceneObject bedFrontPosition;
    public required SceneObject sleepingPosition;
    public required SceneObject sleepingEndPosition;

    /// <summary>Holds the countdown.</summary>
    public required SceneObject pivot;

    public required Timer timer;
    public required CatHouseJumpAnim jumpAnimation;
    public required CatHouse catHouse;

    /// <summary>
    /// Switches OnUpdate between counting time awake and watching the timer.
    /// </summary>
    private bool sleepWorking;
    private float timeWithoutSleep;

    public override void Initialize() => timeWithoutSleep = (float)SavedData.GetDouble(TIME_WITHOUT_SLEEP_KEY, 0);

    /// <summary>
    /// Time awake is zeroed as she dozes off, so a sleep cut off by a restart waits for the whole
    /// interval again. With an interval of 60 and a sleep of 300, one cut off after 10 seconds and
    /// followed by 60 awake resumes with 230 left.
    /// </summary>
    public override bool CanBeStarted() => timeWithoutSleep >= sleepInterval;

    public override void StartState(CatBehaviour cat, Action onComplete)
    {
        base.StartState(cat, onComplete);
        if (LastCatSleepFinished())
        {
            StartNewSleep();
        }
        else
        {
            ContinuePreviousSleep();
        }
    }

    protected override void OnUpdate()
    {
        if (sleepWorking)
        {
            TimerEndCheck();
        }
        else
        {
            // Also runs during her other activities and her jump to bed.
            timeWithoutSleep += Time.Delta;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // The count lives in memory between saves, and a paused game may be closed without
            // OnDestroy.
            SaveTimeAwake();
        }
    }

    protected override void OnDestroy() => SaveTimeAwake();

    private static (DateTime Start, DateTime End) ReadLastSleep()
    {
        try
        {
            var last = SavedDataHelper.GetFromJson<SleepData>(DATA_SAVE_KEY);
            SavedDataHelper.TryGetUnfixedDateTime(last.startTime, out var start);
            SavedDataHelper.TryGetUnfixedDateTime(last.endTime, out var end);
            return (start, end);
        }
        catch (JsonException unreadable)
        {
            Log.Warning($"\"{DATA_SAVE_KEY}\" counts as absent: {unreadable.Message}");
            // Both times are then the earliest possible date, so the last sleep counts as finished
            // and a new one starts.
            return default;
        }
    }

    /// <summary>
    /// A time before the start means that the clock was set back, and counts as finished too. For a
    /// sleep from 12:00 to 12:10, 12:05 resumes it, while 12:11 and 11:59 begin a new one.
    /// </summary>
    private static bool LastCatSleepFinished() =>
        ReadLastSleep() is var (start, end) && (Clock.Now > end || Clock.Now < start);

    private void StartNewSleep()
    {
        var start = Clock.Now;
        var end = start.AddSeconds(sleepingTime);
        // Saved before the jump, so the end is fixed by now and the jump's own time comes out of
        // the sleep.
        SavedDataHelper.SetAsJson(DATA_SAVE_KEY, new SleepData
        {
            startTime = SavedDataHelper.DateToString(start),
            endTime = SavedDataHelper.DateToString(end),
        });
        StartSleep(start, end, useJumpAnimation: true);
    }

    private void ContinuePreviousSleep()
    {
        var (start, end) = ReadLastSleep();
        StartSleep(start, end, useJumpAnimation: false);
    }

    private void StartSleep(DateTime start, DateTime end, bool useJumpAnimation)
    {
        if (Clock.Now > end)
        {
            Log.Error("CatHouse: can't start sleep, current time > end time");
            // Completes the activity at once, so that the controller can go on to another.
            EndState();
        }
        else if (useJumpAnimation)
        {
            jumpAnimation.SetCustomNextJumpSettings(BedJumpSpeed, BedJumpHeight);
            jumpAnimation.JumpTo(cat, bedFrontPosition.LocalPosition, DozeOff);
        }
        else
        {
            DozeOff();
        }

        // Runs on landing for a new sleep, and at once for a resumed one, which has no jump.
        void DozeOff()
        {
            StarTimer(start, end);
            PlayCatSleepAnimations(waitBeforeMoveToSleepPos: useJumpAnimation);
        }
    }

    private void StarTimer(DateTime start, DateTime end)
    {
        timer.Owner.SetParent(pivot);
        (sleepWorking, timeWithoutSleep) = (true, 0);
        timer.SetTime(end, start);
        timer.Show();
    }

    private async void PlayCatSleepAnimations(bool waitBeforeMoveToSleepPos)
    {
        cat.ChangeDirection(Direction.Left);
        cat.PlayAnimation(cat.Clips.Sleep, loop: true);
        catHouse.SpineAnimator.PlayAnimation(CatHouseAnimationType.BedUse);
        if (waitBeforeMoveToSleepPos)
        {
            // Gives her a moment to lie down at the bed's front before she is shifted into it. A
            // resumed sleep puts her there directly.
            await Delay(LyingDownTime);
        }

        // She may have been destroyed during the wait.
        if (cat.Exists())
        {
            cat.Owner.LocalPosition = sleepingPosition.LocalPosition;
        }
    }

    private void TimerEndCheck()
    {
        if (timer.IsDone())
        {
            TimerEnded();
        }
    }

    private void TimerEnded()
    {
        // Cleared first, or OnUpdate would come back here in every frame while she stands up and
        // jumps.
        sleepWorking = false;
        timer.Hide();
        ResetCatSleepAnimations();
        // JumpTo starts from where she is, so she is put back at the bed's front before she gets
        // up.
        cat.Owner.LocalPosition = bedFrontPosition.LocalPosition;
        StandUpAndJump(jumpAnimation, sleepingEndPosition.LocalPosition, EndState);
    }

    private void ResetCatSleepAnimations() => catHouse.SpineAnimator.ResetAnimation();

    private void SaveTimeAwake() => SavedData.SetDouble(TIME_WITHOUT_SLEEP_KEY, timeWithoutSleep);

    /// <summary>When the last sleep began and ends, as it is saved.</summary>
    public sealed class SleepData
    {
        public string startTime = "";
        public string endTime = "";
    }
}
