/// <summary>The table of designer's curves that the curve-driven scalers share.</summary>
public sealed class AnimationCurvesPrefab : Component
{
    public required Curve[] animationCurves;

    public Curve GetCurveByType(AnimationCurves type) => animationCurves[(int)type];
}
