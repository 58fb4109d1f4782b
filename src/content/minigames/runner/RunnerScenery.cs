using MiniGames.Runner;
using static Moonvale.Content.RunnerArt;

namespace Moonvale.Content;

/// <summary>The sky, and three layers of each landscape that scroll at their own share of her speed.</summary>
public static class RunnerScenery
{
    /// <summary>Past the last level's finish, with room for the widest screen.</summary>
    private const float RideLength = 5700;
    private const float Margin = 40;

    private static readonly (string Group, float Speed, float Y, int Order)[] Layers =
    [
        ("far", 0.85f, 3.2f, FarOrder),
        ("middle", 0.6f, 1.9f, MiddleOrder),
        ("near", 0.35f, 0.5f, NearOrder),
    ];

    public static void AddTo(Scene scene, Camera camera)
    {
        var sky = camera.Owner.Child("Sky", 0, 0, 60).Add(new SpriteRenderer
        {
            sprite = Piece("sky"),
            sortingOrder = SkyOrder,
        });
        sky.Owner.Add(new Background { gameCam = camera, gameSprite = Piece("sky") });

        var scenery = scene.Add("Scenery");
        foreach (var (group, speed, y, order) in Layers)
        {
            // A layer keeps pace with her at its speed, so it shows its landscapes over a share of the ride.
            var share = 1 - speed;
            // Laid before the layer first follows her, since it lays its pictures where they stand in the world.
            var layer = scenery.Child($"Layer-{group}");
            var ends = Landscapes.Select(l => l.From).Skip(1).Append(RideLength).ToArray();
            layer.Add(new BackgroundController
            {
                loops = [() => Strip(group, order, share, ends)],
                parent = layer,
                currentX = -Margin,
                backgroundHeight = y,
            });
            layer.Add(new ScrollingBackground { movementSpeed = speed });
        }
    }

    private static SceneObject Strip(string group, int order, float share, float[] ends)
    {
        var strip = new SceneObject("Strip");
        for (var i = 0; i < Landscapes.Length; i++)
        {
            var width = (ends[i] - Landscapes[i].From) * share + (i == 0 ? Margin : 0) + (i == 3 ? Margin : 0);
            var picture = Landscape(Landscapes[i].Name, group);
            strip.Child(Landscapes[i].Name).Add(new SpriteRenderer { sprite = picture, sortingOrder = order })
                .Tiled(MathF.Ceiling(width / picture.Size.X) * picture.Size.X, picture.Size.Y);
        }

        return strip;
    }
}
