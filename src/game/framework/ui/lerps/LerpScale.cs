/// <summary>Pulses its object's scale, eases it to a size, or plays a designer's curve on top of it.</summary>
public sealed class LerpScale : PingPongLerp
{
    private const float RandomShare = 0.2f;
    private const float CurveSmoothing = 0.02f;

    public LerpState lerpState;
    public float scaleIncrease = 0.05f;
    public float pulsateSpeed = 5;

    public Vector3 customStartScale;
    public Vector3 customEndScale;
    public float customSpeed;

    /// <summary>An object that carries an <see cref="AnimationCurvesPrefab"/>; only the curve states need it.</summary>
    public SceneObject? animationCurvePrefab;
    public AnimationCurves curve;
    public float animationSpeed = 2;
    public float amplitude = 1;
    public GameEvent onComplete = new();

    public bool isComplete;
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale;

    private Curve selectedCurve = Curve.Linear;
    private float animationTime;
    /// <summary>
    /// The part of the object's present scale that the curve has added. FollowCurve and
    /// PrepareState rely on it to add or take off just that part.
    /// </summary>
    private float scale;
    private float scaleVelocity;

    /// <summary>
    /// Adds the same amount to each axis: a start of 1 and an increase of 0.05 give 1.05.
    /// </summary>
    private Vector3 SwollenScale => startScale + new Vector3(scaleIncrease);

    public void StartLerp() => Begin(LerpState.Lerp);

    /// <summary>Vanishes now, and comes back pulsing after the delay.</summary>
    public void StartLerp(float delay)
    {
        Owner.LocalScale = Vector3.Zero;
        RestartDelay(delay);
        // When this delay ends, OnUpdate goes on to RandomScale, not to Lerp.
        Begin(LerpState.Delay);
    }

    public void StartRandomScaleLerp() => Begin(LerpState.RandomScale);

    /// <summary>
    /// The start is only stored; the easing sets off from the scale the object has at that time.
    /// Its pace comes from customSpeed, which is not set here.
    /// </summary>
    public void StartCustomlerp(Vector3 start, Vector3 end, float delay) =>
        (delayTime, startScale, endScale, lerpState) = (delay, start, end, LerpState.CustomScale);

    public void StartCustomLerp(LerpState state, float speed, int pulsateCount, float increase, float delay)
    {
        (lerpState, pulsateSpeed, lerpCount, scaleIncrease) = (state, speed, pulsateCount, increase);
        // Has to follow the assignment above, because SwollenScale reads the new scaleIncrease.
        endScale = SwollenScale;
        RestartDelay(delay);
    }

    /// <summary>The scale stays where it is.</summary>
    public void EndLerp()
    {
        lerpState = LerpState.Neutral;
        RestartCount();
    }

    protected override void OnCreate()
    {
        // The object's own scale is noted before PrepareState, which may overwrite both it and the
        // end scale for the states that start from a set size.
        startScale = Owner.LocalScale;
        endScale = SwollenScale;
        PrepareState();
    }

    /// <summary>
    /// Each showing prepares the state afresh. Running right after OnCreate does no harm to a loop,
    /// as scale is then 0 and nothing is taken off.
    /// </summary>
    protected override void OnEnable() => PrepareState();

    protected override void OnUpdate()
    {
        switch (lerpState)
        {
            case LerpState.Delay when WaitOutDelay():
                StartRandomScaleLerp();
                break;
            // The wait applies to Lerp alone; RandomScale shares the pulse but starts at once. A
            // guard is evaluated only in its own state, so no other state runs this delay down.
            case LerpState.Lerp when WaitOutDelay():
            case LerpState.RandomScale:
                Pulse();
                break;
            case LerpState.CustomScale when WaitOutDelay():
                EaseToEndScale();
                break;
            case LerpState.ScaleToCurve or LerpState.LoopToCurve when WaitOutDelay():
                FollowCurve();
                break;
        }
    }

    private void Begin(LerpState state)
    {
        lerpState = state;
        RestartCycle();
    }

    private void PrepareState()
    {
        switch (lerpState)
        {
            case LerpState.LoopToCurve:
                // What an interrupted loop had added comes off, or the object would grow with every showing.
                Owner.LocalScale -= new Vector3(scale);
                // Sets scale to 0, so it must come after the subtraction that still needs the old
                // value.
                RestartCurve();
                break;
            case LerpState.ScaleToCurve:
                Owner.LocalScale = startScale = Vector3.Zero;
                // Lets onComplete be raised again for this showing.
                isComplete = false;
                RestartCurve();
                break;
            case LerpState.CustomScale:
                Owner.LocalScale = startScale = customStartScale;
                endScale = customEndScale;
                break;
        }
    }

    private void RestartCurve()
    {
        // Throws when animationCurvePrefab is unset, so a curve state needs it before the object
        // is created or enabled.
        var curves = animationCurvePrefab?.Get<AnimationCurvesPrefab>()
            ?? throw new InvalidOperationException($"\"{Owner.Name}\" plays a curve, but has no curves.");
        selectedCurve = curves.GetCurveByType(curve);
        RestartDelay(delayTime);
        (animationTime, scale, scaleVelocity) = (0, 0, 0);
    }

    private void Pulse()
    {
        if (AdvanceCycle(pulsateSpeed) && lerpState == LerpState.RandomScale)
        {
            endScale = SwollenScale * Rng.Range(-RandomShare, RandomShare);
        }

        // Tested before the scale is written, so the object keeps the size of the step before.
        if (CyclesSpent)
        {
            EndLerp();
        }
        else
        {
            Owner.LocalScale = Maths.Lerp(startScale, endScale, Factor);
        }
    }

    private void EaseToEndScale()
    {
        var velocity = new Vector3(customSpeed);
        Owner.LocalScale = Maths.SmoothDamp(Owner.LocalScale, endScale, ref velocity, customSpeed);
        // Damping only creeps up on its goal, so being near enough ends it.
        if (Maths.Near(Owner.LocalScale, endScale))
        {
            EndLerp();
        }
    }

    // Only the change since the last frame is added, so whatever else scales the object stays in force.
    private void FollowCurve()
    {
        // Runs from 0 to 1 and stops there: at an animationSpeed of 2 the curve takes half a
        // second.
        animationTime = Maths.Clamp01(animationTime + Time.Delta * animationSpeed);
        var lastScale = scale;
        scale = Maths.SmoothDamp(scale, selectedCurve.At(animationTime) * amplitude, ref scaleVelocity, CurveSmoothing);
        // If scale goes from 0.10 to 0.13 in this frame, each axis grows by 0.03.
        Owner.LocalScale += new Vector3(scale - lastScale);
        if (animationTime < 1)
        {
            return;
        }

        if (lerpState == LerpState.LoopToCurve)
        {
            // Only the time jumps back. The smoothed scale and its speed carry on, so a curve
            // whose ends differ is eased across the seam.
            animationTime = 0;
        }
        else if (!isComplete)
        {
            // This method still runs each frame after the end, letting scale settle on the curve's
            // last value. The flag keeps onComplete to one call per showing, and is set first so
            // that it already holds when listeners run.
            isComplete = true;
            onComplete.Invoke();
        }
    }
}
