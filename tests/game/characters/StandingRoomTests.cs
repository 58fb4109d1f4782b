/*
 * Checks how girls are spread along x within a room from -10 to 10. Spread makes one small move
 * per call and writes into the array it is given, so Settle repeats it on a copy until the places
 * have come to rest. SpreadAtOnce does the whole job in one call and is compared with that result.
 */
namespace Moonvale.Tests;

/// <summary>Girls who stand still make room for each other's faces; girls who walk pass as they are.</summary>
public class StandingRoomTests
{
    /// <summary>
    /// This is a distance for one call, not a time: two girls on one spot end the first frame at
    /// -0.05 and 0.05.
    /// </summary>
    private const float Step = 0.05f;

    private static float[] Settle(float[] x, bool[] standing, float[]? z = null)
    {
        var moved = x.ToArray();
        var depths = z ?? new float[x.Length];
        // At 0.05 a frame, 600 frames allow 30 units of travel, more than the room's width of 20.
        for (var frame = 0; frame < 600; frame++)
        {
            StandingRoom.Spread(moved, depths, standing, Step, -10, 10);
        }

        return moved;
    }

    [Fact]
    public void A_pile_of_standing_girls_spreads_into_a_row_with_every_face_clear()
    {
        var moved = Settle([2, 2, 2, 2, 2], [true, true, true, true, true]);

        var row = moved.Order().ToArray();
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.True(pair.Second - pair.First >= StandingRoom.Apart - 0.01f));
        // Neighbours give way equally, so the middle of the pile stays at 2.
        Assert.InRange(moved.Average(), 1.9f, 2.1f);
        Assert.True(moved[0] < moved[1], "The earlier of two on one spot goes left.");
    }

    /// <summary>
    /// Girls at 0 and 1 move 0.2 each to stand 1.4 apart. A depth difference of 2 does not spare
    /// them, but one of 3.5 does. At the wall the girl at -10 cannot give way, so the other goes
    /// the whole distance to -8.6.
    /// </summary>
    public static TheoryData<string, float[], float[], bool[], float[]> Cases => new()
    {
        { "two already apart stay", [0, 1.5f], [0, 0], [true, true], [0, 1.5f] },
        { "two close part evenly", [0, 1], [0, 2], [true, true], [-0.2f, 1.2f] },
        { "one far behind the other is seen above her", [0, 0.5f], [-2, 1.5f], [true, true], [0, 0.5f] },
        { "a walking girl is passed by as she is", [0, 0.5f], [0, 0], [false, true], [0, 0.5f] },
        { "at the room's end the other steps aside alone", [-10, -9.8f], [0, 0], [true, true], [-10, -8.6f] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Standing_girls_part_no_further_than_they_must(
        string what, float[] x, float[] z, bool[] standing, float[] ends)
    {
        var moved = Settle(x, standing, z);

        Assert.True(moved.Zip(ends).All(pair => MathF.Abs(pair.First - pair.Second) < 0.01f),
            $"{what}: {string.Join(", ", moved)}");
    }

    [Fact]
    public void A_heap_set_apart_at_once_ends_as_one_spread_frame_by_frame()
    {
        float[] heap = [2, 2, 2, 2, 2, 2, 2];
        bool[] standing = [true, true, true, true, true, true, false];
        // SpreadAtOnce changes its array, so a copy keeps the heap intact for Settle.
        var atOnce = heap.ToArray();

        StandingRoom.SpreadAtOnce(atOnce, new float[heap.Length], standing, -10, 10);

        var row = atOnce[..6].Order().ToArray();
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.True(pair.Second - pair.First >= StandingRoom.Apart - 0.01f));
        // The seventh girl walks, so she stays at exactly 2 and is left out of the row.
        Assert.Equal(2, atOnce[6]);
        // The same places, whoever takes which.
        var settled = Settle(heap, standing)[..6].Order();
        Assert.True(settled.Zip(row).All(pair => MathF.Abs(pair.First - pair.Second) < 0.05f),
            $"{string.Join(", ", settled)} and {string.Join(", ", row)}");
    }

    [Fact]
    public void A_girl_steps_aside_a_little_each_frame()
    {
        float[] x = [0, 0];
        StandingRoom.Spread(x, [0, 0], [true, true], Step, -10, 10);

        Assert.Equal([-Step, Step], x);
    }
}
