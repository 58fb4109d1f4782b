/// <summary>Makes a container as high as its shown parts, or scales it to the width of two other rectangles.</summary>
public sealed class ContainerResize : Component
{
    public required UiRect rTransform;
    public UiRect[] rtList = [];
    public float padding;

    /// <summary>Follow the two aspect targets, keeping its shape, instead of the list.</summary>
    public bool aspectRatio;
    public float aspectPadding;

    /// <summary>The lowest and the highest factor.</summary>
    public Vector2 aspectLimit;
    public required UiRect aspectTarget;
    public required UiRect aspectTarget2;

    private Vector2 startSize;

    protected override void OnStart() => startSize = rTransform.SizeDelta;

    protected override void OnUpdate()
    {
        if (aspectRatio)
        {
            var width = aspectTarget.SizeDelta.X + aspectTarget2.SizeDelta.X - aspectPadding;
            rTransform.SizeDelta = startSize * Maths.Clamp(width / startSize.X, aspectLimit.X, aspectLimit.Y);
        }
        else
        {
            var height = rtList.Where(part => part.Owner.ActiveInTree).Sum(part => part.SizeDelta.Y);
            rTransform.SizeDelta = rTransform.SizeDelta.WithY(height + padding);
        }
    }
}
