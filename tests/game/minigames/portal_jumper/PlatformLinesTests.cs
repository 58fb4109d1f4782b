/*
 * Climbs generated platform columns line by line and checks the rules their layouts follow, then
 * checks the pool that lends and takes back placed things. Climb asks a PlatformLines for a set
 * number of lines, and the tests zip the resulting list with itself shifted by one to compare
 * neighbours. Random is seeded with the loop counter or a constant, so a failing column can be
 * built again. The last test joins both halves: lines that sink out of view are parked and lent
 * again for new lines higher up.
 */
using Moonvale.PortalJumper;

namespace Moonvale.Tests;

public sealed class PlatformLinesTests
{
    private const int Climbs = 200;

    [Theory]
    [InlineData(6, 0)]
    [InlineData(6, 40)]
    [InlineData(6, 100)]
    [InlineData(5, 55)]
    [InlineData(3, 100)]
    public void The_path_moves_one_slot_a_line_and_every_extra_platform_stands_diagonally_over_another(
        int slots, int chance)
    {
        for (var seed = 0; seed < Climbs; seed++)
        {
            var lines = Climb(new PlatformLines(slots, rewardLine: 0, new Random(seed)), 150, chance);
            // The path may start in either of the two central slots, but not at the right edge.
            // Six slots give middle 2 and allow 2 or 3; three slots give middle 1, and since 2 is
            // the edge only 1 is allowed.
            var middle = (slots - 1) / 2;
            Assert.Contains(lines[0].PathSlot, middle + 1 < slots - 1 ? [middle, middle + 1] : new[] { middle });
            Assert.Single(lines[0].Platforms);
            foreach (var (below, line) in lines.Zip(lines.Skip(1)))
            {
                Assert.Equal(1, Math.Abs(line.PathSlot - below.PathSlot));
                Assert.Single(line.Platforms, platform => platform.CorrectPath);
                // At an edge this asks for slot -1 or for a slot equal to the count, so Holds must
                // answer false for slots outside the line.
                Assert.False(line.Holds(line.PathSlot - 1) || line.Holds(line.PathSlot + 1));
                foreach (var extra in line.Platforms.Where(platform => !platform.CorrectPath))
                {
                    Assert.False(below.Holds(extra.Slot), $"seed {seed}: line {line.Index} over a platform");
                    Assert.False(line.Holds(extra.Slot - 1), $"seed {seed}: line {line.Index} beside another");
                    // With the check against a platform straight below, this leaves a diagonal
                    // neighbour as the sole support: an extra in slot 3 needs a platform in slot 2
                    // or 4 of the line below.
                    Assert.True(below.Holds(extra.Slot - 1) || below.Holds(extra.Slot + 1));
                }

                Assert.Equal(line.Platforms.OrderBy(platform => platform.Slot), line.Platforms);
                Assert.All(line.Platforms, platform => Assert.InRange(platform.Slot, 0, slots - 1));
            }

            if (chance == 0)
            {
                Assert.All(lines, line => Assert.Single(line.Platforms));
            }
        }
    }

    [Fact]
    public void Every_chance_of_an_extra_platform_is_met_somewhere_and_the_path_bounces_off_both_edges()
    {
        var lines = Climb(new PlatformLines(6, 0, new Random(7)), 400, spawnChance: 100);
        Assert.Contains(lines, line => line.Platforms.Count > 1);
        // Slots 0 and 5 are the edges of a six-slot line. A path that moves by exactly one must
        // turn back there, to 1 or to 4.
        Assert.All(lines.Zip(lines.Skip(1)).Where(pair => pair.First.PathSlot is 0 or 5), pair =>
            Assert.Equal(pair.First.PathSlot == 0 ? 1 : 4, pair.Second.PathSlot));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(30)]
    public void The_reward_line_holds_its_path_platform_alone_and_closes_the_column(int reward)
    {
        for (var seed = 0; seed < Climbs; seed++)
        {
            var column = new PlatformLines(6, reward, new Random(seed));
            // The climb takes exactly as many lines as the reward's number, so the last one is the
            // reward line. One more call would put a null in the list.
            var lines = Climb(column, reward, spawnChance: 100);
            var top = lines[^1];
            Assert.Equal((reward, true), (top.Index, top.IsReward));
            Assert.Equal([new LineSlot(top.PathSlot, true)], top.Platforms);
            Assert.Equal(1, Math.Abs(top.PathSlot - lines[^2].PathSlot));
            Assert.DoesNotContain(lines.SkipLast(1), line => line.IsReward);
            Assert.True(column.Closed);
            // A closed column answers null and leaves its count alone, so asking again does no
            // harm.
            Assert.Null(column.Next(100));
            Assert.Equal(reward, column.GeneratedLinesCount);
        }
    }

    [Fact]
    public void An_endless_column_never_closes()
    {
        var column = new PlatformLines(6, 0, new Random(3));
        Assert.Equal(Enumerable.Range(1, 1000), Climb(column, 1000, 50).Select(line => line.Index));
        Assert.False(column.Closed);
    }

    [Fact]
    public void The_pool_lends_the_oldest_parked_thing_and_makes_one_only_when_none_waits()
    {
        var pool = new PlatformsPool<object>();
        var (first, second) = (pool.Take(() => new object()), pool.Take(() => new object()));
        pool.Park(second);
        pool.Park(first);
        // Parking the same thing twice must count once. A second entry would leave Free at 1 after
        // the two takes below, and a later take could lend a thing already in use.
        pool.Park(first);
        Assert.Same(second, pool.Take(() => new object()));
        Assert.Same(first, pool.Take(() => new object()));
        Assert.Equal((2, 2, 0), (pool.Created, pool.Used.Count, pool.Free.Count));
    }

    [Fact]
    public void A_long_climb_with_the_lines_below_the_view_parked_makes_only_a_screenful_of_platforms()
    {
        const float LineStep = 3.2f;
        const float BelowHer = 3.1f + 0.5f;
        for (var seed = 0; seed < 20; seed++)
        {
            var (column, pool) = (new PlatformLines(6, 0, new Random(seed)), new PlatformsPool<PooledLine>());
            for (var i = 0; i < 5; i++)
            {
                Place(column.Next(100)!);
            }

            for (var her = 1; her <= 300; her++)
            {
                var bottom = (LineStep * (her - 1)) - BelowHer;
                // ToList takes a copy first, because parking inside the loop may change Used while
                // it is being read.
                foreach (var gone in pool.Used.Where(line => line.Y < bottom).ToList())
                {
                    pool.Park(gone);
                }

                Place(column.Next(100)!);
            }

            // After each step the lines in use run from one below her to five above, which is
            // seven. Without reuse the pool would have made 305.
            Assert.InRange(pool.Created, 5, 8);

            void Place(LineLayout layout) =>
                pool.Take(() => new PooledLine()).Y = layout.Index == 1 ? 0 : LineStep * (layout.Index - 1);
        }
    }

    /// <summary>
    /// The list is filled at once, in order. A lazy sequence would call Next again on each reading
    /// and push the column further up.
    /// </summary>
    private static List<LineLayout> Climb(PlatformLines column, int count, int spawnChance) =>
        [.. Enumerable.Range(0, count).Select(_ => column.Next(spawnChance)!)];

    private sealed class PooledLine
    {
        public float Y { get; set; }
    }
}
