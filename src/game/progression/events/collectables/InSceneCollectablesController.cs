/*
 * Keeps a room's orbs and their saved record in step, joined by id. StartEvent loads or makes the
 * record and spawns an orb for each uncollected entry; it has to run first, since the check, the
 * hint and the recording all read that record. A tap then goes through OnCollected, the flight to
 * the bar if there is one, Record and Remove. When the last entry is collected, a single flag
 * replaces the record.
 */
using Vexaloom;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The orbs of the current scene: placed from the saved record, flown to the bar, saved as they go.</summary>
public sealed class InSceneCollectablesController(InSceneCollectablesData sceneData, CollectablesBar? collectablesBar)
{
    private const float CameraTime = 1;

    private readonly List<InSceneCollectable> spawnedCollectables = [];
    private Action? onSceneCollectableCollected;

    // Made by StartEvent, before the first orb is placed.
    private CollectablesDataHolder sceneCollectablesDataHolder = null!;

    public InSceneCollectablesData SceneData => sceneData;

    public IReadOnlyList<InSceneCollectable> SpawnedCollectables => spawnedCollectables;

    public void StartEvent(Action? onSceneCollectableCollected)
    {
        this.onSceneCollectableCollected = onSceneCollectableCollected;
        PrepareWorkingCopy();
        SpawnCollectables();
    }

    /// <summary>
    /// An empty record also passes, as TrueForAll holds for an empty list.
    /// </summary>
    public bool AllCollectablesCollectedCheck() => sceneCollectablesDataHolder.collectablesData.TrueForAll(
        each => each.collected);

    public void DestroyCollectables()
    {
        foreach (var collectable in spawnedCollectables.Where(each => each.Exists()))
        {
            collectable.Owner.Destroy();
        }

        spawnedCollectables.Clear();
    }

    /// <summary>The hint's first button: the camera glides to the next orb, which sparkles.</summary>
    public void ShowCollectable()
    {
        if (!RoomBase.instance.Exists())
        {
            Log.Error("Can't show in scene collectables, room base not found");
            return;
        }

        // Taken in record order, not by distance: with id 1 collected and 2 and 3 open, orb 2 is
        // shown. An orb in flight still counts as open, because it is recorded only on arrival.
        var next = sceneCollectablesDataHolder.collectablesData.Find(each => !each.collected);
        var collectable = next is null ? null : spawnedCollectables.Find(each => each.Exists() && each.ID == next.id);
        if (collectable is null)
        {
            return;
        }

        collectable.PlayHint();
        RoomBase.instance.CameraMovement.MoveCameraTo(
            collectable.Owner.Position.X,
            CameraTime,
            () =>
            {
                // PlayHint does nothing while the first sparkle lasts, so this call matters only
                // when the glide outlives it.
                if (collectable.Exists())
                {
                    collectable.PlayHint();
                }
            },
            clamp: true,
            recalculateTime: true);
    }

    private void PrepareWorkingCopy()
    {
        // Absent and damaged records both read as null and are replaced by the defaults. A paired
        // record is not written back until the next orb is recorded.
        if (CollectablesSaves.Read<CollectablesDataHolder>(sceneData.DataSaveKey) is { } saved)
        {
            sceneCollectablesDataHolder = sceneData.Paired(saved);
            return;
        }

        sceneCollectablesDataHolder = sceneData.CopyOfDefaults();
        Save();
    }

    private void SpawnCollectables()
    {
        var parent = World.Create(sceneData.collectablesEventType + "Event");
        foreach (var entry in sceneCollectablesDataHolder.collectablesData.Where(each => !each.collected))
        {
            var spawned = World.Spawn(sceneData.sceneCollectablePrefab, entry.CollectablePosition, parent);
            var collectable = spawned.Get<InSceneCollectable>();
            collectable.Init(entry.id, OnCollected);
            spawnedCollectables.Add(collectable);
        }
    }

    private void OnCollected(InSceneCollectable collectable)
    {
        if (!spawnedCollectables.Contains(collectable))
        {
            Log.Error("Wrong collectable detected in collectables event");
            return;
        }

        if (!collectablesBar.Exists())
        {
            Record(collectable);
            Remove(collectable);
            return;
        }

        // Recorded on arrival, so an orb whose flight never finishes stays uncollected in the
        // save. The bar must not destroy it, since Remove does that after Record has read its id.
        collectablesBar.CollectWorldObject(collectable.Owner, destroyWhenCollected: false, () =>
        {
            Record(collectable);
            Remove(collectable);
        });
    }

    private void Record(InSceneCollectable collectable)
    {
        var entry = sceneCollectablesDataHolder.collectablesData.Find(each => each.id == collectable.ID);
        if (entry is null)
        {
            Log.Error("Collectable data by id not found, id: " + collectable.ID);
        }
        else
        {
            entry.collected = true;
            Save();
        }

        // With three orbs, the third deletes the record and sets the flag to 1;
        // GetCollectedCollectablesCount looks for a record first, and without one the flag makes
        // it return all three.
        if (AllCollectablesCollectedCheck())
        {
            SavedData.DeleteKey(sceneData.DataSaveKey);
            SavedData.SetInt(sceneData.CollectedSaveKey, 1);
        }

        onSceneCollectableCollected?.Invoke();
    }

    private void Remove(InSceneCollectable collectable)
    {
        spawnedCollectables.Remove(collectable);
        if (collectable.Exists())
        {
            collectable.Owner.Destroy();
        }
    }

    private void Save() => SavedDataHelper.SetAsJson(sceneData.DataSaveKey, sceneCollectablesDataHolder);
}
