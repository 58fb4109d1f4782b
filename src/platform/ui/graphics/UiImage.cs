/*
 * Draw settles the area, leaves early if nothing would show, and then takes one of three ways: the
 * whole image, a clockwise wedge built from corner pieces, or the whole image behind a clip that
 * hides the unfilled part. DrawWhole in turn chooses between a plain colour, a simple sprite and
 * nine slices.
 */
namespace Moonvale.Platform;

/// <summary>A sprite stretched over its rectangle, sliced if it has a border. Without one, a plain colour.</summary>
public class UiImage : UiGraphic
{
    // The rim of the unit square, clockwise from twelve o'clock.
    private static readonly Vector2[] Dial =
    [
        Anchor.Top, Anchor.TopRight, Anchor.Right, Anchor.BottomRight, Anchor.Bottom,
        Anchor.BottomLeft, Anchor.Left, Anchor.TopLeft, Anchor.Top,
    ];

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite keeps its shape, as large as fits in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Makes its rectangle as large as the sprite was drawn.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.Size = Sprite.PixelSize;
        }
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        var area = KeepsAspect && Sprite is not null ? Fitted(Sprite.PixelSize, Rect.Area) : Rect.Area;
        if (area.Width <= 0 || area.Height <= 0 || FillAmount <= 0)
        {
            return;
        }

        if (FillAmount >= 1)
        {
            DrawWhole(painter, area, matrix, color);
        }
        else if (Fill == ImageFill.Clockwise && Sprite is not null)
        {
            DrawWedge(painter, Sprite, area, matrix, color);
        }
        else
        {
            // Clipping leaves the picture at full size and uncovers it bit by bit, where drawing
            // into the smaller area would squeeze it.
            painter.PushClip(FilledPart(area), matrix);
            DrawWhole(painter, area, matrix, color);
            painter.Pop();
        }
    }

    private static Rect Fitted(Vector2 shape, Rect room)
    {
        // Half the fitted size: a 200 by 100 sprite in a 100 by 100 room scales by 0.5 and reaches
        // 50 by 25 from the centre.
        var reach = shape * Math.Min(room.Width / shape.X, room.Height / shape.Y) / 2;
        return Platform.Rect.Between(room.Center - reach, room.Center + reach);
    }

    private void DrawWhole(Painter painter, Rect area, in Matrix3x2 matrix, Color color)
    {
        if (Sprite is null)
        {
            // With KeepsAspect the area already has the sprite's proportions, so even a bordered
            // sprite is drawn unsliced.
            painter.Fill(area, matrix, color);
        }
        else if (Sprite.Border == default || KeepsAspect)
        {
            painter.Draw(Sprite, area, matrix, color);
        }
        else
        {
            Slices.Draw(painter, Sprite, area, matrix, color);
        }
    }

    private Rect FilledPart(Rect area)
    {
        // At 0.25 of a width of 200, 150 is hidden, on the right for FromLeft. The default case
        // also serves Clockwise without a sprite.
        var empty = area.Size * (1 - FillAmount);
        var hidden = Fill switch
        {
            ImageFill.FromRight => new Insets(Left: empty.X),
            ImageFill.FromBottom => new Insets(Top: empty.Y),
            ImageFill.FromTop => new Insets(Bottom: empty.Y),
            _ => new Insets(Right: empty.X),
        };
        return hidden.Shrink(area);
    }

    private void DrawWedge(Painter painter, Sprite sprite, Rect area, in Matrix3x2 matrix, Color color)
    {
        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        // Dividing by the larger of the two pushes the hand's tip from the circle out to the
        // square's rim, where the Dial points lie.
        var hand = Anchor.Centre + new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) / 2;
        var eighths = FillAmount * 8;
        for (var i = 0; i < eighths; i++)
        {
            // A fill of 0.3 makes 2.4 eighths: two end at Dial points, the third at the hand. The
            // end is passed twice to fold four corners into a triangle.
            var end = i + 1 <= eighths ? Dial[i + 1] : hand;
            painter.DrawCorners(sprite, [Anchor.Centre, Dial[i], end, end], area, matrix, color);
        }
    }
}
