/*
 * Takes the portal through its saved stages: a box that taps open, a portal locked until two girls
 * are scanned, and a portal switched on that sends a girl into the portal jumper. Tests that begin
 * further along write the stage into device.Saved before the first device.Play. What one session
 * leaves in the saved data is what the next one starts from, so values are read there after a
 * session ends. ThePortal, LockPictures and Hums look into the world as it is at that moment and
 * so need a room that has been entered.
 */
using Moonvale.Content;
using Moonvale.Toys.Portal;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The portal, from its box to the gate into the portal jumper.</summary>
public sealed class PortalJourneys : IDisposable
{
    /// <summary>
    /// The stage is saved as 0 for the box, 1 for the locked portal and 2 for the portal switched
    /// on.
    /// </summary>
    private const string StateKey = Portal.PORTAL_STATE_SAVE_KEY;
    /// <summary>
    /// The second lock is the one Squirrel's scan opens, and the first is left for Sakura.
    /// </summary>
    private const string FirstLock = "locked_jumper_portal_toy_stateFirstLock";
    private const string SecondLock = "locked_jumper_portal_toy_stateSecondLock";

    private readonly Device device = new();

    /// <summary>
    /// Looked up anew at each use, as each session builds its own portal and a kept reference would
    /// point at the last one.
    /// </summary>
    private static Portal ThePortal => World.Find<Portal>()!;

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_first_girl_brings_a_box_that_five_taps_open_into_a_portal_locked_for_sakura_and_squirrel()
    {
        device.Play(game =>
        {
            game.EnterRoom();
            var camera = RoomBase.instance.CameraMovement.cameraToMove.Owner;
            var (before, farthest, width) = (camera.Position.X, camera.Position.X, RoomBase.instance.RoomWidthRight);
            // The camera may have turned back by the time it is checked, so its furthest point is
            // noted at every step.
            game.Stepped += () => farthest = MathF.Max(farthest, camera.Position.X);
            game.Nurse(FlowerGirl).Tap(game.Capsule(FlowerGirl)).WaitFor(ObjectNames.Portal).Wait(0.3f);
            var box = ThePortal.portalBox;
            // The box is still coming down, so this tap must not count towards the five.
            game.Tap(ThePortal.hoverFeedback!).Wait(0.3f);
            Assert.Equal((PortalBox.BoxState.MoveDown, 0), (box.BoxStateNow, box.DetectedClicksCount));

            game.WaitUntil(() => box.BoxStateNow == PortalBox.BoxState.Clicks, within: 3);
            Assert.True(farthest > before + 1, $"The camera went only as far as {farthest}.");
            Assert.True(RoomBase.instance.RoomWidthRight > width);
            // Two taps are too few to open the box, so the session ends with it still waiting.
            game.Tap(ThePortal.hoverFeedback!, times: 2, every: 0.7f).Wait(0.5f);
            Assert.Equal(2, box.DetectedClicksCount);
        });
        // Step 1 of the box is the one where it waits for taps.
        Assert.Equal("1", device.Saved[PortalBox.BOX_STATE_SAVE_KEY]);

        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(4.5f).Wait(1);
            // The box's step is saved but not its count, so the two taps of the last session are
            // gone and all five are needed again.
            Assert.Equal(0, ThePortal.portalBox.DetectedClicksCount);
            game.Tap(ThePortal.hoverFeedback!, times: 5, every: 0.7f).Wait(1.5f);
            Assert.False(ThePortal.portalBox.Exists());

            // Its confetti is still falling, though the box is gone.
            Assert.Contains(
                World.All<PortalBoxOpenEffects>().SelectMany(fx => fx.boxOpenedParticles), burst => burst.Count > 0);
            Assert.Equal(Portal.PortalState.LockedPortal, ThePortal.CurrentPortalState);
            Assert.Equal(
                ["SakuraGirl", "SquirrelGirl"],
                LockPictures().Select(picture => picture?.Name));

            // Not a girl while it is locked, and no shop in its first two seconds.
            game.Carry(game.Girl(FlowerGirl), ThePortal.hoverFeedback!).Wait(1.5f);
            Assert.NotEqual(CharacterState.InToy, game.Girl(FlowerGirl).State);
            // The waits of 1.5 s after the box opened and after the girl was carried put this tap
            // beyond the two seconds in which no shop opens.
            game.Tap(ThePortal.hoverFeedback!).Wait(0.5f);
            Assert.True(game.Has(ObjectNames.ShopPopup));
            // The names found are sorted, so the order in which the world lists the entries does
            // not matter. The expected names must therefore stand in alphabetical order.
            Assert.Equal(
                [ObjectNames.ShopEntry(SakuraGirl), ObjectNames.ShopEntry(SquirrelGirl)],
                World.All<ShopItemButtonPulsateAnim>().Where(entry => entry.IsPulsing).Select(entry => entry.Owner.Name)
                    .Order());
        });
        Assert.Equal("1", device.Saved[StateKey]);
        Assert.Contains("\"portalSpawnedTrackingDone\":1", device.Saved[PortalTracking.SAVE_KEY]);
    }

    // A child sees that the box wants tapping: it hops now and then while it waits, gives under each tap, and comes to
    // rest where it landed.
    [GameFact]
    public void The_waiting_box_hops_now_and_then_and_gives_under_each_tap()
    {
        // Stage 0 with the box at step 1 starts the visit with the box already on the ground and
        // waiting for taps.
        device.Saved.WithAdults(FlowerGirl).Set(StateKey, 0).Set(PortalBox.BOX_STATE_SAVE_KEY, 1);
        device.Play(game =>
        {
            game.EnterRoom().Carry(game.Girl(FlowerGirl), Target.InWorld(-5, 0.5f)).ScrollTo(4.5f);
            var animator = ThePortal.portalBox.portalAnimator;
            var player = animator.skeletonAnimation.Player;
            Clip? Playing() => player.Current(PortalAnimator.PORTAL_ANIMATIONS_TRACK_INDEX)?.Clip;
            // The matrices are copied into a new list, so a pose taken now stays as it was when
            // the skeleton moves on.
            List<Matrix3x2> Pose() => [.. animator.skeletonAnimation.Skeleton.Bones.Select(bone => bone.ToSkeleton)];
            // One hop is seen in many steps but is a single playback, so the set counts it once.
            var hops = new HashSet<ClipPlayback>();
            game.Stepped += () =>
            {
                if (player.Current(PortalAnimator.PORTAL_ANIMATIONS_TRACK_INDEX) is { } now
                    && now.Clip == PortalRig.BoxWaiting)
                {
                    hops.Add(now);
                }
            };

            // The time holds the first pause and two of the longest, so two hops fit even when the
            // box is at its slowest. The upper bound of four catches a box that hops without rest.
            game.Wait(PortalBox.MAX_INVITATION_WAIT * 2 + PortalBox.FIRST_INVITATION_WAIT);
            Assert.InRange(hops.Count, 2, 4);

            game.Tap(ThePortal.hoverFeedback!).Wait(0.1f);
            Assert.Same(PortalRig.BoxTapped, Playing());
            game.Wait(PortalRig.BoxTapped.Duration);
            var rest = Pose();
            // The pose at the end of the tap clip must equal the resting pose, or the box would
            // jump when the one gives way to the other. Wait(0) lets the new clip take hold before
            // the poses are compared.
            animator.PlayBoxOnGroundAnimation();
            game.Wait(0);
            Assert.Equal(Pose(), rest);
        });
    }

    [GameFact]
    public void The_box_takes_taps_all_over_as_drawn_down_to_where_it_stands_and_none_on_the_wall_above_it()
    {
        device.Saved.WithAdults(FlowerGirl).Set(StateKey, 0).Set(PortalBox.BOX_STATE_SAVE_KEY, 1);
        device.Play(game =>
        {
            // Away from it, as a girl who stands in front would rightly take the taps.
            game.EnterRoom().Carry(game.Girl(FlowerGirl), Target.InWorld(-5, 0.5f)).ScrollTo(4.5f).Wait(1);
            var box = ThePortal.portalBox;
            var (file, group) = (PortalRig.File, PortalRig.Box);
            // The top edge of the box as drawn, in the portal's own units, so the spots below
            // follow the art if it changes.
            var lid = Art.Origin(file, group).Y + Art.Sprite(file, group).Bounds.Max.Y;

            game.Tap(Point(0, lid + 0.4f), times: 3, every: 0.7f).Wait(0.5f);
            Assert.Equal(0, box.DetectedClicksCount);

            // Its base where it stands, its lower corners, its middle and just under its lid.
            var spots = new[] { (0f, -0.05f), (-1.2f, 0.3f), (1.2f, 0.6f), (0f, 1), (0.5f, lid - 0.3f) };
            // Each spot is paired with the count expected after its tap, 1 for the first and 5 for
            // the last.
            foreach (var (spot, count) in spots.Select((spot, i) => (spot, i + 1)))
            {
                game.Tap(Point(spot.Item1, spot.Item2)).Wait(0.7f);
                // The last tap opens the box, so its count is not compared there. That the box is
                // gone is checked after the loop instead.
                Assert.True(count == PortalBox.CLICKS_TO_DETECT_COUNT || box.DetectedClicksCount == count, $"{spot}");
            }

            game.Wait(1.5f);
            Assert.False(box.Exists());
            Assert.Equal(Portal.PortalState.LockedPortal, ThePortal.CurrentPortalState);
        });
        // Step 2 of the box stands for a box that has been opened.
        Assert.Equal("2", device.Saved[PortalBox.BOX_STATE_SAVE_KEY]);

        // A point in the portal's own units, where the depth it stands at draws it.
        static Target Point(float x, float y)
        {
            var at = Vector3.Transform(new Vector3(x, y, 0), ThePortal.Owner.LocalToWorld);
            return Target.InWorld(at.X, at.Y);
        }
    }

    [GameFact]
    public void Squirrel_and_then_sakura_are_scanned_and_the_portal_switches_on_with_its_prize_and_counts_as_a_game()
    {
        // The adults are two pairs to merge: fox and forest bring Squirrel, flower and water bring
        // Sakura. The portal starts locked, with its box already opened.
        device.Saved.WithAdults(FlowerGirl, WaterGirl, FoxGirl, ForestGirl).WithToys(ObjectNames.MatchingMachine)
            .Set(StateKey, 1).Set(PortalBox.BOX_STATE_SAVE_KEY, 2);
        device.Play(game =>
        {
            game.EnterRoom();
            var games = TrackingManager.inst!.mainRoomMinigamesLocksData!;
            // Taken before either scan, so that the portal jumper shows up later as exactly one
            // more game.
            var counted = games.GetUnlockedGamesCount();
            game.Merge(FoxGirl, ForestGirl).Hatch(SquirrelGirl);
            // The left slot now shows Squirrel, where a freshly locked portal shows Sakura.
            Assert.Equal("SquirrelGirl", LockPictures()[0]?.Name);
            var squirrel = game.Girl(SquirrelGirl);
            // She walks again once her scan is over, and her place then shows that it was done at
            // the portal.
            game.WaitUntil(() => squirrel.State == CharacterState.Walking, within: 8);
            Assert.InRange(squirrel.Owner.Position.X, 3.5f, 5.5f);
            Assert.Equal(1, SavedInt(SecondLock));
            Assert.Equal(0, SavedInt(FirstLock));

            game.Merge(FlowerGirl, WaterGirl).Hatch(SakuraGirl);
            game.WaitUntil(() => ThePortal.CurrentPortalState == Portal.PortalState.UnlockedPortal, within: 10);
            // The stage changes before the switch-on has played out, so the screen and its prize
            // are looked at only after the animation is complete.
            game.WaitUntil(() => ThePortal.unlockedPortal.TurnOnPortalAnimationCompleted, within: 4);
            Assert.Equal(PortalPieces.CatPicture, ThePortal.unlockedPortal.portalScreen.ShownImage);
            Assert.Equal(counted + 1, games.GetUnlockedGamesCount());
            Assert.True(games.PortalJumperUnlocked());
        });
        Assert.Equal("2", device.Saved[StateKey]);
        Assert.Equal("1", device.Saved[PortalAnimator.PORTAL_FIRST_TURNED_ON_ANIMATION_KEY]);
        Assert.Equal("1", device.Saved[PortalRig.FirstSwitchOn + "_spine_event_particles_played"]);
    }

    [GameFact]
    public void A_scan_left_unfinished_is_done_again_at_the_next_visit_with_her_brought_to_the_portal()
    {
        // Squirrel is grown but her lock is not saved as open, which is how an interrupted scan
        // looks to the next visit.
        device.Saved.WithAdults(FlowerGirl, SquirrelGirl).Set(StateKey, 1).Set(PortalBox.BOX_STATE_SAVE_KEY, 2);
        device.Play(game =>
        {
            // Two steps are too short for a walk, so finding her in the toy already means that she
            // was put there.
            var squirrel = game.EnterRoom().Step(2).Girl(SquirrelGirl);
            Assert.Equal(CharacterState.InToy, squirrel.State);
            Assert.Equal(4.5f, squirrel.Owner.Position.X, 0.1f);
            // One second is less than a scan takes, so the session ends in the middle of it.
            game.Wait(1);
        });
        // The lock is written only when the scan is finished, so nothing of the broken one is
        // kept.
        Assert.Null(device.Saved[SecondLock]);

        device.Play(game =>
        {
            var squirrel = game.EnterRoom().Girl(SquirrelGirl);
            game.WaitUntil(() => SavedInt(SecondLock) == 1, within: 8);
            Assert.Equal(0, SavedInt(FirstLock));
            Assert.Equal(CharacterState.Walking, squirrel.State);
            // One lock of two is open, which is not enough to switch the portal on.
            Assert.Equal(Portal.PortalState.LockedPortal, ThePortal.CurrentPortalState);
        });
    }

    [GameFact]
    public void A_girl_dropped_in_plays_the_portal_jumper_and_back_home_it_switches_on_again_in_view_with_one_hum()
    {
        SwitchedOn();
        device.Play(game =>
        {
            game.EnterRoom().EnterPortal(FoxGirl);
            Assert.Equal(FoxGirl, game.PortalJumper.SelectedCharacterType);
            // The mark is 1 while she is away in the portal jumper and goes back to 0 once she is
            // home again.
            Assert.Equal(1, SavedInt(UnlockedPortal.PORTAL_STARTED_KEY));
            // In view as the cover lifts, though a gift waits in the room.
            game.Tap(PortalNames.HomeButton).WaitFor(ObjectNames.Portal).Step().Step();
            var view = Camera.Main!.View;
            // The portal must stand at least two units inside either edge of the view, not merely
            // touch it.
            Assert.InRange(ThePortal.Owner.Position.X, view.Min.X + 2, view.Max.X - 2);
            game.WaitForOverlay().Wait(4);
            Assert.Equal(0, SavedInt(UnlockedPortal.PORTAL_STARTED_KEY));
            Assert.Equal(1, Hums());

            // The end of a game event sets the portal up again, and still only one hum plays.
            ThePortal.unlockedPortal.OnGameEventCompleted();
            game.Wait(3);
            Assert.Equal(1, Hums());
            // With no girl dropped in, the portal leads to the choice of a girl.
            game.EnterPortal(None).WaitFor(ObjectNames.Selection);
        });
    }

    [GameFact]
    public void A_girl_who_strolls_into_the_ring_by_herself_stays_home()
    {
        SwitchedOn();
        device.Play(game =>
        {
            // The wait rules out that she is turned away only because the portal is still
            // switching on.
            game.EnterRoom().ScrollTo(ThePortal.Owner.Position.X)
                .WaitUntil(() => ThePortal.unlockedPortal.TurnOnPortalAnimationCompleted);
            var fox = game.StandGirl(FoxGirl, ThePortal.Owner.Position.X);
            fox.SetState(CharacterState.Walking);

            // EquipToy is called as it would be for a girl who came by herself, and its false
            // means that the portal did not take her.
            Assert.False(ThePortal.EquipToy(fox, selfEquipped: true));
            game.Wait(1);
            Assert.NotEqual(CharacterState.InToy, fox.State);
            Assert.Equal(0, SavedInt(UnlockedPortal.PORTAL_STARTED_KEY));
        });
    }

    /// <summary>
    /// Neither 9 nor -1 is a stage. With both locks saved as open, 9 becomes the portal switched
    /// on. Without them either number becomes the box, the one stage that needs no earlier record.
    /// </summary>
    [GameTheory]
    [InlineData("9", true, Portal.PortalState.UnlockedPortal)]
    [InlineData("9", false, Portal.PortalState.Box)]
    [InlineData("-1", false, Portal.PortalState.Box)]
    public void A_stage_the_game_does_not_know_is_the_furthest_its_records_allow(
        string stage, bool locksOpen, Portal.PortalState expected)
    {
        // The box's step is unknown too, and the tracking and timer records are not valid JSON, so
        // the room has to load in spite of all of them.
        device.Saved.WithAdults(FlowerGirl).Set(StateKey, stage).Set(PortalBox.BOX_STATE_SAVE_KEY, 7)
            .Set(PortalTracking.SAVE_KEY, "{broken").Set(TimerController.PORTAL_TIMER_SAVE_KEY + "portal", "{broken");
        if (locksOpen)
        {
            device.Saved.Set(FirstLock, 1).Set(SecondLock, 1);
        }

        device.Play(game =>
        {
            game.EnterRoom().Wait(2);
            Assert.Equal(expected, ThePortal.CurrentPortalState);
            // Only a portal that falls back to its box is asked about the box's step, which must
            // no longer be the unknown 7.
            Assert.True(expected != Portal.PortalState.Box || ThePortal.portalBox.BoxStateNow != (PortalBox.BoxState)7);
        });
        // The unreadable record has been replaced by a fresh one with tracking on.
        Assert.Contains("\"trackingEnabled\":1", device.Saved[PortalTracking.SAVE_KEY]);
    }

    /// <summary>
    /// A key that was never saved reads as 0, just like a lock saved as closed.
    /// </summary>
    private static int SavedInt(string key) => Vexaloom.SavedData.GetInt(key, 0);

    private static Sprite?[] LockPictures()
    {
        var animator = World.Find<PortalAnimator>()!;
        var skin = animator.SkeletonAnimation.Skeleton.Skin!;
        // The left picture comes first, and callers rely on that order. A slot without an
        // attachment in the skin gives null.
        return [Picture(PortalRig.LeftPicture), Picture(PortalRig.RightPicture)];

        Sprite? Picture(string slot) => skin.Find(animator.SkeletonDataAsset.SlotIndex(slot), slot)?.Region?.Sprite;
    }

    /// <summary>
    /// A source that has stopped may still hold the idle clip, so it has to be playing to count.
    /// </summary>
    private static int Hums() => World.All<AudioSource>()
        .Count(source => source.IsPlaying && source.Clip == PortalToySounds.OnIdle);

    private void SwitchedOn() => device.Saved.WithAdults(FlowerGirl, FoxGirl, SakuraGirl, SquirrelGirl).WithPortalOn();
}
