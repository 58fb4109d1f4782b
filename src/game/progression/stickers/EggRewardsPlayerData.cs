/// <summary>How far a sticker collection has come, saved as a record.</summary>
public sealed class EggRewardsPlayerData
{
    public bool IsEggUnlocked { get; set; }

    public bool IsEggSpawned { get; set; }

    public List<bool> CollectedStickers { get; set; } = [];
}
