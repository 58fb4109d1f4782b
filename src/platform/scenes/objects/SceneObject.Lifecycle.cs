namespace Moonvale.Platform;

public sealed partial class SceneObject
{
    internal bool IsDoomed => doomed || Parent is { IsDoomed: true };

    /// <summary>Creation, enable and disable callbacks run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (active != ActiveSelf && !IsDestroyed)
        {
            ActiveSelf = active;
            World.TreeChanged();
            RefreshActivity();
        }
    }

    /// <summary>Destroys it and its children at the end of the frame. Nothing in it starts meanwhile.</summary>
    public void Destroy()
    {
        doomed = true;
        World.Doom(this);
    }

    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        Retire();
        RunDestroyCallbacks();
        Link(null, null);
    }

    /// <summary>Moves its top-level object out of the scene, so that it outlives scene changes.</summary>
    public void KeepAcrossScenes() => Root.Link(null, SceneLoader.Kept);

    /// <summary>Gives a dormant object its scene, without waking it.</summary>
    internal void PlaceIn(Scene scene) => Link(null, scene);

    /// <summary>Wakes objects together, so that every one of them is active before the first callback runs.</summary>
    internal static void Wake(params ReadOnlySpan<SceneObject> objects)
    {
        var touched = new List<Component>();
        foreach (var each in objects)
        {
            each.MarkActivity(touched);
        }

        // Cameras, colliders and skeletons come first: the game's own callbacks take them for granted.
        var platform = typeof(Component).Assembly;
        foreach (var component in touched.OrderBy(c => (c.GetType().Assembly != platform, c.RunOrder)))
        {
            component.Settle();
        }
    }

    /// <summary>The first half of destruction: everything in it is disabled, but can still be reached.</summary>
    internal void Retire()
    {
        doomed = true;
        dying = true;
        RefreshActivity();
    }

    internal void RunDestroyCallbacks()
    {
        dying = true;
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            if (child.Parent == this && !child.IsDestroyed)
            {
                child.RunDestroyCallbacks();
            }
        }

        IsDestroyed = true;
    }

    private bool ShouldBeActive => ActiveSelf && !dying && (Parent?.ActiveInTree ?? home is { IsLoaded: true });

    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInTree)
        {
            return;
        }

        if (ShouldBeActive)
        {
            Wake(this);
            return;
        }

        var touched = new List<Component>();
        MarkActivity(touched);
        touched.ForEach(static component => component.StopAllRoutines());
        touched.ForEach(static component => component.Settle());
    }

    private void MarkActivity(List<Component> touched)
    {
        if (ShouldBeActive == ActiveInTree)
        {
            return;
        }

        ActiveInTree = !ActiveInTree;
        World.TreeChanged();
        touched.AddRange(components);
        foreach (var child in children)
        {
            child.MarkActivity(touched);
        }
    }
}
