namespace Moonvale.Platform;

/// <summary>One body's way through one step: as far as it can go without entering anything solid.</summary>
/// <remarks>
/// Every obstacle is convex, so the plane through its nearest point fences off all of it: a move that respects those
/// planes cannot pass through anything, however fast. Floors push straight up and hold on to whoever stands on them,
/// so nobody slides down a slope, and a level force leads up or down it.
/// </remarks>
internal struct Sweep
{
    private const float Slop = 0.001f;
    private const float FloorGrip = 0.05f;
    private const float LiftOffSpeed = 0.25f;
    private const float EscapeSpeed = 3;
    private const float FastestShove = 8;
    private const int MaxSlices = 32;
    private const int MaxPasses = 6;

    private static readonly List<Collider> Obstacles = [];
    private static readonly List<Gap> Gaps = [];

    private Body body;
    private SphereCollider? sphere;
    private Vector3 velocity;
    private Vector3 travelled;
    private Gap? floor;

    public static Vector3 Move(Body body, Vector3 acceleration)
    {
        var sweep = new Sweep { body = body, velocity = body.Velocity };
        sweep.Run(acceleration);
        body.Velocity = Maths.Near(sweep.velocity, Vector3.Zero) ? Vector3.Zero : sweep.velocity;
        return sweep.travelled;
    }

    private void Run(Vector3 acceleration)
    {
        GatherObstacles(velocity.Length() + (acceleration.Length() + Physics.Gravity) * Time.FixedDelta);
        MeasureGaps();
        if (body.UsesGravity && acceleration.Y <= 0 && FloorUnderfoot() is { } ground
            && Vector3.Dot(velocity, ground.Normal) < LiftOffSpeed)
        {
            floor = ground;
        }

        Accelerate(acceleration);

        // Short slices keep the fence planes close to the true shapes around corners.
        var lengths = velocity.Length() * Time.FixedDelta / (sphere?.WorldRadius ?? float.PositiveInfinity);
        var slices = Maths.Clamp((int)MathF.Ceiling(lengths), 1, MaxSlices);
        for (var slice = 0; slice < slices; slice++)
        {
            if (slice > 0)
            {
                MeasureGaps();
                floor = floor is null ? null : FloorUnderfoot();
            }

            travelled += Slide(Time.FixedDelta / slices);
        }
    }

    private void GatherObstacles(float topSpeed)
    {
        Obstacles.Clear();
        if (body.Owner.Find<SphereCollider>() is not { IsRunning: true, IsTrigger: false } solid)
        {
            return;
        }

        sphere = solid;
        sphere.Refresh();

        // Twice the level way allows for what a slope or a shove adds to it.
        var reach = 2 * (topSpeed + EscapeSpeed) * Time.FixedDelta + FloorGrip;
        Physics.GatherAround(sphere, reach, Obstacles);
        Obstacles.RemoveAll(static other => other.IsTrigger);
    }

    private readonly void MeasureGaps()
    {
        Gaps.Clear();
        foreach (var obstacle in Obstacles)
        {
            Gaps.Add(obstacle.GapTo(sphere!.WorldCenter + travelled, sphere.WorldRadius));
        }
    }

    private static Gap? FloorUnderfoot()
    {
        Gap? nearest = null;
        foreach (var gap in Gaps)
        {
            if (gap.IsFloor && gap.Distance < (nearest?.Distance ?? FloorGrip))
            {
                nearest = gap;
            }
        }

        return nearest;
    }

    private void Accelerate(Vector3 acceleration)
    {
        acceleration.Y -= body.UsesGravity ? Physics.Gravity : 0;
        velocity = (velocity + acceleration * Time.FixedDelta) / (1 + body.Drag * Time.FixedDelta);
        if (floor is { Normal: var up })
        {
            velocity.Y = -(velocity.X * up.X + velocity.Z * up.Z) / up.Y;
        }
    }

    private Vector3 Slide(float seconds)
    {
        var move = velocity * seconds;
        if (floor is { Distance: > Slop } ground)
        {
            move.Y -= ground.Distance / ground.Normal.Y;
        }

        for (var pass = 0; pass < MaxPasses; pass++)
        {
            if (!Deflect(ref move, seconds))
            {
                return move;
            }
        }

        return move * SafeShare(move);
    }

    /// <summary>Bends the move out of each obstacle in turn, and answers whether any was in the way.</summary>
    private bool Deflect(ref Vector3 move, float seconds)
    {
        var deflected = false;
        for (var i = 0; i < Gaps.Count; i++)
        {
            var gap = Gaps[i];
            var least = gap.Distance > 0 ? -gap.Distance : Maths.Clamp(-gap.Distance - Slop, 0, EscapeSpeed * seconds);
            var missing = least - Vector3.Dot(move, gap.Normal);
            if (missing > Maths.Tolerance)
            {
                var way = WayOut(gap);
                move += way * missing;
                Strike(Obstacles[i], gap.Normal, way);
                deflected = true;
            }
        }

        return deflected;
    }

    /// <summary>The move that widens the gap by one unit.</summary>
    private readonly Vector3 WayOut(Gap gap)
    {
        if (gap.IsFloor)
        {
            return Vector3.UnitY / gap.Normal.Y;
        }

        // Whoever stands on the floor gives way along it, rather than climbing over something smaller.
        var way = floor is { Normal: var up } ? gap.Normal - up * Vector3.Dot(gap.Normal, up) : gap.Normal;
        return way.LengthSquared() > 0.25f ? way / way.LengthSquared() : gap.Normal;
    }

    private void Strike(Collider obstacle, Vector3 normal, Vector3 way)
    {
        Physics.NoteContact(sphere!, obstacle);
        var other = obstacle.Body is { IsFree: true } free ? free : null;
        var (mine, theirs) = (Vector3.Dot(velocity, normal), Vector3.Dot(other?.Velocity ?? default, normal));
        if (mine >= theirs)
        {
            return;
        }

        var shared = 0f;
        if (other is not null)
        {
            // A dragged body is fast enough to shoot another across the whole room.
            shared = (mine * body.Mass + theirs * other.Mass) / (body.Mass + other.Mass);
            shared = Maths.Clamp(shared, -FastestShove, FastestShove);
            other.Velocity += normal * (shared - theirs);
        }

        velocity += way * (shared - mine);
    }

    /// <summary>Wedged in, it goes only as far as the first obstacle. Balls that already overlap may stay so.</summary>
    private static float SafeShare(Vector3 move)
    {
        var share = 1f;
        for (var i = 0; i < Gaps.Count; i++)
        {
            var room = Gaps[i].Distance + 2 * Slop;
            var approach = -Vector3.Dot(move, Gaps[i].Normal);
            if (approach > Maths.Tolerance && (room > 0 || Obstacles[i] is BoxCollider))
            {
                share = MathF.Min(share, MathF.Max(room, 0) / approach);
            }
        }

        return share;
    }
}
