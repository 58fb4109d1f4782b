/*
 * Runs the runner's track without a scene, with a fake maker that records where things are laid
 * and hands back plain pieces. A ride initialises the track for a saved level, then moves x
 * forward in small steps, recalculating the zone and recycling the road at each one. The road
 * ahead is checked during the ride, and the recorded positions afterwards. The other tests look at
 * the choice of level and at zone changes. Random numbers are seeded, so a failing ride can be
 * repeated from its message.
 */
using MiniGames.Runner;
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class RunnerTrackTests
{
    /// <summary>
    /// The kinds that must keep clear of the start, the end and whatever was laid before them.
    /// BonesWave is left out, so it may follow another thing closely.
    /// </summary>
    private static readonly TrackThing[] Hazards =
        [TrackThing.SmallRoadObstacle, TrackThing.BigRoadObstacle, TrackThing.SmallPlatform, TrackThing.BigPlatform];

    [Fact]
    public void Over_many_seeded_rides_the_road_is_always_there_and_its_hazards_keep_their_distances()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            // 15 is the last number that plays its own place; 16 and 27 are the ends of the first
            // repeat, which plays places 4 to 15.
            foreach (var saved in new[] { 0, 1, 7, 15, 16, 27 })
            {
                Ride(seed, saved);
            }
        }
    }

    /// <summary>
    /// Up to 15 the number is the place. From 16 on, twelve places repeat from 4: 28 gives 4 + (28
    /// - 16) % 12 = 4. A negative number plays place 0. The next number counts on from the saved
    /// one and not from the place, so 16 plays 4 but saves 17.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(15, 15, 16)]
    [InlineData(16, 4, 17)]
    [InlineData(27, 15, 28)]
    [InlineData(28, 4, 29)]
    public void The_saved_level_picks_the_place_in_the_list_and_a_win_saves_the_next_number(
        int saved, int played, int next)
    {
        var track = new RunnerTrack(RunnerLevels.Track, new Maker(), () => 0, new Random(1));
        track.Initialize(saved);

        Assert.Equal(played, track.currentLevel);
        Assert.Equal(next, track.NextLevel());
        Assert.Equal(0, track.curIntensityZone!.difficultyModifier);
    }

    [Fact]
    public void The_zones_that_lay_the_first_chunk_are_rest_zones()
    {
        var zones = RunnerLevels.Track.intensityZones;
        Assert.Equal((0f, 0f), (zones[0].difficultyModifier, zones[RunnerLevels.LoopFrom].difficultyModifier));
    }

    [Fact]
    public void A_zone_change_is_told_once_and_the_later_of_two_equal_zones_wins()
    {
        // The track reads this through the lambda, so changing it below moves the runner.
        var distance = 0;
        var twins = new IntensityZone[] { new(0, 0, 0), new(10, 0.5f, 0), new(10, 0.6f, 0) };
        var track = new RunnerTrack(RunnerLevels.Track with { intensityZones = twins }, new Maker(), () => distance,
            new Random(1));
        var changes = 0;
        track.ZoneChanged += () => changes++;
        track.Initialize(0);
        // The first zone, the entry into the later twin at 12 and the return at 3 make three
        // changes. The steps to 13 and 2 stay within a zone and must add none.
        foreach (var step in new[] { 5, 12, 13, 3, 2 })
        {
            distance = step;
            track.RecalculateModifiers();
        }

        Assert.Equal(3, changes);
        distance = 11;
        Assert.Same(twins[2], track.GetCurrentIntensityZone());
    }

    private static void Ride(int seed, int saved)
    {
        var maker = new Maker();
        var x = 0f;
        // The lambda captures x itself, so the loop below moves the distance that the track sees,
        // cut down to whole units.
        var track = new RunnerTrack(RunnerLevels.Track, maker, () => (int)x, new Random(seed));
        track.Initialize(saved);
        var (start, end) = (track.StartingX, track.EndX);
        // Riding 5 units past the end checks that the road does not stop at the finish.
        for (x = start; x < end + 5; x += 0.12f)
        {
            track.RecalculateModifiers();
            track.Recycle(x);
            Assert.True(track.currentGroundX - x > 30, $"seed {seed}, level {saved}: no road ahead at {x}");
            // The upper bound shows that passed pieces are removed as new ones are laid; without
            // that the list would grow with the ride.
            Assert.InRange(track.objectsToDestroy.Count, 1, 80);
        }

        var hazards = maker.Laid.Where(laid => Hazards.Contains(laid.Thing)).Select(laid => laid.X).ToList();
        // Keeps 52 units clear of hazards after the start and 20 before the end.
        Assert.All(hazards, at => Assert.InRange(at, start + 52, end - 20));
        var things = maker.Laid.Where(laid => laid.Thing != TrackThing.BonesWave || hazards.Count > 0).ToList();
        for (var i = 1; i < things.Count; i++)
        {
            if (Hazards.Contains(things[i].Thing))
            {
                // The gap is measured from the thing laid just before, hazard or not. The 0.001
                // allows for float rounding at exactly 14.
                Assert.True(things[i].X - things[i - 1].X >= 14 - 0.001f, $"seed {seed}, level {saved}: crowded");
            }
        }

        // Without these two, a ride that laid nothing would pass, as the checks above hold on
        // empty lists.
        Assert.Contains(maker.Laid, laid => laid.Thing == TrackThing.BonesWave);
        Assert.Contains(maker.Laid, laid => Hazards.Contains(laid.Thing));
    }

    private sealed record Laid(TrackThing Thing, float X);

    /// <summary>
    /// Records things in the order they are made, which the gap check relies on. Ground pieces are
    /// not recorded, so they cannot count as neighbours.
    /// </summary>
    private sealed class Maker : ITrackMaker
    {
        public List<Laid> Laid { get; } = [];

        public IGroundPiece MakeGround() => new Piece();

        public ITrackPiece Make(TrackThing thing, Vector3 position)
        {
            Laid.Add(new Laid(thing, position.X));
            return new Piece { X = position.X };
        }
    }

    private sealed class Piece : IGroundPiece
    {
        /// <summary>
        /// Turns false on Destroy, which is how the track can tell a removed piece from one still
        /// in place.
        /// </summary>
        public bool Exists { get; private set; } = true;

        public float X { get; set; }

        public Vector2 Offset => Vector2.Zero;

        public float HalfWidth => 1;

        public void Destroy() => Exists = false;

        public void Place(Vector3 position) => X = position.X;
    }
}
