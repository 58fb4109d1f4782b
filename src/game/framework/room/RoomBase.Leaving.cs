/*
 * Takes the player out of the room by one of two ways, each of which does its real work only once
 * the overlay hides the screen. ToScene leads to PackUp, which saves the girls' positions,
 * releases the art and waits before loading the other scene; OnBack leads to GameStopped, which
 * saves and loads the game scene again for the start menu. Both set isLeaving, so a second request
 * is ignored. OnQuit saves without either.
 */
using Vexaloom;

public partial class RoomBase
{
    /// <summary>How long the overlay stays up over a room that has just been set up.</summary>
    protected const float SettleSeconds = 0.5f;

    private const string ExitTimeKey = "appExitTime";

    protected static SceneTransitionController Overlay => SceneTransitionController.instance;

    /// <summary>
    /// Counted in UTC, so a change of time zone does not alter the time away.
    /// </summary>
    private static int UtcSeconds => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void ToScene(Scenes scene)
    {
        if (isLeaving || scene <= Scenes.VexaloomIntro)
        {
            return;
        }

        (isLeaving, playScene) = (true, scene);
        PlayerDataManager.Instance.LastTime = Clock.Now;
        PopupsManager.HideAll();
        RaiseOverlay(PackUp, toIntroScene: false);
    }

    /// <summary>Goes back to the start menu.</summary>
    public void OnBack()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        TempDataManager.instance.PreviousSceneName = SceneLoader.Active.Name;
        SoundController.instance.PlaySound(Sounds.ButtonExit);
        MusicController.Instance.DisableMainTrack();
        PopupsManager.HideAll();
        MusicController.Instance.ActivateIntroMusic();
        RaiseOverlay(GameStopped, toIntroScene: true);
        inGame = false;
    }

    /// <summary>Asked twice before the overlay is up, it still calls back once.</summary>
    protected static void RaiseOverlay(Action whenUp, bool toIntroScene)
    {
        Overlay.onScreenShown -= whenUp;
        Overlay.onScreenShown += whenUp;
        Overlay.ShowLoadingScreen(0, toIntroScene);
    }

    /// <summary>The room is handing over to another scene.</summary>
    protected virtual void OnMiniGamePlay() { }

    protected override void OnQuit()
    {
        // GiveDailyGiftIfDue subtracts this from the time of the next start.
        SavedData.SetInt(ExitTimeKey, UtcSeconds);
        GirlsManager.SaveAllAnimalPositions();
        SavedData.Save();
    }

    private static void GameStopped()
    {
        SceneTransitionController.TrackScene(Scenes.Game);
        Overlay.onScreenShown -= GameStopped;
        SavedData.Save();
        SceneLoader.Load((int)Scenes.Game);
        Overlay.HideLoadingScreen(SettleSeconds);
    }

    private void PackUp()
    {
        GirlsManager.SaveAllAnimalPositions();
        BackgroundLoader?.UnloadAllBackgrounds();
        ClothSkinsController.TryUnloadAllAnimalsItemAssets();
        GirlsManager.UnloadAnimalAssets();
        StartRoutine(LeaveWhenUnloaded());
    }

    private IEnumerator<Wait> LeaveWhenUnloaded()
    {
        // Also true when the room has no background loader; with one, it waits the frame that
        // ReleaseAssets takes.
        yield return Wait.Until(() => BackgroundLoader is not { AssetsUnloaded: false });
        SoundController.instance.StopSourceSound();
        Overlay.StartSceneLoad(playScene);
        if (playScene != Scenes.Game)
        {
            OnMiniGamePlay();
        }

        // The handler belongs to this room, so leaving it subscribed would run PackUp on an old
        // room at the next overlay.
        Overlay.onScreenShown -= PackUp;
    }
}
