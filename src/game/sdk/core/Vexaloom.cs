/*
 * Lives on one scene object that survives scene changes and drives the static services, which have
 * no update of their own. OnCreate keeps the first instance and runs Init; OnUpdate then advances
 * the services in a fixed order. Pausing is passed to AdServices, and quitting saves the data.
 */
using Vexaloom.Utils.Debug;

namespace Vexaloom;

/// <summary>Starts the SDK's static services once, and is their only clock.</summary>
public sealed class Vexaloom : Component
{
    public const string AD_OVERLAY_NAME = "AdOverlay";

    private static SceneObject? adOverlay;

    private readonly FPSTracker fps_tracker = new();

    public static Vexaloom? instance { get; private set; }

    // Everything else in the game reads the saved data.
    public override int RunOrder => -1000;

    public static void SetOverlay(bool show)
    {
        if (adOverlay.Exists() && adOverlay.ActiveSelf != show)
        {
            adOverlay.SetActive(show);
        }
    }

    protected override void OnCreate()
    {
        // A scene that brings its own copy must not start the services twice, so the newcomer
        // removes itself.
        if (instance.Exists())
        {
            Owner.DestroyNow();
            return;
        }

        adOverlay = Owner.FindChild(AD_OVERLAY_NAME);
        SetOverlay(false);
        instance = this;
        Owner.KeepAcrossScenes();
        Init();
    }

    protected override void OnUpdate()
    {
        SavedData.Update();
        AppConfig.Update();
        ABTesting.Update();
        AdServices.Update();
        GoogleAnalytics.Update();
        fps_tracker.Update();
        // Follows AdServices.Update, so the overlay matches the ad state of the same frame.
        SetOverlay(AdServices.state == AdServices.STATE_SHOWING_AD);
    }

    protected override void OnPause(bool paused) => AdServices.OnApllicationPause(paused);

    protected override void OnQuit() => SavedData.Save();

    private void Init()
    {
        Log.Info($"Bundle ID: {SystemUtils.GetBundleID()}, platform: {BuildSettings.Current.Platform}"
            + $", package version: {AppConfig.PACKAGE_VERSION}");
        // With no address configured, AppConfig.Poll gives up on an unfinished request at once
        // instead of waiting 30 seconds.
        Http.IsReachable = BuildSettings.Current.HasAnyAddress;
        SavedData.Init();
        // Only starts the request: settings is still null while the services below initialise.
        AppConfig.Init();
        ABTesting.Init();
        AdServices.Init();
        GoogleAnalytics.Init();
        fps_tracker.Init();
        GoogleAnalytics.TrackPageview("Loader");
        SDKDebug.InitDebugService(SDKDebug.ServiceName.StatsTracker);
    }
}
