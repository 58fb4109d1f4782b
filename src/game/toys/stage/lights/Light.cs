namespace Moonvale.Toys.DanceStage;

/// <summary>One lamp of the wall, or of a dance floor.</summary>
public sealed class Light : Component
{
    public required SpriteRenderer spriteRenderer;

    public void SetLightAlpha(float alpha) => spriteRenderer.Alpha = alpha;
}
