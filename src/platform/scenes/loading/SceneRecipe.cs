namespace Moonvale.Platform;

/// <summary>How to make a scene. It is built anew for every load.</summary>
/// <param name="Prepare">Starts background work, such as rasterising art, that an asynchronous load waits for.</param>
public sealed record SceneRecipe(int Index, string Name, Action<Scene> Build, Func<Task>? Prepare = null)
{
    /// <summary>
    /// Whether the pictures that only this scene has shown go when it is left, as for a game visited now and then
    /// from a home that stays: its next load paints them again, as its first did. What other scenes have shown stays.
    /// </summary>
    public bool LetsGoOfItsArt { get; init; }

    /// <summary>Sounds that only this scene plays: its load renders them, and they go when it is left.</summary>
    public IReadOnlyList<AudioClip> OwnSounds { get; init; } = [];
}
