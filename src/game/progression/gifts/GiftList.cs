/// <summary>The saved gifts of all rooms, oldest first.</summary>
public sealed class GiftList
{
    public List<GiftData> list = [];
}
