namespace Vexaloom.DeepLinking;

/// <summary>Which deep links are enabled on which platform.</summary>
public sealed class DeepLinkConfigObject
{
    public string scheme = DLControllerAttribute.Scheme;
    public string authority = "mylink";
    public List<PlatformDeepLinkData> platform_deep_link_data = [];
}
