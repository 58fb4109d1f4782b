/*
 * Moves a component through creation, enabling, starting, disabling and destruction. Settle
 * compares the component's flags with its object's activity and makes the callbacks that are due;
 * DestroyNow uses it for the final disable. StartIfDue is reached from the start list that Settle
 * enlists it in.
 */
namespace Moonvale.Platform;

// Any callback may switch or destroy anything, so each step sets its flag first and looks again afterwards.
public abstract partial class Component
{
    private bool IsDoomed => doomed || Owner.IsDoomed;

    /// <summary>Removes this component alone, at once.</summary>
    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        // Stops a nested DestroyNow from a callback, and makes Settle disable the component
        // whatever its switch says.
        dying = true;
        Settle();
        if (HasBeenCreated)
        {
            Call(Callback.Destroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
        Owner.Forget(this);
    }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{Owner.Name}\".");
        }

        Owner = owner;
        OnAttach();
    }

    /// <summary>Brings it in line with its switch and its object: creates, enables or disables it as needed.</summary>
    internal void Settle()
    {
        if (!HasBeenCreated && Owner.ActiveInTree && !dying && !IsDoomed)
        {
            HasBeenCreated = true;
            Call(Callback.Create);
        }

        // Worked out after OnCreate, which may have changed the switch. If a nested Settle has
        // already enabled it, IsRunning prevents a second OnEnable. Being doomed blocks a new
        // enable but does not end a running one.
        var shouldRun = HasBeenCreated && enabled && Owner.ActiveInTree && !dying;
        if (shouldRun && !IsRunning && !IsDoomed)
        {
            IsRunning = true;
            Callbacks.Enlist(this, started);
            Call(Callback.Enable);
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Call(Callback.Disable);
        }
    }

    internal void StartIfDue()
    {
        if (IsRunning && !started && !IsDoomed)
        {
            started = true;
            // With started now true this joins the update lists, even if OnStart then throws.
            Callbacks.Enlist(this, started);
            Call(Callback.Start);
        }
    }

    internal void Call(Callback callback)
    {
        // A throwing callback is logged here, so the list pass or teardown that called it carries
        // on.
        try
        {
            Dispatch(callback);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Update: OnUpdate(); break;
            case Callback.FixedUpdate: OnFixedUpdate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.ParentChanged: OnParentChanged(); break;
            case Callback.Pause: OnPause(Engine.IsPaused); break;
            case Callback.Focus: OnFocus(Engine.HasFocus); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}
