/// <summary>The shop, on its popup: sells girls, points to a merged girl's sources, and calls adults over.</summary>
public sealed class ShopController : Component
{
    private const float m_coinBarYPos = 45;

    /// <summary>Entry i shows girl i of the roster's list.</summary>
    public required List<ShopItemButton> shopButtons;
    public required NewItemNotification newItemNotification;
    public required CoinsBar coinsBar;
    public required PopupsManager popupManager;
    public required MatchingSchemeData girlsMachingSchemeData;

    // In the roster's order, which is that of rising prices.
    private readonly OrderedDictionary<GirlTypes, ShopAnimalData> shopAnimals = [];

    public NewItemNotification EggNotification => newItemNotification;

    private static GirlsManager Girls => RoomBase.instance.GirlsManager;

    private static AnimalDataManager Roster => AnimalDataManager.Instance;

    public static bool IsSoldForCoins(GirlData girl) => girl.purchaseType == PurchaseType.Basic;

    public static bool IsAnimalAvailableToBuy(ShopAnimalData girl) =>
        !girl.IsOwned && PlayerDataManager.Instance.Coins >= girl.Data.price;

    /// <summary>
    /// False for a girl who is not sold for coins, since Initialize enters only those who are.
    /// </summary>
    public bool IsOwned(GirlData girl) => shopAnimals.GetValueOrDefault(girl.girlType) is { IsOwned: true };

    /// <summary>
    /// Fills shopAnimals, without which buying, ownership updates and the notification find nobody.
    /// It has to run after the girls' list and the roster are ready.
    /// </summary>
    public void Initialize()
    {
        foreach (var girl in Girls.girlsData.Where(IsSoldForCoins))
        {
            var owned = girl.owned || Roster.AnimalExists(girl.girlType);
            shopAnimals[girl.girlType] = new ShopAnimalData(girl) { IsOwned = owned };
        }

        // Shown small, the pictures need mipmaps, which would make the shop's first frame a long one.
        foreach (var girl in Girls.girlsData.Take(shopButtons.Count).Where(IsListed))
        {
            Art.PrepareShrunk(ShopItemButton.PictureOf(girl));
        }

        popupManager.GetPopup(Popups.Shop).PrepareToOpen();
    }

    public void ShowShop()
    {
        newItemNotification.HidePermanent();
        popupManager.ShowPopup(Popups.Shop);
        RefreshShop();
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        // The bar is only borrowed; OnClose hands it back.
        coinsBar.LendTo(Owner, m_coinBarYPos);
    }

    public void RefreshShop()
    {
        foreach (var (index, entry) in shopButtons.Index())
        {
            // Null when there are more buttons than girls, and the spare buttons are then hidden.
            var girl = Girls.girlsData.ElementAtOrDefault(index);
            var listed = girl is not null && IsListed(girl);
            entry.Owner.SetActive(listed);
            if (listed)
            {
                entry.SetAnimalData(girl!, IsSoldForCoins(girl!), IsOwned(girl!));
            }
        }
    }

    public void OnBuy(GirlTypes girlType)
    {
        // Ends quietly for a girl who is not sold for coins and for one already owned, so a second
        // click on the same girl costs nothing.
        if (shopAnimals.GetValueOrDefault(girlType) is not { IsOwned: false } girl)
        {
            return;
        }

        // Ownership is ruled out above, so failing here means too few coins.
        if (!IsAnimalAvailableToBuy(girl))
        {
            coinsBar.CoinsNotEnough();
            SoundController.instance.PlaySound(Sounds.NotEnough);
            return;
        }

        // Set before TryNotifyIfCanBuyNewEgg runs below, so that the girl just bought is not
        // announced as the next one to buy.
        girl.IsOwned = true;
        Girls.SpawnAnimal(girlType);
        Roster.SetAnimalLifeType(girlType, AnimalLifeTypes.Capsule);
        SoundController.instance.PlaySound(Sounds.Buy);
        coinsBar.RemoveCoins(girl.Data.price);
        popupManager.CloseActivePopup();
        TryNotifyIfCanBuyNewEgg();
        TrackingManager.inst?.TrackNewAnimal(girlType, hatched: false);
    }

    /// <summary>Pulses the two girls whom a missing girl is made from.</summary>
    public void ShowRequiredForMergeGirls(GirlData girl)
    {
        // A girl sold for coins has no sources to point to, and one who already exists no longer
        // needs them.
        if (IsSoldForCoins(girl) || Roster.AnimalExists(girl.girlType))
        {
            return;
        }

        if (girlsMachingSchemeData.Combinations.FirstOrDefault(pair => pair.result == girl.girlType) is not { } sources)
        {
            Log.Error($"Merge combination for girl {girl.girlType} not found");
            return;
        }

        foreach (var entry in shopButtons)
        {
            // An entry that has been given no girl has null data and counts as no source.
            if (entry.AnimalData?.girlType is { } shown && (shown == sources.type1 || shown == sources.type2))
            {
                entry.Pulsate();
            }
            else
            {
                // Stops the entries left pulsing by an earlier request, so that only the present
                // pair stands out.
                entry.StopPulsate();
            }
        }
    }

    public void PlayPulsate(GirlTypes girlType) => EntryOf(girlType)?.Pulsate();

    /// <summary>
    /// Does nothing for a girl outside shopAnimals, such as one who can only be merged.
    /// </summary>
    public void UpdateShopAnimal(GirlTypes girlType, bool owned) =>
        shopAnimals.GetValueOrDefault(girlType)?.IsOwned = owned;

    public void UpdateTeleportStatus(GirlTypes girlType) => EntryOf(girlType)?.UpdateTeleportStatus();

    /// <summary>Announces the cheapest affordable girl. Once she is seen, no dearer one takes her place.</summary>
    public void TryNotifyIfCanBuyNewEgg()
    {
        // In the second room nothing is announced until the teleporting tutorial is done.
        if (RoomBase.instance.RoomID == RoomID.Second && !PlayerDataManager.Instance.CompletedTeleportingTutorial)
        {
            return;
        }

        // The entries stand in order of rising price, so the first match is the cheapest. With 120
        // coins and girls at 50, owned, 100 and 200, it is the one at 100.
        var girl = shopAnimals.Values.FirstOrDefault(IsAnimalAvailableToBuy)?.Data;
        // A notification that cannot be enabled now is left as it is while some girl is
        // affordable, and hidden when none is.
        if (newItemNotification.state != NotificationState.CanBeEnabled)
        {
            if (girl is null)
            {
                newItemNotification.Hide();
            }
        }
        else if (girl is not null && !SavedDataHelper.GetBool(NewItemNotification.SeenKey($"{girl.girlType}")))
        {
            newItemNotification.Show(NotificationType.NewShopItem, girl.egg);
        }
    }

    public void OnClose() => coinsBar.ReturnFrom(Owner);

    protected override void OnEnable()
    {
        // Pairs by index, as RefreshShop does, and stops at the shorter list. The handler is fixed
        // here by how the girl is obtained: buy her, or show her sources.
        foreach (var (entry, girl) in shopButtons.Zip(Girls.girlsData))
        {
            entry.OnClick.Add(
                IsSoldForCoins(girl) ? () => OnBuy(girl.girlType) : () => ShowRequiredForMergeGirls(girl));
        }
    }

    // Popups are also hidden without being closed, and the bar must not vanish with them.
    protected override void OnDisable()
    {
        // OnEnable adds the handlers anew each time, so without this one click would act several
        // times after the shop is reopened. It also removes handlers added elsewhere.
        shopButtons.ForEach(entry => entry.OnClick.Clear());
        OnClose();
    }

    /// <summary>
    /// Girls obtained in any other way stay hidden until the roster has them.
    /// </summary>
    private static bool IsListed(GirlData girl) =>
        girl.purchaseType is PurchaseType.Basic or PurchaseType.NonPurchasable || Roster.AnimalExists(girl.girlType);

    /// <summary>
    /// Null when no entry shows her, and the callers then do nothing.
    /// </summary>
    private ShopItemButton? EntryOf(GirlTypes girlType) =>
        shopButtons.Find(entry => entry.AnimalData?.girlType == girlType);
}
