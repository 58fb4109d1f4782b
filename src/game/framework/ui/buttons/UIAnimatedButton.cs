/// <summary>Squashes a control along a curve while it is pressed, on top of whatever else scales it.</summary>
public sealed class UIAnimatedButton : Component
{
    public required AnimationCurvesPrefab curvesPrefab;
    public AnimationCurves curve;
    public float animationSpeed = 2;
    public float amplitude = 1;

    /// <summary>A finger is down on it. Its event trigger keeps this true.</summary>
    public bool clicked;

    // Set as it is created.
    private Curve selectedCurve = null!;
    private CurveSwing press;
    private float lastScale;

    /// <summary>Call it after putting the scale back, so that an offset that is gone is not taken off again.</summary>
    public void ResetButton()
    {
        (clicked, lastScale) = (false, 0);
        press.Rewind();
    }

    protected override void OnCreate() => selectedCurve = curvesPrefab.GetCurveByType(curve);

    protected override void OnLateUpdate()
    {
        press.Step(selectedCurve, clicked, animationSpeed);
        var scale = press.Value * amplitude;
        if (scale != lastScale)
        {
            Owner.LocalScale += new Vector3(scale - lastScale);
            lastScale = scale;
        }
    }
}
