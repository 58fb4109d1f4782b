/*
 * Turns a waiting gift into what it holds. A tapped box and the dance stage's direct opening both
 * end in Unpack, which picks the popup or the room's item display by the gift's type, then drops
 * the gift from the saved list and has the room extended anew.
 */
using Vexaloom;

public sealed partial class GiftsManager
{
    /// <summary>Opens the stage's gift as if its box were tapped, even if it has none.</summary>
    public void OpenDanceStageGift()
    {
        var stage = RoomBase.instance.ItemsDisplay.toyData.OfType<JumperUnlockableToyData>()
            .LastOrDefault(toy => toy.toyType == UnlockableItemType.DanceStage);
        if (stage is null)
        {
            Log.Error("Unable to open dance scene, dance scene gift index not found");
        }
        else if (Saved.FindToyGift(stage.GiftIndex) is not { } gift)
        {
            Log.Error("Unable to open dance scene, dance scene gift not found");
        }
        else if (gift.go.Exists())
        {
            // Going through the box also brings its sound and stars and removes it from the floor.
            gift.go.Get<Giftbox>().OnTouch(null);
        }
        else
        {
            Unpack(gift, gift.Type);
        }
    }

    /// <summary>Hands over what the gift holds, and takes it off the list.</summary>
    internal static void Unpack(GiftData gift, GiftboxType type)
    {
        var room = RoomBase.instance;
        switch (type)
        {
            case GiftboxType.Coins:
                // The coin gift no longer waits, so the room may give a daily gift again.
                SavedData.SetInt(GiftsDataManager.CoinGiftActiveKey, 0);
                (room.PopupsManager.ShowPopup(Popups.BonusCoins) as CoinGiftPopup)?.SetReward(gift.coinAmount);
                break;
            case GiftboxType.ItemLevel:
                room.ItemsDisplay.UnlockMinigameUnlockableItem(gift.giftIndex);
                GoogleAnalytics.TrackEvent("Got Toy", $"{gift.giftIndex + 1}");
                room.ItemsDisplay.DisplayItems();
                break;
            case GiftboxType.MatchingMachine or GiftboxType.Wardrobe or GiftboxType.MakeUpMirror:
                room.ItemsDisplay.UnlockAnimalItem(type);
                break;
        }

        // Gifts are matched by type, coins and index, so the first equal entry goes, whichever
        // object was passed. The list is saved only if one was found.
        Saved.RemoveGiftAndSave(gift);
        room.ExtendRoom();
    }
}
