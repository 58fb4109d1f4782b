/*
 * Runs the interactions that place an object on a dock: SetInteraction spawns it if needed and
 * shows it, and RemoveInteraction hides it for reuse. Subclasses add their own condition in
 * InteractionStartAllowed, and the reward spawner also replaces the way the object is made.
 */
namespace Moonvale.PortalJumper;

/// <summary>Puts one object on its platform, made once and then only shown and hidden.</summary>
public abstract class PlatformInteractiveObjectSpawner : PlatformInteraction
{
    public Template? interactiveObjectPrefab;

    protected PlatformInteractiveObject? spawnedInteractiveObject;

    /// <summary>
    /// The shared kind makes the inherited check refuse a second spawner while one is in the dock's
    /// running list.
    /// </summary>
    protected override void OnAttach() => effectType = PlatformInteractionType.SpawnObject;

    public override bool SetInteraction(Platform target)
    {
        if (working)
        {
            return false;
        }

        (working, platform) = (true, target);
        TrySpawnInteractiveObject();
        // With no prefab there is nothing to show, yet the interaction still counts as working.
        spawnedInteractiveObject?.SetObjectActive(true);
        return true;
    }

    public override bool RemoveInteraction()
    {
        if (!working)
        {
            return false;
        }

        working = false;
        spawnedInteractiveObject?.DeactivateObject();
        return true;
    }

    public virtual void TrySpawnInteractiveObject()
    {
        // The null check is what limits a dock to one instance, however often the interaction
        // starts.
        if (spawnedInteractiveObject is null && interactiveObjectPrefab is { } template)
        {
            spawnedInteractiveObject = World.Spawn(template, Owner).GetInChildren<PlatformInteractiveObject>();
        }
    }
}

/// <summary>A coin on the dock.</summary>
public sealed class PlatformCoinSpawner : PlatformInteractiveObjectSpawner
{
    public override bool InteractionStartAllowed(IReadOnlyList<PlatformInteraction> workingEffects) =>
        base.InteractionStartAllowed(workingEffects) && Difficulty.SpawnCoinAllowed();
}

/// <summary>The prize on the reward's dock, made by its reward.</summary>
public sealed class PlatformRewardSpawner : PlatformInteractiveObjectSpawner
{
    /// <summary>
    /// Must be set before InteractionStartAllowed is asked, as MakeRewardPlatform does; while it is
    /// null the spawner refuses to start.
    /// </summary>
    public JumperRewardData? rewardData;

    /// <summary>
    /// Null until the object is made, or if it is of another type.
    /// </summary>
    public PlatformReward? SpawnedReward => spawnedInteractiveObject as PlatformReward;

    public override bool InteractionStartAllowed(IReadOnlyList<PlatformInteraction> workingEffects) =>
        base.InteractionStartAllowed(workingEffects) && rewardData is not null;

    public override void TrySpawnInteractiveObject()
    {
        if (spawnedInteractiveObject is null && rewardData is not null)
        {
            spawnedInteractiveObject = rewardData.SpawnReward(Owner);
        }
    }
}
