/// <summary>Switches itself off: items stand still.</summary>
public sealed class RandomItemShake : Component
{
    protected override void OnStart() => Enabled = false;
}
