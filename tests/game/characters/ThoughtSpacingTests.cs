namespace Moonvale.Tests;

/// <summary>Bubbles side by side keep clear of each other and of the heads beside them, near their own.</summary>
public class ThoughtSpacingTests
{
    // A girl's cloud about the point above her middle where it rises, as it stands to the right.
    private static readonly Rect Cloud = new(-0.06f, 0.54f, 1.32f, 1.08f);

    // Her feet lie so far below that point.
    private const float RiseAboveFeet = 2.6f;

    private static Rect HeadAt(float x, float feet) => new(
        x + ThoughtSpacing.Head.X, feet + ThoughtSpacing.Head.Y, ThoughtSpacing.Head.Width, ThoughtSpacing.Head.Height);

    private static (Rect[] Areas, float[] Lifts) Arrange(Vector2[] from, Rect[] heads, int[] ownHeads)
    {
        var clouds = from.Select(_ => Cloud).ToArray();
        var (sides, shifts, lifts) = (new int[from.Length], new float[from.Length], new float[from.Length]);
        ThoughtSpacing.Arrange(from, clouds, heads, ownHeads, sides, shifts, lifts);
        var areas = from.Select((at, i) => new Rect(
            at.X + (sides[i] > 0 ? Cloud.X : -Cloud.Max.X) + shifts[i], at.Y + Cloud.Y + lifts[i],
            Cloud.Width, Cloud.Height)).ToArray();
        return (areas, lifts);
    }

    // Girls standing at those places, each with her bubble, at her height on the screen.
    private static (Vector2[], Rect[], int[]) Girls(params (float X, float Y)[] at) => (
        [.. at.Select(each => new Vector2(each.X, each.Y + RiseAboveFeet))],
        [.. at.Select(each => HeadAt(each.X, each.Y))],
        [.. at.Select((_, i) => i)]);

    public static TheoryData<string, Vector2[], Rect[], int[], bool> Cases()
    {
        var data = new TheoryData<string, Vector2[], Rect[], int[], bool>();
        void Add(string what, (Vector2[] From, Rect[] Heads, int[] Own) scene, bool mayLift) =>
            data.Add(what, scene.From, scene.Heads, scene.Own, mayLift);

        Add("three in a row within 1.2 units", Girls((0, 0), (0.6f, 0), (1.2f, 0)), false);
        Add("three close, the last a step behind", Girls((0, 0), (0.7f, 0), (1.2f, 0.2f)), false);
        Add("two on one spot", Girls((0, 0), (0, 0)), false);
        Add("five in a heap", Girls((0, 0), (0.2f, 0), (0.4f, 0), (0.5f, 0), (0.6f, 0)), true);

        // A capsule's bubble rises lower, beside the hair of the girls who stand next to it.
        Add("a capsule with a girl to its right", ([new(0, 2.25f)], [HeadAt(0.9f, 0)], [-1]), false);
        Add("a capsule with a girl to its left", ([new(0, 2.25f)], [HeadAt(-0.9f, 0)], [-1]), false);
        Add("a capsule between two girls", ([new(0, 2.25f)], [HeadAt(-0.9f, 0), HeadAt(0.9f, 0)], [-1]), true);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Clouds_keep_clear_of_each_other_and_of_heads_and_near_their_own(
        string what, Vector2[] from, Rect[] heads, int[] ownHeads, bool mayLift)
    {
        var (areas, lifts) = Arrange(from, heads, ownHeads);

        for (var i = 0; i < areas.Length; i++)
        {
            for (var j = i + 1; j < areas.Length; j++)
            {
                Assert.False(areas[i].Overlaps(areas[j]), $"{what}: clouds {i} and {j} meet");
            }

            for (var h = 0; h < heads.Length; h++)
            {
                Assert.False(h != ownHeads[i] && areas[i].Overlaps(heads[h]), $"{what}: cloud {i} meets head {h}");
            }

            // Its tail leads up from its own head: the cloud is never further off than half its width and its slide.
            var reach = Cloud.Width * (0.5f + ThoughtSpacing.MostSlide) + 0.01f;
            Assert.InRange(areas[i].Center.X - from[i].X, -reach, reach);
            Assert.True(mayLift || lifts[i] == 0, $"{what}: cloud {i} floats {lifts[i]} higher");
        }
    }

    [Fact]
    public void A_bubble_with_room_to_its_right_rises_there_as_drawn()
    {
        var (from, heads, own) = Girls((0, 0), (3, 0));
        var (sides, shifts, lifts) = (new int[2], new float[2], new float[2]);
        ThoughtSpacing.Arrange(from, [Cloud, Cloud], heads, own, sides, shifts, lifts);

        Assert.Equal([1, 1], sides);
        Assert.Equal([0f, 0f, 0f, 0f], [.. shifts, .. lifts]);
    }
}
