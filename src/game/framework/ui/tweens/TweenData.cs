/// <summary>One step of a <see cref="TweenAnimator"/>: which channels change, to what, and how.</summary>
public sealed class TweenData
{
    public bool performBeginEvent;
    public bool performCompleteEvent;

    public bool move;
    public bool rotate;
    public bool changeScale;
    public bool changeColor;
    public bool changeAlpha;

    public bool performOnEnable;

    /// <summary>The step may interrupt one that is still running.</summary>
    public bool doNotWaitForComplete;

    /// <summary>The anchored position of a UI element, the local position of anything else.</summary>
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;
    public Color color = Color.White;
    public float alpha;

    public float duration = 1;
    public float delay;

    /// <summary>How often each channel plays; -1 is for ever.</summary>
    public int loopCount = 1;
    public Easing easeType = Easing.QuartOut;

    /// <summary>Takes the place of <see cref="easeType"/> when set.</summary>
    public Curve? easeCurve;
}
