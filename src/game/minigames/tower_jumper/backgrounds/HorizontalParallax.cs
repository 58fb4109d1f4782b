/// <summary>Follows a share of another object's sideways movement.</summary>
public sealed class HorizontalParallax : Component
{
    public required SceneObject target;
    public float rate;

    private float m_targetLastX;

    /// <summary>
    /// Holds this object's own starting X, which the followed movement is added to.
    /// </summary>
    protected override void OnCreate() => m_targetLastX = Owner.LocalPosition.X;

    /// <summary>
    /// With a rate of 0.5 and a start of 2, a target at 4 puts it at 4.
    /// </summary>
    protected override void OnLateUpdate() =>
        Owner.LocalPosition = Owner.LocalPosition.WithX(target.LocalPosition.X * rate + m_targetLastX);
}
