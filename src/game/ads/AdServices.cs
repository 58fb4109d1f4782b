namespace Vexaloom;

/// <summary>Where an ad manager joins the central component. The game has no ads, so it stays disabled.</summary>
public static class AdServices
{
    public const int STATE_DISABLED = 0;
    public const int STATE_LOADING_CONFIG = 1;
    public const int STATE_WAITING_FOR_PRIVACY_SETTINGS = 2;
    public const int STATE_ENABLED = 3;
    public const int STATE_SHOWING_AD = 4;

    public static int state = STATE_DISABLED;

    public static void Init()
    {
    }

    public static void Update()
    {
    }

    public static void OnApllicationPause(bool paused)
    {
    }

    public static bool CanShowAd(AdLocationKeyword location) => false;

    /// <summary>False means that no ad began, and the callback never comes.</summary>
    public static bool ShowAd(AdLocationKeyword location, Action<bool>? onAdFinishedCallback = null) => false;

    public static void HidePanelAd(bool show_animation)
    {
    }
}
