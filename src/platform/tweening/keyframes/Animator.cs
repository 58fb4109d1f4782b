namespace Moonvale.Platform;

/// <summary>Plays keyframe clips as named states. It begins with the first, anew each time it is switched on.</summary>
public sealed class Animator(params KeyframeClip[] clips) : Component
{
    private KeyframeClip clip = clips[0];
    private int eventsRaised;
    private bool holding;

    public string State => clip.Name;

    /// <summary>Seconds into the current state.</summary>
    public float StateTime { get; private set; }

    public bool IsIn(string state) => State == state;

    public float LengthOf(string state) => Clip(state).Seconds;

    /// <summary>Starts a state from its beginning and takes its first pose at once.</summary>
    public void Play(string state)
    {
        (clip, StateTime, eventsRaised, holding) = (Clip(state), 0, 0, false);
        clip.Pose(0);
    }

    protected override void OnEnable() => Play(clips[0].Name);

    protected override void OnUpdate()
    {
        if (holding)
        {
            return;
        }

        StateTime += Time.Delta;
        clip.Pose(MathF.Min(StateTime, clip.Seconds));
        RaiseDueEvents();
        if (StateTime >= clip.Seconds)
        {
            EndState();
        }
    }

    // An event may play another state; that one's events are not due before its first update.
    private void RaiseDueEvents()
    {
        while (StateTime > 0 && eventsRaised < clip.Events.Count && clip.Events[eventsRaised].Time <= StateTime)
        {
            Log.Guard(clip.Events[eventsRaised++].Call);
        }
    }

    private void EndState()
    {
        holding = true;
        if (clip.Next is { } next)
        {
            var over = StateTime - clip.Seconds;
            Play(next);
            StateTime = MathF.Min(over, clip.Seconds);
            clip.Pose(StateTime);
        }
    }

    private KeyframeClip Clip(string state)
    {
        foreach (var each in clips)
        {
            if (each.Name == state)
            {
                return each;
            }
        }

        throw new ArgumentException($"The animator of \"{Owner}\" has no state \"{state}\".");
    }
}
