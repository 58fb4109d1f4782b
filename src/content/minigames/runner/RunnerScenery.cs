using MiniGames.Runner;
using static Moonvale.Content.RunnerArt;

namespace Moonvale.Content;

/// <summary>The sky, and three layers of each landscape that scroll at their own share of her speed.</summary>
public static class RunnerScenery
{
    /// <summary>Past the last level's finish, with room for the widest screen.</summary>
    private const float RideLength = 5700;
    private const float Margin = 40;

    // Tiles are laid this much over each other, as the ground's pieces are drawn, so no line of sky shows between.
    private const float Overlap = 0.02f;

    private const float StarsSpeed = 0.95f;
    private const float StarsY = 0.6f;

    private static readonly Layer[] Layers =
    [
        new(RunnerLandscape.FarLayer, 0.85f, 0.6f, RunnerLandscape.DistantScale, FarOrder),
        new(RunnerLandscape.MiddleLayer, 0.6f, 0, RunnerLandscape.DistantScale, MiddleOrder),
        new(RunnerLandscape.NearLayer, 0.35f, 0, RunnerLandscape.NearScale, NearOrder),
    ];

    public static void AddTo(Scene scene, Camera camera)
    {
        var sky = camera.Owner.Child("Sky", 0, 0, 60).Add(new SpriteRenderer { sprite = Sky, sortingOrder = SkyOrder });
        sky.Owner.Add(new Background { gameCam = camera, gameSprite = Sky });

        var scenery = scene.Add("Scenery");
        var stars = Follower(scenery, "Stars", StarsSpeed);
        LayTiles(stars, Art.Sprite(StarsFile), RunnerLandscape.DistantScale, -Margin, RideLength * (1 - StarsSpeed)
            + Margin, StarsY, StarsOrder);

        foreach (var layer in Layers)
        {
            // A layer keeps pace with her at its speed, so it shows each landscape over a share of its stretch.
            var share = 1 - layer.Speed;
            var follower = Follower(scenery, $"Layer-{layer.File}", layer.Speed);
            var ascending = Landscapes.Reverse().ToArray();
            for (var i = 0; i < ascending.Length; i++)
            {
                var from = i == 0 ? -Margin : ascending[i].Distance * share;
                var to = i == ascending.Length - 1 ? RideLength * share + Margin : ascending[i + 1].Distance * share;
                // A later landscape is drawn over the last tile of the one before, which ends where it starts.
                LayTiles(follower, Art.Sprite(ascending[i].Layer(layer.File)), layer.Scale, from, to, layer.Y,
                    layer.Order + i);
            }

            if (layer.File == RunnerLandscape.FarLayer)
            {
                AddSights(follower, share);
            }
        }
    }

    // The moon over the rooftops and the sun setting behind the sea, each once, behind the far hills.
    private static void AddSights(SceneObject far, float share)
    {
        var rooftops = Landscapes.Single(land => land.Name == "rooftops");
        var beach = Landscapes.Single(land => land.Name == "beach");
        far.Picture(Moon, Art.Sprite(SightsFile, Moon), rooftops.Distance * share + 14, 6.4f, SightsOrder)
            .Scaled(RunnerLandscape.DistantScale);
        far.Picture(Sun, Art.Sprite(SightsFile, Sun), beach.Distance * share + 14, 2.2f, SightsOrder)
            .Scaled(RunnerLandscape.DistantScale);
    }

    private static SceneObject Follower(SceneObject scenery, string name, float speed)
    {
        var follower = scenery.Child(name);
        follower.Add(new ScrollingBackground { movementSpeed = speed });
        return follower;
    }

    private static void LayTiles(SceneObject parent, Sprite tile, float scale, float from, float to, float y, int order)
    {
        var width = tile.Size.X * scale;
        var stretch = (width + Overlap) / width;
        for (var x = from; x < to; x += width)
        {
            parent.Child("Tile", x + width / 2, y)
                .Add(new SpriteRenderer { sprite = tile, sortingOrder = order }).Owner.LocalScale =
                new Vector3(scale * stretch, scale, 1);
        }
    }

    private sealed record Layer(string File, float Speed, float Y, float Scale, int Order);
}
