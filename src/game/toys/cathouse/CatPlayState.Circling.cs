// Once round the girl's legs: in front of her on the way out, behind her on the way back.
public sealed partial class CatPlayState
{
    public const float WALK_AROUND_OFFSET_X = 0.1f;
    public const float WALK_AROUND_OFFSET_Y = 0.4f;

    protected override void OnFixedUpdate()
    {
        if (state == State.WalkAroundGirl)
        {
            var step = Quaternion.CreateFromAxisAngle(
                Vector3.UnitY, float.DegreesToRadians(walkingAroundGirlSpeed * Time.FixedDelta));
            cat.Owner.Position = moveAroundPosition + Vector3.Transform(cat.Owner.Position - moveAroundPosition, step);
        }
    }

    protected override void OnUpdate()
    {
        if (state != State.WalkAroundGirl)
        {
            return;
        }

        walkingAroundDistance += walkingAroundGirlSpeed * Time.Delta;
        if (walkingAroundDistance >= 360)
        {
            EndState();
            return;
        }

        // The floor rises with depth, so she sinks while she comes forward and climbs while she goes back.
        var climb = walkingAroundDistance is > 90 and < 270 ? 1 : -1;
        cat.Owner.Position += new Vector3(WALK_AROUND_OFFSET_X, WALK_AROUND_OFFSET_Y, 0) * climb * Time.Delta;
        cat.ChangeDirection(walkingAroundDistance < 180 ? Direction.Left : Direction.Right);
    }

    private void StartWalkAround(GirlBehaviour girl)
    {
        state = State.WalkAroundGirl;
        (walkingAroundDistance, walkAroundStartPos) = (0, cat.Owner.Position);
        moveAroundPosition = girl.pivot.Position;
        cat.PlayAnimation(cat.Clips.Walk, loop: true).TimeScale = 2;
    }
}
