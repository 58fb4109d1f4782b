/*
 * Plays the wardrobe from end to end: a girl rides the lift to the dressing stage, changes and
 * pays for clothes there, and comes home in them. A test prepares device.Saved, plays one or more
 * sessions with device.Play and often reads the save afterwards to see what was kept. On the
 * stage, Look names what is drawn on her, and HangerIsDown tells whether the costume hanger is
 * within reach. Both read the scene as it is at that moment, so animations have to settle before a
 * check.
 */
using System.Text.RegularExpressions;
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class DressUpJourneys : IDisposable
{
    private const string CostumeKey = "FlowerGirl_costumeIndex";

    private readonly Device device = new();

    /// <summary>
    /// Tests that need another save change it in their own body, before the first device.Play reads
    /// it.
    /// </summary>
    public DressUpJourneys() => device.Saved.WithAdults(FlowerGirl, IceGirl, FoxGirl).WithToys(ObjectNames.Wardrobe);

    /// <summary>
    /// Looked up at each use, so it follows the stage of the current visit. It can be used only
    /// while she is on a stage.
    /// </summary>
    private static DressUpController Stage => DressUpController.Instance!;

    /// <summary>
    /// A height of 6.7 counts as up and 1.19 as down. Anything between, such as 3, throws, so a
    /// hanger that is still moving or has stuck fails the test instead of passing as either state.
    /// </summary>
    private static bool HangerIsDown => Stage.girlsCostumeObj.Owner.Position.Y switch
    {
        > 6.69f => false,
        > 1.18f and < 1.2f => true,
        var y => throw new PlayException($"The hanger is at {y}."),
    };

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_third_adult_brings_the_lift_and_it_takes_only_a_girl_who_is_dropped_on_it()
    {
        // Takes back the wardrobe that the constructor gave, so that the lift has to come out of
        // the special box.
        device.Saved.Set("WardrobeUnlocked", 0);
        device.Play(game =>
        {
            var lift = Lift(game.EnterRoom().ScrollTo(-19).Tap(ObjectNames.SpecialBox).WaitFor(ObjectNames.Wardrobe));
            // She is put right at the lift's place and left there for a while, yet it must stay
            // empty because nobody dropped her on it.
            var stroller = game.StandGirl(FoxGirl, -19, z: 2.4f);
            Assert.Null(Lift(game.Wait(8)).Girl);
            Assert.NotEqual(CharacterState.InToy, stroller.State);

            List<string> clips = [];
            var (girl, highest) = (game.Girl(FlowerGirl), 0f);
            lift.liftSkeletonAnimation.Player.Completed += played => clips.Add(played.Clip.Name);
            // Her greatest height is gathered at each step, because she may be gone once the scene
            // changes. The Exists check then keeps the last value.
            game.Stepped += () => highest = girl.Exists() ? Math.Max(highest, girl.Owner.Position.Y) : highest;
            game.DressUp(FlowerGirl);

            Assert.Equal(["open", "close", "up"], clips);
            Assert.True(highest > 7.2f);
            Assert.Equal(("costume", false), (Look(Stage.animal), HangerIsDown));
        });
        Assert.Equal("1", device.Saved["WardrobeUnlocked"]);
    }

    [GameFact]
    public void Only_the_first_visit_adds_to_the_coin_gift_even_if_the_game_is_quit_on_the_stage()
    {
        device.Saved.Set("GiftList", """{"list":[{"type":0,"coinAmount":7}]}""");
        // A plain session comes first, so that whatever opening the room does to the gift is
        // already in the baseline.
        device.Play(game => game.EnterRoom());
        var waiting = SavedCoinGift();

        // Both rounds expect the same sum: with 7 waiting, it is 27 after the first visit and
        // still 27 after the second. Neither session goes home, so the gift has to be saved while
        // she is on the stage.
        for (var visit = 0; visit < 2; visit++)
        {
            device.Play(game => game.EnterRoom().DressUp(FlowerGirl));
            Assert.Equal(waiting + 20, SavedCoinGift());
        }

        // Takes the first amount that doesn't start with 0, so "coinAmount":7 gives 7 and an entry
        // of 0 is passed over. Without a match, int.Parse throws and the test fails.
        int SavedCoinGift() =>
            int.Parse(Regex.Match(device.Saved["GiftList"]!, @"coinAmount\W+([1-9]\d*)").Groups[1].Value);
    }

    [GameFact]
    public void Clothes_replace_the_costume_and_each_other_and_the_hanger_gives_the_costume_back()
    {
        device.Play(game =>
        {
            game.EnterRoom().DressUp(FlowerGirl);
            AssertStage(game.Wear("HeartTee"), "HeartTee", costumeIndex: -1);
            AssertStage(game.Wear("PatchedJeans"), "HeartTee PatchedJeans", -1);
            // The dress takes the place of both the top and the jeans.
            AssertStage(game.Wear("SailorDress", "Sunglasses", "PolkaBow"), "PolkaBow SailorDress Sunglasses", -1);
            // The list of the bow, worn last, is still open, so only the bow comes off.
            AssertStage(game.Tap(ObjectNames.RemoveItem), "SailorDress Sunglasses", -1);
            AssertStage(game.Tap(ObjectNames.Hanger), "costume", 1);

            // A whole outfit leaves her choice of costume alone.
            AssertStage(game.Wear("StarVoyager"), "RocketBoots SpaceJacket SpaceTrousers", 1);
            AssertStage(game.Tap(ObjectNames.RemoveAllButton), "", -1);
            Assert.False(game.Has(ObjectNames.RemoveAllButton));

            // The button comes back for a costume that is put on while it is still shrinking away.
            game.Tap(ObjectNames.Hanger).Wait(1).Tap(ObjectNames.RemoveAllButton);
            // Called directly and without a wait after the tap, so the costume goes on before the
            // button has finished shrinking.
            Stage.AddCostumeToGirl();
            Assert.True(game.Wait(1).Has(ObjectNames.RemoveAllButton));
        });

        static void AssertStage(GameDriver game, string look, int costumeIndex)
        {
            // Gives the hanger time to arrive, since HangerIsDown throws on the way. It must be
            // down for every look but the costume, even when she wears nothing.
            game.Wait(0.6f);
            // A missing key reads as 0, which can't be mistaken for the -1 or 1 that the callers
            // expect.
            var saved = Vexaloom.SavedData.GetInt(CostumeKey, 0);
            Assert.Equal((look, look != "costume", costumeIndex), (Look(Stage.animal), HangerIsDown, saved));
        }
    }

    [GameTheory]
    [InlineData("WatermelonDress", 19, "costume", 19)]
    [InlineData("WatermelonDress", 20, "WatermelonDress", 0)]
    [InlineData("DivingMask", 30, "DivingMask", 5)]
    [InlineData("RainyDay", 49, "costume", 49)]
    public void She_gets_only_what_the_coins_cover_and_pays_once(string item, int coins, string look, int left)
    {
        device.Saved.Set("Coins", coins);
        device.Play(game =>
        {
            game.EnterRoom().DressUp(FlowerGirl).Wear(item);
            // The price tag must remain exactly when the purchase was refused. With 19 coins the
            // dress keeps its tag, and with 20 it loses it.
            Assert.Equal((look, look != item), (Look(Stage.animal), game.Has($"{item}/PriceTag")));
            // Taps the same item again after undressing her, and the coins must still be what the
            // first try left.
            game.Tap(ObjectNames.RemoveAllButton).Wait(0.5f).Tap(item);
            Assert.Equal($"{left}", game.Text(ObjectNames.CoinsBar));

            game.Tap($"{ObjectNames.CoinsBar}/AddCoins").Wait(0.5f);
            // The handler is also called directly, so neither way in may open the advert popup on
            // the stage.
            Stage.OnCoinsBarClick();
            Assert.False(game.Has(ObjectNames.WatchAdPopup));
        });
        Assert.Equal($"{left}", device.Saved["Coins"]);
        // The save may have no list of unlocked clothes when nothing was bought, which counts as
        // not containing the item.
        Assert.Equal(look == item, device.Saved["UnlockedClothes"]?.Contains(item) ?? false);
    }

    [GameFact]
    public void An_outfit_costs_what_is_missing_of_it_and_the_royal_one_waits_for_its_gown()
    {
        device.Saved.Set("Coins", 110);
        device.Play(game =>
        {
            Assert.Equal("50", game.EnterRoom().DressUp(FlowerGirl).OpenTab("Sets").Text("RainyDay/Price"));
            Assert.Equal(
                "RemoveSet PicnicDay RainyDay SportsStar Ballerina SnowDay CircusStar FlowerFestival "
                + "StarVoyager GardenFairy",
                string.Join(' ', Sets()));
            Assert.False(game.Has($"ItemList/{ObjectNames.RemoveItem}"));

            // Buying the raincoat alone lowers the outfit's price from 50 to 30. Of the 110 coins,
            // 20 and then 30 are spent, which leaves the 60 checked below.
            Assert.Equal("30", game.Wear("Raincoat").OpenTab("Sets").Text("RainyDay/Price"));
            game.Wear("RainyDay");
            Assert.Equal("FrogWellies RaincloudSkirt Raincoat", Look(Stage.animal));
            Assert.Equal(("60", false), (game.Text(ObjectNames.CoinsBar), game.Has("RainyDay/Price")));

            // The royal outfit was missing from the list above and joins it once she has the gown.
            game.Wear("BallGown").OpenTab("Sets");
            Assert.Contains("RoyalBall", Sets());
            game.Tap(ObjectNames.RemoveSet);
            Assert.Equal("", Look(Stage.animal));
        });

        static IEnumerable<string> Sets() => Stage.clothesPanel.clothSetScroll.ButtonData.Select(set => set.ItemName);
    }

    [GameFact]
    public void Extra_clothes_are_sorted_into_their_tab_and_a_special_one_only_once_it_is_owned()
    {
        device.Saved.Set("UnlockedClothes", """{"Bracelets":["Won"]}""");
        device.Play(game =>
        {
            var panel = game.EnterRoom().DressUp(FlowerGirl).Get(ObjectNames.ClothesPanel)
                .Get<ClothesPanelController>();
            // Both extras are special, but only "Won" is among the unlocked clothes in the save,
            // so "Secret" must not show up.
            panel.SetFoodClothesData(new Dictionary<ClothType, IReadOnlyList<ClothData>>
            {
                [ClothType.Bracelets] = [Special("Secret"), Special("Won")],
            });
            game.OpenTab("Bracelets");
            var listed = panel.ClothesScroll.ButtonData.Select(item => item.Name);
            // The remove button stays first, and the owned extra comes before the bracelet that
            // the game already lists.
            Assert.Equal(["RemoveItem", "Won", "RainbowBeads"], listed.Take(3));

            ClothData Special(string name) => new()
            {
                itemName = name,
                type = ClothType.Bracelets,
                unlockType = ClothUnlockType.Special,
                icon = panel.ClothesScroll.removeButtonData.Icon,
                cellHeightInScroll = 220,
            };
        });
    }

    [GameFact]
    public void Every_list_scrolls_by_its_arrows_and_by_drag()
    {
        device.Play(game =>
        {
            game.EnterRoom().DressUp(FlowerGirl);
            foreach (var (column, list, last) in new[]
            {
                ("Shelf", "ItemList", "ButterflyDress"), ("TabColumn", "TabList", "SetsTab"),
                ("Shelf", "SetList", "GardenFairy"),
            })
            {
                // The sets share the shelf's arrows with the items, so their tab has to be opened
                // before the arrows move them.
                var content = (list == "SetList" ? game.OpenTab("Sets") : game).Get($"{list}/Content").Get<UiRect>();
                game.Hold($"{column}/Down", 0.2f);
                Assert.InRange(content.AnchoredPosition.Y, 140, 190);
                // Up is held much longer than Down was, so the list must stop at its top and not
                // run past it.
                game.Hold($"{column}/Up", 1).Wait(1);
                Assert.Equal(0, content.AnchoredPosition.Y, 1f);
                game.ScrollListTo(list, last);
            }

            // Dragging across the items must not count as tapping them, so she still wears her
            // costume.
            Assert.Equal("costume", Look(Stage.animal));
        });
    }

    [GameFact]
    public void What_she_wears_is_kept_when_the_game_is_closed_on_the_stage()
    {
        device.Play(game => game.EnterRoom().DressUp(FlowerGirl).Wear("HeartTee", "Trainers"));
        // The first session ended on the stage, so her look in the room can come only from what
        // was saved there.
        device.Play(game =>
            Assert.Equal("HeartTee Trainers", Look(game.EnterRoom().Girl(FlowerGirl).skeletonAnimation)));
    }

    [GameFact]
    public void She_comes_home_dressed_and_stays_so_after_a_climb_and_a_restart()
    {
        device.Saved.Set("GamesUnlocked", 1);
        device.Play(game =>
        {
            game.EnterRoom().DressUp(FlowerGirl).Wear("HeartTee", "Trainers").Tap(ObjectNames.HomeButton);
            game.WaitFor(ObjectNames.Wardrobe);
            var girl = game.Step(5).Girl(FlowerGirl);
            // Shortly after the room opens she is still high up in the lift, and only later does
            // she stroll at its foot.
            Assert.True(girl.Owner.Position.Y > 7.2f);
            game.WaitUntil(() => girl.IsStrolling, within: 5);
            Assert.Equal(-19, girl.Owner.Position.X, 0.1);
            // Waits until she has walked clear of the lift before she is looked at and sent up
            // again.
            game.WaitUntil(() => Math.Abs(girl.Owner.Position.X + 19) > 1 || girl.Owner.Position.Z < 1);
            AssertRoom(game);
            game.DressUp(FlowerGirl);
            Assert.Equal("HeartTee Trainers", Look(Stage.animal));
            AssertRoom(game.LeaveStage().EnterTower().Tap(ObjectNames.BackButton).WaitForRoom());
            Assert.Null(Lift(game).Girl);
        });
        device.Play(game => AssertRoom(game.EnterRoom()));

        // The other girl never visited the stage, so her costume shows that the clothes went to
        // the right one.
        static void AssertRoom(GameDriver game) => Assert.Equal(
            ("HeartTee Trainers", "costume"),
            (Look(game.Girl(FlowerGirl).skeletonAnimation), Look(game.Girl(IceGirl).skeletonAnimation)));
    }

    [GameFact]
    public void The_lift_goes_nowhere_once_the_back_button_has_been_tapped() => device.Play(game =>
    {
        // Finger 1 stays on the lift while Back is tapped. Its release, which would complete the
        // tap on the lift, comes only when the room is already being left.
        game.EnterRoom().ScrollTo(-19).Press(Target.InWorld(-19, 5.4f), finger: 1).Tap(ObjectNames.BackButton);

        game.Wait(0.2f).Release(finger: 1).WaitFor(ObjectNames.PlayButton).EnterRoom();

        // What the old room had left with the overlay would run at the next change of scene.
        Assert.Null(SceneTransitionController.instance.onScreenShown);
    });

    [GameFact]
    public void A_girl_chosen_on_the_stage_comes_down_in_the_lift_even_out_of_her_bed()
    {
        device.Saved.WithToys(UnlockableItemType.Bed);
        device.Play(game =>
        {
            var bed = game.EnterRoom().Get(ObjectNames.Toy(UnlockableItemType.Bed)).Position;
            game.ScrollTo(bed.X).StandGirl(IceGirl, bed.X - 3, z: -5);
            game.Step().Drag(GirlsManager.GirlName(IceGirl), ObjectNames.Toy(UnlockableItemType.Bed));
            game.WaitUntil(() => game.Girl(IceGirl).animalBedState == ToyState.Equipped, 5);
            // Remembered so that the clock can be turned back to this moment before the room
            // reopens. If choosing took 40 seconds, the clock moves by minus 40.
            var fellAsleep = Clock.Now;

            // Dragging the lift sideways is not a tap, so no change of scene may begin.
            game.ScrollTo(-19).Drag(ObjectNames.Wardrobe, Target.InWorld(-23, 6)).Wait(1);
            Assert.False(SceneTransitionController.instance.FadeActive);

            game.Tap(Target.InWorld(-19, 5.4f)).WaitFor(ObjectNames.Selection).WaitForOverlay();
            game.Tap(ObjectNames.RightArrow, times: 2, every: 1).Wait(1.5f).Tap(ObjectNames.Confirm).WaitForStage();
            Assert.Equal(IceGirl, TempDataManager.instance.SelectedGirlForActivity);

            // However long the choosing took, her sleep is not over when the room opens.
            var girl = game.MoveClock(fellAsleep - Clock.Now).LeaveStage().Girl(IceGirl);
            Assert.Equal(-19, girl.Owner.Position.X, 0.1);
            // The bed must have let her go, though by the clock she has only just fallen asleep.
            Assert.True(game.Get(ObjectNames.Toy(UnlockableItemType.Bed)).Get<BedBehaviour>().BedIsEmpty());
            game.Wait(3);
            Assert.Equal((true, RoomBase.instance.GameParent), (girl.isGrounded, girl.Owner.Parent));
        });
    }

    [GameFact]
    public void A_finger_that_holds_the_empty_lift_does_not_stall_a_girl_who_is_dropped_in()
    {
        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(-19).StandGirl(FlowerGirl, -16, z: -5);
            // Finger 1 rests on the lift during the whole drag and lifts only after the drop, and
            // she must still reach the stage.
            game.Press(Target.InWorld(-20, 5.4f), finger: 1)
                .Drag(GirlsManager.GirlName(FlowerGirl), Target.InWorld(-19, 4));
            game.Release(finger: 1).WaitForStage();
            Assert.Equal(FlowerGirl, TempDataManager.instance.SelectedGirlForActivity);
        });
    }

    [GameFact]
    public void An_unknown_item_in_the_save_is_passed_over_and_can_be_taken_off()
    {
        device.Saved.Set("AnimalClothes", """{"FlowerGirl":{"Dress":"Lost","Shoes":"RollerSkates"}}""");
        device.Play(game =>
        {
            // The unknown dress is skipped without losing the shoes saved beside it.
            Assert.Equal("RollerSkates", Look(game.EnterRoom().Girl(FlowerGirl).skeletonAnimation));
            game.DressUp(FlowerGirl).Tap(ObjectNames.RemoveItem);
            Assert.Equal("RollerSkates", Look(Stage.animal));

            // What she already wears is hers, though it was never bought.
            Assert.False(game.OpenTab("Shoes").Has($"RollerSkates/{ObjectNames.PriceTag}"));
            game.LeaveStage();
        });
        // Taking off the item on the stage must clear the unknown name from the save too, not just
        // from her look.
        Assert.DoesNotContain("Lost", device.Saved["AnimalClothes"]);
    }

    private static DressUpToy Lift(GameDriver game) => game.Get(ObjectNames.Wardrobe).Get<DressUpToy>();

    /// <summary>The names of the clothes that are drawn on her, and "costume" for her mask or costume.</summary>
    private static string Look(Puppet girl)
    {
        // An item drawn in several slots is named once. The names are in ordinal order, so
        // expected strings must be alphabetical, as in "PolkaBow SailorDress Sunglasses", and a
        // girl with nothing on gives an empty string.
        var shown = girl.Skeleton.Slots.Where(slot => slot.Attachment is not null).Select(slot => slot.Attachment!);
        return string.Join(' ', shown.Select(NameOf).OfType<string>().Distinct().Order(StringComparer.Ordinal));

        // A material called "HeartTee_Material_1" gives "HeartTee". A piece with no texture, or
        // whose material name doesn't split into exactly two parts, gives null and is left out.
        static string? NameOf(Attachment piece) =>
            piece.Name == "mask" || piece.Name.Contains("costume") ? "costume"
            : piece.Material is { MainTexture: not null } m && m.Name.Split("_Material_") is [var item, _] ? item
            : null;
    }
}
