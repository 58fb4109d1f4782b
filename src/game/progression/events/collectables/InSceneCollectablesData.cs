using Vexaloom;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The collectables that stand in one scene, and their saved progress there.</summary>
public sealed class InSceneCollectablesData
{
    public CollectablesEventType collectablesEventType;
    public required Scenes scene;
    public required Template sceneCollectablePrefab;
    public required CollectablesDataHolder defaultSceneCollectablesData;
    public bool useExplosionAnimation;
    public bool onlyFirstTimeUseExplosionAnimation;
    public Vector3 collectablesExplosionPosition;

    public string DataSaveKey => $"{collectablesEventType}_CollectablesInSceneData_{scene}";

    public string CollectedSaveKey => $"{collectablesEventType}_CollectablesInScene_{scene}_collected";

    public int GetCollectedCollectablesCount()
    {
        if (CollectablesSaves.Read<CollectablesDataHolder>(DataSaveKey) is { } saved)
        {
            return Paired(saved).collectablesData.Count(each => each.collected);
        }

        var defaults = defaultSceneCollectablesData.collectablesData;
        return SceneCollectablesCollectedCheck() ? defaults.Count : defaults.Count(each => each.collected);
    }

    public int GetNotCollectedCollectablesCount()
    {
        var record = CollectablesSaves.Read<CollectablesDataHolder>(DataSaveKey) is { } saved
            ? Paired(saved) : defaultSceneCollectablesData;
        return record.collectablesData.Count(each => !each.collected);
    }

    public bool SceneCollectablesCollectedCheck() => SavedData.GetInt(CollectedSaveKey, 0) == 1;

    /// <summary>
    /// A saved record matched to the content by id: ids the content no longer has are dropped and new ones come in
    /// uncollected, so that a changed scene neither counts what is gone nor places what has no place.
    /// </summary>
    public CollectablesDataHolder Paired(CollectablesDataHolder saved)
    {
        var paired = new CollectablesDataHolder();
        foreach (var entry in defaultSceneCollectablesData.collectablesData)
        {
            var collected = saved.collectablesData.Find(each => each.id == entry.id)?.collected ?? false;
            paired.collectablesData.Add(new CollectableData(entry.id, entry.CollectablePosition, collected));
        }

        return paired;
    }

    public CollectablesDataHolder CopyOfDefaults()
    {
        var copy = new CollectablesDataHolder();
        copy.collectablesData.AddRange(defaultSceneCollectablesData.collectablesData
            .Select(each => new CollectableData(each.id, each.CollectablePosition, each.collected)));
        return copy;
    }
}
