/// <summary>How the girls and the cat get about the room, on their feet or in a hand.</summary>
public static class CharacterMotion
{
    private const float WallMargin = 2;
    private const float Elbowroom = 0.7f;
    private const float NearestTarget = -2;
    private const float FarthestTarget = 1.85f;
    private const float NearestDepth = -5;
    private const float FarthestDepth = 3;
    private const float GroundProbe = 0.02f;
    private const float LostBelow = -100;
    private const float HangDistance = 0.5f;
    private const float FollowRate = 20;
    private const float ScrollBand = 128;
    private const float ScrollSpeed = 16;

    private static RoomBase Room => RoomBase.instance;

    /// <summary>Its x and its depth.</summary>
    public static Vector2 OnFloor(this Vector3 position) => new(position.X, position.Z);

    public static Vector3 FloorPoint(float x, float z) => new(x, RoomBase.GetYFromZ(z), z);

    /// <summary>Somewhere to walk to, as x and depth.</summary>
    public static Vector2 RandomTarget() => new(
        Rng.Range(WallMargin - Room.RoomWidthLeft, Room.RoomWidthRight - WallMargin),
        Rng.Range(NearestTarget, FarthestTarget));

    /// <summary>The place that far to the right of somebody, or on her other side if a wall is in the way.</summary>
    public static Vector3 Beside(SceneObject other, float offset)
    {
        var x = other.Position.X + offset;
        var fits = x >= Room.LeftWall.Position.X + Elbowroom && x <= Room.RightWall.Position.X - Elbowroom;
        return other.Position + Vector3.UnitX * (fits ? offset : -offset);
    }

    public static bool IsOnGround(SphereCollider sphere)
    {
        var scale = sphere.Owner.LocalScale.X;
        var center = sphere.Owner.Position + sphere.Center * scale - Vector3.UnitY * GroundProbe;
        return Physics.AnyInSphere(center, sphere.Radius * scale, Room.GroundMask);
    }

    public static void PushTowards(Body body, Vector2 destination, float force)
    {
        var push = (destination - body.Owner.Position.OnFloor()).Unit() * force;
        body.AddForce(new Vector3(push.X, 0, push.Y));
    }

    public static void ClampDepth(SceneObject walker)
    {
        // Writing a position teleports a body, which would spoil its smooth drawing between steps.
        if (walker.Position is { Z: < NearestDepth or > FarthestDepth } at)
        {
            walker.Position = at.WithZ(Maths.Clamp(at.Z, NearestDepth, FarthestDepth));
        }
    }

    public static void RescueIfFallen(SceneObject character)
    {
        if (character.Position.Y < LostBelow)
        {
            character.Position = FloorPoint(0, 1);
        }
    }

    /// <summary>The velocity that brings a character to hang just below the finger, at its own depth.</summary>
    public static Vector3 FollowVelocity(SceneObject character, VexaTouch touch)
    {
        var hold = Room.GameCamera.ScreenToWorld(touch.screenPos) - Vector3.UnitY * HangDistance;
        return ((hold - character.Position) * FollowRate).WithZ(0);
    }

    /// <summary>Scrolls the room, the faster the nearer the finger is to an edge of the screen.</summary>
    public static void ScrollAtEdges(VexaTouch touch)
    {
        var x = touch.screenPos.X;
        var depth = x > Screen.Width - ScrollBand ? x - (Screen.Width - ScrollBand) : MathF.Min(x - ScrollBand, 0);
        if (depth != 0)
        {
            Room.CameraMovement.MovePosition(depth / ScrollBand * ScrollSpeed * Time.Delta);
        }
    }

    /// <summary>What lies under the finger, seen through the character that it holds.</summary>
    public static SceneObject? DropTarget(VexaTouch touch, Collider2D ownCollider)
    {
        ownCollider.Enabled = false;
        var target = InputManager.GetCollisionObject(touch.pos);
        ownCollider.Enabled = true;
        return target;
    }

    /// <summary>The thud and the dust of a landing.</summary>
    public static void Land(SceneObject character)
    {
        SoundController.instance.PlaySound(Sounds.GirlDrop, isSpatial: true, positionX: character.Position.X);
        World.Spawn(Room.PoofFXPrefab, character.Position);
    }
}
