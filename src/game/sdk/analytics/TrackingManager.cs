/*
 * Turns game situations into analytics events with a fixed category and a consistent action name.
 * Most operations are thin layers over GoogleAnalytics or, for events meant to be sent once,
 * AnalyticsWrapper. The component's OnStart registers one instance that outlives scene changes and
 * notes the time; TrackAd measures the first rewarded and the first forced ad from that moment.
 */
using Vexaloom;

/// <summary>The game's analytics events: one operation for each situation, which fixes its category.</summary>
public sealed class TrackingManager : Component
{
    public const string MonetizationTrackingKey = "Monetization";
    public const string PUZZLE_CATEGORY_KEY = "Puzzle";
    public const string DRAWING_CATEGORY_KEY = "Drawing";
    public const string RUNNER_CATEGORY_KEY = "Runner";
    public const string GIRLS_CATEGORY_KEY = "Girls";
    public const string DRESSUP_CATEGORY_KEY = "Dressup";

    private const int NoValue = GoogleAnalytics.NoValue;

    public MinigamesLocksData? mainRoomMinigamesLocksData;

    private DateTime timeStamp;
    /// <summary>
    /// Neither flag is saved, so "first" means the first ad since this manager was created, not
    /// since installation.
    /// </summary>
    private bool isFirstRewarded = true;
    private bool isFirstForced = true;

    /// <summary>
    /// The member names are sent as event actions through ToString, so renaming one changes what
    /// analytics receives.
    /// </summary>
    public enum TrackingActions
    {
        FirstTimeCapsuleSkip,
        ForcedAds,
        RewardedAds,
        FirstRewardedAd,
        FirstForcedAd,
        SkipCapsuleTimer,
    }

    public static TrackingManager? inst { get; private set; }

    public static TrackingManager? instance => inst;

    /// <summary>
    /// Raised by Init on the instance that registers itself; a duplicate is destroyed before
    /// getting that far.
    /// </summary>
    public bool isInitialized { get; private set; }

    // Taken in OnStart, before its first update.
    public GameBalanceTracking GameBalanceTracking { get; private set; } = null!;

    public MinigamesLocksData? MainRoomMinigamesLocksData => mainRoomMinigamesLocksData;

    public static void TrackMonetizationEvent(TrackingActions action, string? label = null, int value = NoValue) =>
        GoogleAnalytics.TrackEvent(MonetizationTrackingKey, action.ToString(), label, value);

    public static bool TryTrackOnce(TrackingActions action, string? label = null, int value = NoValue) =>
        AnalyticsWrapper.TryTrackEventOnce(MonetizationTrackingKey, action.ToString(), label, value);

    public void TrackEvent(string category, string? action, string? label = null, int value = NoValue) =>
        GoogleAnalytics.TrackEvent(category, action, label, value);

    public void TrackPuzzleEvent(string action, string? label = null) => TrackEvent(PUZZLE_CATEGORY_KEY, action, label);

    public bool TryTrackPuzzleEventOnce(string action, string? label = null) =>
        AnalyticsWrapper.TryTrackEventOnce(PUZZLE_CATEGORY_KEY, action, label);

    public void TrackDrawingEvent(string action, string? label = null) =>
        TrackEvent(DRAWING_CATEGORY_KEY, action, label);

    public void TrackRunnerEvent(string action, string? label = null, int value = NoValue) =>
        TrackEvent(RUNNER_CATEGORY_KEY, action, label, value);

    public void TrackDressupEvent(string action, string? label = null, int value = NoValue) =>
        TrackEvent(DRESSUP_CATEGORY_KEY, action, label, value);

    /// <summary>
    /// Passes its own flag by reference, so rewarded and forced ads each have their own first
    /// event.
    /// </summary>
    public void TrackRewardedAd(string place) =>
        TrackAd(place, TrackingActions.RewardedAds, TrackingActions.FirstRewardedAd, ref isFirstRewarded);

    public void TrackForcedAd(string place) =>
        TrackAd(place, TrackingActions.ForcedAds, TrackingActions.FirstForcedAd, ref isFirstForced);

    /// <summary>
    /// Sends the skip under two actions: one through the once-only route, and one for each skip.
    /// The id travels as the event's value.
    /// </summary>
    public void TrackCapsuleTimeSkip(GirlTypes girlType, int id)
    {
        TryTrackOnce(TrackingActions.FirstTimeCapsuleSkip, girlType.ToString(), id);
        TrackMonetizationEvent(TrackingActions.SkipCapsuleTimer, girlType.ToString(), id);
    }

    /// <summary>
    /// The action joins a prefix and the type's name, such as "Hatch_" for a hatched animal. The
    /// label is the session number and the value is the number of animals counted as Capsule.
    /// </summary>
    public void TrackNewAnimal(GirlTypes girlType, bool hatched) => TrackEvent(
        GIRLS_CATEGORY_KEY,
        (hatched ? "Hatch_" : "Unlock_") + girlType,
        SavedData.session_num.ToString(),
        AnimalDataManager.Instance.GetAnimalsCount(AnimalLifeTypes.Capsule));

    protected override void OnStart()
    {
        // When a scene brings a second manager while the first still exists, the newcomer's whole
        // owner is destroyed and the registered one keeps its time and flags.
        if (inst.Exists())
        {
            Owner.DestroyNow();
            return;
        }

        inst = this;
        GameBalanceTracking = new GameBalanceTracking();
        Init();
        Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// The null check is needed for a duplicate, which is destroyed before GameBalanceTracking is
    /// assigned.
    /// </summary>
    protected override void OnDestroy() => GameBalanceTracking?.Dispose();

    private void Init()
    {
        timeStamp = Clock.Now;
        isInitialized = true;
    }

    private void TrackAd(string place, TrackingActions always, TrackingActions first, ref bool isFirst)
    {
        TrackMonetizationEvent(always, place);
        if (!isFirst)
        {
            return;
        }

        // Lowered through the reference, so the caller's field changes and the first-ad event is
        // not repeated.
        isFirst = false;
        // The cast drops the fraction: an ad 90.7 seconds after the start reports 90.
        TrackMonetizationEvent(first, place, (int)(Clock.Now - timeStamp).TotalSeconds);
    }
}
