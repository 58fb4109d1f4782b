/// <summary>A stretch of the room in which things may stand only at some heights. Ranges include both ends.</summary>
public sealed class RestricedArea
{
    public bool isActive = true;
    public bool spawnablesAllowed = true;

    /// <summary>The lowest and the highest x.</summary>
    public Vector2 areaBounds;

    /// <summary>The lowest and the highest valid y.</summary>
    public Vector2 yRangeInArea;

    /// <summary>The depth that a character placed in it takes.</summary>
    public float zPos;
    public bool isOnlyAppliedToTrash;

    public bool IsActive => isActive;

    public bool SpawnablesAllowed => spawnablesAllowed;
}
