/*
 * Fills the intro scene with the SDK's objects. AddTo first registers the config text and the
 * screen templates, then hands the scene its builders, with the root ahead of the trackers and
 * deep-link objects. The templates come from PrivacyScreens, so the SDK's paths lead to the game's
 * own page and popup.
 */
using Vexaloom;
using Vexaloom.DeepLinking;
using Vexaloom.IABrowser;

namespace Moonvale.Content;

/// <summary>The SDK's objects in the intro scene, and the resources they load.</summary>
public static class SdkObjects
{
    private const int AdOverlayOrder = 30_000;

    /// <summary>Call it before adding anything else to the intro scene: the root loads the saved data.</summary>
    public static void AddTo(Scene scene)
    {
        // Registration comes first, so the resources are in place before any of the objects below
        // could ask for them.
        Register();
        scene.Add(Root);
        scene.Add(() => new SceneObject("TrackingManager")
            .With(new TrackingManager { mainRoomMinigamesLocksData = GameLocks.Table }));
        scene.Add(() => new SceneObject("TempTracker").With(new TempTracker()));
        scene.Add(() => new SceneObject("DeepLinkHandler").With(new DeepLinkHandler()));
        scene.Add(DeepLinks);
    }

    private static void Register()
    {
        // The file is read inside the loader, not at registration, so a missing file shows up only
        // when the config is asked for.
        Resources.Add(AppConfig.CONFIG_FILE_NAME_ANDROID, () =>
            File.ReadAllText(Path.Combine(Engine.Ports.Folders.Packed, "app_config.android.json")));
        Resources.AddTemplate(PageBrowser.ViewPath, PrivacyScreens.PageView);
        Resources.AddTemplate(HandlePrivacyPolicy.PopupPath, PrivacyScreens.NoNetworkPopup);
        VexaAdsTab.Register();
    }

    private static SceneObject Root()
    {
        var root = new SceneObject("Vexaloom").With(
            new Vexaloom.Vexaloom(),
            new FileWrapper(),
            new VexaTools(),
            new Vexaloom.Ads.VexaAds(),
            new FirebaseWrapper(),
            new SingularWrapper(),
            new AnalyticsWrapper());
        // The overlay starts inactive, and its order of 30,000 puts it above the page canvas at
        // 20,001.
        root.Canvas(Vexaloom.Vexaloom.AD_OVERLAY_NAME, AdOverlayOrder).Inactive().Wash("Dark", Palette.Night);
        ConsoleScreens.AddTo(root);
        return root;
    }

    private static SceneObject DeepLinks() => new SceneObject("DeepLinkingManager").With(new DeepLinkingManager
    {
        deep_link_config = new DeepLinkConfigObject
        {
            platform_deep_link_data = [new() { enabled = true, platform = AppConfig.PLATFORM_NAME_ANDROID }],
        },
    });
}
