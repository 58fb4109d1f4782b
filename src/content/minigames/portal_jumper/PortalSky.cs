/*
 * Builds the sky as children of the camera: a gradient quad, three layers of scattered pictures
 * and a saucer. Layer makes each layer's object, gives it its parallax speed, works out how tall
 * it must be and calls the matching fill method to scatter pictures from its bottom edge upwards.
 * The fill methods draw from a seeded Random, so the number and order of the draws decide the
 * layout. AddTo returns only the gradient; the rest runs on its own components.
 */
using Moonvale.PortalJumper;

namespace Moonvale.Content;

/// <summary>The sky that turns to space as she climbs: a gradient, three drifting layers, a passing saucer.</summary>
public static class PortalSky
{
    private const float HalfWidth = 21;
    private const float ViewHeight = 18;
    private const float CloudsSpeed = 0.5f;
    private const float PlanetsSpeed = 0.2f;
    private const float StarsSpeed = 0.05f;
    private const int SaucerLine = 15;
    private const float SaucerTime = 4;

    // The clouds that drift behind the docks are thin, so that a dock's jets and glow still show against them.
    private const float DocksLane = -PortalPreset.FirstSlotX + PortalPreset.DockWidth;
    private const float LaneCloudsAlpha = 0.55f;

    /// <summary>Everything of the sky, under the camera. The gradient is given back for the climb to paint.</summary>
    public static BackgroundGradient AddTo(Camera camera)
    {
        // Upside down, since the climb paints a stage's top colour into the material's bottom one.
        var quad = camera.Owner.Child("Sky", z: 60).Turned(180)
            .Add(new QuadRenderer
            {
                material = new GradientMaterial(Palette.Sky, Palette.Cream),
                sortingOrder = PortalArt.SkyOrder,
            });
        var gradient = quad.Owner.Add(new BackgroundGradient
        {
            gradientRenderer = quad,
            gradientByJumps = PortalPreset.Sky,
            mainCamera = camera,
        });

        // Speed and depth go together: the slowest layer has the largest z and the fastest the
        // smallest, with the gradient behind them at 60 and the saucer in front at 40.
        Layer(camera, "Stars", StarsSpeed, PortalPreset.SpaceLines, z: 55, Stars);
        Layer(camera, "Planets", PlanetsSpeed, PortalPreset.SpaceLines, z: 50, Planets);
        Layer(camera, "Clouds", CloudsSpeed, PortalPreset.CloudLines, z: 45, Clouds);
        Saucer(camera);
        return gradient;
    }

    private static void Layer(
        Camera camera, string name, float speed, int lines, float z, Action<SceneObject, float, Random> fill)
    {
        // Lowering the layer by half the view puts its y = 0 on the view's bottom edge, which is
        // where the fill methods count from.
        var layer = camera.Owner.Child(name, y: -ViewHeight / 2, z: z);
        layer.Add(new ParallaxBackground { parallaxSpeed = speed, cameraTransform = camera.Owner });
        // One view plus the part of the climb that the layer scrolls through. Over 100 units of
        // climb the stars need 18 + 5 = 23, the planets 18 + 20 = 38 and the clouds 18 + 50 = 68.
        var height = ViewHeight + (speed * lines * PortalPreset.LineStep);
        // The seed is the length of the name (5, 7 and 6 here), so a layer looks the same in each
        // run, and a name of another length rearranges it.
        fill(layer, height, new Random(name.Length));
    }

    // Low over the pad, thinning out as the day ends.
    private static void Clouds(SceneObject layer, float height, Random random)
    {
        var kinds = Art.Groups($"{PortalArt.Folder}/clouds").ToArray();
        // Clouds rise in steps of 2.2 to 3.8 units, which spaces them without any test for
        // overlap.
        for (var y = 0.5f; y < height - 2; y += 2.2f + (float)random.NextDouble() * 1.6f)
        {
            var x = Across(random);
            var size = 0.7f + (float)random.NextDouble() * 0.8f;
            var sprite = Art.Sprite($"{PortalArt.Folder}/clouds", kinds[random.Next(kinds.Length)]);
            var cloud = layer.Picture("Cloud", sprite,
                x, y, PortalArt.CloudsOrder).Scaled(size);
            // The resting x decides once, on either side of the middle; drifting later does not
            // change the tint.
            if (Math.Abs(x) < DocksLane)
            {
                cloud.Tinted(Color.White.WithAlpha(LaneCloudsAlpha));
            }

            Drift(cloud.Owner, random);
        }
    }

    private static void Planets(SceneObject layer, float height, Random random)
    {
        var file = $"{PortalArt.Folder}/planets";
        var kinds = Art.Groups(file).ToArray();
        // Starting at 24, the first planet lies 6 units above the 18 of the opening view, so
        // planets come into sight only after some climbing.
        for (var y = 24f; y < height; y += 7 + (float)random.NextDouble() * 5)
        {
            var size = 0.45f + (float)random.NextDouble() * 0.5f;
            var planet = layer.Picture("Planet", Art.Sprite(file, kinds[random.Next(kinds.Length)]),
                Across(random), y, PortalArt.PlanetsOrder).Scaled(size);
            Idling.Rock(planet.Owner, 4, 9 + (float)random.NextDouble() * 6);
        }
    }

    private static void Stars(SceneObject layer, float height, Random random)
    {
        var file = $"{PortalArt.Folder}/stars";
        string[] kinds = [.. Art.Groups(file).Where(group => group != "comet")];
        // Three stars for each unit of height, rounded up: a height of 23 gives 69.
        for (var i = 0; i < height * 3; i++)
        {
            // The random size is set on the child picture and the breathing on this parent, so the
            // two do not act on the same object.
            var star = layer.Child("Star", Across(random), (float)random.NextDouble() * height);
            star.Picture("Twinkle", Art.Sprite(file, kinds[random.Next(kinds.Length)]), order: PortalArt.StarsOrder)
                .Scaled(0.5f + ((float)random.NextDouble() * 0.6f));
            Idling.Breathe(star, depth: 0.35f, period: 1.2f + ((float)random.NextDouble() * 2));
        }
    }

    private static void Saucer(Camera camera)
    {
        var flight = camera.Owner.Child("SaucerFlight", z: 40);
        var ship = flight.Child("Saucer");
        // Only the pivot is inactive. The flight object stays active, so the component on it can
        // run while the ship is hidden.
        var pivot = ship.Child("Pivot").Inactive();
        var body = pivot.Picture("Ship", Art.Sprite($"{PortalArt.Folder}/saucer"), order: PortalArt.SaucerOrder);
        Idling.Rock(body.Owner, 7, 1.3f);
        flight.Add(new Saurcer
        {
            jumpsCountToEnable = SaucerLine,
            movementTime = SaucerTime,
            objTransform = ship,
            pivot = pivot,
            mainCamera = camera,
        });
    }

    private static float Across(Random random) => ((float)random.NextDouble() * 2 * HalfWidth) - HalfWidth;

    private static void Drift(SceneObject cloud, Random random)
    {
        // Each wave step sets the position from this resting place, not from the last position, so
        // the sway cannot add up and carry the cloud away.
        var rest = cloud.LocalPosition;
        var reach = 0.4f + (float)random.NextDouble() * 0.6f;
        Idling.Wave(cloud, 7 + (float)random.NextDouble() * 6, wave => cloud.At(rest.X + wave * reach, rest.Y, rest.Z));
    }
}
