/*
 * Pins down the order in which the engine calls components back as objects are created, switched,
 * destroyed, carried across scenes and shut down, with one test of how reparenting treats poses.
 * Recorder components write each callback into one shared list, and a test drives frames and
 * compares the list with an expected string. Expect empties the list after comparing, so a later
 * Expect sees only what came since.
 */
namespace Moonvale.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [GameFact]
    public void A_template_wakes_whole_inside_the_spawning_call_and_starts_before_its_first_update()
    {
        // The whole tree is built inside the delegate, and the list is still empty just before it
        // returns. Callbacks begin once Spawn has the finished root, which is why a's creation
        // already counts two children.
        World.Spawn(() =>
        {
            var root = new SceneObject("a").With(Probe("a", create: self => calls.Add($"{self.Owner.Children.Count}")));
            root.Child("b").Add(Probe("b"));
            root.Child("hidden").Inactive().Add(Probe("hidden"));
            Assert.Empty(calls);
            return root;
        });
        // The number 2 is a's child count, added by its own callback. The hidden object is
        // inactive and so is not even created.
        Expect("a.create 2 a.enable b.create b.enable");

        Step();
        Expect("a.start b.start a.update b.update a.late b.late");
    }

    [GameFact]
    public void Creation_is_reentrant_and_run_order_goes_first()
    {
        // The early recorder is added second, but its order of -1 puts it first. Inner is created
        // from within outer's creation, so its create and enable come between outer's create and
        // outer's enable.
        World.Spawn(() => new SceneObject("outer").With(
            Probe("outer", create: _ => World.Create("inner").Add(Probe("inner"))),
            new Recorder("early", calls, order: -1)));
        Expect("early.create early.enable outer.create inner.create inner.enable outer.enable");
    }

    [GameFact]
    public void An_object_destroyed_while_being_created_never_starts()
    {
        var doomed = World.Create("a").With(Probe("a", create: self => self.Owner.Destroy()));
        // Destroy is deferred: the object still exists when the creating call returns and is gone
        // after the steps. It was not enabled, so no disable is heard.
        Assert.True(doomed.Exists());
        Step(2);
        Expect("a.create a.destroy");
        Assert.False(doomed.Exists());
    }

    [GameFact]
    public void An_update_may_destroy_or_throw_without_upsetting_the_others()
    {
        // Declared ahead because a's update refers to it. The variable is captured, not its value,
        // so it must be set before the first step.
        SceneObject victim = null!;
        World.Create("a").Add(Probe("a", update: _ => victim.DestroyNow()));
        victim = World.Create("b").With(Probe("b"));
        World.Create("c").Add(Probe("c", update: _ => throw new InvalidOperationException()));
        World.Create("d").Add(Probe("d"));
        Step();
        // Four objects give eight create and enable entries and then four starts, so the updates
        // begin at index 12. The victim b has started but gets no update, and c's exception does
        // not keep d from its own.
        Assert.Equal(["a.update", "b.disable", "b.destroy", "c.update", "d.update"], calls[12..17]);
        ExpectFaults(1);
    }

    [GameFact]
    public void Switching_off_and_on_within_a_frame_gives_one_update_and_no_second_start()
    {
        var thing = World.Create("a").With(Probe("a"));
        Step();
        calls.Clear();
        thing.SetActive(false);
        thing.SetActive(true);
        Step();
        // Both switches call back at once, but the object is not created or started again.
        Expect("a.disable a.enable a.update a.late");
    }

    [GameTheory]
    [InlineData("disable", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    public void Routines_die_with_deactivation_and_awaits_with_destruction(
        string fate, bool routineEnds, bool awaitEnds)
    {
        // The routine and the await both last 0.5 s, so nothing may arrive by 0.4 s and whatever
        // survives must arrive by 0.5 s. Disabling the component ends neither, deactivating its
        // owner ends the routine, and destroying the owner ends both.
        var probe = World.Create("a").Add(Probe("a"));
        probe.StartRoutine(Steps());
        _ = Awaiting();
        Assert.Contains("began", calls);

        probe.Enabled = false;
        // True only for "disable", so the "destroy" case is deactivated before it is destroyed.
        probe.Owner.SetActive(fate == "disable");
        if (fate == "destroy")
        {
            probe.Owner.Destroy();
        }

        Run(0.4f);
        Assert.DoesNotContain("routine", calls);
        Run(0.1f);
        Assert.Equal((routineEnds, awaitEnds), (calls.Contains("routine"), calls.Contains("await")));

        IEnumerator<Wait> Steps()
        {
            calls.Add("began");
            yield return Wait.Seconds(0.5f);
            calls.Add("routine");
        }

        async Task Awaiting()
        {
            await probe.Delay(0.5f);
            calls.Add("await");
        }
    }

    [GameFact]
    public void A_held_load_with_nothing_to_prepare_rests_at_nine_tenths_at_once_then_replaces_all_but_kept_objects()
    {
        World.Create("old").Add(Probe("old"));
        var kept = World.Create("kept");
        kept.KeepAcrossScenes();
        // The recipe must be registered under its number before LoadAsync asks for it.
        SceneLoader.Register(new SceneRecipe(1, "Next", scene => scene.Add("new").Add(Probe("new"))));
        SceneLoader.Loaded += scene => calls.Add(scene.Name);

        var load = SceneLoader.LoadAsync(1);
        // While activation is held back, progress rests at 0.9 and the old scene stays, however
        // long the wait.
        load.AllowActivation = false;
        Step();
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        Run(1);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        calls.Clear();
        load.AllowActivation = true;
        Step();
        // A single frame does the whole exchange: the old object goes, the new one is created,
        // Loaded is raised with the scene's name, and then the new object has its first start and
        // update.
        Expect("old.disable old.destroy new.create new.enable Next new.start new.update new.late");
        Assert.True(kept.ActiveInTree);
    }

    [GameFact]
    public void Quitting_calls_back_before_the_last_save_and_flushes_after_it()
    {
        World.Create("a").Add(Probe("a"));
        // Flushing is subscribed before LastSave, so the order found below comes from the engine
        // and not from the order of subscription.
        Engine.Flushing += () => calls.Add("flush");
        Engine.LastSave += () => calls.Add("save");
        calls.Clear();
        Engine.Quit();
        Expect("a.quit a.disable a.destroy save flush");
    }

    [GameFact]
    public void Reparenting_keeps_the_world_pose_and_survives_a_scale_of_zero()
    {
        var parent = World.Create("parent").At(3, 1).Scaled(2).Turned(90);
        var child = World.Create("child").At(5, 1, 2).Turned(-30);
        child.SetParent(parent);
        // Moving under a parent that is shifted, doubled and turned must not change the world
        // pose. The angle of -30 is read back as 330.
        Assert.True(Maths.Near(new Vector3(5, 1, 2), child.Position));
        Assert.Equal(330, child.Euler.Z, 0.01f);

        // A depth scale of zero has no inverse, so the world depth of 9 cannot be turned into a
        // local one. On the plane, the offset of 4 from the parent becomes 2 once the scale drops
        // from 2 to 1, which gives x = 5; depth is expected to be 2, not 9.
        parent.LocalScale = new Vector3(2, 2, 0);
        child.Position = new Vector3(7, 1, 9);
        parent.LocalScale = Vector3.One;
        Assert.True(Maths.Near(new Vector3(7 - 2, 1, 2), child.Position));
    }

    private Recorder Probe(string name, Action<Recorder>? create = null, Action<Recorder>? update = null) =>
        new(name, calls, create, update);

    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    /// <summary>
    /// The name is noted before the delegate runs, so whatever the delegate causes is listed after
    /// the callback that caused it, and a callback that throws is still on record.
    /// </summary>
    private sealed class Recorder(
        string name,
        List<string> calls,
        Action<Recorder>? create = null,
        Action<Recorder>? update = null,
        int order = 0) : Component
    {
        public override int RunOrder => order;

        protected override void OnCreate() => Note("create", create);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update", update);

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnQuit() => Note("quit");

        private void Note(string callback, Action<Recorder>? then = null)
        {
            calls.Add($"{name}.{callback}");
            then?.Invoke(this);
        }
    }
}
