/// <summary>A component that exists once in a scene: the first registers itself, and later copies leave.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
        }
        else
        {
            Instance = (T)this;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
