/*
 * Spawns each named drawing from its template on one device and checks its regions, counting on
 * the canvas sheet being the first child.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class ColoringDrawingsTests
{
    [GameFact]
    public void Every_drawing_has_a_whole_sheet_behind_regions_that_fit_the_paint_textures()
    {
        using var device = new Device();
        device.Play(_ =>
        {
            foreach (var name in ColoringDrawings.Names)
            {
                var template = Resources.Load<Template>(ColoringController.DrawingFolder + name);
                var drawing = World.Spawn(template).Get<PictureDrawArea>();
                var regions = drawing.Regions.Children.Select(child => child.Get<ColoringPart>()).ToList();

                // The canvas counts among the regions, so 12 means the sheet and at least 11
                // others, and the total stays strictly below the limit of live textures.
                Assert.InRange(regions.Count, 12, PaintTexture.MostLive - 1);
                Assert.Equal(drawing.Canvas, regions[0].Owner);
                Assert.Equal(new Vector2(2048, 1536), regions[0].MainSprite.PixelSize);
                Assert.All(regions, region =>
                {
                    var size = region.MainSprite.PixelSize;
                    Assert.True(size.X <= PaintTexture.MostWidth && size.Y <= PaintTexture.MostHeight, $"{name}");
                    // Fewer than three points enclose no area.
                    Assert.True(region.Owner.Get<PolygonCollider2D>().Points.Count >= 3, $"{name}/{region.Owner}");
                });
                // Destroyed before the loop moves on, so that drawings do not pile up in the
                // world.
                drawing.Owner.Destroy();
            }
        });
    }
}
