namespace Moonvale.Platform;

/// <summary>All the objects of the loaded scenes: making them and finding them.</summary>
public static class World
{
    private static readonly Queue<IDestroyable> Doomed = new();

    /// <summary>Changes with any object's parent, sibling order, activity or components; for caches.</summary>
    public static int TreeVersion { get; private set; }

    /// <summary>An empty object in the active scene.</summary>
    public static SceneObject Create(string name) => Place(new SceneObject(name));

    /// <summary>Builds a template and wakes it, with the local pose that the template gave it.</summary>
    public static SceneObject Spawn(Template template, SceneObject? parent = null) =>
        Place(SceneObject.Build(template), parent);

    /// <summary>Builds a template and wakes it at a place in the world.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, SceneObject? parent = null)
    {
        var built = SceneObject.Build(template);
        built.LocalPosition = parent?.ToLocal(position) ?? position;
        return Place(built, parent);
    }

    /// <summary>Builds an object's template again, with that object's name, local pose and switch.</summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent = null)
    {
        var copy = SceneObject.Build(
            original.Source ?? throw new InvalidOperationException($"\"{original}\" was not made from a template."));
        copy.Name = original.Name;
        copy.LocalPosition = original.LocalPosition;
        copy.LocalEuler = original.LocalEuler;
        copy.LocalScale = original.LocalScale;
        copy.SetActive(original.ActiveSelf);
        return Place(copy, parent);
    }

    /// <summary>Wakes a dormant object, under a parent or at the top level of the active scene.</summary>
    public static SceneObject Place(SceneObject dormant, SceneObject? parent = null) =>
        parent?.Child(dormant) ?? SceneLoader.Active.Add(dormant);

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) => SceneLoader.AllScenes
        .SelectMany(scene => scene.Roots)
        .Where(root => includeInactive || root.ActiveInTree)
        .SelectMany(root => root.Tree(includeInactive));

    public static SceneObject? FindNamed(string name) => Objects().FirstOrDefault(each => each.Name == name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        // Plain loops: a single instance that is absent may be searched for in every frame.
        for (var s = 0; s < SceneLoader.AllScenes.Count; s++)
        {
            foreach (var root in SceneLoader.AllScenes[s].RootList)
            {
                if ((includeInactive || root.ActiveInTree) && root.FindInChildren<T>(includeInactive) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public static List<T> All<T>(bool includeInactive = false) =>
        [.. Objects(includeInactive).SelectMany(each => each.Components.OfType<T>())];

    /// <summary>Hands a message to the receivers on the active object of that name.</summary>
    public static void Send(string objectName, string message, string text)
    {
        var receivers = FindNamed(objectName)?.All<IMessageReceiver>() ?? [];
        if (receivers.Count == 0)
        {
            Log.Warning($"Nothing on \"{objectName}\" receives the message \"{message}\".");
        }

        receivers.ForEach(receiver => receiver.Receive(message, text));
    }

    internal static void TreeChanged() => TreeVersion++;

    internal static void Doom(IDestroyable thing) => Doomed.Enqueue(thing);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }
}
