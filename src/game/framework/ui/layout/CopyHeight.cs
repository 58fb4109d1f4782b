/// <summary>Keeps its rectangle as high as another.</summary>
public sealed class CopyHeight : UiElement
{
    public required UiRect heightToCopy;

    private float currentHeight;

    public void Copy()
    {
        currentHeight = heightToCopy.Height;
        Rect.SizeDelta = Rect.SizeDelta.WithY(currentHeight);
    }

    protected override void OnStart() => Copy();

    protected override void OnLateUpdate()
    {
        // Compares with the height copied last, not with its own. A height that something else
        // gives this rectangle therefore stays until the source changes.
        if (!Maths.Near(heightToCopy.Height, currentHeight))
        {
            Copy();
        }
    }
}
