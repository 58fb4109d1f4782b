/// <summary>A toy that appears by itself, with no gift box, once the first girl has grown up.</summary>
public sealed class SpecialToyData : ToyDataBase
{
    public SpecialToyType specialToyType;

    public override int GiftIndex => throw new InvalidOperationException($"{specialToyType} comes in no gift.");

    public bool SpawnAllowed() => AnimalDataManager.Instance.GetAnimalsCount(AnimalLifeTypes.Adult) > 0;
}
