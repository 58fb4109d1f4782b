/// <summary>Plays a designer's steps on its object: moves, turns, scales, tints and fades.</summary>
public sealed partial class TweenAnimator : Component
{
    /// <summary>
    /// Alpha gaps up to this count as none: from 0.9995 to 1 no fade starts.
    /// </summary>
    private const float TOLERANCE = 0.001f;
    private const int NoStep = -1;
    private const string NothingToPaint = "No components found!";

    /// <summary>Disabling pauses the step, and enabling resumes it instead of starting over.</summary>
    public bool pauseOnDisable;
    public List<TweenData> data = [];

    /// <summary>Both lists are indexed like <see cref="data"/>, as far as its steps ask for events.</summary>
    public List<Action?> customBeginEvents = [];
    public List<Action?> customCompleteEvents = [];

    /// <summary>
    /// The tweens started since the last CancelTween; finished ones stay listed until the next.
    /// </summary>
    private readonly List<TweenId> tweenIds = [];
    /// <summary>
    /// Set just before the initial values are collected, so anything but NoStep tells OnEnable that
    /// there is a state to reset to.
    /// </summary>
    private int currentTweenIndex = NoStep;

    // For values.
    private UiRect? rectTransform;
    private SpriteRenderer? spriteRenderer;
    private UiGroup? canvasGroup;
    private UiImage? image;
    private UiText? txt;
    private bool initialValuesCollected;
    private Vector3 initialPos;
    private Vector3 initialRotation;
    private Vector3 initialScale;
    private Color initialColor;
    private float initialAlpha;

    /// <summary>
    /// Does nothing, and raises no event, while the object is inactive or while an earlier step
    /// runs that this one may not interrupt. Otherwise it replaces whatever was running.
    /// </summary>
    public void PerformTween(int index)
    {
        var step = data[index];
        if ((IsObjectTweening() && !step.doNotWaitForComplete) || !Owner.ActiveInTree)
        {
            return;
        }

        currentTweenIndex = index;
        CancelTween();
        // Comes before the begin event, so that changes made by its handler do not enter the
        // initial values.
        CollectOnce();
        if (step.performBeginEvent)
        {
            customBeginEvents[index]?.Invoke();
        }

        StartChannels(index);
        // Completion hangs on the first tween started, in the order of StartChannels; the channels
        // share duration, delay and loop count. When nothing has to change, no tween starts and
        // the complete event is not raised.
        if (tweenIds.Count > 0 && step.performCompleteEvent)
        {
            Tween.Find(tweenIds[0])?.OnComplete(() => customCompleteEvents[index]?.Invoke());
        }
    }

    public void CancelTween()
    {
        tweenIds.ForEach(Tween.Cancel);
        tweenIds.Clear();
    }

    public bool IsObjectTweening() => tweenIds.Exists(Tween.IsRunning);

    public void Move(Vector3 target, Vector3 current, int index)
    {
        if (!Maths.Near(current, target))
        {
            Start(index, seconds => rectTransform is null
                ? Tween.MoveLocal(Owner, target, seconds)
                : Tween.MoveAnchored(rectTransform, target, seconds));
        }
    }

    public void Rotate(Vector3 target, Vector3 current, int index)
    {
        if (!Maths.Near(current, target))
        {
            Start(index, seconds => Tween.RotateLocal(Owner, target, seconds));
        }
    }

    public void Scale(Vector3 target, Vector3 current, int index)
    {
        if (!Maths.Near(current, target))
        {
            Start(index, seconds => Tween.Scale(Owner, target, seconds));
        }
    }

    /// <summary>
    /// An image is tinted in preference to a sprite, and a text is not tinted here. The error is
    /// logged only when image and sprite are both missing.
    /// </summary>
    public void ChangeColor(int index)
    {
        var target = data[index].color;
        if ((image?.Color ?? spriteRenderer?.color) is not { } current)
        {
            Log.Error(NothingToPaint);
        }
        else if (current != target)
        {
            Start(index, seconds =>
                image is null ? Tween.Tint(spriteRenderer!, target, seconds) : Tween.Tint(image, target, seconds));
        }
    }

    /// <summary>
    /// The group and one graphic fade side by side, so a step can add two tweens here. A missing
    /// graphic is an error only if there is no group either.
    /// </summary>
    public void ChangeAlpha(int index)
    {
        var target = data[index].alpha;
        if (canvasGroup is not null && Differs(canvasGroup.Alpha))
        {
            Start(index, seconds => Tween.Fade(canvasGroup, target, seconds));
        }

        // Image first, then sprite, then text; graphic stays null when the sprite is the one to
        // fade.
        var graphic = (UiGraphic?)image ?? (spriteRenderer is null ? txt : null);
        if ((graphic?.Alpha ?? spriteRenderer?.Alpha) is { } current)
        {
            if (Differs(current))
            {
                Start(index, seconds => graphic is null
                    ? Tween.Fade(spriteRenderer!, target, seconds)
                    : Tween.Fade(graphic, target, seconds));
            }
        }
        else if (canvasGroup is null)
        {
            Log.Error(NothingToPaint);
        }

        bool Differs(float alpha) => MathF.Abs(alpha - target) > TOLERANCE;
    }

    protected override void OnCreate() => CollectComponents();

    /// <summary>
    /// With pauseOnDisable it resumes the kept tweens and returns, so performOnEnable steps are not
    /// started in that mode. Otherwise the object goes back to its initial state before they play.
    /// </summary>
    protected override void OnEnable()
    {
        if (pauseOnDisable)
        {
            tweenIds.ForEach(Tween.Resume);
            return;
        }

        if (currentTweenIndex != NoStep)
        {
            ResetToInitialValues();
        }

        // If steps 0 and 1 are both marked and 0 is running, PerformTween skips 1 unless it has
        // doNotWaitForComplete, and then 1 replaces 0.
        for (var index = 0; index < data.Count; index++)
        {
            if (data[index].performOnEnable)
            {
                PerformTween(index);
            }
        }
    }

    protected override void OnDisable()
    {
        if (pauseOnDisable)
        {
            tweenIds.ForEach(Tween.Pause);
        }
        else
        {
            CancelTween();
        }
    }

    private void StartChannels(int index)
    {
        var step = data[index];
        if (step.move)
        {
            Move(step.position, CurrentPosition, index);
        }

        if (step.rotate)
        {
            Rotate(step.rotation, Owner.LocalEuler, index);
        }

        if (step.changeScale)
        {
            Scale(step.scale, Owner.LocalScale, index);
        }

        if (step.changeColor)
        {
            ChangeColor(index);
        }

        if (step.changeAlpha)
        {
            ChangeAlpha(index);
        }
    }

    /// <summary>
    /// Records the id of the tween it builds, without which CancelTween, pausing and
    /// IsObjectTweening would miss it. The curve is applied last, over easeType.
    /// </summary>
    private void Start(int index, Func<float, Tween> lasting)
    {
        var step = data[index];
        var tween = lasting(step.duration).Ease(step.easeType).Delay(step.delay).Loop(step.loopCount);
        tweenIds.Add(step.easeCurve is null ? tween.Id : tween.Ease(step.easeCurve).Id);
    }
}
