/*
 * Hands out gifts and coins, mostly while the room starts. LoadData first restores the saved gifts
 * and the coin count, then gives coins for the time away; the daily gift follows in
 * SetUpAfterSpawning. The daily gift depends on the exit time that OnQuit saves and on a flag for
 * a coin gift still waiting.
 */
using Vexaloom;

public partial class RoomBase
{
    /// <summary>The seconds away after which a daily gift is due.</summary>
    public const int COIN_REWARD_AFTER_TIME = 3600;

    private const int MostCoinsForTimeAway = 30;

    /// <summary>Gives a gift and a box for each free toy, up to the first that already stands in the room.</summary>
    public void CreateFreeItemGifts()
    {
        foreach (var toy in ItemsDisplay.GetFreeItems().TakeWhile(IsLocked))
        {
            GiftsDataManager.instance.AddLevelItemGift(RoomID.Main, toy.GiftIndex).SaveGifts();
            GiftsManager.CreateItemLevelGift(toy, toy.GiftIndex);
        }

        bool IsLocked(ToyDataBase toy) => ItemsDisplay.TryGetLockedUnlockableItemData(toy.GiftIndex, out _);
    }

    public void AddHatchReward(Vector3 position) => AddCoinsFromWorld(GiftsManager.HatchReward, position, UIManager.ui);

    public void AddCoinsFromWorld(int coins, Vector3 position, SceneObject? parent = null) =>
        UIManager.CoinsBar.AddCoins(coins, GameCamera.WorldToScreen(position).WithZ(0), parent);

    private void LoadGiftsAndCoins()
    {
        if (GiftsManager.TryInitGifts(ItemsDisplay, out var lastGiftX))
        {
            // The room must grow first, because SetCameraX keeps the camera within its present
            // width.
            ExtendRoom();
            SetCameraX(lastGiftX);
        }

        ShopController.Initialize();
        UIManager.CoinsBar.SetCoins(PlayerDataManager.Instance.Coins);
    }

    private void GiveCoinsForTimeAway()
    {
        if (GirlsManager.GetBonusCoinsCount() is > 0 and var coins)
        {
            // With 45 coins earned the gift holds 30; with none there is no gift.
            GiftsManager.CreateCoinsGift(Math.Min(coins, MostCoinsForTimeAway));
        }
    }

    private void GiveDailyGiftIfDue()
    {
        if (GiftsManager.TryGetCoinsGiftData() is not null)
        {
            SavedData.SetInt(GiftsDataManager.CoinGiftActiveKey, 1);
        }

        var now = UtcSeconds;
        // Without a saved exit time the default is now, so the time away is 0 and no gift is due.
        // After 7200 seconds one is, unless the flag is 1.
        if (now - SavedData.GetInt(ExitTimeKey, now) >= COIN_REWARD_AFTER_TIME
            && SavedData.GetInt(GiftsDataManager.CoinGiftActiveKey) != 1)
        {
            GiftsManager.CreateGiftWithDailyReward();
            // Restarts the count, so entering the room again soon does not bring another gift.
            SavedData.SetInt(ExitTimeKey, now);
        }
    }
}
