/*
 * Plays whole toy visits in a simulated room: a girl is dropped on a toy, strolls in or is
 * refused, stays, and gets back to the floor. Tests that need a toy build it in the sofa's place
 * through Plain or WalkIn, which return the spawned toy, so this comes before she is dropped or
 * sent walking. The driver then moves time on while the asserts read the toy's state, her position
 * and the clock. AssertFree ends the visits that must leave no tie between the two.
 */
using static Moonvale.Tests.TestToys;

namespace Moonvale.Tests;

public sealed class ToyBaseTests
{
    [GameFact]
    public void A_dropped_girl_jumps_in_stays_her_time_and_jumps_back_to_the_floor() => WithGirl((game, girl) =>
    {
        var toy = Plain();
        // Read before the drag, since a girl held over the toy swells it and the assert below
        // wants the ratio.
        var restingScale = toy.Owner.Scale.X;
        game.Press(girl).MoveTo(toy).Wait(0.5f);
        Assert.Equal(1.1f, toy.Owner.Scale.X / restingScale, 0.01f);

        game.Release();
        // The bounds fit a jump of 1 / jumpTimeSpeed seconds: at the 1.5 that a plain toy has,
        // about 0.67.
        Assert.InRange(game.SecondsUntil(() => toy.State == ToyState.Equipped), 0.6f, 0.75f);
        Assert.Equal(0, Vector3.Distance(toy.toySnapPosition.Position, girl.Owner.Position), 0.01f);
        // Ten degrees is the tilt that Perch gives the toy.
        Assert.Equal(10, girl.Owner.Euler.Z, 0.5f);

        Assert.Equal(5, game.SecondsUntil(() => toy.State == ToyState.Removing), 0.05f);
        game.WaitUntil(() => toy.State == ToyState.Removed);
        Assert.Equal(RoomBase.GetYFromZ(girl.Owner.Position.Z), girl.Owner.Position.Y, 0.01f);
        AssertFree(toy, girl);
        game.Step();
        Assert.False(toy.EquipToy(girl, false), "Her cooldown starts again as she leaves.");
    });

    [GameFact]
    public void A_tap_sparkles_and_only_a_swipe_gets_her_out_to_be_carried_again() => WithGirl((game, girl) =>
    {
        var toy = Plain();
        game.Drag(girl, toy).WaitUntil(() => toy.State == ToyState.Equipped).Tap(girl);
        Assert.True(game.Has("Toy sparkle"));
        // The same way out taken slowly, over 1.5 seconds, must not count as a swipe.
        game.Drag(girl, Target.InWorld(X + 1.5f, 3), seconds: 1.5f);
        Assert.Equal(ToyState.Equipped, toy.State);

        game.Swipe(girl, new Vector2(300, 0));
        Assert.InRange(game.SecondsUntil(() => girl.toy is null), 0.4f, 0.75f);
        game.Press(girl).Step();
        Assert.Equal(CharacterState.Dragging, girl.State);
    });

    [GameFact]
    public void A_girl_picked_up_at_the_back_of_the_room_can_be_carried_past_a_toy() => WithGirl((game, girl) =>
    {
        // She starts five to the right of the toy and is carried to four left of it, so her path
        // has to cross its place.
        game.StandGirl(girl.GirlType, X + 5, z: 1.85f);
        Plain();
        game.Press(girl).MoveTo(Target.InWorld(X - 4, 3), seconds: 1).Wait(0.3f);
        Assert.Equal(X - 4, girl.Owner.Position.X, 0.1f);
    });

    [GameFact]
    public void Only_a_girl_who_is_free_enters_by_herself() => WithGirl((game, girl) =>
    {
        var toy = Plain();
        CharacterState[] taken = [CharacterState.Walking, CharacterState.StopForFood, CharacterState.Teleported];
        CharacterState[] refused =
            [CharacterState.WaitingForFood, CharacterState.Talking, CharacterState.InBed, CharacterState.Dragging];
        foreach (var state in taken.Concat(refused))
        {
            // Each round starts with an empty toy and no cooldown, so a refusal can come only from
            // the state under test.
            toy.TryForceRemove();
            game.Step();
            girl.coolDownTimer.Reset();
            girl.SetState(state);
            toy.OnTriggerEnter(girl.girlCollider!);
            // The state stands on both sides so that a failure names it.
            Assert.Equal((state, taken.Contains(state)), (state, toy.Girl == girl));
            girl.SetState(CharacterState.Walking);
        }
    });

    /// <summary>
    /// The starts are offsets from the toy's X: one on its left, one level with it and one on its
    /// right.
    /// </summary>
    [GameTheory]
    [InlineData(-2, false)]
    [InlineData(0, true)]
    [InlineData(1.7f, false)]
    public void A_stroller_walks_in_at_an_even_pace_and_back_out(float from, bool noJump) => WithGirl((game, girl) =>
    {
        var toy = WalkIn(new ToyBase { walkingRemove = true, notUseJumpAfterWalk = noJump, timeInToy = 1 });
        StrollIn(game, toy, girl, from);
        var (start, fastest) = (girl.Owner.Position, 0f);
        game.Stepped += () => fastest = MathF.Max(fastest, girl.rb.Velocity.Length());

        game.WaitUntil(() => toy.State == ToyState.Equipped, within: 3);
        Assert.Equal((noJump ? toy.WalkingEndPosition : toy.toySnapPosition).Position, girl.Owner.Position);
        Assert.InRange(fastest, 1.5f, 4.2f);

        game.WaitUntil(() => toy.State == ToyState.Removed, within: 6);
        // Height is flattened out, so this compares only her place on the floor with where the
        // walk in began.
        Assert.Equal(0, (girl.Owner.Position - start).WithY(0).Length(), 0.06f);
        AssertFree(toy, girl);
    });

    /// <summary>
    /// Crosses the walk in and the walk out with both ways of ending one early.
    /// </summary>
    [GameTheory]
    [InlineData(ToyState.Equipping, true)]
    [InlineData(ToyState.Equipping, false)]
    [InlineData(ToyState.Removing, true)]
    [InlineData(ToyState.Removing, false)]
    public void A_walk_stuck_or_cut_short_frees_her_once(ToyState during, bool stuck) => WithGirl((game, girl) =>
    {
        var toy = WalkIn(new CountingToy { walkingRemove = true, notUseJumpAfterWalk = true, timeInToy = 0.2f });
        StrollIn(game, toy, girl, from: -2);
        game.WaitUntil(() => toy.State == during);
        if (stuck)
        {
            // A kinematic body no longer moves by its velocity, so she makes no headway and the
            // toy has to give up after about a second.
            girl.rb.IsKinematic = true;
            Assert.InRange(game.SecondsUntil(() => girl.toy is null), 0.9f, 1.1f);
        }
        else
        {
            Assert.True(RoomBase.instance.GirlsManager.MoveAnimalOnscreen(girl.GirlType, playParticles: false));
        }

        AssertFree(toy, girl);
        game.Wait(1);
        // The extra second gives a leftover walk time to end as well, which would make the count
        // two.
        Assert.Equal((ToyState.Empty, 1), (toy.State, toy.Releases));

        // The next visit begins with a drop, which no old walk may take over.
        game.Drag(girl, toy).WaitUntil(() => toy.State == ToyState.Equipped, within: 1);
        // A walk would have ended at WalkingEndPosition here, as this toy does not jump after one;
        // the snap position proves the drop's own jump.
        Assert.Equal(0, Vector3.Distance(toy.toySnapPosition.Position, girl.Owner.Position), 0.01f);
    });

    [GameFact]
    public void A_custom_jump_out_lands_on_its_mark_and_leaves_the_toys_own_jump_alone() => WithGirl((game, girl) =>
    {
        var toy = WalkIn(new ToyBase { useCustomJumpForGirlRemove = true, customJumpTimeSpeed = 4 });
        game.Drag(girl, toy).WaitUntil(() => toy.State == ToyState.Removing);
        // At a custom speed of 4 the jump takes about 1 / 4 = 0.25 seconds.
        Assert.InRange(game.SecondsUntil(() => toy.State == ToyState.Removed), 0.2f, 0.32f);
        Assert.Equal(toy.WalkingEndPosition.Position, girl.Owner.Position);
        // The custom values serve one jump only and must not be written over the toy's own.
        Assert.Equal((2, 1.5f), (toy.jumpHeight, toy.jumpTimeSpeed));
    });

    [GameFact]
    public void A_reaction_reports_the_end_of_the_clip_it_drew_unless_another_replaces_it() => WithGirl((game, girl) =>
    {
        var reaction = girl.Owner.Add(new ToyReactionAnimation());
        var ended = new List<int>();
        girl.SetState(CharacterState.InToy);
        for (var i = 0; i < 5; i++)
        {
            // A for loop shares one i among its lambdas; the copy keeps a late callback from
            // reporting a later round.
            var number = i;
            // Replaced at once by the next call, so its -1 must never reach the list.
            reaction.PlayReactionAnimation(girl, girl.animList.animationsData.Silly, () => ended.Add(-1));
            reaction.PlayReactionAnimation(girl, girl.animList.animationsData.Happy, () => ended.Add(number));
            game.WaitUntil(() => !reaction.AnimationPlaying(), within: 6);
        }

        Assert.Equal([0, 1, 2, 3, 4], ended);
    });

    private static ToyBase Plain() => Unlock(UnlockableItemType.Sofa, builder => builder.Perch(new ToyBase()));

    private static T WalkIn<T>(T toy)
        where T : ToyBase => Unlock(UnlockableItemType.Sofa, builder => builder.Perch(toy, walkIn: new(X: 0.5f)));

    /// <summary>
    /// Sends her straight towards the back, with X unchanged, so that she meets the toy on her way.
    /// Returns while the walk in is still going on, which lets callers measure it or cut it short.
    /// </summary>
    private static void StrollIn(GameDriver game, ToyBase toy, GirlBehaviour girl, float from)
    {
        game.StandGirl(girl.GirlType, X + from, z: 0.3f).SetWalkstate();
        girl.destination = new Vector2(X + from, 1.85f);
        game.WaitUntil(() => toy.State == ToyState.Equipping, within: 2);
    }

    /// <summary>
    /// Checks both ends of the link, then what a visit changes on the way: her physics, the
    /// collision between the two, the toy's hover collider and her tilt.
    /// </summary>
    private static void AssertFree(ToyBase toy, GirlBehaviour girl)
    {
        Assert.Null(girl.toy);
        Assert.Null(toy.Girl);
        Assert.False(toy.IsWalkingGirl || girl.rb.IsKinematic || girl.girlCollider!.Ignores(toy.toyCollider));
        Assert.True(girl.rb.UsesGravity && toy.Hover!.Owner.Get<Collider2D>().Enabled);
        Assert.Equal(0, girl.Owner.Euler.Z);
    }

    /// <summary>
    /// Counts the calls to EndRemove, as a second release would not show in the toy's state.
    /// </summary>
    private sealed class CountingToy : ToyBase
    {
        public int Releases { get; private set; }

        public override void EndRemove()
        {
            Releases++;
            base.EndRemove();
        }
    }
}
