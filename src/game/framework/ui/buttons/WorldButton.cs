/// <summary>A button that stands in the room and pulses. It hears its collider, so popups do not block it.</summary>
public sealed class WorldButton : Component, IColliderPointerHandler
{
    private const float LockedAlpha = 0.5f;

    public Action? onClick;
    public SpriteRenderer[] buttonRenderers = [];
    public float scaleAnimationOffset = 0.1f;
    public float scaleAnimationTime = 0.3f;
    public float appearAnimationTime = 0.3f;
    public float clickAnimationOffset = -0.3f;
    public float clickAnimationTime = 0.2f;

    /// <summary>
    /// Leaves the first appearance to OnStart; only later enables replay it from OnEnable.
    /// </summary>
    private bool notFirstStart;
    private bool interactive = true;
    /// <summary>
    /// Set even while locked, and cleared on every release, so that one press gives at most one
    /// recovery.
    /// </summary>
    private bool pressed;

    private ScaleAnimation Scaler => field ??= Owner.Get<ScaleAnimation>();

    /// <summary>
    /// The offset is added to each axis, not multiplied: a resting scale of 1 becomes 1.1 with the
    /// pulse's 0.1 and 0.7 with the click's -0.3.
    /// </summary>
    public Vector3 GetOriginalScaleWithOffset(float offset) => Scaler.OriginalScale + new Vector3(offset);

    /// <summary>
    /// The pulse starts only when the appearance completes, because both share the one tween that
    /// Scaler runs at a time.
    /// </summary>
    public void ShowWithAnimation() => PlayAppearAnimation(PlayScaleAnimation);

    public void PlayAppearAnimation(Action? onComplete)
    {
        Owner.LocalScale = Vector3.Zero;
        SpringTo(0, appearAnimationTime, onComplete);
    }

    /// <summary>The idle pulse.</summary>
    public void PlayScaleAnimation()
    {
        // Asked when the pulse is due, so a button locked while it was appearing comes to rest and
        // stays still.
        if (interactive)
        {
            var swollen = GetOriginalScaleWithOffset(scaleAnimationOffset);
            Scaler.PlayScaleAnimation(Owner, swollen, scaleAnimationTime).PingPong();
        }
    }

    public void PlaySetOriginalScaleAnimation(bool playScaleOnComplete) =>
        SpringTo(0, clickAnimationTime, playScaleOnComplete ? PlayScaleAnimation : null);

    /// <summary>
    /// The object stays active until it has shrunk to nothing; only the completion switches it off.
    /// </summary>
    public void HideButtonWithAnimation() => Scaler
        .PlayScaleAnimation(Owner, Vector3.Zero, appearAnimationTime, () => Owner.SetActive(false))
        .Ease(Easing.BackIn);

    /// <summary>Gone in this frame, for a picture of the screen about to be taken that must not show it.</summary>
    public void HideAtOnce()
    {
        Scaler.TryStopAnimation();
        Owner.SetActive(false);
    }

    public void SetInteractive(bool isInteractive)
    {
        interactive = isInteractive;
        SetRenderersAlpha(interactive ? 1 : LockedAlpha);
        // Takes over Scaler's single tween, which also ends the idle pulse and brings the button
        // back to its resting size.
        PlaySetOriginalScaleAnimation(playScaleOnComplete: false);
    }

    public void SetRenderersAlpha(float alpha) => Array.ForEach(buttonRenderers, picture => picture.Alpha = alpha);

    public void OnColliderDown()
    {
        pressed = true;
        if (interactive)
        {
            // The pulse may have left it at any size, so the squeeze starts from the resting scale
            // and looks the same every time.
            Owner.LocalScale = Scaler.OriginalScale;
            SpringTo(clickAnimationOffset, clickAnimationTime);
        }
    }

    public void OnColliderUp()
    {
        // OnColliderClick also calls this method. Whichever of the two comes second finds pressed
        // false and does not restart the recovery, which would cancel an animation begun by the
        // click.
        if (interactive && pressed)
        {
            PlaySetOriginalScaleAnimation(playScaleOnComplete: true);
        }

        pressed = false;
    }

    public void OnColliderClick()
    {
        // Recover first: left until after the click, that would cancel an animation that the click starts.
        OnColliderUp();
        if (interactive)
        {
            SoundController.instance.PlaySound(Sounds.ButtonClick);
            onClick?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        if (notFirstStart)
        {
            ShowWithAnimation();
        }
    }

    protected override void OnStart()
    {
        notFirstStart = true;
        ShowWithAnimation();
    }

    protected override void OnDisable() => Scaler.TryStopAnimation();

    /// <summary>
    /// Aims at the resting scale plus an offset, so 0 means a return to rest. PlayScaleAnimation
    /// stops the previous tween first, so callers need not.
    /// </summary>
    private void SpringTo(float offset, float seconds, Action? onComplete = null) =>
        Scaler.PlayScaleAnimation(Owner, GetOriginalScaleWithOffset(offset), seconds, onComplete).Ease(Easing.BackOut);
}
