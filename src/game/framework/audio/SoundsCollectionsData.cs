/// <summary>A data asset of named sound collections.</summary>
public sealed class SoundsCollectionsData
{
    public required SoundsCollection[] soundsCollection;

    /// <summary>
    /// The match is exact, including case; the first collection of that name wins, and null means
    /// there is none.
    /// </summary>
    public SoundsCollection? TryGetSoundCollectionByName(string collectionName) =>
        Array.Find(soundsCollection, collection => collection.SoundsCollectionName == collectionName);

    public bool ContainsCollectionName(string collectionName) =>
        TryGetSoundCollectionByName(collectionName) is not null;

    /// <summary>
    /// Null for an unknown collection as well as an unknown sound, but only the latter is logged on
    /// the way.
    /// </summary>
    public AudioClip? GetSound(string collectionName, string soundName) =>
        TryGetSoundCollectionByName(collectionName)?.GetSound(soundName);
}
