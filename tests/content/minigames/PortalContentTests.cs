/*
 * Checks two parts of the portal game: the dock's skins and clips, and the lines of platforms that
 * a climb is made of. The dock is posed on a puppet and its seat compared before and after each
 * clip. The climbs are generated from a hundred fixed seeds, so a failure can be repeated.
 */
using Moonvale.Content;
using Moonvale.PortalJumper;

namespace Moonvale.Tests;

public sealed class PortalContentTests : EngineTest
{
    [GameFact]
    public void Every_clip_of_the_dock_has_its_name_and_leaves_her_seat_where_it_found_it()
    {
        Assert.All(
            [PortalDock.IdleSkin, PortalDock.BoostSkin, PortalDock.CrumbleSkin, PortalDock.LongCrumbleSkin],
            skin => Assert.NotNull(PortalDock.Data.FindSkin(skin)));
        foreach (var type in Enum.GetValues<PlatformAnimationType>())
        {
            var clip = PortalDock.Clips.GetAnimationByType(type)!.Animation;
            var dock = World.Create("Dock").AddSkeleton(PortalDock.Data);
            // Read before the clip plays, as the place that the seat must return to within 0.01.
            var rest = dock.Skeleton.GetBone(PortalDock.SeatBone).Position;
            dock.Player.Play(0, clip).MixDuration = 0;
            dock.Advance(clip.Duration);
            Assert.True(Vector2.Distance(rest, dock.Skeleton.GetBone(PortalDock.SeatBone).Position) < 0.01f, $"{type}");
        }
    }

    // A line is drawn with the difficulty chosen for the lines that stood before it.
    [GameTheory]
    [InlineData(30, 0)]
    [InlineData(0, 150)]
    public void A_climb_for_the_cat_keeps_to_the_path_and_an_endless_one_grows_docks_beside_it_past_line_30(
        int reward, int lines)
    {
        var levels = PortalPreset.Levels();
        for (var seed = 0; seed < 100; seed++)
        {
            var column = new PlatformLines(PortalPreset.Slots, reward, new Random(seed));
            var made = new List<LineLayout>();
            // Stops at the wanted count, 30 for the cat or 150 for the endless climb, or sooner if
            // Next returns null.
            while (made.Count < Math.Max(reward, lines)
                && column.Next(levels.TryGetDifficultySettings(column.GeneratedLinesCount)!.spawnPlatformChance)
                is { } line)
            {
                made.Add(line);
            }

            Assert.All(made.Take(30), line => Assert.Single(line.Platforms));
            // The last line is the reward in a climb for the cat, and never in an endless one.
            Assert.Equal(reward > 0, made[^1].IsReward);
            if (reward == 0)
            {
                Assert.Contains(made.Skip(30), line => line.Platforms.Count > 1);
            }
        }
    }
}
