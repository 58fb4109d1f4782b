/*
 * Animates the position, scale and rotation of a scene object. Position, LocalPosition and
 * LocalScale each give a getter and setter pair, which Pose moves as a whole and Axis moves in one
 * element. Rotations go through ShortWay, except for Turn, which builds its own step function so
 * that it can make whole turns. The component passed on is null throughout, as these values belong
 * to the object itself.
 */
namespace Moonvale.Platform;

public sealed partial class Tween
{
    /// <summary>
    /// These index into a Vector3 in Axis, so they must stay 0, 1 and 2.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    public static Tween Move(SceneObject thing, Vector3 to, float seconds) => Pose(thing, Position(thing), to, seconds);

    public static Tween MoveX(SceneObject thing, float to, float seconds) =>
        Axis(thing, Position(thing), X, to, seconds);

    public static Tween MoveY(SceneObject thing, float to, float seconds) =>
        Axis(thing, Position(thing), Y, to, seconds);

    public static Tween MoveZ(SceneObject thing, float to, float seconds) =>
        Axis(thing, Position(thing), Z, to, seconds);

    public static Tween MoveLocal(SceneObject thing, Vector3 to, float seconds) =>
        Pose(thing, LocalPosition(thing), to, seconds);

    public static Tween MoveLocalX(SceneObject thing, float to, float seconds) =>
        Axis(thing, LocalPosition(thing), X, to, seconds);

    public static Tween MoveLocalY(SceneObject thing, float to, float seconds) =>
        Axis(thing, LocalPosition(thing), Y, to, seconds);

    public static Tween MoveLocalZ(SceneObject thing, float to, float seconds) =>
        Axis(thing, LocalPosition(thing), Z, to, seconds);

    public static Tween Scale(SceneObject thing, Vector3 to, float seconds) =>
        Pose(thing, LocalScale(thing), to, seconds);

    /// <summary>
    /// All three axes head for the same number from wherever each stands: from (1, 2, 1) to 2, the
    /// halfway scale is (1.5, 2, 1.5).
    /// </summary>
    public static Tween Scale(SceneObject thing, float to, float seconds) => Scale(thing, new Vector3(to), seconds);

    public static Tween ScaleX(SceneObject thing, float to, float seconds) =>
        Axis(thing, LocalScale(thing), X, to, seconds);

    public static Tween ScaleY(SceneObject thing, float to, float seconds) =>
        Axis(thing, LocalScale(thing), Y, to, seconds);

    /// <summary>To Euler angles in the world, each the short way round.</summary>
    public static Tween Rotate(SceneObject thing, Vector3 to, float seconds) =>
        Change(thing, null, seconds, (() => thing.Euler, euler => thing.Euler = euler), to, ShortWay);

    /// <summary>To local Euler angles, each the short way round.</summary>
    public static Tween RotateLocal(SceneObject thing, Vector3 to, float seconds) =>
        Change(thing, null, seconds, (() => thing.LocalEuler, euler => thing.LocalEuler = euler), to, ShortWay);

    /// <summary>To a local angle in the screen's plane, the short way round.</summary>
    public static Tween RotateZ(SceneObject thing, float to, float seconds) =>
        Change(thing, null, seconds, (() => thing.LocalEuler.Z, z => thing.Turned(z)), to, ShortWay);

    /// <summary>By any number of degrees about one of its own axes, whole turns included.</summary>
    public static Tween Turn(SceneObject thing, Vector3 axis, float degrees, float seconds) =>
        new(thing, null, seconds, () =>
        {
            // Read once when this function runs, not when Turn is called. Each step then starts
            // from this rotation rather than the current one, so rounding errors do not add up.
            var from = thing.LocalRotation;
            // The turn stands on the right of the product, which makes the axis one of the
            // object's own. CreateFromAxisAngle needs an axis of length 1, hence Unit. The
            // remainder is taken before the change to radians: 720 degrees at t 0.75 is 540, which
            // becomes 180.
            return t => thing.LocalRotation =
                from * Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * t % 360 * Maths.ToRadians);
        });

    private static (Func<Vector3>, Action<Vector3>) Position(SceneObject thing) =>
        (() => thing.Position, value => thing.Position = value);

    private static (Func<Vector3>, Action<Vector3>) LocalPosition(SceneObject thing) =>
        (() => thing.LocalPosition, value => thing.LocalPosition = value);

    private static (Func<Vector3>, Action<Vector3>) LocalScale(SceneObject thing) =>
        (() => thing.LocalScale, value => thing.LocalScale = value);

    /// <summary>
    /// Writes all three elements at each step, so a single-axis tween of the same value running
    /// beside it has its element overwritten, or overwrites this one's, whichever steps last.
    /// </summary>
    private static Tween Pose(SceneObject thing, (Func<Vector3>, Action<Vector3>) value, Vector3 to, float seconds) =>
        Change(thing, null, seconds, value, to, Vector3.Lerp);

    /// <summary>
    /// Reads the whole vector again at each step and replaces one element, so tweens of different
    /// axes can run together. With (1, 2, 3), axis 1 and a part of 5, it writes (1, 5, 3).
    /// </summary>
    private static Tween Axis(
        SceneObject thing,
        (Func<Vector3> Get, Action<Vector3> Set) whole,
        int axis,
        float to,
        float seconds) => Change(
        thing,
        null,
        seconds,
        (() => whole.Get()[axis], part => whole.Set(whole.Get().WithElement(axis, part))),
        to,
        Maths.LerpUnclamped);

    /// <summary>
    /// The result is not wrapped: from 350 to 10 the difference is 20, so halfway gives 360 and the
    /// end gives 370, the same direction as 10.
    /// </summary>
    private static float ShortWay(float from, float to, float t) => from + Maths.DeltaAngle(from, to) * t;

    /// <summary>
    /// Each angle takes its own short way: (350, 10, 0) to (10, 350, 0) passes (360, 0, 0) halfway.
    /// </summary>
    private static Vector3 ShortWay(Vector3 from, Vector3 to, float t) =>
        new(ShortWay(from.X, to.X, t), ShortWay(from.Y, to.Y, t), ShortWay(from.Z, to.Z, t));
}
