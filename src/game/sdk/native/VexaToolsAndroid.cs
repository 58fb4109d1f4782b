/*
 * Forwards calls by method name to a native object obtained in Init. While that object or the
 * activity is missing, as in the editor, the private Call returns null without touching the
 * library.
 */
namespace Vexaloom;

/// <summary>The tools bridge over the native library. Calls are skipped until that has started.</summary>
public sealed class VexaToolsAndroid(INativeCalls library) : IVexaToolsNativeBridge
{
    private object? activity;
    private object? context;
    private object? nativeBridge;

    public static string ANDROID_NATIVE_BRIDGE_CLASS => BuildSettings.Current.ToolsPackage + ".EngineBridge";

    public void Init(string event_object_name)
    {
        // A second Init keeps the bridge it has and just sends init again.
        if (nativeBridge == null && !BuildSettings.Current.IsEditor)
        {
            activity = library.Activity;
            context = library.ApplicationContext;
            nativeBridge = library.Call(ANDROID_NATIVE_BRIDGE_CLASS, "getInstance", activity);
            if (nativeBridge != null)
            {
                // Sent ahead of init, so the library has the receiver's name when it starts.
                library.Call(nativeBridge, "setEventObjectName", event_object_name);
            }
        }

        Call("init", activity, context);
    }

    public void SetDebugMode(bool enabled) => Call("setDebugMode", enabled);

    /// <summary>
    /// The pattern turns the null of a skipped call into false.
    /// </summary>
    public bool ContainsDataInPackage(string data) => Call("containsDataInPackage", data) is true;

    public void RequestDeviceId() => Call("requestDeviceId");

    public void SetProductionAppId(string production_app_id) => Call("setProductionAppId", production_app_id);

    public void SetPlatformName(string platform_name) => Call("setPlatformName", platform_name);

    private object? Call(string method, params object?[] arguments) =>
        nativeBridge == null || activity == null ? null : library.Call(nativeBridge, method, arguments);
}
