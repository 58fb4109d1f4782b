/*
 * Runs the scene as a chain of callbacks. Open prepares the view and music, then hands
 * PuzzleSettingsSelected to the selection; that starts the puzzle with PuzzleCompleted as its end,
 * which shows the win popup with WinPopupClosed as its own. Both the win and the home button leave
 * through LoadScene, which covers the screen first and starts the real load from OnScreenShown.
 */
using Vexaloom;

namespace PuzzleMinigame;

/// <summary>The puzzle scene from its opening to the way home: the boxes, the chosen puzzle, the win.</summary>
public sealed class PuzzleMinigameController : Component
{
    public const string NEW_COMPLETED_PUZZLE_KEY = "new_completed_puzzle_number";

    private const float WideAspect = 2.3333333f;
    private const float BackgroundGrowth = 0.2f;

    /// <summary>Raised with the chosen puzzle's number.</summary>
    public readonly GameEvent<int> onPuzzleSelected = new();
    public bool puzzleWorking;
    public required PuzzleSelection puzzleSelection;
    public required SceneObject background;
    public required Camera minigameCamera;
    public required PuzzleController puzzleController;
    public required PuzzleUI puzzleUI;
    public int collectedCoinsCount;
    public Scenes sceneToLoad;
    public bool sceneLoading;

    public static PuzzleMinigameController? Instance { get; private set; }

    public PuzzleSelection PuzzleSelectionScreen => puzzleSelection;

    public void HomeButton()
    {
        if (puzzleWorking && puzzleController.PuzzleSettings is { } settings)
        {
            TrackingManager.inst?.TrackPuzzleEvent("Puzzle not completed", settings.puzzleName);
        }

        SoundController.instance.PlaySound(Sounds.ButtonClick);
        LoadScene(Scenes.Game);
    }

    public void PuzzleSettingsSelected(PuzzleSettings settings)
    {
        // The puzzle is set up before the event goes out, so listeners find its settings and
        // pieces in place.
        puzzleController.InitPuzzle(settings, PuzzleCompleted);
        puzzleWorking = true;
        onPuzzleSelected.Invoke(settings.puzzleNumber);
    }

    public void PuzzleCompleted()
    {
        var name = puzzleController.PuzzleSettings!.puzzleName;
        TrackingManager.inst?.TryTrackPuzzleEventOnce("First completed puzzle", name);
        TrackingManager.inst?.TrackPuzzleEvent("Puzzle completed", name);
        puzzleUI.ShowWinPopup(WinPopupClosed);
    }

    public void WinPopupClosed()
    {
        // Set before LoadScene, which reports this count to tracking.
        collectedCoinsCount = puzzleController.PuzzleSettings!.coinsReward;
        LoadScene(Scenes.Game);
    }

    public void LoadScene(Scenes scene)
    {
        // The first request wins. The flag is not lowered again here, so a second press can
        // neither change the target nor subscribe OnScreenShown twice.
        if (sceneLoading)
        {
            Log.Error("Scene already loading");
            return;
        }

        TrackingManager.inst?.GameBalanceTracking?.TrackCoinsPerSecond(GamesList.Puzzle, collectedCoinsCount);
        (sceneToLoad, sceneLoading) = (scene, true);
        // Subscribed before the loading screen is asked for, so that the event is not missed even
        // if it comes at once.
        SceneTransitionController.instance.onScreenShown += OnScreenShown;
        SceneTransitionController.instance.ShowLoadingScreen(0);
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        if (MusicController.Instance.Exists())
        {
            MusicController.Instance.DisableMainTrack();
        }
    }

    protected override void OnCreate()
    {
        // A second controller removes itself and leaves Instance with the first.
        if (Instance.Exists() && Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnDestroy()
    {
        // Drops the handler in case the scene goes before the loading screen has covered it.
        SceneTransitionController.instance?.onScreenShown -= OnScreenShown;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private IEnumerator<Wait> Open()
    {
        // Grows the background only above an aspect of about 2.43: at 2.5 a scale of 1 becomes
        // 1.2, at 2.4 it stays.
        if (minigameCamera.Aspect - WideAspect > 0.1f)
        {
            background.LocalScale += new Vector3(BackgroundGrowth, BackgroundGrowth, 0);
        }

        SceneTransitionController.instance.HideLoadingScreen(0);
        GoogleAnalytics.TrackPageview("Puzzle");
        // Gives a missing music controller a tenth of a second to appear; if it is still absent,
        // the scene goes on without the soundtrack.
        if (!MusicController.Instance.Exists())
        {
            yield return Wait.Seconds(0.1f);
        }

        if (MusicController.Instance.Exists())
        {
            MusicController.Instance.PlayPuzzleSoundtrack();
        }

        yield return Wait.Seconds(1);
        puzzleSelection.StartPuzzleSelection(PuzzleSettingsSelected);
    }

    private void OnScreenShown()
    {
        // Unsubscribes first, so one request to leave answers one showing of the screen.
        SceneTransitionController.instance.onScreenShown -= OnScreenShown;
        if (!SceneTransitionController.instance.SceneLoadInProgress)
        {
            SceneTransitionController.instance.StartSceneLoad(sceneToLoad);
        }
    }
}
