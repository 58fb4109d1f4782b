using Vexaloom;

/// <summary>The overlay that covers every change of scene: raise it, change scene once it is up, lower it.</summary>
public sealed partial class SceneTransitionController : Component
{
    public const string DEFAULT_SCENE_TRACKING_LABEL = "Unknown";
    public const string START_SCENE_TRACKING_LABEL = "Start";

    /// <summary>The name of the sound that the overlay plays on the way out of the intro.</summary>
    public const string TransitionSoundName = "TransitionSound";

    // The one in the scene, set as it is created.
    public static SceneTransitionController instance = null!;

    private static readonly IReadOnlyDictionary<Scenes, string> sceneTrackingLabels = new Dictionary<Scenes, string>
    {
        [Scenes.Game] = "Room",
        [Scenes.Jumper] = "Jumper",
        [Scenes.Puzzle] = "Puzzle",
        [Scenes.Drawing] = "Coloring",
        [Scenes.Runner] = "Runner",
        [Scenes.DressUp] = "DressUp",
        [Scenes.PortalJumper] = "PortalJumper",
    };

    /// <summary>The overlay is fully up. A listener removes itself.</summary>
    public Action? onScreenShown;

    /// <summary>The overlay is fully gone. A listener removes itself.</summary>
    public Action? onScreenHidden;

    private SceneChange? sceneLoadOperation;
    private Scenes sceneToLoad;

    // For overlay.
    public required SceneObject graphic;
    public required UiGraphic background;
    public required UiRect maskRect;
    public required UiRect lightningRect;
    public required UiRect loadingTextRect;
    public required ImageShake lightningShake;
    public required ImageShake textShake;
    public required Particles effect;
    public required SmallLightning[] smallLightings;
    private readonly Wait enableBackgroundWait = Wait.Seconds(0.75f);
    private readonly Wait enableLightningWait = Wait.Seconds(1.25f);
    private readonly Wait disableLightningWait = Wait.Seconds(0.5f);
    private readonly Wait disableBackgroundWait = Wait.Seconds(1.5f);
    private Vector2 maskStartSize;
    private TransitionAnimType workingAnimationType;
    private Routine? workingAnimation;
    private bool m_transitionInvolvesIntroScene = true;

    public required UiCanvas Raycaster { get; init; }

    /// <summary>From the request to appear until the overlay is fully gone. Effects are muted meanwhile.</summary>
    public bool FadeActive { get; private set; }

    public Scenes SceneToLoad => sceneToLoad;

    public int SceneToUnload { get; private set; }

    public bool SceneLoadInProgress => sceneLoadOperation is not null;

    // Others reach for the overlay from their own creation callbacks.
    public override int RunOrder => -100;

    public static void TrackScene(Scenes scene) => GoogleAnalytics.TrackPageview(
        scene == Scenes.Game && !RoomBase.inGame
            ? START_SCENE_TRACKING_LABEL
            : sceneTrackingLabels.GetValueOrDefault(scene, DEFAULT_SCENE_TRACKING_LABEL + SceneLoader.Active.Name));

    /// <summary>Goes to a scene by way of the loading scene. The new scene lowers the overlay itself.</summary>
    public void StartSceneLoad(Scenes scene)
    {
        TempDataManager.instance.PreviousSceneName = SceneLoader.Active.Name;
        sceneToLoad = scene;
        sceneLoadOperation = HeldScene.Load(Scenes.LoadScene, additive: true);
        SceneToUnload = SceneLoader.Active.Index;
        StartRoutine(OpenLoadingScene(sceneLoadOperation));
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        maskStartSize = maskRect.SizeDelta;
    }

    private IEnumerator<Wait> OpenLoadingScene(SceneChange load)
    {
        yield return Wait.For(HeldScene.ActivateWhenReady(load));
        sceneLoadOperation = null;
        TrackScene(sceneToLoad);
    }
}
