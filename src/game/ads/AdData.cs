namespace Vexaloom;

/// <summary>One preloadable ad of one network, as the ad manager keeps it.</summary>
public sealed class AdData
{
    public const int STATE_EMPTY = 0;
    public const int STATE_LOADING = 1;
    public const int STATE_LOADED = 2;

    public int state = STATE_EMPTY;
    public AdService? ad_service;
    public string type = "";

    /// <summary>Negative for no limit.</summary>
    public int max_attempts = -1;
    public int attempt = -1;

    /// <summary>Seconds until the next load.</summary>
    public double preload_timeout;
    public AdLocation? ad_location;
}
