/// <summary>Fades and locks its object's group on cue, and can undo that when it is hidden.</summary>
public sealed class CanvasGroupModify : Component
{
    public bool resetValuesOnDisable;

    // Set by Initialize, which its owner calls before anything else.
    private UiGroup canvas = null!;
    private TweenAnimator? tweenAnimator;
    private float initialAlpha;
    private bool initialInteractible;
    private bool initialized;

    public void Initialize()
    {
        if (!initialized)
        {
            tweenAnimator = Owner.Find<TweenAnimator>();
            canvas = Owner.Get<UiGroup>();
            (initialAlpha, initialInteractible, initialized) = (canvas.Alpha, canvas.Interactable, true);
        }
    }

    public void ChangeInteractible(bool _value)
    {
        Initialize();
        canvas.Interactable = _value;
    }

    public void ChangeAlpha(float _value)
    {
        Initialize();
        canvas.Alpha = Maths.Clamp01(_value);
    }

    protected override void OnCreate() => Initialize();

    protected override void OnDisable()
    {
        if (resetValuesOnDisable)
        {
            (canvas.Alpha, canvas.Interactable) = (initialAlpha, initialInteractible);
            tweenAnimator?.CancelTween();
        }
    }
}
