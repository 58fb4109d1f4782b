namespace Moonvale.Platform;

/// <summary>Loads and unloads scenes, always at the start of a frame.</summary>
public static class SceneLoader
{
    private static readonly List<SceneRecipe> Recipes = [];
    private static readonly List<SceneChange> Changes = [];
    private static readonly List<Scene> Open =
        [new(-1, "Empty") { IsLoaded = true }, new(-1, "Kept") { IsLoaded = true }];

    /// <summary>Raised after the scene's creation and enable callbacks, before its first-frame callbacks.</summary>
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>Where new objects go: the oldest scene that is still loaded.</summary>
    public static Scene Active => Open[0];

    /// <summary>Holds the objects that are kept across scenes.</summary>
    internal static Scene Kept => Open[^1];

    internal static IReadOnlyList<Scene> AllScenes => Open;

    public static void Register(SceneRecipe recipe) => Recipes.Add(recipe);

    /// <summary>Every recipe registered, in the order it came.</summary>
    internal static IReadOnlyList<SceneRecipe> Registered => Recipes;

    public static int IndexOf(string name) =>
        Recipes.Find(recipe => recipe.Name == name)?.Index
        ?? throw new KeyNotFoundException($"There is no scene named \"{name}\".");

    public static Scene? FindLoaded(int index) => Open.Find(scene => scene.Index == index && scene != Kept);

    /// <summary>Takes effect next frame. Unless it is additive, it replaces every loaded scene.</summary>
    public static void Load(int index, bool additive = false)
    {
        var recipe = Recipe(index);
        PictureStore.Making = PictureStore.BitOf(index);
        Changes.Add(new SceneChange(() => Enter(recipe, additive), progress: SceneChange.Ready));
    }

    public static SceneChange LoadAsync(int index, bool additive = false)
    {
        var recipe = Recipe(index);
        PictureStore.Making = PictureStore.BitOf(index);
        return Begin(new SceneChange(() => Enter(recipe, additive), recipe.Prepare?.Invoke()));
    }

    public static SceneChange UnloadAsync(Scene scene) =>
        Begin(new SceneChange(() => Unload(scene), progress: SceneChange.Ready));

    internal static void Advance()
    {
        // What these changes ask for in their turn waits for the next frame.
        for (int i = 0, count = Changes.Count; i < count; i++)
        {
            Changes[i].Advance();
        }

        Changes.RemoveAll(static change => change.IsDone);
    }

    internal static void UnloadEverything()
    {
        UnloadAllButKept();
        Kept.Close();
    }

    private static SceneRecipe Recipe(int index) =>
        Recipes.Find(recipe => recipe.Index == index) ?? throw new KeyNotFoundException($"There is no scene {index}.");

    private static SceneChange Begin(SceneChange change)
    {
        Changes.Add(change);
        return change;
    }

    private static void Enter(SceneRecipe recipe, bool additive)
    {
        if (!additive)
        {
            UnloadAllButKept();
        }

        var scene = new Scene(recipe.Index, recipe.Name);
        Open.Insert(Open.Count - 1, scene);
        recipe.Build(scene);
        scene.Open();
        PictureStore.SceneEntered(Active.Index);
        Log.Guard(Loaded, scene);
        Litter.Tidy();
    }

    private static void UnloadAllButKept()
    {
        while (Active != Kept)
        {
            Unload(Active);
        }
    }

    private static void Unload(Scene scene)
    {
        if (scene != Kept && Open.Contains(scene))
        {
            scene.Close();
            Open.Remove(scene);
            Resources.ReleaseUnused();
            var recipe = Recipes.Find(each => each.Index == scene.Index);
            PictureStore.LetGoOfLeftScene(recipe is { LetsGoOfItsArt: true } ? scene.Index : null);
            foreach (var sound in recipe?.OwnSounds ?? [])
            {
                sound.LetGo();
            }

            Litter.Sweep();
            Log.Guard(Unloaded, scene);
        }
    }
}
