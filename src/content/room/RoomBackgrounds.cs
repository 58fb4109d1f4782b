/*
 * Paints the room's back wall: four house pieces that show from the start, and outer zones whose
 * pictures come later. Register hands over factories for the zones' pictures under the paths that
 * RoomBackgroundPart declares, so it has to run before a part asks for one. Build places
 * everything under one object and fills the loader's lists, which RoomParts passes on to the hub.
 * A zone starts without a sprite, and its glints and outdoor layers stay inactive until its part's
 * onSpriteLoad runs. The table of zones drives both methods, so a zone's name, file and edges are
 * set in one place.
 */
namespace Moonvale.Content;

/// <summary>The painted home: the house with its fairy lights, and the zones that it grows into.</summary>
public static class RoomBackgrounds
{
    /// <summary>The sorting order of walls and floor. The sky behind the round window lies two below.</summary>
    public const int WallOrder = -1;

    /// <summary>
    /// RoomPaintings hangs its pictures at 19.8, just in front of this depth, so the two belong
    /// together.
    /// </summary>
    private const float Depth = 20;
    private const float FirstBulbX = -35.5f;
    private const int Bulbs = 56;
    public const string WindowSky = "room/window-sky";

    /// <summary>The middle of the nook's round window, where the sky behind it is drawn.</summary>
    public static readonly Vector2 RoundWindow = new(-27.87f, 4.18f);

    private static readonly Color[] BulbColours = [Color.Rgb(0xFFE27A), Color.Rgb(0x8FF0FF), Color.Rgb(0xFFB3D4)];
    private static readonly Vector2[] BayWindowGlints =
        [new(-2.1f, 5.7f), new(-0.9f, 4.9f), new(-3.4f, 5.1f), new(0.4f, 5.2f)];

    private static readonly (string File, float Left)[] House =
        [("room/house-1", -36), ("room/house-2", -22), ("room/house-3", -8), ("room/house-4", 6.5f)];

    /// <summary>
    /// Listed outward from the house on each side, each zone starting where the one before ends:
    /// the house fills -36 to 21, so the right side runs on from 21 and the left from -36. The
    /// loader's side lists receive the parts in this order.
    /// </summary>
    private static readonly Zone[] Zones =
    [
        new(BackgroundSprite.Terrace1, "room/terrace-1", Left: 21, Right: 30, new Vector2(23.4f, 5.4f)),
        new(BackgroundSprite.Terrace2, "room/terrace-2", Left: 30, Right: 38, new(30, 6.2f), new(35, 4.9f)),
        new(BackgroundSprite.GymRoom1, "room/gym-1", Left: 38, Right: 52),
        new(BackgroundSprite.GymRoom2, "room/gym-2", Left: 52, Right: 66),
        new(BackgroundSprite.GymRoom3, "room/gym-3", Left: 66, Right: 82),
        new(BackgroundSprite.DiscoRoom1, "room/disco-1", Left: -56, Right: -36, new(-42.3f, 6.5f), new(-41.5f, 6)),
        new(BackgroundSprite.DiscoRoom2, "room/disco-2", Left: -76, Right: -56, new(-70.1f, 6.2f), new(-69.3f, 5.7f)),
        new(BackgroundSprite.Balcony1, "room/balcony-1", Left: -88, Right: -76, new Vector2(-86, 6.4f)),
        new(BackgroundSprite.Balcony2, "room/balcony-2", Left: -100, Right: -88, new(-89.5f, 5.6f), new(-96, 6.6f)),
        new(BackgroundSprite.Balcony3, "room/balcony-3", Left: -112, Right: -100, new(-103, 5.8f), new(-108, 6.5f)),
    ];

    /// <summary>
    /// Prepared before the room is built. The zones' files are left out, as their pictures are only
    /// fetched on load.
    /// </summary>
    public static IEnumerable<string> ArtFiles => House.Select(piece => piece.File).Append(WindowSky);

    public static void Register()
    {
        // Keyed by the enum's name, so two atlas zones of the same name would throw here.
        Resources.Add(RoomBackgroundPart.AtlasPath, () => new SpriteAtlas(Zones
            .Where(zone => zone.InAtlas)
            .ToDictionary(zone => zone.Name.ToString(), zone => zone.Backdrop)));
        foreach (var zone in Zones.Where(zone => !zone.InAtlas))
        {
            Resources.Add(RoomBackgroundPart.LOAD_PATH + zone.Name, () => zone.Backdrop);
        }
    }

    /// <summary>Builds them into the room's environment, with the loader that the hub takes.</summary>
    public static RoomBackgroundLoader Build(SceneObject environment)
    {
        var painted = environment.Child("Backgrounds", z: Depth);
        var loader = painted.Add(new RoomBackgroundLoader());
        var sky = painted.Picture("WindowSky", Art.Sprite(WindowSky), RoundWindow.X, RoundWindow.Y, WallOrder - 2);
        loader.allBackgrounds.Add(sky);
        foreach (var (file, left) in House)
        {
            loader.allBackgrounds.Add(painted.Picture("House", Art.Sprite(file), left, order: WallOrder));
        }

        // The bulbs join the bay window's glints on one object, which is active from the start,
        // unlike the zones' lights.
        FairyLights(Glints(painted, BayWindowGlints));
        foreach (var zone in Zones)
        {
            var part = Part(painted, zone);
            (zone.Left < 0 ? loader.leftSideBackgrounds : loader.rightSideBackgrounds).Add(part);
            loader.allBackgrounds.Add(part.SpriteRend);
        }

        return loader;
    }

    private static RoomBackgroundPart Part(SceneObject painted, Zone zone)
    {
        var picture = painted.Picture(zone.Name.ToString(), null, zone.Left, order: zone.Order);
        // The bound is the edge nearest the house: -36 for DiscoRoom1, which spans -56 to -36, and
        // 21 for Terrace1, which spans 21 to 30.
        var part = picture.Owner.Add(new RoomBackgroundPart
        {
            spriteName = zone.Name,
            spriteRenderer = picture,
            bound = zone.Left < 0 ? zone.Right : zone.Left,
            loadFromAtlas = zone.InAtlas,
        });
        // A zone without glints, such as a gym room, still gets an empty object here, so the
        // handler needs no check.
        var glints = Glints(painted, zone.Glints).Inactive();
        part.onSpriteLoad.Add(() => glints.SetActive(true));
        if (zone.HasSkyline)
        {
            OpenUp(painted, zone, part);
        }

        return part;
    }

    /// <summary>The zone's own picture is its sky. Floor and rail come with it, and a landmark in between.</summary>
    private static void OpenUp(SceneObject painted, Zone zone, RoomBackgroundPart part)
    {
        var outdoors = painted.Child("Outdoors").Inactive();
        var front = outdoors.Picture("Front", null, zone.Left, order: WallOrder);
        if (zone.Name == BackgroundSprite.Balcony2)
        {
            Skyline.AddWheel(outdoors);
        }
        else if (zone.Name == BackgroundSprite.Terrace1)
        {
            Skyline.AddBridge(outdoors);
        }

        // The front is fetched only now, together with the sky, so a zone that is not loaded shows
        // no floor or landmark over nothing.
        part.onSpriteLoad.Add(() =>
        {
            front.sprite = Art.Sprite(zone.File, "front");
            outdoors.SetActive(true);
        });
    }

    private static SceneObject Glints(SceneObject painted, Vector2[] places)
    {
        var lights = painted.Child("Lights", z: -1);
        Array.ForEach(places, place => Twinkles.Glint(lights, place, WallOrder));
        return lights;
    }

    // The bulbs are painted on the wall, on a string that sags between hooks four units apart.
    private static void FairyLights(SceneObject lights)
    {
        for (var i = 0; i < Bulbs; i++)
        {
            // Hooks fall midway between bulbs 3 and 4, 7 and 8, and so on. The two bulbs beside a
            // hook hang at 7.09, the two in mid-sag at 6.96.
            var y = i % 4 is 0 or 3 ? 7.09f : 6.96f;
            var glow = lights.Picture("Bulb", Art.Sprite("room/light-glow"), FirstBulbX + i, y, WallOrder)
                .Tinted(BulbColours[i % BulbColours.Length]);
            // A wave of -1 gives alpha 0 and a wave of 1 gives alpha 1. The phase grows with the
            // index, so neighbours don't glow in step.
            Idling.Wave(glow.Owner, period: 2.4f, wave => glow.Alpha = 0.5f + wave / 2, phase: i * 0.38f);
        }
    }

    private sealed record Zone(BackgroundSprite Name, string File, float Left, float Right, params Vector2[] Glints)
    {
        public bool InAtlas => Name is BackgroundSprite.Terrace1 or BackgroundSprite.Terrace2;

        public bool HasSkyline => InAtlas || Name is BackgroundSprite.Balcony1 or BackgroundSprite.Balcony2;

        public Sprite Backdrop => HasSkyline ? Art.Sprite(File, "sky") : Art.Sprite(File);

        /// <summary>
        /// With walls at -1, a sky lies at -3 and its front at -1, which leaves -2 free between
        /// them.
        /// </summary>
        public int Order => HasSkyline ? WallOrder - 2 : WallOrder;
    }
}
