/*
 * Plays whole sessions of the game on a test device and checks how a girl lives in her room:
 * greeting, restoring, wandering, meals, being dragged and earning coins. A test first fills
 * device.Saved, then hands Play a script whose driver calls move game time forward, and assertions
 * read the live girls between those calls. What one Play saves is there for a later Play on the
 * same device, which the first test uses to come back. Checks that must hold on every step hang on
 * game.Stepped and run during later waits. Roster, FirstSeen and Thought serve the tests as
 * shortcuts into the running room.
 */
using Moonvale.Content;
using static CharacterState;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class GirlLifeJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so a save written by one case cannot reach
    /// another.
    /// </summary>
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [GameFact]
    public void A_girl_greets_with_a_heart_once_and_comes_back_where_she_was()
    {
        device.Saved.WithGirl(new GirlInstanceData(0, FlowerGirl, AnimalLifeTypes.Adult));
        device.Play(game =>
        {
            game.WaitFor(ObjectNames.PlayButton).WaitForOverlay().Tap(ObjectNames.PlayButton)
                .WaitFor(GirlsManager.GirlName(FlowerGirl));
            var girl = game.Girl(FlowerGirl);
            Assert.Equal((ShowAffection, "heart"), (girl.State, Thought(girl)));
            // The bubble closes before the state ends: at 1.6 seconds the heart is gone though she
            // still shows affection, and by 2.1 seconds the state is over too.
            game.Wait(1.6f);
            Assert.Equal((ShowAffection, null), (girl.State, Thought(girl)));
            game.Wait(0.5f);
            Assert.NotEqual(ShowAffection, girl.State);
            // Three decimals on purpose: -4.256 has to come out of the save as -4.26, which shows
            // the rounding to two places.
            game.StandGirl(FlowerGirl, x: -4.256f, z: 1.5f);
        });

        Assert.True(device.Saved.Girl(FlowerGirl).HasAdultAppeared);
        // Either decimal mark is accepted, because the interpolated numbers follow the culture of
        // the machine.
        Assert.Matches(@"^-4[.,]26 1[.,]50$", $"{device.Saved["FlowerGirlx"]} {device.Saved["FlowerGirlz"]}");
        device.Play(game =>
        {
            var girl = FirstSeen(game, FlowerGirl);
            Assert.Equal((Waiting, null), (girl.State, Thought(girl)));
            // Only x returns from the save. She left at depth 1.5, yet she starts the second run
            // at depth 0.
            Assert.Equal(0, Vector3.Distance(new Vector3(-4.26f, 0, 0), girl.Owner.Position), 0.01f);
        });
    }

    [GameFact]
    public void A_damaged_save_still_gives_a_room_with_everybody_else_inside()
    {
        // Two kinds of damage: a place far outside the room, and girl data that cannot be parsed.
        // The first girl must be brought back inside near -11.5, the second is left out of the
        // roster, and the third must be unaffected.
        device.Saved.WithAdults(FlowerGirl, IceGirl, DiamondGirl).Set("FlowerGirlx", 400).Set("IceGirlData", "{{");
        device.Play(game =>
        {
            var at = FirstSeen(game, FlowerGirl).Owner.Position;
            Assert.Equal(-11.5f, at.X, 0.5f);
            Assert.Equal(RoomBase.GetYFromZ(at.Z), at.Y, 0.01f);
            Assert.Equal([FlowerGirl, DiamondGirl], Roster.Animals.Select(girl => girl.GirlType));
            Assert.NotNull(game.Girl(DiamondGirl).powerEffects.TryGetWorkingEffect(PowerEffectType.SparkleGirl));
        });
    }

    [GameTheory]
    [InlineData(false, -4.5f)]
    [InlineData(true, 0)]
    public void Restored_in_a_restricted_area_she_takes_its_depth_unless_it_is_only_for_trash(bool forTrash, float z)
    {
        device.Saved.WithAdults(FlowerGirl);
        device.Play(game =>
        {
            game.EnterRoom();
            // The area has to be in the list before the girl is spawned, since her depth is
            // settled at that moment. Her saved x of -6 lies between -8 and -4, so she takes -4.5,
            // or the usual 0 when the area is only for trash; the saved depth of 1 is used in
            // neither case.
            RoomBase.instance.restricedAreas.Add(
                new() { areaBounds = new(-8, -4), zPos = -4.5f, isOnlyAppliedToTrash = forTrash });
            AnimalDataManager.Instance.AddNewAnimalData(FoxGirl, new(9, FoxGirl, AnimalLifeTypes.Adult));
            AnimalDataManager.Instance.SaveAnimalPosition(FoxGirl, new(-6, 0, 1));

            Roster.SpawnSingleAnimal(FoxGirl);

            Assert.Equal(CharacterMotion.FloorPoint(-6, z), game.Girl(FoxGirl).Owner.Position);
        });
    }

    [GameFact]
    public void She_wanders_on_her_feet_stands_without_sliding_and_gets_hungry()
    {
        device.Saved.WithAdults(FlowerGirl);
        device.Play(game =>
        {
            var girl = FirstSeen(game, FlowerGirl);
            var (born, before, was) = (Time.Now, girl.Owner.Position, girl.State);
            // Collects the sign of each step's movement in x and z, so (1, -1) means right with
            // falling z. Standing still adds (0, 0), which is why the check below asks for a
            // superset of the four diagonals.
            var (ways, pauses) = (new HashSet<(int, int)>(), 0);
            game.Stepped += () =>
            {
                var (at, move) = (girl.Owner.Position, girl.Owner.Position - before);
                Assert.Equal(RoomBase.GetYFromZ(at.Z), at.Y, 0.03f);
                // Movement is forbidden only when she was waiting both before and after the step,
                // because the step that changes her state may still carry her a little.
                Assert.False(was == Waiting && girl.State == Waiting && move != Vector3.Zero);
                ways.Add((Math.Sign(move.X), Math.Sign(move.Z)));
                pauses += was == Walking && girl.State == Waiting ? 1 : 0;
                (before, was) = (at, girl.State);
            };

            game.WaitUntil(() => girl.State == WaitingForFood, within: 200);

            // Hunger may not come before about 90 seconds; the tenth below that leaves room for
            // the step in which she was first seen.
            Assert.InRange(Time.Now - born, 89.9f, 200);
            Assert.Superset(new HashSet<(int, int)> { (1, 1), (1, -1), (-1, 1), (-1, -1) }, ways);
            Assert.True(pauses > 2);
            Assert.Equal("adult_eat", Thought(girl));
            // An unanswered wish for food lasts about four seconds: it still stands after 3.9 and
            // is given up by 4.1.
            Assert.Equal(WaitingForFood, game.Wait(3.9f).Girl(FlowerGirl).State);
            Assert.True(game.Wait(0.2f).Girl(FlowerGirl).IsStrolling);
        });
    }

    [GameFact]
    public void Two_standing_on_one_spot_walk_apart_facing_away_from_each_other_and_stand_again()
    {
        device.Saved.WithAdults(FlowerGirl, IceGirl);
        device.Play(game =>
        {
            game.EnterRoom().Wait(0.5f);
            var (left, right) = (game.StandGirl(FlowerGirl, x: -6, z: -1), game.StandGirl(IceGirl, x: -5.9f, z: -1));
            // Counts the steps in which the left girl changed place without a walking clip, in
            // other words slid. It must still be zero after both have stopped.
            var (before, glides) = (left.Owner.Position.X, 0);
            game.Stepped += () =>
            {
                var moved = left.Owner.Position.X != before;
                glides += moved && !left.skeletonAnimation.ClipName!.StartsWith("walk") ? 1 : 0;
                before = left.Owner.Position.X;
            };

            game.Wait(0.2f);
            Assert.Equal((Direction.Left, Direction.Right), (left.Direction, right.Direction));
            Assert.All(new[] { left, right }, girl =>
                Assert.Equal($"walk_{girl.Direction.ToString().ToLowerInvariant()}", girl.skeletonAnimation.ClipName));

            game.Wait(0.5f);
            Assert.Equal((Waiting, Waiting), (left.State, right.State));
            // They start 0.1 apart. The lower bound proves they made enough room, the upper one
            // that they stopped soon after instead of strolling off.
            Assert.InRange(right.Owner.Position.X - left.Owner.Position.X, StandingRoom.Apart - 0.01f, 1.5f);
            Assert.All(new[] { left, right }, girl => Assert.Equal("idle", girl.skeletonAnimation.ClipName));
            Assert.Equal(0, glides);
        });
    }

    // Girls whose places were not kept, as after the game was stopped short, all come in on one spot.
    private static readonly GirlTypes[] Heap = [FlowerGirl, IceGirl, FoxGirl, KittyGirl, WaterGirl];

    [GameFact]
    public void A_room_that_opens_on_a_heap_of_girls_opens_with_every_face_clear()
    {
        device.Saved.WithAdults(Heap);
        foreach (var type in Heap)
        {
            device.Saved.Set($"{type}x", -2).Set($"{type}z", -1);
        }

        device.Play(game =>
        {
            // Looks one step after the last of the five exists, too early for them to have walked
            // apart, so the spacing must come from how they are placed.
            game.WaitFor(ObjectNames.PlayButton).WaitForOverlay().Tap(ObjectNames.PlayButton)
                .WaitUntil(() => Seen().Count == Heap.Length).Step();
            var girls = Seen();
            var places = girls.Select(girl => girl.Owner.Position.X).Order().ToArray();

            // The places are sorted, so comparing neighbours is enough: five girls give four
            // pairs, and if those are wide enough all others are too.
            Assert.All(places.Zip(places.Skip(1)), pair =>
                Assert.True(pair.Second - pair.First >= StandingRoom.Apart - 0.01f, string.Join(", ", places)));
            Assert.All(girls, girl => Assert.True(girl.State is Waiting or ShowAffection));
        });

        static List<GirlBehaviour> Seen() =>
            [.. World.All<GirlBehaviour>().Where(girl => Heap.Contains(girl.GirlType))];
    }

    [GameFact]
    public void Every_third_meal_pays_a_coin()
    {
        device.Saved.WithAdults(FlowerGirl);
        device.Play(game =>
        {
            var girl = game.EnterRoom().Girl(FlowerGirl);
            // The expected purse after each of six meals: the third brings it to 1 and the sixth
            // to 2.
            foreach (var coins in new[] { 0, 0, 1, 1, 1, 2 })
            {
                game.StandGirl(FlowerGirl, x: -6);
                // At 2.4 seconds after the food is let go she is still eating; the meal must end
                // within the next 0.3. The coins are read 3 seconds later.
                game.Press(ObjectNames.FoodBox).MoveTo(girl, 0.3f).Release().Wait(2.4f);
                Assert.Equal((Eating, "happy"), (girl.State, Thought(girl)));
                game.WaitUntil(() => girl.IsStrolling, within: 0.3f).Wait(3);
                Assert.Equal(coins, PlayerDataManager.Instance.Coins);
            }
        });
    }

    [GameTheory]
    [InlineData(-900, 100)]
    [InlineData(900, 500)]
    [InlineData(0, -700)]
    [InlineData(0, 0)]
    public void She_hangs_under_the_finger_and_lands_in_the_room_however_she_is_thrown(float x, float y)
    {
        device.Saved.WithAdults(FlowerGirl);
        device.Play(game =>
        {
            var girl = game.EnterRoom().Girl(FlowerGirl);

            // Frames and physics steps drift against each other, so each round lets go at another moment.
            for (var round = 0; round < 6; round++)
            {
                game.StandGirl(FlowerGirl, x: -6);
                var finger = Target.InWorld(-6, 4).Position;
                // Six rounds cover the six remainders of the frame number, so the release falls on
                // a different frame phase each time.
                game.Press(girl).MoveTo(finger).Wait(1.5f).WaitUntil(() => Time.Frame % 6 == round);
                // She hangs half a unit below the finger, which is held at height 4.
                Assert.Equal(0, Vector3.Distance(new Vector3(-6, 3.5f, -1), girl.Owner.Position), 0.02f);

                game.MoveTo(finger + new Vector2(x, y), 0.07f).Release();
                // However fast the finger moves, her speed on release is capped at 12, with a
                // hundredth for rounding.
                Assert.InRange(girl.rb.Velocity.Length(), 0, 12.01f);
                game.WaitUntil(() => girl.State != GetBackUp, within: 5);

                var at = girl.Owner.Position;
                Assert.Equal(RoomBase.GetYFromZ(at.Z), at.Y, 0.05f);
                Assert.InRange(at.X, 1 - RoomBase.instance.RoomWidthLeft, RoomBase.instance.RoomWidthRight - 1);
                Assert.Contains(World.Objects(), each => each.Source == RoomBase.instance.PoofFXPrefab);
            }
        });
    }

    [GameFact]
    public void Held_near_the_edge_she_scrolls_a_wide_room()
    {
        device.Saved.WithAdults(FlowerGirl);
        device.Play(game =>
        {
            game.EnterRoom();
            var camera = RoomBase.instance.GameCamera.Owner;
            // Without the extra width the camera might reach the end of its travel before the
            // second is over.
            RoomBase.instance.ExtendRoomWidth(30);
            // The finger rests 64 pixels from the right edge, and holding it there should move the
            // camera 8 units in a second.
            game.Press(game.StandGirl(FlowerGirl, x: -6)).MoveTo(new Vector2(Screen.Width - 64, 700));
            var from = camera.Position.X;

            game.Wait(1);

            Assert.Equal(8, camera.Position.X - from, 0.2f);
            Assert.NotEqual(Dragging, game.LoseFocus().Girl(FlowerGirl).State);
        });
    }

    [GameFact]
    public void She_can_be_called_into_view_unless_she_is_in_bed()
    {
        device.Saved.WithAdults(FlowerGirl);
        device.Play(game =>
        {
            var girl = game.EnterRoom().StandGirl(FlowerGirl, x: -15);
            girl.SetState(InBed);
            Assert.False(Roster.MoveAnimalOnscreen(FlowerGirl, true));
            // This girl was not put in the save, so there is nobody to call and the answer is
            // false as well.
            Assert.False(Roster.MoveAnimalOnscreen(CowGirl, true));

            girl.SetState(Waiting);
            Assert.True(Roster.MoveAnimalOnscreen(FlowerGirl, true));
            game.WaitUntil(() => girl.State == Waiting, within: 2);

            // The target is the middle of the current view at depth -1, not a fixed place in the
            // room.
            var middle = CharacterMotion.FloorPoint(RoomBase.instance.GameCamera.Owner.Position.X, -1);
            Assert.Equal(0, Vector3.Distance(middle, girl.Owner.Position), 0.2f);
        });
    }

    [GameTheory]
    [InlineData(1, 12, 2)]
    [InlineData(1, 600, 5)]
    [InlineData(2, 60, 8)]
    [InlineData(3, 40, 10)]
    [InlineData(23, 10, 31)]
    [InlineData(5, 4, 0)]
    public void Adults_gather_coins_while_the_player_is_away(int adults, int minutes, int coins)
    {
        // Takes the first so many of the cast. The gain does not grow evenly with time: one girl
        // brings 2 coins after 12 minutes but only 5 after 600, and five girls bring none after 4.
        device.Saved.WithAdults(GirlArt.Cast[..adults]);
        device.Play(game =>
        {
            game.EnterRoom().MoveClock(TimeSpan.FromMinutes(minutes));
            Assert.Equal(coins, Roster.GetBonusCoinsCount());
        });
    }

    /// <summary>
    /// Looked up on each use, so it is valid only once a room exists.
    /// </summary>
    private static GirlsManager Roster => RoomBase.instance.GirlsManager;

    /// <summary>
    /// Returns as soon as her object is found, so a test can check the place and state she starts
    /// with.
    /// </summary>
    private static GirlBehaviour FirstSeen(GameDriver game, GirlTypes type) =>
        game.WaitFor(ObjectNames.PlayButton).WaitForOverlay().Tap(ObjectNames.PlayButton)
            .WaitFor(type.ToString()).Girl(type);

    /// <summary>
    /// The icon's name is read only while the bubble shows; a hidden bubble gives null even if an
    /// icon is still set in it.
    /// </summary>
    private static string? Thought(GirlBehaviour girl) =>
        girl.mindBubble.IsShowing() ? girl.mindBubble.iconPlaceholder.sprite!.Name : null;
}
