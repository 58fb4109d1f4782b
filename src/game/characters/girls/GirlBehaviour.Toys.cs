public partial class GirlBehaviour
{
    /// <summary>The toy that holds her.</summary>
    public ToyBase? toy;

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
