/*
 * Checks by the colour of single pixels what a puppet draws when its skin, attachments, materials
 * or split into parts change. A test alters the skeleton or the scene, then Seen renders a picture
 * and samples it at given x positions. With the doll facing right, the red body is at 0 and the
 * green face at 1.
 */
namespace Moonvale.Tests;

public class PuppetDrawingTests : Doll
{
    private const uint Red = 0xFFFF0000;
    private const uint Green = 0xFF00FF00;
    private const uint Blue = 0xFF0000FF;
    private const uint Black = 0xFF000000;

    private readonly Camera camera = World.Create("Camera").At(z: -10).Add(new Camera { background = Color.Black });

    [GameFact]
    public void An_edited_skin_shows_at_once_and_a_released_texture_hides_its_attachment()
    {
        var face = Rig.SlotIndex("face");
        var skin = Skeleton.Skin = new Skin("custom");
        Assert.Equal([Red, Green, Black], Seen(0, 1, -1));

        // The clone has its own material, so clearing that material's texture later leaves the
        // default skin's attachment untouched.
        var clone = Rig.DefaultSkin.Find(face, "smile")!.Onto(Art.Sprite(File, "frown"), new Material("source"));
        skin.Set(face, "smile", clone);
        Skeleton.ScaleX = -1;
        Assert.Equal([Black, Blue], Seen(1, -1));

        clone.Material!.MainTexture = null;
        Assert.Equal([Black], Seen(-1));

        skin.Remove(face, "smile");
        Skeleton.SetAttachment("body", null);
        // With the skin's entry gone, the default skin's green smile shows again.
        Assert.Equal([Black, Green], Seen(0, -1));
    }

    [GameFact]
    public void Something_fits_between_the_separated_parts()
    {
        // The camera looks from z = -10, so a smaller z is nearer. The wall at -0.05 lies between
        // the first part at 0 and the second at -0.1.
        var wall = World.Create("Wall").At(y: 1, z: -0.05f).Scaled(10);
        wall.Add(new SpriteRenderer { sprite = Art.Sprite(File, "frown") });
        var separator = Puppet.Owner.Add(new PuppetSeparator());
        separator.Slots.Add(Skeleton.GetSlot("face"));
        separator.AddPart();
        separator.AddPart().Owner.At(y: 0, z: -0.1f);
        Assert.Equal([Blue, Green], Seen(0, 1));

        separator.Enabled = false;
        // Without the separator the whole puppet is drawn behind the wall.
        Assert.Equal([Blue, Blue], Seen(0, 1));
        wall.SetActive(false);
        Assert.Equal([Red, Green], Seen(0, 1));
    }

    /// <summary>
    /// Points lie in the world at height 1. Viewport y runs up and picture rows run down, hence 1 -
    /// Y.
    /// </summary>
    private uint[] Seen(params float[] xs)
    {
        using var picture = Display.Capture(480, 270);
        var points = xs.Select(x => camera.WorldToViewport(new Vector3(x, 1, 0)));
        return [.. points.Select(point => (uint)picture.GetPixel((int)(point.X * 480), (int)((1 - point.Y) * 270)))];
    }
}
