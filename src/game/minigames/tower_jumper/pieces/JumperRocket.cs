/// <summary>Drifts at a constant speed.</summary>
public sealed class JumperRocket : Component
{
    public Vector3 speed;

    protected override void OnUpdate() => Owner.LocalPosition += speed * Time.Delta;
}
