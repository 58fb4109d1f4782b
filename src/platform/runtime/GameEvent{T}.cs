/*
 * Hands a value to its listeners in the order they were added.
 */
namespace Moonvale.Platform;

/// <summary>A <see cref="GameEvent"/> that carries a value.</summary>
public sealed class GameEvent<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    /// <summary>
    /// Delegates are immutable, so changes made meanwhile wait for the next call.
    /// </summary>
    public void Invoke(T value) => listeners?.Invoke(value);
}
