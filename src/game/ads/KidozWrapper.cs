/*
 * Connects the game's ad records to the Kids4Sdk singleton. SetData picks the credentials, then
 * Init starts the SDK, hooks its events and enables the service. LoadAd and ShowAd only begin an
 * operation; its outcome arrives through the handlers that Subscribe registers, which pass it to
 * the base class and to tracking. The completed field carries the watched result from the start of
 * a show to its close.
 */
using Vexaloom.Utils.Debug;

namespace Vexaloom;

/// <summary>
/// The adapter of the second child-safe network (network 4): interstitials and rewarded videos. Its token is never
/// written anywhere.
/// </summary>
public sealed class KidozWrapper : AdService
{
    private const SDKDebug.ServiceName Debug = SDKDebug.ServiceName.Kidoz;

    /// <summary>
    /// Result of the current show. Started resets it, to true for an interstitial and false for a
    /// video, so an earlier show's result does not carry over, and Closed hands it to AdCompleted.
    /// </summary>
    public bool completed;
    public string dev_id = "";
    public string token = "";

    public KidozWrapper()
    {
        service_id = SERVICE_KIDOZ;
        completed = false;
    }

    private static Kids4Sdk Sdk => Kids4Sdk.Instance;

    /// <summary>
    /// Must run before Init, which reads both fields. Missing settings or a missing key become "",
    /// so Init needs no null check.
    /// </summary>
    public override void SetData(AppConfigAdNetwork data)
    {
        base.SetData(data);
        var over = AdServices.age_over_kids_protection_limit;
        dev_id = (over ? data.settings?.key1_no_comp : data.settings?.key1) ?? "";
        token = (over ? data.settings?.key2_no_comp : data.settings?.key2) ?? "";
    }

    public override void Init()
    {
        SDKDebug.InitDebugService(Debug);
        // Both values are needed: with either one empty, the SDK is not started, no handlers are
        // added and the state is not set to enabled.
        if (dev_id == "" || token == "")
        {
            return;
        }

        Sdk.Init(dev_id, token);
        Subscribe();
        Note("Kidoz: Init");
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        // Only an empty record starts a load, so repeated calls do not request the same ad again.
        if (ad.state != AdData.STATE_EMPTY)
        {
            return false;
        }

        try
        {
            switch (ad.type)
            {
                case AdData.TYPE_INTERSTITIAL:
                    Note("Kidoz: Load interstitial ad");
                    // Marked before the SDK call, so an outcome raised during that call is not
                    // overwritten by the loading mark.
                    ad.SetStartedLoading();
                    Sdk.LoadInterstitial(false);
                    return true;
                case AdData.TYPE_VIDEO:
                    Note("Kidoz: Load video ad");
                    ad.SetStartedLoading();
                    Sdk.LoadRewarded(false);
                    return true;
                default:
                    return false;
            }
        }
        catch (Exception error)
        {
            Log.Warning("Kidoz LoadAd exception: " + error.Message);
            return false;
        }
    }

    /// <summary>The record is emptied as the show starts, so the next preload loads again.</summary>
    public override bool ShowAd(AdData ad)
    {
        base.ShowAd(ad);
        try
        {
            switch (ad.type)
            {
                // An ad that is not ready fails the guard and falls to the default case, which
                // returns false without emptying the record or changing the state.
                case AdData.TYPE_INTERSTITIAL when Sdk.IsInterstitialLoaded():
                    Note("Kidoz: Show interstitial ad");
                    ad.SetEmpty();
                    Sdk.ShowInterstitial();
                    break;
                case AdData.TYPE_VIDEO when Sdk.IsRewardedLoaded():
                    Note("Kidoz: Show video ad");
                    ad.SetEmpty();
                    Sdk.ShowRewarded();
                    break;
                default:
                    return false;
            }

            state = STATE_SHOWING_AD;
            return true;
        }
        catch (Exception error)
        {
            Log.Warning("Kidoz ShowAd exception: " + error.Message);
            return false;
        }
    }

    private static void Note(string text) => SDKDebug.Log(Debug, text);

    private static void On(GameEvent callback, string line, Action effect) => callback.Add(() =>
    {
        Note(line);
        effect();
    });

    /// <summary>
    /// For events that carry a string; the value is dropped and the effect runs as in the other
    /// overload.
    /// </summary>
    private static void On(GameEvent<string> callback, string line, Action effect) => callback.Add(_ =>
    {
        Note(line);
        effect();
    });

    private void Subscribe()
    {
        const string I = AdData.TYPE_INTERSTITIAL;
        const string V = AdData.TYPE_VIDEO;
        On(Sdk.InterstitialOpened, "Kidoz: Interstitial ad opened", () => Started(I, true));
        On(Sdk.InterstitialClosed, "Kidoz: Interstitial ad closed", () => Closed(I));
        On(Sdk.InterstitialReady, "Kidoz: Interstitial ad loaded", () => Loaded(I));
        On(Sdk.InterstitialLoadFailed, "Kidoz: Interstitial ad failed to load", () => SetAdFailedToLoad(null, I));
        On(Sdk.InterstitialNoOffers, "Kidoz: Interstitial ad no fill", () => SetAdFailedToLoad(null, I));
        // Turns a video's result to true. A video closed before this event keeps the false set at
        // its start, so AdCompleted receives false.
        On(Sdk.RewardGranted, "Kidoz: Rewarded video ad completed", () => completed = true);
        On(Sdk.RewardedVideoStarted, "Kidoz: Rewarded video ad started", () => Started(V, false));
        // Only logged: a video's show begins at RewardedVideoStarted, so calling Started here too
        // would track it twice.
        On(Sdk.RewardedOpened, "Kidoz: Rewarded video ad opened", () => { });
        On(Sdk.RewardedClosed, "Kidoz: Rewarded video ad closed", () => Closed(V));
        On(Sdk.RewardedReady, "Kidoz: Rewarded video loaded", () => Loaded(V));
        On(Sdk.RewardedLoadFailed, "Kidoz: Rewarded video failed to loa3", () => SetAdFailedToLoad(null, V));
        On(Sdk.RewardedNoOffers, "Kidoz: Rewarded video no fill", () => SetAdFailedToLoad(null, V));
    }

    private void Started(string type, bool watched)
    {
        AdStarted();
        completed = watched;
        TrackEvent(EVENT_SHOW, location_showing, type, null);
    }

    private void Closed(string type)
    {
        AdCompleted(completed);
        TrackEvent(EVENT_FINISHED, location_showing, type, null);
    }

    private void Loaded(string type)
    {
        SetAdLoaded(null, type);
        TrackEvent(EVENT_LOADED, location_showing, type, null);
    }
}
