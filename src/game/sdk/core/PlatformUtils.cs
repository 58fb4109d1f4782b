namespace Vexaloom.Utils;

/// <summary>The platform name that the maker's services know this build by.</summary>
public static class PlatformUtils
{
    public static string GetCurrentPlatformName(string _default_value) => AppConfig.PLATFORM_NAME_ANDROID;
}
