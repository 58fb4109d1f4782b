/*
 * Checks how coin rewards move between a bank and a gift, and how the gift list is saved, loaded,
 * trimmed and measured. A gift holds at most 255 coins and the rest stays in the bank, so coins
 * are never lost between the two. Most tests work through the shared manager and then read the
 * saved values rather than trust its memory.
 */
using Vexaloom;

namespace Moonvale.Tests;

public class GiftsDataTests : EngineTest
{
    private const string Bank = GiftsDataManager.AccumulatedRewardsKey;
    private const string List = GiftsDataManager.GiftsDataKey;

    public GiftsDataTests() => SavedData.Init();

    private static GiftsDataManager Gifts => GiftsDataManager.instance;

    private static int SavedGiftCoins => SavedDataHelper.GetFromJson<GiftList>(List).list.Sum(gift => gift.coinAmount);

    [GameTheory]
    [InlineData("20", 0, 20)]
    [InlineData("20 15", 35, 0)]
    [InlineData("5 5 15", 25, 0)]
    [InlineData("200 100", 255, 45)]
    [InlineData("200 50 20 20", 255, 35)]
    public void A_lone_reward_is_banked_and_a_gift_never_overflows(string rewards, int inGift, int banked)
    {
        // For 200, 50, 20 and 20 the first is banked, the second makes a gift of 250, the third
        // fills it to 255 with 15 left over, and the last raises the bank to 35.
        foreach (var coins in rewards.Split(' ').Select(int.Parse))
        {
            Gifts.AddOrIncreaseCoinsGift(coins).SaveGifts();
        }

        Assert.Equal((inGift, banked), (SavedGiftCoins, SavedData.GetInt(Bank)));
        Assert.Equal(inGift > 0 ? 1 : 0, Gifts.gifts.Count);
    }

    [GameTheory]
    [InlineData("", 20, 0)]
    [InlineData("""{"list":[{"type":0,"coinAmount":250}]}""", 255, 15)]
    [InlineData("""{"list":[null,{"type":0,"coinAmount":5}]}""", 25, 0)]
    [InlineData("""{"list":[{"type":0,"coinAmount":999}]}""", 20, 0)]
    [InlineData("""{"list":[{"ty""", 20, 0)]
    public void Banked_coins_are_saved_in_a_gift_on_loading(string saved, int inGift, int banked)
    {
        // The saved list and the bank are written before Gifts is first read, because loading is
        // what moves banked coins into a gift.
        SavedData.SetJSON(List, saved);
        SavedData.SetInt(Bank, 20);
        Assert.Single(Gifts.gifts);
        // A saved 250 plus 20 gives 255 and leaves 15. A null entry is skipped, and a gift of 999
        // is dropped, not cut down, so just the banked 20 remain.
        Assert.Equal((inGift, banked), (SavedGiftCoins, SavedData.GetInt(Bank)));
    }

    [GameFact]
    public void Only_the_main_room_counts_its_toys_and_the_list_keeps_its_saved_form()
    {
        Gifts.LevelGiftIndex = 4;
        // The main room ignores the index passed in and takes 4 and then 5 from its counter, which
        // moves on to 6. The second room keeps the given 9.
        Gifts.AddLevelItemGift(RoomID.Main, 9).AddLevelItemGift(RoomID.Second, 9).AddLevelItemGift(RoomID.Main);
        Assert.Equal([4, 9, 5], Gifts.gifts.Select(gift => (int)gift.giftIndex));
        Assert.Equal(6, SavedData.GetInt("ToyGiftIndex"));

        // This is a new object with another x, so a gift is matched by its kind and index, not by
        // reference or place. The list is then 9 and 5, and the next line removes the 5.
        Gifts.RemoveGiftAndSave(new GiftData { Type = GiftboxType.ItemLevel, giftIndex = 4, x = 7 });
        Gifts.RemoveGiftAndSave(Gifts.gifts[1]);
        Assert.Equal(
            """{"list":[{"x":0,"z":0,"type":1,"coinAmount":0,"giftIndex":9,"scene":1,"extendRoomOffset":0}]}""",
            SavedData.GetJSON("GiftList"));
    }

    [GameFact]
    public void Only_the_outermost_standing_boxes_widen_the_room()
    {
        foreach (var (x, offset) in new[] { (-3f, -20f), (-13, -2.5f), (9, 2), (40, 3) })
        {
            Gifts.AddGift(new GiftData { go = World.Create("Box").At(x), extendRoomOffset = offset });
        }

        Gifts.gifts[^1].go!.DestroyNow();
        // The box at -13 gives -15.5 and the one at 9 gives 11. The box at -3 would reach -23 with
        // its offset but is not the outermost, and the destroyed one at 40 is ignored though it is
        // still listed.
        Assert.Equal((-15.5f, 11f), Gifts.GetGiftsMinMax());
    }

    [GameFact]
    public void The_mask_bonus_is_paid_once()
    {
        Gifts.TryAddMaskBonusCoins(7);
        Gifts.TryAddMaskBonusCoins(7);
        // A second payment would have turned the two sevens into a gift of 14 and emptied the
        // bank.
        Assert.Equal((0, 7), (SavedGiftCoins, SavedData.GetInt(Bank)));
    }
}
