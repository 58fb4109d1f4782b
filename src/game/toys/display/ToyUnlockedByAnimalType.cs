/// <summary>The toys that come with a number of grown girls. The names are saved keys.</summary>
public enum ToyUnlockedByAnimalType
{
    WardrobeUnlocked = 0,
    MakeUpUnlocked = 1,
    MatchingMachine = 2,
}
