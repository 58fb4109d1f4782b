/*
 * Checks the sizes and angles that ColoringLayout works out for the colouring screen, and how
 * SavedPictures stores a finished picture and reads it back. The layout tests are plain calls with
 * expected values, several written as the sum that yields them. The picture tests go through real
 * files, so their order matters: a save comes before the loads, and the load for the wall comes
 * before the plain load that shows what it left on disk.
 */
using SkiaSharp;

namespace Moonvale.Tests;

public sealed class ColoringLayoutTests : EngineTest
{
    /// <summary>
    /// The ratio compared is the whole-number quotient of width and height. 2048 by 1024 gives 2,
    /// so an aspect of 1.78 fits by height: 2 * 10 / 10.24. 1920 by 1080 gives 1, so even 1.34 fits
    /// by width: 2 * 10 * 1.34 / 19.2.
    /// </summary>
    [Theory]
    [InlineData(10, 1.78f, 2048, 1024, 20 / 10.24f)]
    [InlineData(10, 2.17f, 2048, 1024, 43.4f / 20.48f)]
    [InlineData(10, 1.78f, 1920, 1080, 35.6f / 19.2f)]
    [InlineData(10, 1.34f, 1920, 1080, 26.8f / 19.2f)]
    public void A_background_is_fitted_by_height_below_its_whole_ratio_and_by_width_above(
        float size, float aspect, int width, int height, float scale) =>
        Assert.Equal(scale, ColoringLayout.BackgroundScale(size, aspect, width, height), 4);

    /// <summary>
    /// The larger of two sizes wins. In the first case the width asks for 21.5 * 0.5625 * 0.6 /
    /// 0.72, about 10.08, against 16.4 * 0.6 = 9.84 for the height; in the second the height asks
    /// for 16.8.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 2, 21.5f, 16.4f, 21.5f * 0.5625f * 0.6f / 0.72f)]
    [InlineData(1920, 1080, 1, 2, 21.5f, 28f, 28 * 0.6f)]
    public void The_drawing_fills_its_share_of_the_screen_unless_its_height_asks_for_more(
        float sw, float sh, float pw, float gw, float fw, float fh, float size) =>
        Assert.Equal(size, ColoringLayout.PaintingCameraSize(new(fw, fh), new(sw, sh), pw * 0.72f, gw / 2), 4);

    [Fact]
    public void Stamps_bridge_the_gap_between_two_points_at_the_tool_size()
    {
        // The points are 2 apart, and 2 / 1.28 gives the length scale 1.5625, while the tool size
        // gives the thickness, 256 / 128 = 2.
        var (scale, degrees) = ColoringLayout.Bridge(new(1, 1), new(1, 3), 256);

        Assert.Equal(new Vector3(1.5625f, 2, 1), scale);
        Assert.Equal(90, degrees, 3);
        Assert.Equal(0.375f, ColoringLayout.StampScale(48));
        Assert.Equal(7.68f, ColoringLayout.CameraSizeFor(1536));
        // A third of 2048 is 682.67, and the fraction is dropped.
        Assert.Equal((682, 512), ColoringLayout.PictureSize(2048, 1536));
        Assert.True(ColoringLayout.IsNarrow(4 / 3f));
        Assert.False(ColoringLayout.IsNarrow(16 / 9f));
    }

    [Theory]
    [InlineData(new float[] { -12, -5, -30 }, -30, 0)]
    [InlineData(new float[] { 3, 8 }, 0, 8)]
    [InlineData(new float[0], 0, 0)]
    public void The_wall_reaches_from_its_outermost_paintings_and_always_takes_in_zero(
        float[] xs, float min, float max) => Assert.Equal((min, max), ColoringLayout.Extent(xs));

    [Theory]
    [InlineData(1200, 900, 400, 300)]
    [InlineData(1000, 1000, 1000, 1000)]
    [InlineData(682, 512, 682, 512)]
    public void A_picture_too_large_for_the_wall_is_shrunk_to_a_third_and_written_back(
        int width, int height, int shownWidth, int shownHeight)
    {
        using (var big = new PixelTexture(width, height))
        {
            Assert.True(SavedPictures.Save(7, big));
            // Only the first save under a number returns true; overwriting returns false.
            Assert.False(SavedPictures.Save(7, big));
        }

        using var shown = SavedPictures.LoadForWall(7)!;
        // Must come after LoadForWall: it proves that the shrunk picture replaced the large one in
        // the file.
        using var again = SavedPictures.Load(7)!;
        Assert.Equal((shownWidth, shownHeight), (shown.Width, shown.Height));
        Assert.Equal((shownWidth, shownHeight), (again.Width, again.Height));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("cut short")]
    public void A_damaged_picture_is_no_picture_and_the_next_save_replaces_it_as_the_first(string damage)
    {
        File.WriteAllBytes(SavedPictures.PathFor(0), damage switch
        {
            "garbage" => [1, 2, 3, 4],
            "empty" => [],
            _ => CutShort(),
        });
        Assert.Null(SavedPictures.Load(0));
        Assert.Null(SavedPictures.LoadForWall(0));

        using var picture = new PixelTexture(682, 512);
        picture.Canvas.Clear(SKColors.Red);
        // True here means that a damaged file does not count as an earlier save.
        Assert.True(SavedPictures.Save(0, picture));
        using var back = SavedPictures.Load(0)!;
        using var pixels = back.ReadPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixel(300, 200));
    }

    // A whole picture with its second half of bytes gone: what is left decodes as its top rows.
    private static byte[] CutShort()
    {
        using var picture = new PixelTexture(682, 512);
        // Noise packs badly, so the encoded rows spread over many bytes and halving them loses
        // real picture rows. A flat colour would shrink to very few bytes.
        using var paint = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(0.05f, 0.05f, 4, 1),
        };
        picture.Canvas.DrawRect(0, 0, 682, 512, paint);
        var bytes = Png.Encode(picture);
        return bytes[..(bytes.Length / 2)];
    }
}
