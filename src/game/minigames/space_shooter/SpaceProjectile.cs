/// <summary>A star shot: it flies along its own right until it is far off the screen.</summary>
public sealed class SpaceProjectile : Component
{
    public float moveSpeed = 2;

    protected override void OnUpdate()
    {
        Owner.Position += Vector3.Transform(Vector3.UnitX, Owner.Rotation) * (Time.Delta * moveSpeed);
        if (SpaceField.IsGone(Owner.Position))
        {
            Owner.Destroy();
        }
    }
}
