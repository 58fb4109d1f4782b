using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class RunnerSceneryTests
{
    // How far the widest view (21:9) reaches behind her and ahead of her, in units.
    private const float Behind = 6;
    private const float Ahead = 23;

    [Fact]
    public void Each_layer_shows_only_the_landscape_of_the_level_at_its_start_with_no_gap_or_overlap_between_two()
    {
        foreach (var (speed, width) in RunnerScenery.LayerTiles)
        {
            var stretches = RunnerScenery.Stretches(speed, width).ToList();
            Assert.All(stretches.Zip(stretches.Skip(1)), pair => Assert.Equal(pair.First.To, pair.Second.From));
            Assert.All(stretches, each => Assert.Equal(0, (each.To - each.From) % width, 0.001f));
            for (var level = 0; level < RunnerLevels.Count; level++)
            {
                // Where she starts, in the layer's own x, which follows her at its speed.
                var start = RunnerLevels.StartOf(level);
                var at = start * (1 - speed);
                var shown = stretches.Where(each => each.From <= at - Behind).MaxBy(each => each.Rank);
                var next = stretches.FirstOrDefault(each => each.Rank == shown.Rank + 1);
                Assert.Equal(RunnerArt.LandscapeAt(start).Name, shown.Landscape.Name);
                Assert.True(next.Landscape is null || next.From > at + Ahead, $"level {level + 1} at speed {speed}");
            }
        }
    }
}
