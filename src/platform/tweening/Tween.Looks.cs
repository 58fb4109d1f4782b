/*
 * Animates the looks and layout of UI parts and sprites. Each public method wraps one property in
 * a getter and a setter, and the type of its target picks the private Change overload that adds
 * the component, its owner and a matching lerp.
 */
namespace Moonvale.Platform;

// These belong to the component's object, and also end when the component alone is destroyed.
public sealed partial class Tween
{
    public static Tween MoveAnchored(UiRect rect, Vector2 to, float seconds) =>
        Change(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

    /// <summary>The anchored position, with the local z beside it.</summary>
    public static Tween MoveAnchored(UiRect rect, Vector3 to, float seconds)
    {
        var thing = rect.Owner;
        // Calls the general Change directly, because the value is put together from two places: x
        // and y from the rect, z from its owner.
        return Change(thing, rect, seconds, (Get, Set), to, Vector3.Lerp);

        Vector3 Get() => rect.AnchoredPosition.WithZ(thing.LocalPosition.Z);

        void Set(Vector3 value)
        {
            rect.AnchoredPosition = value.XY();
            // The local position is read again after the anchored one is set, so only its z is
            // replaced and its x and y stay as they are by then.
            thing.LocalPosition = thing.LocalPosition.WithZ(value.Z);
        }
    }

    /// <summary>
    /// The setter reads the position afresh and replaces only x, so this can run beside
    /// MoveAnchoredY on one rect. If that has just set y to 12 and this writes 30, the result is
    /// (30, 12).
    /// </summary>
    public static Tween MoveAnchoredX(UiRect rect, float to, float seconds) => Change(
        rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition.WithX(x), to, seconds);

    public static Tween MoveAnchoredY(UiRect rect, float to, float seconds) => Change(
        rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition.WithY(y), to, seconds);

    public static Tween Resize(UiRect rect, Vector2 sizeDelta, float seconds) =>
        Change(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, seconds);

    public static Tween Fade(UiGroup group, float to, float seconds) =>
        Change(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween Fade(UiGraphic graphic, float to, float seconds) =>
        Change(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static Tween Fade(SpriteRenderer sprite, float to, float seconds) =>
        Change(sprite, () => sprite.Alpha, alpha => sprite.Alpha = alpha, to, seconds);

    public static Tween Tint(UiGraphic graphic, Color to, float seconds) =>
        Change(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds);

    public static Tween Tint(SpriteRenderer sprite, Color to, float seconds) =>
        Change(sprite, () => sprite.color, color => sprite.color = color, to, seconds);

    /// <summary>
    /// Hands on the component as well as its owner, since the tween has to end with either.
    /// </summary>
    private static Tween Change(Component part, Func<float> get, Action<float> set, float to, float seconds) =>
        Change(part.Owner, part, seconds, (get, set), to, Maths.LerpUnclamped);

    /// <summary>
    /// Vector2.Lerp does not clamp, so like the float and color overloads it follows a t outside 0
    /// to 1 past the ends.
    /// </summary>
    private static Tween Change(Component part, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Change(part.Owner, part, seconds, (get, set), to, Vector2.Lerp);

    private static Tween Change(Component part, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Change(part.Owner, part, seconds, (get, set), to, Color.LerpUnclamped);
}
