namespace Vexaloom.DeepLinking;

/// <summary>The links of one platform.</summary>
public sealed class PlatformDeepLinkData
{
    public bool enabled;
    public string platform = "";
    public List<DeepLinkData> deep_links = [];
}
