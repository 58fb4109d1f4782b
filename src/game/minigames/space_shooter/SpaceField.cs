/// <summary>Where things may be in the shooter: the box that holds the ship, and the edges beyond which shots and
/// meteors have flown out of every screen's view and are let go.</summary>
public static class SpaceField
{
    public static readonly Vector2 ShipBox = new(10, 7);

    /// <summary>Past a 21:9 screen's edge, and past where meteors come in.</summary>
    public const float FarEdge = 24;

    /// <summary>How far the ship's drawing keeps from the screen's edges, where the box would take it nearer.</summary>
    public const float ScreenMargin = 0.4f;

    /// <summary>The ship's place kept inside the box; its depth is left alone.</summary>
    public static Vector3 Clamp(Vector3 place) => new(
        Math.Clamp(place.X, -ShipBox.X, ShipBox.X), Math.Clamp(place.Y, -ShipBox.Y, ShipBox.Y), place.Z);

    /// <summary>
    /// The ship's place kept inside the box and, on a screen too narrow or too low for the box, so far in that all of
    /// its drawing (<paramref name="ship"/>, around its place) stays in the view with a margin.
    /// </summary>
    public static Vector3 Clamp(Vector3 place, Rect view, Rect ship)
    {
        var margin = new Vector2(ScreenMargin);
        var (least, most) = (view.Min + margin - ship.Min, view.Max - margin - ship.Max);
        return new(Keep(place.X, -ShipBox.X, ShipBox.X, least.X, most.X),
            Keep(place.Y, -ShipBox.Y, ShipBox.Y, least.Y, most.Y), place.Z);

        // A view too small even for the ship keeps it in the middle of what it sees.
        static float Keep(float at, float boxLow, float boxHigh, float viewLow, float viewHigh) =>
            viewLow > viewHigh
                ? (viewLow + viewHigh) / 2
                : Math.Clamp(at, MathF.Max(boxLow, viewLow), MathF.Min(boxHigh, viewHigh));
    }

    public static bool IsGone(Vector3 place) => MathF.Abs(place.X) > FarEdge;
}
