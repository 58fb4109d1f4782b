namespace Vexaloom;

/// <summary>The base of every ad network's adapter.</summary>
public abstract class AdService
{
    public const int STATE_DISABLED = 0;
    public const int STATE_ENABLED = 1;
    public const int STATE_SHOWING = 2;

    public int state = STATE_DISABLED;
    public string title = "";
    public int service_id;
    public AdLocation? location_showing;

    /// <summary>False when the network did not begin to show the ad.</summary>
    public virtual bool ShowAd(AdData ad) => false;
}
