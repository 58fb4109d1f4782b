/// <summary>The designer's curves, by their place in an <see cref="AnimationCurvesPrefab"/>.</summary>
public enum AnimationCurves
{
    Spring,
    BoomBox,
    CustomSpring,
}
