/// <summary>Decides which games can be played, announces a new one, and leaves the room for the chosen one.</summary>
public sealed class GamesManager : Component
{
    /// <summary>
    /// OnGameClick looks the scene up without a check, so a new GamesList value needs an entry here
    /// or choosing that game throws. Names may differ, as Coloring opens Drawing.
    /// </summary>
    private static readonly Dictionary<GamesList, Scenes> gamesScenes = new()
    {
        [GamesList.Jumper] = Scenes.Jumper,
        [GamesList.Puzzle] = Scenes.Puzzle,
        [GamesList.Runner] = Scenes.Runner,
        [GamesList.Coloring] = Scenes.Drawing,
        [GamesList.PortalJumper] = Scenes.PortalJumper,
    };

    public required MinigamesLocksData roomMinigamesLocksData;
    public required PopupGame[] popupGames;
    public required NewItemNotification gamesNotification;
    public required NewItemNotification shopNotification;
    public required PopupsManager popupsManager;

    /// <summary>
    /// Holds the popup whose clicks are subscribed to, so that OnDisable can unsubscribe from the
    /// same one.
    /// </summary>
    private GamesPopup? popup;

    public NewItemNotification GamesNotification => gamesNotification;

    public IReadOnlyList<LockedGameByGirl> lockData => roomMinigamesLocksData.LockedGamesByGirls;

    /// <summary>
    /// Goes through the room's instance, so members that use it need a loaded room.
    /// </summary>
    private static GirlsManager Girls => RoomBase.instance.GirlsManager;

    /// <summary>The very first girl gets the child's attention to herself.</summary>
    private static bool RoomHasCompany =>
        Girls.SpawnedAnimalCount > 1 || (Girls.SpawnedAnimalCount > 0 && Girls.SpawnedBabyAnimalsCount > 0);

    /// <summary>
    /// The shop takes precedence: its notification keeps a new game from being announced and hides
    /// one already shown.
    /// </summary>
    private bool ShopIsAnnouncing => shopNotification.state == NotificationState.Enabled;

    public static bool IsGamePlayed(GamesList game) => SavedDataHelper.GetBool(PlayedKey(game));

    /// <summary>
    /// None when the lock data has no entry for the game.
    /// </summary>
    public GirlTypes GetGameAnimalLockType(GamesList gameType) =>
        lockData.FirstOrDefault(entry => entry.game == gameType)?.lockItem ?? GirlTypes.None;

    public void ShowGames()
    {
        // Cards are brought up to date before the popup appears, so it opens with the right ones
        // enabled.
        foreach (var entry in lockData)
        {
            Refresh(entry);
        }

        popupsManager.ShowPopup(Popups.Games);
        SoundController.instance.PlaySound(Sounds.ButtonClick);
    }

    public void TryShowNotification()
    {
        foreach (var entry in lockData)
        {
            // A game whose card was enabled when the list was opened counts as played here,
            // because Refresh saved its seen key. That keeps it from being announced again.
            entry.isPlayed |= IsGamePlayed(entry.game) || SavedDataHelper.GetBool(SeenKey(entry));
            if (!entry.isPlayed && Girls.IsSkinActive(entry.lockItem.ToString()) && !ShopIsAnnouncing && RoomHasCompany)
            {
                // Only the first game that qualifies is announced. Hide is reached when none does,
                // which includes the shop announcing or the room lacking company.
                gamesNotification.Show(NotificationType.NewGame, entry.displaySprite);
                return;
            }
        }

        gamesNotification.Hide();
    }

    public void StartGame(GamesList game) => OnGameClick(game, playClickSound: false);

    public void PlayGame(GamesList gamesList, bool playClickSound) => OnGameClick(gamesList, playClickSound);

    public void OnGameClick(GamesList gamesList, bool playClickSound)
    {
        Log.Info($"On game click: {gamesList}");
        if (gamesList == GamesList.Jumper)
        {
            // Has to precede ToScene, so that the girl tied to the jumper is marked to stay loaded
            // before the room is left.
            Girls.SetGirlToKeepLoaded(GetGameAnimalLockType(GamesList.Jumper));
        }

        popupsManager.CloseActivePopup();

        // The runner counts as played only once a level has been won.
        if (gamesList != GamesList.Runner)
        {
            SavedDataHelper.SetBool(PlayedKey(gamesList), true);
        }

        if (playClickSound)
        {
            SoundController.instance.PlaySound(Sounds.ButtonClick);
        }

        // The music player outlives the room, so its music would go on into the game's scene if it
        // were not told to stop.
        MusicController.Instance.DisableMainTrack();
        RoomBase.instance.ToScene(gamesScenes[gamesList]);
    }

    protected override void OnEnable()
    {
        if (popupsManager.TryGetPopupOfType(Popups.Games, out popup))
        {
            // It is still subscribed if it was last switched off before the popup had ever been opened.
            popup.OnGameClick -= OnGameClick;
            // Together with the removal above this leaves a single subscription, so one tap does
            // not start a game twice.
            popup.OnGameClick += OnGameClick;
        }
    }

    protected override void OnUpdate()
    {
        // Checked while running because the shop can begin to announce after TryShowNotification
        // has already shown a game.
        if (ShopIsAnnouncing && gamesNotification.state == NotificationState.Enabled)
        {
            gamesNotification.Hide();
        }
    }

    protected override void OnDisable()
    {
        if (popup is { CanUnregisterClickListener: true })
        {
            popup.OnGameClick -= OnGameClick;
            popup = null;
        }
    }

    /// <summary>
    /// For example "Jumper_isPlayed". Renaming a GamesList value changes the key and loses what was
    /// saved under the old one.
    /// </summary>
    private static string PlayedKey(GamesList game) => $"{game}_isPlayed";

    /// <summary>
    /// Built from the sprite's name, so entries with the same sprite name share one key, and
    /// renaming a sprite makes its game count as unseen.
    /// </summary>
    private static string SeenKey(LockedGameByGirl entry) => NewItemNotification.SeenKey(entry.displaySprite.Name);

    private void Refresh(LockedGameByGirl entry)
    {
        entry.isPlayed |= IsGamePlayed(entry.game);
        if (Array.Find(popupGames, each => each.game == entry.game)?.gameListGame is not { } card)
        {
            Log.Warning($"Popup game not found {entry.game}");
        }
        else if (AnimalDataManager.Instance.AnimalExists(entry.lockItem, AnimalLifeTypes.Adult))
        {
            card.Enable();
            // Refresh runs as the list is being opened, so an enabled card is one the child gets
            // to see. A locked game is not marked and can still be announced later.
            SavedDataHelper.SetBool(SeenKey(entry), true);
        }
        else
        {
            card.Disable();
        }
    }
}
