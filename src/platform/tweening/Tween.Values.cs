namespace Moonvale.Platform;

// An owner is whom the tween dies with and is cancelled by. With none it outlives even its scene.
public sealed partial class Tween
{
    public static Tween Value(SceneObject? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, null, seconds, () => t => set(Maths.LerpUnclamped(from, to, t)));

    public static Tween Value(SceneObject? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(owner, null, seconds, () => t => set(Vector2.Lerp(from, to, t)));

    public static Tween Value(SceneObject? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(owner, null, seconds, () => t => set(Vector3.Lerp(from, to, t)));

    public static Tween Value(SceneObject? owner, Color from, Color to, float seconds, Action<Color> set) =>
        new(owner, null, seconds, () => t => set(Color.LerpUnclamped(from, to, t)));

    /// <summary>A delayed call.</summary>
    public static Tween After(SceneObject? owner, float seconds, Action? call) =>
        new Tween(owner, null, seconds, () => _ => { }).OnComplete(call);

    /// <summary>Plays tweens that have just been made one after another, as one. None of them may be endless.</summary>
    public static Tween Sequence(SceneObject? owner, params Tween[] steps)
    {
        // They were made last, so taking them out moves none of the tweens that this frame is working through.
        Live.RemoveAll(steps.Contains);
        var seconds = steps.Sum(step => step.WholeLength);
        return new Tween(owner, null, seconds, () => new Playlist(steps, seconds).Seek);
    }

    private static Tween Change<T>(
        SceneObject owner,
        Component? target,
        float seconds,
        (Func<T> Get, Action<T> Set) value,
        T to,
        Func<T, T, float, T> blend) => new(owner, target, seconds, () =>
    {
        var from = value.Get();
        return t => value.Set(t == 0 ? from : t == 1 ? to : blend(from, to, t));
    });

    private float WholeLength => delay + Seconds * passes;

    /// <summary>Feeds a sequence's time to its steps.</summary>
    private sealed class Playlist(Tween[] steps, float seconds)
    {
        private int current;
        private float stepStart;

        public void Seek(float share)
        {
            if (current == steps.Length)
            {
                Rewind();
            }

            for (; current < steps.Length; current++)
            {
                var step = steps[current];
                var due = share >= 1 ? step.WholeLength + 1 : share * seconds - stepStart;
                if (!step.IsOrphaned)
                {
                    step.Advance(due - step.elapsed);
                }

                // The last step ends with the sequence and no sooner, or it would be taken for a new pass.
                if (share < 1 && (due < step.WholeLength || current == steps.Length - 1))
                {
                    return;
                }

                step.CompleteIfArrived();
                stepStart += step.WholeLength;
            }
        }

        private void Rewind()
        {
            (current, stepStart) = (0, 0);
            foreach (var step in steps)
            {
                (step.phase, step.elapsed, step.passesDone) = (Phase.Playing, 0, 0);
            }
        }
    }
}
