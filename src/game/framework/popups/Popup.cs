/// <summary>Springs any panel up to its size, on real time.</summary>
public sealed class Popup : Component
{
    public readonly GameEvent onFinishScale = new();
    public float scaleDuration = 0.65f;
    public float delay;
    public bool autoStart = true;

    /// <summary>For the first showing, it shrinks to nothing on start instead of in <see cref="ScaleUp"/>.</summary>
    public bool setZeroScaleOnce;

    private Vector3 initialScale;
    private TweenId tweenId;

    public float GetDelay() => delay;

    public void ScaleUp()
    {
        if (!setZeroScaleOnce)
        {
            Owner.LocalScale = Vector3.Zero;
        }

        Tween.Cancel(tweenId);
        tweenId = Tween.Scale(Owner, initialScale, scaleDuration)
            .Delay(delay).Ease(Easing.Spring).Unscaled().OnComplete(onFinishScale.Invoke).Id;
    }

    protected override void OnCreate() => initialScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        if (autoStart)
        {
            ScaleUp();
        }
    }

    protected override void OnStart()
    {
        if (setZeroScaleOnce)
        {
            Owner.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnDisable()
    {
        Tween.Cancel(ref tweenId);
        setZeroScaleOnce = false;
    }
}
