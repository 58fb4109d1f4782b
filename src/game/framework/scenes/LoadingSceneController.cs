/// <summary>The scene between two scenes: it lets the old one go before it loads the new one.</summary>
public sealed class LoadingSceneController : Component
{
    private AudioListener? audioListener;

    protected override void OnStart()
    {
        // The overlay covers the screen until the next scene has been set up.
        Art.IsHurried = true;
        var left = SceneLoader.FindLoaded(SceneTransitionController.instance.SceneToUnload)!;
        var sceneUnloadOperation = SceneLoader.UnloadAsync(left);
        sceneUnloadOperation.Completed += () => StartRoutine(LoadTarget());
    }

    private IEnumerator<Wait> LoadTarget()
    {
        audioListener = Owner.Add(new AudioListener());
        Resources.ReleaseUnused();
        yield return Wait.Frame;

        var sceneLoadOperation = HeldScene.Load(SceneTransitionController.instance.SceneToLoad);
        yield return Wait.For(HeldScene.ActivateWhenReady(sceneLoadOperation));
        audioListener.Enabled = false;
    }

    protected override void OnDestroy() => Art.IsHurried = false;
}
