/// <summary>A place on the UI whose taps dismiss the popup in front.</summary>
public sealed class PopupDismiss : Component, IClickHandler
{
    public Action? OnDismiss { get; set; }

    /// <summary>However often a listener is added this way, one tap calls it once.</summary>
    public void AddOnce(Action listener) => OnDismiss = OnDismiss - listener + listener;

    public void OnPointerClick(PointerEvent pointer) => OnDismiss?.Invoke();
}
