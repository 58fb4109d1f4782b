namespace Moonvale.Platform;

/// <summary>Something that physics moves in fixed steps, and that is drawn gliding from one step to the next.</summary>
public abstract class SteppedBody : Component
{
    // Smaller corrections by the game, such as a nudge in depth, do not interrupt the glide.
    private const float TeleportDistance = 0.25f;

    private Vector3 lastMove;
    private Vector3 arrivedAt;

    internal static List<SteppedBody> Running { get; } = [];

    internal void Step()
    {
        lastMove = Advance();
        if (lastMove != Vector3.Zero)
        {
            Owner.Position += lastMove;
            arrivedAt = Owner.Position;
        }
    }

    internal void Glide()
    {
        if (lastMove != Vector3.Zero && Vector3.Distance(Owner.Position, arrivedAt) > TeleportDistance)
        {
            StopGliding();
        }

        Owner.DrawOffset = lastMove.WithZ(0) * (Time.FixedBlend - 1);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        StopGliding();
        Owner.DrawOffset = Vector3.Zero;
    }

    private protected void StopGliding() => lastMove = Vector3.Zero;

    /// <summary>Works out one step and answers how far the object is to move.</summary>
    private protected abstract Vector3 Advance();
}
