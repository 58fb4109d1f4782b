/// <summary>The parts of a countdown on a canvas, for its owner to fill.</summary>
public sealed class TimerCanvas : Component
{
    public required UiText timeLeft;
    public required SceneObject maskedProgress;
    public required UiRectMask mask;
}
