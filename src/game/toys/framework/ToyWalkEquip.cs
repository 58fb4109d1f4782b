/// <summary>Walks a toy's girl in or out by pushing her, through the toy's own solid collider.</summary>
public sealed class ToyWalkEquip(ToyBase toy, float movementForce)
{
    /// <summary>
    /// Works together with StuckDistance: less than 0.3 units covered between two checks, at least
    /// a second apart, counts as stuck.
    /// </summary>
    private const float STUCK_CHECK_INTERVAL = 1;
    private const float StuckDistance = 0.3f;
    private const float ArrivalDistance = 0.05f;
    private const float TurnDistance = 0.4f;
    private const float Drag = 25;

    // Set by StartWalking, which begins each use of it.
    private GirlBehaviour girl = null!;
    private Vector3 walkingTarget;
    private Vector3 lastPositionCheck;
    private float lastCheckTime;
    private bool removing;

    public bool walkingWorking { get; private set; }

    private Vector3 Position => girl.Owner.Position;

    public void BeginEquip() => StartWalking(toy.WalkingEndPosition.Position, isLeaving: false);

    public void BeginRemove(Vector3 targetPosition) => StartWalking(targetPosition, isLeaving: true);

    /// <summary>One step of a walk in either direction, if one runs. True while it goes on.</summary>
    public bool Equiping() => walkingWorking && Walking();

    /// <summary>
    /// Arrival is tested before being stuck, so a girl who has slowed down at her target is not
    /// given up. Height is left out, since the push is along the floor only.
    /// </summary>
    public bool Walking()
    {
        var way = (walkingTarget - Position).WithY(0);
        if (way.Length() < ArrivalDistance)
        {
            WalkingEnded();
            return false;
        }

        if (IsStuck())
        {
            toy.GiveUpWalk();
            return false;
        }

        // The heavy drag holds the steady push to an even speed, instead of letting it build up
        // step by step.
        girl.rb.Drag = Drag;
        girl.rb.AddForce(way.Unit() * (removing ? movementForce / 2 : movementForce));
        return true;
    }

    /// <summary>
    /// Closes the way through the solid collider that StartWalking opened. It needs a walk to have
    /// been started before, as girl is unset until then.
    /// </summary>
    public void ForceEnd()
    {
        walkingWorking = false;
        girl.girlCollider?.Ignore(toy.toyCollider, false);
    }

    private void StartWalking(Vector3 target, bool isLeaving)
    {
        girl = toy.Girl ?? throw new InvalidOperationException($"{toy.Owner} has no girl to walk.");
        (walkingTarget, removing, walkingWorking) = (target, isLeaving, true);
        // A kinematic body ignores forces, so she has to be dynamic for the push to move her.
        girl.rb.IsKinematic = false;
        girl.rb.UsesGravity = true;
        girl.rb.Velocity = Vector3.Zero;
        girl.girlCollider?.Ignore(toy.toyCollider);
        (lastPositionCheck, lastCheckTime) = (Position, Time.Now);
        SetWalkingAnimation();
    }

    private void SetWalkingAnimation()
    {
        var across = walkingTarget.X - Position.X;
        var towardsTarget = across < 0 ? Direction.Left : Direction.Right;
        // A target almost level with her sideways gives no useful direction. From x 2.3 to 2 is
        // 0.3, under 0.4, so she faces the way the toy does; from x 3 she turns left.
        var facing = MathF.Abs(across) < TurnDistance ? toy.ToyDirection : towardsTarget;
        girl.PlayAnimation(girl.animList.animationsData.WalkDirectional.GetDirectionAnimation(facing), loop: true);
    }

    private bool IsStuck()
    {
        if (Time.Now - lastCheckTime < STUCK_CHECK_INTERVAL)
        {
            return false;
        }

        var moved = Vector3.Distance(Position, lastPositionCheck);
        (lastPositionCheck, lastCheckTime) = (Position, Time.Now);
        return moved < StuckDistance;
    }

    private void WalkingEnded()
    {
        // Stops her across the floor and keeps her vertical speed, as UnitY is 0, 1, 0.
        girl.rb.Velocity *= Vector3.UnitY;
        ForceEnd();
        // A walk in ends exactly on the target with physics off. A walk out leaves her dynamic.
        if (!removing)
        {
            girl.Owner.Position = walkingTarget;
            girl.rb.IsKinematic = true;
            girl.rb.UsesGravity = false;
        }

        removing = false;
    }
}
