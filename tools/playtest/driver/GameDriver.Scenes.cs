using Moonvale.Content;

namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    // The scenes that nothing in the game leads to, by name.
    private static readonly SceneRecipe[] UnreachedScenes = [SequenceScene.Recipe, SpaceScene.Recipe];

    /// <summary>From the open room, under the overlay as any change of scene, until the scene lies open.</summary>
    public GameDriver EnterScene(string name)
    {
        var recipe = UnreachedScenes.FirstOrDefault(each => each.Name == name)
            ?? throw new PlayException($"There is no scene \"{name}\" to load: "
                + $"{string.Join(", ", UnreachedScenes.Select(each => each.Name))}.");
        WaitUntil(() => RoomBase.instance.Exists(), what: "the room").WaitForOverlay();
        var overlay = SceneTransitionController.instance;
        void Load()
        {
            overlay.onScreenShown -= Load;
            overlay.StartSceneLoad((Scenes)recipe.Index);
        }

        overlay.onScreenShown += Load;
        overlay.ShowLoadingScreen();
        return WaitUntil(() => SceneLoader.Active.Name == name, what: $"the scene \"{name}\"")
            .WaitForOverlay().Wait(0.5f);
    }
}
