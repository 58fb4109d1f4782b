/// <summary>The walls that the room moves as it grows, and the floor's layer.</summary>
public sealed record RoomWalls
{
    public required SceneObject Left { get; init; }

    public required SceneObject Right { get; init; }

    /// <summary>The floor's layer, as a mask for physics queries.</summary>
    public required int GroundMask { get; init; }
}
