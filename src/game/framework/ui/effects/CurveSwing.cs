/// <summary>A value that follows a curve while something is held, and the curve's mirror image back again.</summary>
public struct CurveSwing
{
    private const float SmoothTime = 0.02f;

    private float animationTime;
    private float velocity;

    /// <summary>0 at rest and 1 when fully held, with the curve's overshoots in between.</summary>
    public float Value { get; private set; }

    public void Step(Curve curve, bool held, float speed)
    {
        animationTime = Maths.Clamp01(animationTime + (held ? speed : -speed) * Time.Delta);
        var target = held ? curve.At(animationTime) : 1 - curve.At(1 - animationTime);
        Value = Maths.SmoothDamp(Value, target, ref velocity, SmoothTime);
    }

    /// <summary>Goes back to the start of the curve; the value eases after it.</summary>
    public void Rewind() => (animationTime, velocity) = (0, 0);
}
