// What hangs in the room over its owner, a countdown or a hologram, has to be read whole.
public partial class RoomBase
{
    private const float ViewMargin = 0.15f;

    /// <summary>
    /// How far to move a world rectangle, at most <paramref name="most"/> each way, so that it lies in the camera's
    /// view and clear of the buttons in the screen's top corners. A corner that it meets is passed from below, or with
    /// <paramref name="sideways"/> beside it, and from below only where that is out of reach. What even then cannot be
    /// seen whole steps out of sight, and is back over its owner once that is out of sight too.
    /// </summary>
    public Vector2 ClearOfCorners(Rect thing, float most, bool sideways)
    {
        // A room that is still being put together has nothing on the screen yet to keep clear of.
        if (GameCamera is null || UIManager is null)
        {
            return Vector2.Zero;
        }

        var view = GameCamera.View;
        var (left, right, top) = (view.Min.X + ViewMargin, view.Max.X - ViewMargin, view.Max.Y - ViewMargin);
        // Asked every frame by each countdown on show, so the corners are gathered without garbage.
        Span<Rect> corners = stackalloc Rect[2];
        corners = corners[..UIManager.TopCorners(corners)];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Rect.Between(
                GameCamera.ScreenToWorld(corners[i].Min).XY(), GameCamera.ScreenToWorld(corners[i].Max).XY());
        }

        if (sideways)
        {
            foreach (var corner in corners)
            {
                if (Between(thing.Min.Y, thing.Max.Y, corner.Min.Y, corner.Max.Y))
                {
                    (left, right) = corner.Center.X < view.Center.X
                        ? (MathF.Max(left, corner.Max.X + ViewMargin), right)
                        : (left, MathF.Min(right, corner.Min.X - ViewMargin));
                }
            }
        }

        // What cannot get clear sideways within reach, as at the screen's very edge, passes under the corner too.
        var x = Shift(thing.Min.X, thing.Max.X, left, right);
        if (MathF.Abs(x) > most)
        {
            x = Shift(thing.Min.X, thing.Max.X, view.Min.X + ViewMargin, view.Max.X - ViewMargin);
        }

        x = WithinReach(x, most, thing.Width);
        var (from, to) = (thing.Min.X + x, thing.Max.X + x);
        foreach (var corner in corners)
        {
            var below = sideways && !Overlap(thing.Min.Y, thing.Max.Y, corner.Min.Y, corner.Max.Y, ViewMargin / 2);
            if (!below && Overlap(from, to, corner.Min.X, corner.Max.X, sideways ? ViewMargin / 2 : ViewMargin))
            {
                top = MathF.Min(top, corner.Min.Y - ViewMargin);
            }
        }

        var y = MathF.Min(0, top - thing.Max.Y);
        return new Vector2(x, Math.Clamp(y, -most, most));
    }

    private static bool Between(float min, float max, float otherMin, float otherMax) =>
        Overlap(min, max, otherMin, otherMax, ViewMargin);

    private static bool Overlap(float min, float max, float otherMin, float otherMax, float margin) =>
        min < otherMax + margin && otherMin < max + margin;

    // Beyond its reach it waits just past the view's edge, out of sight, until its owner is as far out and it is back
    // over it: so it is seen whole or not at all, and never hangs cut at the edge.
    private static float WithinReach(float shift, float most, float width)
    {
        var size = MathF.Abs(shift);
        return size <= most ? shift : MathF.Sign(shift) * MathF.Min(0, size - width - ViewMargin);
    }

    // Too wide to fit, it keeps to the middle of the room that there is.
    private static float Shift(float min, float max, float left, float right) =>
        max - min > right - left ? (left + right - min - max) / 2
        : min < left ? left - min
        : max > right ? right - max
        : 0;
}
