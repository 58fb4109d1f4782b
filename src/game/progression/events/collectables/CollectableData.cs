using System.Text.Json.Serialization;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>One collectable of a scene. Only its id and flag are saved; where it stands is content's.</summary>
public sealed class CollectableData
{
    public int id;
    public bool collected;

    [JsonIgnore]
    public float positionX;

    [JsonIgnore]
    public float positionY;

    [JsonIgnore]
    public float positionZ;

    public CollectableData()
    {
    }

    public CollectableData(int id, Vector3 position, bool collected)
    {
        (this.id, this.collected) = (id, collected);
        (positionX, positionY, positionZ) = (position.X, position.Y, position.Z);
    }

    [JsonIgnore]
    public Vector3 CollectablePosition => new(positionX, positionY, positionZ);
}
