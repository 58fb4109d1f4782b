namespace Moonvale.Platform;

/// <summary>Limits where its object's children are seen and hit.</summary>
public abstract partial class UiMask : UiElement
{
    internal abstract bool Shows(Vector2 screenPoint);
}
