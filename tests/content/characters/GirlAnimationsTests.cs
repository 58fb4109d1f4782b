/*
 * Holds the girl's animation data to what the game reads from it: clips that build, list lengths,
 * names, events, durations, foot speed and how a face lies over a body. Entries reflects over the
 * class-typed properties of the data, ClipsOf flattens each kind of animation into plain clips,
 * and Named picks them by part of a property name. Pose checks go through At, which makes a fresh
 * girl for each call, so no pose leaks from one check into the next.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class GirlAnimationsTests : EngineTest
{
    private static GirlAnimationsData Data => GirlAnimations.Data;

    [GameFact]
    public void Every_animation_has_clips_of_its_own_that_build_and_face_the_way_they_say()
    {
        string[] notYet = ["Villain"];
        // A null entry is let off only if its name contains a word in notYet. Any other null stays
        // in the list and fails below, because ClipsOf(null) is empty. A Villain entry that has a
        // value is checked like the rest.
        var wanted = Entries().Where(entry => entry.Value is not null || !notYet.Any(entry.Name.Contains)).ToList();
        Assert.All(wanted, entry => Assert.True(ClipsOf(entry.Value).Any(), entry.Name));
        // The same clip in two entries, or on both sides of one entry, fails here.
        Assert.Distinct(wanted.SelectMany(entry => ClipsOf(entry.Value)));
        Assert.Same(GirlRig.Data, GirlCapsuleClips.Sleep.Rig);
        GirlRig.Data.BuildAll();

        foreach (var sides in wanted.Select(entry => entry.Value).OfType<DirectionalAnimationDataBase>())
        {
            // The mirror flag is read from the player once the clip has started, so this tests
            // what is shown, not what the data claims.
            Assert.All(ClipsOf(sides.Left), clip => Assert.True(At(clip, 0).Player.IsMirrored, clip.Name));
            Assert.All(ClipsOf(sides.Right), clip => Assert.False(At(clip, 0).Player.IsMirrored, clip.Name));
        }
    }

    [GameFact]
    public void Lists_are_long_enough_for_the_draws_made_from_them_and_only_talking_faces_hold_the_mouth()
    {
        (object List, int Least)[] lists =
        [
            (Data.Release, 4), (Data.UseVentilatorDirectional, 4), (Data.PingPongShootLower, 4),
            (Data.PingPongShootUpper, 4), (Data.PingPongShootLowerIntense, 4), (Data.PingPongShootUpperIntense, 4),
        ];
        // These are minimums, so a list may grow freely. ClipsOf counts the left and right clips
        // of a sided animation together.
        Assert.All(lists, each => Assert.InRange(ClipsOf(each.List).Count(), each.Least, int.MaxValue));
        Assert.Equal(GirlAnimationRestrictions.None, Data.Neutral.Restriction);
        Assert.Equal(GirlAnimationRestrictions.Mouth, Data.Talk.Restriction);
        Assert.Equal(GirlAnimationRestrictions.Mouth, Data.ToungeOut.Restriction);
    }

    [GameFact]
    public void Toys_find_the_names_and_events_that_they_listen_for()
    {
        var all = Entries().SelectMany(entry => ClipsOf(entry.Value)).ToList();
        // This works in both directions and in order: a clip of any other entry with "jump" in its
        // name breaks it. The match is case-sensitive, so "Jump" does not count.
        Assert.Equal(ClipsOf(Data.TramplineJump), all.Where(clip => clip.Name.Contains("jump")));
        Assert.Equal(ClipsOf(Data.VendingMachineEatFood), all.Where(clip => clip.Name.Contains("Eat")));
        // Each pair is (name has a 3, raises SayWord): only the third clip may have either, and it
        // needs both.
        Assert.Equal(
            [(false, false), (false, false), (true, true)],
            ClipsOf(Data.VendingMachineEatFood).Select(clip => (clip.Name.Contains('3'), Raises(clip, "SayWord"))));
        // Assert.Single demands exactly one event per clip, and the order of the clips is fixed
        // too: middle, left, right.
        Assert.Equal(
            ["TrampolineMiddle", "TrampolineLeft", "TrampolineRight"],
            ClipsOf(Data.TramplineJump).Select(clip => Assert.Single(clip.Events).Name));

        (object Animation, string Event)[] events =
        [
            (Data.WalkDirectional, "Footstep"), (Data.Run, "Footstep"), (Data.TreadmillRunDirectional, "Footstep"),
            (Data.VendingMachineClickButton, "StartFoodDrop"), (Data.HangingChairsDringTeaLeft, "DrinkingOver"),
            (Data.JaccuziMakeWaterSplash, "Splash"), (Data.JaccuziTakeWaterSplash, "Splash"),
            (Data.VillainWithGunSneakLeft!, "Footstep"), (Data.VillainWithGunRunDirectional!, "Footstep"),
        ];
        Assert.All(ClipsOf(Data.VillainWithGunSneakLeft), clip => Assert.Contains("Sneak", clip.Name));
        Assert.All(ClipsOf(Data.VillainWithGunRunDirectional), clip => Assert.DoesNotContain("Sneak", clip.Name));
        Assert.All(events, each => Assert.All(ClipsOf(each.Animation), clip => Assert.True(Raises(clip, each.Event))));
    }

    [GameFact]
    public void Clips_fit_the_waits_and_the_song_that_they_are_played_to()
    {
        Assert.All(ClipsOf(Data.JumpSomersaultDirectional), clip => Assert.InRange(clip.Duration, 0, 0.7f));
        Assert.All(ClipsOf(Data.JumpSomersaultWithHelmetDirectional), clip => Assert.InRange(clip.Duration, 0, 0.7f));
        Assert.All(ClipsOf(Data.JumpStartWithHelmetDirectional), clip => Assert.InRange(clip.Duration, 0, 2.4f));
        // The lower bound is 0.68, two stretches of 0.34.
        Assert.All(ClipsOf(Data.JumpDirectional), clip => Assert.InRange(clip.Duration, 2 * 0.34f, 1));
        Assert.All(Named("RPS_Throw"), clip => Assert.InRange(clip.Duration, 1.5f, 3));
        Assert.All(Named("DressUp"), clip => Assert.InRange(clip.Duration, 1, 1.99f));
        // All clips found must share one duration, and finding none fails as well.
        Assert.Single(Named("Bow").DistinctBy(clip => clip.Duration));
        Assert.Single(Named("WaterSplash").DistinctBy(clip => clip.Duration));

        var song = HomeKey.SongBars * 8 * HomeKey.Tick;
        Assert.All(Named("MicrophoneFace"), clip => Assert.Equal(song / 2, clip.Duration, 0.001));
        // A dance must fit a whole number of times into the song. IEEERemainder measures to the
        // nearest multiple, so tiny rounding either way stays near zero: for a song of 10 and a
        // clip of 2.5001 it gives -0.0004, where % would give 2.4997.
        Assert.All(Named("Dance"), clip => Assert.Equal(0, Math.IEEERemainder(song, clip.Duration), 0.001));
    }

    [GameFact]
    public void A_foot_on_the_floor_keeps_pace_with_the_ground()
    {
        (DirectionalAnimationDataBase Gait, float Speed)[] gaits =
        [
            (Data.WalkDirectional, 0.8f), (Data.Run, GirlGaitClips.RunSpeed),
            (Data.TreadmillRunDirectional, GirlGaitClips.TreadmillSpeed),
        ];
        foreach (var (gait, speed) in gaits)
        {
            var clip = gait.Right.RefAni;
            // Zip pairs by position: the clip's first event belongs to the near foot and the
            // second to the far one, so the order of the events matters.
            foreach (var (step, foot) in clip.Events.Zip([GirlBone.FootNear, GirlBone.FootFar]))
            {
                var put = At(clip, step.Time).BonePosition(foot);
                for (var time = 0f; time < clip.Duration / 3; time += FrameTime)
                {
                    var now = At(clip, step.Time + time).BonePosition(foot);
                    // She runs on the spot, so a planted foot has to slide back as fast as the
                    // ground would. At speed 0.8 it must be 0.08 behind its landing point after
                    // 0.1 s, give or take 0.02. This is followed for a third of the clip after
                    // each step.
                    Assert.Equal(put.X - speed * time, now.X, 0.02f);
                    Assert.Equal(0.12f, now.Y, 0.02f);
                }
            }
        }
    }

    [GameFact]
    public void Her_shield_meets_the_ball_in_exactly_the_odd_shots()
    {
        (SpineAniMultiple Shots, Vector2 Ball)[] kinds =
        [
            (Data.PingPongShootLower, GirlPingPongClips.LowerContact),
            (Data.PingPongShootUpper, GirlPingPongClips.UpperContact),
            (Data.PingPongShootLowerIntense, GirlPingPongClips.LowerContact),
            (Data.PingPongShootUpperIntense, GirlPingPongClips.UpperContact),
        ];
        foreach (var (shots, ball) in kinds)
        {
            // Odd is counted from zero: shots 1 and 3 must have the far grip within 0.42 of the
            // ball halfway through the clip, and shots 0 and 2 must not.
            Assert.Equal([false, true, false, true], shots.Animations.Select(clip =>
            {
                var grip = At(clip, clip.Duration / 2).Skeleton.GetBone(GirlBone.GripFar).Position;
                return Vector2.Distance(grip, ball) < 0.42f;
            }));
        }
    }

    [GameFact]
    public void The_neutral_face_blinks_over_the_bodys_own_expression_and_other_faces_replace_it()
    {
        // The dizzy body on track 0 brings its own eyes, and the neutral face then loops above it
        // on track 1.
        var girl = At(Data.DizzyDirectional.Right.RefAni, 0);
        var (eyes, mood) = (girl.Skeleton.GetSlot(GirlSlot.Eyes), girl.Skeleton.GetSlot(GirlSlot.Mood));
        girl.Player.Play(1, Data.Neutral.RefAni, loop: true);
        List<string?> seen = [];
        for (var time = 0f; time < 2; time += FrameTime)
        {
            girl.Advance(FrameTime);
            seen.Add(eyes.AttachmentName);
        }

        // Distinct keeps the order of first sight, so she must begin dizzy, blink at least once
        // within two seconds and show no third kind of eyes. The next line makes sure that the
        // blink gives the dizzy eyes back.
        Assert.Equal([GirlEyes.Dizzy, GirlEyes.Closed], seen.Distinct());
        Assert.Equal(GirlEyes.Dizzy, seen[^1]);

        // Happy takes the neutral face's place on the same track, and half a second later the mood
        // slot must be empty.
        girl.Player.Play(1, Data.Happy.RefAni);
        girl.Advance(0.5f);
        Assert.Null(mood.AttachmentName);
    }

    /// <summary>
    /// IsClass leaves out value types such as the enums. Null values are passed on, so callers must
    /// cope with them.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> Entries() => typeof(GirlAnimationsData).GetProperties()
        .Where(property => property.PropertyType.IsClass)
        .Select(property => (property.Name, property.GetValue(Data)));

    private static List<Clip> Named(string part) =>
        [.. Entries().Where(entry => entry.Name.Contains(part)).SelectMany(entry => ClipsOf(entry.Value))];

    /// <summary>
    /// Null and unknown types give an empty list, not an error. For sides, the left clips come
    /// before the right ones.
    /// </summary>
    private static IEnumerable<Clip> ClipsOf(object? animation) => animation switch
    {
        SpineAni one => [one.RefAni],
        SpineAniMultiple several => several.Animations,
        DirectionalAnimationDataBase sides => ClipsOf(sides.Left).Concat(ClipsOf(sides.Right)),
        _ => [],
    };

    private static bool Raises(Clip clip, string name) => clip.Events.Any(moment => moment.Name == name);

    /// <summary>
    /// With a mix of zero the pose is the clip's own from the start, not a blend. The returned
    /// puppet can be advanced further by the caller.
    /// </summary>
    private static Puppet At(Clip clip, float time)
    {
        var girl = World.Create("Girl").AddSkeleton(GirlRig.Data);
        girl.Player.Play(0, clip).MixDuration = 0;
        girl.Advance(time);
        return girl;
    }
}
