/*
 * Checks the layer that plays clips on the test doll: tracks, completion callbacks, sequences,
 * fades, bone followers and separated slots. The constructor prepares a one second hop that moves
 * the body and a quarter second blink that hides the face. Tests let time pass with Run, or with
 * RunUntil, whose result is the time that went by and is compared with the clips' lengths. In the
 * shared calls counter, callbacks that must stay silent add 10 or 100, so a wrong total tells
 * which one ran.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Tests;

public class AnimationPlayerTests : Doll
{
    private readonly SpineAnimationsController controller;
    private readonly SpineAni hop;
    private readonly SpineAni blink;
    private int calls;

    public AnimationPlayerTests()
    {
        controller = new SpineAnimationsController(Puppet);
        hop = new SpineAni(Rig.Clip("hop", 1, clip => clip.At(1, Move("body", 2, 1))), AnimationTrack.Full);
        blink = new SpineAni(Rig.Clip("blink", 0.25f, clip => clip.Hide(0, "face")), AnimationTrack.Emotion);
    }

    [GameFact]
    public void A_tracks_speed_reaches_what_is_played_but_not_what_is_repeated()
    {
        var track = controller.GetTrackByIndex(0);
        track.setTimeScale(0.5f);
        Assert.Equal(0.5f, controller.PlayAnimation(hop, true).TimeScale);
        var fast = controller.PlayAnimationWithTimescale(hop, true, 2);
        // The pause holds the entry at time 0 for the whole second. Continuing gives it the
        // track's 0.5, although it was started with 2.
        track.pause();
        Run(1);
        track.continueT();
        Assert.Equal((0, 0.5f), (fast.TrackTime, fast.TimeScale));

        // Zero repeats play nothing and return null.
        Assert.Null(controller.PlayAnimation(hop, 0));
        controller.PlayAnimation(hop, 3)!.Completed += _ => calls++;
        // Three one second hops take 3 seconds, where the track's 0.5 would have made it 6.
        Assert.Equal(3, RunUntil(() => calls == 1), 0.02f);
    }

    [GameFact]
    public void Resetting_a_track_from_its_own_completion_restores_the_slots_and_leaves_it_usable()
    {
        // The body is emptied first so that the reset has a slot to restore besides the face that
        // the blink hides.
        Skeleton.SetAttachment("body", null);
        controller.PlayAnimation(blink, false).Completed += _ => controller.ResetTrack(controller.GetTrackByIndex(1));
        Run(0.5f);
        Assert.Equal(("body", "smile"), (Showing("body"), Showing("face")));
        controller.AddToPlaySequence(blink, false, 0).Completed += _ => calls++;
        Assert.Equal(0.25f, RunUntil(() => calls == 1), 0.04f);
    }

    [GameFact]
    public void An_animator_calls_back_once_and_never_for_what_was_stopped_or_replaced()
    {
        var animator = Puppet.Owner.Add(new SpineAnimator());
        animator.PlayAnimation(controller, hop, false, () => calls += 100);
        animator.StopAnimation(animator.PlayAnimation(controller, blink, true, () => calls += 10).track);
        animator.PlayAnimation(controller, hop, true, () => calls++);
        // This covers three full loops of the last hop, yet its callback comes once. The replaced
        // hop would have added 100 and the stopped blink 10.
        Run(3.5f);
        Assert.Equal(1, calls);
        Assert.Empty(Logged);
    }

    [GameFact]
    public void Sequences_call_back_after_the_slowest_even_when_one_was_restarted()
    {
        var player = Puppet.Owner.Add(new SpineAnimationsSequencePlayer());
        var hops = new SpineAnimationsSequence(Puppet, hop, hop);
        player.PlaySequences([new SpineAnimationsSequence(Puppet, blink, blink, blink), hops], () => calls++);
        // Three blinks last 0.75 seconds and two hops last 2, so the callback waits for the hops.
        Assert.Equal(2, RunUntil(() => calls > 0), 0.05f);

        player.PlaySequences(hops, () => calls += 10);
        Run(0.5f);
        player.PlaySequences(hops, () => calls++);
        // The restart gives the full 2 seconds again. Had the dropped callback come, it would have
        // ended this wait after about 1.5.
        Assert.Equal(2, RunUntil(() => calls > 1), 0.05f);
        Run(2);
        Assert.Equal(2, calls);
    }

    [GameFact]
    public void A_second_fade_silences_the_first()
    {
        var (fade, entry) = (new SpineTrackAlphaAnimation(), controller.PlayAnimation(hop, true));
        fade.PlayAnimation(entry, 0, 1, 0.5f, () => calls += 10);
        fade.PlayAnimation(entry, 1, 0.25f, 0.2f, () => calls++);
        Run(1);
        Assert.Equal((1, 0.25f), (calls, entry.Alpha));
    }

    /// <summary>
    /// The hop carries the bone by 2 across and 1 up. The rider goes from x 10 to 12, or to 8 when
    /// reversed, and from y 5 to 6 in both cases, so only x is mirrored.
    /// </summary>
    [GameTheory]
    [InlineData(false, 12)]
    [InlineData(true, 8)]
    public void A_follower_moves_by_as_much_as_its_bone(bool reversed, float x)
    {
        var rider = World.Create("Rider").At(10, 5, 3);
        rider.Add(new BonePositionChangeFollower { reversed = reversed }).StartBoneFollowing(rider, Puppet, "face");
        controller.PlayAnimation(hop, false);
        Run(1.1f);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, 6, 3), rider.Position), 0.001f);
    }

    [GameFact]
    public void Separated_parts_follow_the_slot_order_and_go_away_on_reset()
    {
        var group = Puppet.Owner.Add(new SortingGroup());
        var splitter = new SpineRuntimeSlotsSeparator { skeletonAnimation = Puppet, sortingGroup = group };
        var data = new SpineSlotsSeparationData
        {
            defaultRenderPartLocalPos = new Vector3(0, 0, 1),
            slotsToSeparate = [new("face", orderInLayer: 7), new("wing"), new("tail", new Vector3(0, 0, -0.1f))],
        };
        splitter.SeparateSlots(data, true);
        // Separating again must replace the parts, not add a second set.
        splitter.SeparateSlots(data, true);
        Assert.Equal(
            [("default", 1, 0), ("tail", -0.1f, 0), ("face", -0.002f, 7)],
            Puppet.Owner.Children.Select(part => (part.Name, part.LocalPosition.Z, part.Get<Renderer>().sortingOrder)));
        Assert.False(group.Enabled);
        Assert.Contains("Slot not found: wing", Logged);

        splitter.ResetSeparator();
        Assert.Empty(Puppet.Owner.Children);
        Assert.True(group.Enabled);
    }
}
