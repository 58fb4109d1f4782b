namespace PuzzleMinigame;

/// <summary>Removes its object after a while, as an effect that has played out.</summary>
public sealed class DestroyAfterTime : Component
{
    public float timer = 1.2f;

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer <= 0)
        {
            Owner.Destroy();
        }
    }
}
