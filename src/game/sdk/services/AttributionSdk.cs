/*
 * Stands for the attribution service by noting its calls in ServiceCalls under one service name.
 * Beyond the notes it holds only the credentials and the tracking flag, and it passes conversion
 * values on to subscribers. Callers reach it through the shared Instance.
 */
namespace Vexaloom;

/// <summary>The attribution service, in process. It keeps its credentials and never reports them.</summary>
public sealed class AttributionSdk
{
    private const string Service = "attribution";

    public event Action<int>? ConversionValueUpdated;

    /// <summary>
    /// It may be set to null, so callers have to allow for there being no service.
    /// </summary>
    public static AttributionSdk? Instance { get; set; } = new();

    public string Key { get; private set; } = "";
    public string Secret { get; private set; } = "";
    /// <summary>
    /// False at first, and changed only by StopAllTracking and ResumeAllTracking.
    /// </summary>
    public bool IsAllTrackingStopped { get; private set; }

    public void SetCredentials(string key, string secret)
    {
        (Key, Secret) = (key, secret);
        // Noted without arguments, which keeps the key and the secret out of the record; do not
        // add them here.
        ServiceCalls.Note(Service, nameof(SetCredentials));
    }

    public void StopAllTracking()
    {
        IsAllTrackingStopped = true;
        ServiceCalls.Note(Service, nameof(StopAllTracking));
    }

    public void ResumeAllTracking()
    {
        IsAllTrackingStopped = false;
        ServiceCalls.Note(Service, nameof(ResumeAllTracking));
    }

    public void SetSessionTimeout(int seconds) =>
        ServiceCalls.Note(Service, nameof(SetSessionTimeout), (nameof(seconds), seconds));

    public void LimitDataSharing() => ServiceCalls.Note(Service, nameof(LimitDataSharing));

    public void DeclareUnder13() => ServiceCalls.Note(Service, nameof(DeclareUnder13));

    public void Start() => ServiceCalls.Note(Service, nameof(Start));

    /// <summary>
    /// The event's own name is noted as the call, not the word Event, so it shares one set of names
    /// with the methods above.
    /// </summary>
    public void Event(string name, params (string Name, object? Value)[] attributes) =>
        ServiceCalls.Note(Service, name, attributes);

    /// <summary>What an ad impression earned, as the mediation reported it.</summary>
    public void AdRevenue(AttributionAdRevenue revenue) => ServiceCalls.Note(
        Service, nameof(AdRevenue), (nameof(revenue.network), revenue.network),
        (nameof(revenue.currency), revenue.currency), (nameof(revenue.amount), revenue.amount),
        (nameof(revenue.ad_unit_id), revenue.ad_unit_id), (nameof(revenue.ad_unit_name), revenue.ad_unit_name),
        (nameof(revenue.impression_id), revenue.impression_id), (nameof(revenue.network_name), revenue.network_name),
        (nameof(revenue.placement_name), revenue.placement_name), (nameof(revenue.ad_type), revenue.ad_type));

    /// <summary>
    /// Runs the subscribers before returning and does nothing when there are none. This call leaves
    /// no note.
    /// </summary>
    public void UpdateConversionValue(int value) => ConversionValueUpdated?.Invoke(value);
}
