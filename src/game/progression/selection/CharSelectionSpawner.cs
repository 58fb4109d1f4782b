/// <summary>Sets up a row of booths, one for each grown girl.</summary>
public sealed class CharSelectionSpawner : Component
{
    private const float m_spacing = 5;

    public required Template boothPrefab;

    public List<CharCamBooth> Characters { get; private set; } = [];

    /// <summary>
    /// Builds a new list at each read, so changes to it do not reach Characters.
    /// </summary>
    public List<CharSelectionData> CharTextures => [.. Characters.Select(booth => booth.Data)];

    public void Init()
    {
        var adults = AnimalDataManager.Instance.GetUnlockedAnimals();
        // With no unlocked girl there is still one booth, the flower girl's, so the row built from
        // this list is not empty.
        Characters = [.. adults.DefaultIfEmpty(GirlTypes.FlowerGirl).Select(SpawnBooth)];
    }

    private CharCamBooth SpawnBooth(GirlTypes girl, int index)
    {
        var booth = World.Spawn(boothPrefab, Owner).Get<CharCamBooth>();
        booth.Init(girl);
        // Booth 0 keeps the template's height and depth at X 0, and booth 3 stands at X 15.
        booth.Owner.LocalPosition = booth.Owner.LocalPosition.WithX(m_spacing * index);
        return booth;
    }
}
