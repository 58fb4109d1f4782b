namespace Moonvale.Platform;

/// <summary>A rectangle that takes touches and shows nothing.</summary>
public sealed class UiTouchArea : UiGraphic
{
    protected internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color) { }
}
