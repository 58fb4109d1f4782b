/*
 * Puts a native bridge, or the do-nothing dummy, behind one component. The first instance selects
 * its bridge in OnCreate, starts it with its owner's name and sends the platform name; the
 * production app id follows from a routine once AppConfig is loaded. In the other direction,
 * messages come in through Receive, and OnReceiveNativeEvent turns their JSON into a key and a
 * value for the static callback.
 */
using Vexaloom.Tools.Utils;
using Vexaloom.Utils;
using Vexaloom.Utils.Debug;

namespace Vexaloom;

/// <summary>The SDK's door to the maker's native tools library, and the receiver of that library's events.</summary>
public sealed class VexaTools : Component, IMessageReceiver
{
    public const string EVENT_ON_RECEIVED_DEVICE_APP_SET_ID = "receivedDeviceAppSetId";

    /// <summary>None on the desktop, where the dummy bridge runs.</summary>
    public INativeCalls? library;

    /// <summary>
    /// Never null, so calls need no check: before OnCreate, or without a library, they do nothing.
    /// </summary>
    private IVexaToolsNativeBridge vexaTools = new VexaToolsDummy();

    public static VexaTools? instance { get; private set; }

    public static bool isInitialized { get; private set; }

    public static Action<string?>? onReceivedDeviceAppSetId { get; set; }

    public void SetDebugMode(bool enabled) => vexaTools.SetDebugMode(enabled);

    public void SetPlatformName(string platform_name) => vexaTools.SetPlatformName(platform_name);

    public void SetProductionAppId(string app_id) => vexaTools.SetProductionAppId(app_id);

    public bool ContainsDataInPackage(string data) => vexaTools.ContainsDataInPackage(data);

    public void RequestDeviceId() => vexaTools.RequestDeviceId();

    public void OnReceiveNativeEvent(string? key_value_pair)
    {
        if (string.IsNullOrEmpty(key_value_pair))
        {
            return;
        }

        var received = Json.Read<VexaToolsEventData>(key_value_pair);
        try
        {
            // A key of receivedDeviceAppSetId with value x calls the callback with x; another key
            // is logged, and a missing key is passed over.
            if (received.key == EVENT_ON_RECEIVED_DEVICE_APP_SET_ID)
            {
                onReceivedDeviceAppSetId?.Invoke(received.value);
            }
            else if (received.key != null)
            {
                Log.Warning($"Event not registered. Received Key = {received.key}, Values = {received.value}.");
            }
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Error($"Failed invoking '{received.key}' event. Too few event arguments provided.");
        }
    }

    void IMessageReceiver.Receive(string message, string text)
    {
        if (message == nameof(OnReceiveNativeEvent))
        {
            OnReceiveNativeEvent(text);
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Enabled = false;
            // The duplicate may sit on the first instance's own owner, and destroying that would
            // take the first instance along. Then it is just disabled.
            if (instance.Owner != Owner)
            {
                Owner.Destroy();
            }

            return;
        }

        if (library != null)
        {
            // Has to come before Init, which would otherwise start the dummy; library must
            // therefore be set before OnCreate.
            vexaTools = new VexaToolsAndroid(library);
        }

        instance = this;
        Init();
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.VexaTools);
        if (SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.VexaTools))
        {
            SetDebugMode(true);
        }
    }

    private void Init()
    {
        if (isInitialized)
        {
            return;
        }

        // The bridge must be started first, since the Android one skips calls until then.
        vexaTools.Init(Owner.Name);
        SetPlatformName(PlatformUtils.GetCurrentPlatformName(AppConfig.PLATFORM_NAME_ANDROID));
        StartRoutine(PassOnProductionAppId());
        isInitialized = true;
    }

    private IEnumerator<Wait> PassOnProductionAppId()
    {
        yield return Wait.Until(() => AppConfig.state == AppConfig.STATE_LOADED);
        SetProductionAppId(AppConfig.production_app_id);
    }
}
