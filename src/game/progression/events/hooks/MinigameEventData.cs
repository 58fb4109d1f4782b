using Vexaloom;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>How one game takes part in the event: its scene, its marker or gift, and what it is worth.</summary>
public abstract class MinigameEventData
{
    public bool useMinigame = true;
    public CollectablesEventType collectablesEventType;
    public required GamesList minigameType;
    public required Scenes minigameScene;
    public required Template collectablePrefab;

    /// <summary>What the game counts once it is all collected: keep it equal to what it really holds.</summary>
    public required int collectablesCount;

    public string DataSaveKey => $"{collectablesEventType}_CollectablesInMinigameData_{minigameType}";

    public string CollectedSaveKey => $"{collectablesEventType}_CollectablesInMinigame_{minigameType}_collected";

    public abstract MinigameEventController SpawnMinigameController();

    public virtual bool MinigameStartAllowed()
    {
        var girl = RoomBase.instance.Exists() ? RoomBase.instance.GamesManager.GetGameAnimalLockType(minigameType)
            : GirlTypes.None;
        return girl != GirlTypes.None && AnimalDataManager.Instance.AnimalExists(girl, AnimalLifeTypes.Adult);
    }

    /// <summary>All of them once the game's flag says so, whatever a record left beside it holds.</summary>
    public virtual int GetCollectCollectablesCount()
    {
        if (MinigameCollectablesCollectedCheck())
        {
            return collectablesCount;
        }

        return CollectablesSaves.Read<MinigameCollectablesDataHolder>(DataSaveKey) is { } saved
            ? saved.collectables.Count(each => each.collected)
            : 0;
    }

    public virtual bool MinigameCollectablesCollectedCheck() => SavedData.GetInt(CollectedSaveKey, 0) == 1;

    public void MarkAllCollected()
    {
        SavedData.DeleteKey(DataSaveKey);
        SavedData.SetInt(CollectedSaveKey, 1);
    }
}
