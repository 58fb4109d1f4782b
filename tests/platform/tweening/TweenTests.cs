/*
 * Checks the timing, order and final values of tweens, sequences and keyframe animators on scene
 * objects. Each test starts tweens on an object, runs the clock and compares positions with
 * worked-out values, while callbacks note their names in a list whose order is checked too. Some
 * tests change time, activity or ownership midway to see which tweens go on.
 */
namespace Moonvale.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject thing = World.Create("Thing");
    private readonly List<string> calls = [];

    /// <summary>
    /// A pass takes 0.5 s, and a ping-pong counts there and back as one, so two take 2 s. Repeats
    /// are raised between passes, not after the last: four passes give three.
    /// </summary>
    [GameTheory]
    [InlineData(false, 1, 0.5f, "done")]
    [InlineData(false, 3, 1.5f, "0.7 0.7 done")]
    [InlineData(true, 1, 1, "0.7 done")]
    [InlineData(true, 2, 2, "0.7 0.1 0.7 done")]
    public void Loops_count_passes_and_ping_pongs_round_trips(bool pingPong, int count, float seconds, string expected)
    {
        var tween = Tween.MoveX(thing.At(x: 0.1f), 0.7f, 0.5f).Ease(Easing.BackOut).OnComplete(Note("done"));
        tween.OnRepeat(() => calls.Add(FormattableString.Invariant($"{thing.Position.X}")));
        _ = pingPong ? tween.PingPong(count) : tween.Loop(count);

        Assert.Equal(seconds, RunUntil(() => !Tween.IsRunning(tween.Id)), 0.001f);
        Assert.Equal(expected, string.Join(' ', calls));
        // Compared exactly: although BackOut overshoots on the way, the end must be the target
        // itself and not a value near it.
        Assert.Equal(pingPong ? 0.1f : 0.7f, thing.Position.X);
    }

    [GameFact]
    public void Tweens_of_no_length_complete_in_the_next_frame_and_endless_ones_do_not_hang_it()
    {
        Tween.Scale(thing, 2, 0).OnComplete(Note("done"));
        // An endless tween of no length would need infinitely many passes to use up a frame, so
        // the step must give up on it and return.
        Tween.MoveX(thing, 1, 0).PingPong();
        Assert.Empty(calls);

        Step();

        Assert.Equal(["done"], calls);
        Assert.Equal(new Vector3(2), thing.LocalScale);
    }

    [GameFact]
    public void A_delayed_tween_starts_from_where_the_object_is_by_then_and_leaves_other_axes_alone()
    {
        // The tween wakes at 1 s and sets out from y = 6, where the object was put meanwhile. Half
        // a second later it is halfway to 10, at 8.
        Tween.MoveLocalY(thing, 10, 1).Delay(1).Unscaled();
        Tween.After(thing, 0.1f, Note("scaled"));
        // Stops scaled time, so the callback due after 0.1 s is not called, while the unscaled
        // tween goes on.
        Time.Scale = 0;
        Run(0.5f);

        thing.At(x: 3, y: 6);
        Run(1);

        Assert.True(Maths.Near(new Vector3(3, 8, 0), thing.Position), $"{thing.Position}");
        Assert.Empty(calls);
    }

    [GameFact]
    public void Paused_tweens_wait_and_cancelled_or_orphaned_ones_never_complete()
    {
        var paused = Tween.MoveX(thing, 1, 1).OnComplete(Note("paused")).Id;
        var cancelled = Tween.MoveY(thing, 1, 1).OnComplete(Note("cancelled")).Id;
        var doomed = World.Create("Doomed");
        Tween.After(doomed, 1, Note("orphan"));
        Run(0.5f);

        Tween.Pause(thing);
        // Passed by reference because cancelling also resets the id to none, as checked below.
        Tween.Cancel(ref cancelled);
        doomed.Destroy();
        Run(2);
        // A paused tween still counts as running.
        Assert.True(Tween.IsRunning(thing) && cancelled.IsNone && !Tween.IsRunning(doomed));
        Tween.Resume(paused);

        // Only the half second left at the pause remains; the two seconds spent waiting do not
        // count.
        Assert.Equal(0.5f, RunUntil(() => !Tween.IsRunning(thing)), 0.001f);
        Assert.Equal(["paused"], calls);
        Assert.Equal(0.5f, thing.Position.Y, 0.001f);
    }

    [GameFact]
    public void A_completion_finds_its_twins_arrived_and_may_cancel_start_and_throw()
    {
        Tween.MoveX(thing, 1, 0.2f).OnComplete(() =>
        {
            // Both tweens end in the same frame, and the positions are set before any completion
            // is called, so y is already 1.
            calls.Add($"y {thing.Position.Y}, running {Tween.IsRunning(thing)}");
            // The twin has arrived but its completion has not been called yet; cancelling here
            // drops it, so "twin" is missing from the list.
            Tween.Cancel(thing);
            Tween.After(thing, 0, Note("next"));
            // The exception counts as one fault and must not lose the follow-up that was just
            // started.
            throw new InvalidOperationException();
        });
        Tween.MoveY(thing, 1, 0.2f).OnComplete(Note("twin"));
        ExpectFaults(1);

        Run(1);

        Assert.Equal(["y 1, running False", "next"], calls);
    }

    [GameFact]
    public void A_sequence_plays_its_steps_in_turn_and_can_repeat()
    {
        Tween.Sequence(
            thing,
            Tween.MoveX(thing, 2, 0.5f).OnComplete(Note("out")),
            Tween.MoveX(thing, 1, 0.5f).Delay(0.5f).OnComplete(Note("back"))).Loop(2).OnComplete(Note("done"));

        // One pass lasts 1.5 s: half a second out to 2, half a second of delay, half a second back
        // to 1. The sixth sample falls on the end of the first pass, where x is back at its start
        // of 0; after the last pass it stays at 1.
        Assert.All([1, 2, 2, 2, 1.5f, 0, 1, 2, 2, 2, 1.5f, 1], (float x) =>
        {
            Run(0.25f);
            Assert.Equal(x, thing.Position.X, 0.001f);
        });
        Assert.Equal(["out", "back", "out", "back", "done"], calls);
    }

    [GameFact]
    public void Rotation_takes_the_short_way_and_a_turn_goes_all_the_way_round()
    {
        var wheel = World.Create("Wheel");
        Tween.RotateZ(thing.Turned(10), 330, 1);
        Tween.Turn(wheel, Vector3.UnitZ, -360, 2);

        Run(0.5f);

        // From 10 to 330 the short way is 40 degrees backwards, so halfway is -10. The turn has
        // done a quarter of -360, which reads as 270.
        Assert.Equal(-10, thing.LocalEuler.Z, 0.01f);
        Assert.Equal(270, wheel.LocalEuler.Z, 0.01f);
    }

    [GameFact]
    public void An_animator_raises_events_once_per_pass_and_moves_on_to_the_next_state()
    {
        var animator = thing.Add(new Animator(
            new KeyframeClip("open", 1).MoveX(thing, (0, 4), (0.5f, 4), (1, 8)).Event(0.3f, Note("chime")).Then("idle"),
            new KeyframeClip("idle", 0.5f).Event(0.5f, Note("end")).Event(0, Note("start")).Looping()));
        // The first state's pose is applied as soon as the animator is added, before any frame.
        Assert.Equal(4, thing.Position.X);

        Run(0.75f);
        Assert.Equal(("open", 6), (animator.State, MathF.Round(thing.Position.X, 3)));
        // At 1.65 s in all, open has ended at 1 s and idle is 0.15 s into its second pass, so
        // "start" is heard twice. Idle does not key the position, which stays at 8.
        Run(0.9f);
        Assert.Equal(("idle", 8), (animator.State, thing.Position.X));
        Assert.Equal(["chime", "start", "end", "start"], calls);

        thing.SetActive(false);
        thing.SetActive(true);
        // Switching the object off and on brings the animator back to its first state.
        Assert.True(animator.IsIn("open"));
    }

    /// <summary>
    /// Returns a delegate, so the name is noted when the tween calls it and not while the tween is
    /// being set up.
    /// </summary>
    private Action Note(string call) => () => calls.Add(call);
}
