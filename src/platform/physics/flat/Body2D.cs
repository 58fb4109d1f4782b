namespace Moonvale.Platform;

/// <summary>
/// Lets its object fall and spin freely in the screen's plane. Its own solid colliders stand on the solid colliders of
/// the world, which carry no body; everything else it passes through. A write to its object's position moves it there
/// at once, keeping its velocity.
/// </summary>
public sealed class Body2D : SteppedBody
{
    private Vector2 force;

    public float Mass { get; set; } = 1;

    /// <summary>What mass is to a push, this is to a twist.</summary>
    public float Inertia { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Stays where it is, and takes no impulses or forces.</summary>
    public bool IsKinematic { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>An asleep body stands still until it is woken, or one of its colliders is switched on.</summary>
    public bool IsAwake { get; private set; } = true;

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    public void AddTorqueImpulse(float impulse) => Spin += IsKinematic ? 0 : impulse / Inertia * Maths.ToDegrees;

    /// <summary>Pushes for the whole of the next physics step, and then no more.</summary>
    public void AddForce(Vector2 push)
    {
        if (!IsKinematic)
        {
            force += push;
            IsAwake = true;
        }
    }

    public void Sleep()
    {
        IsAwake = false;
        (Velocity, Spin, force) = (Vector2.Zero, 0, Vector2.Zero);
    }

    public void WakeUp() => IsAwake = true;

    /// <summary>Whether any of its colliders touches the other, or lies against it.</summary>
    public bool IsTouching(Collider2D other)
    {
        foreach (var own in Owner.AllInChildren<Collider2D>())
        {
            if (own.Body == this && (own.Touches(other) || Physics2D.LiesAgainst(own, other)))
            {
                return true;
            }
        }

        return false;
    }

    private protected override Vector3 Advance()
    {
        if (IsKinematic || !IsAwake)
        {
            return Vector3.Zero;
        }

        Velocity += (force / Mass - Vector2.UnitY * (Physics.Gravity * GravityScale)) * Time.FixedDelta;
        force = Vector2.Zero;
        Owner.LocalEuler += Vector3.UnitZ * (Spin * Time.FixedDelta);
        var move = Velocity * Time.FixedDelta;
        var velocity = Velocity;
        move = Physics2D.Block(this, move, ref velocity);
        Velocity = velocity;
        return move.WithZ(0);
    }
}
