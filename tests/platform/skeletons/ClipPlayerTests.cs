/*
 * Checks how ClipPlayer runs clips on its numbered tracks: when events and completions are raised,
 * how queued and replaced clips behave, and how tracks, blends and facing combine into one pose.
 * The constructor subscribes to the player before any test plays a clip, so what is raised lands
 * in one list in the order it was raised. Tests then advance the puppet, by frames or in one long
 * step, and compare that list or the bones.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Tests;

public class ClipPlayerTests : Doll
{
    private readonly List<string> heard = [];

    public ClipPlayerTests()
    {
        Player.Completed += playback => heard.Add($"{playback} done");
        Player.EventRaised += (_, name) => heard.Add(name);
    }

    private string Heard => string.Join(", ", heard);

    /// <summary>
    /// A step of 2.25 s crosses two ends of a one-second loop. From 1.5 it runs to 3.75: b at 2,
    /// the end, a at 2, then the same at 3. Started at 5 without looping, the clip is already past
    /// its events and only completes.
    /// </summary>
    [GameTheory]
    [InlineData(true, 0, "a, b, walk done, a, b, walk done, a")]
    [InlineData(false, 0, "a, b, walk done")]
    [InlineData(true, 1.5f, "b, walk done, a, b, walk done, a")]
    [InlineData(false, 5, "walk done")]
    public void One_long_step_raises_everything_in_order(bool loop, float startAt, string expected)
    {
        // The events are declared out of order on purpose; they must be raised by their time.
        Player.Play(0, Rig.Clip("walk", 1, clip => clip.Event("b", 1).Event("a", 0)), loop).TrackTime = startAt;
        Puppet.Advance(2.25f);
        // A step of no length must not raise again what lies exactly at the current time.
        Puppet.Advance(0);
        Assert.Equal(expected, Heard);
        // The track time is not wrapped or clamped to the clip's length: a start at 5 ends at
        // 7.25.
        Assert.Equal(startAt + 2.25f, Player.Current(0)!.TrackTime);
    }

    [GameFact]
    public void A_replaced_clip_falls_silent_and_takes_its_queue_with_it()
    {
        Player.Play(0, Rig.Clip("old", 1, clip => clip.Event("late", 0.95f)));
        Player.Queue(0, Rig.Clip("queued", 0.1f));
        // Stops just short of the event at 0.95 s. The replaced clip must raise neither that nor
        // its completion.
        Run(0.9f);
        var last = Player.Play(0, Holding("new", Move("body", x: 1)));
        Run(3);
        Assert.Equal("new done", Heard);
        Assert.Same(last, Player.Current(0));
        Assert.Equal(1, At("body").X);
    }

    /// <summary>
    /// Without a delay the second clip waits for the end of the current pass: 1.25 s into a loop,
    /// that is 0.75 s on. A positive delay counts from the start of the first clip, so 2.5 with 0.5
    /// already played leaves 2.
    /// </summary>
    [GameTheory]
    [InlineData(false, 0.5f, 0, 0.5f)]
    [InlineData(false, 3, 0, 0)]
    [InlineData(true, 1.25f, 0, 0.75f)]
    [InlineData(true, 0.5f, 2.5f, 2)]
    public void A_queued_clip_waits_its_turn(bool loop, float played, float delay, float wait)
    {
        Player.Play(0, Rig.Clip("first", 1), loop);
        Run(played);
        var started = false;
        Player.Queue(0, Rig.Clip("second", 1), delay: delay).Started += _ => started = true;
        Assert.Equal(wait, RunUntil(() => started), 0.04f);
        Assert.Contains("first done", heard);
    }

    [GameFact]
    public void Handlers_may_advance_and_replace_without_anything_being_raised_twice()
    {
        var next = Rig.Clip("next", 1);
        var first = Player.Play(0, Rig.Clip("first", 1, clip => clip.Event("ping", 0.5f)), loop: true);
        Player.Play(1, Rig.Clip("face", 1));
        // Advances the puppet from inside its own advance, which must not raise the ping a second
        // time.
        first.EventRaised += (_, _) => Puppet.Advance(0);
        // Clearing the track, advancing and playing anew all happen while the first clip's
        // completion is still being raised. The face ends at the same second, and its completion
        // must be heard once in spite of the nested advance.
        first.Completed += _ =>
        {
            Player.Clear(0);
            Puppet.Advance(FrameTime);
            Player.Play(0, next);
        };
        Run(2.5f);
        Assert.Equal("ping, face done, first done, next done", Heard);
    }

    [GameFact]
    public void A_higher_track_overrides_only_what_it_keys_and_lets_go_when_emptied()
    {
        Player.Play(0, Holding("low", Move("body", x: 1).Scale("face", 2)));
        var high = Player.Play(1, Holding("high", Move("body", x: 3).Show("face", "frown")));
        high.Alpha = 0.5f;
        Step();
        // Half of the way from 1 to 3 is 2. The face's scale is keyed only below and so passes
        // through, and an attachment cannot be half shown, so the higher track's wins.
        Assert.Equal((2, 2, "frown"), (At("body").X, Skeleton.GetBone("face").ToSkeleton.M11, Showing("face")));

        Player.PlayEmpty(1, mixDuration: 1);
        Run(0.5f);
        // Halfway through the mix the alpha of 0.5 counts for half, so a quarter of the distance
        // of 2 is left on top of 1.
        Assert.Equal(1.5f, At("body").X, 0.01f);
        Run(0.6f);
        Assert.Equal((1, "smile"), (At("body").X, Showing("face")));
    }

    [GameFact]
    public void A_blend_that_is_interrupted_does_not_jump_and_a_spin_does_not_unwind()
    {
        Player.Play(0, Rig.Clip("roll", 1, clip => clip.At(0, Move("body", x: 1)).Spin("body", turns: 2)));
        Run(1.1f);
        Player.Play(0, Holding("far", Move("body", x: 5)));
        Run(0.1f);
        // After 0.1 s the blend is halfway from 1 to 5.
        Assert.Equal(3, At("body").X, 0.01f);
        // Replaced before any step, this clip was not seen, so its 100 must not enter the blend.
        // The next one sets out from the 3 on show.
        Player.Play(0, Holding("never seen", Move("body", x: 100)));
        Player.Play(0, Holding("home", Rest));
        Assert.Equal(3, At("body").X, 0.01f);
        for (var frame = 0; frame < 15; frame++)
        {
            Step();
            // The two finished turns amount to 720 degrees. Blending that number down to 0 would
            // spin the body backwards, so the angle has to stay at 0.
            Assert.Equal(0, Skeleton.GetBone("body").Angle, 0.1f);
        }

        Assert.Equal(0, At("body").X);
    }

    [GameFact]
    public void Facing_switches_in_one_step_and_outlives_faces_and_empty_tracks()
    {
        var walk = Rig.Pair("walk", 1, _ => { });
        Player.Play(0, walk.Right);
        Step();
        Player.Play(0, walk.Left);
        // This clip keys only a face on a higher track, so it must not bring back the default
        // facing.
        Player.Play(1, Holding("sulk", Show("face", "frown")));
        Step(6);
        Assert.Equal(-1, At("face").X);
        Player.Clear(0);
        Player.Play(0, Rig.Clip("dangle", 1, clip => clip.KeepFacing()));
        // The facing survives both the emptied track and a clip that asks to keep it. No step is
        // needed for the pose to follow a new clip.
        Assert.Equal(-1, At("face").X);
        Player.Play(0, Rig.Clip("twirl", 1, clip => clip.TurnAround(0.5f)));
        // A clip that does not keep the facing begins facing right, and turns to the left half a
        // second in.
        Assert.Equal(1, At("face").X);
        Run(0.6f);
        Assert.Equal(-1, At("face").X);
    }

    [GameFact]
    public void Playing_and_posing_allocate_nothing()
    {
        var bob = Rig.Clip("bob", 0.3f, clip => clip.Bob("body", 1).Hide(0.1f, "face").Event("step", 0));
        var quiet = new Skeleton(Rig);
        quiet.Player.Play(0, bob, loop: true);
        var face = quiet.GetSlot("face");
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                quiet.Player.Advance(FrameTime);
                // Reading the slot makes the attachment part of what is measured.
                _ = face.Attachment;
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round takes the one-off costs, such as baking the clip, so that the second
        // measures only steady playing. A round spans several loops, so events and completions are
        // included.
        Play();
        Assert.Equal(0, Play());
    }
}
