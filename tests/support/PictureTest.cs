using SkiaSharp;

namespace Moonvale.Tests;

/// <summary>An engine with a camera at the origin, art written by the test, and a way to read what is drawn.</summary>
public abstract class PictureTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected PictureTest()
    {
        Art.Folder = Root.Path;
        Eye = World.Create("Camera").At(z: -10).Add(new Camera { background = Color.Black, far = 100 });
        WriteArt("square", "-50 -50 100 100", """<rect x="-50" y="-50" width="100" height="100" fill="#fff"/>""");
    }

    protected static Sprite Square => Art.Sprite("square");

    protected Camera Eye { get; }

    protected SceneObject Stage { get; } = World.Create("Stage");

    protected void WriteArt(string name, string viewBox, string body) => File.WriteAllText(
        Path.Combine(Root.Path, name + ".svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""");

    /// <summary>The colour drawn at a point of the world.</summary>
    protected SKColor At(float x, float y)
    {
        using var picture = Display.Capture(640, 360);
        var share = Eye.WorldToViewport(new Vector3(x, y, 0));
        return picture.GetPixel((int)(share.X * picture.Width), (int)((1 - share.Y) * picture.Height));
    }

    protected void AssertShows(Color color, float x = 0, float y = 0) => Assert.Equal(color.ToSkia(), At(x, y));
}
