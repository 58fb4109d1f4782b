using System.Text.Json;
using Vexaloom;

/// <summary>The saved gift list, which any scene can add to, and the coins that wait for a box.</summary>
public sealed class GiftsDataManager
{
    public const string GiftsDataKey = "GiftList";
    public const string LevelItemIndexKey = "ToyGiftIndex";
    public const string FirstMaskKey = "FirstMask";
    public const string AccumulatedRewardsKey = "CollectedRewardCoins";

    /// <summary>1 while a coin gift waits in the room, which then gives no daily gift.</summary>
    public const string CoinGiftActiveKey = "CoinGiftActive";

    private readonly GiftList listGifts = Load();

    private GiftsDataManager()
    {
        if (Bank > 0)
        {
            EmptyBankIntoGift(coins: 0);
            SaveGifts();
        }
    }

    public static GiftsDataManager instance => field ??= new GiftsDataManager();

    public IReadOnlyList<GiftData> gifts => listGifts.list;

    /// <summary>There is at most one.</summary>
    public GiftData? CoinsGift => listGifts.list.Find(gift => gift.Type == GiftboxType.Coins);

    /// <summary>The index of the main room's next toy.</summary>
    public int LevelGiftIndex
    {
        get => SavedData.GetInt(LevelItemIndexKey);
        set => SavedData.SetInt(LevelItemIndexKey, value);
    }

    internal static int CurrentRoom => RoomBase.instance.Exists() ? (int)RoomBase.instance.RoomID : 0;

    private static int Bank
    {
        get => SavedData.GetInt(AccumulatedRewardsKey);
        set => SavedData.SetInt(AccumulatedRewardsKey, value);
    }

    /// <summary>Like every addition, it lasts only once <see cref="SaveGifts"/> has followed.</summary>
    public GiftsDataManager AddGift(GiftData gift)
    {
        listGifts.list.Add(gift);
        return this;
    }

    public GiftsDataManager AddOrIncreaseCoinsGift(int coins) => AddOrIncreaseCoinsGift(coins, out _, out _);

    /// <summary>A lone reward is banked and gives no gift; the next one brings a gift that holds both.</summary>
    public GiftsDataManager AddOrIncreaseCoinsGift(int coins, out GiftData? gift, out bool isNew)
    {
        gift = CoinsGift;
        isNew = gift is null && Bank != 0;
        if (gift is not null)
        {
            Fill(gift, coins);
        }
        else if (isNew)
        {
            gift = EmptyBankIntoGift(coins);
        }
        else
        {
            Bank = coins;
        }

        return this;
    }

    /// <summary>The main room's toys come in order, so there the index is not the caller's to choose.</summary>
    public GiftsDataManager AddLevelItemGift(RoomID giftRoom, int giftIndex = 0) => AddGift(new GiftData
    {
        Type = GiftboxType.ItemLevel,
        giftIndex = (byte)(giftRoom == RoomID.Main ? LevelGiftIndex++ : giftIndex),
        scene = (int)giftRoom,
    });

    /// <summary>Pays once in the game's life.</summary>
    public void TryAddMaskBonusCoins(int coins)
    {
        if (SavedData.GetInt(FirstMaskKey, 1) == 1)
        {
            SavedData.SetInt(FirstMaskKey, 0);
            AddOrIncreaseCoinsGift(coins).SaveGifts();
        }
    }

    /// <summary>Gifts of the other kinds carry an index too, which says nothing about a toy.</summary>
    public GiftData? FindToyGift(int giftIndex) =>
        listGifts.list.Find(gift => gift.Type == GiftboxType.ItemLevel && gift.giftIndex == giftIndex);

    public void RemoveGiftAndSave(GiftData gift)
    {
        if (listGifts.list.Remove(gift))
        {
            SaveGifts();
        }
    }

    public void SaveGifts() => SavedDataHelper.SetAsJson(GiftsDataKey, listGifts);

    /// <summary>The range of x that the outermost boxes need.</summary>
    public (float Min, float Max) GetGiftsMinMax()
    {
        var boxes = gifts.Where(gift => gift.go.Exists())
            .Select(gift => (gift.go!.Position.X, Offset: gift.extendRoomOffset))
            .OrderBy(box => box.X)
            .ToList();
        var (left, right) = (boxes.Find(box => box.X < 0), boxes.FindLast(box => box.X > 0));
        return (left.X + left.Offset, right.X + right.Offset);
    }

    private static GiftList Load()
    {
        try
        {
            var saved = SavedDataHelper.GetFromJson<GiftList>(GiftsDataKey);
            saved.list.RemoveAll(gift => gift is null);
            return saved;
        }
        catch (JsonException fault)
        {
            Log.Error($"The saved \"{GiftsDataKey}\" cannot be read: {fault.Message}");
            return new GiftList();
        }
    }

    /// <summary>What does not fit into the gift goes to the bank.</summary>
    private static void Fill(GiftData gift, int coins)
    {
        var fitting = Math.Min(coins, byte.MaxValue - gift.coinAmount);
        gift.coinAmount += (byte)fitting;
        if (coins > fitting)
        {
            Bank += coins - fitting;
        }
    }

    private GiftData EmptyBankIntoGift(int coins)
    {
        if (CoinsGift is not { } gift)
        {
            AddGift(gift = new GiftData { Type = GiftboxType.Coins, scene = CurrentRoom });
        }

        coins += Bank;
        Bank = 0;
        Fill(gift, coins);
        return gift;
    }
}
