namespace Moonvale.Platform;

/// <summary>How to make a scene. It is built anew for every load.</summary>
/// <param name="Prepare">Starts background work, such as rasterising art, that an asynchronous load waits for.</param>
public sealed record SceneRecipe(int Index, string Name, Action<Scene> Build, Func<Task>? Prepare = null);
