/*
 * Checks which toys and gift boxes the room sets out from saved data, and how wide the room
 * becomes. Each test runs whole sessions on its own device, and some look at the save or start a
 * second session afterwards. Toys are looked up by index, and an index without a record is logged
 * and passed over, so that the room still loads.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class ItemsDisplayTests
{
    private static ItemsDisplayBase Display => RoomBase.instance.ItemsDisplay;

    [GameFact]
    public void A_toy_of_an_older_save_stands_in_a_wider_room_and_is_saved_under_the_new_key()
    {
        using var device = new Device();
        device.Saved.WithAdults(GirlTypes.FlowerGirl).Set("ItemUnlocked7", 1);
        device.Play(game =>
        {
            Assert.Equal(48, game.EnterRoom().Get("InvisibilityShower").Position.X);
            // The right side ends 7.5 units beyond the toy: 48 + 7.5 = 55.5.
            Assert.Equal((18, 55.5f), (RoomBase.instance.RoomWidthLeft, RoomBase.instance.RoomWidthRight));
            Assert.False(Display.TryGetLockedUnlockableItemData(7, out _));
        });
        // The test wrote only the old key, so this entry shows that the session itself stored the
        // new one.
        Assert.Equal("1", device.Saved["SortedItemUnlocked7"]);
    }

    [GameFact]
    public void A_new_game_has_no_toy_and_offers_only_the_records_that_exist()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.EnterRoom();
            Assert.Empty(World.All<UnlockableItem>());
            Assert.Equal([0, 1], Display.GetFreeItems().Select(record => record.GiftIndex));
            Assert.Equal((19, 21), (TempDataManager.instance.JumperToysCount, TempDataManager.instance.AllToysCount));

            // Index 20 is the last of the 21 toys counted from 0; the loop below tries an index
            // beyond each end.
            Assert.True(Display.TryGetLockedUnlockableItemData(20, out var last) && last.GiftIndex == 20);
            Assert.False(Display.TryGetLockedAnimalItemData(ToyUnlockedByAnimalType.MakeUpUnlocked, out _));
            foreach (var index in (int[])[40, -1])
            {
                Display.UnlockMinigameUnlockableItem(index);
                Assert.False(Display.TryGetLockedUnlockableItemData(index, out _));
                Assert.Contains($"Non-existing item type index: {index}", game.Logged);
            }
        });
    }

    [GameFact]
    public void A_saved_gift_of_a_toy_that_does_not_exist_gets_no_box_and_the_room_loads()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.EnterRoom();
            // The gift without a toy goes in first, so the box for gift 2 shows that loading
            // carries on past it. SaveGifts has to run before the session ends for the next one to
            // find them.
            GiftsDataManager.instance
                .AddGift(new GiftData { Type = GiftboxType.ItemLevel, giftIndex = 40 })
                .AddGift(new GiftData { Type = GiftboxType.ItemLevel, giftIndex = 2 })
                .SaveGifts();
        });
        device.Play(game =>
        {
            Assert.Contains("Non-existing item type index: 40", game.EnterRoom().Logged);
            Assert.Equal(8.9f, Assert.Single(World.All<Giftbox>()).Owner.Position.X);
            Assert.Equal(17.5f, RoomBase.instance.RoomWidthRight);
        });
    }

    [GameFact]
    public void An_item_that_displays_the_room_again_as_it_arrives_is_created_once()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.EnterRoom();
            TestToys.Unlock(UnlockableItemType.Keyboard, builder => builder.Perch(new RedisplayingToy()));
            Display.DisplayItems();
            Assert.Single(World.All<RedisplayingToy>());
            // The keyboard is the one unlocked toy, so its position plus its extent is the first
            // number of the pair and the second stays 0.
            var keyboard = ToyPlaces.Of(UnlockableItemType.Keyboard);
            Assert.Equal(new Vector2(keyboard.X + keyboard.Extend, 0), Display.GetMinMax());
        });
    }

    [GameFact]
    public void A_special_toy_comes_with_the_first_grown_girl()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.EnterRoom();
            TestToys.Replace(UnlockableItemType.Bed, builder => builder.Perch(new ToyBase()));
            Display.specialToysData = [new SpecialToyData { loadPath = "ToyPrefabs/Bed" }];
            Display.DisplayItems();
            // Displaying the room leaves the special toy out while there is no grown girl.
            // Spawning her below is enough to bring it, as the test does not call DisplayItems
            // again.
            Assert.Null(Display.TryGetSpecialToy(SpecialToyType.JumperPortal));

            var record = new GirlInstanceData(9, GirlTypes.FoxGirl, AnimalLifeTypes.Adult, hasAdultAppeared: true);
            AnimalDataManager.Instance.AddNewAnimalData(GirlTypes.FoxGirl, record);
            RoomBase.instance.GirlsManager.SpawnSingleAnimal(GirlTypes.FoxGirl);
            Assert.NotNull(Display.TryGetSpecialToy(SpecialToyType.JumperPortal));
        });
    }

    private sealed class RedisplayingToy : ToyBase
    {
        /// <summary>
        /// Runs while the display is still creating this toy. A display that did not yet count it
        /// as present would create another, whose Init would do the same without end.
        /// </summary>
        public override void Init() => Display.DisplayItems();
    }
}
