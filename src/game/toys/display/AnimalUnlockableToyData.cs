/// <summary>A toy whose gift box arrives once enough grown girls live in the room.</summary>
public sealed class AnimalUnlockableToyData : ToyDataBase
{
    public int numberOfAnimals;
    public ToyUnlockedByAnimalType type;
    public GiftboxType giftbox;

    public int UnlockRequirement => numberOfAnimals;

    public ToyUnlockedByAnimalType ToyType => type;

    public GiftboxType GiftboxType => giftbox;

    public override int GiftIndex => (int)type;
}
