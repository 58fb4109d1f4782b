/*
 * Opens the privacy policy, or a configurable link that gives way to a popup when the network is
 * unreachable.
 */
using Vexaloom;
using Vexaloom.IABrowser;

/// <summary>What the privacy buttons do.</summary>
public sealed class HandlePrivacyPolicy : Component
{
    public const string PopupPath = "Prefabs/PrivacyPolicyPopup";

    public string privo_privacy_policy_link = "";
    public string url_android = BuildSettings.Current.AndroidStorePage;
    public string url_amazon = BuildSettings.Current.AmazonStorePage;
    public string url_ios = BuildSettings.Current.IosStorePage;

    public void ShowPrivacyPolicy() => PrivacyPolicyController.Show();

    public void ShowPrivoPrivacyPolicy()
    {
        if (Http.IsReachable)
        {
            // With no link set, the Android store page is opened.
            var link = privo_privacy_policy_link == "" ? url_android : privo_privacy_policy_link;
            VexaInAppBrowser.instance.OpenURL(link);
        }
        else
        {
            // Becomes a sibling of the named object; if that is missing, the parent is null.
            World.Spawn(Resources.Load<Template>(PopupPath), World.FindNamed("Vexaloom")?.Parent);
        }
    }
}
