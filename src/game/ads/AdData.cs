/*
 * Tracks the loading of one ad through empty, loading and loaded, and how long to wait between
 * tries. AdService finds records by key and type and passes on what the network reports. SetEmpty
 * serves both a failed load and an ad that is used up; the attempt counter tells the two apart,
 * since a success leaves it at -1.
 */
namespace Vexaloom;

/// <summary>
/// One preloadable ad of one network, shared by every location with the same network, key and type. Failed loads
/// wait 3, 6, 12 ... seconds before the next; a success resets the series.
/// </summary>
public sealed class AdData(int ad_network_id, string? key, string? key_no_comp, string? type, AdLocation? ad_location)
{
    public const int DEFAULT_TIMEOUT_LENGHT = 3;

    public const string TYPE_INTERSTITIAL = "interstitial";
    public const string TYPE_INTERSTITIAL_VIDEO = "interstitial_video";
    public const string TYPE_STATIC = "static";
    public const string TYPE_VIDEO = "video";
    public const string TYPE_BANNER = "banner";
    public const string TYPE_MORE_APPS = "more_apps";
    public const string TYPE_PANEL = "panel";
    public const string TYPE_PLAYABLE = "playable";

    public const int STATE_EMPTY = 0;
    public const int STATE_LOADING = 1;
    public const int STATE_LOADED = 2;

    /// <summary>How long the manager waits for a load before it counts as failed.</summary>
    private const double LoadTimeout = 10;

    public int state = STATE_EMPTY;
    public int ad_network_id = ad_network_id;
    public AdLocation? ad_location = ad_location;
    public string? key = key;
    public string? key_no_comp = key_no_comp;
    public string? type = type;
    /// <summary>
    /// Has two meanings: the limit for the load while loading, and the pause before the next try
    /// once empty.
    /// </summary>
    public double preload_timeout;
    public double start_load_time;
    public AdService? ad_service;

    /// <summary>Negative for no limit.</summary>
    public int max_attempts = -1;

    /// <summary>Loads failed since the last success; -1 right after one.</summary>
    public int attempt;

    /// <summary>
    /// Gives 3 * 2^(n-1) seconds: 1 gives 3, 2 gives 6, 4 gives 24, and zero or less gives no wait.
    /// </summary>
    public static int GetTimeoutLenght(int n)
    {
        if (n <= 0)
        {
            return 0;
        }

        var length = DEFAULT_TIMEOUT_LENGHT;
        for (var i = 1; i < n; i++)
        {
            // Wraps instead of throwing: n = 30 still fits with 1610612736, n = 31 turns negative.
            length = unchecked(length * 2);
        }

        return length;
    }

    public void SetAdService(AdService service)
    {
        ad_service = service;
        // Copies the limits as they are now, so the service needs its configuration before this
        // call.
        SetMaxAttempts();
    }

    public void SetMaxAttempts()
    {
        if (ad_service is not { } service)
        {
            return;
        }

        // Types without a limit of their own, such as static or playable, keep the present value,
        // which starts as unlimited.
        max_attempts = type switch
        {
            TYPE_INTERSTITIAL => service.max_interstitial_attempts,
            TYPE_INTERSTITIAL_VIDEO => service.max_interstitial_video_attempts,
            TYPE_VIDEO => service.max_rewarded_video_attempts,
            TYPE_PANEL => service.max_panel_attempts,
            TYPE_BANNER => service.max_banner_attempts,
            _ => max_attempts,
        };
    }

    public void SetStartedLoading()
    {
        start_load_time = Time.Unscaled;
        state = STATE_LOADING;
        preload_timeout = LoadTimeout;
    }

    public void SetLoaded()
    {
        // The duration logged is only right if SetStartedLoading ran for this load.
        QuillmarkWrapper.Log(
            QuillmarkWrapper.LOG_CATEGORY_ADS,
            QuillmarkWrapper.GetAdNetworkObjectByServiceID(ad_network_id),
            QuillmarkWrapper.LOG_TYPE_AD_LOADED,
            type ?? "",
            Time.Unscaled - start_load_time);
        state = STATE_LOADED;
        // The next SetEmpty raises this to 0, which means no wait, so a used-up ad can be replaced
        // at once. A second SetEmpty without a success makes it 1 and the wait 3 s.
        attempt = -1;
    }

    public void SetEmpty()
    {
        state = STATE_EMPTY;
        attempt++;
        preload_timeout = GetTimeoutLenght(attempt);
    }

    public void SetFailedToLoad() => SetEmpty();

    /// <summary>
    /// With a limit of 3, tries are allowed at 0, 1 and 2 failures; after the third, only SetLoaded
    /// lowers the count again.
    /// </summary>
    public bool CanLoadAd() => max_attempts < 0 || attempt < max_attempts;

    public void UpdateAdLocation(AdLocation location) => ad_location = location;
}
