/// <summary>A whole button in one component: it shrinks under the finger, springs back and clicks.</summary>
public sealed class AnimatableButton : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    private const float ScaleTime = 0.15f;

    public bool isInteractive = true;
    public float scaleDownMultiplier = 0.9f;

    /// <summary>
    /// Both press and release scale from this size, noted at creation, so quick presses cannot
    /// compound: a resting 2 always shrinks to 1.8 at the default multiplier.
    /// </summary>
    private Vector3 initScale;

    public event Action? OnClick;

    public void AddTriggerAction(Action callback) => OnClick += callback;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(scaleDownMultiplier, Easing.Linear);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(1, Easing.BackOut);

    public void OnPointerClick(PointerEvent pointer)
    {
        // Checked here as well as in ScaleTo, so a locked button neither moves, sounds nor calls
        // its listeners.
        if (isInteractive)
        {
            SoundController.instance.PlaySound(Sounds.ButtonClick);
            OnClick?.Invoke();
        }
    }

    protected override void OnCreate() => initScale = Owner.LocalScale;

    private void ScaleTo(float share, Easing easing)
    {
        if (isInteractive)
        {
            // Press and release tween the same scale, so the unfinished one must go before the
            // next starts.
            Tween.Cancel(Owner);
            Tween.Scale(Owner, initScale * share, ScaleTime).Ease(easing);
        }
    }
}
