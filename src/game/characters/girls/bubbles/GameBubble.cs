/// <summary>A bubble to tap, which swells in and can go on breathing.</summary>
public class GameBubble : Touchable
{
    public float scaleAnimationOffset;
    public float scaleAnimationTime;
    public bool playClickSound;
    public bool autoPlayScaleAnimation;

    public required SceneObject renderersParent;
    public required Collider2D bubbleCollider;

    /// <summary>Raised only by the kinds of bubble that stand for a choice.</summary>
    public readonly GameEvent<GameBubble> onClick = new();

    private Vector3 renderersStartScale;
    private TweenId currentAnimationId = TweenId.None;
    private bool initialized;

    public override bool CameraMovementAllowed => false;

    public virtual void Init()
    {
        if (!initialized)
        {
            (renderersStartScale, initialized) = (renderersParent.LocalScale, true);
        }
    }

    public void SetBubbleState(bool show)
    {
        bubbleCollider.Enabled = show;
        renderersParent.SetActive(show);
        SetBubbleAnimationState(show);
    }

    public void SetBubbleAnimationState(bool enabled)
    {
        var running = currentAnimationId != TweenId.None;
        if (enabled && !running)
        {
            PlayAppearAnimation(PlayScaleAnimationLoop);
        }
        else if (!enabled && running)
        {
            Tween.Cancel(ref currentAnimationId);
            renderersParent.LocalScale = renderersStartScale;
        }
    }

    public void PlayAppearAnimation(Action? onComplete = null)
    {
        renderersParent.LocalScale = Vector3.Zero;
        currentAnimationId = Tween.Scale(renderersParent, renderersStartScale, scaleAnimationTime).OnComplete(() =>
        {
            currentAnimationId = TweenId.None;
            onComplete?.Invoke();
        }).Id;
    }

    public void PlayScaleAnimationLoop()
    {
        var swollen = renderersStartScale + new Vector3(scaleAnimationOffset, scaleAnimationOffset, 0);
        currentAnimationId = Tween.Scale(renderersParent, swollen, scaleAnimationTime).PingPong().Id;
    }

    public override void OnTouch(VexaTouch touch)
    {
        if (playClickSound)
        {
            SoundController.instance.PlaySound(Sounds.RPS_Click);
        }
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        if (autoPlayScaleAnimation)
        {
            Init();
            SetBubbleAnimationState(true);
        }
        else
        {
            PlayAppearAnimation();
        }
    }

    protected override void OnDisable() => SetBubbleAnimationState(false);
}
