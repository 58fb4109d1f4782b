/*
 * Checks what scripts written with ClipBuilder turn into when played on the doll, and how a rig
 * reports faulty ones. A script only describes a clip; it is baked later, either when asked for or
 * ahead of time on a worker once the rig is prepared. Playback tests set the track time or step
 * frames and read bones and slots. Failure tests register a clip and expect the error to surface
 * from BuildAll or Build.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Tests;

public class ClipBuilderTests : Doll
{
    [GameFact]
    public void A_whole_pose_rests_what_it_leaves_out_and_a_key_does_not()
    {
        // The body rests at a height of 1, so this pose puts it at 2 and the one with Height 3
        // puts it at 4. Halfway between them, at 0.3 s, the linear easing gives 3.
        var raised = new DollPose { Height = 1 }.Show("face", "frown");
        var playback = Play(clip => clip
            .At(0.2f, raised)
            .At(0.4f, raised with { Height = 3 }, Easing.Linear)
            .Key(0.5f, Scale("body", 2))
            .Hold(0.6f)
            .At(0.8f, Rest));

        (float, float, string)[] moments = [(0, 1, "smile"), (0.3f, 3, "frown"), (0.5f, 4, "frown"), (1, 1, "smile")];
        foreach (var (time, height, face) in moments)
        {
            // Setting the time directly poses the doll for that moment, so no frames need to be
            // stepped.
            playback.TrackTime = time;
            Assert.Equal(height, At("body").Y, 0.001f);
            Assert.Equal(face, Showing("face"));
        }

        // The body's scale was set with Key alone, so the whole pose at 0.8 s leaves it at 2, and
        // the face, which rests at 1, stays twice as far out.
        Assert.Equal(2, At("face").X);
    }

    [GameFact]
    public void A_reaching_foot_stays_planted_and_level_while_the_body_moves()
    {
        // The reach names a point for the foot while the bob and the swing keep moving the body
        // above it, so the leg has to be solved afresh from frame to frame.
        Play(clip => clip.At(0, Move("body", y: -0.3f).Reach("foot", 0.2f, 0)).Bob("body", 0.1f).Swing("body", 20));
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            Assert.Equal(0, Vector2.Distance(At("foot"), new Vector2(0.2f, 0)), 0.002f);
            Assert.Equal(0, Skeleton.GetBone("foot").Angle, 0.1f);
            // The shin begins at the knee, so a shin further forward than the foot means that the
            // leg bends the right way.
            Assert.True(At("shin").X > 0.2f, "The knee points forward.");
        }
    }

    [GameFact]
    public void A_tail_trails_the_body_settles_and_is_left_alone_by_a_face()
    {
        Play(clip => clip.At(0.4f, Move("body", x: 1)));
        // This clip runs on a higher track and keys only the face, so it must neither stop nor
        // restart the tail's motion.
        Player.Play(1, Rig.Clip("talk", 1, clip => clip.Bob("face", 0.5f)));
        Run(0.15f);
        // The body is still on its 0.4 s way here, so the tail hangs back. A second later the body
        // has long stopped and the tail is straight again.
        Assert.InRange(Skeleton.GetBone("tail").Angle, -30, -5);
        Run(1);
        Assert.Equal(0, Skeleton.GetBone("tail").Angle, 0.01f);
    }

    [GameFact]
    public void A_loop_with_lag_and_follow_through_has_no_seam()
    {
        // The clip is not looped, so time 1 is its very end and is not wrapped to the start.
        // Comparing the two poses therefore compares both sides of the seam.
        var playback = Play(clip => clip
            .Cycle(Move("body", x: 0.2f).Turn("thigh", 30), Turn("thigh", -30))
            .Lag(0.2f, "thigh"));
        Matrix3x2[] Pose() => [.. Skeleton.Bones.Select(bone => bone.ToSkeleton)];
        var first = Pose();
        playback.TrackTime = 1;
        Assert.All(first.Zip(Pose()), pair => Assert.Equal(pair.First.M12, pair.Second.M12, 0.005f));
        playback.TrackTime = 0.2f;
        // The thigh would be at 30 at time 0; with a lag of 0.2 it gets there at 0.2.
        Assert.Equal(30, Skeleton.GetBone("thigh").Angle, 0.1f);
    }

    [GameTheory]
    [InlineData("wing")]
    [InlineData("scowl")]
    public void A_misspelt_name_fails_with_its_own_and_its_clips(string name)
    {
        // Registering the clip does not fail, since its script has not been baked yet; BuildAll is
        // what throws. The message must hold the wrong name and also the clip's, or the clip would
        // be hard to find among many.
        Holding("oops", name == "wing" ? Turn(name, 1) : Show("face", name));
        var message = Assert.Throws<KeyNotFoundException>(Rig.BuildAll).Message;
        Assert.Contains(name, message);
        Assert.Contains("oops", message);
    }

    [GameTheory]
    [InlineData("choices", "tail")]
    [InlineData("part", "wing")]
    [InlineData("facing", "wing")]
    public void A_rig_that_lacks_a_part_names_it(string asked, string name)
    {
        var rig = Builder();
        // Each call is wrapped with its Build, so the test accepts an error from either of them.
        Action build = asked switch
        {
            "choices" => () => rig.Choices(name).Build(),
            "part" => () => rig.Part(name).Build(),
            _ => () => rig.FacesWith(name).Build(),
        };

        Assert.Contains($"\"{name}\"", Assert.ThrowsAny<Exception>(build).Message);
    }

    [GameFact]
    public void A_flicker_with_nothing_to_show_names_its_slot()
    {
        // The script is sound but for its empty list of things to show; the error must name the
        // slot, as there is no attachment to name.
        Rig.Clip("blink", 1, clip => clip.Flicker("face", [], every: 0.1f));
        Assert.Contains("face", Assert.Throws<ArgumentException>(Rig.BuildAll).Message);
    }

    [GameFact]
    public void In_a_window_clips_are_baked_on_a_worker_and_a_misspelt_one_still_fails_on_the_main_thread()
    {
        // Baking on a worker is tied to a live display, so this must be set before Prepare.
        Display.IsLive = true;
        var raise = Rig.Clip("raise", 1, clip => clip.At(0, Move("body", y: 1)));
        Holding("oops", Turn("wing", 1));
        Rig.Prepare();

        Player.Play(0, raise);
        Step();
        Assert.Equal(2, At("body").Y, 0.001f);
        // The worker meets the error first, but it is expected here, on the thread that asks for
        // the clips. The sound clip has already played in spite of it.
        var message = Assert.Throws<KeyNotFoundException>(Rig.BuildAll).Message;
        Assert.Contains("wing", message);
        Assert.Contains("oops", message);
    }

    [GameFact]
    public void A_clip_added_to_a_rig_already_prepared_is_baked_on_a_worker_too()
    {
        Display.IsLive = true;
        Rig.Prepare();
        var written = new TaskCompletionSource<int>();
        var late = Rig.Clip("late", 1, clip =>
        {
            // Only the first run of the script counts: TrySetResult ignores later ones, where
            // SetResult would throw.
            written.TrySetResult(Environment.CurrentManagedThreadId);
            clip.At(0, Move("body", y: 1));
        });

        // The wait comes before Play, so playing cannot be what bakes the clip. This thread is
        // blocked meanwhile, so the script has to run on another.
        Assert.True(written.Task.Wait(TimeSpan.FromSeconds(10)), "Nothing baked the clip ahead.");
        Assert.NotEqual(Environment.CurrentManagedThreadId, written.Task.Result);
        Player.Play(0, late);
        Step();
        Assert.Equal(2, At("body").Y, 0.001f);
    }

    [GameFact]
    public void A_clip_left_to_its_own_scene_is_baked_only_when_that_scene_asks()
    {
        Display.IsLive = true;
        var (isOwnBaked, isLastBaked) = (false, false);
        var own = Rig.Clip("ride", 1, _ => isOwnBaked = true);
        var last = Rig.Clip("idle", 1, _ => isLastBaked = true);
        // Must come before Prepare, which would otherwise bake this clip along with the rest.
        Rig.BakeInOwnScenes([own]);
        Rig.Prepare();

        // The flags are written on a worker, hence the volatile reads. Waiting for idle,
        // registered after ride, gives the worker time to have baked ride had it meant to.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref isLastBaked), TimeSpan.FromSeconds(10)));
        Assert.False(Volatile.Read(ref isOwnBaked));
        Rig.Bake([own]);
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref isOwnBaked), TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// Clips made here last one second, run on track 0 and do not loop.
    /// </summary>
    private ClipPlayback Play(Action<ClipBuilder> script) => Player.Play(0, Rig.Clip("clip", 1, script));

    private sealed record DollPose : Pose
    {
        /// <summary>
        /// Add keeps what the pose already holds, so the height joins the other parts. In a with
        /// expression it runs again on the copy, and the later move of the same bone wins: 1 and
        /// then 3 gives 3.
        /// </summary>
        public float Height { init => Add(Move("body", y: value)); }
    }
}
