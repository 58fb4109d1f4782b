namespace Moonvale.Platform;

/// <summary>Limits where its object's children are seen and hit.</summary>
public abstract class UiMask : UiElement
{
    internal abstract bool Shows(Vector2 screenPoint);

    /// <summary>Called before the children are drawn. The canvas pops whatever the mask leaves pushed.</summary>
    internal abstract void Begin(Painter painter);

    internal virtual void End(Painter painter) { }
}
