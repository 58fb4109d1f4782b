/// <summary>Logs the query of every incoming deep link.</summary>
public sealed class DeepLinkHandler : Component
{
    public static DeepLinkHandler? Instance { get; private set; }

    /// <summary>
    /// Takes the piece after the first question mark, up to a second one if any; without a query it
    /// is null, which logs as nothing.
    /// </summary>
    public void OnDeepLinkActivated(string url) => Log.Info("Deep link param: " + url.Split('?').ElementAtOrDefault(1));

    protected override void OnStart()
    {
        if (Instance.Exists())
        {
            // A second copy leaves before subscribing, so a link is not logged twice.
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
        if (AppLinks.LaunchUrl != "")
        {
            OnDeepLinkActivated(AppLinks.LaunchUrl);
        }

        AppLinks.Activated += OnDeepLinkActivated;
    }

    protected override void OnDestroy() => AppLinks.Activated -= OnDeepLinkActivated;
}
