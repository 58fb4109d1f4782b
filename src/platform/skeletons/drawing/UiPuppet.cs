namespace Moonvale.Platform;

/// <summary>Draws its object's puppet on a canvas, with the rig's origin at the rectangle's pivot.</summary>
public sealed class UiPuppet(Puppet puppet) : UiGraphic
{
    /// <summary>Canvas units to one unit of the rig.</summary>
    public float UnitSize { get; set; } = Sprite.PixelsPerUnit;

    protected internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color) =>
        puppet.Skeleton.Draw(painter, Matrix3x2.CreateScale(UnitSize) * matrix, color, 0, puppet.Rig.Slots.Count);
}
