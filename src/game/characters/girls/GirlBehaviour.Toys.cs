public partial class GirlBehaviour
{
    // How far above the floor a toy may set her down and still leave her on her feet.
    private const float StandingHeight = 0.1f;

    /// <summary>The seconds that her body's present clip has played, for others to fall in with.</summary>
    public float MovementTime => skeletonAnimation.Player.Current(animList.TrackMovement.index)?.TrackTime ?? 0;

    public void InitBedSeatData(int seat, bool showTimer, bool enterOnCollision, BedBehaviour bed) =>
        bedData = new BedSeatData(seat, showTimer, enterOnCollision, bed);

    public void UseToy(ToyBase toy)
    {
        this.toy = toy;
        Owner.Euler = Vector3.Zero;
        rb.UsesGravity = false;
        rb.Velocity = Vector3.Zero;
        SetState(CharacterState.InToy);
    }

    /// <summary>
    /// Let go by a toy: she walks on from where she stands, or falls first where it held her up, so that nothing
    /// that stops a walker can stand her in the air.
    /// </summary>
    public void StepOffToy()
    {
        if (Owner.Position.Y - CharacterMotion.FloorPoint(0, Owner.Position.Z).Y <= StandingHeight)
        {
            SetState(CharacterState.Walking);
            return;
        }

        restedBeforeStep = false;
        LoopFacing(animList.InAir);
        SetState(CharacterState.GetBackUp);
    }

    private void LeaveToyIfSwiped()
    {
        if (touch?.gesture == TouchGesture.Swipe && toy is { CharacterCanBeRemovedManually: true })
        {
            toy.UseJump = false;
            toy.BeginRemove();
            touch = null;
        }
    }
}
