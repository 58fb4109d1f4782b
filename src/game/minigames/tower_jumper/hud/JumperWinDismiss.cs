/// <summary>Covers the screen while the cat says hello, so that a tap anywhere cuts the wait short.</summary>
public sealed class JumperWinDismiss : Component, IClickHandler
{
    public event Action? OnDismiss;

    public void OnPointerClick(PointerEvent pointer) => OnDismiss?.Invoke();
}
