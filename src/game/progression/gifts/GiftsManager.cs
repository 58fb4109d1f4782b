/// <summary>Makes the room's gifts and stands their boxes on the floor.</summary>
public sealed partial class GiftsManager : Component
{
    private const float CoinsX = -2.3f;
    private const float CoinsXInEmptyRoom = -6.5f;
    private const float CoinsZ = -1.4f;

    public required SceneObject giftsParent;
    public required Template giftPrefab;
    public required RewardsData rewardsData;

    public int HatchReward => rewardsData.EggHatchRewardCoins;

    private static GiftsDataManager Saved => GiftsDataManager.instance;

    /// <summary>
    /// Girls in capsules count as well as grown ones. With neither, the box stands further left, at
    /// -6.5 instead of -2.3.
    /// </summary>
    public static Vector3 GetCoinsGiftPos()
    {
        var roster = AnimalDataManager.Instance;
        var girls = roster.GetAnimalsCount(AnimalLifeTypes.Capsule) + roster.GetAnimalsCount(AnimalLifeTypes.Adult);
        return CharacterMotion.FloorPoint(girls > 0 ? CoinsX : CoinsXInEmptyRoom, CoinsZ);
    }

    public static Vector3 GetItemLevelGiftPos(ToyDataBase toyData) => CharacterMotion.FloorPoint(
        toyData.toyPosition.X + toyData.giftXOffset, toyData.toyPosition.Z + toyData.giftZOffset);

    /// <summary>Places the boxes of this room's saved gifts. False when no room has any gift.</summary>
    public bool TryInitGifts(ItemsDisplayBase itemsDisplay, out float lastGiftX)
    {
        // This ends as the x of the last box placed in list order, not of the outermost one, and
        // stays 0 if none is placed.
        lastGiftX = 0;
        // The filter runs over the live list, so nothing in this loop may add or remove a gift.
        foreach (var gift in Saved.gifts.Where(gift => gift.scene == GiftsDataManager.CurrentRoom))
        {
            if (FindPlace(gift, itemsDisplay) is { } place)
            {
                PlaceBox(gift, place, gift.Type);
                lastGiftX = place.X;
            }
        }

        // Gifts of other rooms count too: with a single gift saved for another room, the result is
        // true though no box was placed.
        return Saved.gifts.Count > 0;
    }

    public GiftData? TryGetCoinsGiftData() => Saved.CoinsGift;

    public void CreateGiftWithDailyReward() => CreateCoinsGift(rewardsData.GiftBoxDailyCoins);

    public void CreateCoinsGift(int coins)
    {
        // With no gift and an empty bank, 20 coins are only banked and no box appears. A further
        // 30 then make a new gift of 50, which gets its box here. Later coins go into that gift,
        // whose box already stands.
        Saved.AddOrIncreaseCoinsGift(coins, out var gift, out var isNew).SaveGifts();
        if (isNew)
        {
            SpawnGiftObject(gift!, GetCoinsGiftPos(), GiftboxType.Coins);
        }
    }

    /// <summary>Only toy gifts can wait several at a time. The caller saves the list.</summary>
    public bool TrySpawnGift(GiftboxType type, ToyDataBase toyData)
    {
        // The list spans all rooms, so a gift of the same kind waiting elsewhere blocks this one
        // as well.
        if (type != GiftboxType.ItemLevel && Saved.gifts.Any(gift => gift.Type == type))
        {
            return false;
        }

        CreateGift(type, toyData, saveData: false);
        return true;
    }

    public void CreateGift(GiftboxType type, ToyDataBase toyData, bool saveData)
    {
        // The counter names the next toy, so it must already have moved past this one: at 4, the
        // gift gets index 3.
        var gift = NewGift(type, toyData, Saved.LevelGiftIndex - 1);
        Saved.AddGift(gift);
        SpawnGiftObject(gift, GetItemLevelGiftPos(toyData), type);
        if (saveData)
        {
            Saved.SaveGifts();
        }
    }

    /// <summary>Gives a toy its box, unless it has one.</summary>
    public void CreateItemLevelGift(ToyDataBase toyData, int toyGiftIndex)
    {
        // A gift made here gets its box without joining the saved list.
        var gift = Saved.FindToyGift(toyData.GiftIndex) ?? NewGift(GiftboxType.ItemLevel, toyData, toyGiftIndex);
        // The box is not saved and dies with the room, so a gift loaded from the save has none
        // until it is placed again.
        if (!gift.go.Exists())
        {
            gift.extendRoomOffset = toyData.giftExtendRoomOffset;
            SpawnGiftObject(gift, GetItemLevelGiftPos(toyData), GiftboxType.ItemLevel);
        }
    }

    /// <summary>
    /// The box must stand before the room is extended, because GetGiftsMinMax measures only gifts
    /// whose box exists. TryInitGifts uses PlaceBox directly and so restores boxes without the
    /// sound.
    /// </summary>
    public void SpawnGiftObject(GiftData gift, Vector3 position, GiftboxType type)
    {
        PlaceBox(gift, position, type);
        SoundController.instance.PlaySound(Sounds.GiftAppear);
        RoomBase.instance.ExtendRoom();
    }

    private static GiftData NewGift(GiftboxType type, ToyDataBase toyData, int giftIndex)
    {
        var place = GetItemLevelGiftPos(toyData);
        return new GiftData
        {
            x = place.X,
            z = place.Z,
            Type = type,
            giftIndex = (byte)giftIndex,
            scene = GiftsDataManager.CurrentRoom,
            extendRoomOffset = toyData.giftExtendRoomOffset,
        };
    }

    /// <summary>None for a toy that already stands in the room.</summary>
    private static Vector3? FindPlace(GiftData gift, ItemsDisplayBase items)
    {
        // Places are worked out anew from the current toy data; the saved x and z serve only a
        // type number that matches none of these kinds.
        return gift.Type switch
        {
            GiftboxType.Coins => GetCoinsGiftPos(),
            GiftboxType.ItemLevel => AtToy(),
            GiftboxType.MatchingMachine => AtItem(ToyUnlockedByAnimalType.MatchingMachine),
            GiftboxType.Wardrobe => AtItem(ToyUnlockedByAnimalType.WardrobeUnlocked),
            GiftboxType.MakeUpMirror => AtItem(ToyUnlockedByAnimalType.MakeUpUnlocked),
            _ => CharacterMotion.FloorPoint(gift.x, gift.z),
        };

        Vector3? AtToy()
        {
            // No locked toy with this index means no place: the gift gets no box but stays on the
            // list.
            if (!items.TryGetLockedUnlockableItemData(gift.giftIndex, out var toy))
            {
                return null;
            }

            // The toy's current offset replaces the saved one, which GetGiftsMinMax would
            // otherwise add to the box's x.
            gift.extendRoomOffset = toy.giftExtendRoomOffset;
            return GetItemLevelGiftPos(toy);
        }

        Vector3? AtItem(ToyUnlockedByAnimalType item) =>
            items.TryGetLockedAnimalItemData(item, out var toy) ? GetItemLevelGiftPos(toy) : null;
    }

    private void PlaceBox(GiftData gift, Vector3 position, GiftboxType type)
    {
        gift.go = World.Spawn(giftPrefab, position, giftsParent);
        var box = gift.go.Get<GiftboxBase>();
        // The type must be set before the box's OnStart, which chooses the wrapping by it.
        box.Hold(gift, type);
        if (type == GiftboxType.Coins)
        {
            // Opening a coin box shows this popup, so it is prepared as soon as such a box stands.
            RoomBase.instance.PopupsManager.GetPopup(Popups.BonusCoins).PrepareToOpen();
        }
    }
}
