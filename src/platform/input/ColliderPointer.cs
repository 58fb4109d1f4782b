/*
 * Turns the primary pointer's press and release into down, click and up calls on one scene object.
 * Dispatch reads this frame's Input, so it belongs after Input.BeginFrame; the object hit by a
 * press stays in a static field until the release.
 */
namespace Moonvale.Platform;

/// <summary>Tells the frontmost collider in the world, flat or solid, when the primary pointer presses it.</summary>
internal static class ColliderPointer
{
    private static SceneObject? pressed;

    public static void Dispatch()
    {
        // A press that hits nothing stores null, so its release tells nobody.
        if (Input.PointerDown && (pressed = FrontmostAt(Input.PointerPosition)) is not null)
        {
            Tell(pressed, static handler => handler.OnColliderDown());
        }

        if (!Input.PointerUp || pressed is not { } released)
        {
            return;
        }

        pressed = null;
        // A click needs the same object frontmost at release; a cancelled pointer gives only the
        // up call.
        if (!Input.PointerCancelled && FrontmostAt(Input.PointerPosition) == released)
        {
            Tell(released, static handler => handler.OnColliderClick());
        }

        Tell(released, static handler => handler.OnColliderUp());
    }

    private static SceneObject? FrontmostAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var point = camera.ScreenToWorld(screenPoint).XY();
        var flat = Physics2D.FrontmostAt(point, camera.layerMask)?.Owner;
        var solid = Physics.FrontmostAt(point, out var solidZ, camera.layerMask)?.Owner;
        // The lower Z wins and a tie goes to flat; with no flat hit the comparison is false,
        // giving solid.
        return solid is null || flat?.Position.Z <= solidZ ? flat : solid;
    }

    private static void Tell(SceneObject target, Action<IColliderPointerHandler> news) =>
        Handlers<IColliderPointerHandler>.On(target).Call(news, static (handler, tell) => tell(handler));
}
