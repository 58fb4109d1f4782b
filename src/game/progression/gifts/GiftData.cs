using System.Text.Json.Serialization;

/// <summary>One gift that waits to be opened, as it is saved.</summary>
public sealed class GiftData
{
    public float x;
    public float z;
    public byte type;
    public byte coinAmount;
    public byte giftIndex;

    /// <summary>The <see cref="RoomID"/> of the room that shows it.</summary>
    public int scene;

    /// <summary>How far beyond its box the room reaches.</summary>
    public float extendRoomOffset;

    /// <summary>Its box, which dies with the room.</summary>
    [JsonIgnore]
    public SceneObject? go;

    [JsonIgnore]
    public GiftboxType Type
    {
        get => (GiftboxType)type;
        init => type = (byte)value;
    }

    /// <summary>Gifts with the same content are equal, wherever they stand.</summary>
    public override bool Equals(object? obj) =>
        obj is GiftData other && (type, coinAmount, giftIndex) == (other.type, other.coinAmount, other.giftIndex);

    public override int GetHashCode() => HashCode.Combine(type, giftIndex);
}
