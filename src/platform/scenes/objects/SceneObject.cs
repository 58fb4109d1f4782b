namespace Moonvale.Platform;

/// <summary>A named thing in the tree, with a pose and components. It is dormant until placed in a scene.</summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    private static int lastId;

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    // For lifecycle.
    // Only top-level objects have one.
    private Scene? home;
    private bool doomed;
    private bool dying;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>It is in a loaded scene, and it and all its parents are active.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    // For pose.
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool moved = true;
    private int poseVersion;

    /// <summary>Shifts it and its children in the picture only: physics smooths its steps with it.</summary>
    public Vector3 DrawOffset { get; set; }

    public int Id { get; } = ++lastId;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and physics queries pick layers by a mask of bits.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>None while it is dormant.</summary>
    public Scene? Scene => Root.home;

    /// <summary>Its place among its siblings. In the UI, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
                World.TreeChanged();
            }
        }
    }

    /// <summary>The template it was built from, if any: what a copy is made with.</summary>
    public Template? Source { get; private set; }

    /// <summary>How its last change of parent was made.</summary>
    internal bool KeptWorldPose { get; private set; }

    private List<SceneObject>? Siblings => Parent?.children ?? home?.RootList;

    /// <summary>Adds a component. On an active object it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        World.TreeChanged();
        component.Settle();
        return component;
    }

    /// <summary>Adds components and returns the object, to go on building it.</summary>
    public SceneObject With(params ReadOnlySpan<Component> more)
    {
        foreach (var component in more)
        {
            Add(component);
        }

        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts it and everything below it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        children.ForEach(child => child.OnLayer(layer));
        return this;
    }

    /// <summary>Switches it off and returns it, for objects that start hidden.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject Child(string childName, float x = 0, float y = 0, float z = 0) =>
        Child(new SceneObject(childName) { LocalPosition = new Vector3(x, y, z), Layer = Layer });

    /// <summary>Builds a template as a child, remembering the template so that the child can be copied.</summary>
    public SceneObject Child(Template template) => Child(Build(template));

    /// <summary>Takes in an object as its last child, with its local pose unchanged.</summary>
    public SceneObject Child(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves it to the end of another parent's children, or to the top level of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"\"{parent.Name}\" cannot be the parent of \"{Name}\".");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent, parent is null ? Scene : null);
        KeptWorldPose = keepWorldPose;
        if (keepWorldPose)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].Call(Callback.ParentChanged);
        }

        RefreshActivity();
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself, too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject Build(Template template)
    {
        var built = template();
        built.Source = template;
        return built;
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        World.TreeChanged();
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        (Parent, home) = (parent, scene);
        Siblings?.Add(this);
        MarkMoved();
        World.TreeChanged();
    }
}
