/// <summary>Spins a coin about its upright axis.</summary>
public sealed class JumperCoinV2 : Component
{
    private const float SpinSpeed = 4;

    protected override void OnUpdate() => Owner.LocalScale = new Vector3(MathF.Sin(SpinSpeed * Time.Now), 1, 1);
}
