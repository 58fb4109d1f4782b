namespace Moonvale.PortalJumper;

/// <summary>Things in use and things parked, oldest first. It makes one only when none waits.</summary>
public sealed class PlatformsPool<T>
    where T : class
{
    private readonly List<T> used = [];
    private readonly List<T> free = [];

    public IReadOnlyList<T> Used => used;

    public IReadOnlyList<T> Free => free;

    public int Created { get; private set; }

    public T Take(Func<T> make)
    {
        T item;
        if (free.Count > 0)
        {
            item = free[0];
            free.RemoveAt(0);
        }
        else
        {
            item = make();
            Created++;
        }

        used.Add(item);
        return item;
    }

    public void Park(T item)
    {
        if (used.Remove(item))
        {
            free.Add(item);
        }
    }
}
