namespace Vexaloom;

/// <summary>The tools bridge where there is no native library.</summary>
public class VexaToolsDummy : IVexaToolsNativeBridge
{
    /// <summary>Never raised: there is no device id to get.</summary>
    public event Action<string>? GotDeviceId
    {
        add { }
        remove { }
    }

    public void Init(string event_object_name) { }

    public void SetDebugMode(bool enabled) { }

    public bool ContainsDataInPackage(string data) => false;

    public void RequestDeviceId() { }

    public void SetProductionAppId(string production_app_id) { }

    public void SetPlatformName(string platform_name) { }
}
