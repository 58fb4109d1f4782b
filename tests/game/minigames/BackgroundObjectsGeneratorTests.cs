/*
 * Checks a generator that sets out plants along a line, and a chunk that hides its layer once a
 * watched picture has left the screen. Both do their work in the frames passed by Run or Step. The
 * results are read from the children of the generator's parent object and from the layer's active
 * state.
 */
namespace Moonvale.Tests;

public sealed class BackgroundObjectsGeneratorTests : EngineTest
{
    /// <summary>
    /// Plants stand 2 apart up to 5, the first kind from 0 and the second from 1. With limit 2 and
    /// priority 1 the first takes 0 and 2; the second loses 1 and 3, which are nearer than two
    /// radii, 1.2, and keeps 5. At equal priority overlapping plants all stay.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0, "1 3 5")]
    [InlineData(100, 0, "0 1 2 3 4 5")]
    [InlineData(2, 1, "0 2 5")]
    public void Decorations_fill_their_line_up_to_their_limit_and_yield_to_more_important_ones(
        int limit, int priority, string places)
    {
        var garden = World.Create("Garden");
        // The inactive shelf keeps the templates themselves out of play.
        var shelf = garden.Child("Shelf").Inactive();
        var bed = garden.Child("Bed");
        garden.Add(new BackgroundObjectsGenerator
        {
            parent = bed,
            backgroundObjects = [Plant(from: 0, limit, priority), Plant(from: 1, limit: 100, priority: 0)],
        });

        Run(0.1f);
        Assert.Equal(places, string.Join(' ', bed.Children.Select(plant => plant.Position.X).Order()));
        Assert.All(bed.Children, plant => Assert.Equal(Vector3.One, plant.Scale));

        BackgroundObject Plant(float from, int limit, int priority) => shelf.Child(() => new SceneObject("Plant").With(
            new CircleCollider2D { Radius = 0.6f, IsTrigger = true },
            new BackgroundObject
            {
                minMaxPosX = new(from, 5),
                distanceBetweenObjects = new(2),
                limit = limit,
                priority = priority,
            })).Get<BackgroundObject>();
    }

    [GameFact]
    public void A_chunk_that_watches_a_picture_stays_until_that_is_off_the_screen()
    {
        var camera = World.Create("Camera").Add(new Camera());
        var layer = camera.Owner.Child("Layer").Inactive();
        var chunk = camera.Owner.Add(new BackgroundChunk
        {
            gameCamera = camera,
            layers = [new() { backgroudLayerObject = layer, distance = -0.05f }],
            visibilityDistance = 1,
            useVisibility = true,
            visibilityObject = layer.Add(new QuadRenderer()),
        });
        chunk.Init(repositionDistance: 35);

        foreach (var (shifts, shown) in new[] { (0, true), (2, true), (4, false) })
        {
            // The layer was created inactive, so the case of 0 also proves that the chunk switches
            // it on.
            chunk.SetJumperChunkIndex(shifts);
            Step(2);
            Assert.Equal(shown, layer.ActiveSelf);
        }
    }
}
