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
        LoadUnderOverlay((Scenes)recipe.Index);
        return WaitUntil(() => SceneLoader.Active.Name == name, what: $"the scene \"{name}\"")
            .WaitForOverlay().Wait(0.5f);
    }

    /// <summary>From a scene with no way home of its own yet, under the overlay, until the room lies open.</summary>
    public GameDriver LeaveScene()
    {
        LoadUnderOverlay(Scenes.Game);
        return WaitForRoom();
    }

    private static void LoadUnderOverlay(Scenes scene)
    {
        var overlay = SceneTransitionController.instance;
        void Load()
        {
            overlay.onScreenShown -= Load;
            overlay.StartSceneLoad(scene);
        }

        overlay.onScreenShown += Load;
        overlay.ShowLoadingScreen();
    }

    /// <summary>Plays an open scene of those for so long: the shooter is steered round in circles by its stick;
    /// anything else is left to itself.</summary>
    public GameDriver PlayScene(string name, float seconds)
    {
        if (name != SpaceScene.Name)
        {
            return Wait(seconds);
        }

        var knob = Get(ObjectNames.SpaceKnob);
        var centre = knob.Parent!.Position.XY();
        Press(knob);
        for (var turn = 0f; turn < seconds; turn += 0.5f)
        {
            var angle = turn * 1.3f;
            MoveTo(centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 150), 0.5f);
        }

        return Release();
    }
}
