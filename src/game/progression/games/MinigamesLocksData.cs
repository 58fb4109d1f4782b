/// <summary>What opens each game: one particular girl, or a number of grown girls.</summary>
public sealed class MinigamesLocksData
{
    public required LockedGameByGirl[] lockedGamesByGirl;
    public required AnimalUnlockableToyData[] lockedGamesByGirlsCount;

    public IReadOnlyList<LockedGameByGirl> LockedGamesByGirls => lockedGamesByGirl;

    public int GetUnlockedGamesCount()
    {
        var roster = AnimalDataManager.Instance;
        var adults = roster.GetAnimalsCount(AnimalLifeTypes.Adult);
        return lockedGamesByGirl.Count(entry => roster.GetAnimalLifeType(entry.lockItem) == AnimalLifeTypes.Adult)
            + lockedGamesByGirlsCount.Count(entry => entry.numberOfAnimals <= adults)
            + (PortalJumperUnlocked() ? 1 : 0);
    }

    /// <summary>Whether the room's portal is switched on, and so leads to the portal jumper.</summary>
    public bool PortalJumperUnlocked() =>
        Moonvale.Toys.Portal.Portal.SavedState() == Moonvale.Toys.Portal.Portal.PortalState.UnlockedPortal;
}
