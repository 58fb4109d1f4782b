/*
 * Connects the game's ad records to the Kids3Sdk singleton, which has one side for interstitials
 * and one for videos. SetData must supply the app key before Init, which configures both sides,
 * routes their callbacks into OnEvent and enables the service. LoadAd requests one placement out
 * of a record's list, and ShowAd plays the first one that is ready. OnEvent then turns what the
 * SDK reports into record states, tracking events and the final watched result held in completed.
 */
using System.Globalization;
using Vexaloom.Utils.Debug;

namespace Vexaloom;

/// <summary>
/// The adapter of the first child-safe network (network 3): interstitials and videos, each record's key a list of
/// placement ids separated by ";".
/// </summary>
public sealed class SuperAwesomeWrapper : AdService
{
    private const SDKDebug.ServiceName Debug = SDKDebug.ServiceName.SuperAwesome;
    private const string Prefix = "SuperAwesome: ";

    /// <summary>
    /// Watched result of the current show, set at Shown, raised to true for a video at Ended and
    /// passed to AdCompleted at Closed.
    /// </summary>
    public bool completed;
    public string app_key = "";

    public SuperAwesomeWrapper()
    {
        service_id = SERVICE_SUPER_AWESOME;
        completed = false;
    }

    private static Kids3Sdk Sdk => Kids3Sdk.Instance;

    /// <summary>Each part a decimal id; a part that does not read, or a record with no key, is placement 0.</summary>
    public static List<int> PlacementIds(string? key) =>
    [
        .. (key ?? "").Split(';').Select(part =>
            int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0),
    ];

    /// <summary>
    /// The age flag is read here, once, so a later change to it has no effect on app_key until
    /// SetData runs again.
    /// </summary>
    public override void SetData(AppConfigAdNetwork data)
    {
        base.SetData(data);
        app_key = (AdServices.age_over_kids_protection_limit ? data.settings?.key1_no_comp : data.settings?.key1)
            ?? "";
    }

    public override void Init()
    {
        SDKDebug.InitDebugService(Debug);
        Note("Init");
        // Without a key, neither side is configured and the state is not set to enabled.
        if (app_key == "")
        {
            return;
        }

        Sdk.Init(true);
        Sdk.Interstitials.SetConfigurationProduction();
        Sdk.Interstitials.DisableTestMode();
        Sdk.Interstitials.SetOrientationLandscape();
        Sdk.Interstitials.SetCallback((placement, happened) => OnEvent(AdData.TYPE_INTERSTITIAL, placement, happened));
        Sdk.Videos.SetConfigurationProduction();
        Sdk.Videos.DisableTestMode();
        Sdk.Videos.SetOrientationLandscape();
        // The pattern also fails when settings is null, so videos have no close button unless the
        // setting is explicitly true.
        if (AppConfig.settings is { super_awesome_skipable_ads: true })
        {
            Sdk.Videos.EnableCloseButtonWithWarning();
        }
        else
        {
            Sdk.Videos.DisableCloseButton();
        }

        Sdk.Videos.SetCallback((placement, happened) => OnEvent(AdData.TYPE_VIDEO, placement, happened));
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        if (ad.state != AdData.STATE_EMPTY)
        {
            return false;
        }

        try
        {
            var ids = PlacementIds(KeyOf(ad));
            // One placement is drawn at random for each load. The list always has an entry, since
            // splitting an empty key still gives one part: "" yields [0], and "12;x;7" yields [12,
            // 0, 7].
            var id = ids[Rng.Range(0, ids.Count)];
            switch (ad.type)
            {
                case AdData.TYPE_INTERSTITIAL:
                    Note("Load Interstitial ad with key: " + id);
                    Sdk.Interstitials.Load(id);
                    break;
                case AdData.TYPE_VIDEO:
                    Note("Load Video ad with key: " + id);
                    Sdk.Videos.Load(id);
                    break;
                default:
                    return false;
            }

            // Reached only when the SDK call did not throw, so a failed request does not mark the
            // record as loading.
            ad.SetStartedLoading();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning("SuperAwesome: LoadAd exception: " + error.Message);
            return false;
        }
    }

    public override bool ShowAd(AdData ad)
    {
        base.ShowAd(ad);
        try
        {
            var (side, words) = ad.type switch
            {
                AdData.TYPE_INTERSTITIAL => (Sdk.Interstitials, "Interstitial"),
                AdData.TYPE_VIDEO => (Sdk.Videos, "Video"),
                _ => (null, ""),
            };
            if (side is null)
            {
                return false;
            }

            var ids = PlacementIds(KeyOf(ad));
            // LoadAd chose its placement at random, so the whole list is searched for one that is
            // ready. Find returns 0 when none is, and 0 can also be a listed id, so the result is
            // checked again below.
            var id = ids.Find(side.HasAdAvailable);
            if (!side.HasAdAvailable(id))
            {
                // Nothing can be played, so the record is emptied and LoadAd will accept it again.
                ad.SetEmpty();
                return false;
            }

            Note($"Show {words} ad with key: {id}");
            side.Play(id);
            state = STATE_SHOWING_AD;
            return true;
        }
        catch (Exception error)
        {
            Log.Warning("SuperAwesome: ShowAd exception: " + error.Message);
            return false;
        }
    }

    private static void Note(string text) => SDKDebug.Log(Debug, Prefix + text);

    private static string Words(Kids3Sdk.Event happened) => happened switch
    {
        Kids3Sdk.Event.Loaded => "loaded",
        Kids3Sdk.Event.Empty => "empty",
        Kids3Sdk.Event.FailedToLoad => "failed to load",
        Kids3Sdk.Event.AlreadyLoaded => "already loaded",
        Kids3Sdk.Event.Shown => "shown",
        Kids3Sdk.Event.FailedToShow => "failed to show",
        Kids3Sdk.Event.Clicked => "clicked",
        Kids3Sdk.Event.Ended => "ended",
        _ => "closed",
    };

    private void OnEvent(string type, int placement, Kids3Sdk.Event happened)
    {
        var showing = state == STATE_SHOWING_AD;
        // The showing test applies to all three events: outside a show they are dropped before any
        // logging or completion. The other events pass in any state, since loads can finish at any
        // time.
        if (happened is Kids3Sdk.Event.FailedToShow or Kids3Sdk.Event.Ended or Kids3Sdk.Event.Closed && !showing)
        {
            return;
        }

        var kind = type == AdData.TYPE_VIDEO ? "Video" : "Interstitial";
        Note($"Event {kind} ad {Words(happened)} with placement id: {placement}");
        switch (happened)
        {
            case Kids3Sdk.Event.Loaded:
                SetAdLoaded(null, type);
                TrackEvent(EVENT_LOADED, location_showing, type, null);
                break;
            case Kids3Sdk.Event.Empty or Kids3Sdk.Event.FailedToLoad:
                SetAdEmpty(null, type);
                break;
            // Marks the record loaded without tracking, so only a Loaded event counts as a load.
            case Kids3Sdk.Event.AlreadyLoaded:
                SetAdLoaded(null, type);
                break;
            case Kids3Sdk.Event.Shown:
                AdStarted();
                // An interstitial counts as watched once shown; a video has to reach Ended first.
                completed = type == AdData.TYPE_INTERSTITIAL;
                TrackEvent(EVENT_SHOW, location_showing, type, null);
                break;
            case Kids3Sdk.Event.FailedToShow:
                AdCompleted(false);
                break;
            case Kids3Sdk.Event.Clicked:
                TrackEvent(EVENT_CLICK, location_showing, type, null);
                break;
            case Kids3Sdk.Event.Ended:
                // The |= keeps an interstitial's true in place. A video goes from false to true
                // here, so one closed early passes false to AdCompleted.
                completed |= type == AdData.TYPE_VIDEO;
                break;
            case Kids3Sdk.Event.Closed:
                AdCompleted(completed);
                TrackEvent(EVENT_FINISHED, location_showing, type, null);
                // ShowAd does not empty a record it plays, so that happens here, after the result
                // is delivered and tracked.
                SetAdEmpty(null, type);
                break;
        }
    }
}
