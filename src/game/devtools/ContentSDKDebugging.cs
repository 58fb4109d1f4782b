namespace Vexaloom.Utils.Debug;

/// <summary>What the SDK's services have reported during this run.</summary>
public static class ContentSDKDebugging
{
    /// <summary>Newest first.</summary>
    public static readonly List<SDKLog> logQueue = [];

    public static readonly List<SDKDebug.ServiceName> activated_debug_services = [];

    public static void InitDebugService(SDKDebug.ServiceName service) => activated_debug_services.Add(service);
}
