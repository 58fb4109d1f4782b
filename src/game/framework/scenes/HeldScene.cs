/// <summary>Loads a scene in the background and holds it back until it is let in.</summary>
public static class HeldScene
{
    public static SceneChange Load(Scenes scene, bool additive = false)
    {
        var load = SceneLoader.LoadAsync((int)scene, additive);
        load.AllowActivation = false;
        return load;
    }

    /// <summary>Ends when the scene is in place.</summary>
    public static IEnumerator<Wait> ActivateWhenReady(SceneChange load)
    {
        yield return Wait.Until(() => load.Progress >= SceneChange.Ready);
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
    }
}
