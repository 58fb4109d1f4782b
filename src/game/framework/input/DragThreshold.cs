/// <summary>Scales how far a finger may slip on the UI before it drags with the screen's density.</summary>
public sealed class DragThreshold : Component
{
    public float referenceDPI = 100;
    public float referencePixelDrag = 8;

    public void UpdatePixelDrag(float screenDpi) =>
        UiEvents.DragThreshold = Maths.Round(referencePixelDrag * screenDpi / referenceDPI);

    protected override void OnCreate() => UpdatePixelDrag(Screen.Dpi);
}
