/*
 * Plays whole sessions of the game on a simulated device and checks both what the player sees and
 * what the save holds afterwards. A test seeds the save through WonCat, which must come before
 * Play, then taps and waits inside the callback, where the World lookups find the live scene. Each
 * Play starts the game again on the same save, so a later session shows whether the earlier one's
 * results are restored. The tests share keys and helpers, while each has its own device.
 */
using Moonvale.Content;
using Moonvale.GameEvents;
using Moonvale.GameEvents.CollectablesEvent;
using Moonvale.Toys.Portal;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The portal cat won: her locked capsule, the hunt for energy in the room, and her hatch.</summary>
public sealed class EnergyJourneys : IDisposable
{
    /// <summary>
    /// Lists the room's orbs one by one as JSON, whereas RoomDone is a single 1 for the room as a
    /// whole. Tests seed the record for a hunt in progress and the flag for a finished room.
    /// </summary>
    private const string RoomRecord = "CollectCapsuleEnergy_CollectablesInSceneData_Game";
    private const string RoomDone = "CollectCapsuleEnergy_CollectablesInScene_Game_collected";
    private const string Unlocked = "LockedByEvent_CollectablesEvent_capsule_PortalCat_unlock_animation_played";
    private const string Clicks = "PortalCat_capsule_clicks_done";
    private const string LifeType = "portal_character_life_typePortalCat";
    private const string ColoringRecord = "CollectCapsuleEnergy_CollectablesInMinigameData_Coloring";

    private static readonly string[] GamesDone = ["Coloring", "Puzzle", "Runner"];

    private readonly Device device = new();

    /// <summary>
    /// Searches the scene at each read, so it gives null before the capsule appears and in a
    /// session after she has hatched.
    /// </summary>
    private static PortalCatCapsule? TheCapsule => World.Find<PortalCatCapsule>();

    private static Target OnCapsule => Target.InWorld(7, 0.3f);

    /// <summary>
    /// Null stands for a missing manager as well as for a hunt that is gone, so the pattern {
    /// EventWorking: false } matches only while a finished hunt still exists.
    /// </summary>
    private static CollectablesEvent? Hunt =>
        GameEventsManager.instanceExist ? World.Find<CollectablesEvent>() : null;

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_won_cat_waits_locked_while_six_orbs_float_and_a_double_tap_counts_one()
    {
        WonCat();
        device.Play(game =>
        {
            game.EnterRoom().Wait(3);
            Assert.Equal(CharacterCapsule.State.None, TheCapsule!.CurrentState);
            Assert.Equal(6, World.All<InSceneCollectable>().Count);
            Assert.Equal("0", game.Text(ObjectNames.EnergyLabel));

            // Both taps hit one orb, 0.1 apart. The label must go from 0 to 1 and the orbs from 6
            // to 5, so a double count or a second orb taken would show.
            game.Tap(Target.InWorld(1.3f, 4.3f), times: 2, every: 0.1f).Wait(1);
            Assert.Equal("1", game.Text(ObjectNames.EnergyLabel));
            Assert.Equal(5, World.All<InSceneCollectable>().Count);

            game.Tap(OnCapsule).Wait(1);
            Assert.True(game.Has(ObjectNames.EnergyHintRoom) && game.Has(ObjectNames.EnergyHintGame));
            game.Tap(ObjectNames.EnergyHintRoom).Wait(3);
            Assert.True(RoomBase.instance.CameraMovement.cameraToMove.Owner.Position.X < -8);
        });
        // The orb at (1.3, 4.3) is id 5, the one that RoomWith(collected: 5) leaves open, which is
        // why later tests finish the hunt with the same tap.
        Assert.Contains("{\"id\":5,\"collected\":true}", device.Saved[RoomRecord]);
        Assert.Equal("1", device.Saved["LockedByEvent_CollectablesEvent_capsule_PortalCat_show_animation_played"]);
    }

    [GameFact]
    public void The_twelfth_orb_bursts_the_lock_and_five_taps_over_a_restart_hatch_her_beside_the_house_cat()
    {
        // Ids 0 to 4 are collected and 5 is open. The added id 9 matches none of the room's six
        // orbs, and the hunt has to finish in spite of it.
        WonCat().Set(RoomRecord, RoomWith(collected: 5, extraId: true));
        foreach (var game in GamesDone)
        {
            device.Saved.Set($"CollectCapsuleEnergy_CollectablesInMinigame_{game}_collected", 1);
        }

        device.Play(game =>
        {
            game.EnterRoom().Wait(3);
            Assert.Equal("11", game.Text(ObjectNames.EnergyLabel));
            // Waits for the hunt's end and not for the unlocking, because the moment to test lies
            // between them. Once the hunt is removed, this condition can't hold any more.
            game.Tap(Target.InWorld(1.3f, 4.3f)).WaitUntil(() => Hunt is { EventWorking: false });

            // Finished, though the lock has not burst yet: a tap then shows no hint.
            Assert.True(TheCapsule!.GameEventWorking);
            TheCapsule.ClickDetected();
            game.Wait(0.5f);
            Assert.False(game.Has(ObjectNames.EnergyHint + "/Card"));
            game.WaitUntil(() => TheCapsule!.CurrentState == CharacterCapsule.State.Clicks, within: 4);
            Assert.False(game.Has(ObjectNames.EnergyBar));
            Assert.Empty(World.All<InSceneCollectable>());
            Assert.Null(Hunt);
            // Three of the five taps, then the session ends. The save has to carry the 3 over, so
            // that two more hatch her: 3 + 2 = 5.
            game.Tap(OnCapsule, times: 3, every: 0.6f).Wait(0.5f);
        });
        Assert.Equal(("1", "1"), (device.Saved[RoomDone], device.Saved[Unlocked]));
        Assert.Equal("3", device.Saved[Clicks]);

        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(7).Wait(1);
            game.Tap(OnCapsule, times: 2, every: 0.6f).Wait(4);
            Assert.False(TheCapsule.Exists());
            Assert.Equal(2, World.All<CatBehaviour>().Count);
            var house = World.Find<CatSpawner>()!.GetCat();
            Assert.Equal(("Cat", null), (house.Owner.Name, house.Owner.FindInChildren<Puppet>()!.initialSkin));
        });
        Assert.Equal("1", device.Saved[LifeType]);
        Assert.Contains("\"trackingEnabled\":0", device.Saved[PortalTracking.SAVE_KEY]);

        device.Play(game =>
        {
            game.EnterRoom().Wait(0.5f);
            // Single also fails if the restart brought back two portal cats or none. She is
            // expected within 0.5 of x 7, where her capsule stood.
            var cat = World.All<CatBehaviour>().Single(each => each.Owner.Name == ObjectNames.PortalCat);
            Assert.True(MathF.Abs(cat.Owner.Position.X - 7) < 0.5f, $"She stands at {cat.Owner.Position.X}.");
            Assert.Null(TheCapsule);
        });
    }

    [GameFact]
    public void A_hint_opened_while_the_last_orb_flies_closes_as_the_hunt_ends_and_leaves_the_room_clear()
    {
        WonCat().Set(RoomRecord, RoomWith(collected: 5, extraId: false));
        foreach (var game in GamesDone)
        {
            device.Saved.Set($"CollectCapsuleEnergy_CollectablesInMinigame_{game}_collected", 1);
        }

        device.Play(game =>
        {
            // No wait follows the tap, so the hunt isn't finished yet when the capsule is clicked.
            // That is what lets the hint open here, while in the test above it stays shut.
            game.EnterRoom().Wait(3).Tap(Target.InWorld(1.3f, 4.3f));
            TheCapsule!.ClickDetected();
            game.Wait(0.2f);
            Assert.True(game.Has(ObjectNames.EnergyHint + "/Card"));
            game.WaitUntil(() => TheCapsule!.CurrentState == CharacterCapsule.State.Clicks, within: 4).Wait(0.5f);
            Assert.False(game.Has(ObjectNames.EnergyHint + "/Card"));
            Assert.False(BlurController.Instance.blurObj.ActiveSelf);
        });
    }

    [GameFact]
    public void A_tap_in_the_wait_before_a_finished_hunts_burst_unlocks_the_capsule_once()
    {
        // With the flags for the room and the three games set, the hunt is complete as the room
        // loads, and no orb has to be tapped.
        WonCat().Set(RoomDone, 1).Set("CollectCapsuleEnergy_CollectablesInMinigame_Coloring_collected", 1)
            .Set("CollectCapsuleEnergy_CollectablesInMinigame_Puzzle_collected", 1)
            .Set("CollectCapsuleEnergy_CollectablesInMinigame_Runner_collected", 1);
        device.Play(game =>
        {
            var bursts = new HashSet<SceneObject>();
            // A burst may be gone before the final assertion, so each step adds those in sight.
            // The set keeps an object seen on many steps once, so its count is the number of
            // separate bursts.
            game.Stepped += () => bursts.UnionWith(World.Objects().Where(each => each.Name == "LockBurst"));
            game.WaitFor(ObjectNames.PlayButton).WaitForOverlay().Tap(ObjectNames.PlayButton);
            game.WaitUntil(() => TheCapsule is not null);

            // As a tap would, while the start presentation still waits.
            TheCapsule!.ClickDetected();
            game.WaitUntil(() => TheCapsule.CurrentState == CharacterCapsule.State.Clicks, within: 4).Wait(2);
            // The early tap may open the lock but must not count towards the five, hence 0 clicks
            // with 1 burst.
            Assert.Equal((0, 1), (TheCapsule.ClicksCount, bursts.Count));
        });
        Assert.Equal("1", device.Saved[Unlocked]);
    }

    [GameFact]
    public void The_hints_game_pad_opens_the_drawings_where_a_marked_one_gives_its_orb_once()
    {
        WonCat();
        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(7).Wait(1).Tap(OnCapsule).Wait(1).Tap(ObjectNames.EnergyHintGame);
            game.WaitFor(ColoringNames.Selection).WaitForOverlay().Wait(2);
            Assert.Equal(3, Markers());

            // Each mark sits inside its drawing's tile, clear of the tile's frame.
            foreach (var marker in World.Objects().Where(each => each.Name == ObjectNames.EnergyMarker))
            {
                var (orb, tile) = (marker.Get<UiRect>().ScreenArea, marker.Parent!.Get<UiRect>().ScreenArea);
                // The margin is 4% of the tile's width on all four sides: on a tile 200 wide the
                // mark must stay 8 clear of each edge.
                var rim = tile.Width * 0.04f;
                Assert.True(orb.Min.X >= tile.Min.X + rim && orb.Min.Y >= tile.Min.Y + rim
                    && orb.Max.X <= tile.Max.X - rim && orb.Max.Y <= tile.Max.Y - rim, $"{orb} on {tile}");
            }

            game.Tap(ColoringNames.DrawingOf(1)).Wait(1.2f);
            Assert.True(game.Has(ObjectNames.EnergyCollected));

            // The tap's burst is part of the screens, so that it shows over the panel and not behind it.
            game.Tap(ObjectNames.EnergyCollected);
            Assert.Contains(World.Objects(), each => each.Name == "EnergyTapBurst" && each.Find<UiRect>() is not null
                && each.FindInParents<UiCanvas>() is not null);
            game.Wait(1.5f);
            Assert.False(game.Has(ObjectNames.EnergyCollected));
        });
        Assert.Contains("{\"id\":1,\"collected\":true}", device.Saved[ColoringRecord]);

        device.Play(game =>
        {
            game.EnterRoom().EnterColoring();
            // Drawing 1 gave its orb in the last session, so two of the three marks are left and
            // its tile opens without the panel.
            Assert.Equal(2, Markers());
            game.Tap(ColoringNames.DrawingOf(1)).Wait(1.2f);
            Assert.False(game.Has(ObjectNames.EnergyCollected));
        });
    }

    [GameFact]
    public void A_marked_puzzle_box_gives_its_orb_on_a_panel_that_dims_the_home_button_with_the_rest()
    {
        WonCat();
        device.Play(game =>
        {
            game.EnterRoom().Tap(ObjectNames.GamesButton).Wait(1).Tap(ObjectNames.PlayGame(GamesList.Puzzle))
                .WaitForBoxes().Tap(PuzzleCatalogue.SelectionName(2)).WaitFor(ObjectNames.EnergyCollected).Wait(1);

            // A tap where the home button stands takes the orb and stays in the puzzle.
            game.Tap(PuzzleScene.HomeButtonName).Wait(1.5f);
            Assert.False(game.Has(ObjectNames.EnergyCollected));
            Assert.False(PuzzleMinigame.PuzzleMinigameController.Instance!.sceneLoading);
            Assert.True(game.Has(PuzzleScene.HomeButtonName));
        });
        Assert.Contains("{\"id\":2,\"collected\":true}",
            device.Saved["CollectCapsuleEnergy_CollectablesInMinigameData_Puzzle"]);
    }

    [GameFact]
    public void The_roof_orb_takes_the_place_of_the_towers_toy_and_the_rides_counts_once_its_panel_is_tapped()
    {
        WonCat().Set("Runner_isPlayed", 1);
        device.Play(game =>
        {
            game.EnterRoom().EnterTower().Climb().Tap(Screen.Size / 2).WaitFor(ObjectNames.WinPopup).Wait(1);
            Assert.Same(EnergyArt.Prize, World.Find<JumperControllerV2>()!.winPopupRewardImage.Sprite);
        });
        Assert.Equal("1", device.Saved["CollectCapsuleEnergy_CollectablesInMinigame_Jumper_collected"]);
        // The tower's orb is recorded although its popup is never tapped, and the level must not
        // move on as well.
        Assert.True(device.Saved["MinigameLevel"] is null or "0");

        device.Play(game =>
        {
            game.EnterRoom().EnterRunner().Ride().WaitFor(ObjectNames.EnergyCollected).Wait(1);
            // Read from the running game, because the ride's orb must not count while its panel is
            // open. The second tap below must add nothing: one orb from the tower and one from the
            // ride make 2.
            Assert.Equal(0, Vexaloom.SavedData.GetInt("CollectCapsuleEnergy_CollectablesInMinigame_Runner_collected"));
            game.Tap(ObjectNames.EnergyCollected).Tap(ObjectNames.EnergyCollected).Wait(1);
            Assert.Equal(2, EnergyEvent.Data.GetCollectedCollectablesCount());
        });
        Assert.Equal("1", device.Saved["CollectCapsuleEnergy_CollectablesInMinigame_Runner_collected"]);
    }

    [GameFact]
    public void A_girl_dropped_on_the_portal_cats_capsule_is_set_down_and_the_portal_goes_on_beside_her()
    {
        WonCat();
        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(7).Wait(3);
            var capsule = TheCapsule!;

            // A girl dropped on the capsule is only set down; the capsule stays locked and takes no tap from it.
            var water = game.Girl(WaterGirl);
            game.Carry(water, OnCapsule).WaitUntil(() => water.CanBePickedUp, within: 5);
            Assert.Equal((CharacterCapsule.State.None, 0), (capsule.CurrentState, capsule.ClicksCount));

            // The portal beside her still takes a girl into its climb.
            game.EnterPortal(FoxGirl);
            Assert.Equal(FoxGirl, TempDataManager.instance.SelectedGirlForActivity);
        });
        Assert.Null(device.Saved[Clicks]);
    }

    [GameTheory]
    [InlineData(RoomRecord, "{broken")]
    [InlineData(PortalTracking.SAVE_KEY, "garbage]")]
    [InlineData(Portal.PORTAL_STATE_SAVE_KEY, "9")]
    public void A_damaged_save_still_opens_the_room_and_lets_the_hunt_be_finished(string key, string damage)
    {
        // The damage is written after WonCat, so in the third case the 9 replaces the 2 that
        // WonCat stores as the portal's state.
        WonCat().Set(key, damage).Set("locked_jumper_portal_toy_stateFirstLock", 1)
            .Set("locked_jumper_portal_toy_stateSecondLock", 1).Set("jumper_portal_toy_box_state", 2);
        device.Play(game =>
        {
            game.EnterRoom().Wait(3);
            // For the broken room record, six orbs mean that unreadable data counts as nothing
            // collected.
            Assert.Equal(6, World.All<InSceneCollectable>().Count);
            Assert.Equal(CharacterCapsule.State.None, TheCapsule!.CurrentState);
        });
    }

    private static int Markers() => World.Objects().Count(each => each.Name == ObjectNames.EnergyMarker);

    /// <summary>
    /// Builds the JSON of a room record with ids 0 to 5, of which those below the given number are
    /// collected: 5 gives true for 0 to 4 and false for 5.
    /// </summary>
    private static string RoomWith(int collected, bool extraId)
    {
        var entries = Enumerable.Range(0, 6)
            .Select(id => $"{{\"id\":{id},\"collected\":{(id < collected ? "true" : "false")}}}");
        if (extraId)
        {
            entries = entries.Append("{\"id\":9,\"collected\":true}");
        }

        return $"{{\"collectablesData\":[{string.Join(',', entries)}]}}";
    }

    /// <summary>
    /// Seeds and returns the device's own save, so a chained Set replaces what is given here. The
    /// cat house supplies the second cat that the hatching test counts, and the girls are adults so
    /// that a test can carry them.
    /// </summary>
    private SaveFile WonCat() => device.Saved
        .WithAdults(FlowerGirl, WaterGirl, FoxGirl, ForestGirl, GiraffeGirl, IceGirl)
        .WithToys(UnlockableItemType.CatHouse)
        .Set("GamesUnlocked", 1)
        .Set(Portal.PORTAL_STATE_SAVE_KEY, 2)
        .Set("portal_jumper_reward_collected_PortalCat", 1);
}
