namespace Moonvale.Content;

/// <summary>The empty scene that is passed through under the overlay.</summary>
public static class LoadingScene
{
    public static readonly SceneRecipe Recipe = new(
        (int)Scenes.LoadScene,
        nameof(Scenes.LoadScene),
        scene => scene.Add(nameof(LoadingSceneController)).Add(new LoadingSceneController()));
}
