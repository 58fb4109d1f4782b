/// <summary>Takes its scene to one other scene, or restarts it, under the overlay. It does so once.</summary>
public sealed class ScenesChanger : Component
{
    private Scenes currentScene;
    private Scenes sceneToLoad;
    private bool sceneChangeWorking;

    public void GoToScene(Scenes currentScene, Scenes sceneToLoad)
    {
        // The flag isn't reset, so a second request is dropped even if it names another scene.
        if (sceneChangeWorking)
        {
            return;
        }

        (this.currentScene, this.sceneToLoad, sceneChangeWorking) = (currentScene, sceneToLoad, true);
        // Subscribed first, so the change also goes ahead if the overlay is already rising and
        // ShowLoadingScreen returns at once.
        SceneTransitionController.instance.onScreenShown += ChangeScene;
        SceneTransitionController.instance.ShowLoadingScreen();
    }

    private void ChangeScene()
    {
        // The overlay outlives this scene; a listener left on it would run again at the next
        // transition.
        SceneTransitionController.instance.onScreenShown -= ChangeScene;
        if (sceneToLoad == currentScene)
        {
            SceneLoader.Load((int)sceneToLoad);
        }
        else
        {
            SceneTransitionController.instance.StartSceneLoad(sceneToLoad);
        }
    }
}
