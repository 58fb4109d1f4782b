/// <summary>A meteor: it drifts left, weaving up and down about where it came in, and breaks when a star hits it.
/// </summary>
public sealed class SpaceEnemy : Component, IContact2DListener
{
    public const string ProjectileTag = "Projectile";

    public float moveSpeed = 3;
    public float yFreq = 2;
    public float yAmplitude = 1.5f;

    /// <summary>Left where it broke, a burst that clears itself away.</summary>
    public Template? breakEffect;

    private float startY;
    private float timer;

    protected override void OnCreate() => startY = Owner.Position.Y;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        var place = Owner.Position;
        Owner.Position = new Vector3(
            place.X - (Time.Delta * moveSpeed),
            startY + (MathF.Sin(timer * yFreq) * yAmplitude) - (0.5f * yAmplitude),
            place.Z);
        if (SpaceField.IsGone(Owner.Position))
        {
            Owner.Destroy();
        }
    }

    // The star flies on.
    public void OnContactEnter(Collider2D other)
    {
        if (other.Owner.Tag != ProjectileTag || !Owner.ActiveInTree)
        {
            return;
        }

        if (breakEffect is not null)
        {
            World.Spawn(breakEffect, Owner.Position);
        }

        Owner.SetActive(false);
        Owner.Destroy();
    }
}
