/// <summary>The girls that sticker collections unlock, looked up by type.</summary>
public sealed class EggRewardsData
{
    public LockedEggRewardAnimal[] lockedAnimals = [];

    private Dictionary<GirlTypes, LockedEggRewardAnimal>? lockedEggRewardAnimals;

    /// <summary>Built from the list on first use and kept; of two entries for one girl the first counts.</summary>
    public IReadOnlyDictionary<GirlTypes, LockedEggRewardAnimal> LockedAnimals
    {
        get
        {
            if (lockedEggRewardAnimals is null)
            {
                lockedEggRewardAnimals = [];
                foreach (var animal in lockedAnimals)
                {
                    lockedEggRewardAnimals.TryAdd(animal.animalType, animal);
                }
            }

            return lockedEggRewardAnimals;
        }
    }
}
