namespace Moonvale.Content;

/// <summary>Space behind the shooter, wide enough for a 21:9 screen: a violet glow, planets at rest and two layers
/// of twinkling stars that drift left, so that the little rocket seems to fly on.</summary>
public static class SpaceBackdrop
{
    private const int SkyOrder = -10;
    private const int FarStarsOrder = -9;
    private const int PlanetsOrder = -8;
    private const int NearStarsOrder = -7;

    // The sky covers x -21 to 21, and each star layer that much again beside it, so the drift never shows an end.
    private const float Width = 42;
    private const float Height = 16;

    public static void AddTo(Scene scene)
    {
        var space = scene.Add("Space").At(z: 50);
        space.Picture("Sky", Art.Smooth($"{SpaceScene.Folder}/sky", 0.25f), order: SkyOrder);

        var planets = $"{SpaceScene.Folder}/planets";
        var ringed = space.Picture("Ringed", Art.Sprite(planets, "ringed"), -11.5f, 4.6f, PlanetsOrder).Scaled(1.1f);
        Idling.Rock(ringed.Owner, 4, 11);
        var moon = space.Picture("Moon", Art.Sprite(planets, "moon"), 8.5f, -5, PlanetsOrder);
        Idling.Rock(moon.Owner, 5, 9);
        var sun = space.Picture("Sun", Art.Sprite(planets, "sun"), 14.5f, 5.2f, PlanetsOrder);
        Idling.Breathe(sun.Owner, 0.05f, 3);

        Stars(space, "FarStars", seconds: 70, count: 70, ["dot"], FarStarsOrder, 0.8f, 1.4f, twinkles: false);
        Stars(space, "NearStars", seconds: 28, count: 28, ["twinkle_1", "twinkle_2", "twinkle_3"], NearStarsOrder,
            0.7f, 1.3f, twinkles: true);
    }

    // One field of stars, twice side by side, sliding its own width leftwards and starting again. The far ones are
    // too small to be seen twinkle.
    private static void Stars(
        SceneObject space, string name, float seconds, int count, string[] kinds, int order, float small, float big,
        bool twinkles)
    {
        var file = $"{SpaceScene.Folder}/twinkles";
        var layer = space.Child(name);
        var random = new Random(name.Length);
        var field = new (float X, float Y, string Kind, float Size, float Period)[count];
        for (var i = 0; i < count; i++)
        {
            field[i] = (
                ((float)random.NextDouble() - 0.5f) * Width,
                ((float)random.NextDouble() - 0.5f) * Height,
                kinds[random.Next(kinds.Length)],
                small + ((float)random.NextDouble() * (big - small)),
                1.2f + ((float)random.NextDouble() * 2));
        }

        foreach (var copy in (float[])[0, Width])
        {
            foreach (var (x, y, kind, size, period) in field)
            {
                var star = layer.Child("Star", x + copy, y);
                star.Picture("Twinkle", Art.Sprite(file, kind), order: order).Scaled(size);
                if (twinkles)
                {
                    Idling.Breathe(star, 0.35f, period);
                }
            }
        }

        layer.Add(new Animator(new KeyframeClip("Drift", seconds).Looping()
            .MoveX(layer, (0, 0), (seconds, -Width))));
    }
}
