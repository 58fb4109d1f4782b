/// <summary>One stroll of a girl or the cat to a random spot, and the check that she is getting there.</summary>
public sealed class CharacterWalk
{
    private const float SlowestPace = 1;
    private const float BriskestPace = 2;
    private const float StepsPerPace = 1.5f;
    private const float ArrivalDistance = 0.3f;
    private const float StandstillSpeed = 0.01f;

    /// <summary>Where the walk leads, as x and depth.</summary>
    public Vector2 destination;

    private Vector2 lastPos;
    private float runForce;
    private float walkingTime;
    private float walkingDistance;

    /// <summary>Sets off for a new spot at a random pace, with steps to match, and tells which way she faces.</summary>
    public Direction Start(Body body, SpineTrack movement, float moveForce)
    {
        lastPos = body.Owner.Position.OnFloor();
        destination = CharacterMotion.RandomTarget();
        walkingDistance = Vector2.Distance(lastPos, destination);

        var pace = Rng.Range(SlowestPace, BriskestPace);
        runForce = pace * moveForce;
        movement.setTimeScale(pace * StepsPerPace);
        body.IsKinematic = false;
        return destination.X < lastPos.X ? Direction.Left : Direction.Right;
    }

    /// <summary>One physics step of the walk: a push while her feet are on the ground.</summary>
    public void Push(Body body, bool isGrounded)
    {
        lastPos = body.Owner.Position.OnFloor();
        CharacterMotion.PushTowards(body, destination, isGrounded ? runForce : 0);
        CharacterMotion.ClampDepth(body.Owner);
    }

    /// <summary>
    /// One frame of the walk: the time in which bumps leave her course alone runs down, and once she arrives or
    /// comes to a stop, a coin decides whether she walks on or waits.
    /// </summary>
    public CharacterState? Advance(Body body, ref float ignoreCollisionTimer)
    {
        if (ignoreCollisionTimer >= 0)
        {
            ignoreCollisionTimer -= Time.Delta;
        }

        var arrived = Vector2.Distance(body.Owner.Position.OnFloor(), destination) <= ArrivalDistance;
        if (!arrived && body.Velocity.Length() > StandstillSpeed)
        {
            return null;
        }

        return Rng.Range(0, 2) == 0 ? CharacterState.Walking : CharacterState.Waiting;
    }

    /// <summary>Asked every frame: whether her last stretch of walking has gained too little.</summary>
    public bool IsStuck(bool walking, float timeout, float threshold)
    {
        if (!walking)
        {
            (walkingDistance, walkingTime) = (0, 0);
            return false;
        }

        walkingTime += Time.Delta;
        if (walkingTime <= timeout)
        {
            return false;
        }

        var left = Vector2.Distance(lastPos, destination);
        var stuck = MathF.Abs(walkingDistance - left) < threshold;
        (walkingDistance, walkingTime) = (stuck ? 0 : left, 0);
        return stuck;
    }
}
