namespace Moonvale.Playtest;

/// <summary>Somewhere to put a finger: a point of the screen, an object, or the name of one.</summary>
public sealed class Target(string description, Func<Vector2> position, Func<SceneObject>? thing = null)
{
    /// <summary>In screen pixels, as it is now: objects move.</summary>
    public Vector2 Position => position();

    /// <summary>The object that it names, found again each time; none for a point.</summary>
    public SceneObject? Thing => thing?.Invoke();

    public static implicit operator Target(Vector2 point) => new("The point", () => point);

    public static implicit operator Target(string name) =>
        new($"\"{name}\"", () => Locate(Get(name)), () => Get(name));

    public static implicit operator Target(SceneObject thing) =>
        new($"\"{thing}\"", () => Locate(thing), () => thing);

    public static implicit operator Target(Component component) => component.Owner;

    /// <summary>A point of the world, wherever the camera goes.</summary>
    public static Target InWorld(float x, float y) =>
        new($"{x},{y} in the world", () => OnScreen(new Vector3(x, y, 0)));

    /// <summary>
    /// An active object by name. "Shop/Close" is a "Close" anywhere below a "Shop", and "Seat#2" the second "Seat".
    /// </summary>
    public static SceneObject? Find(string name)
    {
        var found = World.Objects();
        foreach (var (i, step) in name.Split('/').Index())
        {
            var parts = step.Split('#');
            var within = i == 0 ? found : found.SelectMany(each => each.Tree().Skip(1));
            found = within.Where(each => each.Name == parts[0]).Skip(parts.Length > 1 ? int.Parse(parts[1]) - 1 : 0);
        }

        return found.FirstOrDefault();
    }

    public static SceneObject Get(string name) =>
        Find(name) ?? throw new PlayException($"There is no active object \"{name}\".");

    /// <summary>The middle of what can be touched of it, or else its origin.</summary>
    public static Vector2 Locate(SceneObject thing)
    {
        if (thing.Find<UiRect>() is { } rect)
        {
            return thing.ToWorld(rect.Area.Center.WithZ(0)).XY();
        }

        return OnScreen(TouchCollider(thing)?.Bounds.Center ?? thing.Position);
    }

    /// <summary>Its first collider that answers touches and drops now. A toy that is taken has none.</summary>
    public static Collider2D? TouchCollider(SceneObject thing) =>
        thing.AllInChildren<Collider2D>().Find(collider => collider.IsRunning);

    /// <summary>Whether a point in screen pixels lies on the screen, where a finger can go.</summary>
    public static bool IsOnScreen(Vector2 point) => Screen.Area.Contains(point);

    public override string ToString() => description;

    private static Vector2 OnScreen(Vector3 point) => (Camera.Main?.WorldToScreen(point) ?? point).XY();
}
