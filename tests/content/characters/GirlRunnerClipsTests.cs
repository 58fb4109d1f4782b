/*
 * Checks the girl's clips for the runner as they are layered in play: a body clip on one track,
 * with boost, shield and board on tracks of their own. Playing starts any set of clips together on
 * a fresh girl and advances her to one moment, and the tests then read slots and bones. The rig
 * finds these clips by name only once GirlRunnerClips has been touched, so its All is read before
 * any lookup.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class GirlRunnerClipsTests : EngineTest
{
    private const int BodyTrack = 0;
    private const int BoostTrack = 1;
    private const int ShieldTrack = 2;
    private const int BoardTrack = 3;

    // The body clips that the runner plays by name, and whether her feet stay on the board in them.
    private static readonly (string Name, bool OnBoard)[] BodyClips =
    [
        ("runner/ride01", true), ("runner/ride02", true), ("runner/rideSpeedBoost", true), ("runner/jump01", true),
        ("runner/doubleJump", true), ("runner/jumpSpeedBoost01", true), ("runner/doubleJumpSpeedBoost", true),
        ("runner/crouch02", true), ("runner/crouchSpeedBoost", true), ("runner/lose02", true),
        ("jumper/bodyJumpStartRight", true), ("sit/bodySitRight02", false),
    ];

    /// <summary>
    /// These slots belong to the three prop tracks, and a body clip that filled one would show a
    /// prop she does not have.
    /// </summary>
    private static readonly string[] PropSlots = [GirlSlot.HoverBoard, GirlSlot.BoostFlame, GirlSlot.ShieldBubble];

    [GameFact]
    public void The_rig_knows_every_clip_by_the_name_that_the_runner_asks_for_once_the_clips_are_touched()
    {
        string[] others =
        [
            "runner/skateOn", "runner/smallBoost01", "runner/smallBoost02", "runner/smallBoost03", "runner/shield01",
            "runner/shield02", "runner/shield03",
        ];
        // This must stay ahead of the lookups, since reading All is what touches the clips.
        Assert.NotEmpty(GirlRunnerClips.All);
        var names = BodyClips.Select(clip => clip.Name).Concat(others);
        Assert.All(names, name => Assert.NotNull(GirlRig.Data.FindClip(name)));
    }

    [GameFact]
    public void Body_clips_leave_board_flame_and_shield_to_their_tracks_and_keep_her_feet_on_the_deck()
    {
        // Her ankles stand 0.12 above her soles.
        var ankle = GirlRunnerClips.RideHeight + 0.12f;
        _ = GirlRunnerClips.All;
        foreach (var (name, onBoard) in BodyClips)
        {
            var clip = GirlRig.Data.GetClip(name);
            // Samples the clip at every twelfth of its length, starting from its first pose.
            for (var time = 0f; time <= clip.Duration; time += clip.Duration / 12)
            {
                // With the body alone, the prop slots must be empty; with all four tracks, they
                // must all be filled. Together this shows that the props come from their own
                // tracks and that no body clip hides them.
                var alone = Playing(time, (BodyTrack, clip));
                Assert.All(PropSlots, slot => Assert.Null(alone.Skeleton.GetSlot(slot).AttachmentName));

                var riding = Playing(time, (BodyTrack, clip), (BoardTrack, GirlRunnerClips.SkateOn),
                    (BoostTrack, GirlRunnerClips.Boosting), (ShieldTrack, GirlRunnerClips.Shielded));
                Assert.All(PropSlots, slot => Assert.NotNull(riding.Skeleton.GetSlot(slot).AttachmentName));
                // For a clip that is not on the board the list is empty, so sitting is checked for
                // its props only.
                foreach (var foot in onBoard ? [GirlBone.FootNear, GirlBone.FootFar] : Array.Empty<string>())
                {
                    var height = riding.BonePosition(foot).Y;
                    Assert.True(Math.Abs(height - ankle) < 0.03f, $"{foot} at {height} in {name} at {time} s");
                }
            }
        }
    }

    [GameFact]
    public void The_flame_and_the_shield_are_gone_when_their_last_clip_ends()
    {
        (Clip Clip, int Track, string Slot)[] endings =
        [
            (GirlRunnerClips.BoostEnd, BoostTrack, GirlSlot.BoostFlame),
            (GirlRunnerClips.ShieldEnd, ShieldTrack, GirlSlot.ShieldBubble),
        ];
        foreach (var (clip, track, slot) in endings)
        {
            Assert.NotNull(Playing(0.05f, (track, clip)).Skeleton.GetSlot(slot).AttachmentName);
            // The look is taken 0.01 s before the end, so the clip itself has to clear the slot
            // and cannot leave that to the track's stopping.
            Assert.Null(Playing(clip.Duration - 0.01f, (track, clip)).Skeleton.GetSlot(slot).AttachmentName);
        }
    }

    /// <summary>
    /// All tracks start before the single Advance, so each clip is at the same time. A mix of zero
    /// keeps blending out of the pose.
    /// </summary>
    private static Puppet Playing(float time, params (int Track, Clip Clip)[] clips)
    {
        var girl = World.Create("Girl").AddSkeleton(GirlRig.Data);
        foreach (var (track, clip) in clips)
        {
            girl.Player.Play(track, clip).MixDuration = 0;
        }

        girl.Advance(time);
        return girl;
    }
}
