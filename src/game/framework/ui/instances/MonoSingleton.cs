/// <summary>A component that exists once in a scene, and is looked up there on first use.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    private static T? _i;
    private static bool canCreateInstance;

    /// <summary>None where the scene holds none, unless creation has been allowed.</summary>
    public static T? instance => _i.Exists() ? _i : _i = World.Find<T>() ?? CreateIfAllowed();

    public static void AllowCreation() => canCreateInstance = true;

    protected override void OnCreate()
    {
        // A search may have registered this very one before it was created.
        if (_i.Exists() && _i != this)
        {
            Owner.Destroy();
        }
        else
        {
            _i = (T)this;
        }
    }

    // A scene left behind would otherwise stay whole in memory, held by the one that the room never asks for.
    protected override void OnDestroy()
    {
        if (_i == this)
        {
            _i = null;
        }
    }

    private static T? CreateIfAllowed() =>
        canCreateInstance ? World.Create(typeof(T).Name).Add(Activator.CreateInstance<T>()) : null;
}
