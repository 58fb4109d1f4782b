namespace Moonvale.Platform;

/// <summary>Writes a clip as poses on a time line, in seconds. An easing shapes the way into its key.</summary>
/// <remarks>Without an easing, motion flows through a key and slows only where it turns back.</remarks>
public sealed partial class ClipBuilder
{
    private readonly ClipScript script;

    internal ClipBuilder(ClipScript script) => this.script = script;

    public float Seconds => script.Seconds;

    /// <summary>A whole pose: what other whole poses of the clip set and this one does not is at rest.</summary>
    public ClipBuilder At(float time, Pose pose, Easing? easing = null) => Add(time, pose, easing, whole: true);

    /// <summary>Keys only what the pose mentions, and leaves everything else on its way.</summary>
    public ClipBuilder Key(float time, Pose pose, Easing? easing = null) => Add(time, pose, easing, whole: false);

    /// <summary>Stays in the last whole pose.</summary>
    public ClipBuilder Hold(float until) => At(until, script.Keys.FindLast(key => key.IsWhole)?.Pose ?? Poses.Rest);

    /// <summary>Ends as it began, and carries its motion across the seam.</summary>
    public ClipBuilder Loop()
    {
        script.ReturnsToStart = true;
        return this;
    }

    /// <summary>Spreads whole poses evenly over the clip and loops them.</summary>
    public ClipBuilder Cycle(params Pose[] poses)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            At(Seconds * i / poses.Length, poses[i]);
        }

        return Loop();
    }

    /// <summary>Sets bones and colours by a formula of the clip's progress, 0 to 1, in place of their keys.</summary>
    public ClipBuilder Drive(Func<float, Pose> poseAt)
    {
        script.Drivers.Add(poseAt);
        return this;
    }

    public ClipBuilder Show(float time, string slot, string? attachment) => Key(time, Poses.Show(slot, attachment));

    public ClipBuilder Show(float time, string slot) => Show(time, slot, slot);

    public ClipBuilder Hide(float time, string slot) => Show(time, slot, null);

    /// <summary>Steps through attachments over and over: talking, flames, running lights.</summary>
    public ClipBuilder Flicker(string slot, string?[] attachments, float every, float from = 0, float? to = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(every);
        if (attachments.Length == 0)
        {
            throw new ArgumentException($"Flicker of slot '{slot}' has no attachments to step through.");
        }

        for (var step = 0; from + step * every < (to ?? Seconds); step++)
        {
            Show(from + step * every, slot, attachments[step % attachments.Length]);
        }

        return this;
    }

    public ClipBuilder Event(string name, params float[] times)
    {
        foreach (var time in times)
        {
            var place = script.Events.FindLastIndex(earlier => earlier.Time <= time) + 1;
            script.Events.Insert(place, new ClipEvent(Checked(time), name));
        }

        return this;
    }

    /// <summary>Makes bones do what they do a little late, each by that much more than the one before.</summary>
    public ClipBuilder Lag(float seconds, params string[] bones)
    {
        script.Lags.AddRange(bones.Select((bone, i) => (bone, seconds * (i + 1))));
        return this;
    }

    /// <summary>Faces the other way from each of these moments on. At 0 it mirrors the whole clip.</summary>
    public ClipBuilder TurnAround(params float[] times)
    {
        script.TurnsAround.AddRange(times);
        return this;
    }

    /// <summary>Faces the way the clip before did. Any other clip on track 0 faces as it was written.</summary>
    public ClipBuilder KeepFacing()
    {
        script.KeepsFacing = true;
        return this;
    }

    private ClipBuilder Add(float time, Pose pose, Easing? easing, bool whole)
    {
        script.Keys.Add(new ClipScript.Key(Checked(time), pose, easing, whole));
        return this;
    }

    private float Checked(float time) => time >= 0 && time <= Seconds + 0.001f
        ? Math.Min(time, Seconds)
        : throw new ArgumentOutOfRangeException(nameof(time), $"{time} s lies outside the clip \"{script.Name}\".");
}
