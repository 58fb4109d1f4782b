namespace Moonvale.Content;

/// <summary>Where the tower's drawings are, and the order in which they lie over each other.</summary>
public static class TowerArt
{
    public const string Folder = "minigames/tower_jumper";

    /// <summary>The camera stands far back, so scenery is drawn at 50 pixels to the unit.</summary>
    public const float SceneryScale = 2;

    public const int SkyOrder = -40;
    public const int FarOrder = -35;
    public const int BehindWallOrder = -25;
    public const int WallOrder = -20;
    public const int WindowOrder = -19;
    public const int BeforeWallOrder = -18;
    public const int HaloOrder = -16;
    public const int RoofViewOrder = -15;
    public const int RoofOrder = -5;
    public const int PickUpOrder = 2;
    public const int CatOrder = 4;
    public const int GirlOrder = 5;

    /// <summary>What the first screen shows. The storeys above are made while she climbs.</summary>
    public static IEnumerable<string> FirstFiles =>
    [
        .. Art.FilesIn(Folder),
        .. Art.FilesIn($"{Folder}/ui"),
        $"{Folder}/scenery/house-1",
        $"{Folder}/scenery/street",
        $"{Folder}/scenery/city",
    ];

    public static SpriteRenderer Scenery(
        this SceneObject parent, string name, float x, float y, int order, float size = 1) =>
        parent.Picture(name, Art.Sprite($"{Folder}/scenery/{name}"), x, y, order).Scaled(SceneryScale * size);

    /// <summary>Rises and sinks about where it has been placed, out of step with its neighbours.</summary>
    public static SpriteRenderer Floating(this SpriteRenderer picture, float across = 0, float up = 0.25f)
    {
        var (thing, rest) = (picture.Owner, picture.Owner.LocalPosition);
        var period = 4 + 6 * across + Maths.Repeat(rest.X, 2);
        Idling.Wave(thing, period, wave => thing.At(rest.X + wave * across, rest.Y + wave * up), rest.Y);
        return picture;
    }
}
