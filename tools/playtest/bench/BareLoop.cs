using SkiaSharp;

namespace Moonvale.Playtest;

/// <summary>
/// The yardstick: two backdrops and one batch of sprites, drawn with none of the game's code. Like the game's pages,
/// its pictures live only in textures once first drawn, so that it adds as little as it can to the memory measured.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private const int Sprites = 710;
    private const int SpriteSize = 48;
    private const int PageSize = 16 * SpriteSize;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage sky = Dotted(1280, 720, SKColors.Indigo);
    private SKImage house = Dotted(1280, 720, SKColors.Transparent);
    private SKImage page = Dotted(PageSize, PageSize, SKColors.Transparent);
    private readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[Sprites];
    private readonly SKRect[] cells =
    [
        .. Enumerable.Range(0, Sprites)
            .Select(i => SKRect.Create(i % 16 * SpriteSize, i / 16 % 16 * SpriteSize, SpriteSize, SpriteSize)),
    ];

    private int frame;
    private bool isOnCard;

    public void Draw(SKCanvas canvas, int width, int height)
    {
        if (!isOnCard && canvas.Context is GRContext card)
        {
            (sky, house, page, isOnCard) = (OnCard(sky, card), OnCard(house, card), OnCard(page, card), true);
        }

        var turn = ++frame * 0.02f;
        var backdrop = SKRect.Create(MathF.Sin(turn), 0, width, height);
        canvas.Clear();
        canvas.DrawImage(sky, backdrop, Smooth);
        canvas.DrawImage(house, backdrop, Smooth);
        for (var i = 0; i < Sprites; i++)
        {
            places[i] = SKRotationScaleMatrix.Create(1, turn + i, i * 97 % width, i * 61 % height, 0, 0);
        }

        canvas.DrawAtlas(page, cells, places, Smooth);
    }

    public void Dispose()
    {
        sky.Dispose();
        house.Dispose();
        page.Dispose();
    }

    // Outside Skia's budget, so that the game's layers have the room they would have without it.
    private static SKImage OnCard(SKImage pixels, GRContext card)
    {
        var texture = pixels.ToTextureImage(card, false, budgeted: false);
        if (texture is null || texture == pixels)
        {
            return pixels;
        }

        pixels.Dispose();
        return texture;
    }

    private static SKImage Dotted(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.HotPink, IsAntialias = true };
        surface.Canvas.Clear(ground);
        for (var y = SpriteSize / 2; y < height; y += SpriteSize)
        {
            for (var x = SpriteSize / 2; x < width; x += SpriteSize)
            {
                surface.Canvas.DrawCircle(x, y, SpriteSize * 0.45f, paint);
            }
        }

        return surface.Snapshot();
    }
}
