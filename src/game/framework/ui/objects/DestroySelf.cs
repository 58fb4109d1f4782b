/// <summary>Removes its object after a while.</summary>
public sealed class DestroySelf : Component
{
    /// <summary>Seconds left; negative for never.</summary>
    public float timer = 1;

    protected override void OnUpdate()
    {
        if (timer < 0)
        {
            return;
        }

        timer -= Time.Delta;
        if (timer <= 0)
        {
            Owner.Destroy();
        }
    }
}
