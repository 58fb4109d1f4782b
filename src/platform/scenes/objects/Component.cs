namespace Moonvale.Platform;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Override only the callbacks it needs. Its life, in order:
/// <list type="number">
/// <item><see cref="OnAttach"/>, as it is added, while its template may be half built.</item>
/// <item><see cref="OnCreate"/>, once, when its object is first active, inside the call that spawned or activated
/// it, after the whole template is built; platform components first, then by <see cref="RunOrder"/>.</item>
/// <item><see cref="OnEnable"/>, right after, and again each time it or its object is switched back on.</item>
/// <item><see cref="OnStart"/>, once, at the next round of first-frame callbacks (before the frame's updates, and
/// again before its late updates), so before its own first update.</item>
/// <item>Each frame: <see cref="OnFixedUpdate"/> at every physics step, <see cref="OnUpdate"/>, then its routines
/// and tweens, then <see cref="OnLateUpdate"/>.</item>
/// <item><see cref="OnDisable"/>, whenever it or its object is switched off, and before it is destroyed.</item>
/// <item><see cref="OnDestroy"/>, at the end of the frame or at once, and on scene unload; only if it was
/// created.</item>
/// </list>
/// <see cref="OnParentChanged"/>, <see cref="OnPause"/>, <see cref="OnFocus"/> and <see cref="OnQuit"/> come as
/// those things happen; on the way out, quit comes before the last disable and destroy.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private bool enabled = true;
    private List<Routine>? routines;

    // For lifecycle.
    private bool started;
    private bool doomed;
    private bool dying;

    internal bool HasBeenCreated { get; private set; }

    /// <summary>The per-frame lists that hold it at the moment.</summary>
    internal Callback Listed { get; set; }

    // Set as it is added to its object, before any callback.
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Its own switch. It runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (HasBeenCreated)
            {
                Settle();
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Classes with a lower number are created and updated before the others.</summary>
    public virtual int RunOrder => 0;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy()
    {
        doomed = true;
        World.Doom(this);
    }

    /// <summary>Runs the routine up to its first wait. Deactivating the object ends it; disabling does not.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Owner.ActiveInTree)
        {
            Log.Warning($"{GetType().Name} cannot start a routine: \"{Owner.Name}\" is inactive.");
            return null;
        }

        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Routines.Run(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Awaits real seconds. If this component is destroyed meanwhile, the await never returns.</summary>
    public Pause Delay(float seconds) => new(Wait.RealSeconds(seconds), this);

    /// <summary>When it is added to an object, which may be half built: touch nothing but that object.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if it was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>After its own object got another parent, whether active or not.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}
