namespace PuzzleMinigame;

/// <summary>One lock of a puzzle box.</summary>
public abstract class LockBase : Component
{
    public LockType lockType;
    public required SceneObject visualsParentObj;

    public abstract bool IsUnlocked();

    public abstract void ShowLock(bool show);

    /// <summary>Calls back once the lock has opened.</summary>
    public abstract void TryUnlock(Action onComplete);
}
