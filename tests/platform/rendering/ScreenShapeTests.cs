/*
 * Checks how the shape of the window decides the width of the screen, where the first window
 * opens, and what follows when the screen is reshaped. The first two tests are tables over pure
 * calculations; the last builds a small scene, reshapes the engine and reads the result from the
 * view, the interface, the pointer mapping and a captured picture.
 */
using SkiaSharp;

namespace Moonvale.Tests;

public sealed class ScreenShapeTests : PictureTest
{
    /// <summary>
    /// The width is 1080 times the window's aspect, held between 1440 and 2520: 1680 by 1050 is
    /// 1.6, so 1728, while a square window stops at 1440. An empty window has no aspect and gets
    /// 1920.
    /// </summary>
    [GameTheory]
    [InlineData(1280, 720, 1920)]
    [InlineData(1024, 768, 1440)]
    [InlineData(1680, 1050, 1728)]
    [InlineData(2520, 1080, 2520)]
    [InlineData(800, 800, 1440)]
    [InlineData(3840, 1080, 2520)]
    [InlineData(0, 0, 1920)]
    public void The_game_takes_the_windows_shape_between_four_by_three_and_twenty_one_by_nine(
        int windowWidth, int windowHeight, int screenWidth) =>
        Assert.Equal(screenWidth, Screen.WidthFor(windowWidth, windowHeight));

    /// <summary>
    /// The window is the largest 16:9 shape within nine tenths of the area: in 1440 by 800 the
    /// height limits it to 720, so 1280 wide, with margins of 80 and 40. The area's own corner is
    /// added, as with 1920 on a second monitor.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0, 1024, 768, 51, 125, 921, 518)]
    [InlineData(0, 0, 1440, 800, 80, 40, 1280, 720)]
    [InlineData(1920, 0, 2560, 1400, 2080, 70, 2240, 1260)]
    [InlineData(0, 40, 768, 1024, 38, 358, 691, 388)]
    [InlineData(0, 0, 500, 300, 10, 15, 480, 270)]
    public void A_window_opens_centred_and_whole_on_the_usable_area(
        int left, int top, int width, int height, int x, int y, int windowWidth, int windowHeight)
    {
        var window = Display.FirstWindow(SKRectI.Create(left, top, width, height));
        Assert.Equal(SKRectI.Create(x, y, windowWidth, windowHeight), window);
    }

    [GameFact]
    public void A_reshaped_screen_moves_the_view_the_interface_and_the_fingers_at_once()
    {
        var corner = World.Create("Root").Canvas("Canvas").Box("Corner").Pin(Anchor.TopRight, -128, -128);
        var widthOfView = Eye.View.Width;

        Engine.Reshape(Screen.NarrowestWidth);

        Assert.Equal(widthOfView * 3 / 4, Eye.View.Width, 0.001f);
        // The 128 canvas units come out as 90 on the screen, so the corner lies at 1440 - 90 and
        // 1080 - 90.
        Assert.Equal(new Vector2(1350, 990), corner.Owner.Position.XY());
        // Window y runs down and screen y runs up, so the window's top right is the screen's
        // greatest x and y.
        Assert.Equal(new Vector2(1440, 1080), Display.WindowToScreen(new Vector2(1024, 0), 1024, 768));
        using var picture = Display.Capture(1024, 768);
        Assert.Equal(SKColors.Black, picture.GetPixel(0, 0));
    }
}
