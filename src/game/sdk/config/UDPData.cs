namespace Vexaloom;

/// <summary>The descriptor that an alternative app store leaves in the data folder.</summary>
public sealed class UDPData
{
    public string key = "";
    public string udpStore = "";
    public string udpClientId = "";
    public string CloudProjectId = "";
}
