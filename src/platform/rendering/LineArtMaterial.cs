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

        // A picture taken once on the CPU lays a large upright region in bands of rows, each through a layer of its
        // own, where one layer of the whole region was as large as the picture itself at the moment that a drawing
        // holds the most. Each pixel comes out of its own alone, so the bands make the same picture; a turned
        // region's edge would not, as its clip is laid otherwise with a band's.
        painter.PushClip(area, matrix);
        var bands = painter.BandsOfPicture(BandRows, out var top, out var bottom);
        if (bands == 1 || matrix.M12 != 0 || matrix.M21 != 0)
        {
            Lay(painter, paint, lineArt, area, matrix, tint);
        }
        else
        {
            for (var band = top; band < bottom; band += BandRows)
            {
                painter.PushClipRows(band, Math.Min(band + BandRows, bottom));
                Lay(painter, paint, lineArt, area, matrix, tint);
                painter.Pop();
            }
        }

        painter.Pop();
    }

    // The paint in a layer of its own, times the line art, laid down with the painter's blend.
    private static void Lay(Painter painter, Texture paint, Texture lineArt, Rect area, in Matrix3x2 matrix, Color tint)
    {
        var blend = painter.Blend;
        painter.PushLayer(tint.A, blend);
        painter.Blend = Blend.Normal;
        painter.Draw(paint, area, matrix, tint.WithAlpha(1));
        painter.Blend = Blend.Modulate;
        painter.Draw(lineArt, area, matrix, Color.White);
        painter.Blend = blend;
        painter.Pop();
    }

    /// <summary>How many rows of pixels a band of a picture taken once holds at most.</summary>
    internal static int BandRows { get; set; } = 256;
}
