/// <summary>Scales an object to a size and back, for ever.</summary>
public sealed class PulsateAnimation : Component
{
    public required SceneObject objectToPulsate;
    public required float time;
    public required float scale;

    protected override void OnStart() => Tween.Scale(objectToPulsate, scale, time).PingPong();
}
