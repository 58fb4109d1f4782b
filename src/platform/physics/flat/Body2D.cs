namespace Moonvale.Platform;

/// <summary>Lets its object fall and spin freely in the screen's plane, through everything.</summary>
public sealed class Body2D : SteppedBody
{
    public float Mass { get; set; } = 1;

    /// <summary>What mass is to a push, this is to a twist.</summary>
    public float Inertia { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Stays where it is, and takes no impulses.</summary>
    public bool IsKinematic { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    public void AddTorqueImpulse(float impulse) => Spin += IsKinematic ? 0 : impulse / Inertia * Maths.ToDegrees;

    private protected override Vector3 Advance()
    {
        if (IsKinematic)
        {
            return Vector3.Zero;
        }

        Velocity -= Vector2.UnitY * (Physics.Gravity * GravityScale * Time.FixedDelta);
        Owner.LocalEuler += Vector3.UnitZ * (Spin * Time.FixedDelta);
        return Velocity.WithZ(0) * Time.FixedDelta;
    }
}
