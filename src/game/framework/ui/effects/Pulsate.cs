/// <summary>Swells and shrinks an object on a sine wave, on real time.</summary>
public sealed class Pulsate : Component
{
    /// <summary>In radians a second.</summary>
    public float frequency = 5;
    /// <summary>
    /// A share of the initial scale: 0.1 swings between 0.9 and 1.1 times it.
    /// </summary>
    public float amplitude = 0.1f;
    public float delay;
    public bool autoStart;

    /// <summary>What to scale instead of its own object.</summary>
    public SceneObject? pulsateContainer;

    private Routine? pulsatingCoroutine;
    private SceneObject? transformToScale;
    private Vector3 initialScale;
    private bool shouldPulsate;
    private bool isPaused;
    private float startTime;

    public void StartPulsate(bool _useDelay)
    {
        if (!shouldPulsate)
        {
            pulsatingCoroutine = StartRoutine(PreparePulsate(_useDelay));
        }
    }

    public IEnumerator<Wait> PreparePulsate(bool _useDelay)
    {
        if (_useDelay)
        {
            yield return Wait.Seconds(delay);
        }

        InitializePulsate();
        ResetScaleStartPoint();
        // Set last, since OnUpdate scales as soon as it sees this and needs the target, its
        // initial scale and the start time.
        shouldPulsate = true;
    }

    public void InitializePulsate()
    {
        // The scale is noted only once, so a later start cannot mistake a swollen size for the
        // resting one.
        if (transformToScale is null)
        {
            transformToScale = pulsateContainer ?? Owner;
            initialScale = transformToScale.LocalScale;
        }
    }

    /// <summary>
    /// The wave is measured from this moment, and as the sine of 0 is 0, it begins at the initial
    /// size.
    /// </summary>
    public void ResetScaleStartPoint() => startTime = Time.Unscaled;

    /// <summary>
    /// Freezes the object at whatever size it has; the routine and shouldPulsate are left alone.
    /// </summary>
    public void PausePulsate() => isPaused = true;

    public void UnpausePulsate()
    {
        isPaused = false;
        // The wave begins afresh instead of jumping ahead by the length of the pause, so the
        // object goes on from its initial size.
        ResetScaleStartPoint();
    }

    public void StopPulsate()
    {
        if (shouldPulsate)
        {
            pulsatingCoroutine?.Stop();
            Rest();
        }
    }

    protected override void OnEnable()
    {
        // Runs at every enable, because OnDisable has cleared shouldPulsate by then.
        if (autoStart)
        {
            StartPulsate(true);
        }
    }

    protected override void OnUpdate()
    {
        if (shouldPulsate && !isPaused)
        {
            // At the default frequency of 5 one full swing takes 2π / 5, about 1.26 seconds.
            var wave = MathF.Sin(frequency * (Time.Unscaled - startTime));
            transformToScale?.LocalScale = initialScale * (1 + amplitude * wave);
        }
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        shouldPulsate = false;
        // There is no target until the first start has prepared one, and then nothing needs
        // restoring.
        transformToScale?.LocalScale = initialScale;
    }
}
