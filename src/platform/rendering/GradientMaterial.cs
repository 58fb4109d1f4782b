namespace Moonvale.Platform;

/// <summary>Fades from one colour at the top to another at the bottom.</summary>
public class GradientMaterial : Material
{
    public const string TopName = "_TopColor";
    public const string BottomName = "_BottomColor";
    public const string AlphaName = "_Alpha";
    public const string ScaleXName = "_ScaleX";
    public const string ScaleYName = "_ScaleY";

    /// <summary>Laid over the gradient at "_Alpha", repeated "_ScaleX" times across and "_ScaleY" times up.</summary>
    public Sprite? stripes;

    public GradientMaterial(Color top, Color bottom)
        : base("Gradient")
    {
        SetColor(TopName, top);
        SetColor(BottomName, bottom);
        SetFloat(ScaleXName, 1);
        SetFloat(ScaleYName, 1);
    }

    public override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        painter.Fill(area, matrix, GetColor(TopName) * tint, GetColor(BottomName) * tint);
        var (alpha, across, up) = (GetFloat(AlphaName), GetFloat(ScaleXName), GetFloat(ScaleYName));
        if (stripes != null && alpha > 0 && across > 0 && up > 0)
        {
            var tile = area.Size / new Vector2(across, up);
            painter.DrawTiled(stripes, area, tile, matrix, tint.WithAlpha(tint.A * alpha));
        }
    }
}
