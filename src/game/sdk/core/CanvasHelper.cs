namespace Vexaloom;

/// <summary>Marks a canvas with its safe area and the orientation it was laid out for.</summary>
public sealed class CanvasHelper : Component
{
    public UiRect? safeAreaRect;
    public ScreenOrientation orientation = ScreenOrientation.LandscapeLeft;
}
