namespace Moonvale.Platform;

/// <summary>The components on one object that an event has bubbled up to, fixed before any of them is called.</summary>
internal readonly record struct Handlers<T>(SceneObject? Owner, T[] All)
    where T : class
{
    public static Handlers<T> None => new(null, []);

    public static Handlers<T> On(SceneObject node) =>
        new(node, [.. node.Components.Where(component => component.IsRunning).OfType<T>()]);

    public static Handlers<T> NearestTo(SceneObject? node) =>
        node is null ? None : On(node) is { All.Length: > 0 } found ? found : NearestTo(node.Parent);

    /// <summary>Calls those that still exist, hidden or not: whoever heard a press must hear its end.</summary>
    public void Call<TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        foreach (var handler in All)
        {
            try
            {
                if ((handler as Component).Exists())
                {
                    call(handler, argument);
                }
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}
