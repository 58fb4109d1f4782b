namespace Moonvale.Platform;

/// <summary>Moves its object by forces, as the sphere collider on that object. It never bounces.</summary>
public sealed class Body : SteppedBody
{
    private Vector3 force;
    private Vector3? destination;

    public float Mass { get; set; } = 1;

    /// <summary>A steady force reaches the speed force / (mass * drag).</summary>
    public float Drag { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether it may turn about the depth axis. It never turns about the others.</summary>
    public bool CanRoll { get; set; }

    /// <summary>Immovable and at rest, yet still solid and still seen by triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                (Velocity, force) = (Vector3.Zero, Vector3.Zero);
                StopGliding();
            }

            field = value;
        }
    }

    /// <summary>Stays zero while it is kinematic.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    internal bool IsFree => IsRunning && !IsKinematic;

    /// <summary>Forces add up until the next step, and act for that one step.</summary>
    public void AddForce(Vector3 push) => force += IsKinematic ? Vector3.Zero : push;

    /// <summary>Puts it there in the next step, through any obstacle. Unlike a teleport, it is drawn gliding.</summary>
    public void MoveTo(Vector3 position) => destination = position;

    private protected override Vector3 Advance()
    {
        var (push, target) = (force, destination);
        (force, destination) = (Vector3.Zero, null);
        return target - Owner.Position ?? (IsKinematic ? Vector3.Zero : Rolled(Sweep.Move(this, push / Mass)));
    }

    private Vector3 Rolled(Vector3 move)
    {
        if (!CanRoll || Owner.Find<SphereCollider>() is not { } ball)
        {
            return move;
        }

        // It turns about the ball's middle, which need not be its object's origin.
        var middle = Owner.ToWorld(ball.Center);
        Owner.LocalEuler -= Vector3.UnitZ * (move.X / ball.WorldRadius * ball.Surface.Grip * Maths.ToDegrees);
        return move + middle - Owner.ToWorld(ball.Center);
    }
}
