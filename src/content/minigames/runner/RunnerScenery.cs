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

    private const float LeadIn = 6;

    // Every tile is drawn a thousand pixels wide, ten units at full density.
    private const float TileSize = 10;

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
        var starsTo = RideLength * (1 - StarsSpeed) + Margin;
        LayTiles(stars, Art.Sprite(StarsFile), RunnerLandscape.DistantScale, -Margin, starsTo, StarsY, StarsOrder);

        foreach (var layer in Layers)
        {
            // A layer keeps pace with her at its speed, so it shows each landscape over a share of its stretch.
            var share = 1 - layer.Speed;
            var follower = Follower(scenery, $"Layer-{layer.File}", layer.Speed);
            foreach (var (landscape, rank, from, to) in Stretches(layer.Speed, TileSize * layer.Scale))
            {
                LayTiles(follower, Art.Sprite(landscape.Layer(layer.File)), layer.Scale, from, to, layer.Y,
                    layer.Order + rank);
            }

            if (layer.File == RunnerLandscape.FarLayer)
            {
                AddSights(follower, share);
            }
        }
    }

    /// <summary>
    /// Where a layer that follows her at this speed lays each landscape, in its own x, from the first: whole tiles of
    /// this width from `From` to `To`, where the next begins. Each begins a little before where she is when a level of
    /// it starts, so that none of the landscape before it shows behind her, even at 21:9; its tiles are mostly clear,
    /// so two landscapes never lie over each other.
    /// </summary>
    public static IEnumerable<(RunnerLandscape Landscape, int Rank, float From, float To)> Stretches(
        float speed, float width)
    {
        var share = 1 - speed;
        var ascending = Landscapes.Reverse().ToArray();
        var from = -Margin;
        for (var i = 0; i < ascending.Length; i++)
        {
            var tiles = i == ascending.Length - 1
                ? MathF.Ceiling((RideLength * share + Margin - from) / width)
                : MathF.Max(1, MathF.Floor((ascending[i + 1].Distance * share - LeadIn - from) / width));
            yield return (ascending[i], i, from, from + tiles * width);
            from += tiles * width;
        }
    }

    /// <summary>The speeds at which the far, middle and near layers follow her, and their tiles' widths.</summary>
    public static IEnumerable<(float Speed, float Width)> LayerTiles =>
        Layers.Select(layer => (layer.Speed, TileSize * layer.Scale));

    // The moon over the rooftops and the sun setting behind the sea, each once, behind the far hills.
    private static void AddSights(SceneObject far, float share)
    {
        var rooftops = Landscapes.Single(land => land.Name == "rooftops");
        var beach = Landscapes.Single(land => land.Name == "beach");
        far.Picture(Moon, Art.Sprite(SightsFile, Moon), rooftops.Distance * share + 14, 5.4f, SightsOrder)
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
        var width = TileSize * scale;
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
