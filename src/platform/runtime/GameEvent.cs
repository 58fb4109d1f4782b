namespace Moonvale.Platform;

/// <summary>A list of listeners that can be passed around, cleared or replaced. It may change during a call.</summary>
public sealed class GameEvent
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}
