/*
 * Checks that PaintedOutline.Of encloses the painted pixels of one place on a page, stays tight
 * enough to leave out clear corners, and is empty where nothing is painted. Page paints a shape
 * and a neighbouring dot, Holds tests points against the outline's edges, and Area measures what
 * it covers.
 */
using SkiaSharp;

namespace Moonvale.Tests;

public sealed class PaintedOutlineTests
{
    private static readonly SKRectI Place = SKRectI.Create(10, 10, 100, 100);

    [Theory]
    [InlineData("bar", 0.45f)]
    [InlineData("disc", 0.9f)]
    [InlineData("square", 1)]
    public void An_outline_holds_every_painted_pixel_and_cuts_off_clear_corners(string shape, float mostOfTheBox)
    {
        using var page = Page(shape);
        // One texel wider on each side, 9 to 111, so the outline has room for the margin checked
        // below even where paint touches the edge of the place.
        var drawn = SKRect.Inflate(Place, 1, 1);

        var outline = PaintedOutline.Of(page, Place, drawn);

        Assert.All(outline, corner => Assert.True(
            corner.X >= drawn.Left && corner.X <= drawn.Right && corner.Y >= drawn.Top && corner.Y <= drawn.Bottom));
        Assert.True(Area(outline) <= mostOfTheBox * drawn.Width * drawn.Height, $"{Area(outline)}");
        for (var y = Place.Top; y < Place.Bottom; y++)
        {
            for (var x = Place.Left; x < Place.Right; x++)
            {
                if (page.GetPixel(x, y).Alpha > 0)
                {
                    // Its whole pixel, and the texel beside it that smooth sampling reads.
                    Assert.True(Holds(outline, new Vector2(x - 1, y - 1)) && Holds(outline, new Vector2(x + 2, y + 2)));
                    // These are the other two corners of the same three by three square around the
                    // pixel.
                    Assert.True(Holds(outline, new Vector2(x + 2, y - 1)) && Holds(outline, new Vector2(x - 1, y + 2)));
                }
            }
        }
    }

    [Fact]
    public void A_clear_place_has_no_outline_whatever_its_neighbours_hold()
    {
        // "none" matches no case in Page, so only the neighbour's dot is painted, well to the
        // right of the place.
        using var page = Page("none");

        Assert.Empty(PaintedOutline.Of(page, Place, Place));
    }

    // A page with paint in the place and a neighbour's dot beside it, which the outline must not reach for.
    private static SKBitmap Page(string shape)
    {
        var page = new SKBitmap(220, 120, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(page);
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true, StrokeWidth = 12 };
        // Makes the whole page transparent, so any alpha above zero read later is paint.
        canvas.Clear();
        canvas.DrawCircle(180, 20, 6, paint);
        switch (shape)
        {
            case "bar":
                canvas.DrawLine(20, 20, 100, 100, paint);
                break;
            case "disc":
                canvas.DrawCircle(60, 60, 45, paint);
                break;
            case "square":
                canvas.DrawRect(Place, paint);
                break;
        }

        return page;
    }

    private static bool Holds(Vector2[] outline, Vector2 point)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            // The cross product is negative inside when a convex outline runs down its left side
            // first, with y pointing down. For the edge (0,0) to (0,10), point (5,5) gives -50 and
            // is inside, while (-1,5) gives 10 and is outside. The small tolerance lets points on
            // an edge count as held.
            var side = ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
            if (side > 0.001f)
            {
                return false;
            }
        }

        return true;
    }

    private static float Area(Vector2[] outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            // Shoelace sum, twice the signed area: corners (0,0), (0,10), (10,10), (10,0) add up
            // to -200, which gives 100 once the sign is dropped and the sum halved.
            twice += (from.X * to.Y) - (to.X * from.Y);
        }

        return MathF.Abs(twice) / 2;
    }
}
