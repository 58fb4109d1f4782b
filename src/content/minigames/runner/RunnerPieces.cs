/*
 * Builds the road's pieces as fresh scene objects, one with each call, so the methods can serve as
 * templates for the level generator, the power-up spawner and the pieces laid by hand. Ground and
 * obstacles start with a picture of the last landscape and carry a list of looks with the distance
 * of each landscape. Colliders and tags are what the girl's side of the ride meets. Obstacles are
 * centred on their origin, while platforms and energy waves run to the right of theirs.
 */
using MiniGames.Runner;
using MiniGames.Runner.Collectables;
using MiniGames.Runner.Themes;
using static Moonvale.Content.RunnerArt;

namespace Moonvale.Content;

/// <summary>What the ride's road is made of: ground, obstacles, platforms, energy and power-ups.</summary>
public static class RunnerPieces
{
    public const float GroundWidth = 2;
    public const float SmallPlatformWidth = 3;
    public const float BigPlatformWidth = 5;

    private const float GroundStretch = 1.03f;

    // A platform's solid top and the trigger beneath it, which hurts a girl who rides into it upright.
    private const float TopFrom = 1.8f;
    private const float TopTo = 2;
    private const float UnderFrom = 1.5f;
    /// <summary>
    /// This is 0.7 above the platform's top, for a girl riding on it.
    /// </summary>
    private const float ItemsHeight = 2.7f;
    /// <summary>
    /// The row's base height: the sine lifts it from 0.9 to about 1.24 in the middle and back to
    /// about 0.9 at the last piece.
    /// </summary>
    private const float WaveHeight = 0.9f;
    private const int WaveItems = 8;

    /// <summary>Two wide and drawn a little wider, so that no seam shows, with its top at the road's height.</summary>
    public static SceneObject Ground()
    {
        var picture = new SpriteRenderer { sprite = Landscapes[^1].Ground[0], sortingOrder = GroundOrder };
        // Their soft edges would leave a line between two pieces where a landscape shows through.
        var piece = new SceneObject("Ground") { LocalScale = new Vector3(GroundStretch, 1, 1) };
        return piece.With(picture).With(new Ground { themesData = GroundThemes() });
    }

    /// <summary>The ground's looks, with the piece that leads into each landscape.</summary>
    public static List<GroundTheme> GroundThemes() =>
    [
        .. Landscapes.Select(landscape => new GroundTheme
        {
            distance = landscape.Distance,
            themeName = landscape.Name,
            sprites = [.. landscape.Ground],
            transitionSprite = landscape.Transition,
        }),
    ];

    public static SceneObject SmallObstacle() =>
        Obstacle("SmallObstacle", new Vector2(0.8f, 0.8f), land => land.SmallObstacles);

    public static SceneObject BigObstacle() => Obstacle("BigObstacle", new Vector2(1, 1.4f), land => land.BigObstacles);

    public static SceneObject SmallPlatform() => Platform("SmallPlatform", SmallPlatformWidth, RunnerArt.SmallPlatform);

    public static SceneObject BigPlatform() => Platform("BigPlatform", BigPlatformWidth, RunnerArt.BigPlatform);

    /// <summary>A puddle she splashes through or a gap she sinks into; the road itself lays none.</summary>
    public static SceneObject GroundObstacle()
    {
        var hole = new SceneObject("GroundObstacle").Tagged(CollisionsHandler.GroundObstaclesTag);
        var picture = hole.Picture("Picture", Landscapes[^1].Hole, order: ObstacleOrder);
        // The collider sits on the picture's object and not on the parent, so the picture needs
        // the tag as well.
        picture.Owner.Tagged(CollisionsHandler.GroundObstaclesTag)
            .Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.4f, 0.3f) });
        picture.Owner.Add(new MiniGames.Runner.GroundObstacle
        {
            themesData =
            [
                .. Landscapes.Select(landscape => new ObstacleTheme
                {
                    distance = landscape.Distance,
                    sprites = [landscape.Hole],
                    playSplash = landscape.Splashes,
                }),
            ],
        });
        return hole;
    }

    /// <summary>Eight pieces of energy in a row, the middle one worth five, and a spawner of power-ups.</summary>
    public static SceneObject EnergyWave()
    {
        var wave = new SceneObject("EnergyWave");
        for (var i = 0; i < WaveItems; i++)
        {
            // Pieces stand 0.8 apart, from 0 to 5.6, and the big one is the fifth, at 3.2.
            wave.Child(Energy(isExtra: i == WaveItems / 2).At(0.8f * i, WaveHeight + 0.35f * MathF.Sin(i * 0.45f)));
        }

        // The three chances add up to 1.55, so they are no shares of a single draw. The templates
        // are handed over as methods, and no power-up is built until one is called.
        wave.Child("Spawner", 3, 0).Add(new PowerUpSpawner
        {
            powerUps =
            [
                new PowerUp { chance = 0.6f, powerUpTemplate = Heart, spawnPos = new Vector3(5, 2.6f, 0) },
                new PowerUp { chance = 0.5f, minDistance = 150, powerUpTemplate = Shield, spawnPos = new(5, 2.6f, 0) },
                new PowerUp { chance = 0.45f, minDistance = 150, powerUpTemplate = Boost, spawnPos = new(5, 2.6f, 0) },
            ],
        });
        return wave;
    }

    public static SceneObject Energy(bool isExtra)
    {
        var item = new SceneObject(isExtra ? "BigEnergy" : "Energy");
        var picture = item.Picture("Picture", SpinFrames[0], order: ItemOrder);
        picture.Size = new Vector2(isExtra ? 0.75f : 0.55f);
        // Both sizes of energy share this radius, so the bigger picture is no easier to catch.
        picture.Owner.Add(new CircleCollider2D { IsTrigger = true, Radius = 0.3f });
        picture.Owner.Add(new CoinsCollectable
        {
            normalBone = SpinFrames[0],
            extraBone = Art.Sprite(EnergyFile, BigEnergy),
            isExtra = isExtra,
        });
        // The spin frames show the plain energy, so the big one keeps its still picture.
        if (!isExtra)
        {
            picture.Owner.Add(new CoinRotation { coins = [.. SpinFrames] });
        }

        return item;
    }

    public static SceneObject Heart() => PowerUpItem("Heart", HeartPowerUp, new LifeCollectable());

    public static SceneObject Shield() => PowerUpItem("Shield", ShieldPowerUp, new ShieldBoost());

    public static SceneObject Boost() => PowerUpItem("Boost", BoostPowerUp, new BoostCollectable());

    /// <summary>
    /// The collider and the collectable sit on the breathing picture, and the parent only holds the
    /// place. Callers pass a new collectable each time, as it becomes part of this one item.
    /// </summary>
    private static SceneObject PowerUpItem(string name, string art, Collectable collectable)
    {
        var item = new SceneObject(name);
        var picture = item.Picture("Picture", Art.Sprite(PowerUpsFile, art), order: ItemOrder);
        picture.Size = new Vector2(0.8f);
        picture.Owner.With(new CircleCollider2D { IsTrigger = true, Radius = 0.4f }, collectable);
        Idling.Breathe(picture.Owner, depth: 0.08f, period: 0.8f);
        return item;
    }

    /// <summary>
    /// The looks function picks one size of obstacle out of a landscape, both for the first picture
    /// and for each theme. The last landscape must have at least one picture of that size, or the
    /// index fails.
    /// </summary>
    private static SceneObject Obstacle(string name, Vector2 size, Func<RunnerLandscape, Sprite[]> looks)
    {
        var obstacle = new SceneObject(name).Tagged(CollisionsHandler.ObstaclesTag);
        // Each picture stands on its origin; the box is a little smaller than it, so a graze is forgiven.
        var picture = obstacle.Picture("Picture", looks(Landscapes[^1])[0], order: ObstacleOrder);
        // The trim comes off the sides and the top, never the foot: a small obstacle of 0.8 by 0.8
        // gets a box 0.6 wide that reaches from 0 to 0.7.
        obstacle.Add(new BoxCollider2D
        {
            IsTrigger = true,
            Size = size - new Vector2(0.2f, 0.1f),
            Offset = new Vector2(0, size.Y / 2 - 0.05f),
        });
        obstacle.Add(new Obstacle
        {
            srs = [picture],
            themesData =
            [
                .. Landscapes.Select(landscape => new Theme
                {
                    distance = landscape.Distance,
                    sprites = [.. looks(landscape)],
                }),
            ],
        });
        return obstacle;
    }

    /// <summary>
    /// The origin is the platform's left end, so its parts are centred at half the width: 1.5 for a
    /// small one, 2.5 for a big one.
    /// </summary>
    private static SceneObject Platform(string name, float width, string art)
    {
        var platform = new SceneObject(name);
        var picture = platform.Picture("Picture", Art.Sprite(PlatformsFile, art), order: PlatformOrder);
        var top = platform.Child("Top", width / 2, (TopFrom + TopTo) / 2).Tagged(CollisionsHandler.PlatformTag)
            .Add(new BoxCollider2D { Size = new Vector2(width, TopTo - TopFrom) });
        // The trigger fills the heights from 1.5 to 1.8. Her upright collider is 2 tall and meets
        // it, while the ducking one is 1 tall and passes below. It also holds the solid top's
        // collider, so the top has to be made first.
        platform.Child("Under", width / 2, (UnderFrom + TopFrom) / 2).Tagged(CollisionsHandler.PlatformTag)
            .With(new BoxCollider2D { IsTrigger = true, Size = new Vector2(width - 0.1f, TopFrom - UnderFrom) })
            .Add(new MiniGames.Runner.Platform { col = top });
        // Only the sideways place changes; the height that Picture gave it is kept.
        picture.Owner.LocalPosition = new Vector3(width / 2, picture.Owner.LocalPosition.Y, 0);
        for (var i = 0; i < 3; i++)
        {
            // The quarters of the width put them at 0.75, 1.5 and 2.25 on a small platform.
            platform.Child(Energy(isExtra: false).At(width * (i + 1) / 4, ItemsHeight));
        }

        return platform;
    }
}
