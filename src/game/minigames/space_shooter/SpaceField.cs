/// <summary>Where things may be in the shooter: the box that holds the ship, and the edges beyond which shots and
/// meteors have flown out of every screen's view and are let go.</summary>
public static class SpaceField
{
    public static readonly Vector2 ShipBox = new(10, 7);

    /// <summary>Past a 21:9 screen's edge, and past where meteors come in.</summary>
    public const float FarEdge = 24;

    /// <summary>The ship's place kept inside the box; its depth is left alone.</summary>
    public static Vector3 Clamp(Vector3 place) => new(
        Math.Clamp(place.X, -ShipBox.X, ShipBox.X), Math.Clamp(place.Y, -ShipBox.Y, ShipBox.Y), place.Z);

    public static bool IsGone(Vector3 place) => MathF.Abs(place.X) > FarEdge;
}
