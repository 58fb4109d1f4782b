using System.Runtime.CompilerServices;

namespace Moonvale.Platform;

/// <summary>A <see cref="Wait"/> for async methods. It outlasts its owner's deactivation, not its death.</summary>
public readonly struct Pause(Wait wait, IDestroyable? owner) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Pause GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Routines.Start(Resume(wait, owner, continuation));

    private static IEnumerator<Wait> Resume(Wait wait, IDestroyable? owner, Action continuation)
    {
        yield return wait;
        if (owner is not { IsDestroyed: true })
        {
            continuation();
        }
    }
}
