/// <summary>Flashes an image or a sprite from one colour to another and back.</summary>
public sealed class LerpColor : PingPongLerp
{
    public Color startColor = Color.White;
    public Color endColor = new(1, 0, 0);
    public UiGraphic? image;
    public SpriteRenderer? sprite;
    public float lerpSpeed = 5;
    public LerpState lerpState;

    /// <summary>The colour that the lerp applied last.</summary>
    public Color lerpedColor = Color.White;

    public void StartLerp()
    {
        lerpState = LerpState.Lerp;
        RestartCycle();
    }

    /// <summary>
    /// The colour is left alone during the delay; OnUpdate counts it down and then calls the
    /// overload without a delay.
    /// </summary>
    public void StartLerp(float delay)
    {
        lerpState = LerpState.Delay;
        RestartDelay(delay);
        RestartCycle();
    }

    /// <summary>
    /// Restarts neither the cycle nor the delay, so a flash already under way goes on from its
    /// present point with the new speed and count.
    /// </summary>
    public void StartCustomLerp(LerpState state, float speed, int count) =>
        (lerpState, lerpSpeed, lerpCount) = (state, speed, count);

    public void EndLerp()
    {
        lerpState = LerpState.Neutral;
        // The colour returns to startColor, not to whatever the image showed before the flash, so
        // startColor has to match its normal look.
        ApplyColor(lerpedColor = startColor);
        RestartCount();
    }

    public void ApplyColor(Color color)
    {
        // Either target may be unset; when both are set, both are coloured.
        image?.Color = color;
        sprite?.color = color;
    }

    protected override void OnStart()
    {
        if (lerpState == LerpState.Lerp)
        {
            RestartCycle();
        }
    }

    protected override void OnUpdate()
    {
        if (lerpState == LerpState.Lerp)
        {
            Flash();
        }
        else if (lerpState == LerpState.Delay && WaitOutDelay())
        {
            StartLerp();
        }
    }

    private void Flash()
    {
        AdvanceCycle(lerpSpeed);
        // Tested after the advance, so the last step shows startColor and not one more blend.
        if (CyclesSpent)
        {
            EndLerp();
        }
        else
        {
            ApplyColor(lerpedColor = Color.Lerp(startColor, endColor, Factor));
        }
    }
}
