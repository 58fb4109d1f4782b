public partial class GirlBehaviour
{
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
