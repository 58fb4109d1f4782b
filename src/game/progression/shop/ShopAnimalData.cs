/// <summary>A girl who is sold for coins.</summary>
public sealed class ShopAnimalData(GirlData data)
{
    public GirlData Data => data;

    /// <summary>She lives in the room, or the merge machine is making her.</summary>
    public bool IsOwned { get; set; }
}
