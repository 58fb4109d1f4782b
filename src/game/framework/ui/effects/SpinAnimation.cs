/// <summary>Turns an object slowly, for ever.</summary>
public sealed class SpinAnimation : Component
{
    private const float SecondsPerTurn = 40;

    public required SceneObject objectToSpin;

    protected override void OnStart() => Tween.Turn(objectToSpin, -Vector3.UnitZ, -360, SecondsPerTurn).Loop();
}
