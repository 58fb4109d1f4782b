public partial class RoomBase
{
    /// <summary>
    /// SetUpAfterSpawning goes through this list on each start: a girl who already exists is
    /// switched on, and a missing one is spawned.
    /// </summary>
    public static readonly IReadOnlyList<GirlTypes> AlwaysPresent =
        [GirlTypes.IceGirl, GirlTypes.GiraffeGirl, GirlTypes.BlackPantherGirl, GirlTypes.DiamondGirl];

    public virtual void GameStarted()
    {
        UIManager.ToggleUI(true);
        LoadData();
        SetUpAfterSpawning();
    }

    /// <summary>Puts the saved progress into the room.</summary>
    public virtual void LoadData()
    {
        // Taken before anyone is spawned; it decides which form of FirstRunCode runs. Only the
        // first call of either form does anything, so a new game prepares all the code and a later
        // one just its popups and girls.
        var isNewGame = AnimalDataManager.Instance.GetAnimalsCount(AnimalLifeTypes.Adult) == 0;
        if (isNewGame)
        {
            FirstRunCode.PrepareInBackground();
        }

        ClothSkinsController.InitializeAnimalItemSkins(refresh: false);
        ItemsDisplay.DisplayItems();
        LoadGiftsAndCoins();
        foreach (var type in Enum.GetValues<GirlTypes>())
        {
            GirlsManager.SpawnSingleAnimal(type);
        }

        if (!isNewGame)
        {
            // A girl's thought bubble, say, first runs when she first has a thought.
            var popups = PopupsManager.popups.Select(entry => entry.popup.Owner);
            FirstRunCode.PrepareInBackground([.. popups, .. GirlsManager.Animals.Select(girl => girl.Owner)]);
        }

        // Comes before LastTime is overwritten below, while it still holds the time saved earlier.
        GiveCoinsForTimeAway();
        ItemsDisplay.TryInitBeds();
        PlayerDataManager.Instance.LastTime = Clock.Now;
        ItemsDisplay.TryGiveAnimalItems();
        // Items, girls and gifts are in place by now, so the width measured here takes in what was
        // loaded.
        ExtendRoom();
    }

    private void SetUpAfterSpawning()
    {
        GiveDailyGiftIfDue();
        GirlsManager.InitFirstAnimal();
        foreach (var type in AlwaysPresent)
        {
            if (AnimalDataManager.Instance.AnimalExists(type))
            {
                ToggleGirl(type, true);
            }
            else
            {
                GirlsManager.SpawnAnimal(type);
            }
        }

        TryActivateFoodUI();
        MusicController.Instance.ActivateMainTrack();
        StartRoutine(DelayAction(1, UIManager.FoodItemsManager.TryUnlockCake));
    }
}
