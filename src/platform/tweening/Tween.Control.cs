namespace Moonvale.Platform;

public sealed partial class Tween
{
    /// <summary>True until it completes or is cancelled, also while it waits out its delay or is paused.</summary>
    public static bool IsRunning(TweenId id) => Find(id) is { phase: Phase.Playing };

    /// <inheritdoc cref="IsRunning(TweenId)"/>
    /// <remarks>Asked every frame by some, so it makes no list.</remarks>
    public static bool IsRunning(SceneObject owner)
    {
        foreach (var tween in Live)
        {
            if (tween.owner == owner && !tween.IsOrphaned && tween.phase == Phase.Playing)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Stops it where it stands, without completion.</summary>
    public static void Cancel(TweenId id) => Find(id)?.phase = Phase.Over;

    /// <summary>Cancels it and forgets the id.</summary>
    public static void Cancel(ref TweenId id)
    {
        Cancel(id);
        id = TweenId.None;
    }

    /// <summary>Cancels the tweens of the object and of its components, but not of its children.</summary>
    public static void Cancel(SceneObject owner) => Of(owner).ForEach(tween => tween.phase = Phase.Over);

    public static void Pause(TweenId id) => Find(id)?.paused = true;

    public static void Pause(SceneObject owner) => Of(owner).ForEach(tween => tween.paused = true);

    public static void Resume(TweenId id) => Find(id)?.paused = false;

    public static void Resume(SceneObject owner) => Of(owner).ForEach(tween => tween.paused = false);

    /// <summary>The tween of that id, to set more options on it, or none once it is over.</summary>
    public static Tween? Find(TweenId id)
    {
        foreach (var tween in Live)
        {
            if (tween.Id == id)
            {
                return tween.phase == Phase.Over || tween.IsOrphaned ? null : tween;
            }
        }

        return null;
    }

    // Completions come after all movement, so that each finds every other tween at its value for this frame.
    // Tweens made by callbacks begin in the next frame.
    internal static void AdvanceAll()
    {
        var count = Live.Count;
        for (var i = 0; i < count; i++)
        {
            Live[i].AdvanceByFrame();
        }

        for (var i = 0; i < count; i++)
        {
            Live[i].CompleteIfArrived();
        }

        Live.RemoveAll(static tween => tween.phase == Phase.Over || tween.IsOrphaned);
    }

    private static List<Tween> Of(SceneObject owner) =>
        Live.FindAll(tween => tween.owner == owner && !tween.IsOrphaned);

    private void AdvanceByFrame()
    {
        if (phase != Phase.Playing || paused || IsOrphaned)
        {
            return;
        }

        try
        {
            Advance(unscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception fault)
        {
            phase = Phase.Over;
            Log.Exception(fault);
        }
    }
}
