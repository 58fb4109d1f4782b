/*
 * Builds the backdrop of the climb under the camera's own object, from the street up to the sky
 * and the roofs. Build runs the four Add steps, each of which makes chunks through AddChunk or
 * AddRoof and hangs layers of pictures on them with AddLayer. A layer's distance says how much of
 * the camera's climb it takes back, which gives the near wall and the far clouds their different
 * speeds. The results are Chunks and Ground, which TowerScene reads after Build and hands to the
 * tower's controller and the camera.
 */
using static Moonvale.Content.TowerArt;

namespace Moonvale.Content;

/// <summary>All that she climbs past: street, house and skyscraper, four skies that repeat, and three roofs.</summary>
public sealed class TowerScenery(Camera camera)
{
    /// <summary>
    /// Layers ride on the camera, so -1 takes back its whole climb and the picture stands still in
    /// the world. At -0.1 a picture sinks by only a tenth of the climb.
    /// </summary>
    private const float WorldFixed = -1;
    private const float HalfWidth = 21.5f;
    /// <summary>
    /// The quad is centred at half of this, at 10, so that its lower edge lies on the layer's zero,
    /// where the view and the roof are placed too.
    /// </summary>
    private const float RoofViewHeight = 20;

    /// <summary>
    /// At 0.3 alpha, the sky's changing colours show through the clouds.
    /// </summary>
    private static readonly Color Dusk = Color.Rgb(0xD9B8FF).WithAlpha(0.3f);

    /// <summary>
    /// A place in this list is not a chunk's index: walls, far clouds and the horizon can share an
    /// index, and the roofs come last with no index set.
    /// </summary>
    public List<BackgroundChunk> Chunks { get; } = [];

    // Laid by Build.
    public SceneObject Ground { get; private set; } = null!;

    /// <summary>
    /// To be called once, before Ground is read. A second call would hang a second set on the
    /// camera and add it to Chunks.
    /// </summary>
    public TowerScenery Build()
    {
        AddHouse();
        AddSkyscraper();
        AddSkies();
        AddRoofs();
        return this;
    }

    private void AddHouse()
    {
        var street = AddWall(0, "house-1");

        // Its pivot lies five units down, so that the stretch for 4:3 leaves the pavement under her feet.
        Ground = street.Child("Ground", y: -5);
        Ground.Scenery("street", 0, 0, BeforeWallOrder);
        // One drawing serves both sides, mirrored on the left.
        street.Scenery("street-side", 14.4f, 0.4f, BehindWallOrder);
        street.Scenery("street-side", -14.4f, 0.4f, BehindWallOrder).flipX = true;
        Scatter(street, Bush, Toadstools);
        Drift(street.Scenery("balloons", 9.8f, 4, BeforeWallOrder), 0.2f, 0.55f);

        AddWall(1, "house-2");
        AddWall(2, "house-3");
        // Far clouds have chunks of their own, since they need the wider visibility of 2: at 0.4
        // of the climb they leave the view more slowly than a wall, which has 1.
        AddFarClouds(0, Color.White, (-17, 8), (18, 4));
        AddFarClouds(2, Color.White, (-18, 1), (16.5f, 6));
    }

    private void AddSkyscraper()
    {
        Scatter(AddWall(3, "skyscraper-1"), Bird);
        Drift(AddWall(4, "skyscraper-2").Scenery("hot-air-balloon", 13.6f, 8, BehindWallOrder), 0.03f, 0.2f);
        AddWall(5, "skyscraper-3").Scenery("crown", 0, 35, BeforeWallOrder);
        AddFarClouds(4, Color.Rgb(0xFFEEFA), (-15, 2), (16, 7), (-18, -4));

        // The city stays in sight all the way up the building, and has sunk away before this is hidden.
        var horizon = AddChunk(3, visibility: 4);
        // A chunk is 35 units high, so the three of the skyscraper are a climb of 105, in which
        // the city sinks by 10.5 and the sun below by about 20.
        var city = AddLayer(horizon, distance: -0.1f, offset: -10);
        city.Scenery("city", 10.3f, 0, FarOrder + 2);
        city.Scenery("city", -10.3f, -1.2f, FarOrder + 2).flipX = true;
        AddLayer(horizon, distance: -0.19f, offset: 7).Scenery("sun", -14, 0, FarOrder);
    }

    private void AddSkies()
    {
        // Heights count from the foot of the chunk, and stay between 4 and 31 of its 35 units in
        // all four skies.
        AddSky(6, ("rainbow", -11, 11), ("hot-air-balloon", 15, 12), ("sheep", 5, 19), ("comet", -15, 21),
            ("hot-air-balloon", -5, 27), ("castle", 12.5f, 29));
        AddSky(7, ("sheep", 5, 5), ("moon", -11.5f, 8), ("whale", 9.5f, 17), ("sheep", -15, 19),
            ("constellation", -6, 25), ("comet", 11, 31));
        AddSky(8, ("planet", -10, 4), ("rocket", 10, 7), ("constellation", 3, 16), ("castle", -13, 18),
            ("sheep", -5, 30), ("rainbow", 11, 26));
        AddSky(9, ("comet", -10, 5), ("moon", 14, 7), ("constellation", 5, 15), ("whale", -9, 18),
            ("planet", 11, 26), ("rocket", -15, 29), ("hot-air-balloon", 0, 30));
    }

    private void AddRoofs()
    {
        var tiles = AddRoof(untilLevel: 6, "roof-tiles", "view-valley", 0x6DBBFF, 0xE6F6FF, "sun");
        // Clouds are drawn just over the roof's sky, and so behind its sun and its view.
        AddClouds(tiles, Color.White, RoofViewOrder + 1, (-10, 10), (1, 9), (19, 7.5f));

        var helipad = AddRoof(untilLevel: 13, "roof-helipad", "view-city", 0xA070F0, 0xFFC0CC, "hot-air-balloon");
        AddClouds(helipad, Color.Rgb(0xFFE4F4), RoofViewOrder + 1, (-9, 9.5f), (2, 10), (-19, 7.5f));

        AddRoof(untilLevel: 19, "roof-cloud", "view-stars", 0x261D74, 0x7C56CE, "moon")
            .Scenery("stars", 0, 10, RoofViewOrder + 1);
    }

    /// <summary>
    /// Returns the layer rather than the chunk, so that callers can hang decorations on it which
    /// move with the wall.
    /// </summary>
    private SceneObject AddWall(int index, string drawing)
    {
        var layer = AddLayer(AddChunk(index, visibility: 1), WorldFixed);
        layer.Scenery(drawing, 0, 0, WallOrder);
        return layer;
    }

    private void AddFarClouds(int index, Color tint, params (float X, float Y)[] places) =>
        AddClouds(AddLayer(AddChunk(index), distance: -0.4f, offset: 7), tint, FarOrder + 3, places);

    private void AddSky(int index, params (string Name, float X, float Y)[] sights)
    {
        // The skies alone are marked to go hand over hand; walls, far clouds and the horizon keep
        // the default.
        var chunk = AddChunk(index, handOverHand: true);

        var near = AddLayer(chunk, WorldFixed);
        foreach (var (name, x, y) in sights)
        {
            near.Scenery(name, x, y, BehindWallOrder, size: 0.85f).Floating();
        }

        // At half speed, each far layer fills 17.5 units of the sky.
        var far = AddLayer(chunk, distance: -0.5f, offset: 8);
        // Odd skies are mirrored: the first cloud is at x = 13 in chunk 6 and at -13 in chunk 7.
        // With indices 6 to 9 the sides also alternate from the last sky back to the first.
        var side = index % 2 == 0 ? 1 : -1;
        AddClouds(far, Dusk, FarOrder + 1, (side * 13, -6), (side * -8, -1), (side * 3, 5), (side * -17, 6));
        far.Scenery("stars", 0, 0, FarOrder).flipX = side < 0;
        far.Emitter("Twinkles", Twinkles.Sky(2 * HalfWidth, 17.5f), order: FarOrder).size = (0.4f, 0.9f);
    }

    private SceneObject AddRoof(int untilLevel, string roof, string view, int zenith, int horizon, string sight)
    {
        // Made without AddChunk, since a roof needs the final kind of chunk and goes by levels
        // instead of an index. It must therefore put itself into Chunks.
        var chunk = camera.Owner.Child(roof).Add(
            new FinalBackgroundChunk { gameCamera = camera, layers = [], m_levelsUntilRelevant = untilLevel });
        Chunks.Add(chunk);

        // The walls know nothing of the roof: this sky hides the storeys above it.
        var layer = AddLayer(chunk, WorldFixed);
        var sky = new GradientMaterial(Color.Rgb(zenith), Color.Rgb(horizon));
        layer.Quad("Sky", sky, new Vector2(2 * HalfWidth, RoofViewHeight), 0, RoofViewHeight / 2, RoofViewOrder);
        layer.Scenery(sight, 9, 9, RoofViewOrder + 2, size: 0.9f).Floating();
        layer.Scenery(view, 0, 0, RoofViewOrder + 3);
        layer.Scenery(roof, 0, 0, RoofOrder);
        return layer;
    }

    private BackgroundChunk AddChunk(int index, int visibility = 2, bool handOverHand = false)
    {
        var chunk = camera.Owner.Child($"Chunk {index}").Add(new BackgroundChunk
        {
            gameCamera = camera,
            layers = [],
            chunkIndex = index,
            visibilityDistance = visibility,
            handOverHand = handOverHand,
        });
        Chunks.Add(chunk);
        return chunk;
    }

    private static SceneObject AddLayer(BackgroundChunk chunk, float distance, float offset = 0)
    {
        // Layers start switched off, and nothing in this class switches them on.
        var layer = chunk.Owner.Child("Layer").Inactive();
        // The array is rebuilt with one more entry, so a chunk must start with an empty array:
        // spreading null would throw.
        chunk.layers =
            [.. chunk.layers, new() { backgroudLayerObject = layer, distance = distance, offsetFromY = offset }];
        return layer;
    }

    private static void AddClouds(SceneObject layer, Color tint, int order, params (float X, float Y)[] places)
    {
        string[] shapes = ["cloud-round", "cloud-wisp", "cloud-long"];
        foreach (var (i, (x, y)) in places.Index())
        {
            // Shapes go round in order, so a fourth cloud is "cloud-round" again.
            layer.Scenery(shapes[i % shapes.Length], x, y, order).Tinted(tint).Floating(across: 1, up: 0);
        }
    }

    /// <summary>
    /// The speed is given to a JumperRocket, which moves the picture, while the rocking only turns
    /// it.
    /// </summary>
    private static void Drift(SpriteRenderer picture, float x, float y)
    {
        picture.Owner.Add(new JumperRocket { speed = new Vector3(x, y, 0) });
        Idling.Rock(picture.Owner, degrees: 4, period: 3);
    }

    private static void Scatter(SceneObject layer, params Template[] decorations)
    {
        // The originals are built once on a shelf that is switched off, so they are not seen
        // themselves. Each decoration must carry a BackgroundObject, which is what the generator
        // is given.
        var shelf = layer.Child("Templates").Inactive();
        layer.Add(new BackgroundObjectsGenerator
        {
            parent = layer,
            backgroundObjects = [.. decorations.Select(template => shelf.Child(template).Get<BackgroundObject>())],
        });
    }

    private static SceneObject Bush() => Planted("bush", gap: new(5, 9), priority: 1);

    private static SceneObject Toadstools() => Planted("toadstools", gap: new(4, 10), priority: 0);

    /// <summary>
    /// Bushes and toadstools differ in drawing, gap and priority only. Both stand in the strip from
    /// -4.8 to -3.6, just above the Ground's pivot at -5.
    /// </summary>
    private static SceneObject Planted(string drawing, Vector2 gap, int priority)
    {
        var plant = new SceneObject(drawing);
        plant.Scenery(drawing, 0, 0, BeforeWallOrder + 1);
        // The scale pair has its larger number first, unlike the position pairs, which run from
        // low to high.
        return plant.With(
            new CircleCollider2D { Radius = 1.1f, IsTrigger = true },
            new BackgroundObject
            {
                minMaxPosX = new(-HalfWidth, HalfWidth),
                minMaxPosY = new(-4.8f, -3.6f),
                maxMinScale = new(1.1f, 0.85f),
                distanceBetweenObjects = gap,
                canBeFlipped = true,
                priority = priority,
            });
    }

    private static SceneObject Bird()
    {
        const string File = $"{Folder}/scenery/bird";
        var bird = new SceneObject("Bird");
        var body = bird.Piece(File, "body", BeforeWallOrder).Scaled(SceneryScale).Floating(across: 0.1f, up: 0.4f);
        var wing = body.Owner.Piece(File, "wing", BeforeWallOrder + 1).Owner;
        // A wave of 0 leaves the wing at a fifth of its height and a wave of 1 at full height, so
        // it never folds to nothing in between.
        Idling.Wave(wing, 0.35f, wave => wing.Scaled(1, 0.2f + 0.8f * wave));
        // A bird has no collider, unlike the plants, and its heights span most of the chunk.
        return bird.With(new BackgroundObject
        {
            minMaxPosX = new(-19, 19),
            minMaxPosY = new(5, 33),
            maxMinScale = new(1, 0.8f),
            distanceBetweenObjects = new(1.5f, 3.5f),
            canBeFlipped = true,
        });
    }
}
