namespace Moonvale.Platform;

/// <summary>Fades from one colour at the top to another at the bottom.</summary>
public class GradientMaterial : Material
{
    public const string TopName = "_TopColor";
    public const string BottomName = "_BottomColor";

    public GradientMaterial(Color top, Color bottom)
        : base("Gradient")
    {
        SetColor(TopName, top);
        SetColor(BottomName, bottom);
    }

    public override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint) =>
        painter.Fill(area, matrix, GetColor(TopName) * tint, GetColor(BottomName) * tint);
}
