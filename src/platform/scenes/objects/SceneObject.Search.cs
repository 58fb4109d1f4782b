namespace Moonvale.Platform;

// T is a component class or an interface. "Get" insists, "Find" may answer none, and the object itself comes first.
public sealed partial class SceneObject
{
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public List<T> All<T>() => [.. components.OfType<T>()];

    public T? FindInParents<T>()
        where T : class =>
        Find<T>() ?? Parent?.FindInParents<T>();

    public T GetInChildren<T>()
        where T : class =>
        FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in \"{this}\".");

    /// <summary>Children that are switched off are passed over unless asked for; this object never is.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                found = children[i].FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public List<T> AllInChildren<T>(bool includeInactive = false) =>
        [.. Tree(includeInactive).SelectMany(each => each.components.OfType<T>())];

    /// <summary>A child by name, or a deeper one by names with slashes between, active or not.</summary>
    public SceneObject? FindChild(string path) => path.Split('/').Aggregate(
        (SceneObject?)this,
        (parent, step) => parent?.children.Find(child => child.Name == step));

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.ActiveSelf)
            .SelectMany(child => child.Tree(includeInactive))
            .Prepend(this);
}
