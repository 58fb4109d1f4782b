namespace Moonvale.Content;

/// <summary>What keeps bodies in the room: a sloping floor, limits in front and behind, and two moving walls.</summary>
public static class RoomFloor
{
    public const int GroundLayer = 8;
    public const int GroundMask = 1 << GroundLayer;

    /// <summary>
    /// The limits' layer, which the room's camera does not look at: a press on the frontmost collider, as the
    /// billboard hears it, would otherwise always find the front limit, which stands before all of the room.
    /// </summary>
    public const int BoundsLayer = 9;
    public const int BoundsMask = 1 << BoundsLayer;

    private const float LeftEnd = -115;
    private const float RightEnd = 82;
    private const float FrontZ = -5.6f;
    private const float BackZ = 3.6f;
    private const float Thickness = 1;
    private const float Height = 60;
    private const float Depth = 30;

    /// <summary>Builds them into the room's environment, and gives the hub the two walls that it moves.</summary>
    public static RoomWalls Build(SceneObject environment)
    {
        var limits = environment.Child("Limits");
        var (middle, length) = ((LeftEnd + RightEnd) / 2, RightEnd - LeftEnd);

        var floor = limits.Child("Floor", middle).Tagged(RoomTags.Floor).OnLayer(GroundLayer);
        floor.LocalEuler = new Vector3(-MathF.Atan(RoomBase.GetYFromZ(1)) * Maths.ToDegrees, 0, 0);
        Slab(floor, new Vector3(length, Thickness, Depth), behind: -Vector3.UnitY);

        var across = new Vector3(length, Height, Thickness);
        Slab(Limit("Front", middle, 0, FrontZ), across, behind: -Vector3.UnitZ);
        Slab(Limit("Back", middle, 0, BackZ), across, behind: Vector3.UnitZ);

        var side = new Vector3(Thickness, Height, Depth);
        return new RoomWalls
        {
            Left = Slab(Limit("LeftWall", -17, 2.1f, 5), side, behind: -Vector3.UnitX),
            Right = Slab(Limit("RightWall", 5, 2.1f, 5), side, behind: Vector3.UnitX),
            GroundMask = GroundMask,
        };

        SceneObject Limit(string name, float x, float y, float z) =>
            limits.Child(name, x, y, z).Tagged(RoomTags.Bounds).OnLayer(BoundsLayer);
    }

    /// <summary>A box whose inner face passes through its object's origin.</summary>
    private static SceneObject Slab(SceneObject face, Vector3 size, Vector3 behind) =>
        face.With(new BoxCollider { Size = size, Center = behind * Thickness / 2 });
}
