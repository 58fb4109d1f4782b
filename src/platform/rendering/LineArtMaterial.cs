namespace Moonvale.Platform;

/// <summary>
/// Shows paint under line art: the main texture's colour times the "_ColorTex" texture's, where the main texture
/// covers. Line art that is white inside and dark on its lines thus shows the paint inside and the lines on top.
/// </summary>
public sealed class LineArtMaterial : Material
{
    public const string ColorTextureName = "_ColorTex";

    public LineArtMaterial(Texture? lineArt = null, Texture? paint = null)
        : base("Line art", lineArt)
    {
        SetTexture(ColorTextureName, paint);
    }

    public Texture? ColorTexture
    {
        get => GetTexture(ColorTextureName);
        set => SetTexture(ColorTextureName, value);
    }

    public override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (MainTexture is not { } lineArt || !painter.CanSee(area, matrix))
        {
            return;
        }

        if (ColorTexture is not { } paint)
        {
            painter.Draw(lineArt, area, matrix, tint);
            return;
        }

        if (tint.A <= 0 || (paint is PaintTexture painted && lineArt.Sprite is { } lines &&
            painter.DrawLinesOverPaint(painted, lines, area, matrix, tint)))
        {
            return;
        }

        var blend = painter.Blend;
        painter.PushClip(area, matrix);
        painter.PushLayer(tint.A, blend);
        painter.Blend = Blend.Normal;
        painter.Draw(paint, area, matrix, tint.WithAlpha(1));
        painter.Blend = Blend.Modulate;
        painter.Draw(lineArt, area, matrix, Color.White);
        painter.Blend = blend;
        painter.Pop();
        painter.Pop();
    }
}
