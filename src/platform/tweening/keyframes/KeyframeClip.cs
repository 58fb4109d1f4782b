namespace Moonvale.Platform;

/// <summary>One named state of an <see cref="Animator"/>: keyed values and timed events.</summary>
public sealed class KeyframeClip(string name, float seconds)
{
    private readonly List<(Action<float> Set, Keyframe[] Keys)> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>The state that follows when this one ends. With none, the last pose is held.</summary>
    public string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    public KeyframeClip Then(string state)
    {
        Next = state;
        return this;
    }

    public KeyframeClip Looping() => Then(name);

    /// <summary>Drives any number by keys in order of time, held level before the first and after the last.</summary>
    public KeyframeClip Track(Action<float> set, params Keyframe[] keys)
    {
        tracks.Add((set, keys));
        return this;
    }

    public KeyframeClip MoveX(SceneObject thing, params Keyframe[] keys) =>
        Track(x => thing.LocalPosition = thing.LocalPosition.WithX(x), keys);

    public KeyframeClip MoveY(SceneObject thing, params Keyframe[] keys) =>
        Track(y => thing.LocalPosition = thing.LocalPosition.WithY(y), keys);

    public KeyframeClip Scale(SceneObject thing, params Keyframe[] keys) => Track(scale => thing.Scaled(scale), keys);

    public KeyframeClip Turn(SceneObject thing, params Keyframe[] keys) => Track(angle => thing.Turned(angle), keys);

    public KeyframeClip Event(float time, Action call)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var (set, keys) in tracks)
        {
            set(ValueAt(keys, time));
        }
    }

    private static float ValueAt(Keyframe[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                var progress = to.Easing.At(Maths.InverseLerp(from.Time, to.Time, time));
                return Maths.LerpUnclamped(from.Value, to.Value, progress);
            }
        }

        return keys[^1].Value;
    }
}
