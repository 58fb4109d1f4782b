/// <summary>A button that shrinks while it is held, and calls back in every frame of the hold.</summary>
public class HoldButton : Component, IPressHandler, IReleaseHandler
{
    private const float HeldScale = 0.7f;
    private const float ScaleTime = 0.35f;

    public bool IsPointerDown { get; set; }

    public Action? WhilePointerDown { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer) => Hold(true);

    public virtual void OnPointerUp(PointerEvent pointer) => Hold(false);

    protected override void OnUpdate()
    {
        if (IsPointerDown)
        {
            WhilePointerDown?.Invoke();
        }
    }

    private void Hold(bool held)
    {
        Tween.Cancel(Owner);
        Tween.Scale(Owner, held ? HeldScale : 1, ScaleTime).Ease(Easing.BounceOut);
        IsPointerDown = held;
    }
}
