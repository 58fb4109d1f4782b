/*
 * Moves an object smoothly back to where it stood when Init was called. Init stores the place and
 * the delay but leaves the component off; Enable starts the countdown, and OnUpdate then eases the
 * object home, snaps it into place and raises onComplete.
 */
namespace PuzzleMinigame;

/// <summary>Glides its object back to a remembered place after a delay; nothing in code calls it.</summary>
public sealed class GoToOriginalPos : Component
{
    public Vector3 originalPos;
    public float smoothTime = 0.3f;
    public bool completed;
    public GameEvent onComplete = new();
    /// <summary>
    /// SmoothDamp keeps its speed here from one frame to the next; clearing it midway would make
    /// the glide falter.
    /// </summary>
    public Vector3 velocity;
    public float delay;

    public void Init(float startDelay)
    {
        (delay, originalPos, completed) = (startDelay, Owner.Position, false);
        Enabled = false;
    }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    protected override void OnCreate() => Enabled = false;

    protected override void OnUpdate()
    {
        // The delay runs down only while the component is enabled. The frame that uses it up still
        // returns, so movement starts on the next.
        if (delay > 0)
        {
            delay -= Time.Delta;
            return;
        }

        if (completed)
        {
            return;
        }

        Owner.Position = Maths.SmoothDamp(Owner.Position, originalPos, ref velocity, smoothTime);
        // The distance is squared, so 0.01 means within 0.1 units. The snap ends an approach that
        // would otherwise creep on.
        if (Vector3.DistanceSquared(Owner.Position, originalPos) < 0.01f)
        {
            Owner.Position = originalPos;
            // Set before the event, so onComplete is raised once for each Init.
            completed = true;
            onComplete.Invoke();
        }
    }
}
