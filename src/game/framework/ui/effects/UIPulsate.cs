/// <summary>Swells and shrinks its object about scale 1, in step with the game's time.</summary>
public sealed class UIPulsate : Component
{
    public required float frequency;
    public required float amplitude;

    protected override void OnUpdate() =>
        Owner.LocalScale = new Vector3(1 + amplitude * MathF.Sin(frequency * Time.Now));
}
