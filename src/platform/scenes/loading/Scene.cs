namespace Moonvale.Platform;

/// <summary>One load of a scene and its top-level objects, which stay dormant until all of it is built.</summary>
public sealed class Scene
{
    internal Scene(int index, string name) => (Index, Name) = (index, name);

    public int Index { get; }

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string name, float x = 0, float y = 0, float z = 0) =>
        Add(new SceneObject(name).At(x, y, z));

    public SceneObject Add(Template template) => Add(SceneObject.Build(template));

    public SceneObject Add(SceneObject dormant)
    {
        dormant.PlaceIn(this);
        SceneObject.Wake(dormant);
        return dormant;
    }

    internal void Open()
    {
        IsLoaded = true;
        SceneObject.Wake([.. RootList]);
    }

    /// <summary>Disables everything before destroying anything, so that the callbacks still find each other.</summary>
    internal void Close()
    {
        // A callback may put new objects into the scene that is closing.
        while (RootList.Count > 0)
        {
            var roots = RootList.ToList();
            roots.ForEach(root => root.Retire());
            roots.ForEach(root => root.RunDestroyCallbacks());
            RootList.RemoveAll(root => root.IsDestroyed);
        }

        IsLoaded = false;
        World.TreeChanged();
    }
}
