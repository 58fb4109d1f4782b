namespace Moonvale.Platform;

/// <summary>
/// The named groups of one file, each where it lies in the file as if the whole were stretched over the rectangle:
/// small things strewn over much empty room, as a sky's stars, whose pixels are their boxes alone. They are never let
/// go, and are made as fine as a canvas shows its art at its own size.
/// </summary>
public sealed class UiScatter(string file) : UiGraphic
{
    private readonly (Sprite[] Pieces, Rect[] Places) pieces = Art.Strewn(file);

    protected internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        var area = Rect.Area;
        var (sprites, places) = pieces;
        for (var i = 0; i < sprites.Length; i++)
        {
            painter.Draw(sprites[i], area.Share(places[i]), matrix, color);
        }
    }
}
