namespace Vexaloom.Utils.Debug;

/// <summary>
/// The "SDK Debugging" tab: one switch per registered service. What the services reported and who registered live
/// here for the whole run, before and without any console.
/// </summary>
public sealed class ContentSDKDebugging : Component
{
    /// <summary>Newest first.</summary>
    public static readonly List<SDKLog> logQueue = [];

    public static readonly List<SDKDebug.ServiceName> activated_debug_services = [];

    public required UiRect tList;
    public required Template entry;
    public required UiScrollView scroll_rect;

    public static ContentSDKDebugging? instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public static void InitDebugService(SDKDebug.ServiceName service)
    {
        instance?.AddRow(service);
        activated_debug_services.Add(service);
    }

    public void Init()
    {
        if (instance is { } other && other != this)
        {
            Destroy();
            return;
        }

        instance = this;
        activated_debug_services.ForEach(AddRow);
    }

    protected override void OnEnable() =>
        scroll_rect.NormalizedPosition = scroll_rect.NormalizedPosition with { X = 0 };

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private void AddRow(SDKDebug.ServiceName service) =>
        tList.Owner.Child(entry).Get<SDKDebuggingEntry>().Init(service);
}
