/*
 * Runs the orb hunt across scene loads. Init subscribes to the scene loader and handles the
 * current scene at once; SceneLoaded then sets up the bar, the scene's orbs and the game's hook,
 * in that order, since the orbs' controller is given the bar. Both sources report to
 * OnSceneCollectableCollected, which checks the saved total and ends the event at the goal. The
 * hint popup is spawned on first request and can show a scene orb or start a game.
 */
using Vexaloom;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>
/// The orb hunt: at each scene load it puts up the bar, the scene's orbs and the game's hook, and it ends when the
/// collected total reaches the goal.
/// </summary>
public sealed class CollectablesEvent : GameEvent
{
    // Set by Init, which the manager calls as it creates the event.
    private CollectablesEventData collectablesEventData = null!;
    private InSceneCollectablesController? sceneController;
    private MinigameEventController? activeMinigameController;
    private CollectablesBar? collectablesBar;
    private CollectablesEventHintPopup? hintPopup;
    /// <summary>
    /// True from the start of a game until the next scene named in Scenes has loaded, so a second
    /// tap in the hint can't start another.
    /// </summary>
    private bool minigameLoading;

    public CollectablesEventData CollectablesEventData => collectablesEventData;

    public InSceneCollectablesController? SceneController => sceneController;

    public MinigameEventController? ActiveMinigameController => activeMinigameController;

    /// <summary>
    /// The bar is spawned beside the scene's coins and may be destroyed with them while the field
    /// still refers to it. Callers get null then.
    /// </summary>
    public CollectablesBar? Bar => collectablesBar.Exists() ? collectablesBar : null;

    public override void Init(GameEventData eventData, Action<GameEvent>? onEventOver)
    {
        base.Init(eventData, onEventOver);
        sceneController = null;
        collectablesEventData = (CollectablesEventData)eventData;
        SceneLoader.Loaded += SceneLoaded;
        // The active scene has loaded already and won't be announced again, so it is handled by
        // hand. This needs collectablesEventData, which is why that is set first.
        SceneLoaded(SceneLoader.Active);
    }

    public override void DestroyEvent()
    {
        // The loader outlives this event, and a handler left on it would go on being called after
        // the object is gone.
        SceneLoader.Loaded -= SceneLoaded;
        if (collectablesBar.Exists())
        {
            collectablesBar.Owner.Destroy();
        }

        if (hintPopup.Exists())
        {
            hintPopup.Close();
            hintPopup.Owner.Destroy();
        }

        Owner.Destroy();
    }

    public override bool EventCompletedCheck() => collectablesEventData.EventCompletedCheck();

    /// <summary>A finished event offers nothing, though its lock may not have burst yet.</summary>
    public override void ShowHint()
    {
        if (!eventWorking || EventCompletedCheck())
        {
            return;
        }

        // One popup is kept and shown again for as long as it exists; a new one is spawned only
        // after the old one was destroyed.
        if (!hintPopup.Exists())
        {
            if (!RoomBase.instance.Exists() || string.IsNullOrEmpty(collectablesEventData.pathToHintPopup))
            {
                Log.Error(
                    "Collectables event hint popup can't be spawned. Not found RoomBase or path in resource folder");
                return;
            }

            // On the layer of the room's popups, over their backdrop.
            var layer = BlurController.Instance.Owner.Parent ?? RoomBase.instance.PopupsManager.Owner;
            var template = Resources.Load<Template>(collectablesEventData.pathToHintPopup);
            hintPopup = World.Spawn(template, layer).Get<CollectablesEventHintPopup>();
        }

        // The lambda reads sceneController when it is called, so it uses the orbs of that moment
        // and does nothing if there are none.
        hintPopup.Show(this, () => sceneController?.ShowCollectable(), StartMinigame);
    }

    public void DestroySceneCollectables() => RemoveSceneCollectables();

    /// <summary>The first used game that still holds an orb and may be started now.</summary>
    public MinigameEventData? MinigameToStart() => collectablesEventData.GetMinigamesData().Find(
        each => !each.MinigameCollectablesCollectedCheck() && each.MinigameStartAllowed());

    /// <summary>A hint still up, opened while the last orb flew, goes too: it has nothing left to offer.</summary>
    protected override void EventEnded()
    {
        SceneLoader.Loaded -= SceneLoaded;
        RemoveSceneCollectables();
        if (hintPopup.Exists())
        {
            hintPopup.Close();
        }

        // Comes last, because it calls the manager, which may destroy this event on the spot.
        base.EventEnded();
    }

    /// <summary>
    /// Removing a handler that is no longer there does nothing, so this may follow DestroyEvent or
    /// EventEnded.
    /// </summary>
    protected override void OnDestroy() => SceneLoader.Loaded -= SceneLoaded;

    /// <summary>
    /// TryParse also accepts numbers: a scene named "1" would parse as the member with that value.
    /// Comparing the member's name with the scene's turns it down, so only an exact name gives a
    /// value and the rest give null.
    /// </summary>
    private static Scenes? GameScene(Scene scene) => Enum.TryParse<Scenes>(scene.Name, out var parsed)
        && Enum.GetName(parsed) == scene.Name ? parsed : null;

    private void SceneLoaded(Scene scene)
    {
        // A scene outside Scenes has no orbs or hook. minigameLoading keeps its value here, so
        // passing through such a scene on the way to a game does not allow a second start.
        if (GameScene(scene) is not { } loaded)
        {
            RemoveSceneCollectables();
            RemoveMinigameHook();
            return;
        }

        minigameLoading = false;
        SetUpBar(loaded, scene.Name);
        // SetUpSceneCollectables replaces a controller only when the new scene has orbs left, so
        // one that belongs to another scene must be dropped here.
        if (sceneController is not null && sceneController.SceneData.scene != loaded)
        {
            RemoveSceneCollectables();
        }

        SetUpSceneCollectables(loaded);
        if (activeMinigameController is not null && activeMinigameController.Data.minigameScene != loaded)
        {
            RemoveMinigameHook();
        }

        SetUpMinigameHook(loaded);
    }

    private void SetUpBar(Scenes loaded, string sceneName)
    {
        var barData = collectablesEventData.collectablesBarData;
        if (!barData.showInScenes.Contains(loaded))
        {
            if (collectablesBar.Exists())
            {
                collectablesBar.Owner.Destroy();
            }

            collectablesBar = null;
            return;
        }

        // In the Game scene the room's own interface knows the coins bar; elsewhere it is found by
        // its tag.
        var coins = loaded == Scenes.Game && RoomBase.instance.Exists()
            ? RoomBase.instance.UIManager.CoinsBar.Owner
            : World.Objects().FirstOrDefault(each => each.Tag == "CoinsBar");
        if (coins is null)
        {
            Log.Error("Coins bar not found in scene: " + sceneName);
            return;
        }

        collectablesBar = World.Spawn(Resources.Load<Template>(barData.loadBarPath), coins.Parent)
            .Get<CollectablesBar>();
        // The count comes from saved progress over scenes and used games, so a new bar shows the
        // whole total and not this scene's share.
        collectablesBar.Init(barData, collectablesEventData.GetCollectedCollectablesCount());
    }

    private void SetUpSceneCollectables(Scenes loaded)
    {
        foreach (var entry in collectablesEventData.InSceneCollectablesData)
        {
            if (entry.scene == loaded && !entry.SceneCollectablesCollectedCheck())
            {
                // The same scene may have loaded again, which SceneLoaded does not treat as a
                // change. The old controller must go before the field is overwritten, or its orbs
                // could no longer be removed through it.
                RemoveSceneCollectables();
                sceneController = new InSceneCollectablesController(entry, Bar);
                sceneController.StartEvent(OnSceneCollectableCollected);
            }
        }
    }

    private void SetUpMinigameHook(Scenes loaded)
    {
        foreach (var hook in collectablesEventData.GetMinigamesData())
        {
            if (hook.minigameScene == loaded && !hook.MinigameCollectablesCollectedCheck())
            {
                activeMinigameController = hook.SpawnMinigameController();
                // Subscribed before Init, so a report made during Init would be heard.
                activeMinigameController.onCollectableCollected += OnSceneCollectableCollected;
                activeMinigameController.Init(hook);
            }
        }
    }

    private void RemoveSceneCollectables()
    {
        sceneController?.DestroyCollectables();
        sceneController = null;
    }

    private void RemoveMinigameHook()
    {
        activeMinigameController?.DeleteEvent();
        activeMinigameController = null;
    }

    /// <summary>
    /// Called for scene orbs and game orbs alike. It relies on the orb being in saved progress
    /// already, since the check counts what is saved. The last orb is tracked too, because ending
    /// the event does not leave the method.
    /// </summary>
    private void OnSceneCollectableCollected()
    {
        if (EventCompletedCheck())
        {
            EventEnded();
        }

        if (collectablesEventData.collectablesEventType == CollectablesEventType.CollectCapsuleEnergy
            && GameScene(SceneLoader.Active) is { } scene)
        {
            PortalTracking.TrackPortalCatCapsuleEnergyCollected(scene);
        }
    }

    private void StartMinigame()
    {
        if (!eventWorking || minigameLoading || MinigameToStart() is not { } candidate || !RoomBase.instance.Exists())
        {
            return;
        }

        var games = RoomBase.instance.GamesManager;
        var popup = RoomBase.instance.PopupsManager.GetPopup(Popups.Games) as GamesPopup;
        // The runner may have an intro to play first. The scene's orbs are then cleared, and the
        // game is started by the callback given to the animation instead of directly.
        if (candidate.minigameScene == Scenes.Runner && popup is not null && popup.RunnerIntroStartCheck())
        {
            RemoveSceneCollectables();
            popup.StartStealAnimationSequence(() => games.PlayGame(GamesList.Runner, playClickSound: false));
            return;
        }

        games.PlayGame(candidate.minigameType, playClickSound: true);
        minigameLoading = true;
    }
}
