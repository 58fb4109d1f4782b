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

    // A platform's solid top and the trigger beneath it, which hurts a girl who rides into it upright.
    private const float TopFrom = 1.8f;
    private const float TopTo = 2;
    private const float UnderFrom = 1.5f;
    private const float ItemsHeight = 2.7f;
    private const float WaveHeight = 0.9f;
    private const int WaveItems = 8;

    // From the greatest distance down, as a theme list is read.
    private static IEnumerable<(string Name, float From)> Descending => Landscapes.Reverse();

    /// <summary>Two wide and a hair more, so that no seam shows, with its top at the road's height.</summary>
    public static SceneObject Ground()
    {
        var picture = new SpriteRenderer
        {
            sprite = Landscape("park", "ground_1"),
            Size = new Vector2(GroundWidth + 0.02f, 1),
            sortingOrder = GroundOrder,
        };
        var piece = new SceneObject("Ground").With(picture);
        return piece.With(new Ground { themesData = GroundThemes(), offset = new Vector3(0, -0.5f, 0) });
    }

    /// <summary>The ground's looks, with the piece that leads into each landscape.</summary>
    public static List<GroundTheme> GroundThemes() =>
    [
        .. Descending.Select(landscape => new GroundTheme
        {
            distance = landscape.From,
            themeName = landscape.Name,
            sprites = [.. Enumerable.Range(1, 3).Select(i => Landscape(landscape.Name, $"ground_{i}"))],
            transitionSprite = Landscape(landscape.Name, "transition"),
        }),
    ];

    public static SceneObject SmallObstacle() => Obstacle("SmallObstacle", new Vector2(0.9f, 1), "small", 3);

    public static SceneObject BigObstacle() => Obstacle("BigObstacle", new Vector2(1, 1.4f), "big", 2);

    public static SceneObject SmallPlatform() => Platform("SmallPlatform", SmallPlatformWidth, "platform_small");

    public static SceneObject BigPlatform() => Platform("BigPlatform", BigPlatformWidth, "platform_big");

    /// <summary>A puddle she splashes through or a gap she sinks into; the road itself lays none.</summary>
    public static SceneObject GroundObstacle()
    {
        var hole = new SceneObject("GroundObstacle").Tagged(CollisionsHandler.GroundObstaclesTag);
        var picture = hole.Picture("Picture", Landscape("park", "ground_obstacle"), order: ObstacleOrder);
        picture.Size = new Vector2(1.6f, 0.35f);
        picture.Owner.Tagged(CollisionsHandler.GroundObstaclesTag)
            .Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.4f, 0.3f) });
        picture.Owner.Add(new MiniGames.Runner.GroundObstacle
        {
            themesData =
            [
                .. Descending.Select(landscape => new ObstacleTheme
                {
                    distance = landscape.From,
                    sprites = [Landscape(landscape.Name, "ground_obstacle")],
                    playSplash = landscape.Name is "park" or "beach",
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
            wave.Child(Energy(isExtra: i == WaveItems / 2).At(0.8f * i, WaveHeight + 0.35f * MathF.Sin(i * 0.45f)));
        }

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
        var picture = item.Picture("Picture", Piece("energy_1"), order: ItemOrder);
        picture.Size = new Vector2(isExtra ? 0.75f : 0.55f);
        picture.Owner.Add(new CircleCollider2D { IsTrigger = true, Radius = 0.3f });
        picture.Owner.Add(new CoinsCollectable
        {
            normalBone = Piece("energy_1"),
            extraBone = Piece("energy_big"),
            isExtra = isExtra,
        });
        if (!isExtra)
        {
            var frames = Enumerable.Range(1, 6).Select(i => Piece($"energy_{i}"));
            picture.Owner.Add(new CoinRotation { coins = [.. frames] });
        }

        return item;
    }

    public static SceneObject Heart() => PowerUpItem("Heart", "heart", new LifeCollectable());

    public static SceneObject Shield() => PowerUpItem("Shield", "shield", new ShieldBoost());

    public static SceneObject Boost() => PowerUpItem("Boost", "boost", new BoostCollectable());

    private static SceneObject PowerUpItem(string name, string art, Collectable collectable)
    {
        var item = new SceneObject(name);
        var picture = item.Picture("Picture", Piece(art), order: ItemOrder);
        picture.Size = new Vector2(0.8f);
        picture.Owner.With(new CircleCollider2D { IsTrigger = true, Radius = 0.4f }, collectable);
        Idling.Breathe(picture.Owner, depth: 0.08f, period: 0.8f);
        return item;
    }

    private static SceneObject Obstacle(string name, Vector2 size, string kind, int looks)
    {
        var obstacle = new SceneObject(name).Tagged(CollisionsHandler.ObstaclesTag);
        var picture = obstacle.Picture("Picture", Landscape("park", $"{kind}_1"), y: size.Y / 2, order: ObstacleOrder);
        picture.Size = size;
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
                .. Descending.Select(landscape => new Theme
                {
                    distance = landscape.From,
                    sprites = [.. Enumerable.Range(1, looks).Select(i => Landscape(landscape.Name, $"{kind}_{i}"))],
                }),
            ],
        });
        return obstacle;
    }

    private static SceneObject Platform(string name, float width, string art)
    {
        var platform = new SceneObject(name);
        var picture = platform.Picture("Picture", Piece(art), y: (UnderFrom + TopTo) / 2, order: ObstacleOrder);
        picture.Size = new Vector2(width, TopTo - UnderFrom);
        var top = platform.Child("Top", width / 2, (TopFrom + TopTo) / 2).Tagged(CollisionsHandler.PlatformTag)
            .Add(new BoxCollider2D { Size = new Vector2(width, TopTo - TopFrom) });
        platform.Child("Under", width / 2, (UnderFrom + TopFrom) / 2).Tagged(CollisionsHandler.PlatformTag)
            .With(new BoxCollider2D { IsTrigger = true, Size = new Vector2(width - 0.1f, TopFrom - UnderFrom) })
            .Add(new MiniGames.Runner.Platform { col = top });
        picture.Owner.LocalPosition = new Vector3(width / 2, picture.Owner.LocalPosition.Y, 0);
        for (var i = 0; i < 3; i++)
        {
            platform.Child(Energy(isExtra: false).At(width * (i + 1) / 4, ItemsHeight));
        }

        return platform;
    }
}
