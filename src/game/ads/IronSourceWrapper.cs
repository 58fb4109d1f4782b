/*
 * Translates between the ad manager's calls and the mediation SDK's events. SetData picks the app
 * key, and Init hands over privacy and segment, starts the SDK and subscribes to its events.
 * LoadAd and ShowAd only start something: the outcome arrives through the handlers, which update
 * the records and the state that AdServices watches. An interstitial ends in its close handler,
 * while a rewarded video ends in Update, because its reward may come after the close.
 */
using Vexaloom.Utils.Debug;

namespace Vexaloom;

/// <summary>
/// The adapter of the ad mediation (network 7): interstitials, rewarded videos and banners, with the privacy mode
/// passed to the networks behind it and every paid impression reported on.
/// </summary>
public sealed class IronSourceWrapper : AdService
{
    public const int WAIT_ITERATION_LIMIT = 3;

    private const SDKDebug.ServiceName Debug = SDKDebug.ServiceName.IronSourceMediation;
    private const string Prefix = "IronSource Mediation: ";

    public string APP_KEY = "";
    /// <summary>
    /// Whether the current video has given its reward: cleared by ShowAd, set by the reward event
    /// and read by Update when the video is finished off.
    /// </summary>
    public bool completed;
    public bool wait_for_reward;
    public int iteration_count;
    public string? last_shown_ad_type;
    /// <summary>
    /// Keeps one show from being counted twice: Begin clears it, ImpressionSucceeded sets it, and
    /// TrackShown stays silent when it is set.
    /// </summary>
    public bool impression_success_event_called;

    public IronSourceWrapper()
    {
        service_id = SERVICE_IRONSOURCE;
        completed = false;
    }

    private static MediationSdk Sdk => MediationSdk.Instance;

    public override void SetData(AppConfigAdNetwork data)
    {
        base.SetData(data);
        // A missing key becomes an empty string, which Init takes as the sign not to start.
        APP_KEY = (AdServices.age_over_kids_protection_limit ? data.settings?.key1_no_comp : data.settings?.key1) ?? "";
    }

    public override void Init()
    {
        SDKDebug.InitDebugService(Debug);
        // Without a key the adapter returns before it is enabled. It still joins the manager's
        // list, since nothing was thrown, but Showable accepts only enabled adapters.
        if (APP_KEY == "")
        {
            return;
        }

        // Privacy and segment go in before Sdk.Init, so that the SDK starts with them. The segment
        // handler is added before the segment is sent, so that the answer is not missed.
        SetPrivacy();
        Sdk.SegmentReceived.Add(segment => Note("user's segment is '" + segment + "'"));
        UpdateUserSegment();
        Sdk.Init(APP_KEY);
        Subscribe();
        Sdk.ValidateIntegration();
        Note("Initialized with app key: " + APP_KEY);
        state = STATE_ENABLED;
    }

    public override void OnApplicationPause(bool paused) => Sdk.OnApplicationPause(paused);

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        // A record that is loading or loaded is left alone, which keeps a second request from
        // being sent for it.
        if (ad.state != AdData.STATE_EMPTY)
        {
            return false;
        }

        try
        {
            switch (ad.type)
            {
                case AdData.TYPE_INTERSTITIAL:
                    Note("Load interstitial ad");
                    Sdk.LoadInterstitial();
                    break;
                // A video the SDK already holds needs no request: the record is loaded at once,
                // without waiting for an event.
                case AdData.TYPE_VIDEO when Sdk.IsRewardedVideoAvailable():
                    ad.SetLoaded();
                    return true;
                case AdData.TYPE_VIDEO:
                    Note("Load video ad");
                    Sdk.LoadRewardedVideo();
                    break;
                case AdData.TYPE_BANNER when preferences is not null:
                    return LoadBanner(ad, preferences);
                // Other types end here, and so does a banner asked for before SetAdLoadPreferences
                // has supplied a size and position.
                default:
                    ad.SetFailedToLoad();
                    return false;
            }

            // Reached only after a request for an interstitial or a video. The ready or failed
            // event settles the record later, and if neither comes Preload counts the load as
            // failed.
            ad.SetStartedLoading();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning("IronSource LoadAd exception: " + error.Message);
            return false;
        }
    }

    public override bool ShowAd(AdData ad)
    {
        base.ShowAd(ad);
        try
        {
            switch (ad.type)
            {
                // The SDK is asked again because a record can say loaded while the ad behind it is
                // gone. If so, the guard fails and the case that empties the record is taken.
                case AdData.TYPE_INTERSTITIAL when Sdk.IsInterstitialReady():
                    Begin(AdData.TYPE_INTERSTITIAL, "Show interstitial ad");
                    Sdk.ShowInterstitial();
                    state = STATE_SHOWING_AD;
                    return true;
                case AdData.TYPE_VIDEO when Sdk.IsRewardedVideoAvailable():
                    Begin(AdData.TYPE_VIDEO, "Show video ad");
                    Sdk.ShowRewardedVideo();
                    // Clears the reward of the previous video, so that closing this one early does
                    // not count as completed.
                    completed = false;
                    state = STATE_SHOWING_AD;
                    return true;
                case AdData.TYPE_INTERSTITIAL or AdData.TYPE_VIDEO:
                    // Emptying the record lets Preload ask for a new ad, and returning false sends
                    // the manager on to its next candidate.
                    ad.SetEmpty();
                    return false;
                case AdData.TYPE_BANNER:
                    // The banner stays up until hidden; the manager completes its show on the next frame.
                    Note("Show banner ad");
                    Sdk.DisplayBanner();
                    return true;
                default:
                    return false;
            }
        }
        catch (Exception error)
        {
            Log.Warning("IronSource ShowAd exception: " + error.Message);
            return false;
        }
    }

    public override void HideBannerAd()
    {
        Note("Hide banner ad");
        Sdk.HideBanner();
    }

    /// <summary>The show lock, then up to four frames' wait for a reward that may come after the close.</summary>
    public override void Update()
    {
        base.Update();
        if (!wait_for_reward)
        {
            return;
        }

        // With the limit at 3 and the count starting at 0, four updates pass while it goes 0, 1,
        // 2, 3, and the fifth finishes the video without a reward. A reward ends the wait at the
        // next update.
        if (!completed && iteration_count <= WAIT_ITERATION_LIMIT)
        {
            iteration_count++;
            return;
        }

        Note($"Event video ad gave reward in update: {completed}");
        wait_for_reward = false;
        iteration_count = 0;
        // The outcome is handed in before the state changes, because leaving STATE_SHOWING_AD is
        // what CheckCompletion takes as the end of the show. The manager updates its adapters
        // before that check, so it sees the end in the same frame.
        AdCompleted(completed);
        state = STATE_ENABLED;
        TrackEvent(EVENT_FINISHED, location_showing, AdData.TYPE_VIDEO, null);
        SetAdEmpty(null, AdData.TYPE_VIDEO);
    }

    public void UpdateConversionValue()
    {
    }

    /// <summary>Sends "show" a second after the ad opened, unless the impression report has sent it already.</summary>
    public void TrackAdShow(string ad_type) => Routines.Start(TrackShown(ad_type));

    public void UpdateUserSegment()
    {
        // Describes the player by first launch time and by whether this is the first run, sent as
        // "1" or "0".
        var segment = new MediationSegment { userCreationDate = (long)SavedData.first_launch_timestamp };
        segment.custom["newUser"] = SavedData.first_run ? "1" : "0";
        Sdk.SetSegment(segment);
    }

    private static void Note(string text) => SDKDebug.Log(Debug, Prefix + text);

    private static void SetPrivacy()
    {
        var over = AdServices.age_over_kids_protection_limit;
        var consent = AdServices.consent_to_collect_data;
        // Consent needs both the age and the player's yes. For a player over the limit who
        // refused, consent is false and the device id opt-out "true", while the child flags stay
        // "false".
        Sdk.SetConsent(over && consent);
        // Sent as "true" whatever the player answered.
        Sdk.SetMetaData("do_not_sell", "true");
        Sdk.SetMetaData("is_child_directed", over ? "false" : "true");
        Sdk.SetMetaData("is_deviceid_optout", over && consent ? "false" : "true");
        var child = over ? "false" : "true";
        Sdk.SetMetaData("AdColony_COPPA", child);
        Sdk.SetMetaData("AppLovin_AgeRestrictedUser", child);
        Sdk.SetMetaData("AdMob_TFCD", child);
        Sdk.SetMetaData("AdMob_TFUA", child);
        // This key takes "1" and "0" where the other child flags take "true" and "false".
        Sdk.SetMetaData("Pangle_COPPA", over ? "0" : "1");
        Sdk.SetMetaData(BuildSettings.Current.MediationEngineAdsChildKey, child);
        Sdk.SetMetaData("Vungle_coppa", child);
        Sdk.SetMetaData("InMobi_AgeRestricted", child);
        Sdk.SetMetaData("Chartboost_Coppa", child);
        Sdk.SetMetaData("META_Mixed_Audience", child);
    }

    private bool LoadBanner(AdData ad, AdPreferences preferences)
    {
        Note("Load banner ad");
        MediationSdk.BannerPosition position;
        switch (preferences.banner_position)
        {
            case AdPreferences.BannerPosition.TOP:
                position = MediationSdk.BannerPosition.Top;
                break;
            case AdPreferences.BannerPosition.BOTTOM:
                position = MediationSdk.BannerPosition.Bottom;
                break;
            default:
                return false;
        }

        MediationSdk.BannerSize size;
        switch (preferences.banner_size)
        {
            case AdPreferences.BannerSize.SMART:
                size = MediationSdk.BannerSize.Smart;
                break;
            case AdPreferences.BannerSize.LARGE:
                size = MediationSdk.BannerSize.Large;
                break;
            case AdPreferences.BannerSize.SMALL:
                size = MediationSdk.BannerSize.Standard;
                break;
            default:
                ad.SetFailedToLoad();
                return false;
        }

        Sdk.LoadBanner(size, position);
        // The banner is hidden as soon as it is requested, so that it does not appear by itself
        // when loaded; ShowAd displays it later.
        Sdk.HideBanner();
        ad.SetStartedLoading();
        return true;
    }

    private void Begin(string type, string line)
    {
        // Runs before the SDK is told to show, so that an impression report arriving early finds
        // the right type and is not wiped by the reset.
        last_shown_ad_type = type;
        impression_success_event_called = false;
        Note(line);
    }

    private IEnumerator<Wait> TrackShown(string ad_type)
    {
        yield return Wait.Frame;
        // Gives the impression report a second to arrive. If it does, it has sent the show event
        // with its revenue, and the plain one below is left out.
        yield return Wait.RealSeconds(1);
        if (!impression_success_event_called)
        {
            Note("tracking shown ad without additional impression data");
            TrackEvent(EVENT_SHOW, location_showing, ad_type, null);
        }
    }

    /// <summary>
    /// Adds a handler per SDK event, so a second call would run each effect twice; Init calls it
    /// once for each start. Handlers with an empty effect only log.
    /// </summary>
    private void Subscribe()
    {
        const string I = AdData.TYPE_INTERSTITIAL;
        const string V = AdData.TYPE_VIDEO;
        const string B = AdData.TYPE_BANNER;
        On(Sdk.InterstitialReady, "Event interstitial ad loaded", () => Loaded(I));
        On(Sdk.InterstitialLoadFailed, "Event failed to load interstitial ad ", _ => SetAdFailedToLoad(null, I));
        On(Sdk.InterstitialShowSucceeded, "Event interstitial ad shown successfully", () => { });
        On(Sdk.InterstitialShowFailed, "Event failed to show interstitial ad", _ => FailedToShow(I));
        On(Sdk.InterstitialClicked, "Event interstitial ad clicked", () => Track(EVENT_CLICK, I));
        On(Sdk.InterstitialOpened, "Event interstitial ad opened", () => TrackAdShow(I));
        On(Sdk.InterstitialClosed, "Event interstitial ad closed", InterstitialClosed);
        On(Sdk.RewardedVideoOpened, "Event video ad opened", () => TrackAdShow(V));
        On(Sdk.RewardedVideoClosed, "Event video ad closed", VideoClosed);
        On(Sdk.RewardedVideoStarted, "Event video ad started", () => { });
        On(Sdk.RewardedVideoEnded, "Event video ad ended", () => { });
        On(Sdk.RewardedVideoClicked, "Event video ad clicked", () => Track(EVENT_CLICK, V));
        On(Sdk.RewardedVideoReady, "Event video ad loaded", () => Loaded(V));
        Sdk.RewardedVideoAvailabilityChanged.Add(available =>
        {
            // Only the change to available matters here. A video that has gone is noticed when a
            // show is tried or an interstitial closes.
            if (available)
            {
                Note("Event video ad loaded");
                Loaded(V);
            }
        });
        Sdk.RewardedVideoLoadFailed.Add(reason =>
        {
            Note("Event video ad failed loading\nReason: " + reason);
            SetAdFailedToLoad(null, V);
        });
        // The reward is only noted here. Update finishes the video, so it makes no difference
        // whether the reward comes before or after the close.
        On(Sdk.RewardedVideoRewarded, "Event video ad gave reward", () => completed = true);
        On(Sdk.RewardedVideoShowFailed, "Event failed to show video ad", _ => FailedToShow(V));
        // Marks the record without sending a loaded event, unlike interstitials and videos, which
        // go through Loaded.
        On(Sdk.BannerLoaded, "Event banner ad loaded", () => SetAdLoaded(null, B));
        On(Sdk.BannerLoadFailed, "Event failed to load banner ad", _ => SetAdFailedToLoad(null, B));
        On(Sdk.BannerClicked, "Event banner ad clicked", () => Track(EVENT_CLICK, B));
        On(Sdk.BannerScreenPresented, "Event banner ad shown", () => { });
        On(Sdk.BannerScreenDismissed, "Event banner ad closed", () => { });
        On(Sdk.BannerLeftApplication, "Event banner ad left application", () => { });
        Sdk.ImpressionSucceeded.Add(ImpressionSucceeded);
    }

    private static void On(GameEvent callback, string line, Action effect) => callback.Add(() =>
    {
        Note(line);
        effect();
    });

    private static void On<T>(GameEvent<T> callback, string line, Action<T> effect) => callback.Add(value =>
    {
        Note(line);
        effect(value);
    });

    private void Loaded(string type)
    {
        SetAdLoaded(null, type);
        Track(EVENT_LOADED, type);
    }

    private void Track(string event_type, string type) => TrackEvent(event_type, location_showing, type, null);

    private void FailedToShow(string type)
    {
        SetAdFailedToLoad(null, type);
        AdCompleted(false);
    }

    private void InterstitialClosed()
    {
        // A closed interstitial always counts as completed, as there is no reward to wait for.
        AdCompleted(true);
        state = STATE_ENABLED;
        Track(EVENT_FINISHED, AdData.TYPE_INTERSTITIAL);
        SetAdEmpty(null, AdData.TYPE_INTERSTITIAL);
        // If the SDK no longer has a video while the record still says loaded, the record is
        // emptied so that Preload asks again.
        if (!Sdk.IsRewardedVideoAvailable() && GetAdState(null, AdData.TYPE_VIDEO) == AdData.STATE_LOADED)
        {
            SetAdEmpty(null, AdData.TYPE_VIDEO);
        }
    }

    private void VideoClosed()
    {
        // The state stays STATE_SHOWING_AD, so the game remains silent and the manager keeps
        // waiting until Update has settled the reward. The count restarts so that each video gets
        // the full wait.
        iteration_count = 0;
        wait_for_reward = true;
        // The same check as after an interstitial, the other way round: a stale interstitial
        // record is emptied.
        if (!Sdk.IsInterstitialReady() && GetAdState(null, AdData.TYPE_INTERSTITIAL) == AdData.STATE_LOADED)
        {
            SetAdEmpty(null, AdData.TYPE_INTERSTITIAL);
        }
    }

    private void ImpressionSucceeded(MediationImpression impression)
    {
        // Set first, so that a waiting TrackShown does not send a second show event.
        impression_success_event_called = true;
        Note("ImpressionSuccessEvent: _impression_data=" + impression);
        // Missing names become empty strings and missing revenue becomes 0, so an impression
        // without a price is still reported.
        var data = new ImpressionData
        {
            ad_platform = "ironSource",
            ad_source = impression.adNetwork ?? "",
            ad_unit_name = impression.instanceName ?? "",
            ad_format = impression.adUnit ?? "",
            currency = "USD",
            value = impression.revenue ?? 0,
        };
        // The type comes from the last show begun, since the impression's own ad unit is passed on
        // separately as the format.
        TrackEvent(EVENT_SHOW, location_showing, last_shown_ad_type, data);
        AttributionSdk.Instance?.AdRevenue(new AttributionAdRevenue("IronSource", "USD", impression.revenue ?? 0)
        {
            ad_unit_id = impression.instanceId,
            ad_unit_name = impression.instanceName,
            impression_id = impression.auctionId,
            network_name = impression.adNetwork,
            placement_name = impression.placement,
            ad_type = impression.adUnit,
        });
    }
}
