/*
 * Opens the policy in the in-app browser and watches how loading ends. Show subscribes to both
 * browser events, then opens the online page, or the packed one without a network. If the online
 * page fails for a network reason, OnError swaps in the packed page; once an online page has
 * loaded, OnLoaded unsubscribes and turns navigation off.
 */
using Vexaloom.IABrowser;

namespace Vexaloom;

/// <summary>Shows the privacy policy: the online page when it can be had, else the one packed with the game.</summary>
public static class PrivacyPolicyController
{
    private const string OfflinePage = "PrivacyPolicy/PrivacyPolicyNoWifi.html";

    private static readonly DisplayOptions options_navigation_enabled = new(navigation_enabled: true);
    private static readonly DisplayOptions options_navigation_disabled = new(navigation_enabled: false);

    private static VexaInAppBrowser Browser => VexaInAppBrowser.instance;

    public static void Show()
    {
        Browser.BrowserFinishedLoadingWithErrorEvent += OnError;
        Browser.BrowserFinishedLoadingEvent += OnLoaded;
        if (Http.IsReachable)
        {
            Browser.OpenURL(GetPrivacyPolicyURL());
        }
        else
        {
            Browser.OpenLocalFile(OfflinePage, options_navigation_enabled);
        }
    }

    /// <summary>
    /// The arms are tried in order, so a non-empty link in the settings wins over the account, and
    /// an unknown account gets the last address.
    /// </summary>
    public static string GetPrivacyPolicyURL() => AppConfig.account switch
    {
        _ when AppConfig.settings is { privacy_policy_link: not "" and var link } => link,
        AppConfig.ACCOUNT_HOLLIN => BuildSettings.Current.HollinPolicySite + "/privacy_policy/embedded",
        AppConfig.ACCOUNT_ORRICK => BuildSettings.Current.OrrickPolicyPage,
        AppConfig.ACCOUNT_CINDREL => BuildSettings.Current.CindrelPolicySite + "/privacy.html",
        _ => BuildSettings.Current.VexaloomPolicySite + "/privacy_policy/embeded",
    };

    private static void OnError(string url, string error)
    {
        // Covers a network that counts as reachable but does not deliver; other errors leave the
        // browser as it is.
        if (error is NetErrors.Disconnected or NetErrors.NameNotResolved or NetErrors.TimedOut or NetErrors.Aborted)
        {
            Browser.CloseBrowser();
            Browser.OpenLocalFile(OfflinePage, options_navigation_enabled);
        }
    }

    private static void OnLoaded(string url)
    {
        // The packed page keeps the navigation it was opened with.
        if (url.Contains("file:///"))
        {
            return;
        }

        Browser.BrowserFinishedLoadingWithErrorEvent -= OnError;
        Browser.BrowserFinishedLoadingEvent -= OnLoaded;
        Browser.SetDisplayOptions(options_navigation_disabled);
    }
}
