/// <summary>Lines of light that run through a mask as their tiled picture grows, and flicker.</summary>
public sealed class Hologram : Component
{
    public required SpriteRenderer hologramRenderer;
    public float movementSpeed;
    public bool useAlphaChange;
    public SpriteRenderer[] alphaChangeRenderers = [];

    // Each range runs from its X to its Y.
    public Vector2 alphaRange;
    public Vector2 alphaChangeSpeedRange;
    public Vector2 timeRangeBetweenAlphaChanges;

    private float alphaChangeSpeed;
    /// <summary>
    /// A moment on the Time.Now clock, not a countdown. At zero it lets the first fade begin at
    /// once.
    /// </summary>
    private float timerBeforeNextAlphaChange;
    private bool increaseAlpha;
    private bool working;

    public void PlayHologramAnimation() => working = true;

    protected override void OnStart() => (working, alphaChangeSpeed) = (true, Rng.Range(alphaChangeSpeedRange));

    protected override void OnUpdate()
    {
        if (!working)
        {
            return;
        }

        // The size grows without end here; scaling by Time.Delta keeps the speed the same at any
        // frame rate.
        hologramRenderer.Size += Vector2.UnitY * (Time.Delta * movementSpeed);
        if (useAlphaChange && Time.Now >= timerBeforeNextAlphaChange)
        {
            Flicker();
        }
    }

    private void Flicker()
    {
        // The first renderer's alpha speaks for the whole array, so the array must not be empty
        // while useAlphaChange is on.
        var alpha = alphaChangeRenderers[0].Alpha;
        // The bound is tested before the step, so alpha may pass it by one frame's step. The next
        // call then turns the fade round, draws a new speed and rests, leaving alpha where it
        // stopped.
        if (increaseAlpha ? alpha < alphaRange.Y : alpha > alphaRange.X)
        {
            alpha += Time.Delta * (increaseAlpha ? alphaChangeSpeed : -alphaChangeSpeed);
        }
        else
        {
            (increaseAlpha, alphaChangeSpeed) = (!increaseAlpha, Rng.Range(alphaChangeSpeedRange));
            timerBeforeNextAlphaChange = Time.Now + Rng.Range(timeRangeBetweenAlphaChanges);
        }

        foreach (var renderer in alphaChangeRenderers)
        {
            renderer.Alpha = alpha;
        }
    }
}
