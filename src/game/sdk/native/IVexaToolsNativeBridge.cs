namespace Vexaloom;

/// <summary>What the SDK asks of the maker's native tools library.</summary>
public interface IVexaToolsNativeBridge
{
    void Init(string event_object_name);

    void SetDebugMode(bool enabled);

    bool ContainsDataInPackage(string data);

    void RequestDeviceId();

    void SetProductionAppId(string production_app_id);

    void SetPlatformName(string platform_name);
}
