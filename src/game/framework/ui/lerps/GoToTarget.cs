/// <summary>Flies its object to a target, which may be moving, and tells when it is there.</summary>
public sealed class GoToTarget : Component
{
    public GoToType goToType;
    public SceneObject? target;

    /// <summary>Seconds when damped; for <see cref="GoToType.LERP"/>, the share of the way per frame.</summary>
    public float smoothTime = 0.3f;
    public float delay;

    /// <summary>A squared distance.</summary>
    public float distanceThreshold = 0.01f;
    public bool snapToPosOnComplete = true;

    /// <summary>For a UI element that flies to something in the world.</summary>
    public bool targetToScreenSpace;
    public GameEvent action = new();

    public bool completed;

    private Vector3 velocity;

    /// <summary>Leaves it switched off, for the caller to enable when the flight is to begin.</summary>
    public void Init(SceneObject? newTarget, float startDelay, bool toScreenSpace)
    {
        (delay, targetToScreenSpace) = (startDelay, toScreenSpace);
        Clear();
        SetTarget(newTarget);
    }

    public void SetTarget(SceneObject? newTarget) => target = newTarget;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    /// <summary>Stops the flight; the next one sets off from rest, not carried on by this one's speed.</summary>
    public void Clear()
    {
        (target, completed, velocity) = (null, false, Vector3.Zero);
        Disable();
    }

    public void DestroyGO() => Owner.Destroy();

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
        {
            return;
        }

        if (delay > 0)
        {
            delay -= Time.Delta;
        }
        else if (!completed)
        {
            Approach(targetToScreenSpace ? Camera.Main!.WorldToScreen(target.Position) : target.Position);
        }
    }

    private void Approach(Vector3 destination)
    {
        Owner.Position = goToType == GoToType.LERP
            ? Maths.Lerp(Owner.Position, destination, smoothTime)
            : Maths.SmoothDamp(Owner.Position, destination, ref velocity, smoothTime);
        if (Vector3.DistanceSquared(Owner.Position, destination) >= distanceThreshold)
        {
            return;
        }

        completed = true;
        if (snapToPosOnComplete)
        {
            Owner.Position = destination;
        }

        action.Invoke();
    }
}
