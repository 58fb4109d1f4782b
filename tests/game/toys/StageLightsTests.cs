/*
 * Checks the light shows of the dance stage by reading brightness as frames pass. Lamps and
 * pictures hang on one shared wall object. Brightness turns a set of lamps into a string of
 * digits, lamp 0 first, so a moving pattern can be compared as text. Where a show picks its
 * pictures or columns by chance, the tests wait for a condition instead of counting frames. Two
 * tests also measure allocated bytes, because these effects run continuously.
 */
using Moonvale.Toys.DanceStage;

namespace Moonvale.Tests;

public sealed class StageLightsTests : EngineTest
{
    private readonly SceneObject wall = World.Spawn(() => new SceneObject("Wall"));

    [GameTheory]
    [InlineData(true, "009 096 963 630 300 000 000 009")]
    [InlineData(false, "009 096 963 630 300 000 000 000")]
    public void A_drop_runs_down_with_a_fading_tail_and_only_an_endless_one_comes_again(bool endless, string steps)
    {
        // The head enters at the last lamp and moves towards index 0. With three lights the tail
        // fades by thirds, 9, 6, 3, which gives 009, 096, 963 and then the tail running out.
        var column = Lamps(3);
        var drop = new RainDrop(0, column, movementTime: 0.03f, rainDropLightsCount: 3, endless);
        Assert.All(steps.Split(' '), expected =>
        {
            Step();
            drop.Step();
            Assert.Equal(expected, Brightness(column));
        });
    }

    [GameFact]
    public void The_spiral_wraps_its_tail_round_and_goes_dark_when_stopped()
    {
        var ring = Lamps(3);
        var spiral = wall.Add(new SpiralDanceFloorAnimator { lights = ring, movementTime = 0.03f });
        spiral.PlayAnimation();
        // The head moves from lamp 2 down to lamp 0. In 639 it is on lamp 2 while its tail wraps
        // round to lamps 0 and 1. After 963 comes one frame without a head, so three lamps take
        // four frames.
        Assert.All(["639", "396", "963", "630", "639"], expected =>
        {
            Step();
            Assert.Equal(expected, Brightness(ring));
        });
        spiral.StopAnimation();
        Step();
        Assert.Equal("000", Brightness(ring));
    }

    [GameFact]
    public void The_sweep_fills_from_the_left_and_then_swings_from_side_to_side()
    {
        var top = Lamps(5);
        // Three drops use columns 0 to 2, so lamps 3 and 4 never enter the order.
        Rain(new LeftRightRainAnim { endless = true }, drops: 3, every: 0.2f).PlayAnimation([top], null);
        var order = "";
        while (order.Length < 11)
        {
            RunUntil(() => Brightness(top).Contains('9'));
            order += Brightness(top).IndexOf('9');
            // Moves past the current flash, so that it is not counted twice.
            Step();
        }

        // The filling is 0, 1, 2; then the sweep runs 2, 1, 0 and 0, 1, 2, so the column at each
        // turn flashes twice in a row.
        Assert.Equal("01221001221", order);
    }

    [GameFact]
    public void Rain_with_more_drops_than_columns_lights_them_all_and_leaves_the_wall_dark_when_its_time_is_up()
    {
        var row = Lamps(4);
        var rain = Rain(new RainAnimation { animationTime = 1 }, drops: 9, every: 0);
        rain.PlayAnimation([row], null);
        Assert.All(row, lamp => RunUntil(() => lamp.spriteRenderer.Alpha > 0, within: 0.2f));
        // This second comes on top of the time spent waiting for the lamps, so it outlasts an
        // animationTime of 1.
        Run(1);
        Assert.Equal((false, "0000"), (rain.AnimationWorking, Brightness(row)));
    }

    [GameFact]
    public void A_square_changes_its_picture_only_in_the_dark_and_a_column_without_pictures_is_reported()
    {
        var (square, bare) = (wall.Picture("Square", null), wall.Picture("Bare", null));
        wall.Add(new SquareDanceFloorAnimator
        {
            lightsRenderers = [new(1, square), new(2, bare)],
            lightsImages = [new(1, [Art.Sprite("effects/star"), Art.Sprite("effects/heart")])],
            animationTimeRange = new(0.2f),
        });
        Step();
        for (var change = 0; change < 4; change++)
        {
            var shown = square.sprite;
            // Goes on waiting if the same picture is chosen again; only a real change ends the
            // run, and alpha must then be at most 0.1.
            RunUntil(() => square.sprite != shown);
            Assert.InRange(square.Alpha, 0, 0.1f);
        }

        Assert.Null(bare.sprite);
        Assert.Contains("Square dance floor lights image not found, column number: 2", Logged);
    }

    [GameFact]
    public void Squares_that_glow_and_change_their_pictures_all_evening_make_no_garbage()
    {
        wall.Add(new SquareDanceFloorAnimator
        {
            lightsRenderers = [new(1, wall.Picture("Square", null)), new(2, wall.Picture("Square", null))],
            lightsImages = [new(1, [Art.Sprite("effects/star")]), new(2, [Art.Sprite("effects/heart")])],
            animationTimeRange = new(0.1f),
        });
        // Gives first-time allocations a chance to happen before the count begins.
        Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [GameFact]
    public void A_single_square_refuses_a_second_show_during_its_flash_and_then_blinks_on()
    {
        var square = wall.Picture("Square", null);
        var light = wall.Add(
            new SquareDanceFloorLight { spriteRenderer = square, lightImages = [Art.Sprite("effects/star")] });
        Step();
        light.ShowRandomLight();
        // The flash is still on at 0.4 s and over by 0.8 s, so the refused call does not prolong
        // it.
        Run(0.4f);
        light.ShowRandomLight();
        Assert.Contains("Square dance floor light already working", Logged);
        Run(0.4f);
        Assert.Equal((false, 0), (light.LightWorking, square.Alpha));
        // The square lights up again by itself, with no further call to ShowRandomLight.
        RunUntil(() => square.Alpha > 0.9f, within: 0.6f);
        RunUntil(() => square.Alpha < 0.1f, within: 0.4f);
    }

    [GameFact]
    public void A_spotlight_swings_about_its_range_without_garbage_and_stays_where_it_is_when_stopped()
    {
        var beam = wall.Child("Beam");
        var spotlight = beam.Add(new Spotlight
        {
            lightRenderer = beam.Add(new SpriteRenderer()),
            zRotationRange = new(-30, 30),
            rotationTimeRange = new(0.2f),
        });
        spotlight.PlayAnimation();
        Step(2);
        // Created before the count starts, and examined only after it ends, because the array and
        // the LINQ calls would themselves allocate.
        var angles = new float[60];

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < angles.Length; frame++)
        {
            Step();
            // DeltaAngle turns a reading such as 350 degrees into -10, which can be compared with
            // the range.
            angles[frame] = Maths.DeltaAngle(0, beam.LocalEuler.Z);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(angles, angle => Assert.InRange(angle, -30.01f, 30.01f));
        Assert.True(angles.Distinct().Count() > angles.Length / 2, "The beam stood still.");

        spotlight.StopAnimation();
        var held = beam.LocalEuler.Z;
        Run(0.5f);
        Assert.Equal((held, false), (beam.LocalEuler.Z, spotlight.lightRenderer.Enabled));
    }

    /// <summary>A digit for each lamp, from 0 for dark to 9 for full.</summary>
    private static string Brightness(Light[] lamps) =>
        string.Concat(lamps.Select(lamp => Maths.Round(9 * lamp.spriteRenderer.Alpha)));

    /// <summary>
    /// Lamps start fully transparent, so a digit above 0 comes from the show under test.
    /// </summary>
    private Light[] Lamps(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ => wall.Add(new Light
        {
            spriteRenderer = wall.Add(new SpriteRenderer { color = Color.Clear }),
        })),
    ];

    /// <summary>
    /// One light per drop means no tail, so a 9 marks a single column, and a movement time given by
    /// one number keeps the drops at equal speed. The sweep test relies on both to read its order.
    /// </summary>
    private RainAnimation Rain(RainAnimation rain, int drops, float every)
    {
        (rain.rainDropsCount, rain.newRainDropSpawnInterval) = (drops, every);
        (rain.rainDropMovementTimeRange, rain.rainDropLightsCountsRange) = (new(0.01f), new(1));
        return wall.Add(rain);
    }
}
