/*
 * Merges girls in the matching machine and checks its holograms, sounds, hints and saved state.
 * WithMachine seeds the shared device with grown girls and the machine, and the test then plays on
 * it, a second time where a restart matters. A merge takes two girls in the pods and a tap on the
 * start button, and ends with the capsule of the new girl. Roster and Loops read the running room
 * through static instances, so they can be used only inside Play.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class MergingJourneys : IDisposable
{
    private readonly Device device = new();

    private static GirlsManager Roster => RoomBase.instance.GirlsManager;

    /// <summary>
    /// Names of the looping sounds that belong to the machine. The filter keeps other loops in the
    /// room from disturbing the comparisons.
    /// </summary>
    private static string[] Loops => [.. SoundController.instance.loopingSounds
        .Select(loop => loop.src.Clip!.Name).Where(name => name.StartsWith("Machine"))];

    public void Dispose() => device.Dispose();

    [GameFact]
    public void A_wrong_pair_starts_nothing_and_a_right_one_makes_its_girl_once()
    {
        WithMachine(FlowerGirl, IceGirl, GiraffeGirl).Play(game =>
        {
            var machine = game.EnterRoom().PutInPod(IceGirl, 1).Machine;
            Assert.Equal(["MachineWaitingLoop"], Loops);
            game.PutInPod(GiraffeGirl, 2).Tap(ObjectNames.StartButton).Wait(0.5f);
            Assert.Equal((true, false), (machine.Animator.WrongHologramActive, machine.MatchingInProgress));

            // Taking out one girl and putting in another turns the wrong pair into a right one,
            // and hologram and sound must follow without a new start.
            game.Carry(game.Girl(IceGirl), Target.InWorld(-8, 2)).PutInPod(FlowerGirl, 1);
            Assert.True(machine.Animator.ResultHologramActive);
            Assert.Equal(["MachineReadyLoop"], Loops);
            // A touch that begins on the button but slides away by 60 is no press, so it must not
            // start the merge.
            Assert.False(game.Swipe(ObjectNames.StartButton, by: new(0, 60)).Step().Machine.MatchingInProgress);

            // Once the merge runs, its girls can be neither dragged out nor called away; both are
            // tried before it ends.
            game.Tap(ObjectNames.StartButton).Drag(machine.pods[0].BoxCol.Owner, Target.InWorld(-3.5f, 5));
            Assert.Equal(CharacterState.InPod, game.Girl(FlowerGirl).State);
            Assert.False(Roster.MoveAnimalOnscreen(GiraffeGirl, playParticles: false));

            game.WaitFor(GirlsManager.CapsuleName(ForestGirl), within: 5).Wait(3.2f);
            Assert.DoesNotContain(Roster.Animals, girl => girl.State == CharacterState.InPod);
            Assert.Empty(Loops);
            // The same pair is wrong now, even with the pods swapped, because its girl already
            // exists as a capsule.
            Assert.True(game.PutInPod(GiraffeGirl, 1).PutInPod(FlowerGirl, 2).Machine.Animator.WrongHologramActive);
        });
        Assert.Equal(("1", "0"), (device.Saved["MatchingCount"], device.Saved["MatchingMachineActive"]));
    }

    [GameFact]
    public void A_merge_that_was_quit_ends_six_seconds_after_the_next_load()
    {
        // Play ends two seconds into the merge, which leaves it unfinished in the save for the
        // next launch.
        WithMachine(FlowerGirl, WaterGirl).Play(game =>
            game.EnterRoom().PutInPod(FlowerGirl, 1).PutInPod(WaterGirl, 2).Tap(ObjectNames.StartButton).Wait(2));
        device.Play(game =>
        {
            // Enters the room step by step so that the time can be counted from the moment the
            // machine appears. The capsule must be missing after 5.9 s and present after 6.1 s.
            game.WaitFor(ObjectNames.PlayButton).WaitForOverlay().Tap(ObjectNames.PlayButton);
            game.WaitFor(ObjectNames.MatchingMachine).Wait(5.9f);
            Assert.All(Roster.Animals, girl => Assert.True(girl.IsMachineWorking() && !girl.TouchCollider.Enabled));
            Assert.StartsWith("working", game.Machine.Animator.machineSpineObj.ClipName);
            Assert.False(game.Has(GirlsManager.CapsuleName(SakuraGirl)));
            Assert.True(game.Wait(0.2f).Has(GirlsManager.CapsuleName(SakuraGirl)));
            // A second capsule would mean that the resumed merge had ended twice.
            Assert.False(game.Wait(8).Has($"{GirlsManager.CapsuleName(SakuraGirl)}#2"));
            Assert.Empty(Loops);
        });
    }

    [GameFact]
    public void A_saved_merge_whose_girl_is_gone_is_forgotten()
    {
        // Two types are saved as merging, but just one girl is grown. The pair cannot be restored,
        // so the machine must come up empty and clear its saved flag.
        device.Saved.Set("MatchingMachineActive", 1).Set("MatchingAnimalType1", 1).Set("MatchingAnimalType2", 2);
        WithMachine(FlowerGirl).Play(game => Assert.True(game.EnterRoom().Machine.IsEmpty));
        Assert.Equal("0", device.Saved["MatchingMachineActive"]);
    }

    [GameFact]
    public void A_girl_who_is_called_leaves_her_pod_for_good() => WithMachine(FlowerGirl, GiraffeGirl).Play(game =>
    {
        game.EnterRoom().PutInPod(FlowerGirl, 1).PutInPod(GiraffeGirl, 2);
        // No merge is running yet, so the call succeeds. One girl stays behind, and the sound
        // drops back to the one for a half-filled machine.
        Assert.True(Roster.MoveAnimalOnscreen(FlowerGirl, playParticles: false));
        Assert.Equal(["MachineWaitingLoop"], Loops);

        // The second call comes as soon as the capsule appears, while the girls may still be on
        // their way out of the pods.
        game.PutInPod(FlowerGirl, 1).Tap(ObjectNames.StartButton).WaitFor(GirlsManager.CapsuleName(ForestGirl))
            .ScrollTo(-9);
        Assert.True(Roster.MoveAnimalOnscreen(FlowerGirl, playParticles: false));
        var girl = game.Girl(FlowerGirl);
        var last = girl.Owner.Position;
        // Arguments are evaluated from left to right, so the old position is passed first and then
        // replaced by the new one. A step of more than 0.5 means that something pulled her back or
        // moved her at once.
        game.Stepped += () => Assert.InRange(Vector3.Distance(last, last = girl.Owner.Position), 0, 0.5f);
        Assert.All(game.Wait(4).Machine.pods, pod => Assert.True(pod.BoxCol.Enabled));
    });

    /// <summary>
    /// The first look finds no hint, the second finds the pair whose girls are both grown, and the
    /// third, 12 s later, must find it still up. A hint that needs a capsule would have gone by
    /// then.
    /// </summary>
    [GameFact]
    public void A_pair_that_can_be_made_is_taught_before_one_that_comes_earlier_and_stays_up() =>
        WithMachine(FlowerGirl, FoxGirl, BlackPantherGirl).Play(game =>
        {
            Assert.False(game.EnterRoom().Wait(5).Machine.Animator.HologramActive);
            Assert.Equal(Adults(FoxGirl, BlackPantherGirl, CatGirl), Pictures(game.Wait(6)));
            Assert.Equal(Adults(FoxGirl, BlackPantherGirl, CatGirl), Pictures(game.Wait(12)));
        });

    /// <summary>
    /// The hint stays for about ten seconds and is away for about as long: it is up after 9.5 s,
    /// gone one second later, still gone after nine more and back within the next.
    /// </summary>
    [GameFact]
    public void A_hint_with_a_capsule_comes_and_goes_until_its_girl_exists() => WithMachine(FlowerGirl).Play(game =>
    {
        var animator = game.EnterRoom().Machine.Animator;
        game.WaitUntil(() => animator.HologramActive, within: 10).Wait(9.5f);
        Assert.Equal(
            [GirlPictures.Adult(FlowerGirl), GirlPictures.Capsule(GiraffeGirl), GirlPictures.Adult(ForestGirl)],
            Pictures(game));
        Assert.False(game.Wait(1).Machine.Animator.HologramActive || game.Wait(9).Machine.Animator.HologramActive);

        game.WaitUntil(() => animator.HologramActive, within: 1);
        // With this girl in the room the hint on show is out of date and must give way to one for
        // another result.
        Roster.SpawnAnimal(ForestGirl);
        Assert.Equal(GirlPictures.Adult(SakuraGirl), Pictures(game.Wait(1)).Last());
    });

    [GameFact]
    public void The_overview_fades_the_girls_who_are_not_grown_yet() => WithMachine(GiraffeGirl).Play(game =>
    {
        game.EnterRoom();
        var pictures = Enumerable.Range(0, 3).Select(_ => new SceneObject("Girl").AddSkeleton(CapsuleRig.Data))
            .ToList();
        var row = new DisplayMatchingSchemeListItem
        {
            spineObject1 = pictures[0],
            spineObject2 = pictures[1],
            spineResult = pictures[2],
            type1 = FlowerGirl,
            type2 = GiraffeGirl,
            result = ForestGirl,
        };
        // Init dresses the three pictures by type and fades those whose girl is not grown. Here
        // that is just the giraffe girl, so the other two end at half opacity.
        new PopupMatchingScheme { items = [row] }.Init();
        Assert.Equal(
            [("FlowerGirl", 0.5f), ("GiraffeGirl", 1), ("ForestGirl", 0.5f)],
            pictures.Select(picture => (picture.Skeleton.Skin!.Name, picture.Skeleton.Tint.A)));
    });

    [GameFact]
    public void With_980_coins_every_girl_is_reached_by_touch_and_then_nothing_matches()
    {
        device.Saved.Set("Coins", 980);
        device.Play(game =>
        {
            HatchAll(game.EnterRoom()).OpenGift(ObjectNames.MachineBox).WaitFor(ObjectNames.MatchingMachine);
            // Each pass adds one girl, by a merge if some pair is ready and by a purchase if not.
            // Merging first saves coins, and a purchase that cannot be paid for would fail the
            // test.
            while (Roster.SpawnedAnimalCount < GirlArt.Cast.Length)
            {
                var pair = MergePairs.Scheme.Combinations.FirstOrDefault(
                    each => Has(each.type1) && Has(each.type2) && !Has(each.result));
                HatchAll(pair is null ? BuyCheapest(game) : game.Merge(pair.type1, pair.type2));
            }

            // All results exist now, so this pair brings up the hologram for no match at all
            // instead of the one for a wrong pair.
            Assert.True(game.PutInPod(CowGirl, 1).PutInPod(DiamondGirl, 2).Machine.Animator.NoMatchHologramActive);
        });

        static bool Has(GirlTypes type) => AnimalDataManager.Instance.AnimalExists(type);

        static GameDriver BuyCheapest(GameDriver game)
        {
            // Takes the first girl in roster order who has a price and is not there yet; the
            // prices themselves are not compared. First throws if nobody is left to buy.
            var type = GirlRoster.All.First(girl => girl.price > 0 && !Has(girl.girlType)).girlType;
            game.Wait(1).Tap(ObjectNames.ShopButton).Wait(1.5f).Tap(ObjectNames.ShopEntry(type)).Step(2);
            Assert.True(RoomBase.instance.ObjIsInCameraArea(game.Capsule(type).Owner, padding: -1));
            return game;
        }

        // ConvertAll copies the types before the first capsule hatches, because hatching changes
        // the list of babies. Aggregate serves as a loop that hands back the driver.
        static GameDriver HatchAll(GameDriver game) =>
            Roster.BabyAnimals.ConvertAll(capsule => capsule.AnimalType).Aggregate(game, (_, type) => game.Hatch(type));
    }

    [GameFact]
    public void The_stripes_on_the_heart_keep_running_and_flicker_through_their_range() => WithMachine().Play(game =>
    {
        var stripes = game.EnterRoom().Get(ObjectNames.MachineStripes).Get<SpriteRenderer>();
        var height = stripes.Size.Y;
        // ToList plays all 600 frames here, before the size is read below. A frame without stripes
        // counts as 0 and would break the lower bound of 0.4.
        var alphas = Enumerable.Range(0, 600)
            .Select(_ => game.Step().Has(ObjectNames.MachineStripes) ? stripes.Alpha : 0).ToList();
        Assert.Equal(height + 5, stripes.Size.Y, 0.05f);
        Assert.Equal(0.4f, alphas.Min(), 0.03f);
        Assert.Equal(0.9f, alphas.Skip(120).Max(), 0.03f);
    });

    private static IEnumerable<Sprite?> Adults(params GirlTypes[] types) => types.Select(GirlPictures.Adult);

    /// <summary>
    /// Reads the hologram as drawn: the picture slots that are not fully transparent, in slot
    /// order, so the result comes last.
    /// </summary>
    private static IEnumerable<Sprite?> Pictures(GameDriver game) =>
        game.Machine.Animator.machineSpineObj.Skeleton.Slots
            .Where(slot => slot.Name.StartsWith("picture") && slot.Color.A > 0).Select(slot => slot.Attachment?.Sprite);

    /// <summary>
    /// Adds to what is already saved, so a test may set further keys first, and returns the shared
    /// device so that Play can follow at once.
    /// </summary>
    private Device WithMachine(params GirlTypes[] adults)
    {
        device.Saved.WithAdults(adults).WithToys(ObjectNames.MatchingMachine);
        return device;
    }
}
