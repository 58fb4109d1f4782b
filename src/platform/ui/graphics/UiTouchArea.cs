namespace Moonvale.Platform;

/// <summary>A rectangle that takes touches and shows nothing.</summary>
public sealed class UiTouchArea : UiGraphic;
