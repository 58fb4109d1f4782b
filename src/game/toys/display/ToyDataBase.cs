/// <summary>Where a toy and its gift box stand in the room, and which template makes it.</summary>
public abstract class ToyDataBase
{
    public Vector3 toyPosition;
    public float giftZOffset;
    public float giftXOffset;
    public float giftExtendRoomOffset;
    public string loadPath = "";
    public bool isFree;

    public Vector3 ToyPosition => toyPosition;

    public float GiftZOffset => giftZOffset;

    public float GiftXOffset => giftXOffset;

    public float ExtendRoomOffset => giftExtendRoomOffset;

    public string LoadPath => loadPath;

    public bool IsFree => isFree;

    /// <summary>The index of the gift that unlocks it.</summary>
    public abstract int GiftIndex { get; }
}
